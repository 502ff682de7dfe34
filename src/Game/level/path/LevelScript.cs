namespace Morvane.Game;

/// <summary>
/// The path of a level: the walkable band between a left (far) and a right (near) edge, and the progression along it in
/// thousandths of the level's length. The other files of this class are the terrain builder, which only authoring uses.
/// </summary>
public sealed partial class LevelScript : Component
{
    public const string LeftEdgeName = "gauchePathSpline";
    public const string RightEdgeName = "droitePathSpline";

    private const float FullProgression = 1000;
    private const float GroundSearchHeight = 100;
    private const int GroundMask = 1 << LAYER.LEVEL_TERRAIN;

    public int NumeroLevel { get; set; } = 1;

    public TerrainExtent TerrainSize { get; set; } = new(200, 200, 200);

    /// <summary>The cached edges keep the splines' own heights instead of those of the ground below them.</summary>
    public bool CameraUseOnlySplineData { get; set; }

    public SplinePath? gauchePathSpline { get; set; }

    public SplinePath? droitePathSpline { get; set; }

    /// <summary>The left edge, one point per metre.</summary>
    public Vector3[] CachedSplineDataGauche { get; private set; } = [];

    /// <summary>The right edge, one point per metre.</summary>
    public Vector3[] CachedSplineDataDroite { get; private set; } = [];

    private Spline LeftEdge => gauchePathSpline?.Spline ?? throw new InvalidOperationException($"The level has no {LeftEdgeName}.");

    private Spline RightEdge => droitePathSpline?.Spline ?? throw new InvalidOperationException($"The level has no {RightEdgeName}.");

    /// <summary>Samples both edges. The point queries need it.</summary>
    public void GameInitCachedSplineData()
    {
        CachedSplineDataGauche = SampleEdge(LeftEdge);
        CachedSplineDataDroite = SampleEdge(RightEdge);
    }

    /// <summary>Negative behind the level's start and above 1000 beyond its end.</summary>
    public int GetProgression(Vector3 pos) => (int)(pos.X / TerrainSize.X * FullProgression);

    /// <summary>The edge points of the metre that holds <paramref name="pos"/>, or of the nearest end of the level.</summary>
    public void GetCachedSplinesPoints(Vector3 pos, out Vector3 pointGauche, out Vector3 pointDroite) =>
        GetEdgePoints((int)pos.X, out pointGauche, out pointDroite);

    /// <summary>The edge points of the metre that holds a progression, or of the nearest end of the level.</summary>
    public void GetCachedSplinesPoints(int progression, out Vector3 pointGauche, out Vector3 pointDroite) =>
        GetEdgePoints((int)(progression * TerrainSize.X / FullProgression), out pointGauche, out pointDroite);

    private void GetEdgePoints(int metre, out Vector3 left, out Vector3 right)
    {
        metre = Math.Clamp(metre, 0, TerrainSize.X - 1);
        left = CachedSplineDataGauche[metre];
        right = CachedSplineDataDroite[metre];
    }

    private Vector3[] SampleEdge(Spline edge)
    {
        var points = new Vector3[TerrainSize.X];
        for (int metre = 0; metre < points.Length; metre++)
        {
            var point = edge.Position((float)metre / points.Length);
            points[metre] = CameraUseOnlySplineData ? point : DropToGround(point);
        }

        return points;
    }

    private static Vector3 DropToGround(Vector3 point)
    {
        var above = point.WithY(point.Y + GroundSearchHeight);
        return Physics.Raycast(above, Vector3.Down, out var hit, 2 * GroundSearchHeight, GroundMask) ? point.WithY(hit.Point.Y) : point;
    }
}
