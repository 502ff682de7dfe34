namespace Morvane.Game;

/// <summary>The blow of a thrown prop, barrel or rock, which strikes with its own collider, and the spin it flies with.</summary>
public sealed class ThrownAttack
{
    private float Attack_Force;
    private int Attack_Orientation;
    private bool Attack_Eject;
    private bool Attack_Flamme;
    private bool Attack_AttackerIsHeros;

    /// <summary>Degrees a second about the world axes.</summary>
    private Vector3 axeRotateAngle;

    /// <summary>False until the thing is thrown: one that breaks where it stands hurts nobody.</summary>
    public bool IsArmed { get; private set; }

    public int Attack_Number { get; private set; }

    public Vector3 Attack_PosAttacker { get; set; }

    public TypeImpact Attack_TypeImpact { get; set; } = TypeImpact.All;

    public void Arm(float force, int direction, bool burns, bool byHero, Vector3 from)
    {
        IsArmed = true;
        Attack_Force = force;
        Attack_Orientation = direction;
        Attack_Eject = true;
        Attack_Flamme = burns;
        Attack_AttackerIsHeros = byHero;
        Attack_Number = GameScript.NextAttackNumber();
        Attack_PosAttacker = from;
        axeRotateAngle = new Vector3(0, 0, -direction * Rng.Range(90, 180));
    }

    public void Disarm() => IsArmed = false;

    /// <summary>Rolls the model forward by <paramref name="seconds"/> of its spin.</summary>
    public void Spin(Node? model, float seconds) => model?.Rotation = Quaternion.Euler(axeRotateAngle * seconds) * model.Rotation;

    /// <summary>Strikes whatever <paramref name="other"/> belongs to, and tells whether it accepted the hit.</summary>
    public bool sendCollision(Collider own, Collider other)
    {
        if (!IsArmed)
        {
            return false;
        }

        Vector3 impact = (own.ClosestPoint(other.Node.Position) + other.ClosestPoint(own.Node.Position)) / 2;
        var hit = new ColInfo(
            Attack_Force, Attack_Orientation, Attack_Eject, Attack_Flamme, Attack_PosAttacker, impact, Attack_Number,
            Attack_AttackerIsHeros, Attack_TypeImpact, ItemType.Nothing);
        hit.DeliverTo(other.Node);
        return hit.validApplyDamage;
    }
}
