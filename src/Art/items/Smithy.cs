namespace Morvane.Art.Items;

/// <summary>The parts that weapons have in common. They stand along +y, and flat ones lie in the x-y plane.</summary>
internal static class Smithy
{
    public static readonly Paint Edge = Paint.Metal(0xEEF4FC);
    public static readonly Paint Bone = Paint.Matte(0xE2D6B4);
    public static readonly Paint DarkWood = Paint.Matte(0x5E3A20);

    /// <summary>A plate with a ground edge all round.</summary>
    public static Piece Blade(Paint steel, Paint edge, float bevel, params Vector2[] outline) =>
        Pieces.Extrude(steel, outline, 0.03f, bevel, edge: edge);

    /// <summary>A wrapped grip between two heights.</summary>
    public static Piece Wrapping(Paint paint, float from, float to, float radius = 0.026f)
    {
        int turns = 2 * Math.Max(2, (int)((to - from) / (radius * 1.8f)));
        Vector2 Ridge(int i) => new(radius * (i % 2 == 0 ? 0.82f : 1), float.Lerp(from, to, i / (float)turns));

        Vector2[] ridges = [.. Enumerable.Range(0, turns + 1).Select(Ridge)];
        return Pieces.Lathe(paint, [new(0, from), .. ridges, new(0, to)], 7)
            .Painted((p, own) => own.Shade(p.XZ.Length() < radius * 0.9f ? 0.6f : 1));
    }

    public static Piece Pole(Paint paint, float from, float to, params float[] radii) =>
        Pieces.Sweep(paint, [Vector3.Up * from, Vector3.Up * to], radii, 8);

    /// <summary>A metal band around a haft.</summary>
    public static Piece Band(Paint paint, float height, float radius, float width = 0.04f)
    {
        Vector2[] profile = [new(0.7f, -0.5f), new(1, -0.35f), new(1, 0.35f), new(0.7f, 0.5f)];
        return Pieces.Lathe(paint, [.. profile.Select(point => point * new Vector2(radius, width))], 10, 30).Moved(0, height, 0);
    }

    /// <summary>Spikes that stand out all round the y axis.</summary>
    public static Piece Thorns(Paint paint, int count, float height, float from, float length, float turn = 0) =>
        Pieces.Spike(paint, new(from, height, 0), new(from + length, height + length * 0.2f, 0), length * 0.3f, 5)
            .Ringed(count).Turned(0, turn, 0);

    /// <summary>A round rivet on both faces of a plate.</summary>
    public static Piece Rivet(Paint paint, float x, float y, float radius = 0.016f) =>
        BothFaces(Pieces.Dome(paint, radius, sides: 6).Moved(0, 0, 0.012f)).Moved(x, y, 0);

    public static Piece BothFaces(Piece front) => front + front.Turned(0, 180, 0);

    /// <summary>A skull that faces +z, about as wide as twice the radius.</summary>
    public static Piece Skull(float radius, Paint? bone = null, Paint? eyes = null)
    {
        Paint paint = bone ?? Bone;
        Piece socket = Pieces.Sphere(eyes ?? Palette.Ink, 0.27f, 8).Scaled(1, 1.05f, 0.6f).Moved(0.38f, -0.08f, 0.8f);
        Piece nose = Pieces.Gem(Palette.Ink, 0.15f, 3).Turned(0, 0, 180).Moved(0, -0.42f, 0.84f);
        Piece jaw = Pieces.Sphere(paint.Shade(0.9f), 0.6f, 8).Moved(0, -0.52f, 0.28f);
        Piece teeth = Pieces.Block(paint, new(0.09f, 0.16f, 0.08f)).Moved(0.11f, -0.9f, 0.72f)
            + Pieces.Block(paint, new(0.08f, 0.14f, 0.08f)).Moved(0.32f, -0.87f, 0.64f);
        return (Pieces.Sphere(paint, 1, 12).Scaled(1, 0.92f, 0.95f) + jaw + socket.Paired() + nose + teeth.Paired()).Scaled(radius);
    }

    /// <summary>Turns a weapon drawn in the x-y plane so that its +x edge leads along +z, as the hand holds it.</summary>
    public static Piece EdgeForward(this Piece weapon) => weapon.Turned(0, -90, 0);
}
