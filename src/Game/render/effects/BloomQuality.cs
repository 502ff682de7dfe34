namespace Morvane.Game;

/// <summary>How carefully the bloom filters its buffers.</summary>
public enum BloomQuality
{
    Cheap,
    High,
}
