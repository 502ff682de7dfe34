/*
 * Lays out a broken ship at the water's edge, with a rock, a chest and other cargo on the sand
 * before it. Build fixes the ship's place and list, then Wreck builds the hull in the ship's own
 * space. The Lines hull gives the planks, rails, ribs and decks one common shape, so they keep
 * fitting together if its measures change.
 */
namespace Morvane.Art.Stages;

/// <summary>The first fight: a ship thrown up on the beach with her back broken, and her cargo spilled around her.</summary>
internal static class WreckBeach
{
    private static readonly Hull Lines = new(Stern: -5.5f, Bow: 6, HalfBeam: 1.9f, Depth: 2.6f);
    private static readonly Surface Driftwood = Surface.Planks.Tinted(new Vector3(0.85f, 0.95f, 1.15f));

    public static void Build(Stage stage)
    {
        // The middle of the ship lies about 2.3 beyond the water line, so she is placed from sea
        // level and not from the ground. Tilt comes last, to heel the ship about her raised
        // origin.
        Wreck(Shore.Afloat(stage, 32.6f, 42.6f).Claim(6).Turn(10).Move(0, 1.05f, 0).Tilt(-10, 9));

        var rock = stage.At(30.2f, 36.2f).Claim(1);
        rock.Boulder(Shore.Reef, 1.9f, 1.2f, 1.5f);
        // The marker's height repeats the boulder's 1.2, as the one on the chest repeats 1.1;
        // change them in pairs.
        rock.Move(0, 1.2f, -0.15f).Marker("SEATJUMP1", 200);
        var cargo = stage.At(36.4f, 36.1f, 8).Claim(1.2f);
        cargo.Chest(1.1f);
        cargo.Move(0, 1.1f, -0.15f).Marker("SEATJUMP2", 215);
        cargo.Move(1.1f, -0.15f, 0.2f).Tilt(0, -14).Cask();

        stage.At(26.8f, 37.4f).Move(0, -0.25f, 0).Scale(1.6f).ShipsAnchor();
        stage.At(33.4f, 37.2f, 55).Move(0, -0.12f, 0).Tilt(4, 10).Cannon(Driftwood);
        stage.At(41, 37.6f).Palm(4.3f, 1.2f);
        stage.At(27.8f, 34.6f).Template("CratePrefab", -12);
        stage.At(39.8f, 34.5f).Template("CratePrefab", 25);
    }

    private static void Wreck(Site ship)
    {
        const float Plank = 0.34f;
        var dice = ship.Dice;
        // Nine planks of 0.34 run from -2.4 up to 0.66, the height at which the rails and the
        // bulkhead's top are set.
        for (float y = -2.4f; y < 0.6f; y += Plank)
        {
            // The breach amidships is widest at the rail.
            float breach = MathF.Max(y + 1.7f, 0) * 0.85f;
            // Only the plank that starts at about -0.02 falls in this range, which gives a single
            // red stripe.
            var wood = (y is > -0.2f and < 0.2f ? Galleon.Red : Driftwood).Shaded(dice.Range(0.85f, 1.1f));
            Lines.Strake(ship, wood, (Lines.Stern, -0.8f - breach * dice.Range(0.7f, 1.3f)), (y, y + Plank), isLined: true);
            Lines.Strake(ship, wood, (-0.8f + breach * dice.Range(0.7f, 1.3f), Lines.Bow), (y, y + Plank), isLined: true);
        }

        foreach (int side in Hull.Sides)
        {
            // The rails start clear of the torn planks, which end at most near -3.0 and 1.4. The
            // bare ribs below fill the space between.
            Lines.Rail(ship, Surface.DarkTimber, (2, Lines.Bow), 0.66f, side, 0.1f);
            Lines.Rail(ship, Surface.DarkTimber, (Lines.Stern, -3.4f), 0.66f, side, 0.1f);
            for (float x = -2.9f; x < 1.6f; x += 0.7f)
            {
                float top = dice.Range(-0.2f, 1.2f);
                ship.Tube(Surface.DarkTimber, t => Lines.Point(x, float.Lerp(-2.4f, top, t), side, -0.1f),
                    t => 0.13f - t * t * 0.06f, 4, 6);
            }
        }

        Lines.Deck(ship, Driftwood, (1.8f, Lines.Bow), 0.3f);
        Lines.Deck(ship, Driftwood, (Lines.Stern, -3.4f), 0.3f);
        Lines.Bulkhead(ship, Driftwood, Lines.Stern, (-2.4f, 0.66f));
        ship.Tube(Surface.DarkTimber, t => Lines.Point(Lines.Bow, float.Lerp(-2.4f, 1.1f, t), 1), _ => 0.15f, 5, 6);
        ship.Pole(Rigging.Spar, new(5, 0.4f, 0), new(8.2f, 1.3f, 0), 0.12f);
        Lines.Outboard(ship, 3.4f, 0.6f, -1).Ivy(1.8f, 1.8f, Tropics.Emerald);

        var mast = ship.Move(-0.4f, -1.5f, 0.4f).Tilt(10, 8);
        mast.Pole(Rigging.Spar, Vector3.Zero, Vector3.Up * 5.6f, 0.17f, 8);
        mast.Move(0, 5, 0).Tilt(0, -26).SquareSail(4, 2.9f, _ => Surface.Canvas.Tinted(0xD0C8B8), tatter: 0.5f);
        // Both lines start from where the leaning mast passes, worked out in the ship's space.
        // They do not follow the mast, so a change to its place or tilt means changing this point
        // as well.
        ship.Line(new(-1, 3.7f, 1.2f), new(8, 1.25f, 0), 0.5f);
        ship.Line(new(-1, 3.7f, 1.2f), new(-5.3f, 0.7f, -1.4f), 0.3f);
    }
}
