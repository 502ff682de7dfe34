namespace Morvane.Engine;

/// <summary>Gives the scene's sounds a room while it is live.</summary>
public sealed class ReverbZone : Component
{
    public ReverbPreset Preset { get; set; }

    internal static ReverbZone? Current { get; private set; }

    protected override void OnEnable() => Current = this;

    protected override void OnDisable() => Current = Current == this ? null : Current;
}
