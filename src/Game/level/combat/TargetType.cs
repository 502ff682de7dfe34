namespace Morvane.Game;

public enum TargetType
{
    ENEMY,

    /// <summary>A barrel, a breakable prop or a jail door.</summary>
    OBJECT,
}
