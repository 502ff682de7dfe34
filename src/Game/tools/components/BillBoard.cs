namespace Morvane.Game.Tools;

/// <summary>Keeps its node parallel to the main camera.</summary>
public sealed class BillBoard : Component
{
    protected override void OnUpdate() => Node.Rotation = Camera.Main?.Node.Rotation ?? Node.Rotation;
}
