namespace Morvane.Engine;

public enum LightKind
{
    /// <summary>Shines along its node's +z, everywhere alike.</summary>
    Directional,
    Point,
}

public sealed class Light : Component
{
    private static readonly List<Light> Live = [];

    public static IReadOnlyList<Light> All => Live;

    public LightKind Kind { get; set; } = LightKind.Point;

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1f;

    /// <summary>Where a point light has faded to nothing, in metres.</summary>
    public float Range { get; set; } = 10f;

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);
}
