/*
 * Composes two peaceful scenes, each as a Diorama whose parts run in a fixed order: the stage is
 * built, Behind paints the sky, the photograph of stage and figures goes over it, and Above is
 * painted last. Both share the light of Morning and the sky of Daybreak, and then tint the right
 * side with multiplied washes to bring in night or Umbra. Morning is also the base for the light
 * of a plate in PlatesOfWar, so a change to it reaches beyond these two.
 */
using Morvane.Art.Stages;
using SkiaSharp;
using static Morvane.Art.Pictures.Forms;

namespace Morvane.Art.Pictures;

/// <summary>The world before the war.</summary>
internal static class PlatesOfPeace
{
    public static readonly Atmosphere Morning = new()
    {
        ToSun = new Vector3(-0.65f, 0.5f, -0.55f),
        Sun = 0xE8B468,
        AmbientSky = 0x8090C0,
        AmbientGround = 0xA08868,
        FigureKey = 0xD8BC88,
        Fog = 0xE8D8C0,
        FogRange = (14, 330),
    };

    public static readonly Skyline Daybreak = new(
        Finish.Of(0x3878D8, 0x58A0E8, 0x98C8EC, 0xF0E0C0, 0xFFF0C0), Glow: 0xFFE090, Sun: new(130, 330), Castle: null,
        [new(Foot: 740, Height: 300, Wavelength: 460, Crest: 0x8C9CD8, Mist: 0xD0D0E0), new(830, 170, 560, 0x5C90A8, 0x98B8B0)])
    {
        Daylight = 0.75f,
    };

    /// <summary>One tree, with the day on one side of it and the night on the other.</summary>
    public static Diorama Balance() => new(Diorama.Viewing(1.9f, 2.35f, 36), Morning, stage =>
    {
        stage.Ground(Surface.Grass, 90);
        stage.At(0, 35).Oak(6.4f, Greens.Summer);
        stage.Meadow(4, (_, _) => true);
        stage.Scatter(new Area(-22, -4, 62, 80), 5, site => site.Oak(4.5f, site.Dice.Value < 0.4f ? Greens.Blossom : Greens.Lime));
        stage.Scatter(new Area(4, 22, 62, 80), 4, site => site.Pine(6, Greens.Fir));
        stage.At(-3.4f, 34).Bush(0.7f, Greens.Blossom);
        stage.At(3.3f, 34).Menhir(Surface.Rock, 0.8f, 1.9f, 0.5f);
    })
    {
        Figures =
        [
            Sitter.Of("figures/horse1").Posed("Idle1").Standing(-2, 32.5f, -65),
            Sitter.Of("figures/rabbit1").Standing(-0.6f, 32, -60),
            Sitter.Of("figures/cow").Posed("Idle").Standing(2.1f, 32.5f, 65),
        ],
        Behind = easel =>
        {
            Daybreak.Draw(easel);
            // Multiplying by white changes nothing, so the sky left of 380 keeps its colours and
            // the darkening grows from there to 760.
            easel.Fill(easel.Whole, Wash.Across(380, 760, 0xFFFFFF, 0x7070A8), blend: SKBlendMode.Multiply);
            easel.Fill(Star(16, 118, 66).Moved(135, 150), 0xFFC030);
            easel.Inked(Disc(135, 150, 62), Wash.Around(125, 140, 70, 0xFFFCE0, 0xFFD850), 2, 0xD88018);
        },
        Above = over =>
        {
            // This second wash also covers the stage and figures, which the one behind them cannot
            // reach. The sky takes both: at 760 its red falls to 0.44 and then to 0.38 of that,
            // about a sixth.
            over.Easel.Fill(over.Whole, Wash.Across(380, 760, 0xFFFFFF, 0xA8A8E0, 0x6068C0), blend: SKBlendMode.Multiply);
            // Comes after the wash, which would otherwise dim the moon and stars. They lie over
            // the photograph, so a tree that grew up to them would be painted over.
            NightSky(over.Easel);
        },
    };

    /// <summary>Solara on its green hill and Umbra on its crag, and people on the road between them.</summary>
    public static Diorama TwoKingdoms() => new(Diorama.Viewing(1.7f, 2.3f), Morning, stage =>
    {
        // The swing widens with distance, so that the bends still show far away: the road is at x
        // = 0.2 for z = 28 and at about 1.21 for z = 40.
        static float Road(float z) => 0.2f + MathF.Sin((z - 28) * 0.16f) * (z - 22) * 0.06f;
        stage.Ground(Surface.Grass, 130);
        stage.Track(Road, 2.2f, 110);
        // Keeps the grass off the track: 1.1 is half its width of 2.2, and both use the same
        // curve.
        stage.Meadow(3.5f, (x, z) => MathF.Abs(x - Road(z)) > 1.1f);
        stage.At(-10, 98).Knoll(Surface.Grass, 17, 7).Turn(-12).Citadel(Scenery.Whitestone, Street.Brass, Surface.Gloom);
        stage.At(13.5f, 112).Boulder(Surface.Rock.Tinted(0x686098).Scaled(3), 24, 12, 16);
        // Raised by a fixed 9 to stand on the boulder, so moving or resizing that rock means
        // adjusting this too.
        stage.At(13.5f, 108).Move(0, 9, 0).Scale(0.85f, 1.15f, 0.85f)
            .Citadel(Scenery.Blackstone, Surface.Shingles.Tinted(0x603898), Street.LitPane);
        stage.Scatter(new Area(-16, -4, 62, 80), 4.5f, site => site.Oak(3.6f, site.Dice.Value < 0.5f ? Greens.Autumn : Greens.Lime));
        stage.Scatter(new Area(5, 22, 66, 96), 3.6f, site => site.Pine(5, Greens.Fir));
        stage.At(-4.6f, 44, yaw: -30).Scale(0.62f).House(new HouseStyle(4.6f, 3.6f));
        stage.At(2.4f, 33).Signpost();
    })
    {
        Figures =
        [
            Sitter.Of("figures/woman1").Posed("Idle").Standing(-1.1f, 30.5f, -35),
            Sitter.Of("figures/man1").Posed("Idle", 0.4f).Standing(1.3f, 31, 45),
            Sitter.Of("figures/child2").Posed("Idle", 0.2f).Standing(-0.35f, 29.4f, -45),
            Sitter.Of("figures/chicken1").Standing(0.55f, 29, 70),
        ],
        Behind = easel =>
        {
            Daybreak.Draw(easel);
            easel.Fill(easel.Whole, Wash.Across(400, 1034, 0xFFFFFF, 0xD0B0E0, 0x8068C0), blend: SKBlendMode.Multiply);
            // The second disc is shifted up and to the left, which leaves a crescent at the lower
            // right. It follows the wash and so keeps its pale colour.
            easel.Fill(Disc(930, 110, 44) - Disc(910, 98, 40), 0xFFF8E0);
        },
        Above = over => over.Rays(new Vector3(-19, 30, 98), 34, 0xFFE8A0, 0.4f),
    };

    private static void NightSky(Easel easel)
    {
        // Its own fixed seed keeps the stars the same whatever else is painted.
        var random = new RandomStream(4);
        easel.Fill(Disc(905, 150, 80), Wash.Tint(0x90A8FF, 0.4f), 30);
        easel.Fill(Disc(905, 150, 68) - Disc(875, 134, 60), 0xF4F4FF);
        for (int star = 0; star < 20; star++)
        {
            // Turning by the golden angle while moving outward spreads the stars without rows or
            // clumps. Distances run from 92 to 168, then are stretched to 1.4 across and squeezed
            // to 0.72 in height, so the centre of the farthest stays at least 29 below the
            // picture's top.
            Vector2 place = new Vector2(905, 150) + Heading(star * Curves.GoldenAngle) * (92 + star * 4) * new Vector2(1.4f, 0.72f);
            easel.Fill(Star(4, 13, 4).Scaled(random.Range(0.5f, 1.1f)).Moved(place.X, place.Y), 0xFFF0B0);
        }
    }
}
