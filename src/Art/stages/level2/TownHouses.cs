namespace Morvane.Art.Stages;

/// <summary>The harbour town's ways of building.</summary>
internal static class TownHouses
{
    public static readonly Surface Cream = Surface.Plaster;
    public static readonly Surface Ochre = Surface.Plaster.Tinted(0xFFD898);
    public static readonly Surface Rose = Surface.Plaster.Tinted(0xFFC0B0);
    public static readonly Surface Mint = Surface.Plaster.Tinted(0xC0E8D8);
    public static readonly Surface Copper = Surface.Shingles.Tinted(0x60C0A8);

    private static readonly Surface RedJoinery = Surface.Planks.Tinted(new Vector3(1.1f, 0.5f, 0.6f));

    /// <summary>Two storeys, with the gable to the street.</summary>
    public static HouseStyle Tall(float width, Surface wall, Surface roof) => new(width, 4.6f)
    {
        Storeys = 2,
        GableFront = true,
        Pitch = 1.2f,
        Wall = wall,
        Roof = roof,
        StoneFloor = Surface.Masonry,
        LitWindows = 0.65f,
    };

    /// <summary>One storey, with the eaves to the street, low enough to leave the sky in view.</summary>
    public static HouseStyle Low(float width, Surface wall, Surface roof) => new(width, 3.6f)
    {
        Wall = wall,
        Roof = roof,
        Joinery = RedJoinery,
        HasDormer = true,
        LitWindows = 0.8f,
    };
}
