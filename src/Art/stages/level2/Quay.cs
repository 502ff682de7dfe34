/*
 * Makes the quay in two passes. Shape sinks the land beyond the shore and paints the paving,
 * working on the landscape alone; Build then adds the water, the waterfront, the boats and the
 * lighthouse. Both take their lines from StartX, EdgeZ and SeaLevel, and UpperTown reads ShoreAt
 * to keep its houses off the water. Things afloat are given an explicit height, because the ground
 * beneath them has been lowered to 0.
 */
namespace Morvane.Art.Stages;

/// <summary>The werewolf's arena: the open quay under the moon, with the lighthouse across the water and the ship that waits.</summary>
internal static class Quay
{
    private const float StartX = 153;
    private const float EdgeZ = 36.5f;
    private const float SeaLevel = 0.9f;

    /// <summary>The x at which the land ends, for each z: the shore draws back to the left, which keeps the sea wide open.</summary>
    public static float ShoreAt(float z) => StartX - MathF.Max(z - 52, 0) * 0.5f;

    public static void Shape(Stage stage)
    {
        var land = stage.Landscape!;
        // The bank widens with distance. Up to z 51 it is 0.4 m wide; at z 60 the shore is at x
        // 149 and the slope takes the 4 m before it.
        static float Offshore(float x, float z) => Plane2.Ease(-MathF.Max(z - 50, 1) * 0.4f, 0, x - ShoreAt(z));
        // Both factors must be above 0 to lower the ground, so the street in front of EdgeZ keeps
        // its height. Where both reach 1 the bed is at 0, which is 0.9 below the water.
        land.Reshape((x, z, height) => height * (1 - Plane2.Ease(EdgeZ, EdgeZ + 0.5f, z) * Offshore(x, z)));
        land.Paint(HarbourTown.Flags, (x, _) => Plane2.Ease(StartX - 2, StartX + 3, x));
    }

    public static void Build(Stage stage)
    {
        Sea(stage);
        Waterfront(stage);
        stage.At(146.4f, 43, -8)
            .House(TownHouses.Tall(4.4f, Surface.Planks.Tinted(0xC0C8D8), HouseStyle.Slates) with { Joinery = Surface.Planks });
        stage.At(144.6f, 36.4f).LampPost();
        stage.At(149.6f, 40.2f).Stores();
        stage.At(151.6f, 38.2f).Crane();
        stage.At(new Vector3(160.5f, SeaLevel, 46)).Turn(-14).FishingBoat(0x58A0E0);
        stage.At(new Vector3(172, SeaLevel, 76)).Turn(200).FishingBoat(0xE87050);
        stage.At(new Vector3(186, SeaLevel, 104)).Turn(-20).Scale(1.3f).FishingBoat(0xFFFFFF);
        stage.At(new Vector3(160, SeaLevel, 112)).Lighthouse();

        // The hero leaps 2 m up and 9 m back from the middle of the quay at x 183.3, and must land on the deck.
        stage.At(new Vector3(183.3f, SeaLevel, 41)).Object("Boat").Object("axe").Shadowless.Cog(HarbourTown.StreetHeight + 2 - SeaLevel);
    }

    private static void Sea(Stage stage)
    {
        var calm = Surface.Water(0x101C50, 0x20407C, 0x484888, waveHeight: 0.06f);
        // The pitch is negated to raise the direction by the moon's elevation. Sharing
        // HarbourTown.Moon keeps the reflection under the painted disc.
        var toMoon = Quaternion.Euler(-HarbourTown.Moon.Y, HarbourTown.Moon.X, 0) * Vector3.Forward;
        // The added step runs after calm's own setup, and calm itself stays unchanged.
        var moonlit = calm with
        {
            Setup = calm.Setup + (material =>
            {
                material.SetColor("_ToMoon", Color.From(toMoon));
                material.SetColor("_MoonPath", Color.Hex(0xE05018));
            }),
        };
        // The near pool reaches from z 36 to 80 and the far one starts at 79.5, so they overlap by
        // half a metre and leave no gap.
        stage.At(new Vector3(175, SeaLevel, 58)).Pool(moonlit, 70, 44, 4);
        stage.At(new Vector3(190, SeaLevel, 240)).Pool(moonlit, 340, 321, 30);
    }

    private static void Waterfront(Stage stage)
    {
        // The remainder varies the height by less than 4 cm without dice. The tops come to about
        // 2.12, which is the height that OnEdge uses.
        for (float x = StartX; x < 196; x += 1.1f)
            stage.At(new Vector3(x, HarbourTown.StreetHeight - 1.4f, EdgeZ))
                .Box(Surface.Rock.Shaded(1.15f), 1.06f, 1.52f + x % 0.04f, 1.1f);
        stage.At(new Vector3(StartX - 0.3f, HarbourTown.StreetHeight - 1.5f, 45)).Box(Surface.Masonry, 1.2f, 1.6f, 16);
        stage.At(new Vector3(StartX - 1.6f, HarbourTown.StreetHeight, 53))
            .Tower(Surface.Masonry, 1.5f, 4, TownHouses.Copper, Street.LitPane);

        Site OnEdge(float x) => stage.At(new Vector3(x, HarbourTown.StreetHeight + 0.12f, EdgeZ - 0.15f));
        // The rope spans 3.2 m, the same as the step, so change both together. The last rope
        // starts at x 171 and ends at the bollard at 174.2.
        for (float x = 155; x < 178; x += 3.2f)
        {
            OnEdge(x).Bollard();
            if (x < 174)
                OnEdge(x).Tube(Surface.Rope, Solids.Curve(Vector3.Up * 0.6f, new(1.6f, 0, 0), new(3.2f, 0.6f, 0)), _ => 0.03f, 4, 8);
        }

        foreach (var (x, side) in ((float, int)[])[(156.6f, 1), (166.2f, 1), (177.6f, -1), (189.5f, -1)])
            OnEdge(x).LampPost(side);
        // A light with no post of its own, hung 3 m over the street.
        stage.At(172.4f, 32).Move(0, 3, 0).Lamp(Street.Lamplight, 8, 0.7f);
        OnEdge(164.6f).Stores();
        OnEdge(168.6f).Move(0, 0, -0.1f).ShipsAnchor();
        OnEdge(179).Cask();
        OnEdge(187).Stores();
        stage.At(158, 34.6f).Template("CratePrefab", 10);
        stage.At(159, 34.7f).Template("BasketPrefab");
    }
}
