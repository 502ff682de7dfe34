namespace Morvane.Game;

/// <summary>What props and barrels share: the hero can lift and throw them, and they burst into debris.</summary>
public abstract class CarriableScript : DestructibleScript, ITriggerListener
{
    protected static readonly Color DefaultDebrisTint = new(0.3f, 0.3f, 0.3f);

    private const float CarryEaseRate = 8;
    private const float DebrisSpeed = 1.5f;

    /// <summary>The middle of a thing that has burst, where its contents appear.</summary>
    private static readonly Vector3 BurstOffset = new(0, 0.75f, 0);
    private static readonly Vector3 JustAboveGround = new(0, 0.05f, 0);

    private readonly ThrowArc flight = new();
    private Vector3 OffsetCarry;
    private Quaternion RotateCarry = Quaternion.Identity;
    private Quaternion OriginalRotation = Quaternion.Identity;

    /// <summary>Seconds since it burst.</summary>
    private float Cptf;

    /// <summary>What it drops when it breaks.</summary>
    public ItemType Item { get; set; }

    /// <summary>Where it settles relative to the point between the hero's hands.</summary>
    public Vector3 DestOffsetCarry { get; set; }

    /// <summary>The Euler angles it is turned by while carried.</summary>
    public Vector3 DestRotateCarry { get; set; }

    /// <summary>The force of its hits when thrown.</summary>
    public int Damage { get; set; } = 10;

    public bool DamageFlamme { get; set; }

    protected ThrownAttack Attack { get; } = new();

    protected Vector3 BaseSol { get; set; }

    protected int debrisID { get; set; } = DebrisMeshGenerator.NoJob;

    /// <summary>The part of the model that spins in flight.</summary>
    protected Node? axeTransform { get; set; }

    protected float ShadowStrength => GroundShadow.StrengthAt(pos.Y - BaseSol.Y);

    public void OnTriggerEnter(Collider other) => Attack.sendCollision(collider, other);

    public void OnTriggerStay(Collider other) => Attack.sendCollision(collider, other);

    /// <summary>Goes into the hero's hands if he has taken it, and tells whether he has.</summary>
    protected bool IsLifted()
    {
        if (Slot is not { Command: CarryCommand.Taken } hands)
        {
            return false;
        }

        obstacle.Carving = false;
        obstacle.Enabled = false;
        collider.Enabled = true;
        Node.Layer = LAYER.NO_OFFENSIVE;
        OffsetCarry = hands.RotCarry.Inverted * (Node.Position - hands.PivotHandCarry);
        RotateCarry = Quaternion.Identity;
        OriginalRotation = Node.Rotation * hands.RotCarry.Inverted;
        return true;
    }

    /// <summary>Follows the hero's hands, and tells whether he has let go.</summary>
    protected bool IsCarriedUntilThrown(float dt)
    {
        Target hands = Slot!;
        float ease = Maths.Clamp01(CarryEaseRate * dt);
        OffsetCarry = Vector3.Mix(OffsetCarry, DestOffsetCarry, ease);
        RotateCarry = Quaternion.Mix(RotateCarry, Quaternion.Euler(DestRotateCarry), ease);
        pos = hands.PivotHandCarry + hands.RotCarry * OffsetCarry;
        Node.Position = pos;
        Node.Rotation = Quaternion.Normalize(OriginalRotation * hands.RotCarry * RotateCarry);
        if (hands.Command <= CarryCommand.Taken)
        {
            return false;
        }

        flight.Launch(pos, hands.AgentBaseSol, hands.TargetDrop);
        BaseSol = flight.BaseSol;
        Attack.Arm(Damage, CarryCommand.Direction(hands.Command), DamageFlamme, byHero: true, pos);
        Node.Layer = LAYER.HEROS_OFFENSIVE;
        return true;
    }

    /// <summary>Flies on, and tells whether it has come down.</summary>
    protected bool FliesUntilLanded(float dt, float spinFactor)
    {
        bool landed = flight.Advance(dt);
        Attack.Spin(axeTransform, dt * spinFactor);
        BaseSol = flight.BaseSol;
        pos = flight.Position;
        Node.Position = pos;
        Attack.Attack_PosAttacker = pos;
        return landed;
    }

    protected void Burst(Color tint, bool tumbles, float radius, float smokeScale, float impactScale)
    {
        Life = 0;
        Cptf = 0;
        obstacle.Carving = false;
        Slot?.canBeCarried = false;
        cs.ExplodeWithDebrisGenerator(
            Node, BaseSol + JustAboveGround, debrisID, tint, DebrisSpeed, GameController.GCO.LitedToonDF_shader, tumbles);
        Dust.Puffs(4, pos + JustAboveGround, radius, smokeScale, smokeScale, rise: 0.8f, DustColors.Earth);
        GameScript.CameraChoc(CameraShock.Light);
        GameScript.Insert_Impact(pos + BurstOffset, impactScale, DustImpact);
        GlobalSound.PlayImpactGlobal(pos, 1, TypeImpact.All);
        GlobalSound.PlayWoodDebris(pos, 1);
    }

    /// <summary>Waits out the burst, then drops what it held and leaves.</summary>
    protected void ClearAwayAfter(float seconds, float dt, bool dropsItem)
    {
        Cptf += dt;
        if (Cptf <= seconds)
        {
            return;
        }

        if (dropsItem)
        {
            GameScript.InsertItemOnGround(Item, pos + BurstOffset, Quaternion.Identity, 0.2f, Rng.Range(4f, 6f), -1, true, true);
        }

        Leave();
    }
}
