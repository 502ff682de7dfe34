/*
 * Builds two traps and a grille out of simple forms. The traps are models of several nodes,
 * because their axe and spikes have to move while the base stays; the grille is a single piece.
 * The node names attach, collpoint and herse are how other code finds the parts, so they must not
 * change by themselves. Lengths hang together through the constants, above all the pivot's height
 * and the arm's length.
 */
using Morvane.Art.Items;

namespace Morvane.Art.Props;

/// <summary>The castle's traps and the jail's grille, with the moving parts under the names that the game looks for.</summary>
internal sealed class Ironwork : IAssetSource
{
    private const float PivotHeight = 4.3f;
    private const float ArmLength = 3.35f;
    private const int SpikesPerSide = 4;
    private const float SpikeSpacing = 0.42f;

    private static readonly Paint Blood = Paint.Glossy(0x7C1418);

    public IEnumerable<Recipe> Recipes =>
    [
        Recipe.Model("props/trap-axe", PendulumAxe),
        Recipe.Model("props/trap-spikes", SpikeGate),
        Recipe.Model("props/prison-door", () => Grille().ToModel()),
    ];

    /// <summary>
    /// The block is turned so that its depth points up. It reaches as far below the floor as above
    /// it, which puts its visible face at the height given as top.
    /// </summary>
    private static Piece Flat(Paint paint, float halfX, float halfZ, float top) =>
        Pieces.Block(paint, new(halfX, halfZ, top), top / 2).Turned(90, 0, 0);

    /// <summary>It swings in its x-y plane, over a slot in the floor that shows where it will pass.</summary>
    private static Model PendulumAxe()
    {
        // The dark strip ends 0.006 higher than the bronze around it; at equal height the two
        // would flicker.
        Piece slot = Flat(Palette.Bronze, 1.9f, 0.16f, 0.02f) + Flat(Palette.Ink, 1.8f, 0.07f, 0.026f);
        Piece hanger = Pieces.Block(Palette.Iron, new(0.16f, 1.2f, 0.05f), 0.02f).Moved(0, 1, 0.2f);
        Piece axle = Smithy.Pole(Palette.Bronze, -0.32f, 0.32f, 0.09f).Turned(90, 0, 0);
        Model model = slot.ToModel("Slot");
        model.Add((Smithy.BothFaces(hanger) + axle).Moved(0, PivotHeight, 0).ToNode("Bracket"));
        // The pendulum is modelled hanging from the origin, so turning this node swings it about
        // the axle.
        ModelNode arm = model.Add(Pendulum().ToNode("attach"));
        arm.Position = Vector3.Up * PivotHeight;
        // As a child of the arm this point follows the swing. At rest it is at 4.3 - 3.35 = 0.95
        // above the floor, at the middle of the axe head.
        model.Add(new ModelNode("collpoint", arm) { Position = Vector3.Down * ArmLength });
        return model;
    }

    private static Piece Pendulum()
    {
        Vector2[] edge = Curves.Smooth([new(0, -0.55f), new(0.5f, -0.42f), new(0.85f, -0.08f), new(0.98f, 0.42f)]);
        // Blood thickens toward the lower edge. Where the noise is 0, its share is 0.25 at y =
        // -0.55 and nothing from y = -0.3 upward.
        Piece crescent = Pieces.Extrude(
            Palette.DarkSteel, Curves.Symmetric([.. edge, new(0.6f, 0.12f), new(0.25f, 0.08f), new(0.14f, 0.4f)]), 0.2f, 0.12f,
            edge: Smithy.Edge)
            .Painted((p, paint) => Paint.Mix(paint, Blood, Maths.Clamp01(Clouds.At(p * 4) * 1.4f - p.Y - 0.3f)));
        Piece hub = Smithy.BothFaces(
            Smithy.Skull(0.2f, Palette.Bronze, Paint.Glowing(0xFF4020)).Moved(0, 0, 0.08f)
                + Pieces.Spike(Palette.Steel, new(0, 0.36f, 0), new(0, 0.46f, 0.42f), 0.08f));
        Piece bands = Piece.Repeat(4, i => Smithy.Band(Palette.Iron, -0.5f - i * 0.72f, 0.115f, 0.14f));
        return Smithy.Pole(Smithy.DarkWood, -ArmLength, 0.1f, 0.085f) + bands + (crescent + hub).Moved(0, -ArmLength, 0);
    }

    private static Model SpikeGate()
    {
        // The remainder picks the column and the whole division the row. Number 6 is column 2 of
        // row 1, at x = 0.21 and z = -0.21. The 1.5 centres four per side and must change with
        // that count.
        Piece OnEachHole(Func<int, Piece> piece) => Piece.Repeat(SpikesPerSide * SpikesPerSide, i =>
            piece(i).Moved((i % SpikesPerSide - 1.5f) * SpikeSpacing, 0, (i / SpikesPerSide - 1.5f) * SpikeSpacing));

        Piece hole = Pieces.Torus(Palette.Bronze, 0.105f, 0.022f, 8).Moved(0, 0.055f, 0)
            + Pieces.Lathe(Palette.Ink, [new(0.1f, 0.058f), new(0, 0.058f)], 8);
        Model model = (Flat(Palette.Rust, 0.95f, 0.95f, 0.035f) + Flat(Palette.DarkSteel, 0.86f, 0.86f, 0.05f) + OnEachHole(_ => hole))
            .ToModel("Plate");
        model.Add(OnEachHole(i =>
        {
            // Every third spike is bloody, which makes six of the sixteen.
            Paint point = i % 3 == 0 ? Blood : Smithy.Edge;
            return Pieces.Lathe(
                Palette.Iron, [new(0.05f, 0), new(0.04f, 0.55f), new(0.09f, 0.58f), new(0, 0.92f + 0.06f * Clouds.Hash(i))], 5, 0)
                .Painted((p, paint) => p.Y > 0.7f ? point : p.Y > 0.56f ? Palette.Steel : paint);
        }).ToNode("herse"));
        return model;
    }

    private static Piece Grille()
    {
        const float Height = 2.8f;
        Piece bar = Smithy.Pole(Palette.Iron, 0.16f, Height, 0.04f)
            + Pieces.Spike(Palette.Steel, Vector3.Up * 0.22f, Vector3.Zero, 0.06f, 4);
        Piece rail = Pieces.Block(Palette.Rust, new(1.1f, 0.06f, 0.055f), 0.015f);
        Piece stud = Pieces.Gem(Palette.Bronze, 0.04f).Turned(0, 180, 0).Moved(0, 0, -0.055f);
        // The topmost rail is 0.06 below the bars' ends, which is its half height, so it finishes
        // level with them.
        float[] rails = [0.45f, 1.3f, 2.15f, Height - 0.06f];
        Piece column = bar + Piece.Join(rails.Select(y => stud.Moved(0, y, 0)));
        Piece padlock = Pieces.Block(Palette.Gold, new(0.14f, 0.12f, 0.05f), 0.025f)
            + Pieces.Torus(Palette.Steel, 0.09f, 0.024f, 10).Turned(90, 0, 0).Moved(0, 0.14f, 0)
            + Pieces.Block(Palette.Ink, new(0.018f, 0.05f, 0.054f));
        // Eight columns 0.29 apart reach 1.015 to either side, and the rails go on to 1.1.
        return Piece.Repeat(8, i => column.Moved((i - 3.5f) * 0.29f, 0, 0)) + Piece.Join(rails.Select(y => rail.Moved(0, y, 0)))
            + padlock.Moved(0, 1.1f, -0.1f);
    }
}
