using static Morvane.Art.Shapes;

namespace Morvane.Art.Figures;

/// <summary>The trappings that bosses share: fur, chains, skulls and burning eyes.</summary>
internal static class BossGear
{
    private const float GoldenAngle = 137.508f;

    public static readonly Paint OldBone = Paint.Matte(0xE8DCBC, 0.08f);

    /// <summary>A ball of pointed locks that all sweep the way of <paramref name="flow"/>, whose length is theirs.</summary>
    /// <param name="grows">Which directions from the centre bear locks; all of them unless given.</param>
    public static Brush Shag(this Brush fur, Vector3 centre, Vector3 radii, int locks, Vector3 flow, Func<Vector3, bool>? grows = null)
    {
        fur.With(fur.Paint.Shade(0.75f)).Add(Egg(centre, radii * 0.9f));
        float length = flow.Length();
        for (int i = 0; i < locks; i++)
        {
            float height = 1 - 2 * (i + 0.5f) / locks;
            Vector3 outward = (Curves.Around(i * GoldenAngle) * MathF.Sqrt(1 - height * height)).AtHeight(height);
            if (grows?.Invoke(outward) == false)
                continue;

            Vector3 root = centre + outward * radii * 0.82f;
            Vector3 tip = root + (flow + outward * length * 0.6f) * (0.9f + 0.25f * Clouds.Hash(i, locks));
            fur.With(fur.Paint.Shade(1.05f + 0.2f * Clouds.Hash(i))).Add(Limb(root, tip, length * 0.34f, length * 0.05f));
        }

        return fur;
    }

    /// <summary>Iron links along a smooth path.</summary>
    public static IEnumerable<Piece> Chain(Paint paint, Vector3[] path, int links, float radius) => Enumerable.Range(0, links).Select(i =>
        Pieces.Torus(paint, radius, radius * 0.34f, 6).Scaled(1, 1, 1.5f).Turned(90, i % 2 * 90 + 45, 0)
            .In(Place.Along(Curves.Through(path, (i + 0.5f) / links), Curves.Through(path, (i + 1f) / links))));

    /// <summary>A little skull of radius 1 that faces +z.</summary>
    public static Piece Skull(Paint bone, Paint eyes)
    {
        Piece socket = Pieces.Dome(eyes, 0.3f, 90, 6).Scaled(1, 1.05f, 0.5f).Turned(0, 22, 0).Moved(0.38f, -0.1f, 0.83f);
        Piece tooth = Pieces.Block(bone, new(0.12f, 0.25f, 0.2f));
        Piece teeth = Piece.Join(((float[])[-0.3f, 0, 0.3f]).Select(x => tooth.Moved(x, -0.95f, 0.52f)));
        Piece nose = Pieces.Gem(Palette.Ink, 0.15f, 3).Moved(0, -0.48f, 0.84f);
        return Pieces.Sphere(bone, 1, 8) + socket.Paired() + nose + teeth;
    }

    /// <summary>A slanted, glowing right eye of half-width 1 with a slit pupil, facing +z.</summary>
    public static Piece BurningEye(int colour, float slant = 22) =>
        (Pieces.Dome(Palette.Ink, 1.22f, 90, 10).Scaled(1, 0.72f, 0.42f)
        + Pieces.Dome(Paint.Glowing(colour, 0.9f), 1, 90, 10).Scaled(1, 0.6f, 0.66f)
        + Pieces.Dome(Palette.Ink, 0.4f, 90, 6).Scaled(0.42f, 1.15f, 0.3f).Moved(-0.1f, 0, 0.6f)).Turned(0, 0, slant);

    /// <summary>A right-hand row of teeth from one point to another, whose lengths are spread evenly along it.</summary>
    public static Piece Fangs(Vector3 from, Vector3 to, Vector3 pointing, params float[] lengths) => Piece.Repeat(lengths.Length, i =>
    {
        Vector3 root = Vector3.Lerp(from, to, i / (lengths.Length - 1f));
        return Pieces.Spike(Palette.Ivory, root, root + pointing * lengths[i], lengths[i] * 0.3f, sides: 5);
    });

    /// <summary>A horn that darkens or brightens from its root to its tip.</summary>
    public static Piece Horn(Paint root, Paint tip, Vector3[] path, params float[] radii) => Pieces.Sweep(root, path, radii, sides: 8)
        .Painted((point, _) => Paint.Mix(root, tip, Vector3.Distance(point, path[0]) / Vector3.Distance(path[^1], path[0])));

    /// <summary>A ring of spikes that point away from the y axis.</summary>
    public static Piece SpikedRing(Paint paint, float radius, float length, int count) =>
        Pieces.Spike(paint, Vector3.Forward * radius, Vector3.Forward * (radius + length), length * 0.36f, sides: 5).Ringed(count);

    /// <summary>A hem of that length, torn into points.</summary>
    public static Func<float, float> Tatters(float length) => across => length * (0.82f + 0.18f * Clouds.Hash((int)(across * 97)));
}
