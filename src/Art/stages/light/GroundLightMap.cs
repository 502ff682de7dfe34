namespace Morvane.Art.Stages;

/// <summary>The light and dyes on a stage's ground, as one picture in which mid-grey is full light. It is finest at the path.</summary>
internal sealed class GroundLightMap(Stage stage, Landscape land, Area area)
{
    private const int Width = 2560;
    private const int Height = 320;

    /// <summary>Rows widen in proportion to their distance from this z.</summary>
    private const float Focus = 14;

    public Vector2 UvAt(float x, float z) =>
        new((x - area.Left) / (area.Right - area.Left),
            MathF.Log((z - Focus) / (area.Near - Focus), (area.Far - Focus) / (area.Near - Focus)));

    public Texture Bake(LightBaker baker)
    {
        var light = new Vector3[Width, Height];
        Parallel.For(0, Height, row =>
        {
            // Far away, a texel is much smaller than a pixel along x, so several share one result.
            float z = Focus + (area.Near - Focus) * MathF.Pow((area.Far - Focus) / (area.Near - Focus), (row + 0.5f) / Height);
            int shared = 1 + (int)(MathF.Max(z - Stage.CameraZ, 0) / 28);
            for (int column = 0; column < Width; column++)
                light[column, row] = column % shared == 0 ? LightAt(baker, column, row, z) : light[column - 1, row];
        });
        return Pixels.Paint(Width, Height, point => new Vector4(Smoothed(light, (int)(point.X * Width), (int)(point.Y * Height)) / 2, 1));
    }

    private Vector3 LightAt(LightBaker baker, int column, int row, float z)
    {
        float x = float.Lerp(area.Left, area.Right, (column + 0.5f) / Width);
        if (!stage.CanSee(x, z, margin: 8))
            return Vector3.One;

        // Each block of three by three texels holds nine evenly spread turns, which the smoothing then adds up.
        float turn = (column % 3 + row % 3 * 3 + 0.5f) / 9;
        var point = new Vector3(x, land.HeightAt(x, z), z);
        return baker.OnGround(point, land.NormalAt(x, z, stage.DetailAt(point)), turn) * land.DyeAt(x, z);
    }

    private static Vector3 Smoothed(Vector3[,] light, int column, int row)
    {
        var sum = Vector3.Zero;
        for (int tap = 0; tap < 9; tap++)
            sum += light[Math.Clamp(column + tap % 3 - 1, 0, Width - 1), Math.Clamp(row + tap / 3 - 1, 0, Height - 1)];
        return sum / 9;
    }
}
