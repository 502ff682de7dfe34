namespace Morvane.Content;

/// <summary>What a particle is drawn with: a picture, how it blends, and the cells it is divided into.</summary>
internal sealed record Stamp(string Picture, Shader Shader, int Columns = 1, int Rows = 1)
{
    // A hit lands inside a body, so its flash is drawn over whatever would hide it.
    private static readonly Shader LightOnTop =
        Shader.UnlitAdditive with { Name = "UnlitAdditiveOnTop", DepthTest = false, Queue = RenderQueue.Transparent + 3 };
    private static readonly Shader PaintOnTop =
        Shader.UnlitAlpha with { Name = "UnlitAlphaOnTop", DepthTest = false, Queue = RenderQueue.Transparent + 2 };

    // Light goes over fire and fire over smoke, whatever their order in depth.
    private static readonly Shader Haze = Shader.UnlitAlpha with { Queue = RenderQueue.Transparent - 1 };
    private static readonly Shader Light = Shader.UnlitAdditive with { Queue = RenderQueue.Transparent + 1 };

    public static readonly Stamp Glow = new("glow", Light);
    public static readonly Stamp Star = new("star", Light);
    public static readonly Stamp Ring = new("ring", Light);
    public static readonly Stamp Streak = new("streak", Light);
    public static readonly Stamp Slash = new("slash", Light);
    public static readonly Stamp Claw = new("claw", Light);
    public static readonly Stamp Beam = new("beam", Light);
    public static readonly Stamp Sigil = new("sigil", Light);
    public static readonly Stamp Cracks = new("cracks", Light);
    public static readonly Stamp Burst = new("burst", Light, 2, 2);
    public static readonly Stamp Lightning = new("lightning", Light, 2, 2);
    public static readonly Stamp Flame = new("flame", Light, 4, 2) { IsAnimated = true };
    public static readonly Stamp Wisp = new("wisp", Light, 4, 2) { IsAnimated = true };
    public static readonly Stamp Blaze = new("blaze", Shader.UnlitAlpha, 2, 2);
    public static readonly Stamp Smoke = new("smoke", Haze, 2, 2);
    public static readonly Stamp Shade = new("glow", Haze);
    public static readonly Stamp Splat = new("splat", Shader.UnlitAlpha, 2, 2);
    public static readonly Stamp Drop = new("drop", Shader.UnlitAlpha);

    /// <summary>The cells are the frames of a film, not variants.</summary>
    public bool IsAnimated { get; init; }

    /// <summary>Covering what is behind it in place of adding light, so that it keeps its colour against a bright sky.</summary>
    public Stamp Solid => this with { Shader = Shader.UnlitAlpha };

    public Stamp OnTop => this with { Shader = Shader.Blend == Blend.Additive ? LightOnTop : PaintOnTop };

    public ParticleSystem Dress(ParticleSystem system)
    {
        system.Material = new Material(Shader) { Texture = Assets.Texture($"effects/{Picture}") };
        system.Sheet = (Columns, Rows);
        system.Frames = (0, Columns * Rows);
        system.AnimatesFrames = IsAnimated;
        return system;
    }
}
