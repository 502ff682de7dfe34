namespace Morvane.Game;

/// <summary>Mirrored ghosts of the highlights, streaks through them, or both.</summary>
public enum LensFlareStyle
{
    Ghosting,
    Anamorphic,
    Combined,
}
