namespace Morvane.Game;

/// <summary>
/// The base of every enemy and boss. It owns the body, its motion, the damage it takes and the items it holds; a kind adds only its
/// state machine. Copies are pooled: each is created once and enters and leaves the stage many times.
/// </summary>
public partial class EnemyScript : Component, IDamageable, IAnimationEventListener, IRootMotionListener, IPoseListener
{
    private const float FlameSize = 0.007f;
    private const float FirstTauntDelay = 10;
    private const float FirstSeekingDelay = 5;

    /// <summary>First half of a stage entry: the copy forgets its last life. Its hands are armed next.</summary>
    public void AddScenePart1(
        int slotTarget, Vector3 ps, Quaternion rt, IReadOnlyList<ItemType>? inv, EnemyArrive arriveMode, int theLife, bool ctw)
    {
        ResetBody(ps, rt);
        ResetAnimation();
        ResetLook();
        ResetLife(theLife);
        ResetMind();
        ResetBelongings(inv, ctw);
        TakeSlot(slotTarget);
    }

    /// <summary>Second half of a stage entry: the kind starts its arrival.</summary>
    public void AddScenePart2(EnemyArrive arriveMode)
    {
        AddSceneLocal(arriveMode);
        WritePose();
    }

    /// <summary>Leaves the stage and goes back to the pool.</summary>
    public void RemoveScene()
    {
        TheChevalScript = null;
        CarryObjScript = null;
        TheMoveAgent.ResetPath();
        TheMoveAgent = null!;
        StopBodyVolume();
        ReleaseSeekingItem();
        FlammeCpt = 0;
        flat_cpt = 0;
        GameScript.RemoveEnemyScene(TheSlotTarget);
    }

    /// <summary>Lets go of the level, just before the copy is destroyed.</summary>
    public void Free()
    {
        TheChevalScript = null;
        TheExtraTrailScript = null;
        herosT = null!;
        herosS = null!;
    }

    public void EnableTheAgent(bool v) => TheAgent.Enabled = v;

    /// <summary>The kind enters its arrival state.</summary>
    protected virtual void AddSceneLocal(EnemyArrive arriveMode)
    {
    }

    /// <summary>The kind resolves, then clears, the damage summed since the last frame. Not called while time stands still.</summary>
    protected virtual void ManageDamage(float dt)
    {
    }

    /// <summary>One frame of the kind's state machine, paused frames included.</summary>
    /// <param name="dt">Game time, slowed by <see cref="TimeMultiplier"/>.</param>
    /// <param name="dtreal">Game time, not slowed.</param>
    /// <param name="ZeroRootMotion">Set to keep this frame's root motion from moving the body along its path.</param>
    /// <param name="speedRotateEnemy">The rate at which the body turns to <see cref="LookDirectionRot"/>.</param>
    /// <param name="ExtraOffsetSol">Its y shifts the ground under the body.</param>
    /// <param name="removeFromScene">Set to leave the stage at the end of the frame.</param>
    /// <param name="move">Extra motion: a distance while the clip has root motion, otherwise a speed.</param>
    protected virtual void RunLogic(
        float dt, float dtreal, ref bool ZeroRootMotion, ref float speedRotateEnemy, ref Vector3 ExtraOffsetSol, ref bool removeFromScene,
        ref Vector3 move)
    {
    }

    protected virtual void AddGravity(float dt) => Gravity += gravityValue * dt;

    protected override void OnCreate()
    {
        go = Node;
        anime = go.Require<Animator>();
        TheAgent = go.Require<NavAgent>();
        TheAgent.UpdatesNode = false;
        BaseSol.Y = go.Position.Y;
        RadiusBodyCollider = TheAgent.StoppingDistance = TheAgent.Radius;

        herosT = GameScript.TheHeros;
        herosS = herosT.Require<HerosScript>();
        HerosRadiusBodyCollider = herosS.RadiusBodyCollider;

        cs = new ChangeShaderRenderer(go);
        (E_sound, E_attack) = EnemyKinds.Equip(Type, multiplierDamage);
        E_sound.Init();
        if (Type == EnemyType.MinotaureBoss4)
        {
            TheExtraTrailScript = Rhand.Get<Trail>();
        }

        ExplodeParts = go.Get<ExplodePartsScript>();
        FlammeIndex = FlammeManager.getFlameIndex(go, Name, FlameSize);
    }

    protected override void OnDestroy() => cs.free();

    private void WritePose()
    {
        go.Position = pos;
        go.Rotation = rot.LengthSquared() > float.Epsilon ? Quaternion.Normalize(rot) : Quaternion.Identity;
    }

    private void ResetBody(Vector3 position, Quaternion rotation)
    {
        pos = BaseSol = position;
        rot = LookDirectionRot = rotation;
        LookDirection = -1;
        WritePose();

        TheMoveAgent = new MoveAgentScript();
        TheMoveAgentEnabled = false;
        TheAgent.Avoidance = AvoidanceType;
        gravityValue = EarthGravity;
        Gravity = 0;
        GlisseX = 0;
        ShakeCpt = 0;
    }

    private void ResetMind()
    {
        CurrentRole = EnemyRole.Normal;
        CanBeAgressorRole = false;
        EnemySide = EnemyPreferedSide = 0;
        viewTargetWeight = 0;
        viewTargetSpeed = -1;
        buffTimer = FirstTauntDelay;
        CurrentSeekingItem = null;
        LockSeekingItemPeriod = FirstSeekingDelay;
        OptimizationFrame = GameScript.NextOptimizationFrame();
    }

    private void TakeSlot(int slot)
    {
        TheSlotTarget = slot;
        Slot.t = go;
        Slot.canBeTarget = false;
        Slot.radius = RadiusBodyCollider;
        Slot.height = TheAgent.Height;
    }
}
