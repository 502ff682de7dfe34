/*
 * Lays out a walled burial yard with three open graves by the road and a lit vault at its back.
 * Build places the fixed pieces first and then scatters headstones, grass and mist through parts
 * of Yard, the rectangle that also bounds the painted grass. Vault is built in its own frame,
 * whose z = 0 is the front wall. Ghostlight ties the lamps over the graves to the glow at the
 * vault.
 */
namespace Morvane.Art.Stages;

/// <summary>The seventh fight: the town's burial ground, where a vault stands open and something green burns in it.</summary>
internal static class Crypts
{
    private const int Ghostlight = 0x50FFA0;

    private static readonly Area Yard = new(130, 141, 35.4f, 50);

    public static void Build(Stage stage)
    {
        // SKEL3 is the middle grave, not the right-hand one, so the markers do not run from left
        // to right.
        foreach (var (marker, x) in ((string, float)[])[("SKEL1", 133.4f), ("SKEL2", 137.8f), ("SKEL3", 135.6f)])
        {
            stage.At(x, 35.6f).OpenGrave();
            stage.At(x, 35.4f).Marker(marker);
            stage.At(x, 34.6f).Move(0, 0.9f, 0).Lamp(Ghostlight, 4, 0.6f);
        }

        stage.Landscape!.Paint(HarbourTown.Grass, (x, z) => Yard.Cover(x, z, 1.2f));
        stage.Landscape.Paint(HarbourTown.Dirt, (x, z) => Plane2.Mound(x, z, 135.6f, 34.5f, 6, 3) * 1.2f);
        Vault(stage.At(134.4f, 44.4f, -8));
        stage.At(139.6f, 41.6f).DeadTree(5.6f, Surface.Bark);
        stage.At(138.5f, 52).Rampart(Surface.Masonry, 13, 1.5f, 0.6f);
        stage.At(143.4f, 48).Pine(6.5f, Greens.Fir);
        stage.At(129.8f, 46).Poplar(6.5f, Greens.Fir);
        foreach (float x in (float[])[130.4f, 141])
        {
            stage.At(x, 36.4f).Railings(2.2f);
            stage.At(x - 1.3f, 36.4f).Pillar(Surface.Masonry, 0.45f, 1.5f);
            stage.At(x + 1.3f, 36.4f).Pillar(Surface.Masonry, 0.45f, 1.5f);
        }

        // The crow's x is 130.4 + 1.3 = 131.7, that of the first railing's right-hand pillar, and
        // it must follow if the pillar moves.
        stage.At(131.7f, 36.4f).Move(0, 2.02f, 0).Template("CrowPrefab", 140);
        stage.At(138.2f, 39.4f, 10).Tomb();
        stage.At(131.2f, 34.6f).Template("UrnPrefab");
        stage.At(140.2f, 34.6f).Template("UrnPrefab");
        // A density of 0 within 1.4 of x 134.6 keeps a path free of headstones, from the road to
        // the vault.
        stage.Scatter(Yard with { Near = 38 }, 1.9f, site => site.Headstone(), (x, _) => MathF.Abs(x - 134.6f) > 1.4f ? 0.7f : 0);
        stage.Scatter(Yard, 0.7f, site => site.Tuft(site.Dice.Range(0.25f, 0.5f), Greens.Meadow), (_, _) => 0.6f);
        stage.Scatter(Yard with { Near = 39, Far = 44 }, 4.5f, site => site.Mist(0x68C8B8));
    }

    private static void Vault(Site site)
    {
        var stone = Surface.Rock.Shaded(1.15f);
        site.Move(0, 0, -1.5f).Steps(stone, 3.4f, 2);
        site.Move(0, 0, 1.5f).Claim(2.6f).Box(Surface.Masonry, 3.8f, 3, 3);
        // The height goes from 0.3 at the ends to 1.3 at u = 0.5, which makes the slab a gabled
        // roof.
        site.Move(0, 2.85f, 1.2f).Slab(stone, 4.5f, 4.2f, u => 0.3f + 1 - MathF.Abs(u * 2 - 1), 2);
        site.Move(0, 3.5f, -0.95f).Skull(0.24f);
        // The wall's face is at z = 1.5 - 3 / 2 = 0. The glowing panel, the arch and the bars
        // stand at -0.03, -0.05 and -0.1, so each shows in front of the last. The panel rises from
        // 1.4 to 2.05, the arch's own height.
        site.Move(0, 0.35f, -0.03f)
            .Cutout(Surface.Plain.Tinted(0x209860).Glowing(0.4f), 1.3f, u => 1.4f + 0.65f * MathF.Sqrt(Plane2.Arch(u)));
        site.Move(0, 0.35f, -0.05f).Archway(stone, 1.3f, 2.05f, 0.25f, 0.3f);
        for (float bar = -0.5f; bar < 0.6f; bar += 0.25f)
            site.Beam(Surface.Iron, new(bar, 0.35f, -0.1f), new(bar + site.Dice.Spread(0.08f), 2.3f, -0.1f), 0.05f);
        foreach (int side in (int[])[-1, 1])
            site.Move(side * 1.65f, 0, -0.55f).Lathe(stone, 10, (0.34f, 0), (0.34f, 0.5f), (0.22f, 0.6f), (0.2f, 2.6f), (0.32f, 2.85f));
        site.Move(0, 1.5f, -1.6f).Lamp(Ghostlight, 7, 1);
        site.Move(0, 1.3f, -1).Glow(Surface.Halo.Tinted(Ghostlight) with { Opacity = 0.2f }, 4, 4);
    }
}
