namespace Morvane.Game.Tools;

/// <summary>Wobbles its node about where it started, as a hand-held camera does: a slow sway with a tremor on it.</summary>
public sealed class CameraShake : Component
{
    private Vector3 initPos;
    private Noise noiseBigX = null!;
    private Noise noiseBigY = null!;
    private Noise noiseSmallX = null!;
    private Noise noiseSmallY = null!;

    public float bigRadius { get; init; } = 3;

    public float bigSpeed { get; init; } = 0.5f;

    public float smallRadius { get; init; } = 0.5f;

    public float smallSpeed { get; init; } = 2;

    protected override void OnStart()
    {
        initPos = Node.Position;
        (noiseBigX, noiseBigY) = (new Noise(bigSpeed), new Noise(bigSpeed));
        (noiseSmallX, noiseSmallY) = (new Noise(smallSpeed), new Noise(smallSpeed));
    }

    protected override void OnUpdate() =>
        Node.Position = initPos + new Vector3(Wobble(noiseBigX, noiseSmallX), Wobble(noiseBigY, noiseSmallY), 0);

    private float Wobble(Noise big, Noise small) => big.Step() * bigRadius + small.Step() * smallRadius;
}
