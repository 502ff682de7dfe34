/*
 * Builds the throne around the king's origin, with the seat and the tall back in Build and
 * everything that comes in pairs in Flank. Local z grows towards the back, so parts with a
 * negative z are in front. Flank runs once for each side, and takes the sign of the side to mirror
 * its boss and blades.
 */
namespace Morvane.Art.Stages;

/// <summary>Nocthar's seat: pale stone and crimson under a fan of blades. It is mostly seen from the side.</summary>
internal static class Throne
{
    private const float Width = 1.25f, SeatHeight = 0.62f, ArmHeight = 0.8f;

    private static readonly Surface Gold = Surface.Plain.Tinted(0xD89830);
    private static readonly Surface Stone = Surface.Rock.Tinted(0xE0D0F0).Scaled(0.5f);

    /// <param name="site">The floor under the king's origin. He faces its front.</param>
    public static void Build(Site site)
    {
        // The stone stops 0.12 short of SeatHeight and the cushion makes up the rest.
        site.Move(0, 0, 0.3f).Box(Stone, Width, SeatHeight - 0.12f, 0.9f);
        site.Move(0, SeatHeight - 0.12f, 0.22f).Box(ThroneRoom.Velvet, Width - 0.1f, 0.12f, 0.8f, 0.95f);
        var back = site.Move(0, 0, 0.75f);
        back.Slab(Stone, Width + 0.2f, 0.26f, u => 2.1f + Gothic.Ogive(u) * Width);
        // The slab behind is 0.26 thick, so an offset of 0.14 brings the velvet just clear of its
        // face.
        back.Move(0, SeatHeight, -0.14f).Slab(ThroneRoom.Velvet, Width - 0.15f, 0.06f, u => 1.45f + Gothic.Ogive(u));
        // The rib starts at 2.1, the height from which the outline of the back begins to curve.
        back.Move(0, 2.1f, -0.14f).Rib(Gold, Width + 0.05f, 0.06f);
        back.Move(0, 3, 0).Crystals(Gothic.Witchlight, 0.7f, 0.8f);
        foreach (int side in (int[])[-1, 1])
            Flank(site.Move(side * (Width / 2 + 0.1f), 0, 0), side);
        site.Move(1.8f, 1.8f, -1).Lamp(Fittings.Candlelight, 5, 0.9f);
    }

    private static void Flank(Site site, int side)
    {
        site.Move(0, 0, 0.35f).Box(Gold, 0.32f, 0.12f, 1.15f, 0.94f);
        site.Move(0, 0, 0.35f).Box(Stone, 0.2f, ArmHeight, 1);
        site.Move(0, ArmHeight, 0.32f).Box(Gold, 0.26f, 0.07f, 1.05f);
        site.Move(0, ArmHeight - 0.06f, -0.22f).Skull(0.12f);

        // The boss is turned by 90 degrees to face outwards, where the side view shows it.
        var boss = site.Move(side * 0.1f, 0.45f, 0.3f).Turn(90);
        boss.Hoop(Gold, 0.22f, 0.05f, 0.08f);
        boss.Ball(Surface.Plain.Tinted(Gothic.Witchlight).Glowing(0.7f), new Vector3(0.14f, 0.14f, 0.06f));

        var post = site.Move(0, 0, 0.75f);
        post.Box(Stone, 0.24f, 2.1f, 0.3f, 0.85f);
        foreach (float level in (float[])[1.4f, 2.05f])
            post.Move(0, level, 0).Box(Gold, 0.28f, 0.08f, 0.34f);
        post.Move(0, 2.1f, 0).Box(Gold, 0.18f, 0.75f, 0.22f, 0);
        // From the top blade to the lowest, the tilt grows through 18, 34, 50 and 66 degrees while
        // the length shrinks from 1.5 to 0.9, which spreads the fan. The shade switches between
        // 1.7 and 1.3, so that neighbours stand out from each other.
        for (int blade = 0; blade < 4; blade++)
            post.Move(0, 1.75f - blade * 0.28f, 0.1f).Tilt(18 + blade * 16, -side * 12)
                .Box(Fittings.Steel.Shaded(1.7f - blade % 2 * 0.4f), 0.05f, 1.5f - blade * 0.2f, 0.26f, 0);
    }
}
