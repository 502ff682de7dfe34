/*
 * Builds the front of a tomb: three niches between four columns, with a block of sandstone above
 * them and a frieze and a winged sun upon it. Build places the parts from one site, front, so that
 * CentreX and FrontZ move the building as a whole; the markers, jars and side tomb have places of
 * their own. Bay is the measure that ties the parts together, setting the step of niches and
 * columns and the width of the block and frieze. Smaller z is nearer to the viewer.
 */
namespace Morvane.Art.Stages;

/// <summary>The seventh fight: the front of a tomb in sandstone, turquoise and gold, with a mummy in each of its niches.</summary>
internal static class MummyTomb
{
    private const float CentreX = 125.8f, FrontZ = 36.2f, Bay = 3, Height = 6;
    private const float NicheWidth = 1.4f, NicheHeight = 2.6f;

    private static readonly Surface Sandstone = CastleTextures.Ashlar.Tinted(0xFFD090).Scaled(1.2f);
    private static readonly Surface Turquoise = Surface.Plain.Tinted(0x28C8C0).Glowing(0.12f);
    private static readonly Surface Lapis = Surface.Plain.Tinted(0x2848B8);

    public static void Build(Stage stage)
    {
        // The floor's height is given outright, so the front stands level whatever the ground
        // does.
        var front = stage.At(new Vector3(CentreX, Underworld.Floor, FrontZ));
        // The niches stand at -3, 0 and 3 from the centre, and their markers run from Mummy1 to
        // Mummy3.
        for (int niche = 0; niche < 3; niche++)
            Niche(front.Move((niche - 1) * Bay, 0, 0), $"Mummy{niche + 1}");
        // Columns stand half a bay off the niches, at -4.5, -1.5, 1.5 and 4.5, and so cover the
        // joints between them.
        for (int column = 0; column < 4; column++)
            Column(front.Move((column - 1.5f) * Bay, 0, -0.3f));

        // Rests on the niches at 2.6 and fills the rest of the height up to 6. It is 10.4 wide.
        front.Move(0, NicheHeight, 1).Claim(3).Box(Sandstone, Bay * 3 + 1.4f, Height - NicheHeight, 2);
        foreach (int side in (int[])[-1, 1])
        {
            // The niches cover only 9 of that width; these two ends, 0.7 each, make up the rest.
            front.Move(side * (Bay * 1.5f + 0.35f), 0, 1).Claim(2).Box(Sandstone, 0.7f, NicheHeight, 2);
            // These fall on the two inner columns, just clear of their front.
            front.Move(side * Bay * 0.5f, 2.3f, -0.66f).Sconce(1.1f);
            front.Move(side * Bay * 1.5f, 2.5f, -2.5f).Lamp(Fittings.Candlelight, 6, 0.7f);
        }

        Frieze(front.Move(0, 4.15f, -0.35f));
        WingedSun(front.Move(0, 3.55f, -0.12f));
        stage.At(124.3f, 35.2f).Marker("SKEL3J");
        stage.At(127.3f, 35.2f).Marker("SKEL4J");
        stage.At(131.4f, 34.6f).Template("JarPrefab");
        stage.At(120.4f, 34.6f).Template("JarPrefab");
        stage.At(131.9f, 37.4f, 20).Tomb();
        // The noise breaks up the mound of mud, which would otherwise fade out in a smooth oval.
        stage.Landscape!.Paint(Underworld.Mud, (x, z) => Plane2.Mound(x, z, CentreX, 35.5f, 8, 4) * (0.3f + Grain.At(x * 0.6f, z * 0.6f)));
        stage.Landscape.Dye(0xA09060, (x, _) => Plane2.Between(122, 130, x, 3));
    }

    private static void Niche(Site site, string marker)
    {
        // Half of what the opening leaves of a bay, 0.8, so the piers of neighbouring niches
        // touch.
        const float Pier = (Bay - NicheWidth) / 2;
        var lining = CastleTextures.Damask.Tinted(0x209890).Scaled(0.6f);
        site.Panel(lining, new Vector3(-NicheWidth / 2, 0, 0.9f), Vector3.Right * NicheWidth, Vector3.Up * NicheHeight);
        foreach (int side in (int[])[-1, 1])
        {
            site.Move(side * (NicheWidth + Pier) / 2, 0, 1).Box(Sandstone, Pier, NicheHeight, 2);
            // Ten bands fill the height of the opening, gold and blue in turn. They reach 0.02
            // into it and so cover the pier's edge.
            for (int band = 0; band < 10; band++)
                site.Move(side * (NicheWidth / 2 + 0.08f), band * NicheHeight / 10, 0)
                    .Box(band % 2 == 0 ? Fittings.Gilt : Lapis, 0.2f, NicheHeight / 10, 0.16f);
        }

        site.Move(0, NicheHeight, 0).Box(Fittings.Gilt, NicheWidth + 0.4f, 0.12f, 0.24f);
        site.Move(0, NicheHeight + 0.12f, 0).Box(Turquoise, NicheWidth + 0.4f, 0.26f, 0.24f, 1.2f);
        // The lamp is low, behind the front and before the back wall, so the mummy is lit from its
        // feet.
        site.Move(0, 0.5f, 0.3f).Lamp(Caverns.Jade, 3.5f, 1.4f);
        site.Move(0, 0, 0.35f).Marker(marker);
    }

    private static void Column(Site site)
    {
        var smooth = Surface.Plaster.Tinted(0xD0A068);
        // Pairs of radius and height: a wide foot, then a shaft that tapers from 0.4 to 0.31 at
        // 3.1.
        site.Lathe(smooth, 12, (0.48f, 0), (0.48f, 0.2f), (0.34f, 0.24f), (0.4f, 0.7f), (0.31f, 3.1f));
        // Each radius is a little more than the shaft has at that level, 0.41 against about 0.40
        // for the lower one. Smaller ones would vanish inside it.
        foreach (var (level, radius) in ((float, float)[])[(0.75f, 0.41f), (2.9f, 0.34f)])
        {
            site.Lathe(Lapis, 12, (radius, level), (radius, level + 0.16f));
            site.Lathe(Fittings.Gilt, 12, (radius, level + 0.16f), (radius, level + 0.26f));
        }

        // Each petal is a twelfth of a turn, so they close into a cup. Because v is squared the
        // cup opens late: halfway up, the radius has grown from 0.32 only to 0.395, and at the top
        // it is 0.62. It ends at 3.9, where the slab lies.
        for (int petal = 0; petal < 12; petal++)
            site.Sheet(petal % 2 == 0 ? Turquoise : Fittings.Gilt,
                (u, v) => (Solids.Around((petal + u) / 12) * (0.32f + v * v * 0.3f)).WithY(3.15f + v * 0.75f), 1, 3);
        site.Move(0, 3.9f, 0).Box(smooth, 0.9f, 0.26f, 0.9f);
    }

    private static void Frieze(Site site)
    {
        const int Tiles = 35;
        const float Length = Bay * 3 + 1.5f;
        Surface[] glazes = [Turquoise, Fittings.Gilt, Surface.Plain.Tinted(0xD04830), Fittings.Gilt, Lapis, Fittings.Gilt];
        site.Box(Sandstone, Length, 0.9f, 0.8f);
        // The 35 tiles share 10.5, so they step by 0.3 and, being 0.24 wide, leave gaps of 0.06.
        // They lie 0.02 before the sandstone, or the two would share a plane.
        for (int tile = 0; tile < Tiles; tile++)
            site.Panel(glazes[tile % glazes.Length], new Vector3(tile * Length / Tiles - Length / 2, 0.12f, -0.42f),
                Vector3.Right * 0.24f, Vector3.Up * 0.42f);
    }

    private static void WingedSun(Site site)
    {
        site.Hoop(Fittings.Gilt, 0.32f, 0.08f, 0.16f);
        site.Ball(Surface.Plain.Tinted(0xFF4028).Glowing(0.6f), new Vector3(0.25f, 0.25f, 0.12f));
        foreach (int side in (int[])[-1, 1])
        {
            // Lower feathers are shorter and droop more: the tips go from 1.05 out and 0.32 up to
            // 0.66 out and 0.25 down.
            for (int feather = 0; feather < 4; feather++)
                site.Beam(feather % 2 == 0 ? Fittings.Gilt : Turquoise, new(side * 0.3f, 0.15f - feather * 0.1f, 0),
                    new(side * (1.05f - feather * 0.13f), 0.32f - feather * 0.19f, 0), 0.14f, 0.06f);
        }
    }
}
