namespace Morvane.Game;

// The terrain builder's four rows of light probes along the path.
public sealed partial class LevelScript
{
    private const float ProbeSearchStep = 0.001f;

    public float LightProbeStartX { get; set; }

    public float LightProbeEndX { get; set; } = 200;

    public float LightProbeStepX { get; set; } = 5;

    /// <summary>Height of the upper rows above the lower ones.</summary>
    public float LightProbeStepY { get; set; } = 5;

    /// <summary>Height of the lower rows above the path.</summary>
    public float LightProbeStartOffsetY { get; set; } = 0.5f;

    /// <summary>When above 0, the rows' distance from the centre line; otherwise they stand half-way to the edges.</summary>
    public float LightProbeOffsetZ { get; set; }

    /// <summary>Fills the level's probe group, a column at a time: left and right low, then left and right high.</summary>
    public void BuildLightProbe()
    {
        if (gauchePathSpline == null || droitePathSpline == null)
        {
            Log.Warning("Splines are not set YET !!!!");
            return;
        }

        if (GetChild(Node, nameof(LightProbeGroup))?.Get<LightProbeGroup>() is not { } group)
        {
            Log.Warning("We need an object named LightProbeGroup with a LightProbeGroup componenent !!!!");
            return;
        }

        group.Positions = [.. ProbePlaces().Select(place => place - group.Node.Position)];
    }

    private IEnumerable<Vector3> ProbePlaces()
    {
        float nextX = LightProbeStartX;
        for (float t = 0; t < 1; t += ProbeSearchStep)
        {
            var left = LeftEdge.Position(t);
            var right = RightEdge.Position(t);
            var middle = (left + right) / 2;
            if (middle.X < nextX || middle.X >= LightProbeEndX)
                continue;

            var lowLeft = LowProbe(left, middle, LightProbeOffsetZ);
            var lowRight = LowProbe(right, middle, -LightProbeOffsetZ);
            yield return lowLeft;
            yield return lowRight;
            yield return lowLeft + Vector3.Up * LightProbeStepY;
            yield return lowRight + Vector3.Up * LightProbeStepY;
            nextX += LightProbeStepX;
        }
    }

    private Vector3 LowProbe(Vector3 edge, Vector3 middle, float offsetZ)
    {
        var place = (edge + middle) / 2 + Vector3.Up * LightProbeStartOffsetY;
        return LightProbeOffsetZ > 0 ? place.WithZ(middle.Z + offsetZ) : place;
    }
}
