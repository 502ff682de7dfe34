/*
 * Stages Nocthar on his throne and at his incantation, two indoor scenes that share the dark air
 * of Gloom and, with no Behind, have plain fog colour where the stage leaves a gap. Heights are
 * repeated by hand between the parts: what the stage builds sets the y at which figures stand and
 * at which flames and signs are painted above the photograph. Moving a dais therefore means moving
 * the figure and effects that belong to it. RuneRing draws only in its own units and is placed by
 * the incantation's Above.
 */
using Morvane.Art.Stages;
using static Morvane.Art.Pictures.Forms;
using static Morvane.Game.EnemyType;

namespace Morvane.Art.Pictures;

/// <summary>Nocthar's rise.</summary>
internal static class PlatesOfUmbra
{
    private const int Violet = 0x7030B0, WitchLight = 0x40F090;

    private static readonly Atmosphere Gloom = new()
    {
        ToSun = new Vector3(-0.5f, 0.5f, -0.7f),
        Sun = 0x504068,
        AmbientSky = 0x706898,
        AmbientGround = 0x584068,
        FigureKey = 0xF8E0E0,
        Fog = 0x180C30,
        FogRange = (9, 34),
    };

    private static Sitter Nocthar => Sitter.Of("figures/nocthar");

    public static Diorama Throne() => new(Diorama.Viewing(1.2f, 1.85f, 31), Gloom, stage =>
    {
        // The anchor for everything on the back wall. Window, arch and banners are offset from it,
        // so they move together if the wall does.
        var wall = stage.At(0, 30.5f);
        stage.Ground(Surface.Flagstones.Tinted(0x8880A8), 31);
        wall.Cutout(Scenery.Blackstone, 9, _ => 7);
        // The top is a half circle: 2.4 high at both ends and 2.4 + 2.2 × 0.5 = 3.5 in the middle,
        // which matches the width and height given to the arch around it. The offset of -0.05 sets
        // the glass just in front of the wall.
        wall.Move(0, 1.2f, -0.05f).Cutout(Surface.Glazing.Tinted(new Vector3(1.5f, 0.22f, 0.26f)).Glowing(), 2.2f,
            u => 2.4f + 2.2f * MathF.Sqrt(u * (1 - u)), 16);
        wall.Move(0, 1.2f, 0).Archway(Surface.Rock.Tinted(0x8880A8), 2.2f, 3.5f, 0.3f, 0.5f);
        for (int step = 0; step < 3; step++)
        {
            // The three boxes all stand on the floor, each narrower, shallower and taller than the
            // last, so only their rims show as steps. The tops are at 0.16, 0.32 and 0.48.
            stage.At(0, 27.6f).Box(Surface.Rock.Tinted(0x9890B8), 3.8f - step * 0.6f, 0.16f * (step + 1), 3 - step * 0.6f);
            // The carpet is 0.01 higher and 0.02 deeper than its step, just enough to show on the
            // top and the front instead of coinciding with the stone.
            stage.At(0, 27.6f).Box(Furnishings.Velvet.Tinted(0xA01830), 1.3f, 0.16f * (step + 1) + 0.01f, 3.02f - step * 0.6f);
        }

        // 0.48 is the top of the third step. Nocthar is seated at the same height below, so the
        // two change together.
        stage.At(0, 27.6f).Move(0, 0.48f, 0).Scale(1.45f, 1.2f, 1.2f).HighSeat(Surface.Iron, Furnishings.Velvet.Tinted(0x901838));
        foreach (int side in Hull.Sides)
        {
            wall.Move(side * 2.05f, 5.2f, -0.3f).Banner(Violet, 0xD0D0F0, 0.9f, 2.9f);
            stage.At(side * 1.45f, 26.8f).Torch(1.75f, glow: 0.9f);
            stage.At(side * 0.95f, 26.6f, yaw: side * 20).Move(0, 0.46f, 0).Skull(0.13f, hasHorns: true);
        }
    })
    {
        Rim = 0xE04060,
        Figures = [Nocthar.Posed("Seated").Standing(0, 27.35f, y: 0.48f)],
        Above = over => over.Specks(30, 0xFF9050),
    };

    public static Diorama Incantation() => new(Diorama.Viewing(1.9f, 1.85f, 37), Gloom with { AmbientGround = 0x58B888 }, stage =>
    {
        var rock = Surface.Rock.Tinted(0x8078A8);
        stage.Ground(Surface.Flagstones.Tinted(0x787898), 40);
        stage.At(0, 37).Cliff(rock, 18, _ => 10);
        // Pairs of radius and height: a lower tier 1.5 wide from the centre and 0.4 high, and an
        // upper one of 1.1 whose top is at 0.8, where Nocthar stands.
        stage.At(0, 28.5f).Lathe(rock, 20, (1.5f, 0), (1.5f, 0.4f), (1.1f, 0.4f), (1.1f, 0.8f), (0, 0.8f));
        // A thin glowing ring around the dais, lifted a hair above the floor so that the two
        // surfaces do not coincide.
        stage.At(0, 28.5f).Lathe(Surface.Plain.Tinted(WitchLight).Glowing(), 40, (2.1f, 0.01f), (2, 0.02f));
        stage.At(0, 26.6f).Move(0, 0.9f, 0).Lamp(WitchLight, 5, 1.3f);
        stage.At(0, 34).Move(0, 3, 0).Lamp(0xF080FF, 7, 4);
        foreach (int side in Hull.Sides)
        {
            stage.At(side * 2.9f, 32).Column(rock, 0.4f, 6.5f);
            stage.At(side * 1.85f, 26.9f).Headstone();
        }
    })
    {
        Rim = 0x40C880,
        Figures =
        [
            Nocthar.Posed("SeatedStanding", 0.8f).Wielding("nocthar-sword", KingBoss6).Standing(0, 28.5f, y: 0.8f),
            Sitter.Of("figures/werewolf").Posed("buff1", 0.45f).Standing(-1.9f, 30.4f, -35),
            Sitter.Of("figures/minotaur").Posed("Idle").Standing(2, 31, 30),
            Cast.Enemy("goblin", 1, "Pickup", 0.45f).Standing(-0.85f, 26.1f, -125),
            Cast.Enemy("goblin", 2, "Pickup", 0.4f).Standing(-1.6f, 27.1f, -100),
            Cast.Enemy("skeleton", 1, "buff1", 0.5f).Standing(0.75f, 25.9f, 20, y: -0.75f),
            Cast.Enemy("skeleton", 2, "buff2", 0.5f).Standing(1.55f, 26.7f, 30, y: -0.35f),
        ],
        Above = over =>
        {
            // The ring's centre hangs 2.5 above the floor on the axis of the dais, and its 100
            // units become 1.65 metres.
            over.At(new Vector3(0, 2.5f, 28.5f), 1.65f, () => RuneRing(over.Easel));
            // Lies where the first skeleton stands. That one is sunk 0.75 into the floor, so the
            // light seems to come from the ground it climbs out of.
            over.Glow(new Vector3(0.75f, 0.1f, 25.9f), 0.8f, WitchLight, 0.5f);
            // The feet are at 0.8, the top of the dais, and about 1 from its axis, just inside the
            // upper tier's 1.1.
            foreach (int side in Hull.Sides)
                over.Fire(new Vector3(side * 0.95f, 0.8f, 28.2f), 0.7f, Finish.Emerald);
            over.Specks(70, 0xA0FFC0);
        },
    };

    /// <summary>An arch of burning signs, 100 units in radius.</summary>
    private static void RuneRing(Easel easel)
    {
        string[] signs = ["M0 5V-5L4 -1L0 2", "M-3 5V-5L3 5V-5", "M0 5V-5M-4 -4L0 0L4 -4", "M-3 -5L3 0L-3 5M3 -5V5", "M0 -5L4 0L0 5L-4 0Z"];
        // Strokes the line twice: a blurred, translucent band four times as wide, then a pale
        // core. The other way round, the halo would tint the core.
        void Burn(Form line, float width)
        {
            easel.Stroke(line, Wash.Tint(WitchLight, 0.6f), width * 4, blur: 2.5f);
            easel.Stroke(line, 0xD0FFE0, width);
        }

        // Steps of 2 degrees from -80 to 80 leave the circle open. The signs run along radius 100,
        // midway between the two lines.
        foreach (float radius in (float[])[90, 110])
            Burn(Polyline(Enumerable.Range(-40, 81).Select(step => Heading(step * 2) * radius)), 0.9f);
        for (int sign = -7; sign <= 7; sign++)
            Burn(Outline(signs[(sign * sign * sign + 400) % signs.Length]).Moved(0, -100).Turned(sign * 10.5f), 1.3f);
    }
}
