namespace Morvane.Game.Tools;

/// <summary>A value that wanders smoothly between -1 and 1.</summary>
public sealed class Noise(float speed)
{
    private Vector2 seed = new(Rng.Value, Rng.Value);

    /// <summary>Moves on by this frame's time.</summary>
    public float Step()
    {
        seed += new Vector2(speed * Time.Delta);
        return 2 * Engine.Noise.Perlin(seed.X, seed.Y) - 1;
    }
}
