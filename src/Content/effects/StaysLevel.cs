namespace Morvane.Content;

/// <summary>Keeps the part of an effect that lies on the ground level, while the effect's root tilts to face the camera.</summary>
internal sealed class StaysLevel : Component
{
    protected override int UpdateOrder => FrameOrder.Particles - 1;

    protected override void OnUpdate() => Node.Rotation = Quaternion.Identity;
}
