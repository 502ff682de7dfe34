namespace Morvane.Game;

// What all passes of the terrain builder share: the terrain, its coordinates and the dice.
public sealed partial class LevelScript
{
    private const int BuilderSeed = 1234;

    // The builder has dice of its own: several terrains may be built at once, and each must come out the same every time.
    private RandomStream dice = new(BuilderSeed);

    public Terrain? TheTerrain { get; set; }

    public List<PathSegment> LevelPathSegments { get; set; } = [];

    public int heightMapResolution { get; private set; }

    public int alphaMapWidth { get; private set; }

    public int alphaMapHeight { get; private set; }

    public int detailMapWidth { get; private set; }

    public int detailMapHeight { get; private set; }

    private Terrain Terrain => TheTerrain ?? throw new InvalidOperationException("The level has no terrain to build.");

    /// <summary>The first of a node and its descendants, active or not, that has this name.</summary>
    public static Node? GetChild(Node go, string name) => go.Find(name);

    /// <summary>Sizes the terrain, reads its resolutions and makes sure that the edges exist. Every pass starts with it.</summary>
    public void LoadTerrainData()
    {
        Terrain.Size = new Vector3(TerrainSize.X, TerrainSize.Y, TerrainSize.Z);
        heightMapResolution = Terrain.HeightResolution;
        alphaMapWidth = Terrain.AlphaWidth;
        alphaMapHeight = Terrain.AlphaHeight;
        detailMapWidth = Terrain.DetailWidth;
        detailMapHeight = Terrain.DetailHeight;
        CreatePathSplines();
    }

    /// <summary>Adds two empty edges, unless the level has its edges already.</summary>
    public void CreatePathSplines()
    {
        if (GetChild(Node, LeftEdgeName) != null)
            return;

        gauchePathSpline = new Node(LeftEdgeName, Node).Add<SplinePath>();
        droitePathSpline = new Node(RightEdgeName, Node).Add<SplinePath>();
    }

    public (int Column, int Row) LocalToHeighMap(float x, float z) => LocalToMap(x, z, heightMapResolution, heightMapResolution);

    public (int Column, int Row) LocalToAlphaMap(float x, float z) => LocalToMap(x, z, alphaMapWidth, alphaMapHeight);

    public (int Column, int Row) LocalToDetailMap(float x, float z) => LocalToMap(x, z, detailMapWidth, detailMapHeight);

    /// <summary>The place of an alpha cell, rounded down to whole metres.</summary>
    public Vector3 AlphaMapToLocal(int x, int y) => MapToLocal(x, y, alphaMapWidth, alphaMapHeight);

    /// <summary>The place of a detail cell, rounded down to whole metres.</summary>
    public Vector3 DetailMapToLocal(int x, int y) => MapToLocal(x, y, detailMapWidth, detailMapHeight);

    /// <summary>The segment under a column of the alpha map, or -1 when the path has none.</summary>
    public int AlphaMapToPathSegmentIndex(int x) => Math.Min(x * LevelPathSegments.Count / alphaMapWidth, LevelPathSegments.Count - 1);

    private (int Column, int Row) LocalToMap(float x, float z, int width, int height) =>
        (Math.Clamp((int)(width * x / TerrainSize.X), 0, width - 1), Math.Clamp((int)(height * z / TerrainSize.Z), 0, height - 1));

    private Vector3 MapToLocal(int column, int row, int width, int height) =>
        new(column * TerrainSize.X / width, 0, row * TerrainSize.Z / height);

    private void BeginPass()
    {
        LoadTerrainData();
        dice = new RandomStream(BuilderSeed);
    }

    private float Roll() => dice.Value;

    private float Roll(float min, float max) => dice.Range(min, max);

    private int RollWhole(int min, int limit) => dice.Range(min, limit);
}
