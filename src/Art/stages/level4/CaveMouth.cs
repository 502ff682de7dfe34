namespace Morvane.Art.Stages;

/// <summary>The level's end: a carved gate into the mountain, set slantwise over the trail so that the camera looks into it.</summary>
internal static class CaveMouth
{
    /// <summary>The x of the gate's far post.</summary>
    public const float StartX = 170;

    private const int Lava = 0xFF4810;
    private const float HalfSpan = 4.5f, Headroom = 3.7f;

    /// <summary>Between the two torches, where the camera rests at the level's end.</summary>
    private const float PassageX = 173.05f;

    public static readonly Surface Basalt = Surface.Rock.Tinted(0xB0A8B8).Scaled(1.2f);

    public static void Build(Stage stage)
    {
        var gate = stage.At(StartX + 3, 32.4f, 50);
        foreach (int side in Hull.Sides)
            gate.Move(side * (HalfSpan + 0.4f), 0, 0).Pier(1.1f, Headroom);
        gate.Move(0, Headroom, 0).Box(Ruins.Carved, HalfSpan * 2 + 2.4f, 1.2f, 1.3f);
        for (float x = 0.7f - HalfSpan; x < HalfSpan; x += 0.95f)
            gate.Move(x, Headroom, -0.3f).Tilt(180, 0).Box(Surface.Bone, 0.45f, MathF.Abs(x) > 2.5f ? 0.9f : 0.4f, 0.4f, 0.15f);
        gate.Move(-HalfSpan - 0.4f, 2.9f, -0.8f).Turn(-30).BullsHead(0.62f);
        gate.Move(-2.4f, Headroom + 0.9f, -0.7f).Ivy(1.5f, 1.7f, Tropics.Emerald);
        stage.At(StartX - 1.4f, 38.6f).Boulder(Basalt, 3, 6, 3.4f, Rocks.Moss);
        foreach (float x in (float[])[171.2f, 174.9f])
            stage.At(x, 36.4f).Torch(1.6f, 0.6f);
        foreach (var (x, z, size) in ((float, float, float)[])[(171.9f, 36.6f, 0.18f), (174.1f, 36.7f, 0.24f), (174.5f, 36.3f, 0.15f)])
            stage.At(x, z).Move(0, size, 0).Skull(size, hasHorns: size > 0.2f);

        Mountain(stage, gate);
        stage.Landscape!.Dye(0x403444, (x, z) => Plane2.Ease(-2.5f, 2, x - StartX - (36 - z) * 0.85f));
        Passage(stage.At(PassageX, 35.5f));
        foreach (var (x, z) in ((float, float)[])[(175.4f, 35.8f), (178, 36)])
        {
            var vent = stage.At(x, z);
            vent.Ball(Surface.Plain.Tinted(Lava).Glowing(), new Vector3(0.7f, 0.05f, 0.5f));
            vent.Move(0.9f, 0, -0.3f).Outcrop(Basalt.Shaded(0.6f), 0.7f);
            vent.Move(0, 0.7f, -0.5f).Lamp(Lava, 5, 1.8f);
            vent.Move(0, 0.5f, -0.3f).Glow(Surface.Halo.Tinted(Lava) with { Opacity = 0.6f }, 3, 2.6f);
        }
    }

    /// <summary>
    /// The way on, down into the mountain: arches that shrink into the dark, and the glow of lava from below. The last shot of the
    /// level holds it once the hero has gone.
    /// </summary>
    private static void Passage(Site mouth)
    {
        const float Width = 2.1f, Height = 3, Depth = 1;
        const int Rings = 4;
        for (int ring = 0; ring < Rings; ring++)
        {
            float share = 1 - (ring * 0.12f);
            mouth.Move(0, 0, ring * Depth / Rings).Archway(Basalt.Shaded(1 - (ring * 0.18f)), Width * share, Height * share, 0.4f, 0.5f);
        }

        var back = mouth.Move(0, 0, Depth);
        back.Cutout(Surface.Gloom, Width * 0.66f, u => Opening(u, Width * 0.66f, Height * 0.66f));
        back.Move(0, 0, -0.02f).Cutout(Surface.Plain.Tinted(Lava).Glowing(), Width * 0.7f, u => 0.5f * MathF.Sqrt(Plane2.Arch(u)));
        for (int step = 0; step < 4; step++)
            mouth.Move(0, 0.05f - (step * 0.06f), 0.25f + (step * 0.42f)).Box(Basalt.Shaded(0.75f - (step * 0.12f)), Width * 0.75f, 0.08f, 0.4f);
        back.Move(0, 0.5f, -0.4f).Lamp(Lava, 4, 1.6f);
        mouth.Move(0, 0, -0.5f).Ball(Surface.Plain.Tinted(Lava).Glowing(), new Vector3(0.6f, 0.04f, 0.35f));
        back.Move(0, 0.4f, -0.3f).Glow(Surface.Halo.Tinted(Lava) with { Opacity = 0.5f }, Width, 1.4f);
    }

    /// <summary>The top of a round-headed opening at a share of its width.</summary>
    private static float Opening(float u, float width, float height) => height - (width / 2) + (width / 2 * MathF.Sqrt(Plane2.Arch(u)));

    /// <summary>The rock around the gate and over it, which is seen when the camera looks up at the minotaur's face.</summary>
    private static void Mountain(Stage stage, Site gate)
    {
        stage.At(178, 38).Cliff(Basalt, 15, _ => 6.5f);
        stage.At(172, 41.5f).Cliff(Basalt, 9, _ => 12);
        stage.At(185, 33, 80).Cliff(Basalt, 12, _ => 7);
        gate.Move(0, Headroom + 0.6f, 6.4f).Box(Basalt, 11, 0.5f, 12);
        stage.At(183, 27).ShadowOnly.Box(Basalt, 13, 5, 0.5f);
        for (float x = -HalfSpan - 1; x < HalfSpan + 2; x += 2.2f)
        {
            var ledge = gate.Move(x, Headroom + 1.2f, 1.2f);
            ledge.Boulder(Basalt, 3, gate.Dice.Range(1.4f, 2.4f), 2.2f, Rocks.Moss);
            ledge.Move(0.8f, 2.4f, 2).Boulder(Basalt, 4, gate.Dice.Range(4.5f, 6), 3.4f, Rocks.Moss);
            ledge.Move(1, 0.2f, -1.2f).Rosette(Plant.PaleFrond, 1.5f, Tropics.PalmGreen);
        }
    }
}
