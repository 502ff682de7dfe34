/*
 * Sets a tiered fountain in the middle of the square and a minster behind it. Build mirrors lamp
 * posts, tree beds and pillars on both sides of CentreX, where the fountain stands. Fountain
 * stacks turned shapes from the ground up, and its profiles are pairs of radius and height, so the
 * parts join where those numbers meet. Minster needs no more than a site, as its steps, chapel and
 * towers are offsets from it.
 */
namespace Morvane.Art.Stages;

/// <summary>The fifth and sixth fights: the square, kept clear for the riders, with its fountain and the minster behind.</summary>
internal static class FountainSquare
{
    private const float CentreX = 117.5f;

    private static readonly Surface Marble = Surface.Rock.Tinted(new Vector3(1.45f, 1.4f, 1.38f));
    private static readonly Surface StainedGlass = Surface.Glazing.Tinted(0xFF9858).Glowing(0.7f);

    public static void Build(Stage stage)
    {
        Fountain(stage.At(CentreX, 39.2f));
        Minster(stage.At(CentreX + 7, 62, 6));
        stage.Landscape!.Paint(HarbourTown.Flags, (x, z) => new Area(109, 127, 36, 60).Cover(x, z, 2));
        foreach (int side in (int[])[-1, 1])
        {
            stage.At(CentreX + side * 5.2f, 36.4f).LampPost(-side);
            var bed = stage.At(CentreX + side * 7.6f, 42.5f);
            // One profile makes both kerb and soil: up the outside at 1.3, in across the rim to
            // 1.1, then down slightly to 0.4 in the middle.
            bed.Lathe(Surface.Masonry, 12, (1.3f, 0), (1.3f, 0.45f), (1.1f, 0.45f), (0, 0.4f));
            bed.Oak(4.6f, Greens.Blossom);
            bed.Move(-side * 1.2f, 1.6f, -2.4f).Lamp(Street.Lamplight, 5, 0.9f);
            stage.At(CentreX + side * 3.6f, 45).Pillar(Surface.Masonry, 0.6f, 1.3f);
        }

        stage.At(112.4f, 55, -22).House(TownHouses.Low(5.4f, TownHouses.Rose, HouseStyle.Slates));
    }

    private static void Fountain(Site site)
    {
        const int Aqua = 0x70D8FF;
        var water = Surface.Plain.Tinted(0x48B0E0).Glowing(0.35f);
        site.Claim(2.6f).Lathe(Marble, 16, (2.55f, -0.1f), (2.55f, 0.14f), (2.2f, 0.14f));
        site.Lathe(Surface.Masonry.Shaded(1.2f), 16, (2.2f, 0.1f), (2.2f, 0.55f));
        site.Lathe(Marble, 16, (2.2f, 0.53f), (2.34f, 0.57f), (2.34f, 0.7f), (1.98f, 0.72f), (1.98f, 0.5f));
        // The water's radius of 2 is 0.02 more than the rim's inner 1.98, so its edge is hidden in
        // the marble.
        site.Lathe(water, 16, (2, 0.6f), (0, 0.6f));
        // The shaft narrows from 0.36 to 0.16, and the sine adds rings to it.
        site.Turned(Marble, 2.9f, v => 0.36f - v * 0.2f + 0.09f * float.SinPi(v * 9), 10, 18);

        var spouts = site.Flowing("Spouts", 0.7f);
        foreach (var (radius, height) in ((float, float)[])[(1.25f, 1.75f), (0.62f, 2.7f)])
        {
            // The square root makes the bowl flare quickly at its foot and stand steep at its lip.
            // It ends at height - 0.06, inside the rim that starts at height - 0.07.
            site.Move(0, height - 0.42f, 0).Turned(Marble, 0.36f, v => radius * MathF.Sqrt(v), 14, 4);
            site.Lathe(Marble, 14, (radius, height - 0.07f), (radius + 0.06f, height + 0.05f), (radius - 0.1f, height + 0.05f));
            site.Lathe(water, 14, (radius - 0.08f, height + 0.04f), (0, height + 0.04f));
            for (int spout = 0; spout < 6; spout++)
                spouts.Turn(spout * 60 + 30).Move(0, height - 1.1f, -radius - 0.4f).Spout(0.16f, 1.14f, 0.4f, 0xC0E8FF);
        }

        site.Move(0, 3, 0).Ball(Street.Brass, new Vector3(0.2f));
        site.Move(0, 3.15f, 0).Template("FountainSprayPrefab");
        site.Move(0, 1, -1.6f).Lamp(Aqua, 3.5f, 0.8f);
        site.Move(1, 2.8f, -2.4f).Lamp(0xC0E8FF, 6, 1.1f);
        site.Anchor("Fountain");
    }

    private static void Minster(Site site)
    {
        var stone = Surface.Masonry.Scaled(1.15f);
        site.Move(0, 0, -2.4f).Steps(Surface.Rock, 7, 3);
        site.Move(0, 0.5f, 0).Scale(1.2f).Chapel(stone, StainedGlass);
        foreach (int side in (int[])[-1, 1])
        {
            site.Move(side * 4.2f, 0, 0.8f).Tower(stone, 1.2f, 6.2f, TownHouses.Copper, StainedGlass);
            site.Move(side * 1.8f, 3, -0.9f).Lantern(1.6f, 8);
        }
    }
}
