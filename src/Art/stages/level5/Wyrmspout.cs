/*
 * Builds a lava spout from simple solids. Build sets the head on a turned and scaled site, and
 * Neck and the two Jaw calls work in that frame, so their sizes grow by 1.15 with it. The boulder,
 * the lava fall and the lamp are placed from the landing site instead. Forward is negative z.
 */
namespace Morvane.Art.Stages;

/// <summary>A dragon's head, carved in green stone, from whose jaws the lava pours.</summary>
internal static class Wyrmspout
{
    private static readonly Surface Stone = Surface.Rock.Tinted(new Vector3(0.56f, 1.08f, 1.02f)).Scaled(0.7f);
    private static readonly Surface Eye = Surface.Plain.Tinted(0xFFB020).Glowing();

    /// <param name="site">Where the lava lands.</param>
    public static void Build(Site site)
    {
        site.Move(4.6f, 0, 4.6f).Boulder(Caverns.Scoria, 6, 10, 4);
        var head = site.Move(2.5f, 4.5f, 1.4f).Turn(58).Scale(1.15f);
        Neck(head);
        head.Ball(Stone, new Vector3(1, 0.98f, 1.25f), 10);
        // The jaws tilt 8 and -24 degrees, which leaves the mouth 32 degrees open.
        Jaw(head.Move(0, 0.1f, -0.5f).Tilt(8, 0), thickness: 0.9f, bite: -1);
        Jaw(head.Move(0, -0.7f, -0.2f).Tilt(-24, 0), thickness: 0.45f, bite: 1);
        foreach (int side in (int[])[-1, 1])
        {
            head.Move(side * 0.74f, 0.4f, -0.62f).Tilt(-18, 0).Ball(Eye, new Vector3(0.18f, 0.15f, 0.32f));
            head.Beam(Stone, new(side * 0.7f, 0.5f, -1.15f), new(side * 0.98f, 0.92f, 0), 0.3f);
            head.Move(side * 0.3f, 0.74f, -2.4f).Ball(Stone, new Vector3(0.2f, 0.18f, 0.28f), 6);
            head.Tusk(new(side * 0.6f, 0.7f, 0.3f), new(side * 1.1f, 1, 1.8f), new(side * 0.9f, 2.2f, 2.5f), 0.32f);
            head.Tusk(new(side * 0.9f, -0.3f, 0.4f), new(side * 1.4f, -0.4f, 1), new(side * 1.5f, 0.1f, 1.7f), 0.2f);
        }

        head.Move(0, -0.5f, -1).Ball(Surface.Plain.Tinted(Caverns.Magma).Glowing(), new Vector3(0.55f, 0.42f, 0.9f));
        site.Turn(25).LavaFall(1.2f, 3.7f, 1.5f);
        site.Move(1.5f, 4.5f, -3).Lamp(Fittings.Candlelight, 9, 1.6f);
    }

    private static void Neck(Site head)
    {
        // The neck ends 4.6 below the head, or 5.29 after scaling, while the head is only 4.5 up,
        // so its end is buried.
        var spine = Solids.Curve(new(0, -0.1f, 0.4f), new(0, 0, 3), new(0, -4.6f, 1.6f));
        head.Tube(Surface.Shingles.Tinted(Stone.Tint * 0.6f), spine, t => 0.85f + t * 0.45f, 10, 8);
        for (float t = 0.15f; t < 0.9f; t += 0.14f)
            head.Move(spine(t)).Tilt(t * 115, 0).Lathe(Surface.Bone, 4, (0.36f, 0.7f), (0, 1.6f + t * 0.4f));
    }

    /// <summary>It runs towards the site's front, with its teeth up (1) or down (-1).</summary>
    private static void Jaw(Site site, float thickness, int bite)
    {
        const float Length = 2.2f, Width = 1.5f, Taper = 0.62f;
        site.Tilt(-90, 0).Box(Stone, Width, Length, thickness, Taper);
        for (int tooth = 0; tooth < 10; tooth++)
        {
            // Whole-number division pairs the teeth: 0 and 1 both give 0.38, and 8 and 9 give
            // 0.94.
            float along = 0.38f + tooth / 2 * 0.14f;
            // The remainder picks the side, and the Lerp follows the narrowing of the box. At 0.38
            // the teeth sit about 0.56 from the middle, at 0.94 about 0.42.
            var gum = new Vector3((tooth % 2 - 0.5f) * (Width - 0.2f), bite * thickness * 0.45f, 0) * float.Lerp(1, Taper, along);
            // A bite of 1 gives no tilt and -1 gives 180 degrees, which turns the tooth over. The
            // last pair, at the tip, are the long fangs.
            site.Move(gum.WithZ(-along * Length)).Tilt(0, 90 - bite * 90)
                .Lathe(Surface.Bone, 4, (0.12f, 0), (0, tooth < 8 ? 0.3f : 0.55f));
        }
    }
}
