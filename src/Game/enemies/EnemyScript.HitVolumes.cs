namespace Morvane.Game;

// The hit volumes that an enemy keeps hold of. They end by themselves and go back to a shared pool, so by the time the enemy stops one
// it may be another fighter's: each is stopped only while it still carries the enemy's attack number.
public partial class EnemyScript
{
    /// <summary>Seconds for which an attacker is safe from a volume of its own that hits every side.</summary>
    protected const float OwnAttackMemory = 20;

    /// <summary>The volume that makes a thrown body a weapon.</summary>
    public VirtualCollisionScript? TrajectoryVS;

    public VirtualCollisionBoxScript? ExtraVbox;
    public Trail? TheExtraTrailScript;

    private int bodyAttackNumber;
    private int extraAttackNumber;

    /// <summary>Arms a timed box on bone <paramref name="b"/>, in place of the one it armed before.</summary>
    public void StartExtraCollider(
        Node p, Node b, int Olayer, float dZ, ItemType w, float force, int orientation, bool eject, bool flamme, int number,
        bool attackerisheros, TypeImpact typeimpact, float dur, float rad, bool useTrail)
    {
        StopExtraCollider();
        if (GameScript.GetVirtualCollisionBox() is { } box)
        {
            ExtraVbox = box.Require<VirtualCollisionBoxScript>();
            extraAttackNumber = number;
            box.Active = true;
            ExtraVbox.StartColliderDuration(
                p, b, Olayer, dZ, w, force, orientation, eject, flamme, number, attackerisheros, typeimpact, dur, rad);
        }

        if (useTrail)
        {
            TheExtraTrailScript?.StartTrail();
        }
    }

    public void StopExtraCollider()
    {
        if (ExtraVbox is not null && ExtraVbox.Carries(extraAttackNumber))
        {
            ExtraVbox.StopCollider();
            ExtraVbox.Node.Active = false;
        }

        ExtraVbox = null;
        TheExtraTrailScript?.StopTrail();
    }

    /// <summary>Makes the flying body hurt the other enemies, if the pool has a volume to spare.</summary>
    protected void StartBodyVolume()
    {
        if (GameScript.GetVirtualCollision() is not { } sphere)
        {
            return;
        }

        bodyAttackNumber = GameScript.NextAttackNumber();
        DamageNumberManager.Add(bodyAttackNumber, OwnAttackMemory);
        TrajectoryVS = sphere.Require<VirtualCollisionScript>();
        TrajectoryVS.InitContinuous(
            ItemType.Nothing, ThrowBodyDamage, -LookDirection, eject: true, flamme: false, bodyAttackNumber, Pelvis.Position,
            attackerisheros: true, TypeImpact.All, OwnAttackMemory, LAYER.HEROS_OFFENSIVE, TheAgent.Height * 0.7f, Pelvis);
        sphere.Active = true;
    }

    protected void StopBodyVolume()
    {
        if (TrajectoryVS is not null && TrajectoryVS.Carries(bodyAttackNumber))
        {
            TrajectoryVS.StopContinuous();
        }

        TrajectoryVS = null;
    }
}
