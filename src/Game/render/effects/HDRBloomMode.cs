namespace Morvane.Game;

/// <summary>Whether the bloom works in half-float buffers.</summary>
public enum HDRBloomMode
{
    Auto,
    On,
    Off,
}
