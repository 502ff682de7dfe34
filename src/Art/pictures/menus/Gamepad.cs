/*
 * Builds the gamepad from back to front around its own middle: shoulder buttons, gold shell,
 * enamel, leather grips, crest, and then the controls. Paint alone shifts and shrinks the result,
 * so the other methods work in full-size units. Paired shapes are described for the right half and
 * mirrored to the left. Helpers such as Well and Stick draw around the origin and rely on their
 * caller to place them.
 */
using Morvane.Game;
using static Morvane.Art.Pictures.Forms;

namespace Morvane.Art.Pictures;

/// <summary>
/// The gamepad of the controls screen, as the royal armourer would make one. It lies in the right of its sprite, so that the king
/// of the backdrop stands beside it.
/// </summary>
public sealed class Gamepad : IAssetSource
{
    /// <summary>
    /// A well 266 units from the middle of the pad ends up about 170 from it in the sprite.
    /// </summary>
    private const float Size = 0.64f;
    private static readonly Vector2 Middle = new(185, 0);

    private static readonly Finish Enamel = Finish.Sapphire with { Level = 0.42f, Sheen = 0.4f, Grain = 0.08f };
    private static readonly Finish Leather = Finish.Of(0x140806, 0x30140C, 0x562616, 0x7C3C22, 0xA8643C, 0xD8A070) with { Grain = 0.16f };

    public IEnumerable<Recipe> Recipes =>
        [Recipe.Texture("howtoTexture0", () => AtlasSheet.Paint(1024, howtoSpriteInfo.spriteInfo, atlas => atlas.Pivoted(0, Paint)))];

    private static void Paint(Easel easel) => easel.At(Middle.X, Middle.Y, () => PaintPad(easel), Size);

    private static void PaintPad(Easel easel)
    {
        // Traces the right half only. It starts and ends at x -1, just past the axis, so the two
        // halves overlap and no seam opens between them.
        Form body = Outline(
            "M-1 -190 L170 -196 C230 -226 350 -226 392 -150 C436 -60 468 120 452 214 C440 284 360 296 316 236 "
            + "C280 188 256 150 196 150 L-1 150Z").Paired();
        easel.Shadow(body, 9, 14);
        // Precedes the body, which covers the lower part of these shoulder buttons.
        easel.Paired(0, 0, () => easel.Emboss(Plate(-92, -40, 92, 40, 32).Turned(11).Moved(278, -206), Finish.Steel, 16, 3));
        easel.Emboss(body, Finish.Gold, 9, 4);
        // Shrunk by 15, which leaves a gold rim of that width from the shape beneath.
        easel.Emboss(body.Grown(-15), Enamel, 46);
        easel.Paired(0, 0, () => Handle(easel, body));
        Crest(easel);

        easel.At(-266, -62, () => Well(easel, () => easel.At(0, 0, () => ControlSprites.Cross(easel, 0, 90, 180, 270), scale: 1.75f)));
        easel.At(266, -62, () => Well(easel, () => FaceButtons(easel)));
        easel.At(-76, -22, () => ControlSprites.Pill(easel, "BACK"), scale: 1.35f);
        easel.At(76, -22, () => ControlSprites.Pill(easel, "START"), scale: 1.35f);
        // The two placings add up: the sticks stand at x 126 and -126, y 92.
        easel.Paired(0, 92, () => easel.At(126, 0, () => Stick(easel)));
    }

    private static void Handle(Easel easel, Form body)
    {
        // The same curve as the upper edge of the wrap below, so the gold strip covers the join.
        // Change both together.
        Form seam = Outline("M244 150 C290 84 370 62 450 70");
        // The outline runs well past the body; the intersection trims the leather to the enamel's
        // edge.
        Form wrap = body.Grown(-15) & Outline("M244 150 C290 84 370 62 450 70 L500 320 L244 320Z");
        easel.Emboss(wrap, Leather, 40);
        easel.Stroke(wrap.Grown(-14), 0xD8B070, 3, dashes: [8, 10]);
        // Cut to 12 inside the body rather than 15, so the strip's ends reach 3 units over the
        // gold rim.
        easel.Emboss(seam.Traced(13) & body.Grown(-12), Finish.Gold, 6.5f);
        easel.Jewel(380, 190, 15, Finish.Ruby);
    }

    private static void Crest(Easel easel)
    {
        easel.Paired(0, -112, () => easel.Emboss(Ornaments.Scroll.Moved(48, 0), Finish.Gold, 4));
        easel.At(0, -98, easel.Crown);
    }

    /// <summary>
    /// Contents are painted last, around the well's centre, so they lie on top of the hollow. The
    /// gold rim shows 10 wide, from 108 to 118.
    /// </summary>
    private static void Well(Easel easel, Action contents)
    {
        easel.Emboss(Disc(0, 0, 118), Finish.Gold, 5);
        easel.Recess(Disc(0, 0, 108), Wash.Around(0, 20, 120, 0x1C2450, 0x090B20), 8);
        contents();
    }

    private static void FaceButtons(Easel easel)
    {
        // The position in the list is the button number: 0 sits at bearing 180, 1 at 90, 2 at 270
        // and 3 at 0.
        foreach ((int button, float bearing) in ((float[])[180, 90, 270, 0]).Index())
        {
            Vector2 place = Heading(bearing) * 62;
            easel.At(place.X, place.Y, () => ControlSprites.FaceButton(easel, button), scale: 0.76f);
        }
    }

    /// <summary>
    /// Discs of radius 72, 61, 47 and 29 are stacked from the largest down, and each leaves a ring
    /// of the one before; reordering them would bury the smaller ones.
    /// </summary>
    private static void Stick(Easel easel)
    {
        easel.Emboss(Disc(0, 0, 72), Finish.Gold, 6, 3);
        easel.Recess(Disc(0, 0, 61), 0x0A0A14, 6);
        easel.Emboss(Disc(0, 0, 47), Finish.Iron with { Level = 0.6f }, 15);
        easel.Recess(Disc(0, 0, 29), Wash.Down(-29, 29, 0x232838, 0x59647E), 2, 0.6f);
    }
}
