namespace Morvane.Art.Figures;

/// <summary>The colours and the emblem of the king's house.</summary>
internal static class Solara
{
    public static readonly Paint Blue = Paint.Matte(0x2456D0);
    public static readonly Paint Crimson = Paint.Matte(0xCC1F30);
    public static readonly Paint White = Paint.Matte(0xF6F0E2, 0.03f);
    public static readonly Paint GoldThread = Palette.Gold with { Metalness = 0.5f };

    /// <summary>A sun in relief, facing +z, with a stone at its heart.</summary>
    public static Piece Sun(float radius, Paint metal, Paint heart, int rays = 8) =>
        Pieces.Panel(metal, Curves.Star(rays, radius, radius * 0.5f), new(1, -radius * 0.1f), new(1, 0), new(0, radius * 0.3f))
        + Pieces.Torus(metal, radius * 0.36f, radius * 0.07f, 10).Turned(90, 0, 0).Moved(0, 0, radius * 0.17f)
        + Pieces.Gem(heart, radius * 0.33f, 8).Moved(0, 0, radius * 0.18f);
}
