namespace Morvane.Game;

/// <summary>One row of a kind's table of blows.</summary>
/// <param name="With">What strikes.</param>
/// <param name="Damage">Before the enemy's and the level's multipliers.</param>
/// <param name="Duration">Seconds for which a limb hurts. A weapon hurts until its clip stops it.</param>
/// <param name="Impact">The sound of a limb's hit.</param>
/// <param name="Radius">Of a limb's box; null takes the body's.</param>
/// <param name="Eject">It knocks down.</param>
public readonly record struct EnemyBlow(
    EnemyBlow.Limb With, int Damage, float Duration = 0, TypeImpact Impact = TypeImpact.All, float? Radius = null, bool Eject = false)
{
    public enum Limb
    {
        Weapon,
        RightHand,
        LeftHand,
        RightFoot,
        Mouth,
    }
}
