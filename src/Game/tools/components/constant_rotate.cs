namespace Morvane.Game.Tools;

/// <summary>Turns its node about its own axes, in degrees a second.</summary>
public sealed class constant_rotate : Component
{
    public float rotate_x { get; init; }

    public float rotate_y { get; init; }

    public float rotate_z { get; init; }

    protected override void OnUpdate() => Node.Rotate(new Vector3(rotate_x, rotate_y, rotate_z) * Time.Delta);
}
