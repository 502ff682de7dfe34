/*
 * Paints the ground first, then builds outwards from one shrine site at z 42, whose local offsets
 * place the steps, face wall, altar and piers. Negative local z points towards the trail, so the
 * steps lie in front of the platform. The ruins and the cliff are placed by world position
 * instead.
 */
namespace Morvane.Art.Stages;

/// <summary>The minotaur's arena: the paved court of his shrine, under the cliff that holds his cave.</summary>
internal static class BullCourt
{
    public const float CentreX = 162;

    public static void Build(Stage stage)
    {
        var land = stage.Landscape!;
        land.Paint(Island.Paving, (x, z) => new Area(156, 178, 27, 40).Cover(x, z, 4) * (Grain.At(x * 0.4f, z * 0.5f, 4) * 1.5f - 0.12f));
        land.Dye(0x8C7C74, (x, z) => new Area(156, 171, 26, 40).Cover(x, z, 4));

        // A fighting ring, set in darker stone.
        static float FromCentre(float x, float z) => float.Hypot(x - CentreX, (z - 32.2f) * 1.2f);
        // The bounds run backwards, so the paving is full within 3 of the centre and gone by 5.
        // FromCentre stretches z by 1.2, which makes the ring an ellipse: 3 along x but 2.5 along
        // z.
        land.Paint(Island.Paving, (x, z) => Plane2.Ease(5, 3, FromCentre(x, z)));
        land.Dye(0x505458, (x, z) => Plane2.Between(2.8f, 3.2f, FromCentre(x, z), 0.1f) * (0.5f + Grain.At(x * 2, z * 2)));
        foreach (float x in (float[])[154, 168])
            stage.At(x, 28.6f).Dapple(7, 4);

        var shrine = stage.At(CentreX, 42).Claim(4);
        shrine.Move(0, 0, -3.6f).Claim(2.8f).Steps(Ruins.Ashlar, 5.4f, 3);
        shrine.Box(Ruins.Ashlar, 7.4f, 0.57f, 5);
        shrine.Move(0, 0, 0.6f).Box(Ruins.Ashlar, 5.6f, 5.6f, 1.2f, 0.85f);
        shrine.Move(0, 3.1f, -0.1f).Hoop(Ruins.Carved, 2.1f, 0.6f, 0.4f, 20);
        shrine.Move(0, 3.1f, -0.1f).Ball(Surface.Plain.Tinted(0x902820), new Vector3(1.6f, 1.6f, 0.05f), 16);
        shrine.Move(0, 3.1f, -0.6f).BullsHead(1.6f);
        // The altar stands on the platform's top at 0.57 and ends at 1.19, just under the skulls
        // at 1.38.
        shrine.Move(0, 0.57f, -1.4f).Box(Ruins.Carved, 2, 0.62f, 0.9f, 1.1f);
        foreach (float x in (float[])[-0.55f, 0, 0.55f])
            shrine.Move(x, 1.38f, -1.5f).Turn(x * -40).Skull(0.16f);

        foreach (int side in Hull.Sides)
        {
            stage.At(CentreX + side * 3.2f, 37).FireBowl(1.3f);
            var pier = shrine.Move(side * 4.3f, 0, -1.4f);
            pier.Pier(1, 4.6f);
            pier.Move(0, 4.2f, -0.55f).Banner(Camp.WarRed, 0xFFC840, 0.8f, 2.3f);
            shrine.Move(side * 2.3f, 5.2f, -0.1f).Ivy(1.2f, 3, Tropics.PalmGreen);
        }

        stage.At(168, 36.8f).LobsterClaw(1.5f);
        stage.At(154.4f, 38.2f).Pier(0.9f, 2.1f);
        // Tilted by 88 degrees, this pier lies on its side, raised by half its 0.7 width to rest
        // on the ground.
        stage.At(156.2f, 37, 20).Move(0.9f, 0.35f, 0).Tilt(0, 88).Pier(0.7f, 1.7f);
        stage.At(166, 47).Cliff(CaveMouth.Basalt, 24, t => 4 + Plane2.Ease(0, 0.4f, t) * 4, Rocks.Moss);
        stage.At(155.6f, 34.7f).Template("UrnPrefab");
    }
}
