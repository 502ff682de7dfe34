namespace Morvane.Engine;

/// <summary>Places, relative to its node, at which an authoring tool may sample a scene's light.</summary>
public sealed class LightProbeGroup : Component
{
    public Vector3[] Positions { get; set; } = [];
}
