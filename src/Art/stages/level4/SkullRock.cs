/*
 * Builds the skull-shaped headland and the ground around it. Build places one scaled site for the
 * skull, has Head model it there, and hangs the bat marker and greenery on that same site, so they
 * move with the rock. The cliff, outcrops, torches and bones are placed on the stage itself and
 * have to be moved separately.
 */
namespace Morvane.Art.Stages;

/// <summary>The fourth fight: the headland has weathered into a skull, and bats roost in its eyes.</summary>
internal static class SkullRock
{
    private static readonly Surface Limestone = Surface.Rock.Tinted(new Vector3(1.3f, 1.22f, 1.08f));
    private static readonly Surface Crag = Surface.Rock.Tinted(0xD8D0D8).Scaled(1.2f);

    public static void Build(Stage stage)
    {
        var skull = stage.At(74.2f, 40.6f).Claim(3.2f).Scale(1.06f);
        Head(skull);
        // Just below and in front of the left eye. The offset is scaled by 1.06 like the skull,
        // which puts the marker near x 73.3, z 38.6.
        skull.Move(-0.85f, 2.2f, -1.9f).Marker("BatCave");
        stage.At(74.6f, 43.4f).Cliff(Crag, 11, t => 2.8f + Plane2.Arch(t) * 3, Rocks.Moss);
        stage.At(70.6f, 38.2f).Outcrop(Crag, 1.4f, Rocks.Moss);
        stage.At(78, 38.4f).Outcrop(Crag, 1.7f, Rocks.Moss);
        stage.At(68.6f, 40).Palm(4.6f, -1.2f);
        foreach (int side in Hull.Sides)
        {
            stage.At(74.2f + side * 2.3f, 36.6f).Torch(1.5f, 0.4f);
            skull.Move(side * 1.7f, 4.1f, -1.15f).Turn(-side * 30).Ivy(1.3f, 2.2f, Tropics.PalmGreen);
            skull.Move(side * 2.1f, 0, -1.6f).Rosette(Plant.PaleBroadleaf, 1.4f, Tropics.Emerald);
        }

        stage.At(70.8f, 34.6f).Template("BonePilePrefab");
        stage.At(77.2f, 34.5f).Template("BonePilePrefab", 120);
    }

    private static void Head(Site site)
    {
        site.Move(0, 1.7f, 0.3f).Boulder(Limestone, 4.1f, 2.6f, 3.4f, Rocks.Moss);
        site.Move(0, 0, -0.1f).Box(Surface.Gloom, 2.4f, 1.6f, 2.2f);
        site.Move(0, 1.15f, -0.7f).Box(Limestone, 2.2f, 0.6f, 1.9f, 1.2f);
        // The nose hole is a triangle, 0 high at its sides and 0.68 in the middle. At -1.86 it
        // lies just ahead of the nose bone below, whose front reaches -1.35 - 0.5 = -1.85; further
        // back the stone would swallow it.
        site.Move(0, 1.6f, -1.86f).Cutout(Surface.Gloom, 0.62f, u => 0.68f * (1 - MathF.Abs(u * 2 - 1)), 2);
        site.Move(0, 1.6f, -1.35f).Box(Limestone, 0.9f, 1.5f, 1, 0.4f);
        foreach (int side in Hull.Sides)
        {
            var eye = site.Move(side * 0.88f, 2.55f, -1.42f).Turn(-side * 16).Tilt(0, side * 18);
            eye.Ball(Surface.Gloom, new Vector3(0.62f, 0.52f, 0.3f), 10);
            // A standing stone laid on its side as the brow. Starting 0.75 to one side roughly
            // centres its length of 1.55 over the eye, which is why this offset is not mirrored.
            eye.Move(0.75f, 0.55f, -0.1f).Tilt(0, 90).Menhir(Limestone, 0.42f, 1.55f, 0.75f);
            site.Move(side * 1.4f, 1.45f, -1).Tilt(0, side * 20).Boulder(Limestone, 1.25f, 0.65f, 1.4f);
            site.Move(side * 1.4f, 0, -0.4f).Boulder(Limestone, 0.9f, 1.7f, 1.8f);
        }

        for (int tooth = -2; tooth <= 2; tooth++)
        {
            // The outer teeth are fangs. From 1.2 the upper ones reach down to 0.45 while the
            // lower ones rise from -0.1 to 0.5, so they overlap; the lower row is shifted aside
            // and forward to let them pass. The inner teeth leave a gap between about 0.26 and
            // 0.75.
            float length = Math.Abs(tooth) == 2 ? 0.75f : 0.45f;
            var gum = site.Move(tooth * 0.43f, 0, -1.55f + tooth * tooth * 0.02f);
            gum.Move(0, 1.2f, 0).Tilt(180, 0).Askew(5).Box(Limestone.Shaded(1.15f), 0.38f, length, 0.3f, 0.55f);
            gum.Move(0.1f, -0.1f, -0.2f).Askew(10).Box(Limestone.Shaded(1.15f), 0.36f, length * 0.8f, 0.3f, 0.5f);
        }
    }
}
