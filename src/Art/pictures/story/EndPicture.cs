/*
 * Paints the closing screen in two layers. Homecoming describes a 3D scene, with Build supplying
 * its land and buildings and the callbacks adding sky, rays and specks. Draw renders that scene,
 * scales it to the easel and sets the lettering over it.
 */
using Morvane.Art.Stages;

namespace Morvane.Art.Pictures;

/// <summary>The last picture of the game: the king comes home to his people, and to Solara built anew.</summary>
public sealed class EndPicture : IAssetSource
{
    private const int PaintedWidth = 1600, PaintedHeight = 900;

    public IEnumerable<Recipe> Recipes =>
        [Recipe.Texture("theendScrTex0", () => AtlasSheet.FullScreen(2048, Draw)) with { Stage = BakeStage.FromModels }];

    private static void Draw(Easel easel)
    {
        // Scales the scene to the full width; it fits the height as well when the easel is 16 to
        // 9. The cast keeps the ratio from being cut to a whole number.
        easel.Paste(Homecoming().Paint(PaintedWidth, PaintedHeight), scale: easel.Width / (float)PaintedWidth);
        easel.At(1590, 1020, () =>
        {
            Form words = Lettering.Word("The End", 170, spacing: 3);
            // The soft dark oval goes down first, so that it dims the scene beneath the words and
            // not the words themselves.
            easel.Fill(Forms.Oval(0, -35, 470, 115), Wash.Tint(0x101808, 0.5f), blur: 45);
            easel.Shadow(words, blur: 6, drop: 8, alpha: 0.9f);
            easel.Emboss(words, Finish.Gold with { Level = 0.66f }, 7, 4);
            easel.Paired(0, 56, () => easel.Emboss(Ornaments.Scroll.Scaled(2.6f, 1.3f).Moved(20, 0), Finish.Gold, 4, 2.5f));
            easel.Jewel(0, 60, 14, Finish.Ruby);
        });
    }

    private static Diorama Homecoming() => new(Diorama.Viewing(1.35f, 1.7f, 30), PlatesOfPeace.Morning, Build)
    {
        Rim = 0x907050,
        Figures =
        [
            Cast.ArmedKing("buff", 0.5f, gear: 6).Standing(-0.95f, 27.2f, -18),
            Sitter.Of("figures/horse1").Posed("Idle1").Standing(-4.3f, 32, -55),
            Sitter.Of("figures/woman1").Posed("Idle").Standing(-2.5f, 30, -35),
            Sitter.Of("figures/child2").Posed("Idle", 0.2f).Standing(0.65f, 30.6f, 35),
            Sitter.Of("figures/child1").Posed("HelpMe", 0.45f).Standing(2.1f, 33.6f, 35),
            Sitter.Of("figures/man1").Posed("HelpMe", 0.2f).Standing(3.3f, 35, 35),
            Sitter.Of("figures/woman2").Posed("HelpMe", 0.7f).Standing(4.2f, 34.6f, 40),
            Sitter.Of("figures/rabbit1").Standing(-2.3f, 26.4f, -60),
        ],
        Behind = easel =>
        {
            (PlatesOfPeace.Daybreak with { Sun = new Vector2(1000, 470) }).Draw(easel);
            // Taking away a smaller disc shifted up and to the left leaves a crescent moon,
            // thickest at the lower right.
            easel.Fill(Forms.Disc(1720, 120, 46) - Forms.Disc(1700, 108, 42), Wash.Tint(0xFFFFFF, 0.85f));
        },
        Above = over =>
        {
            over.Rays(new Vector3(0, 14, 110), 44, 0xFFF0B0, 0.3f);
            over.Specks(70, 0xFFD0E0);
        },
    };

    private static void Build(Stage stage)
    {
        // The x of the road's middle at depth z: -0.8 at 27, about 1.9 at 35 and 14.9 at 104,
        // where it meets the citadel placed at x = 15. Track, Meadow and Scatter share this
        // function, so a change to the curve moves the path and its clearings together, but not
        // the citadel.
        static float Road(float z) => -0.8f + (z - 27) * 0.2f + MathF.Sin((z - 27) * 0.2f) * 1.1f;
        stage.Ground(Surface.Grass, 130);
        stage.Track(Road, 2.4f, 100);
        // The limit of 1.25 is just over half the 2.4 given to Track, which keeps the meadow off
        // the path.
        stage.Meadow(7, (x, z) => MathF.Abs(x - Road(z)) > 1.25f);
        stage.At(15, 104).Knoll(Surface.Grass, 26, 6).Turn(10).Scale(1.05f).Citadel(Scenery.Whitestone, Street.Brass, Surface.Gloom);
        stage.At(-6.6f, 35).Oak(7, Greens.Blossom);
        stage.At(9.6f, 42, yaw: 30).House(new HouseStyle(5, 3.8f) { HasDormer = true });
        stage.At(-5, 35).Move(0, 4.2f, -1).Bunting(new Vector3(13, -0.6f, 5), Furnishings.Crimson, Furnishings.Gold, Furnishings.RoyalBlue);
        // The weight of 0 within 7 units of the road's middle keeps these trees from closing the
        // view to the citadel.
        stage.Scatter(new Area(-40, 44, 74, 96), 6.5f, site => site.Oak(4.2f, site.Dice.Value < 0.3f ? Greens.Blossom : Greens.Summer),
            (x, z) => MathF.Abs(x - Road(z)) > 7 ? 0.8f : 0);
    }
}
