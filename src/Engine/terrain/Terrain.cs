namespace Morvane.Engine;

/// <summary>
/// A rectangle of ground as it is authored: a height map, the weights of four ground textures, and two layers of plant density.
/// Every map is addressed [row along z, column along x]; places are metres from the terrain's corner.
/// </summary>
public sealed class Terrain(int heightResolution, int alphaWidth, int alphaHeight, int detailWidth, int detailHeight)
{
    public const int TextureCount = 4;

    private readonly float[,] heights = new float[heightResolution, heightResolution];
    private readonly float[,,] weights = new float[alphaHeight, alphaWidth, TextureCount];
    private readonly int[][,] details = [new int[detailHeight, detailWidth], new int[detailHeight, detailWidth]];

    /// <summary>Length, height range and depth, in metres.</summary>
    public Vector3 Size { get; set; } = Vector3.One;

    public int HeightResolution => heightResolution;

    public int AlphaWidth => alphaWidth;

    public int AlphaHeight => alphaHeight;

    public int DetailWidth => detailWidth;

    public int DetailHeight => detailHeight;

    /// <summary>A copy of the heights, each a share of <see cref="Size"/>.Y.</summary>
    public float[,] GetHeights() => (float[,])heights.Clone();

    public void SetHeights(float[,] values) => Overwrite(heights, values);

    /// <summary>A copy of the texture weights, [row, column, texture].</summary>
    public float[,,] GetAlphaMaps() => (float[,,])weights.Clone();

    public void SetAlphaMaps(float[,,] values) => Overwrite(weights, values);

    /// <summary>Replaces the plant densities of layer 0 or 1.</summary>
    public void SetDetailLayer(int layer, int[,] values) => Overwrite(details[layer], values);

    /// <summary>The surface's height in metres. Outside the terrain it is that of the nearest border.</summary>
    public float HeightAt(float x, float z)
    {
        var (column, across) = Locate(x / Size.X * (heightResolution - 1), heightResolution);
        var (row, deep) = Locate(z / Size.Z * (heightResolution - 1), heightResolution);
        float near = float.Lerp(heights[row, column], heights[row, column + 1], across);
        float far = float.Lerp(heights[row + 1, column], heights[row + 1, column + 1], across);
        return float.Lerp(near, far, deep) * Size.Y;
    }

    /// <summary>The slope in degrees, at a place given as shares of the terrain's length and depth.</summary>
    public float SteepnessAt(float shareX, float shareZ)
    {
        float x = shareX * Size.X;
        float z = shareZ * Size.Z;
        float stepX = Size.X / (heightResolution - 1);
        float stepZ = Size.Z / (heightResolution - 1);
        float slopeX = (HeightAt(x + stepX, z) - HeightAt(x - stepX, z)) / (2 * stepX);
        float slopeZ = (HeightAt(x, z + stepZ) - HeightAt(x, z - stepZ)) / (2 * stepZ);
        return float.RadiansToDegrees(MathF.Atan(float.Hypot(slopeX, slopeZ)));
    }

    /// <summary>The four texture weights at a place, blended between cells.</summary>
    public Vector4 WeightsAt(float x, float z)
    {
        var (column, across) = Locate(x / Size.X * alphaWidth, alphaWidth);
        var (row, deep) = Locate(z / Size.Z * alphaHeight, alphaHeight);
        var near = Vector4.Lerp(Cell(row, column), Cell(row, column + 1), across);
        var far = Vector4.Lerp(Cell(row + 1, column), Cell(row + 1, column + 1), across);
        return Vector4.Lerp(near, far, deep);
    }

    /// <summary>The plant density of a layer in the cell that holds a place.</summary>
    public int DetailAt(int layer, float x, float z)
    {
        int column = Math.Clamp((int)(x / Size.X * detailWidth), 0, detailWidth - 1);
        int row = Math.Clamp((int)(z / Size.Z * detailHeight), 0, detailHeight - 1);
        return details[layer][row, column];
    }

    private Vector4 Cell(int row, int column) =>
        new(weights[row, column, 0], weights[row, column, 1], weights[row, column, 2], weights[row, column, 3]);

    private static (int Index, float Fraction) Locate(float sample, int count)
    {
        sample = Math.Clamp(sample, 0, count - 1);
        int index = Math.Min((int)sample, count - 2);
        return (index, sample - index);
    }

    private static void Overwrite(Array map, Array values)
    {
        if (values.GetLength(0) != map.GetLength(0) || values.Length != map.Length)
            throw new ArgumentException("The values do not have the size of the terrain's map.", nameof(values));
        Array.Copy(values, map, map.Length);
    }
}
