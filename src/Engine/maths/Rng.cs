namespace Morvane.Engine;

/// <summary>The game's random source: the same seed and the same input give the same run. Each thread has its own.</summary>
public static class Rng
{
    [ThreadStatic]
    private static RandomStream? stream;

    /// <inheritdoc cref="RandomStream.Value"/>
    public static float Value => Stream.Value;

    public static Vector2 InsideUnitCircle => Stream.InsideUnitCircle;

    public static Vector3 InsideUnitSphere => Stream.InsideUnitSphere;

    public static Vector3 OnUnitSphere => Stream.OnUnitSphere;

    private static RandomStream Stream => stream ??= new RandomStream(0);

    public static void Seed(int seed) => stream = new RandomStream(seed);

    /// <inheritdoc cref="RandomStream.Range(float, float)"/>
    public static float Range(float from, float to) => Stream.Range(from, to);

    /// <inheritdoc cref="RandomStream.Range(int, int)"/>
    public static int Range(int from, int to) => Stream.Range(from, to);
}
