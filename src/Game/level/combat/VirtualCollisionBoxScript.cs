namespace Morvane.Game;

/// <summary>
/// The box hit volume. In x and y it sweeps the space that a weapon or a bone crossed between two frames;
/// in z it covers a band around the attacker, so that blows forgive a small difference in depth.
/// </summary>
public sealed class VirtualCollisionBoxScript : HitVolume
{
    private BoxCollider thecollider = null!;
    private ChangeShaderRenderer? TheCS;
    private Node? parent;
    private Node? bone;
    private Bounds? OldBound;
    private float DepthZ;
    private float Radius;

    public bool gotCollision { get; private set; }

    /// <summary>A blow of the hero's touched something. His weapon reads it to count its wear.</summary>
    public bool gotCollisionFromHeros { get; private set; }

    protected override Collider Shape => thecollider;

    /// <summary>A development aid: shows the twelve edges of a box for <paramref name="delay"/> seconds.</summary>
    public static void DrawBounds(Bounds b, float delay) =>
        DebugLines.DrawCube(Matrices.Pose(b.Center, Quaternion.Identity, b.Size), Color.Red, delay);

    /// <summary>Wraps the weapon that <paramref name="cs"/> draws, until its holder calls <see cref="StopCollider"/>.</summary>
    public void StartCollider(
        Node p, ChangeShaderRenderer cs, int Olayer, float dZ, ItemType w, float force, int orientation,
        bool eject, bool flamme, int number, bool attackerisheros, TypeImpact typeimpact)
    {
        Arm(Olayer, w, force, orientation, eject, flamme, number, attackerisheros, typeimpact);
        Begin(p, dZ, duration: 0f);
        TheCS = cs;
        UpdateCollider();
    }

    /// <summary>Follows bone <paramref name="b"/> for <paramref name="dur"/> seconds, then returns to the pool.</summary>
    public void StartColliderDuration(
        Node p, Node b, int Olayer, float dZ, ItemType w, float force, int orientation,
        bool eject, bool flamme, int number, bool attackerisheros, TypeImpact typeimpact, float dur, float rad)
    {
        Arm(Olayer, w, force, orientation, eject, flamme, number, attackerisheros, typeimpact);
        Begin(p, dZ, dur);
        bone = b;
        Radius = rad;
        UpdateColliderDuration();
    }

    /// <summary>Follows the weapon. Its holder calls it once a frame.</summary>
    public void UpdateCollider()
    {
        if (parent is not null && TheCS is not null)
        {
            Sweep(parent.Position, TheCS.GetRenderBounds());
        }
    }

    public void UpdateColliderDuration()
    {
        if (parent is not null && bone is not null)
        {
            Sweep(parent.Position, new Bounds(bone.Position, new Vector3(2f * Radius)));
        }
    }

    /// <summary>Disarms the box. It stays active and keeps its hit flags for its owner to read.</summary>
    public void StopCollider()
    {
        OldBound = null;
        thecollider.Size = Vector3.Zero;
        Node.Layer = LAYER.NO_OFFENSIVE;
        parent = null;
        TheCS = null;
        bone = null;
        Duration = 0f;
    }

    protected override void OnCreate() => thecollider = Node.Require<BoxCollider>();

    protected override void OnUpdate()
    {
        if (Duration <= 0f)
        {
            return;
        }

        UpdateColliderDuration();
        Duration -= GameController.DeltaTime;
        if (Duration <= 0f)
        {
            StopCollider();
            Node.Active = false;
        }
    }

    protected override void sendCollision(Collider other)
    {
        gotCollision = true;
        gotCollisionFromHeros |= Attack_AttackerIsHeros;
        Strike(other);
    }

    private void Begin(Node attacker, float halfDepth, float duration)
    {
        parent = attacker;
        DepthZ = halfDepth;
        Duration = duration;
        OldBound = null;
        gotCollision = false;
        gotCollisionFromHeros = false;
    }

    private void Sweep(Vector3 attacker, Bounds now)
    {
        var before = OldBound ?? now;
        var swept = Bounds.FromMinMax(Vector3.Min(before.Min, now.Min), Vector3.Max(before.Max, now.Max));
        OldBound = now;
        Attack_PosAttacker = attacker;
        Node.Position = swept.Center.WithZ(attacker.Z);
        thecollider.Size = swept.Size.WithZ(2f * DepthZ);
    }
}
