namespace Morvane.Game;

/// <summary>The dragon's flame. One small hit sphere runs up and down it, from the mouth to its middle, many times a second.</summary>
public sealed class FireBreathDragonScript : BossFire
{
    private const float SweepsPerSecond = 16;
    private const float ShortestReach = 1;
    private const float LongestReach = 8;

    private Vector3 currentSTART;
    private float radiusCollision;

    /// <summary>The sphere's place along the flame, in diameters.</summary>
    private float indexPosCollision;

    /// <summary>The particles already out finish their lives.</summary>
    public void Stop()
    {
        ps.Stop();
        BeginToDie();
    }

    protected override void Ignite(Vector3 start, float radius)
    {
        currentSTART = start;
        radiusCollision = radius;
        indexPosCollision = 0;
    }

    protected override void Burn()
    {
        Vector3 middle = ps.Bounds.Center;
        Vector3 toMiddle = (middle - currentSTART).WithY(0);
        float diameter = 2 * radiusCollision;
        float reach = Math.Clamp(toMiddle.Length(), ShortestReach, LongestReach);
        float maxIndexPosCollision = diameter > 0 ? Math.Max(1, MathF.Floor(reach / diameter)) : 1;
        indexPosCollision = (indexPosCollision + GameController.DeltaTime * maxIndexPosCollision * SweepsPerSecond) % maxIndexPosCollision;
        if (VC is { } sphere)
        {
            sphere.Node.Position = currentSTART + toMiddle.Normalized * diameter * indexPosCollision;
            TheLight?.Node.Position = middle;
        }
    }
}
