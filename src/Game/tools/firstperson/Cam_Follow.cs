/*
 * Closes part of the gap to the target on each late update, and stays put while there is no
 * target.
 */
namespace Morvane.Game.Tools;

/// <summary>Eases its node to the pose of another.</summary>
public sealed class Cam_Follow : Component
{
    public Node? target { get; set; }

    public float rotationDamping { get; init; } = 15;

    protected override void OnLateUpdate()
    {
        if (target is not null)
        {
            // At 60 frames a second, 15 / 60 closes a quarter of the gap.
            Node.Position = Vector3.Mix(Node.Position, target.Position, Time.Delta * rotationDamping);
            Node.Rotation = Quaternion.Mix(Node.Rotation, target.Rotation, Time.Delta * rotationDamping);
        }
    }
}
