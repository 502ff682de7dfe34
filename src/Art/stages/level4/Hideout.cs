/*
 * Places the camp's markers, props and palms by world position, and hands the two larger models to
 * StiltHut and Treasure. Each of these works in the local space of a turned site, so its numbers
 * hold wherever the site is put. Treasure calls Coins twice, for the filled chest and for the
 * spill beside it. Cane shades and coins are drawn from the site's dice, so adding or removing a
 * draw changes the later ones.
 */
namespace Morvane.Art.Stages;

/// <summary>The third fight: wreckers asleep around their fire, by a hut on stilts and the treasure that they have dug up.</summary>
internal static class Hideout
{
    private static readonly Surface Bamboo = Surface.Plain.Tinted(0xD8C068);
    private static readonly Surface Gold = Surface.Plain.Tinted(0xFFC828).Glowing(0.15f);

    public static void Build(Stage stage)
    {
        var fire = stage.At(58, 33.2f);
        fire.Campfire(glow: 0.35f);
        fire.Marker("Camp1");
        stage.At(56.3f, 33.6f).Marker("Sleep1");
        stage.At(59.7f, 33.9f).Marker("Sleep2");
        stage.At(59.2f, 31.6f).Marker("Sleep3");
        // The scorched ground repeats the fire's position, so the two must be moved together.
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
        // The origin is now the floor, 1.1 above the ground. Walls go up from zero, and the stilts
        // go down to -Floor - 0.3 to end below the ground.
        var floor = site.Claim(2.6f).Move(0, Floor, 0);
        floor.Move(0, 0, -0.3f).Box(Surface.Planks, Width + 0.8f, 0.12f, Depth + 1.2f);
        // A dark core, slightly smaller than the walls, shows through the doorway and between the
        // canes in place of a view through the hut.
        floor.Box(Surface.Gloom, Width - 0.2f, Wall + 0.3f, Depth - 0.2f);
        floor.Move(0, Wall, 0).GabledRoof(Surface.Thatch.Tinted(0xF0F0C0), Width + 0.2f, Depth + 0.3f, 1.3f);
        for (int side = 0; side < 4; side++)
        {
            // Quarter turns swap the two measures: the front is 3 across and 1.3 from the centre,
            // the next side 2.6 across and 1.5 away.
            var (across, away) = side % 2 == 0 ? (Width, Depth) : (Depth, Width);
            var face = floor.Turn(side * 90).Move(0, 0, -away / 2);
            // Each face raises just the post at its right-hand end, so four turns give four
            // corners without doubles.
            face.Pole(Surface.Bark, new(across / 2 + 0.2f, -Floor - 0.3f, -0.4f), new(across / 2, Wall, -0.1f), 0.1f);
            face.Pole(Surface.DarkTimber, new(-across / 2, Wall * 0.85f, -0.08f), new(across / 2, Wall * 0.85f, -0.08f), 0.05f);
            // Side 2, the back, gets no canes.
            for (float x = -across / 2; side != 2 && x < across / 2; x += 0.15f)
            {
                // Side walls rise to meet the roof's 1.3 ridge. With 2.6 across, a cane at x 0
                // gains 1.3, one at 0.65 gains half of that, and one at the corner gains nothing.
                float gable = side == 0 ? 0 : 1.3f * (1 - MathF.Abs(x) / across * 2);
                // Leaves the doorway in the front, from x -0.85 to 0.05. Its middle, -0.4, is also
                // the ladder's x.
                if (side != 0 || MathF.Abs(x + 0.4f) > 0.45f)
                    face.Pole(Bamboo.Shaded(site.Dice.Range(0.75f, 1.1f)), new(x, 0, 0), new(x, Wall + gable, 0), 0.08f, 4);
            }
        }

        // Rails 1.7 long, leaning by 30 degrees, reach about 1.47 up, which clears the floor at
        // 1.1.
        var ladder = site.Move(-0.4f, 0, -2.8f).Tilt(30, 0);
        foreach (int side in Hull.Sides)
            ladder.Pole(Bamboo, new(side * 0.32f, -0.1f, 0), new(side * 0.32f, 1.7f, 0), 0.045f);
        for (float rung = 0.3f; rung < 1.4f; rung += 0.32f)
            ladder.Pole(Bamboo, new(-0.4f, rung, 0), new(0.4f, rung, 0), 0.035f);
        floor.Move(0.8f, 0.95f, -Depth / 2 - 0.15f).Skull(0.2f, hasHorns: true);
        floor.Move(0, 0.8f, -3).Lamp(0xFFE0A0, 4.5f, 0.9f);
        floor.Move(1.4f, 0.12f, -1.8f).Cask(0.6f);
    }

    private static void Treasure(Site site)
    {
        site.Claim(1).Box(Galleon.Oak, 1.1f, 0.5f, 0.7f);
        site.Move(0, 0.44f, 0).Box(Street.Brass, 1.14f, 0.08f, 0.74f);
        // This site is the hinge, on the chest's back top edge. The lid's parts are moved back by
        // half the 0.7 depth, so the tilt swings them about that edge and not about their middle.
        var lid = site.Move(0, 0.52f, 0.35f).Tilt(100, 0);
        (float, float, Surface)[] bands = [(0, 1.1f, Galleon.Oak), (-0.5f, 0.13f, Street.Brass), (0.5f, 0.13f, Street.Brass)];
        foreach (var (x, width, surface) in bands)
        {
            // The oak entry has x 0 and stays at 0.69, inside the 0.7 body. The straps at 0.5 come
            // to 0.73 and stand out from it.
            site.Move(x, 0, 0).Box(surface, width, 0.48f, 0.69f + MathF.Abs(x) * 0.08f);
            lid.Move(x, 0, -0.35f).Turn(90).Slab(surface, 0.7f + MathF.Abs(x) * 0.08f, width, u => 0.1f + Plane2.Arch(u) * 0.2f);
        }

        lid.Move(0, -0.03f, -0.35f).Box(Street.Brass, 1.16f, 0.04f, 0.76f);
        lid.Move(0, -0.04f, -0.35f).Box(Galleon.Red.Shaded(0.7f), 0.98f, 0.02f, 0.58f);
        Coins(site.Move(0, 0.48f, 0), 0.45f);
        Coins(site.Move(0.85f, 0, -0.3f), 0.5f);
        site.Pole(Rigging.Spar, new(-0.95f, 0.2f, 0), new(-1.2f, 1.25f, 0), 0.03f);
        site.Beam(Surface.Iron.Shaded(2), new(-0.88f, -0.1f, 0), new(-0.98f, 0.32f, 0), 0.26f, 0.03f);
    }

    private static void Coins(Site heap, float radius)
    {
        heap.Scale(1, 1, 0.7f).Turned(Gold.Shaded(0.7f), radius * 0.55f, v => radius * (1 - v * v), 10, 3);
        for (int coin = 0; coin < 26; coin++)
        {
            // Follows the heap's own curve, a little outside it. At up 0.5 a coin lies 0.8 of the
            // radius out and 0.3 up, where the heap is 0.75 wide and 0.275 high.
            float up = heap.Dice.Value;
            var outward = Solids.Around(heap.Dice.Range(0.2f, 0.8f)) * new Vector3(1, 0, 0.7f);
            var place = heap.Move((outward * (1.05f - up * up)).WithY(up * 0.6f) * radius);
            // Coins 0, 9 and 18 become gems.
            if (coin % 9 == 0)
                place.Ball(Surface.Plain.Tinted(heap.Dice.Pick(0xFF3050, 0x30E0A0)).Glowing(0.4f), new Vector3(0.07f), 5);
            else
                place.Tilt(-35, 0).Askew(30).Lathe(Gold, 6, (0.065f, 0), (0, 0.02f));
        }
    }
}
