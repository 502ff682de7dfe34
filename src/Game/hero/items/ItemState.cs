namespace Morvane.Game;

/// <summary>Where an item is in its life between the pool, a hand, the air and the ground.</summary>
public enum ItemState
{
    /// <summary>In the pool, or kept out of sight by its holder.</summary>
    None,
    Attached,

    /// <summary>Dropping straight onto the ground.</summary>
    Flying,
    Grounded,

    /// <summary>Reserved by the hero, who is bending down for it.</summary>
    PickedUp,

    /// <summary>Reserved by an enemy.</summary>
    PickedUpEnemy,
    ThrownHeros,
    ThrownEnemy,

    /// <summary>Blinking before it returns to the pool.</summary>
    DisapearingOnGround,
    ThorHammerGo,
    ThorHammerBack,
}
