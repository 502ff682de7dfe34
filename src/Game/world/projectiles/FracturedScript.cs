/*
 * Drives a rock through carrying, flight and bursting, with CurrentState deciding what OnUpdate
 * does. Carry and SetPosRot place it by the carrier's hands, and ThrowFromEnemy launches the arc
 * and arms the attack. A hit in OnTriggerStay or a landing in Fly only sets Bursting; Burst runs
 * in a later OnUpdate, plays the effects and returns the rock to Idle. OnUpdate leaves an idle or
 * carried rock alone.
 */
namespace Morvane.Game;

/// <summary>A pooled rock that a warrior carries in and hurls. It bursts on whoever it hits, or on the ground.</summary>
public sealed class FracturedScript : Component, ITriggerListener
{
    private const int Damage = 30;
    private const int DustImpact = 11;

    private static readonly Color PieceTint = Color.Hex(0x646464);

    private readonly ThrowArc flight = new();
    private readonly ThrownAttack attack = new();
    private BoxCollider collider = null!;
    private ExplodePartsScript explodeScript = null!;
    private Node? axeTransform;
    /// <summary>
    /// Kept from creation, because a throw moves the node to the offensive layer and Carry and
    /// Burst must put it back.
    /// </summary>
    private int OriginalLayer;
    private Vector3 BaseSol;

    public enum State
    {
        Idle,
        Carried,
        Flying,
        Bursting,
    }

    public float RadiusShadow { get; set; } = 0.3f;

    public bool DrawShadow { get; set; } = true;

    public float ScaleImpact { get; set; } = 0.8f;

    /// <summary>Where it sits relative to the point between its carrier's hands.</summary>
    public Vector3 DestOffsetCarry { get; set; }

    /// <summary>The Euler angles it is turned by while carried.</summary>
    public Vector3 DestRotateCarry { get; set; }

    public bool DamageFlamme { get; set; }

    /// <summary>How fast the child "axe" spins in flight.</summary>
    public float AxeZRotateFactor { get; set; }

    public TypeImpact Attack_TypeImpact
    {
        get => attack.Attack_TypeImpact;
        set => attack.Attack_TypeImpact = value;
    }

    public State CurrentState { get; private set; }

    public void Carry(Vector3 pivot, Quaternion rot, Vector3 bsol)
    {
        // Undoes the spin left by an earlier flight; a rock without an "axe" child skips this.
        axeTransform?.LocalRotation = Quaternion.Identity;
        Node.Layer = OriginalLayer;
        SetPosRot(pivot, rot, bsol);
        CurrentState = State.Carried;
    }

    public void SetPosRot(Vector3 pivot, Quaternion rot, Vector3 bsol)
    {
        // The offset turns with the hands, so the rock keeps its place in the grip whichever way
        // the carrier faces.
        Node.Position = pivot + rot * DestOffsetCarry;
        Node.Rotation = Quaternion.Normalize(rot * Quaternion.Euler(DestRotateCarry));
        BaseSol = bsol;
    }

    /// <summary>
    /// Hurls the rock and returns the throw's attack number; with <paramref name="directexplode"/> it only bursts, and the answer is 0.
    /// </summary>
    public int ThrowFromEnemy(Vector3 targetDrop, int direction, bool directexplode)
    {
        if (directexplode)
        {
            // No arc is launched and no attack armed, hence the 0.
            CurrentState = State.Bursting;
            return 0;
        }

        flight.Launch(Node.Position, BaseSol, targetDrop);
        // A direction of 0 counts as -1.
        attack.Arm(Blow.HazardForce(Damage), direction > 0 ? 1 : -1, DamageFlamme, byHero: false, Node.Position);
        Node.Layer = LAYER.ALL_OFFENSIVE;
        collider.Enabled = true;
        CurrentState = State.Flying;
        return attack.Attack_Number;
    }

    public void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    public void OnTriggerStay(Collider other)
    {
        if (attack.sendCollision(collider, other))
        {
            // The next OnUpdate then skips Fly, so the rock bursts where it touched.
            CurrentState = State.Bursting;
        }
    }

    protected override void OnCreate()
    {
        collider = Node.Require<BoxCollider>();
        explodeScript = Node.Require<ExplodePartsScript>();
        axeTransform = Node.Child("axe");
        OriginalLayer = Node.Layer;
    }

    protected override void OnUpdate()
    {
        if (CurrentState == State.Bursting)
        {
            Burst();
        }
        else if (CurrentState == State.Flying)
        {
            Fly(GameController.DeltaTime);
        }
    }

    private void Fly(float dt)
    {
        if (flight.Advance(dt))
        {
            // The rest of the step still runs, so the rock and its ground are at the landing point
            // when the next OnUpdate bursts it.
            CurrentState = State.Bursting;
        }

        attack.Spin(axeTransform, dt * AxeZRotateFactor);
        BaseSol = flight.BaseSol;
        // Arm gave the attack the launch point; from here on it follows the rock.
        Node.Position = attack.Attack_PosAttacker = flight.Position;
        if (DrawShadow)
        {
            GroundShadow.Draw(BaseSol, RadiusShadow, 0.45f, depthFactor: 0.8f);
        }
    }

    private void Burst()
    {
        Vector3 point = Node.Position;
        explodeScript.ExplodeMeRock(0.25f, BaseSol, PieceTint, true);
        GameScript.CameraChoc(CameraShock.Light);
        GameScript.Insert_Impact(point + Vector3.Up * 0.75f, ScaleImpact, DustImpact);
        GlobalSound.PlayImpactGlobal(point, 1, TypeImpact.All);
        GlobalSound.PlayExploRockDebris(point, 1, 1);
        attack.Disarm();
        CurrentState = State.Idle;
        Node.Layer = OriginalLayer;
        Node.Active = false;
    }
}
