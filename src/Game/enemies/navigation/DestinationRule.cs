namespace Morvane.Game;

/// <summary>What a queued destination must satisfy. The screen counts without a tenth of its width on each side.</summary>
[Flags]
public enum DestinationRule
{
    None = 0,

    /// <summary>Dropped when it lies off screen.</summary>
    OnScreen = 1,

    /// <summary>Dropped when a wall stands between it and the target.</summary>
    ClearToTarget = 2,

    /// <summary>First moved onto the screen.</summary>
    PullOnScreen = 4,
}
