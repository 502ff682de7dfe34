namespace Morvane.Game;

/// <summary>What an enemy of a wave brings besides its usual weapon.</summary>
[Flags]
public enum Gear
{
    None = 0,
    Shield = 1,

    /// <summary>A spear in place of the weapon. It takes both hands, so it rules out a shield.</summary>
    Spear = 2,

    /// <summary>It may throw its weapon.</summary>
    Throws = 4,
}
