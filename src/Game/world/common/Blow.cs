namespace Morvane.Game;

/// <summary>What a hit volume delivers to whoever it touches.</summary>
public readonly record struct Blow(
    ItemType Weapon,
    float Force,
    int Orientation,
    bool Eject,
    bool Flamme,
    int Number,
    Vector3 PosAttacker,
    bool AttackerIsHeros,
    TypeImpact TypeImpact)
{
    /// <summary>An undirected blow that knocks back, with a fresh attack number unless it is given one.</summary>
    public static Blow Blast(
        float force, Vector3 centre, bool byHero, bool burns = false, TypeImpact sound = TypeImpact.All, int? number = null) =>
        new(ItemType.Nothing, force, 0, true, burns, number ?? GameScript.NextAttackNumber(), centre, byHero, sound);

    /// <summary>The force of a trap or hazard at the current difficulty.</summary>
    public static int HazardForce(int damage) => GameDifficulty.ApplyGlobalAttackMultiplier(100, damage);
}
