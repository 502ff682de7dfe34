namespace Morvane.Art.Figures;

/// <summary>The king's six shields, one per level. The origin is the grip and the face looks along +z.</summary>
internal sealed class KingShields : IAssetSource
{
    /// <summary>How far in front of the grip the middle of the board lies, which leaves room for the fist.</summary>
    private const float Standoff = 0.105f;

    /// <summary>How fast the board curves back toward its sides.</summary>
    private const float Camber = 0.7f;

    private static readonly Vector2[] Round = Curves.Circle(1, 20);
    private static readonly Vector2[] Heater = Curves.Symmetric(
        new(0, 1.02f), new(0.45f, 0.98f), new(0.88f, 0.88f), new(0.9f, 0.3f), new(0.76f, -0.3f), new(0.45f, -0.82f), new(0, -1.22f));
    private static readonly Vector2[] Kite = Curves.Symmetric(
        new(0, 1.1f), new(0.4f, 1.02f), new(0.74f, 0.76f), new(0.86f, 0.3f), new(0.7f, -0.3f), new(0.38f, -0.9f), new(0, -1.35f));
    private static readonly Vector2[] Crested = Curves.Symmetric(
        new(0, 1.2f), new(0.25f, 0.96f), new(0.55f, 0.92f), new(0.92f, 1.06f),
        new(0.8f, 0.5f), new(0.88f, -0.1f), new(0.56f, -0.76f), new(0, -1.28f));

    private static readonly Shield[] Shields =
    [
        new(Round, 0.29f, Solara.Crimson, Palette.Gold, Palette.Gold) { Sun = 0.55f },
        new(Heater, 0.29f, Solara.Blue, Palette.Steel, Palette.Emerald) { Sun = 0.55f },
        new(Kite, 0.31f, Solara.Crimson, Palette.Gold, Palette.Ruby) { Sun = 0.55f, RightHalf = Solara.White },
        new(Crested, 0.32f, Paint.Metal(0x3C78DC), Palette.Steel, Paint.Glowing(0x70E4FF))
        {
            Sun = 0.6f,
            RightHalf = Paint.Metal(0x9CCBF6),
            Feathers = 2,
        },
        new(Crested, 0.34f, Paint.Metal(0x403848), Palette.Gold, Paint.Glowing(0xFF5420))
        {
            Sun = 0.66f,
            RightHalf = Solara.Crimson,
            Feathers = 3,
        },
        new(Crested, 0.36f, Solara.White with { Metalness = 0.5f, Glow = 0.12f }, Palette.Gold, Paint.Glowing(0xFFF4C0))
        {
            Sun = 0.74f,
            RightHalf = Solara.Blue,
            Feathers = 5,
        },
    ];

    public IEnumerable<Recipe> Recipes =>
        Shields.Select((shield, i) => Recipe.Model($"items/heros-shield{i + 1}", () => Build(shield).ToModel()));

    private static Piece Build(Shield shield)
    {
        Piece board = Front(shield) + Back(shield)
            + Piece.Join(Enumerable.Range(0, shield.Feathers).Select(i => Feather(shield, i).Paired()));
        Piece handle = Pieces.Sweep(
            Palette.DarkLeather, [new(0, -0.15f, 0.095f), new(0, -0.08f, 0.005f), new(0, 0.08f, 0.005f), new(0, 0.15f, 0.095f)], [0.02f]);
        return board.Scaled(shield.Size).Bent(p => p + Vector3.Forward * (Standoff - Camber * (p.X * p.X + 0.3f * p.Y * p.Y))) + handle;
    }

    private static Piece Front(Shield shield)
    {
        Piece field = Pieces.Panel(shield.Field, shield.Outline, new(0.86f, 0.04f), new(0.72f, 0.05f), new(0.36f, 0.065f), new(0, 0.07f));
        Piece rim = Pieces.Panel(
            shield.Rim,
            shield.Outline,
            new(0.86f, -0.03f),
            new(0.88f, -0.07f),
            new(1, -0.05f),
            new(1.01f, 0.05f),
            new(0.96f, 0.1f),
            new(0.87f, 0.1f),
            new(0.84f, 0.03f));
        IEnumerable<Piece> studs = shield.Outline.Where((_, i) => i % 2 == 0)
            .Select(p => Pieces.Dome(shield.Rim.Shade(1.1f), 0.045f, sides: 6).Moved(p.X * 0.915f, p.Y * 0.915f, 0.1f));
        Piece sun = Solara.Sun(shield.Sun, Palette.Gold, shield.Heart, shield.Feathers > 2 ? 12 : 8).Moved(0, 0.04f, 0.08f);
        return Parted(field, shield.RightHalf).Painted((p, paint) => paint.Shade(p.Z < 0.045f ? 0.65f : 1)) + rim
            + Piece.Join(studs) + sun;
    }

    /// <summary>Repaints, triangle by triangle, the right half of the field.</summary>
    private static Piece Parted(Piece field, Paint? paint) => Piece.Join(field.Indices.Chunk(3).Select(corners =>
    {
        var triangle = new Piece([.. corners.Select(corner => field.Vertices[corner])], [0, 1, 2]);
        return paint is { } second && triangle.Centre.X > 0 ? triangle.Painted(second) : triangle;
    }));

    /// <summary>The inside is in view whenever he faces left, so it carries his colours too.</summary>
    private static Piece Back(Shield shield)
    {
        Piece boards =
            Pieces.Panel(shield.Field.Shade(0.7f), shield.Outline, new(0.88f, -0.03f), new(0.45f, -0.03f), new(0, -0.03f)).Reversed();
        Piece brace = Pieces.Sweep(Palette.Leather, [new(-0.7f, 0, 0), Vector3.Zero, new(0.7f, 0, 0)], [0.07f], sides: 4)
            .Scaled(1, 1, 0.5f);
        return boards + brace.Moved(0, 0.45f, -0.04f) + brace.Scaled(0.85f, 1, 1).Moved(0, -0.45f, -0.04f);
    }

    private static Piece Feather(Shield shield, int index) =>
        Pieces.Extrude(shield.Rim, Curves.Symmetric(new(0, 0.62f - index * 0.04f), new(0.13f, 0.25f), new(0.08f, 0)), 0.09f, 0.06f)
            .Turned(0, 0, -38 - index * 13).Moved(0.68f - index * index * 0.008f, 0.56f - index * 0.27f, 0);

    /// <summary>The outline is about 1 in radius, and is scaled by the size.</summary>
    private sealed record Shield(Vector2[] Outline, float Size, Paint Field, Paint Rim, Paint Heart)
    {
        /// <summary>The emblem's radius, in the outline's units.</summary>
        public float Sun { get; init; }

        /// <summary>The paint of the field's right half, when it is parted.</summary>
        public Paint? RightHalf { get; init; }

        /// <summary>Feathers that stand out from each side.</summary>
        public int Feathers { get; init; }
    }
}
