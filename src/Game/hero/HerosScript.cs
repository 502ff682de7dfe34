namespace Morvane.Game;

/// <summary>
/// The king whom the player leads. This file holds his set-up and the order of his frame; each of the other files holds one
/// concern with the states that belong to it.
/// </summary>
public sealed partial class HerosScript : Component
{
    private const float SpawnSearchRadius = 5;
    private const int ShipLevel = 3;
    private const float FlameScale = 0.007f;

    private readonly DamageNumber DamageNumberManager = new();
    private Node go = null!;
    private Animator anime = null!;
    private NavAgent TheAgent = null!;
    private ChangeShaderRenderer? cs;

    /// <summary>The scaled time step of the frame being run.</summary>
    private float dt;

    /// <summary>The hero's turn among the sixteen ticks over which costly work is spread.</summary>
    private int OptimizationFrame;

    public Node Lhand { get; set; } = null!;

    public Node Rhand { get; set; } = null!;

    public Node Head { get; set; } = null!;

    public Node Rfoot { get; set; } = null!;

    public Node Lfoot { get; set; } = null!;

    /// <summary>The position along the level, in thousandths.</summary>
    public int Progression { get; private set; }

    public float RadiusBodyCollider { get; private set; }

    /// <summary>Whether he can be hit, and chosen as a target, in this frame.</summary>
    public bool canBeTarget { get; private set; }

    /// <summary>Whether he is attacking in this frame. Enemies raise their shields to it.</summary>
    public bool HerosOffensive { get; private set; }

    /// <summary>Seconds of grace left after a landed blow, during which enemies are slower to attack.</summary>
    public float EtatDeGrace { get; private set; }

    /// <summary>Set by the continue screen to bring him back to life.</summary>
    public bool ContinueRebirthFlag { get; set; }

    private static bool LevelIsEnding => GameScript.CurrentEndLevelPhase != EndLevelPhase.Nothing;

    /// <summary>Puts the hero on the stage of level <paramref name="jlevel"/>, with the firearms he kept.</summary>
    public void Init(Vector3 ps, int jlevel)
    {
        go = Node;
        cs = new ChangeShaderRenderer(go);
        anime = go.Require<Animator>();
        TheAgent = go.Require<NavAgent>();
        PlaceAt(Ground.Snap(ps, SpawnSearchRadius));

        if (jlevel == ShipLevel)
        {
            etat_arrive_level3();
        }
        else
        {
            etat_arrive();
        }

        HeadTarget = Head.Position;
        OptimizationFrame = GameScript.NextOptimizationFrame();
        FlammeIndex = FlammeManager.getFlameIndex(go, "TheHero", FlameScale);
        StowKeptWeapons();
        IgnoreHeldButtons();
    }

    /// <summary>Gives his items back to the level's pool.</summary>
    public void free()
    {
        EmptyHands();
        foreach (ItemScript stowed in EquipWeapon)
        {
            stowed.Node.Active = false;
        }

        EquipWeapon.Clear();
    }

    protected override void OnDestroy()
    {
        cs?.free();
        cs = null;
    }

    protected override void OnUpdate()
    {
        // Outside a level (in a preview or a story scene) he is only a figure.
        if (cs is null)
        {
            return;
        }

        BeginFrame();
        FollowLevelPhase();
        RunState();
        Move();
        DrawShadow();
        ResolveDamage();
        LimitCarryTime();
        ShowBurnsAndFlashes(cs);
        PublishCarry();
    }

    private void BeginFrame()
    {
        dt = GameController.DeltaTime;
        GetLocalJoy(dt);
        if (NewPauseScript.Game_is_Paused)
        {
            IgnoreHeldButtons();
        }

        rot = go.Rotation;
        pos = go.Position - ExtraOffsetPosition;
        plan = default;
        EaseHead();
        Gravity += dt * gravityValue;
        depthDirection = FindDepthDirection();
        Progression = GameScript.TheLevelScript.GetProgression(pos);
        ForgetOldHits();
        HerosOffensive = false;
        canBeTarget = true;
        EtatDeGrace = Math.Max(EtatDeGrace - dt, 0);
    }

    private void FollowLevelPhase()
    {
        if (ContinueRebirthFlag)
        {
            continue_etat_rebirth();
            ContinueRebirthFlag = false;
        }

        if (!LevelIsEnding)
        {
            return;
        }

        canBeTarget = false;
        DropCarried();
        if (CurrentStateHeros == StateHeros.ETAT_idle)
        {
            // Or he would go on standing with his arms up under nothing.
            PlayStance(IdleFade);
        }

        bool timeIsUp = GameScript.CurrentEndLevelPhase is EndLevelPhase.TimeOut or EndLevelPhase.TimeOutContinue;
        if (timeIsUp && CurrentStateHeros != StateHeros.ETAT_death)
        {
            GlobalSound.PlayHerosDeath(pos, 1);
            etat_death();
        }
    }
}
