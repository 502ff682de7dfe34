/*
 * Paints the loading picture in four layers whose order matters: the skyline, the embers, a veil
 * of darkness and the frame. The veil lies over the embers, so sparks that drift behind the titles
 * are dimmed with the rest, while the frame comes after it and keeps its full brightness. The
 * embers come from a seeded stream, so the picture is the same at each bake.
 */
using Morvane.Game;
using static Morvane.Art.Pictures.Forms;

namespace Morvane.Art.Pictures;

/// <summary>
/// Behind the loading screens' titles: the kingdom by night, lit from below the horizon by embers, in a gilded frame. The middle,
/// where the titles stand, is left dark.
/// </summary>
public sealed class LoadingBackdrop : IAssetSource
{
    private const float FrameInset = 34;
    private const float FrameWidth = 14;
    private const int EmberCount = 140;

    private static readonly Skyline Night = new(
        Finish.Of(0x020206, 0x06040E, 0x120818, 0x2A0C18, 0x6A1C14), Glow: 0xFF7A28, Sun: new(1024, 1080), Castle: new(1560, 1010, 0.62f),
        [
            new(Foot: 990, Height: 120, Wavelength: 520, Crest: 0x1C0A14, Mist: 0x3A1016),
            new(1040, 100, 660, 0x12060E, 0x240A10),
            new(1100, 80, 820, 0x0A040A, 0x16060A),
            new(1150, 60, 1000, 0x040204, 0x0A0406),
        ]);

    public IEnumerable<Recipe> Recipes =>
        [Recipe.Texture(loadingTextureInfo.TextureName, () => AtlasSheet.FullScreen(2048, Draw)) with { Stage = BakeStage.FromModels }];

    private static void Draw(Easel easel)
    {
        Night.Draw(easel);
        Embers(easel);
        Darken(easel);
        Frame(easel);
    }

    /// <summary>Sparks rising from the glow, thinning out as they climb.</summary>
    private static void Embers(Easel easel)
    {
        var random = new RandomStream(12);
        for (int ember = 0; ember < EmberCount; ember++)
        {
            // One value from 0 to 1 sets the ember's climb, spread, size and strength together.
            float height = random.Value;
            // Squaring crowds the embers low: height 0 gives y 1120, 0.5 gives 930 and 1 gives
            // 360, so about half stay in the lowest quarter of the climb.
            float y = 1120 - 760 * height * height;
            // The spread widens from 300 either side at the bottom to 1000 at the top, which keeps
            // x between 24 and 2024.
            float x = 1024 + random.Range(-1f, 1f) * (300 + 700 * height);
            float radius = random.Range(1.5f, 4) * (1 - 0.5f * height);
            // Reaches zero at the top, so the sparks die away without a visible limit.
            float alpha = 0.9f * (1 - height);
            // The halo, three times as wide and a quarter as strong, goes under the bright core.
            easel.Fill(Disc(x, y, radius * 3), Wash.Tint(0xFF6A18, 0.25f * alpha), blur: radius * 2);
            easel.Fill(Disc(x, y, radius), Wash.Tint(0xFFC060, alpha));
        }
    }

    /// <summary>Keeps the titles on near-black, and the corners darker still.</summary>
    private static void Darken(Easel easel)
    {
        // Computes one pixel for each block of 4 by 4 and enlarges the result. That is a sixteenth
        // of the work, and gradients this smooth lose little by it.
        const int Coarseness = 4;
        easel.Paste(Raster.Paint(easel.Width / Coarseness, easel.Height / Coarseness, (x, y) =>
        {
            // Maps the picture to -1 to 1 on both axes, with the centre at zero, whatever the
            // easel's size.
            var place = new Vector2(2f * Coarseness * x / easel.Width - 1, 2f * Coarseness * y / easel.Height - 1);
            // A wide, flat ellipse: the darkness falls to about 0.37 of its peak at 0.8 across but
            // already at 0.3 down.
            float middle = MathF.Exp(-(place / new Vector2(0.8f, 0.3f)).LengthSquared());
            // Begins at distance 0.95 and would be complete at 1.45, just beyond the corners at
            // 1.41. The middle of a side, at 1, is barely touched.
            float edge = Maths.SmoothStep(0, 1, Maths.InverseLerp(0.95f, 1.45f, place.Length()));
            // Takes the stronger of the two instead of their sum, so the veil never exceeds 0.85
            // and some of the night shows through.
            return Color.Black.WithAlpha(MathF.Max(0.85f * middle, 0.75f * edge));
        }), scale: Coarseness);
    }

    private static void Frame(Easel easel)
    {
        const float Left = FrameInset, Top = FrameInset;
        float right = easel.Width - FrameInset, bottom = easel.Height - FrameInset;
        Form opening = Cartouche(Left, Top, right, bottom, 40);
        easel.Shadow(opening.Grown(FrameWidth) - opening, blur: 6, drop: 0, alpha: 0.8f);
        easel.Moulding(opening, FrameWidth, Finish.OldGold);
        // Corner is drawn for the top left; quarter turns carry it clockwise round the other
        // three.
        foreach ((float x, float y, float turn) in (ReadOnlySpan<(float, float, float)>)
            [(Left, Top, 0), (right, Top, 90), (right, bottom, 180), (Left, bottom, 270)])
            easel.At(x, y, () => Corner(easel), turn: turn);

        easel.At(easel.Width / 2f, Top + 56, () => easel.Crown(), scale: 0.8f);
        easel.At(easel.Width / 2f, bottom + 2, () => easel.Jewel(0, 0, 13, Finish.Ruby));
    }

    /// <summary>Two scrolls that run along the frame from its corner and curl inward, about a jewel.</summary>
    private static void Corner(Easel easel)
    {
        // The swapped offsets, (34, 22) and (22, 34), and the mirroring make the two scrolls
        // reflections of each other across the corner's diagonal.
        easel.At(34, 22, () => easel.Emboss(Ornaments.Scroll, Finish.Gold, 3), turn: 180, mirrored: true);
        easel.At(22, 34, () => easel.Emboss(Ornaments.Scroll, Finish.Gold, 3), turn: 90);
        // Laid after the scrolls to hide where they start.
        easel.Emboss(Disc(18, 18, 24), Finish.Gold, 6, 2);
        easel.Jewel(18, 18, 13, Finish.Ruby);
    }
}
