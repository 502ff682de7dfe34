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

    /// <summary>How tightly a point light gathers at its source: 0 fills the range evenly, 100 halves it at a tenth of the range.</summary>
    public float Focus { get; set; }

    /// <summary>A factor on the intensity, by which content tames a light whose values the game sets.</summary>
    public float Gain { get; set; } = 1f;

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);
}
