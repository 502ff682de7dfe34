namespace Morvane.Art.Stages;

/// <summary>The third fight: wreckers asleep around their fire, by a hut on stilts and the treasure that they have dug up.</summary>
internal static class Hideout
{
    private static readonly Surface Bamboo = Surface.Plain.Tinted(0xD8C068);
    private static readonly Surface Gold = Surface.Plain.Tinted(0xFFD030).Glowing(0.25f);

    public static void Build(Stage stage)
    {
        var fire = stage.At(58, 33.2f);
        fire.Campfire(glow: 0.35f);
        fire.Marker("Camp1");
        stage.At(56.3f, 33.6f).Marker("Sleep1");
        stage.At(59.7f, 33.9f).Marker("Sleep2");
        stage.At(59.2f, 31.6f).Marker("Sleep3");
        stage.Landscape!.Dye(0x504848, (x, z) => Plane2.Mound(x, z, 58, 33.2f, 1.3f, 1.3f) * 1.2f);

        StiltHut(stage.At(61.4f, 41, 18));
        Treasure(stage.At(56.4f, 36.8f, -18));
        stage.At(54, 38.4f).Palm(4.4f, 1.1f);
        stage.At(53.2f, 39.6f).Palm(5, -0.8f);
        stage.At(65.4f, 38).Palm(4.2f, -1);
        stage.At(58.4f, 37.6f).WarStandard(2.9f);
        stage.At(64, 36.8f).Stores();
        stage.At(54.4f, 34.6f).Template("BasketPrefab");
        stage.At(62.2f, 34.6f).Template("JarPrefab");
        stage.At(63, 34.4f).Template("CratePrefab", 10);
    }

    private static void StiltHut(Site site)
    {
        const float Floor = 1.1f, Wall = 1.6f, Width = 3, Depth = 2.6f;
        var floor = site.Claim(2.6f).Move(0, Floor, 0);
        floor.Move(0, 0, -0.3f).Box(Surface.Planks, Width + 0.8f, 0.12f, Depth + 1.2f);
        floor.Box(Surface.Gloom, Width - 0.2f, Wall + 0.3f, Depth - 0.2f);
        floor.Move(0, Wall, 0).GabledRoof(Surface.Thatch.Tinted(0xF0F0C0), Width + 0.2f, Depth + 0.3f, 1.3f);
        for (int side = 0; side < 4; side++)
        {
            var (across, away) = side % 2 == 0 ? (Width, Depth) : (Depth, Width);
            var face = floor.Turn(side * 90).Move(0, 0, -away / 2);
            face.Pole(Surface.Bark, new(across / 2 + 0.2f, -Floor - 0.3f, -0.4f), new(across / 2, Wall, -0.1f), 0.1f);
            face.Pole(Surface.DarkTimber, new(-across / 2, Wall * 0.85f, -0.08f), new(across / 2, Wall * 0.85f, -0.08f), 0.05f);
            for (float x = -across / 2; side != 2 && x < across / 2; x += 0.15f)
            {
                float gable = side == 0 ? 0 : 1.3f * (1 - MathF.Abs(x) / across * 2);
                if (side != 0 || MathF.Abs(x + 0.4f) > 0.45f)
                    face.Pole(Bamboo.Shaded(site.Dice.Range(0.75f, 1.1f)), new(x, 0, 0), new(x, Wall + gable, 0), 0.08f, 4);
            }
        }

        var ladder = site.Move(-0.4f, 0, -2.8f).Tilt(30, 0);
        foreach (int side in Hull.Sides)
            ladder.Pole(Bamboo, new(side * 0.32f, -0.1f, 0), new(side * 0.32f, 1.7f, 0), 0.045f);
        for (float rung = 0.3f; rung < 1.4f; rung += 0.32f)
            ladder.Pole(Bamboo, new(-0.4f, rung, 0), new(0.4f, rung, 0), 0.035f);
        floor.Move(0.8f, 0.95f, -Depth / 2 - 0.15f).Skull(0.2f, hasHorns: true);
        floor.Move(1.4f, 0.12f, -1.8f).Cask(0.6f);
    }

    private static void Treasure(Site site)
    {
        site.Claim(1).Box(Galleon.Red, 1.1f, 0.55f, 0.7f);
        site.Move(0, 0.55f, 0).Ball(Gold, new Vector3(0.52f, 0.2f, 0.32f), 10);
        var lid = site.Move(0, 0.55f, 0.35f).Tilt(18, 0);
        lid.Box(Galleon.Red, 1.1f, 0.7f, 0.16f);
        foreach (float x in (float[])[-0.5f, 0, 0.5f])
        {
            site.Move(x, 0, 0).Box(Street.Brass, 0.11f, 0.56f, 0.73f);
            lid.Move(x, 0, 0).Box(Street.Brass, 0.11f, 0.72f, 0.19f);
        }

        site.Move(0.9f, 0, -0.2f).Turned(Gold, 0.3f, v => 0.5f * (1 - v * v * 0.5f) * MathF.Sqrt(1.001f - v), 10, 3);
        site.Pole(Rigging.Spar, new(-0.95f, 0.2f, 0), new(-1.2f, 1.25f, 0), 0.03f);
        site.Beam(Surface.Iron.Shaded(2), new(-0.88f, -0.1f, 0), new(-0.98f, 0.32f, 0), 0.26f, 0.03f);
    }
}
