/*
 * Compares the requested weapon with the kind of each node and writes the result to Active, so one
 * call shows the choice and hides the rest, whatever was shown before.
 */
namespace Morvane.Game.Tools;

/// <summary>Shows one of a fighter's weapons and hides the others.</summary>
public sealed class CharacterSetup : Component
{
    public enum Weapon
    {
        /// <summary>
        /// Matches no node, so it leaves the hands empty.
        /// </summary>
        Null,
        Dagger,
        Axe,
        Sword,
        Spear,
    }

    public required Node Dagger { get; init; }

    public required Node Sword { get; init; }

    public required Node Spear { get; init; }

    public required Node[] Axes { get; init; }

    public void useWeapon(Weapon weapon)
    {
        Dagger.Active = weapon == Weapon.Dagger;
        Sword.Active = weapon == Weapon.Sword;
        Spear.Active = weapon == Weapon.Spear;
        foreach (Node axe in Axes)
        {
            axe.Active = weapon == Weapon.Axe;
        }
    }
}
