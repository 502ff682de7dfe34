namespace Morvane.Game;

/// <summary>The piece of music that serves a mood. Its file is opened when the mood is first played.</summary>
internal sealed record MusicBlock(Mood TheMood, Func<AudioClip> Open, float Volume)
{
    public AudioClip Clip => Open();

    /// <summary>Length in seconds, precise enough to start the next copy on the very next sample.</summary>
    public double LengthTime => Clip.ExactLength;
}
