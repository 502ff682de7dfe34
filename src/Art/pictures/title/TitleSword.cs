/*
 * Draws the sword of the title in upright coordinates, with the guard at the origin, the tip at
 * negative y and the grip at positive y. Paint then turns the whole by a quarter. The order of the
 * parts matters: the guard comes after blade and grip and hides the joint between them.
 */
using static Morvane.Art.Pictures.Forms;

namespace Morvane.Art.Pictures;

/// <summary>The king's sword, pointing right. Its parts are drawn upright and turned as a whole.</summary>
internal static class TitleSword
{
    /// <summary>Where the guard crosses the blade, from the sprite's pivot.</summary>
    private const float GuardX = -500;

    private const float BladeLength = 1272;
    private const float GripLength = 190;

    /// <summary>
    /// After the turn, a distance up the blade becomes a distance to the right. The tip at y =
    /// -1272 ends at x = -500 + 1272 = 772, and the pommel's centre at y = 250 ends at x = -750.
    /// </summary>
    public static void Paint(Easel easel) => easel.At(GuardX, 0, turn: 90, paint: () =>
    {
        Blade(easel);
        Grip(easel);
        Guard(easel);
        easel.Glint(-14, 70 - BladeLength, 40);
    });

    private static void Blade(Easel easel)
    {
        const float Tip = -BladeLength;
        // Only the right half is outlined. It starts at x = -1, so that the mirrored halves
        // overlap at the middle and leave no seam.
        Form blade = Outline($"M-1 0 L46 0 L46 -110 Q48 -128 68 -140 Q56 -170 56 -220 L52 {Tip + 165} Q30 {Tip + 60} -1 {Tip}Z").Paired();
        easel.Shadow(blade, 6, 0, 0.7f);
        easel.Emboss(blade, Finish.Steel.Chiselled with { Level = 0.44f, Sheen = 0.2f, Grain = 0.025f }, 27, 3.5f);
        (Wash bright, Wash clear, Wash blue) = (Wash.Tint(0xFFFFFF, 0.45f), Wash.Tint(0xFFFFFF, 0), Wash.Tint(0x18285A, 0.3f));
        easel.Fill(blade,
            Wash.Along(new(-300, -200), new(300, 100 - BladeLength), blue, bright, clear, blue, clear, blue, bright, clear, blue, bright));
        easel.Recess(Plate(-11, -1060, 11, -120, 11), Wash.Across(-11, 11, 0x232C48, 0x8C9CBC), 2, 1);
        // The runes run from y = -190 to -1030, inside the groove that spans -120 to -1060. Even
        // ones are long, odd ones short.
        for (int rune = 0; rune < 22; rune++)
            easel.Fill(Lozenge(0, -190 - 40 * rune, 4.5f, rune % 2 == 0 ? 13 : 6), 0xB8ECFF, 0.6f);
        easel.Emboss(Ornaments.Lily.Scaled(1.25f, 1.9f).Moved(0, -66) + Plate(-15, -66, 15, 0), Finish.Gold.Chiselled, 9);
    }

    private static void Grip(Easel easel)
    {
        const int Turns = 8;
        for (int turn = 0; turn < Turns; turn++)
        {
            // Wraps start 20 apart, from 30 to 170, but are 23 high, so each overlaps the one
            // before. The sine makes the grip swell from a half width of about 23.8 at its ends to
            // 26.9 at the middle.
            float top = 30 + turn * (GripLength - 30) / Turns;
            float half = 23 + 4 * MathF.Sin(MathF.PI * (turn + 0.5f) / Turns);
            easel.Emboss(Plate(-half, 0, half, 23, 9).Turned(-9).Moved(0, top), Finish.Ruby with { Level = 0.4f, Grain = 0.15f }, 11);
            easel.Stroke(Outline($"M{-half} 0 L{half} 0").Turned(-9).Moved(0, top), 0xE8B23C, 2.5f);
        }

        // The two collars are painted after the wraps to cover their slanted ends.
        easel.Emboss(Plate(-31, 34, 31, 52, 7) + Plate(-31, GripLength - 4, 31, GripLength + 14, 7), Finish.Gold, 8, 2.5f);
        easel.At(0, GripLength + 60, () =>
        {
            easel.Emboss(Star(8, 59, 42), Finish.Gold.Chiselled, 16, 3);
            easel.Jewel(0, 0, 24, Finish.Ruby);
        });
    }

    private static void Guard(Easel easel)
    {
        easel.Paired(0, 0, () =>
        {
            easel.Emboss(Ornaments.Scroll.Scaled(0.95f, -1.2f).Turned(8).Moved(26, 26), Finish.Gold, 5, 2.5f);
            easel.Emboss(Outline("M0 -20 C50 -8 96 -16 122 -44 Q124 -70 112 -88 Q160 -78 176 -104 Q186 -56 164 -22 C130 26 60 22 0 30Z"),
                Finish.Gold.Chiselled, 14, 3);
            easel.Emboss(Flourish("M48 4 C84 2 112 -6 132 -24", 3, 11, 3), Finish.Sapphire, 4, 1.2f);
            easel.Jewel(150, -50, 9, Finish.Ruby);
        });
        easel.Emboss(Outline("M-1 -62 Q20 -34 54 -26 Q44 4 54 28 Q20 32 -1 56Z").Paired(), Finish.Gold.Chiselled, 14, 3);
        easel.Jewel(0, 0, 22, Finish.Sapphire);
    }
}
