namespace Morvane.Art.Figures;

/// <summary>How a motion arrives at a key.</summary>
public enum Ease
{
    /// <summary>Smoothly, keeping its speed through keys that it passes and stopping at those where it turns back.</summary>
    Flow,

    /// <summary>Gathering speed all the way: a strike, a fall.</summary>
    In,

    /// <summary>Starting at full speed and slowing down: a follow-through, a flinch.</summary>
    Out,

    Linear,
}
