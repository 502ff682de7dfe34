/*
 * Builds the raised stern from x = 44 to 51.8: cabin, stairs, and the helm on the roof. Height is
 * the roof's level at the sides, and Height + Camber its level on the middle line, where the
 * helm's site stands. Whatever is placed from the helm must therefore be lowered as it moves
 * sideways, either by Drop or by a fixed amount. Build makes the shell first and passes moved and
 * turned sites to the smaller methods, which work from their own zero.
 */
using static Morvane.Art.Stages.Galleon;

namespace Morvane.Art.Stages;

/// <summary>The great cabin and, on its roof, the helm at which the captain is found.</summary>
internal static class SternCastle
{
    private const float Height = 2;

    /// <summary>The shot of the captain's boots rides the swell at deck level, and would dip under a flat deck.</summary>
    private const float Camber = 0.26f;

    private const float CaptainX = 49.4f;

    /// <summary>Where the captain's hands expect the hub of the wheel.</summary>
    private static readonly Vector3 Hub = new(0.7f, 1.5f, 0);

    private static readonly Surface Gold = Surface.Plain.Tinted(0xFFC828).Glowing(0.15f);

    /// <summary>A cup knocked over among the coins, in profile from its foot to its lip.</summary>
    private static readonly (float Radius, float Height)[] Goblet =
        [(0.035f, 0), (0.035f, 0.012f), (0.008f, 0.025f), (0.008f, 0.07f), (0.03f, 0.085f), (0.045f, 0.15f)];

    private static readonly Surface LitGlass = Surface.Glazing.Tinted(new Vector3(1.15f, 0.8f, 0.32f)).Glowing(0.5f);

    public static void Build(Site ship)
    {
        ship.Castle((Lines.Stern, WaistFrom), Height, Camber);
        Lines.Bulkhead(ship, Blue, Lines.Stern, (-2.4f, Height + 0.7f));
        Lines.Bulkhead(ship, Blue, WaistFrom, (0, Height + Camber));
        // After the quarter turn the wall's x runs across the ship, and small negative z values
        // bring its parts forward of the bulkhead.
        CabinFront(ship.Move(WaistFrom, 0, 0).Turn(-90));
        Stairs(ship.Move(WaistFrom, 0, 3));
        // Gives four windows, at 45.2, 47, 48.8 and 50.6, on the camera's side.
        for (float x = Lines.Stern + 1.2f; x < WaistFrom; x += 1.8f)
            Window(Lines.Outboard(ship, x, 0.75f, -1, 0.03f));

        var helm = ship.Move(CaptainX, Height + Camber, 0);
        helm.Marker("BOAT_BOSS3", 90);
        Wheel(helm.Move(Hub).Turn(-62));
        helm.Move(Hub.X + 0.32f, 0, 0.14f).Box(Oak, 0.36f, Hub.Y + 0.05f, 0.4f, 0.5f);
        helm.Move(Hub.X + 0.32f, 0, 0.14f).Box(Gilt, 0.5f, 0.1f, 0.54f, 0.9f);
        helm.Move(Hub.X + 0.32f, Hub.Y + 0.05f, 0.14f).Ball(Gilt, new Vector3(0.12f), 12);
        helm.Move(0, 1.8f, -1.8f).Lamp(Street.Lamplight, 5.5f, 1.5f);
        // The small negative heights here and in the next two lines follow the roof down towards
        // the side, since zero is the level of its middle line.
        helm.Move(-0.6f, -0.15f, 2.6f).Cask(0.85f);
        helm.Move(0.5f, -0.11f, 2.4f).Coil(0.34f);
        helm.Move(-1.9f, -0.17f, 2.5f).Turn(15).Chest(0.7f);
        AtHisFeet(helm);
        // One post stands on each side but at opposite ends: the far one by the waist, the near
        // one at the stern.
        foreach (int side in Hull.Sides)
            LanternPost(Lines.Outboard(ship, side > 0 ? WaistFrom - 0.1f : Lines.Stern + 0.3f, Height, side, -0.1f));
    }

    /// <summary>What the shot of his boots opens on: a lantern set down between his boots and the wheel, and his plunder spilt round them.</summary>
    private static void AtHisFeet(Site helm)
    {
        // Each height in this method is an offset above the planks minus Drop at the same z, so a
        // thing moved sideways needs the new z in both places. Drop is a parabola: nothing at the
        // middle, a quarter of the camber, 0.065, halfway out, and the full 0.26 at the side. It
        // uses the ship's breadth at CaptainX and so holds only near there.
        helm.Move(0.62f, 0.6f - Drop(-0.1f), -0.1f).Lantern(0.6f, 2.5f);
        Plunder(helm.Move(1.25f, -Drop(-0.9f), -0.9f));
        helm.Move(1.5f, 0.1f - Drop(-0.5f), -0.5f).Turn(-30).Tilt(8, 10).Skull(0.1f);
        helm.Move(0.55f, 0.04f - Drop(-1.35f), -1.35f).Turn(-60).Tilt(0, 90).Lathe(Gold, 8, Goblet);
        // Five coins make a weaving trail from the heap towards the goblet.
        for (float t = 0.15f; t < 1; t += 0.2f)
        {
            var (x, z) = (float.Lerp(1.05f, 0.8f, t), float.Lerp(-1.05f, -1.4f, t));
            helm.Move(x + (0.1f * float.SinPi(t * 3)), 0.005f - Drop(z), z).Tilt(0, 8).Lathe(Gold, 6, (0.045f, 0), (0, 0.014f));
        }
    }

    /// <summary>How far the cambered planks fall below the helm at <paramref name="z"/>.</summary>
    private static float Drop(float z) => Camber * MathF.Pow(z / Lines.Point(CaptainX, Height, 1).Z, 2);

    private static void Plunder(Site heap)
    {
        const float Radius = 0.3f;
        // The mound is 0.135 high and flattened to 0.7 in z, the same factor that squeezes the
        // scatter of coins below.
        heap.Scale(1, 1, 0.7f).Turned(Gold.Shaded(0.7f), Radius * 0.45f, v => Radius * (1 - (v * v)), 10, 3);
        for (int coin = 0; coin < 22; coin++)
        {
            // Squared below, so low values are favoured: most coins lie near the planks and well
            // out, up to about 0.5 from the middle, and only a few climb close to the top at 0.12.
            float up = heap.Dice.Value;
            var outward = Solids.Around(heap.Dice.Value) * new Vector3(1, 0, 0.7f) * heap.Dice.Range(0.3f, 1.6f);
            var place = heap.Move((outward * (1.05f - (up * up))).WithY(up * up * 0.4f) * Radius);
            // Coins 0, 8 and 16 become gems, three among the 22.
            if (coin % 8 == 0)
                place.Ball(Surface.Plain.Tinted(heap.Dice.Pick(0xFF3050, 0x30E0A0)).Glowing(0.4f), new Vector3(0.035f), 5);
            else
                place.Tilt(-20, 0).Askew(25).Lathe(Gold, 6, (0.045f, 0), (0, 0.014f));
        }
    }

    private static void CabinFront(Site wall)
    {
        wall.Move(0, Height + Camber - 0.12f, -0.06f).Box(Gilt, 7.4f, 0.16f, 0.26f);
        // The sides rise to 1.45 and the arch adds up to 0.35, which makes the 1.8 given to the
        // Archway below. Change both together, or the frame parts from the door.
        wall.Move(0, 0, -0.03f).Cutout(Red, 1.1f, u => 1.45f + 0.35f * MathF.Sqrt(Plane2.Arch(u)));
        wall.Archway(Gilt, 1.1f, 1.8f, 0.13f, 0.2f);
        foreach (int side in Hull.Sides)
        {
            Window(wall.Move(side * 1.65f, 0.8f, -0.03f));
            wall.Move(side * 0.9f, 2.14f, -0.3f).Lantern(0.35f, 4);
            wall.Move(side * 2.4f, 0, 0).Box(Surface.DarkTimber, 0.2f, Height + Camber, 0.2f);
        }

        // The middle is left open for the captain's leap.
        wall.Move(0, Height + Camber, 0.05f).Balustrade(t => Vector3.Right * float.Lerp(0.9f, 2.4f, t), 0.7f);
        foreach (float x in (float[])[0.9f, 2.4f])
            wall.Move(x, Height + Camber, 0.05f).Newel(0.8f);
    }

    private static void Stairs(Site top)
    {
        const int Treads = 8;
        const float Run = 2.5f;
        // The decks themselves serve as the first and last steps, so only seven treads are set.
        // The counter is a float to keep the division fractional: tread 4 lies at x = 1.25 and
        // height 1.
        for (float tread = 1; tread < Treads; tread++)
            top.Move(tread / Treads * Run, Height * (1 - tread / Treads), 0).Box(Rigging.Spar, 0.36f, 0.06f, 1);
        // Gives the slope from the upper deck at t = 0 to the main deck at t = 1. Its z of -0.52
        // is just outside the treads, whose half width is 0.5, and the beam, railing and newel all
        // follow it.
        Vector3 String(float t) => new(t * Run, Height * (1 - t), -0.52f);
        top.Beam(Red, String(0), String(1.03f), 0.3f, 0.08f);
        top.Balustrade(String, 0.7f);
        top.Move(String(1)).Newel(0.85f);
    }

    private static void Window(Site sill)
    {
        // As with the door, 0.55 + 0.35 gives the 0.9 passed to the Archway.
        sill.Cutout(LitGlass, 0.7f, u => 0.55f + 0.35f * MathF.Sqrt(Plane2.Arch(u)));
        sill.Archway(Gilt, 0.7f, 0.9f, 0.09f, 0.12f);
        sill.Move(0, -0.08f, 0).Box(Gilt, 0.96f, 0.08f, 0.2f);
    }

    private static void Wheel(Site hub)
    {
        const float Radius = 0.46f;
        hub.Hoop(Rigging.Spar, Radius, 0.08f, 0.08f, 24);
        hub.Hoop(Gilt, Radius - 0.025f, 0.03f, 0.095f, 24);
        hub.Ball(Gilt, new Vector3(0.11f, 0.11f, 0.09f), 12);
        // Spokes run 0.2 past the rim to form the handles. Squaring v makes the swellings shorter
        // towards the tip, and the radius drops to zero at the very end to close it.
        for (int spoke = 0; spoke < 8; spoke++)
            hub.Tilt(0, spoke * 45).Turned(Surface.DarkTimber, Radius + 0.2f,
                v => v > 0.99f ? 0 : 0.02f + 0.018f * MathF.Abs(float.SinPi(v * v * 3.1f)), 7, 14);
    }

    private static void LanternPost(Site foot)
    {
        foot.Newel(0.9f);
        // Ends at (0.5, 2), where the lantern is hung; move both together.
        foot.Tube(Surface.Iron, Solids.Curve(Vector3.Up, new(-0.1f, 2.5f, 0), new(0.5f, 2, 0)), _ => 0.03f, 5, 8);
        foot.Move(0.5f, 2, 0).Lantern(0.8f, 4);
    }
}
