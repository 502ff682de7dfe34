namespace Morvane.Art;

/// <summary>
/// For each vertex, the error that moving it would make in the surface around it: in position, and in the normals, colours and
/// bone weights that are interpolated across that surface.
/// </summary>
internal sealed class Quadrics
{
    private const int Traits = 8;

    // How many metres of displacement a whole unit of change in each trait is as bad as.
    private const float NormalWorth = 0.012f;
    private const float ColorWorth = 0.035f;
    private const float BoneWorth = 0.03f;

    // A vertex's row: a symmetric 4 x 4 matrix, the area it stands for, then a gradient of four numbers per trait.
    private const int AreaColumn = 10;
    private const int GradientColumn = 11;
    private const int Columns = GradientColumn + 4 * Traits;

    private readonly Vector3[] positions;
    private readonly float[] traits;
    private readonly double[] rows;

    public Quadrics(Piece piece, IReadOnlyList<float> importance)
    {
        positions = Array.ConvertAll(piece.Vertices, vertex => vertex.Position);
        traits = [.. piece.Vertices.SelectMany(TraitsOf)];
        rows = new double[positions.Length * Columns];
        for (int i = 0; i < piece.Indices.Length; i += 3)
            AddTriangle(piece.Indices[i], piece.Indices[i + 1], piece.Indices[i + 2], importance);
    }

    /// <summary>The error of putting <paramref name="onto"/> in the place of <paramref name="vertex"/>.</summary>
    public float Cost(int vertex, int onto)
    {
        ReadOnlySpan<double> q = Row(vertex);
        (double x, double y, double z) = (positions[onto].X, positions[onto].Y, positions[onto].Z);
        double error = x * (q[0] * x + 2 * (q[1] * y + q[2] * z + q[3])) + y * (q[4] * y + 2 * (q[5] * z + q[6]))
            + z * (q[7] * z + 2 * q[8]) + q[9];
        for (int trait = 0; trait < Traits; trait++)
        {
            ReadOnlySpan<double> gradient = q.Slice(GradientColumn + 4 * trait, 4);
            double value = traits[onto * Traits + trait];
            error += value * (value * q[AreaColumn] - 2 * (gradient[0] * x + gradient[1] * y + gradient[2] * z + gradient[3]));
        }

        return (float)Math.Abs(error);
    }

    public void Merge(int vertex, int onto) => AddRow(Row(vertex), onto);

    private static float[] TraitsOf(Vertex vertex)
    {
        Vector3 normal = vertex.Normal * NormalWorth;
        Color color = vertex.Paint.Color;
        Vector2 bones = Vector2.Zero;
        foreach ((string bone, float weight) in vertex.Binding!.Shares)
            bones += Signature(bone) * weight * BoneWorth;

        return [normal.X, normal.Y, normal.Z, color.R * ColorWorth, color.G * ColorWorth, color.B * ColorWorth, bones.X, bones.Y];
    }

    /// <summary>Two numbers that stand for a bone, so that a change of weights shows as a change of traits.</summary>
    private static Vector2 Signature(string bone)
    {
        int sum = 0;
        foreach (char letter in bone)
            sum = sum * 31 + letter;

        return Curves.Around(Clouds.Hash(sum) * 180);
    }

    private static void AddSquare(Span<double> row, ReadOnlySpan<double> plane, double weight)
    {
        int column = 0;
        for (int i = 0; i < 4; i++)
        {
            for (int j = i; j < 4; j++)
                row[column++] += plane[i] * plane[j] * weight;
        }
    }

    private Span<double> Row(int vertex) => rows.AsSpan(vertex * Columns, Columns);

    private void AddRow(ReadOnlySpan<double> row, int vertex)
    {
        Span<double> sum = Row(vertex);
        for (int i = 0; i < Columns; i++)
            sum[i] += row[i];
    }

    private void AddTriangle(int a, int b, int c, IReadOnlyList<float> importance)
    {
        Vector3 first = positions[b] - positions[a];
        Vector3 second = positions[c] - positions[a];
        Vector3 normal = Vector3.Cross(first, second);
        float area = normal.Length();
        if (area < 1e-10f)
            return;

        normal /= area;
        double weight = area * MathF.Max(importance[a], MathF.Max(importance[b], importance[c]));
        Span<double> row = stackalloc double[Columns];
        row[AreaColumn] = weight;
        AddSquare(row, [normal.X, normal.Y, normal.Z, -Vector3.Dot(normal, positions[a])], weight);

        Vector3 towardB = Vector3.Cross(second, normal) / area;
        Vector3 towardC = Vector3.Cross(normal, first) / area;
        for (int trait = 0; trait < Traits; trait++)
        {
            float value = traits[a * Traits + trait];
            Vector3 slope = towardB * (traits[b * Traits + trait] - value) + towardC * (traits[c * Traits + trait] - value);
            ReadOnlySpan<double> gradient = [slope.X, slope.Y, slope.Z, value - Vector3.Dot(slope, positions[a])];
            AddSquare(row, gradient, weight);
            for (int i = 0; i < 4; i++)
                row[GradientColumn + 4 * trait + i] = gradient[i] * weight;
        }

        AddRow(row, a);
        AddRow(row, b);
        AddRow(row, c);
    }
}
