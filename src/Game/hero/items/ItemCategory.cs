/*
 * Tells code what role an item plays; HoldsOwnSword, for one, accepts just WeaponRightSwordHeros.
 */
namespace Morvane.Game;

/// <summary>What an item is used as.</summary>
public enum ItemCategory
{
    Food,
    WeaponLeftShield,
    WeaponLeftShieldHeros,
    NotUseYet,
    WeaponRightSword,
    WeaponRightSwordHeros,
    Gold,
    Other,
    WeaponRightObject,
    WeaponRightLance,
    WeaponRightBoss,
    WeaponRightGun,
    WeaponRightCrossBow,
}
