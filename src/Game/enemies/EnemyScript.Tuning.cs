namespace Morvane.Game;

// What a template sets.
public partial class EnemyScript
{
    /// <summary>Shown with the life bar.</summary>
    public string Name { get; set; } = "???";

    public EnemyType Type { get; set; }

    /// <summary>The portrait shown with the life bar.</summary>
    public int FaceIndex { get; set; }

    public bool isBoss { get; set; }

    /// <summary>A humanoid casts a wider shadow when it lies down.</summary>
    public bool isHumanoid { get; set; } = true;

    public float RadiusShadow { get; set; } = 0.4f;

    /// <summary>The nearest it stands to attack, along x.</summary>
    public float minAttack { get; set; } = 1;

    /// <summary>The farthest it stands to attack, along x.</summary>
    public float maxAttack { get; set; } = 2;

    /// <summary>Per cent applied to its blows. Read once, at creation.</summary>
    public int multiplierDamage { get; set; } = 100;

    /// <summary>The speed of a leap, and the least distance worth a run.</summary>
    public float MaxSpeedRun { get; set; } = 4;

    public float Walk_acceleration { get; set; } = 10;
    public float Walk_brake { get; set; } = 20;

    /// <summary>Seconds between two choices of a destination.</summary>
    public float IdleTime { get; set; } = 0.5f;

    public bool AbilityRun { get; set; } = true;
    public bool AbilityJump { get; set; } = true;
    public int BasePriorityAgent { get; set; } = 50;
    public AvoidanceQuality AvoidanceType { get; set; } = AvoidanceQuality.Low;

    public bool canRoar { get; set; }
    public bool canLookAround { get; set; }
    public bool canShowPecs { get; set; }
    public bool canShieldTaps { get; set; }

    /// <summary>Weapons that hurt it a fifth more.</summary>
    public List<ItemType> WeakWeapons { get; set; } = [];

    /// <summary>The blocked damage that breaks its guard.</summary>
    public float ShieldDamageTrigger { get; set; } = 40;

    /// <summary>The damage that knocks it down.</summary>
    public float EjectDamageTrigger { get; set; } = 50;

    /// <summary>It seeks items when a draw in 0..1 reaches this, so higher is rarer. From 1 up it never throws its weapon.</summary>
    public float probabilitySeekingItem { get; set; } = 0.9f;

    public float ProbabilityDroppingWeapon { get; set; } = 0.5f;

    public bool CanBeCarried { get; set; } = true;

    /// <summary>What its thrown body deals in flight and takes on landing.</summary>
    public int ThrowBodyDamage { get; set; } = 20;

    /// <summary>Where the carried body rests, from the hero's hands.</summary>
    public Vector3 DestOffsetCarry { get; set; }

    /// <summary>How the carried body lies, in Euler degrees.</summary>
    public Vector3 DestRotateCarry { get; set; }

    // A template sets the bones that its kind uses.
    public Node Lhand { get; set; } = null!;
    public Node Rhand { get; set; } = null!;
    public Node Rfoot { get; set; } = null!;
    public Node Lfoot { get; set; } = null!;
    public Node Pelvis { get; set; } = null!;
    public Node Mouth { get; set; } = null!;
}
