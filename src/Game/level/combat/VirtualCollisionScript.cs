namespace Morvane.Game;

/// <summary>The spherical hit volume: it sits at a point or follows a node until its time runs out.</summary>
public sealed class VirtualCollisionScript : HitVolume
{
    private SphereCollider thecollider = null!;

    public Node? SourceTransform { get; private set; }

    /// <summary>Someone has accepted a hit since the sphere was armed. Projectiles end their flight on it.</summary>
    public bool validApplyDamage { get; private set; }

    protected override Collider Shape => thecollider;

    /// <summary>Arms a fixed sphere at <paramref name="pa"/>. The caller activates it.</summary>
    public void Init(
        ItemType weapon, float force, int orientation, bool eject, bool flamme, int number, Vector3 pa,
        bool attackerisheros, TypeImpact typeimpact, float dur, int OwnerLayer, float radius)
    {
        Arm(OwnerLayer, weapon, force, orientation, eject, flamme, number, attackerisheros, typeimpact);
        Node.Position = pa;
        Attack_PosAttacker = pa;
        Duration = dur;
        thecollider.Radius = radius;
        SourceTransform = null;
        validApplyDamage = false;
    }

    /// <summary>Arms a sphere that follows <paramref name="t"/>. The caller activates it.</summary>
    public void InitContinuous(
        ItemType weapon, float force, int orientation, bool eject, bool flamme, int number, Vector3 pa,
        bool attackerisheros, TypeImpact typeimpact, float dur, int OwnerLayer, float radius, Node t)
    {
        Init(weapon, force, orientation, eject, flamme, number, pa, attackerisheros, typeimpact, dur, OwnerLayer, radius);
        SourceTransform = t;
    }

    /// <summary>The sphere releases itself in the next frame in which time passes.</summary>
    public void StopContinuous() => Duration = 0f;

    protected override void OnCreate() => thecollider = Node.Require<SphereCollider>();

    protected override void OnUpdate()
    {
        if (SourceTransform is not null)
        {
            Node.Position = SourceTransform.Position;
        }

        Duration -= GameController.DeltaTime;
        if (Duration < 0f)
        {
            SourceTransform = null;
            Node.Layer = LAYER.NO_OFFENSIVE;
            Node.Active = false;
        }
    }

    protected override void sendCollision(Collider other) => validApplyDamage |= Strike(other);
}
