namespace Morvane.Content;

/// <summary>Runs the textures of a fall of water or lava downward.</summary>
internal sealed class TextureFlow : Component
{
    private Material[] materials = [];

    /// <summary>Repeats of the texture a second.</summary>
    public float Speed { get; init; }

    /// <summary>A factor on the speed, for a flow that something else drives.</summary>
    public Func<float> Pace { get; set; } = () => 1;

    protected override void OnCreate() => materials = [.. Node.GetAllInChildren<Renderer>().Select(renderer => renderer.Material!)];

    protected override void OnUpdate()
    {
        float step = Speed * Pace() * Time.Delta;
        foreach (var material in materials)
            material.TextureOffset = new Vector2(0, Maths.Repeat(material.TextureOffset.Y + step, 1));
    }
}
