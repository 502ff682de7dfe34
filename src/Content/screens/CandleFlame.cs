namespace Morvane.Content;

/// <summary>Makes a flame that stands on its node waver and stretch.</summary>
internal sealed class CandleFlame : Component
{
    private const float Lean = 16;
    private const float Stretch = 0.5f;

    private readonly float draught = Rng.Range(0f, 100f);

    protected override void OnUpdate()
    {
        Node.LocalEulerAngles = new Vector3(0, 0, Lean * Waver(tempo: 2.3f));
        Node.LocalScale = new Vector3(1, 1 + Stretch * Waver(tempo: 5.1f), 1);
    }

    private float Waver(float tempo) => Noise.Perlin(Time.Now * tempo, draught) - 0.5f;
}
