namespace Morvane.Content;

/// <summary>Turns sails or a wheel about their z axis.</summary>
internal sealed class Spinner : Component
{
    /// <summary>Degrees a second.</summary>
    public float Speed { get; init; }

    protected override void OnUpdate() => Node.Rotate(new Vector3(0, 0, Speed * Time.Delta));
}
