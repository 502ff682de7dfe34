/*
 * Builds the raised bow section forward of x = 68, in the ship's own coordinates. Build lays the
 * deck and its walls first, then places gear from a second site lifted by Height. Capstan and
 * SeaDragon each receive a site already moved to where they stand, so they work from their own
 * zero. SailPlan also reads Height, to stand the foremast on this deck, and BowspritEnd, to run
 * its stay, so changing either moves the rigging too.
 */
using static Morvane.Art.Stages.Galleon;

namespace Morvane.Art.Stages;

/// <summary>The bow, along which the opening shot sweeps: figurehead, anchor, capstan and bell.</summary>
internal static class Forecastle
{
    public const float Height = 0.8f;

    public static readonly Vector3 BowspritEnd = new(84.5f, 2.7f, 0);

    public static void Build(Site ship)
    {
        ship.Castle((WaistTo, Lines.Bow), Height);
        Lines.Bulkhead(ship, Blue, WaistTo, (0, Height));
        ship.Move(WaistTo, Height - 0.08f, 0).Box(Gilt, 0.2f, 0.12f, 7.3f);
        // The run from z = 0.8 to 3.6 is 2.8 long, which Balustrade divides into 8 gaps with 9
        // balusters. The two newels below close its ends and must move with it.
        ship.Move(WaistTo, Height, 0).Balustrade(t => Vector3.Forward * float.Lerp(0.8f, 3.6f, t), 0.7f);
        ship.Move(WaistTo, Height, 3.6f).Newel(0.85f);
        ship.Move(WaistTo, Height, 0.8f).Newel(0.85f);

        var deck = ship.Move(0, Height, 0);
        Capstan(deck.Move(72.4f, 0, 0));
        deck.Move(74.6f, 0, 0.6f).Coil(0.45f);
        deck.Move(70.6f, 0, 2.3f).Scale(0.8f).Stores();
        Lines.Outboard(ship, 73.6f, -0.7f, -1, 0.4f).Scale(1.25f).ShipsAnchor();

        ship.Tube(Rigging.Spar, t => Vector3.Lerp(new Vector3(75.5f, Height, 0), BowspritEnd, t), t => 0.24f - t * 0.14f, 8);
        ship.Tube(Gilt, t => Lines.Point(Lines.Bow, float.Lerp(-2, Height + 0.3f, t), 1), _ => 0.16f, 6, 6);
        ship.Line(BowspritEnd, Lines.Point(Lines.Bow, -1, 1), 0.15f, 0.03f);
        // Placed 86% of the way along the line the spar follows, about (83.2, 2.4), so the start
        // point has to match the one given to the spar.
        ship.Move(Vector3.Lerp(new Vector3(75.5f, Height, 0), BowspritEnd, 0.86f)).Lantern(0.6f, 4);
        SeaDragon(ship.Move(Lines.Bow - 0.2f, -0.5f, 0));
    }

    private static void Capstan(Site site)
    {
        site.Lathe(Red, 10, (0.6f, 0), (0.55f, 0.12f), (0.32f, 0.3f), (0.3f, 0.7f));
        site.Lathe(Surface.DarkTimber, 10, (0.3f, 0.7f), (0.5f, 0.72f), (0.5f, 0.95f), (0, 1.02f));
        site.Move(0, 0.3f, 0).Coil(0.42f);
        // Each pole passes through the hub and out the other side, so three of them at 15, 75 and
        // 135 degrees give six arms.
        for (int bar = 0; bar < 3; bar++)
            site.Turn(bar * 60 + 15).Pole(Rigging.Spar, new(-1.2f, 0.84f, 0), new(1.2f, 0.84f, 0), 0.045f);
    }

    /// <summary>The figurehead: a gilded neck with a crest of fins, and open jaws.</summary>
    private static void SeaDragon(Site stem)
    {
        var fin = Surface.Plain.Tinted(0xE04030);
        var neck = Solids.Curve(new(-1.3f, -0.7f, 0), new(1.5f, -0.5f, 0), new(1.35f, 0.95f, 0));
        // The radius tapers from 0.42 to 0.25, while the sine runs through eight full waves and
        // rings the neck with ridges 0.025 high.
        stem.Tube(Gilt, neck, t => 0.42f - t * 0.17f + 0.025f * float.SinPi(t * 16), 10, 32);
        for (float t = 0.45f; t < 1.05f; t += 0.11f)
            stem.Move(neck(t)).Tilt(0, t * 80).Scale(1, 1, 0.3f).Turned(fin, 0.72f, v => 0.2f * (1 - v), 6, 1);

        var head = stem.Move(neck(1));
        head.Ball(Gilt, new Vector3(0.36f, 0.3f, 0.28f), 10);
        head.Move(0.42f, 0.06f, 0).Tilt(0, 8).Ball(Gilt, new Vector3(0.42f, 0.15f, 0.2f), 10);
        head.Move(0.34f, -0.24f, 0).Tilt(0, -28).Ball(Gilt, new Vector3(0.38f, 0.08f, 0.16f));
        // The eye, the tusk and the teeth below have negative z, which is the camera's side.
        head.Move(0.15f, 0.12f, -0.22f).Ball(fin.Glowing(0.6f), new Vector3(0.08f, 0.05f, 0.05f), 6);
        head.Tusk(new(0, 0.18f, -0.16f), new(-0.3f, 0.3f, -0.3f), new(-0.6f, 0.55f, -0.35f), 0.08f);
        foreach (float x in (float[])[0.38f, 0.52f, 0.68f])
            head.Move(x, 0, -0.12f).Tilt(180, 0).Turned(Surface.Bone, 0.2f, v => 0.04f * (1 - v), 5, 1);
    }
}
