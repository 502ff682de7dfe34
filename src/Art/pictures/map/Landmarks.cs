/*
 * Inks small map signs, with up as negative y and the ground near zero, so a caller only has to
 * move the easel to the spot. Parts are laid from back to front, and the order of calls decides
 * what hides what. Both castles go through Castle and Tower with their own Masonry colours, both
 * ships through Vessel, and Skull serves the pirate sail and the catacombs. Nothing is kept
 * between calls.
 */
using static Morvane.Art.Pictures.Forms;
using static Morvane.Art.Pictures.TerrainSigns;

namespace Morvane.Art.Pictures;

/// <summary>The little drawings of the places on the way. Each stands on the origin.</summary>
internal static class Landmarks
{
    private const int Timber = 0x8A5428;
    private const int Canvas = 0xFAF0D4;
    private const int Lava = 0xFF7A14;

    /// <summary>
    /// The window colour also decides the gate: Sepia here makes Castle paint a timber gate, while
    /// any other colour fills the gate as well.
    /// </summary>
    private static readonly Masonry Bright = new(Wall: 0xFAF2DC, Shade: 0xB8A888, Roof: 0x2E62C8, Window: Sepia, Flag: 0xF4BC28);
    private static readonly Masonry Dark = new(Wall: 0x5C5074, Shade: 0x262036, Roof: 0x8A1428, Window: 0xFFB030, Flag: 0x8C36D2);

    public static void SolaraCastle(Easel easel) => Castle(easel, Bright);

    public static void UmbraCastle(Easel easel)
    {
        // Laid down first, so that the castle covers its middle and only a violet haze shows
        // around it.
        easel.Fill(Oval(0, -50, 70, 66), Wash.Tint(0x3A1060, 0.55f), 20);
        Castle(easel, Dark);
    }

    public static void House(Easel easel)
    {
        easel.Inked(Outline("M-17 0 L-17 -14 L-8 -26 L1 -14 L1 2Z"), Canvas, 1.3f, Sepia);
        easel.Inked(Outline("M1 2 L1 -14 L20 -15 L20 -1Z"), 0xCDB88C, 1.3f, Sepia);
        easel.Inked(Outline("M-8 -27 L13 -28 L23 -14 L1 -12Z"), Wash.Down(-28, -12, 0xE0643A, 0xA83820), 1.3f, Sepia);
        easel.Fill(Plate(-11, -9, -5, 1, 1) + Plate(8, -9, 13, -5), Sepia);
    }

    public static void Windmill(Easel easel)
    {
        easel.Inked(Outline("M-12 0 L-7 -34 L7 -34 L12 0Z"), Wash.Across(-8, 10, Canvas, 0xB8A478), 1.3f, Sepia);
        easel.Inked(Outline("M-9 -33 L0 -45 L9 -33Z"), 0xC04828, 1.3f, Sepia);
        easel.Fill(Plate(-3, -10, 3, 0, 2), Sepia);
        // One vane is drawn upwards from the hub, repeated four times around it and turned by 28
        // degrees so that the cross stands askew. The move comes last, because ringing and turning
        // work around the origin; it puts the hub at the top of the wall.
        easel.Inked(Outline("M-1 0 L-1 -28 L7 -28 L7 -8 L1 -7 L1 0Z").Ringed(4).Turned(28).Moved(0, -34), Canvas, 1.1f, Sepia);
    }

    public static void Tent(Easel easel)
    {
        easel.Inked(Outline("M-17 0 L0 -26 L18 0Z"), Wash.Across(-6, 8, 0xD8A860, 0x8E5E2C), 1.3f, Sepia);
        easel.Fill(Outline("M-6 0 L-1 -14 L4 0Z"), Sepia);
        easel.Stroke(Outline("M-4 -33 L0 -26 L4 -33"), Sepia, 1.5f);
    }

    public static void Field(Easel easel)
    {
        Form plot = Outline("M-34 -4 L4 -18 L36 -2 L-2 14Z");
        easel.Inked(plot, 0xE6BE50, 1, 0x7A5A24);
        // Copies the upper left edge across the plot. Six steps would move it by (32.4, 17.4),
        // almost onto the opposite edge, so five furrows make six strips of equal width.
        for (int furrow = 1; furrow < 6; furrow++)
            easel.Stroke(Outline("M-34 -4 L4 -18").Moved(furrow * 5.4f, furrow * 2.9f), Wash.Tint(0x7A5A24, 0.7f), 1);
    }

    public static void Ship(Easel easel) => Vessel(easel, Canvas, 0x2E62C8);

    /// <summary>
    /// The mirrored easel turns the whole ship around, and the skull is placed within that same
    /// frame, so it stays on the main sail. It has to follow the vessel or the sail would hide it.
    /// </summary>
    public static void PirateShip(Easel easel) => easel.At(0, 0, mirrored: true, paint: () =>
    {
        Vessel(easel, 0x342C3A, 0xB81820);
        easel.At(7, -50, () => Skull(easel), scale: 0.36f);
    });

    public static void Serpent(Easel easel)
    {
        // One wash from -60 to the waterline is shared by neck, humps and head, so the shading
        // follows the height and joins the separate pieces into one body.
        Wash scales = Wash.Down(-60, 0, 0x6CC87C, 0x1E7460);
        // The crest comes before the neck, which covers its inner edge.
        easel.Inked(Outline("M-50 -50 L-36 -66 L-34 -52 L-20 -54 L-27 -42 L-14 -36 L-28 -28Z"), 0xD8482C, 1.3f, Sepia);
        easel.Inked(Flourish("M-46 0 C-50 -18 -26 -34 -42 -48", 17, 14, 13), scales, 1.5f, Sepia);
        easel.Inked(Flourish("M-14 0 C-10 -36 26 -36 30 0", 15, 16, 14), scales, 1.5f, Sepia);
        easel.Inked(Flourish("M52 0 C54 -20 74 -14 76 -36", 12, 8, 0), scales, 1.5f, Sepia);
        easel.Inked(Outline("M-36 -50 C-44 -64 -60 -60 -76 -54 L-74 -49 L-58 -47 L-71 -40 C-60 -36 -44 -36 -36 -50Z"), scales, 1.5f, Sepia);
        easel.Inked(Disc(-53, -53, 2.2f), 0xFFE040, 1, Sepia);
        // The waves are drawn last, over the ends of the humps at the waterline, so the body seems
        // to rise out of the water.
        easel.Stroke(Outline("M-62 1 Q-46 8 -30 1 Q-14 8 2 1 M16 1 Q30 8 42 1 Q54 8 68 1"), 0xF0F8E8, 2.4f);
    }

    public static void Volcano(Easel easel)
    {
        // Listed from the highest and largest puff to the lowest, so each covers the foot of the
        // one above. Every puff is shaded over its own height: the first from -167 to -125.
        foreach (Vector3 puff in (Vector3[])[new(30, -146, 21), new(12, -132, 17), new(4, -112, 13), new(0, -98, 9)])
            easel.Inked(Disc(puff.X, puff.Y, puff.Z), Wash.Down(puff.Y - puff.Z, puff.Y + puff.Z, 0x8A7C84, 0x4C3C48), 1.2f, Sepia);
        // The outline is left open at the foot. Filling closes it, but the stroke does not, so no
        // ink line cuts the mountain off from the ground.
        Form cone = Outline("M-76 2 C-44 -24 -26 -56 -17 -88 L17 -88 C28 -54 46 -22 78 2");
        easel.Fill(cone, Wash.Across(-30, 24, 0x8C6458, 0x40282E));
        easel.Stroke(cone, Sepia, 2);
        easel.Fill(Disc(0, -90, 22), Wash.Tint(Lava, 0.7f), 9);
        // Each string is only the rest of a path; all flows start in the middle of the crater. The
        // crater's oval is drawn after them and hides these starts.
        foreach (string flow in (string[])["C-16 -60 -8 -44 -34 -8", "C10 -64 0 -40 12 6", "C20 -66 26 -50 38 -30"])
            easel.Inked(Flourish($"M0 -88 {flow}", 11, 5, 7, 1), Wash.Down(-88, 0, 0xFFE05A, Lava, 0xD8280C), 0.8f, Sepia);
        easel.Inked(Oval(0, -88, 17, 5), 0xFFD040, 1.5f, Sepia);
    }

    public static void Catacombs(Easel easel)
    {
        easel.Inked(Outline("M-46 0 L-38 -26 L-24 -36 L-16 -54 L14 -56 L26 -38 L38 -28 L46 0Z"),
            Wash.Across(-30, 30, 0x9A8C90, 0x4E424E), 1.6f, Sepia);
        // Dark at the crown and lava at the ground, so the glow seems to come from below.
        easel.Inked(Outline("M-17 0 L-17 -14 C-17 -34 17 -34 17 -14 L17 0Z"), Wash.Down(-28, 0, 0x140A0C, 0x50140C, Lava), 2, Sepia);
        // At this scale the jaw ends at -42 + 22 × 0.55 = -29.9, just above the arch, whose crown
        // is at -29.
        easel.At(0, -42, () => Skull(easel), scale: 0.55f);
    }

    public static void Temple(Easel easel)
    {
        // Each step is 11 high and 8 narrower on either side than the one below: the first spans
        // -36 to 36, the fourth -12 to 12.
        for (int step = 0; step < 4; step++)
            easel.Inked(Plate(-36 + 8 * step, -11 * (step + 1), 36 - 8 * step, -11 * step),
                Wash.Across(-20, 24, 0xD8D0A0, 0x7E8860), 1.3f, Sepia);
        // The stairs rise to -33, the top of the third step, where the dark doorway in the fourth
        // begins.
        easel.Inked(Outline("M-9 0 L-5 -33 L5 -33 L9 0Z"), 0xEAE2BC, 1, Sepia);
        easel.Fill(Plate(-4, -42, 4, -33), Sepia);
    }

    /// <summary>
    /// Drawn around the origin at its own size; callers place and scale it through the easel.
    /// </summary>
    private static void Skull(Easel easel)
    {
        easel.Inked(Oval(0, -4, 20, 18) + Plate(-11, 4, 11, 22, 4), Canvas, 2, Sepia);
        // Only the right eye, half the nose and one gap in the teeth are given, and pairing adds
        // the mirrored half. The nose reaches 1 past the middle, so its halves overlap without a
        // seam.
        easel.Fill((Disc(8.5f, -2, 5.5f) + Outline("M-1 3 L3 11 L-1 11Z") + Plate(3, 15, 5, 22)).Paired(), Sepia);
    }

    private static void Vessel(Easel easel, int sail, int pennant)
    {
        // Masts and bowsprit go first, so that sails and hull cover them and only the free ends
        // show.
        easel.Stroke(Outline("M0 -10 L0 -86 M-28 -14 L-28 -62 M34 -18 L60 -32"), Sepia, 2.6f);
        easel.Inked(Outline("M0 -86 Q12 -88 24 -81 Q12 -80 0 -77Z"), pennant, 1, Sepia);
        easel.Inked(Outline("M-38 -56 L-18 -56 Q-10 -42 -16 -28 L-38 -30 Q-32 -42 -38 -56Z"), sail, 1.3f, Sepia);
        easel.Inked(Outline("M-15 -73 L20 -73 Q34 -50 22 -25 L-14 -27 Q-4 -50 -15 -73Z"), sail, 1.3f, Sepia);
        easel.Inked(Outline("M-46 -28 L-28 -26 L-26 -18 L24 -17 L28 -23 L44 -24 Q38 -4 26 2 L-32 2 Q-44 -8 -46 -28Z"),
            Wash.Down(-26, 2, 0xB87C3C, 0x5E3418), 1.5f, Sepia);
        easel.Stroke(Outline("M-40 -12 Q0 -6 36 -11"), 0xF0C050, 2);
        easel.Stroke(Outline("M-54 2 Q-42 8 -28 2 Q-14 8 0 2 Q14 8 28 2 Q42 8 52 1"), 0xF0F8E8, 2.4f);
    }

    /// <summary>
    /// The three rear towers come first, then the wall with its gate, then the corner towers in
    /// front. Another order would put the rear towers before the wall.
    /// </summary>
    private static void Castle(Easel easel, Masonry style)
    {
        Tower(easel, style, 0, 15, 74);
        Tower(easel, style, -24, 9, 54);
        Tower(easel, style, 24, 9, 58);
        // Nine merlons, 5 wide and 9 apart, leave gaps of 4 and stand 5 above the wall. They are
        // joined with the wall into one form, so that the ink runs around the whole and not
        // between the parts.
        Form wall = Union(Enumerable.Range(-4, 9).Select(i => Plate(i * 9 - 2.5f, -32, i * 9 + 2.5f, -20))) + Plate(-44, -27, 44, 0);
        easel.Inked(wall, Wash.Down(-30, 10, style.Wall, style.Shade), 1.3f, Sepia);
        easel.Inked(Outline("M-8 0 L-8 -11 Q0 -25 8 -11 L8 0Z"), style.Window == Sepia ? Timber : style.Window, 1.4f, Sepia);
        Tower(easel, style, -46, 10, 38);
        Tower(easel, style, 46, 10, 38);
    }

    /// <summary>
    /// The origin is moved to the top of the wall, so roof and window keep their places whatever
    /// the height. The wall runs 2 past the ground line.
    /// </summary>
    private static void Tower(Easel easel, Masonry style, float x, float radius, float height) => easel.At(x, -height, () =>
    {
        // The roof is two and a half radii high: a radius of 15 on a wall of 74 puts the tip 111.5
        // above the ground.
        float tip = -2.5f * radius;
        Color roof = Color.Hex(style.Roof);
        easel.Inked(Plate(-radius, 0, radius, height + 2), Wash.Across(-radius / 2, radius, style.Wall, style.Shade), 1.3f, Sepia);
        easel.Fill(Plate(-2, 7, 2, 16, 2), style.Window);
        // The flag stands on the tip and is inked before the roof, which then covers its foot.
        easel.Inked(Outline("M0 0 L0 -11 L13 -8 L0 -4Z").Moved(0, tip), style.Flag, 0.9f, Sepia);
        easel.Inked(Polygon(new(-radius - 3, 1), new(0, tip), new(radius + 3, 1)),
            Wash.Across(-4, 6, roof, roof.Brightened(0.55f)), 1.3f, Sepia);
    });

    private sealed record Masonry(int Wall, int Shade, int Roof, int Window, int Flag);
}
