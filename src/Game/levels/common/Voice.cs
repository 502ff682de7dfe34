namespace Morvane.Game;

/// <summary>Who a message comes from, as far as the hero can tell.</summary>
public enum Voice
{
    Friend,
    Foe,
}
