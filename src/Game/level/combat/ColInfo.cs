namespace Morvane.Game;

/// <summary>One contact of a blow. The receiver marks it when it accepts the hit, and the sender reads the mark afterwards.</summary>
public sealed class ColInfo(
    float force,
    int orientation,
    bool eject,
    bool flamme,
    Vector3 posAttacker,
    Vector3 posImpact,
    int number,
    bool attackerIsHeros,
    TypeImpact typeImpact,
    ItemType weapon)
{
    /// <summary>Damage points, before the receiver's own multipliers.</summary>
    public float Force { get; set; } = force;

    /// <summary>-1 towards lower x, +1 towards higher x, 0 undirected.</summary>
    public int Orientation { get; set; } = orientation;

    /// <summary>The blow knocks its victim away.</summary>
    public bool Eject { get; set; } = eject;

    /// <summary>The blow sets its victim on fire.</summary>
    public bool Flamme { get; set; } = flamme;

    public Vector3 PosImpact { get; set; } = posImpact;

    public Vector3 PosAttacker { get; set; } = posAttacker;

    /// <summary>The same for every contact of one attack, so that it hurts each victim once.</summary>
    public int Number { get; set; } = number;

    public bool AttackerIsHeros { get; set; } = attackerIsHeros;

    public TypeImpact TypeImpact { get; set; } = typeImpact;

    public ItemType Weapon { get; set; } = weapon;

    public bool validApplyDamage { get; set; }

    /// <summary>Hands the blow to every receiver on the topmost ancestor of what was touched. Having none is no error.</summary>
    public void DeliverTo(Node touched)
    {
        var components = touched.Root.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IDamageable receiver)
            {
                receiver.ApplyDamage(this);
            }
        }
    }
}
