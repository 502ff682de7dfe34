namespace Morvane.Art.Stages;

/// <summary>Seeded chance, so that a stage comes out the same in every bake.</summary>
internal sealed class Dice(int seed)
{
    private readonly RandomStream random = new(seed);

    public float Value => random.Value;

    public float Angle => Value * 360;

    /// <summary>A point of the unit square.</summary>
    public Vector2 Point => new(Value, Value);

    public int Seed => random.Range(0, 1 << 20);

    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A value between minus and plus <paramref name="reach"/>.</summary>
    public float Spread(float reach) => Range(-reach, reach);

    public bool Chance(float probability) => Value < probability;

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[random.Range(0, choices.Length)];
}
