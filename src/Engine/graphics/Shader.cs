/*
 * Describes a surface's drawing state as a record, so shaders compare by value, name included. The
 * static properties build the built-in shaders and register them by name as the type initialises.
 * Lookup by name asks the content's catalog first, so an entry there hides a built-in shader of
 * the same name, and a name found in neither throws.
 */
namespace Morvane.Engine;

/// <summary>How a surface is coloured and blended. The host's renderer has one program for each <see cref="Engine.Shading"/>.</summary>
public sealed record Shader(string Name, Shading Shading, Blend Blend = Blend.Opaque)
{
    /// <summary>
    /// Must stay above the shaders below: static initialisers run in textual order, and Register
    /// would otherwise meet a null dictionary.
    /// </summary>
    private static readonly Dictionary<string, Shader> BuiltIn = [];

    public static Shader Lit { get; } = Register(new("Lit", Shading.Lit));
    public static Shader LitBlend { get; } = Register(new("LitBlend", Shading.Lit, Blend.Alpha));
    public static Shader Baked { get; } = Register(new("Baked", Shading.Baked));
    public static Shader BakedCutout { get; } =
        Register(new("BakedCutout", Shading.BakedCutout) { TwoSided = true, Queue = RenderQueue.Cutout });
    public static Shader Terrain { get; } = Register(new("Terrain", Shading.Terrain) { Queue = RenderQueue.Ground });
    public static Shader Water { get; } = Register(new("Water", Shading.Water) { Queue = RenderQueue.Ground });
    public static Shader Lava { get; } = Register(new("Lava", Shading.Lava) { Queue = RenderQueue.Ground });
    public static Shader Sky { get; } = Register(new("Sky", Shading.Sky));
    public static Shader Unlit { get; } = Register(new("Unlit", Shading.Unlit));
    /// <summary>
    /// Alpha blending makes the defaults give queue 3000 and no depth writes.
    /// </summary>
    public static Shader UnlitAlpha { get; } = Register(new("UnlitAlpha", Shading.Unlit, Blend.Alpha) { TwoSided = true });
    public static Shader UnlitAdditive { get; } = Register(new("UnlitAdditive", Shading.Unlit, Blend.Additive) { TwoSided = true });
    public static Shader Flat { get; } = Register(new("Flat", Shading.Flat));
    public static Shader FlatAdditive { get; } = Register(new("FlatAdditive", Shading.Flat, Blend.Additive));
    public static Shader Text { get; } = Register(new("Text", Shading.Unlit, Blend.Alpha) { TwoSided = true });

    public bool DepthTest { get; init; } = true;

    /// <summary>
    /// Worked out from Blend at construction only; a with expression that changes Blend keeps the
    /// old value, as it does for Queue.
    /// </summary>
    public bool DepthWrite { get; init; } = Blend == Blend.Opaque;

    public bool TwoSided { get; init; }

    /// <summary>The draw order of materials that do not set their own.</summary>
    public int Queue { get; init; } = Blend == Blend.Opaque ? RenderQueue.Opaque : RenderQueue.Transparent;

    /// <summary>A shader of the content's catalog, or a built-in one.</summary>
    public static Shader Find(string name) =>
        Assets.Catalog.FindShader(name) ?? BuiltIn.GetValueOrDefault(name)
        ?? throw new AssetException($"There is no shader named \"{name}\".");

    /// <summary>
    /// The assignment also yields the shader, so one expression stores and returns it; a repeated
    /// name replaces the earlier entry.
    /// </summary>
    private static Shader Register(Shader shader) => BuiltIn[shader.Name] = shader;
}
