/*
 * Tells the war in three scenes: the invasion by night, the king among the ruins, and his
 * departure. Each pairs an Atmosphere, which lights the stage and figures, with a Skyline painted
 * behind them, and the two are tuned to each other by hand. Fires set on the stage by template are
 * given their flames by Diorama, before the smoke and specks that Above adds here. Areas where
 * figures stand are kept free by the tests passed to Scatter and Meadow, so a figure that moves
 * may need its test moved too.
 */
using Morvane.Art.Stages;
using static Morvane.Art.Pictures.Forms;
using static Morvane.Game.EnemyType;

namespace Morvane.Art.Pictures;

/// <summary>The fall of Solara, and its king's answer.</summary>
internal static class PlatesOfWar
{
    private static readonly Atmosphere Firelit = new()
    {
        ToSun = new Vector3(-0.8f, 0.35f, -0.45f),
        Sun = 0xC06028,
        AmbientSky = 0x686898,
        AmbientGround = 0x884030,
        FigureKey = 0xF8C898,
        Fog = 0x701C1C,
        FogRange = (11, 75),
    };

    /// <summary>
    /// Takes over only the direction of the sun from Firelit; the colours and the fog range are its
    /// own.
    /// </summary>
    private static readonly Atmosphere ColdDawn = Firelit with
    {
        Sun = 0x987060,
        AmbientSky = 0x7078A0,
        AmbientGround = 0x686070,
        FigureKey = 0xC0A088,
        Fog = 0xB898A8,
        FogRange = (7, 70),
    };

    private static readonly Skyline Starless = new(
        Finish.Of(0x140820, 0x381030, 0x801C28, 0xC83818, 0xF88028), Glow: 0xFF8030, Sun: new(700, 540), Castle: null,
        [new(Foot: 680, Height: 90, Wavelength: 480, Crest: 0x501018, Mist: 0x801C18)]);

    private static readonly Skyline GreyMorning = new(
        Finish.Of(0x303860, 0x505480, 0x8878A0, 0xD8A0A0, 0xFFD8A8), Glow: 0xFFD090, Sun: new(640, 620), Castle: null,
        [new(Foot: 800, Height: 200, Wavelength: 500, Crest: 0x9080A8, Mist: 0xC0A0B0)]);

    /// <summary>
    /// The ranges go from high and pale to low and dark, which gives the depth. This is the only
    /// sky of the three with a castle, the goal of the journey.
    /// </summary>
    private static readonly Skyline TowardUmbra = new(
        Finish.Of(0x281850, 0x583078, 0xB05078, 0xF89060, 0xFFD888), Glow: 0xFFD070, Sun: new(740, 380), Castle: new(760, 470, 0.85f),
        [
            new(Foot: 600, Height: 220, Wavelength: 460, Crest: 0x8850A0, Mist: 0xE08888),
            new(670, 170, 560, 0x603C88, 0xB86888),
            new(740, 120, 640, 0x403870, 0x886080),
            new(800, 80, 800, 0x282048, 0x485060),
        ]);

    public static Diorama Invasion() => new(Diorama.Viewing(1.7f, 1.95f, 34), Firelit, stage =>
    {
        stage.Ground(Surface.Dirt.Tinted(0x988890), 44);
        stage.At(-3.9f, 36, yaw: -28).House(new HouseStyle(4.4f, 3.6f) { LitWindows = 1 });
        // The template's name matters: Diorama paints flames on nodes that end in FirePrefab, at
        // full height for CampFirePrefab and at half for others. These three sit at the height of
        // the house's roof.
        foreach (var (x, y, size) in ((float, float, float)[])[(-4.2f, 3.2f, 2.2f), (-2.7f, 3.3f, 1.9f), (-3.4f, 2.6f, 1.3f)])
            stage.At(x, 35).Move(0, y, 0).Template("CampFirePrefab", scale: size);
        // Painted flames cast no light on the stage, since they are added after the photograph.
        // This lamp supplies the glow on house, ground and wheat.
        stage.At(-2, 31).Move(0, 1.5f, 0).Lamp(0xFF7020, 8, 1.6f);
        stage.At(2.7f, 32).WarStandard(3.6f);
        // The weight of 0 within 1.5 of the middle leaves a lane without wheat for the attackers,
        // who stand between -1.4 and 1.3.
        stage.Scatter(new Area(-4, 4, 25, 36), 0.9f, site => site.Sprig(Plant.Wheat, 0.6f, 0.4f), (x, _) => MathF.Abs(x) > 1.5f ? 1 : 0);
    })
    {
        Rim = 0xD04018,
        Figures =
        [
            Sitter.Of("figures/dragon").Posed("JumpFly", 0.2f).At(new Vector3(3.4f, 6.4f, 48), new Vector3(10, 245, 12)),
            Sitter.Of("figures/ogre").Posed("buff1", 0.45f).Wielding("ogre-hammer", OgreBoss1).Standing(-0.1f, 31.5f, 20),
            Cast.Enemy("orc", 2, "Run", 0.2f).Wielding("orc-sword", Orc2).Standing(1.3f, 27.6f, 25),
            Cast.Enemy("skeleton", 3, "Walk", 0.3f).Wielding("undead-sword", Skeleton3).Standing(-1.4f, 29.6f, 20),
            Cast.Enemy("goblin", 3, "Run", 0.7f).Wielding("goblin-club", Goblin3).Standing(0.05f, 27.4f, 15),
            Cast.Enemy("goblin", 1, "buff1", 0.45f).Wielding("goblin-sword", Goblin1).Standing(-1, 26.9f, 10),
        ],
        Behind = easel =>
        {
            Starless.Draw(easel);
            // Must follow the sky, because the sea covers the lower part of it, down to the foot
            // of the hills.
            Fleet(easel);
        },
        Above = over =>
        {
            // Rises above the third roof fire, at the same x and z, and drifts over the flames
            // already painted.
            over.Smoke(new Vector3(-3.4f, 4.6f, 35), 5, 0x180810);
            over.Specks(110, 0xFFB040);
        },
    };

    public static Diorama Ashes() => new(Diorama.Viewing(1.2f, 1.3f, 26), ColdDawn, stage =>
    {
        var stone = Surface.Masonry.Tinted(0xC8C0C8);
        stage.Ground(Surface.Flagstones.Tinted(0x9890A0), 70);
        // Along its length this wall falls from 5.2 to 0.4, while the next climbs from 0.5 to 3.5,
        // so the pair does not look like two copies of one ruin.
        stage.At(-2.5f, 33, yaw: -15).RuinedWall(stone, 3.6f, u => 5.2f - 4.8f * u);
        stage.At(3.1f, 35, yaw: 20).RuinedWall(stone, 3.4f, u => 0.5f + 3 * u);
        stage.At(4.6f, 52).Tilt(0, -9).Tower(stone, 1.7f, 8, roof: null);
        // The noise varies the height from point to point, which gives the far wall a broken top
        // instead of a slope.
        stage.At(-1.6f, 56).RuinedWall(stone, 8, u => 1 + 4 * Grain.At(u * 5, 3));
        // Rubble is turned, tipped and sunk by 0.08 so that it looks half buried. The weight is 0
        // within 0.9 of the middle up to z = 29, which keeps stones away from the king and his
        // sword.
        stage.Scatter(new Area(-5, 5, 26, 42), 1.1f, site => site.Turn(site.Dice.Angle).Askew(25).Move(0, -0.08f, 0)
            .Box(Surface.Rock, site.Dice.Range(0.25f, 0.6f), 0.28f, 0.3f), (x, z) => MathF.Abs(x) > 0.9f || z > 29 ? 0.8f : 0);
        stage.At(-1.5f, 30).Beam(Surface.Bark.Shaded(0.4f), Vector3.Zero, new Vector3(-1, 1.7f, 1), 0.2f);
        // Pole and banner both hang from this tilted spot and so lean as one. The banner starts at
        // 2.7, just under the pole's end at 2.9.
        var standard = stage.At(0.9f, 29.5f).Tilt(0, -14);
        standard.Pole(Surface.DarkTimber, Vector3.Zero, Vector3.Up * 2.9f, 0.035f);
        standard.Move(0, 2.7f, 0).Banner(Furnishings.RoyalBlue, Furnishings.Gold, 0.7f, 1.3f);
        // Not a CampFirePrefab, so its painted flame gets half the scale: 0.3 high for 0.6.
        stage.At(-1.15f, 27).Template("TorchFirePrefab", scale: 0.6f);
    })
    {
        Rim = 0xC08858,
        Figures =
        [
            Sitter.Of("figures/king").Posed("Talk", 0.8f).Turning("Head", 12, 0, 0).Standing(-0.2f, 26.8f, -25),
            Sitter.Of("items/heros-sword1").At(new Vector3(0.65f, 0.92f, 26.4f), new Vector3(172, 80, 0)),
        ],
        Behind = GreyMorning.Draw,
        Above = over =>
        {
            // The far column, by the top of the leaning tower, is painted before the near one at
            // the left wall, so that they overlap in the right order.
            over.Smoke(new Vector3(4.9f, 7.5f, 52), 7, 0x282030);
            over.Smoke(new Vector3(-2.2f, 1.5f, 33), 4.5f, 0x383040);
            over.Specks(90, 0xD8D0D8);
        },
    };

    /// <summary>
    /// Starts from the morning light of the peaceful plates, but with darker, violet fog that
    /// begins nearer and closes in sooner.
    /// </summary>
    public static Diorama Road() => new(Diorama.Viewing(1.6f, 1.85f, 31), PlatesOfPeace.Morning with { Fog = 0x886080, FogRange = (8, 90) },
        stage =>
    {
        // Drifts steadily to one side with a swing that grows with distance: x is -0.5 at z = 26
        // and about 1.29 at z = 36. The king's place at z = 27.3 lies within the track, whose
        // middle is there at about -0.31.
        static float Road(float z) => -0.5f + (z - 26) * 0.13f + MathF.Sin((z - 26) * 0.22f) * (z - 26) * 0.06f;
        stage.Ground(Surface.Grass.Tinted(0xE0C0A8), 80);
        stage.Track(Road, 1.7f, 80);
        // The limit is a little over half the track's width of 1.7, so no grass grows into it.
        stage.Meadow(3.5f, (x, z) => MathF.Abs(x - Road(z)) > 0.9f);
        stage.At(-5, 35).Oak(6.5f, Greens.Autumn);
        stage.At(1.9f, 29.5f).Outcrop(Surface.Rock, 0.7f, Rocks.Moss);
        // Pines keep 3 away from the road's middle, so the view along it stays open.
        stage.Scatter(new Area(-14, 16, 52, 78), 3.6f, site => site.Pine(3.2f, Greens.Fir), (x, z) => MathF.Abs(x - Road(z)) > 3 ? 1 : 0);
    })
    {
        Rim = 0xD09050,
        Figures = [Cast.ArmedKing("buff", 0.5f, gear: 1).Standing(-0.6f, 27.3f, -62)],
        Behind = TowardUmbra.Draw,
        Above = over => over.Specks(24, 0xFFB040),
    };

    /// <summary>Black sails on a sea that mirrors the fires.</summary>
    private static void Fleet(Easel easel)
    {
        // The waterline in picture units. The sea starts here and the ships are placed from it, so
        // both follow if it changes.
        const float Horizon = 632;
        Form ship = Outline("M-52 -26 L-30 -16 H26 L34 -30 H52 L42 0 H-34Z M-2 -16 V-112 L22 -106 L2 -100 V-16Z"
            + "M-28 -92 H26 Q14 -60 28 -30 H-30 Q-44 -60 -28 -92Z");
        easel.Fill(Plate(0, Horizon, easel.Width, easel.Height), Wash.Down(Horizon, Horizon + 110, 0xE86020, 0x501428));
        // Larger ships also sit lower, which makes them look nearer: the hull of the smallest ends
        // at 645.2, that of the largest at 662.8. They are listed from small to large, so a nearer
        // one would cover a farther.
        foreach (var (x, scale) in ((float, float)[])[(400, 0.6f), (720, 0.7f), (830, 1.1f), (975, 1.4f)])
            easel.Fill(ship.Scaled(scale).Moved(x, Horizon + scale * 22), 0x1C0814);
    }
}
