/*
 * Lays the fighting deck between the two castles and furnishes it. Build sets the planks first,
 * then calls Bulwarks for both sides, and last places the hatch, guns, stores and crates by hand
 * at level positions. Far and Near are the signs of z that the hull's methods take as a side.
 * SailPlan ties its ropes and shrouds at RailHeight, so a change to the far bulwark carries
 * through to the rigging.
 */
using static Morvane.Art.Stages.Galleon;

namespace Morvane.Art.Stages;

/// <summary>The arena: the ship's waist, with her guns and stores along the far bulwark and nothing underfoot but gratings.</summary>
internal static class MainDeck
{
    public const float RailHeight = BulwarkHeight + BalusterHeight;

    private const int Near = -1, Far = 1;

    /// <summary>Both are low enough for a leaping shark to clear them.</summary>
    private const float BulwarkHeight = 0.3f, BalusterHeight = 0.28f;

    /// <summary>The rail on the camera's side is cut low, so that it hides nobody's feet.</summary>
    private const float NearRailHeight = 0.26f;

    private static readonly (float From, float To) Span = (WaistFrom, WaistTo);

    public static void Build(Site ship)
    {
        Lines.Deck(ship, Boards, Span, 0, square: 0.2f, stain: Wear);
        Bulwarks(ship);
        ship.Move(60, 0, 0).Grating(3.4f, 2.2f);
        foreach (var (x, yaw) in ((float, float)[])[(56.9f, 128), (60.4f, 232), (63.3f, 130)])
            ship.Move(x, 0, 2.85f).Turn(yaw).Scale(0.92f).Cannon(Red);

        ship.Move(58.7f, 0, 3).ShotPile();
        ship.Move(61.8f, 0, 3.1f).Cask(0.75f);
        // Its height of 0.75 is the size given to the cask, so the coil lies on the lid.
        ship.Move(61.8f, 0.75f, 3.1f).Coil(0.24f);
        ship.Move(55.3f, 0, 2.9f).Coil(0.36f);
        ship.Move(64.6f, 0, 2.7f).Coil(0.33f);
        ship.Move(66.1f, 0, 2.95f).Scale(0.85f).Stores();
        // These are the third and fifth far posts set in Bulwarks: 51.8 + 0.7 + 2 × 2.48 = 57.46,
        // and two steps more make 62.42. Change the spacing there and the lanterns leave their
        // posts.
        foreach (float x in (float[])[57.46f, 62.42f])
            Lines.Outboard(ship, x, 1.36f, Far, -0.12f).Lantern(0.8f, 4);
        ship.Move(55.9f, 0, 1.8f).Template("CratePrefab", 12);
        ship.Move(65.4f, 0, 1.8f).Template("CratePrefab", -15);
    }

    /// <summary>A hatch with its lattice, all but flush with the deck.</summary>
    public static void Grating(this Site site, float length, float width)
    {
        const float Mesh = 0.22f;
        var hatch = site.Shadowless;
        // The backing, the cross bars, the long bars and the frame are 0.008, 0.02, 0.024 and
        // about 0.036 high. Keep these heights different, so that their top faces don't coincide
        // where they cross.
        hatch.Box(Surface.DarkTimber.Shaded(0.55f), length, 0.008f, width);
        for (float along = Mesh - length / 2; along < length / 2; along += Mesh)
            hatch.Move(along, 0, 0).Box(Rigging.Spar, 0.09f, 0.02f, width);
        // Long bars are half as far apart again as the cross bars, 0.33 against 0.22, and the loop
        // stops one mesh short of the frame.
        for (float along = Mesh * 1.5f - width / 2; along < width / 2 - Mesh; along += Mesh * 1.5f)
            hatch.Move(0, 0, along).Box(Rigging.Spar, length, 0.024f, 0.09f);
        foreach (int side in Hull.Sides)
        {
            hatch.Move(side * length / 2, 0, 0).Box(Surface.DarkTimber, 0.16f, 0.036f, width + 0.16f);
            hatch.Move(0, 0, side * width / 2).Box(Surface.DarkTimber, length, 0.035f, 0.16f);
        }
    }

    /// <summary>Pale where the crew walks, and dark with wet along the scuppers.</summary>
    private static Vector3 Wear(float u, float v, Vector3 normal)
    {
        // The distance from the middle line reaches 0.5 at either edge. Grain shifts it up or
        // down, which breaks the border between dry and wet into an uneven line.
        float wet = Plane2.Ease(0.24f, 0.55f, MathF.Abs(v - 0.5f) + (Grain.At(u * 9, v * 4, 3) - 0.5f) * 0.5f);
        return Vector3.Lerp(Vector3.One, new Vector3(0.68f, 0.68f, 0.76f), wet);
    }

    private static void Bulwarks(Site ship)
    {
        Lines.Planking(ship, Blue, Span, (0, BulwarkHeight), Far, 0, isLined: true);
        Lines.Rail(ship, Gilt, Span, BulwarkHeight, Far, 0.085f);
        ship.Balustrade(t => Lines.Point(float.Lerp(Span.From, Span.To, t), BulwarkHeight, Far, -0.05f), BalusterHeight);
        Lines.Planking(ship, Blue, Span, (-0.05f, NearRailHeight), Near, 0.02f, isLined: true);
        Lines.Rail(ship, Surface.DarkTimber, Span, NearRailHeight, Near, 0.1f);
        // Posts start at 52.5 and the last is at 67.38, seven in all. A gunport follows each near
        // post by 1.24, half a step.
        for (float x = Span.From + 0.7f; x < Span.To; x += 2.48f)
        {
            Lines.Outboard(ship, x, 0, Far, -0.12f).Newel(0.66f);
            // Starts at -0.5 and is 0.76 tall, so the post ends at 0.26, level with the near rail.
            // The far post's 0.66 clears its rail at 0.58.
            Lines.Outboard(ship, x, -0.5f, Near, 0.04f).Newel(0.76f);
            Lines.Outboard(ship, x + 1.24f, -0.25f, Near, 0.04f).Hoop(Gilt, 0.2f, 0.06f, 0.08f, 10);
            // Set 0.6 inboard of the hull line, so that the barrel sits back behind its ring.
            Lines.Outboard(ship, x + 1.24f, -0.25f, Near, -0.6f).GunBarrel(1.1f);
        }
    }
}
