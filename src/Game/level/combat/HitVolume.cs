namespace Morvane.Game;

/// <summary>A pooled, invisible trigger that delivers one attack to whatever it overlaps, on every physics step.</summary>
public abstract class HitVolume : Component, ITriggerListener
{
    public float Attack_Force { get; private set; }

    public int Attack_Orientation { get; private set; }

    public bool Attack_Eject { get; private set; }

    public bool Attack_Flamme { get; private set; }

    public int Attack_Number { get; private set; }

    public Vector3 Attack_PosAttacker { get; protected set; }

    public bool Attack_AttackerIsHeros { get; private set; }

    public TypeImpact Attack_TypeImpact { get; private set; }

    public ItemType Attack_Weapon { get; private set; }

    /// <summary>Seconds left before the volume returns to the pool.</summary>
    public float Duration { get; protected set; }

    protected abstract Collider Shape { get; }

    /// <summary>Whether the volume still serves that attack. Whoever keeps a volume must ask: the pool may have handed it on.</summary>
    public bool Carries(int number) => Node.Active && Attack_Number == number;

    public void OnTriggerEnter(Collider other) => sendCollision(other);

    public void OnTriggerStay(Collider other) => sendCollision(other);

    protected abstract void sendCollision(Collider other);

    protected void Arm(
        int layer, ItemType weapon, float force, int orientation, bool eject, bool flamme, int number, bool byHeros, TypeImpact impact)
    {
        Node.Layer = layer;
        Attack_Weapon = weapon;
        Attack_Force = force;
        Attack_Orientation = orientation;
        Attack_Eject = eject;
        Attack_Flamme = flamme;
        Attack_Number = number;
        Attack_AttackerIsHeros = byHeros;
        Attack_TypeImpact = impact;
    }

    /// <summary>Strikes the owner of <paramref name="other"/>. True when it accepted the hit.</summary>
    protected bool Strike(Collider other)
    {
        var impact = (Shape.ClosestPoint(other.Node.Position) + other.ClosestPoint(Node.Position)) / 2f;
        var blow = new ColInfo(
            Attack_Force, Attack_Orientation, Attack_Eject, Attack_Flamme, Attack_PosAttacker, impact,
            Attack_Number, Attack_AttackerIsHeros, Attack_TypeImpact, Attack_Weapon);
        blow.DeliverTo(other.Node);
        return blow.validApplyDamage;
    }
}
