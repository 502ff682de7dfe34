namespace Morvane.Art.Sounds;

/// <summary>What makes one creature's voice its own.</summary>
/// <param name="Pitch">Of its ordinary shout, in hertz.</param>
/// <param name="Size">Of its mouth and throat, where a man's is 1. A larger one has lower formants.</param>
internal sealed record Throat(float Pitch, float Size)
{
    /// <summary>From 0 to 1: how unevenly the vocal folds beat.</summary>
    public float Rasp { get; init; } = 0.2f;

    /// <summary>From 0 to 1: how much of the voice is rushing air.</summary>
    public float Breath { get; init; } = 0.15f;

    /// <summary>A flutter of the throat: slow is a gargle, fast is a snarl.</summary>
    public (float Hertz, float Depth) Growl { get; init; } = (45, 0.1f);

    /// <summary>A waver of the pitch, whose depth is a share of it.</summary>
    public (float Hertz, float Depth) Vibrato { get; init; } = (6, 0.012f);

    /// <summary>The level of a second voice far below the first, which makes a beast huge.</summary>
    public float Chest { get; init; }

    /// <summary>Stretches every cry: large creatures are slow.</summary>
    public float Slowness { get; init; } = 1;

    /// <summary>What happens to a cry after the mouth: a helmet, bubbles, a cavern.</summary>
    public Func<Foley, Sound, Sound> Finish { get; init; } = (_, cry) => cry;
}
