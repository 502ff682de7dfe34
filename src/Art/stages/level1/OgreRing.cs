/*
 * Builds the arena around CentreX, from which the stones, trophies, altar and bones take their x,
 * so the ring can slide along the road by that one number. The cliff, the trees and the town gate
 * have fixed positions and would stay behind. Build does the placing and hands the repeated or
 * intricate pieces to Trilithon, Ribcage and TownGate, which work in the frame of the site they
 * are given. Ground paint is different: its functions take stage coordinates.
 */
namespace Morvane.Art.Stages;

/// <summary>The ogre's arena: an ancient ring of stones hung with his trophies, and past it the gate of the next town.</summary>
internal static class OgreRing
{
    private const float CentreX = 150.6f;

    private static readonly Surface Sarsen = Surface.Rock.Tinted(new Vector3(1.24f, 1.14f, 1.02f));

    public static void Build(Stage stage)
    {
        var great = stage.At(CentreX, 44.5f);
        Trilithon(great, 4.1f);
        great.Move(0, 4.35f, -0.85f).Skull(0.55f, hasHorns: true);
        // side mirrors each pair about the centre line. The tusk bows outwards to 1.1 and its tip
        // comes back 0.3 past its own root, towards the other tusk.
        foreach (int side in (int[])[-1, 1])
        {
            great.Move(side * 1.45f, 3.7f, -0.6f).Banner(Camp.WarRed, 0x302028, 0.8f, 2.2f);
            stage.At(CentreX + side * 2.6f, 37).Torch(1.7f, 0.5f);
            stage.At(CentreX + side * 1.5f, 40).Tusk(Vector3.Zero, new(side * 1.1f, 1.5f, 0), new(-side * 0.3f, 2.3f, 0), 0.19f);
        }

        Trilithon(stage.At(CentreX + 6, 41.6f, 32), 3.1f);
        stage.At(CentreX - 4.2f, 41.6f, -25).Askew(5).Menhir(Sarsen, 1.2f, 3.1f, 0.8f);
        stage.At(CentreX - 5.4f, 37.6f, -40).Askew(7).Menhir(Sarsen, 1, 2.1f, 0.7f);
        stage.At(CentreX + 9.4f, 37.6f, 40).Askew(7).Menhir(Sarsen, 1.1f, 2.5f, 0.8f);

        var altar = stage.At(CentreX, 40.4f).Claim(1.6f);
        altar.Boulder(Sarsen, 2.6f, 0.75f, 1.5f);
        foreach (float x in (float[])[-0.55f, 0, 0.5f])
            altar.Move(x, 0.92f, -0.1f).Turn(x * -50).Askew(12).Skull(0.17f);
        Ribcage(stage.At(CentreX + 4.4f, 37.4f, -14));
        stage.Landscape!.Paint(Countryside.Dirt, (x, z) => Plane2.Mound(x, z, CentreX + 1, 35, 11, 10) * (0.6f + Grain.At(x, z)));
        // Multiplying by Grain breaks the paving into patches, since little is laid where the
        // grain is low.
        stage.Landscape.Paint(Countryside.Paving, (x, z) => Plane2.Mound(x, z, CentreX, 33, 6, 6) * Grain.At(x * 0.6f, z * 0.6f, 2) * 1.5f);

        stage.At(160.5f, 53).Cliff(Surface.Rock.Tinted(0xD0DCF8).Scaled(1.2f), 9, t => 3 + Plane2.Arch(t * 0.7f) * 3.5f, Rocks.Moss);
        stage.At(162.4f, 43).Pine(7.5f, Greens.Fir);
        stage.At(146.4f, 55).Oak(5.5f, Greens.Autumn);
        TownGate(stage.At(170.5f, 43, 14));
    }

    private static void Trilithon(Site site, float height)
    {
        site.Claim(2);
        // Sizes are fractions of the height, so both trilithons keep the same proportions. The
        // uprights lean 2 degrees towards each other.
        foreach (int side in (int[])[-1, 1])
            site.Move(side * height * 0.35f, 0, 0).Tilt(0, side * 2).Menhir(Sarsen, height * 0.32f, height, height * 0.22f);
        // The lintel is a standing stone tipped over by 91 degrees, so it starts at its right-hand
        // end and runs left. At height 4.1 it goes from x 2.38 to about -2.46, with its middle at
        // 4.47, low enough to bed into the uprights.
        site.Move(height * 0.58f, height * 1.09f, 0).Tilt(0, 91).Menhir(Sarsen, height * 0.22f, height * 1.18f, height * 0.27f);
    }

    private static void Ribcage(Site site)
    {
        site.Claim(1).Move(-1.3f, 0.3f, -0.1f).Turn(35).Tilt(10, 15).Skull(0.3f, hasHorns: true);
        for (int rib = 0; rib < 10; rib++)
        {
            // Even ribs give -1 and odd ribs 1, while the whole-number division rib / 2 gives both
            // the same pair number, 0 to 4. Pair 4 is 1.25 - 4 * 0.13 = 0.73 high, at x 0.74.
            int side = rib % 2 * 2 - 1;
            float height = 1.25f - rib / 2 * 0.13f;
            site.Move(rib / 2 * 0.36f - 0.7f, 0, 0)
                .Tusk(Vector3.Zero, new(-0.2f, height * 0.4f, side * 1.1f), new(0.15f, height, side * 0.2f), 0.06f);
        }
    }

    private static void TownGate(Site gate)
    {
        gate.Claim(3).ArchedWall(Surface.Masonry, 4.6f, 4.2f, 1.6f, 2.8f, 3.4f);
        gate.Move(0, 4.2f, 0).Battlements(Surface.Masonry, 4.6f, 1.6f);
        // The planks are 3 by 3.5 behind an opening of 2.8 by 3.4, so no gap shows at the edges.
        gate.Move(0, 0, 0.3f).Box(Surface.Planks, 3, 3.5f, 0.1f);
        gate.Move(8, 0, 0.4f).Rampart(Surface.Masonry, 9, 3.2f, 1.2f);
        foreach (int side in (int[])[-1, 1])
        {
            gate.Move(side * 3.3f, 0, 0).Tower(Surface.Masonry, 1.3f, 4.6f, HouseStyle.Slates);
            gate.Move(side * 3.3f, 3.6f, -1.4f).Banner(0x3868D0, 0xFFD040, 0.8f, 1.8f);
        }

        // These are stage coordinates, not the gate's own, so they must be changed by hand if the
        // gate is moved.
        gate.Stage.Landscape!.Paint(Countryside.Paving, (x, z) => Plane2.Mound(x, z, 169.5f, 39, 4, 8) * 1.6f);
    }
}
