/*
 * Paints the gamepad's buttons, direction pads and prompts, and the arrows of the pad on the
 * screen. Paint registers a routine for each sprite with the atlas. Arrows are drawn pointing up
 * about the origin and then turned, so one shape serves four directions. FaceButton, Pill and
 * Cross are open to other painters too, and draw about the easel's present origin.
 */
using Morvane.Game;
using static Morvane.Art.Pictures.Forms;

namespace Morvane.Art.Pictures;

/// <summary>The buttons and direction pads of a gamepad, and the pad that lies on the screen.</summary>
internal static class ControlSprites
{
    /// <summary>
    /// The order is a rule: an entry's index is added to ButtonA to find its sprite, and FaceButton
    /// takes the same index.
    /// </summary>
    public static readonly (string Letter, Finish Stone)[] FaceButtons =
        [("A", Finish.Emerald), ("B", Finish.Ruby), ("X", Finish.Sapphire), ("Y", Finish.Topaz)];

    /// <summary>
    /// Degrees clockwise from up, with y growing downwards: a quarter turn takes a tip at (0, -10)
    /// to (10, 0).
    /// </summary>
    private const float Up = 0;
    private const float Right = 90;
    private const float Down = 180;
    private const float Left = 270;

    private static Form Pointer => Outline("M0 -10 L11 7 L-11 7Z");

    public static void Paint(AtlasSheet atlas)
    {
        for (int button = 0; button < FaceButtons.Length; button++)
        {
            // The lambda needs its own copy, because a for loop has one variable for all its
            // turns.
            int b = button;
            atlas.Pivoted(UiSprite.ButtonA + b, easel => FaceButton(easel, b));
        }

        foreach ((int small, int large, float turn) in (ReadOnlySpan<(int, int, float)>)
            [
                (UiSprite.DpadUp, UiSprite.PadUp, Up), (UiSprite.DpadRight, UiSprite.PadRight, Right),
                (UiSprite.DpadDown, UiSprite.PadDown, Down), (UiSprite.DpadLeft, UiSprite.PadLeft, Left),
            ])
        {
            // The origin moves to the middle of the cell first, so that the arrow turns in place.
            atlas.Sprite(small, easel => easel.At(easel.Width / 2f, easel.Height / 2f, () => SmallArrow(easel), turn: turn));
            atlas.Sprite(large, easel => easel.At(easel.Width / 2f, easel.Height / 2f, () => PadArm(easel), turn: turn));
        }

        atlas.Pivoted(UiSprite.ArrowRight, easel => SettingArrow(easel, Right));
        atlas.Pivoted(UiSprite.ArrowLeft, easel => SettingArrow(easel, Left));
        atlas.Pivoted(UiSprite.AllDirections, easel => Cross(easel, Up, Right, Down, Left));
        atlas.Pivoted(UiSprite.UpDown, easel => Cross(easel, Up, Down));
        atlas.Pivoted(UiSprite.LeftRight, easel => Cross(easel, Left, Right));
        atlas.Pivoted(UiSprite.ButtonEscape, easel => Pill(easel, "ESC"));
        atlas.Pivoted(UiSprite.ButtonStart, easel => Pill(easel, "START"));
        atlas.Pivoted(UiSprite.ButtonBack, easel => Pill(easel, "BACK"));
    }

    public static void FaceButton(Easel easel, int button)
    {
        (string letter, Finish stone) = FaceButtons[button];
        easel.Emboss(Disc(0, 0, 52), Finish.Gold, 7, 2.5f);
        easel.Cabochon(0, 0, 42, stone);
        easel.Emboss(Lettering.Word(letter, 72, SkiaSharp.SKFontStyleWeight.ExtraBold).CentredOn(0, 0),
            Finish.Pearl with { Level = 0.75f }, 3, 2.5f);
    }

    public static void Pill(Easel easel, string word)
    {
        // The corner radius of 19 is half the height of 38, which makes the ends round. The iron
        // plate lies 3.5 further in on each side.
        easel.Emboss(Plate(-41, -17, 41, 21, 19), Finish.Gold, 3, 1.5f);
        easel.Emboss(Plate(-37.5f, -13.5f, 37.5f, 17.5f, 15.5f), Finish.Iron, 6, 0.8f);
        // The width grows by 12.5 a letter, so START takes 62.5 of the iron's 75 and a sixth
        // letter would fill it. The shift of 2 matches the middle of the plate, between -17 and
        // 21.
        easel.Fill(Lettering.Word(word, 22, SkiaSharp.SKFontStyleWeight.Bold).Sized(12.5f * word.Length, 16).Moved(0, 2), 0xFFF6DC);
    }

    /// <summary>A direction pad with the given directions lit.</summary>
    public static void Cross(Easel easel, params float[] lit)
    {
        Form cross = Plate(-18, -48, 18, 48, 7) + Plate(-48, -18, 48, 18, 7);
        easel.Emboss(cross, Finish.Gold, 3, 2);
        easel.Emboss(cross.Grown(-4), Finish.Iron, 6, 0.8f);
        // The pointer moves out to the upper arm before it turns, so the turn swings it about the
        // centre: 90 takes (0, -29) to (29, 0). Turned first, it would stay on the upper arm.
        foreach (float turn in lit)
            easel.Inked(Pointer.Scaled(1.1f, 1.2f).Moved(0, -29).Turned(turn), 0xFFF0B0, 1);
    }

    private static void SmallArrow(Easel easel) =>
        easel.Emboss(Outline("M0 -25 L18 -1 L8 -1 L8 24 L-8 24 L-8 -1 L-18 -1Z"), Finish.Gold.Chiselled with { Level = 0.68f }, 5, 2);

    /// <summary>A bare arrowhead, well inside its cell, so that it hides little of the fight.</summary>
    private static void PadArm(Easel easel)
    {
        Form head = Outline("M0 -22 L33 26 L0 14 L-33 26Z");
        // The gold goes down first and shows as a rim of 5 around the pearl head.
        easel.Emboss(head.Grown(5), Finish.Gold, 3.5f, 2);
        easel.Emboss(head, Finish.Pearl.Chiselled, 9);
    }

    private static void SettingArrow(Easel easel, float turn)
    {
        easel.Emboss(Disc(0, 0, 51), Finish.Gold, 7, 2.5f);
        easel.Cabochon(0, 0, 41, Finish.Sapphire);
        // Only the arrowhead is turned, not the easel, so the disc and the stone are painted alike
        // for both directions.
        easel.Emboss(Outline("M0 -31 L27 20 L0 10 L-27 20Z").Turned(turn), Finish.Gold.Chiselled with { Level = 0.7f }, 14, 2.5f);
    }
}
