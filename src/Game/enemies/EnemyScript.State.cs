namespace Morvane.Game;

// What changes during play. A facing of +1 looks along +x, -1 along -x.
public partial class EnemyScript
{
    public const float EarthGravity = -9.81f;

    // The state machine: its state, and the steps and timers that each state uses in its own way.
    public StateEnemy CurrentState;
    public int Cpt1;
    public int Cpt2;
    public float Cpt1F;
    public float Cpt2F;
    public float idleTimer;
    public float attackTimer;
    public float walkTimer;
    public float buffTimer;

    // Pose.
    public Vector3 pos;
    public Quaternion rot = Quaternion.Identity;
    public Vector3 previousPos;
    public int LookDirection = 1;

    /// <summary>The facing that the body turns to.</summary>
    public Quaternion LookDirectionRot = Facing.Rotation(1);

    /// <summary>The ground point under the body.</summary>
    public Vector3 BaseSol;

    // Motion.
    public bool grounded;
    public float gravityValue = EarthGravity;

    /// <summary>The vertical speed, up positive.</summary>
    public float Gravity;

    /// <summary>The sliding speed along x.</summary>
    public float GlisseX;
    public float GlisseXFriction = 1;
    public Vector3 JumpVelocity;
    public Vector3 RootMotionVector;
    public float Walk_target_speed;
    public float Walk_current_speed;

    /// <summary>+1 while it speeds up, 0 while it brakes, -1 while it holds its ground.</summary>
    public float Walk_accelerator;
    public float ShakeCpt;

    /// <summary>The factor on its time step.</summary>
    public float TimeMultiplier = 1;

    // Flights: the arc of an arrival or of a thrown body.
    public readonly Spline Trajectory = new();
    public float TrajectoryPos;
    public float TrajectorySpeed;

    // Being carried.
    public Vector3 OffsetCarry;
    public Quaternion RotateCarry = Quaternion.Identity;
    public Quaternion OriginalRotationCarry = Quaternion.Identity;

    // Navigation.
    public NavAgent TheAgent = null!;
    public MoveAgentScript TheMoveAgent = null!;
    public bool TheMoveAgentEnabled;
    public float RadiusBodyCollider;
    public float HerosRadiusBodyCollider;

    // What the level reads.
    public int TheSlotTarget = -1;
    public EnemyRole CurrentRole;
    public bool CanBeAgressorRole;
    public bool CanBeTarget;
    public bool PossibleBeCarried;

    /// <summary>While set, the place does not count as cleared.</summary>
    public bool CanBlockGo;

    /// <summary>The 60 Hz tick, of sixteen, on which its costly work runs.</summary>
    public int OptimizationFrame;

    // What it owns.
    public Node go = null!;
    public Animator anime = null!;
    public ChangeShaderRenderer cs = null!;
    public EnemySound E_sound = null!;
    public EnemyAttack E_attack = null!;
    public ExplodePartsScript? ExplodeParts;

    // What it arrives with.
    public FracturedScript? CarryObjScript;
    public ChevalScript? TheChevalScript;

    /// <summary>How near its destination counts as there.</summary>
    public float StoppingDistance => TheAgent.StoppingDistance;
}
