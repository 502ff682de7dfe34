namespace Morvane.Game;

/// <summary>Turns the events of an enemy's clips into blows. The event's code chooses the blow, never its name.</summary>
public class EnemyAttack
{
    public virtual void ProcessAttack(EnemyScript e, int t)
    {
        GameScript.NextAttackNumber();
        PlaySwing(e);
    }

    public virtual void RightHandAttack(EnemyScript e, int t) => ProcessAttack(e, t);

    public virtual void RightHandStop(EnemyScript e, int t) => e.RHandItem?.StopCollider(false);

    public virtual void LeftHandAttack(EnemyScript e, int t) => ProcessAttack(e, t);

    public virtual void LeftFoot(EnemyScript e, int t) => ProcessAttack(e, t);

    public virtual void RightFoot(EnemyScript e, int t) => ProcessAttack(e, t);

    public virtual void RightFist(EnemyScript e, int t) => ProcessAttack(e, t);

    public virtual void LeftFist(EnemyScript e, int t) => ProcessAttack(e, t);

    public virtual void LeftHandStop(EnemyScript e, int t) => e.LHandItem?.StopCollider(false);

    protected static void PlaySwing(EnemyScript e) => GlobalSound.PlaySwing(e.pos, 1);

    protected static void PlayWhoosh(EnemyScript e) => GlobalSound.PlayWhoosh(e.pos, 1, 0.75f);

    /// <summary>Arms the right-hand weapon, if there is one, until the clip's stop event.</summary>
    protected static void ArmWeapon(EnemyScript e, float force, bool eject, int number, TypeImpact impact = TypeImpact.All) =>
        e.RHandItem?.ActiveCollider(
            force, e.LookDirection, eject, flamme: false, number, e.pos, attackerisheros: false, e.RadiusBodyCollider, impact);

    /// <summary>Arms a box that follows a bone and ends by itself, if the pool has one to spare.</summary>
    protected static void ArmBone(
        EnemyScript e, Node bone, float force, bool eject, int number, TypeImpact impact, float duration, float radius)
    {
        if (GameScript.GetVirtualCollisionBox() is { } box)
        {
            box.Require<VirtualCollisionBoxScript>().StartColliderDuration(
                e.go, bone, LAYER.ENEMY_OFFENSIVE, e.RadiusBodyCollider, ItemType.Nothing, force, e.LookDirection, eject, flamme: false,
                number, attackerisheros: false, impact, duration, radius);
            box.Active = true;
        }
    }
}
