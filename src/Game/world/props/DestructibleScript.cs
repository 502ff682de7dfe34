/*
 * Gathers blows and turns them into damage for a subclass to act on. OnCreate builds the helpers
 * and then calls SetUp; from then on OnUpdate ages the remembered hits and calls Run with the
 * frame's time. ApplyDamage merely adds up what lands, so a subclass's Run has to read
 * CurrentDamage, call BreaksUnderDamage and finish with ClearDamage. A target slot is held from
 * ClaimSlot or Occupy until Leave gives it back.
 */
namespace Morvane.Game;

/// <summary>
/// What props, barrels and jail doors share: they block the way, hold a target slot, and gather the hits of a frame.
/// Outside a level they stay idle.
/// </summary>
public abstract class DestructibleScript : Component, IDamageable
{
    protected const int NoSlot = -1;
    protected const int DustImpact = 11;

    private const int SparkImpact = 0;
    private const float HitMemorySeconds = 10;
    private const float UnseenLimit = 3;
    private const float ShakeSeconds = 0.5f;
    /// <summary>
    /// Compared with the time left, which counts down from 0.5, so the flash covers just the first
    /// 0.05 seconds of a shake.
    /// </summary>
    private const float FlashEnd = 0.45f;

    private static readonly Color FlashColor = new(1, 0.8f, 0.8f);

    /// <summary>Seconds of shaking left after a hit.</summary>
    private float flat_cpt;
    /// <summary>
    /// Seconds out of sight, added up by LeavesUnseen and set back to 0 by NoteSeen.
    /// </summary>
    private float Visible_Cpt;

    public int Life { get; set; } = 1;

    public int TheSlotTarget { get; protected set; } = NoSlot;

    protected ChangeShaderRenderer cs { get; private set; } = null!;

    protected BoxCollider collider { get; private set; } = null!;

    protected NavObstacle obstacle { get; private set; } = null!;

    protected DamageNumber DamageNumberManager { get; } = new();

    protected Vector3 pos { get; set; }

    /// <summary>
    /// Taken once in OnCreate and not moved along with pos. Shaking swings around this point and
    /// ends on it.
    /// </summary>
    protected Vector3 originalPos { get; private set; }

    protected int OriginalLayer { get; set; }

    protected int CurrentDamage { get; private set; }

    protected bool CurrentDamageAttackerIsHeros { get; private set; }

    protected TypeImpact CurrentDamageTypeImpact { get; private set; }

    protected bool IsShaking => flat_cpt > 0;

    /// <summary>
    /// Null while no slot is held, so callers have to allow for that.
    /// </summary>
    protected Target? Slot => TheSlotTarget == NoSlot ? null : GameScript.AllTargets[TheSlotTarget];

    /// <summary>Whether it stands where blows can break it.</summary>
    protected abstract bool IsStanding { get; }

    /// <summary>
    /// Stays false when there was no debris cutter at creation. The renderer, collider and obstacle
    /// are then null, and this flag keeps ApplyDamage and OnUpdate away from them.
    /// </summary>
    private bool isActive { get; set; }

    public void ApplyDamage(ColInfo data)
    {
        // The attack number goes through Add before life and standing are looked at, so a blow
        // that comes while the object cannot be hit has been entered as well.
        if (!isActive || DamageNumberManager.Add(data.Number, HitMemorySeconds) || Life <= 0 || !IsStanding)
        {
            return;
        }

        Bounds bounds = cs.GetRenderBounds();
        if (View.BlowReaches(data, bounds.Center, bounds.Extents.X))
        {
            // The cast drops the fraction, so forces of 9.8 and 5.5 in one frame add 14. The hero
            // flag sticks once one blow was his, while the impact type is that of the last blow.
            CurrentDamage += (int)data.Force;
            CurrentDamageAttackerIsHeros |= data.AttackerIsHeros;
            CurrentDamageTypeImpact = data.TypeImpact;
            ShowImpact(data.PosImpact);
            // Set on the blow itself, so its sender can tell that it landed.
            data.validApplyDamage = true;
        }
    }

    protected sealed override void OnCreate()
    {
        if (GameScript.TheDMG is not { } cutter)
        {
            return;
        }

        cs = new ChangeShaderRenderer(Node);
        collider = Node.Require<BoxCollider>();
        obstacle = Node.Require<NavObstacle>();
        pos = originalPos = Node.Position;
        OriginalLayer = Node.Layer;
        isActive = true;
        // Comes last because SetUp relies on the fields above; the door, for one, works out its
        // raised position from pos.
        SetUp(cutter);
    }

    protected sealed override void OnUpdate()
    {
        if (isActive && GameScript.GameInitialized)
        {
            DamageNumberManager.Manage(GameController.DeltaTime);
            Run(GameController.DeltaTime);
        }
    }

    /// <summary>
    /// The renderer is null if OnCreate returned early, whatever its declared type says.
    /// </summary>
    protected sealed override void OnDestroy() => cs?.free();

    protected abstract void SetUp(DebrisMeshGenerator cutter);

    protected abstract void Run(float dt);

    protected virtual void ShowImpact(Vector3 point) => GameScript.Insert_Impact(point, Rng.Range(0.4f, 0.6f), SparkImpact);

    /// <summary>
    /// Has to follow the handling of a hit, or the same damage would be taken off again next frame.
    /// The impact type may stay, as the next blow overwrites it.
    /// </summary>
    protected void ClearDamage()
    {
        CurrentDamage = 0;
        CurrentDamageAttackerIsHeros = false;
    }

    /// <summary>
    /// Takes the gathered damage off its life and tells whether that broke it. One that holds lets the hero's combo go on.
    /// </summary>
    protected bool BreaksUnderDamage()
    {
        // Life stops at 0: with 1 left, a damage of 3 gives 0 and breaks it, while 10 less 4
        // leaves 6 and it holds.
        Life = Math.Max(Life - CurrentDamage, 0);
        if (Life > 0 && CurrentDamageAttackerIsHeros)
        {
            GameScript.TheHerosScript.HerosResultAttackHitCombo();
        }

        return Life == 0;
    }

    /// <summary>Takes a target slot, when it has none and one is free, and from then on can be hit.</summary>
    protected void ClaimSlot(bool canBeTarget, bool canBeCarried, float radius)
    {
        // A slot is asked for only when none is held. If none is free nothing changes, so the call
        // can simply be repeated next frame.
        if (TheSlotTarget == NoSlot && GameScript.getTargetSlot(TargetType.OBJECT) is var slot and not NoSlot)
        {
            GameScript.AllActiveTargets.Add(slot);
            Occupy(slot, canBeTarget, canBeCarried, radius);
            Node.Layer = OriginalLayer;
        }
    }

    /// <summary>
    /// Expects a slot that is already reserved: ClaimSlot fetches one first, and the barrel is
    /// handed one by the caller of Init.
    /// </summary>
    protected void Occupy(int slot, bool canBeTarget, bool canBeCarried, float radius)
    {
        TheSlotTarget = slot;
        Target target = GameScript.AllTargets[slot];
        target.t = Node;
        target.canBeTarget = canBeTarget;
        target.canBeCarried = canBeCarried;
        target.radius = radius;
        target.height = collider.Size.Y * Node.WorldScale.Y;
        collider.Enabled = true;
    }

    protected void NoteSeen() => Visible_Cpt = 0;

    /// <summary>Counts time out of sight and leaves the level when it has been too long. Tells whether it left.</summary>
    protected bool LeavesUnseen(float dt)
    {
        Visible_Cpt += dt;
        if (Visible_Cpt > UnseenLimit)
        {
            Leave();
        }

        // Reads the node instead of the timer, so true means that Leave has run and the caller
        // should stop for this frame.
        return !Node.Active;
    }

    protected void Leave()
    {
        if (TheSlotTarget != NoSlot)
        {
            GameScript.freeTargetSlot(TheSlotTarget);
            // Forgetting the number keeps a second call from freeing a slot that may by then
            // belong to something else.
            TheSlotTarget = NoSlot;
        }

        obstacle.Carving = false;
        Node.Active = false;
    }

    protected void StartShaking() => flat_cpt = ShakeSeconds;

    protected void StopShaking()
    {
        flat_cpt = 0;
        Node.Position = originalPos;
        cs.SetShader(ShaderType.ORIGINAL, Color.White, false);
    }

    protected void Shake(float dt)
    {
        // A frame without time leaves position and colour as they are.
        if (!IsShaking || dt <= 0)
        {
            return;
        }

        flat_cpt -= dt;
        if (!IsShaking)
        {
            // The last step puts the node exactly on its original position and restores its
            // shader, so no offset or tint remains.
            StopShaking();
            return;
        }

        // The bit changes every two counts: 0 and 1 push right, 2 and 3 push left. The push
        // shrinks with the time left, from at most 0.1 down to 0.
        float side = (GameController.VblCounter60hz & 2) != 0 ? -1 : 1;
        Node.Position = originalPos + Vector3.Right * (side * 0.2f * flat_cpt);
        bool flashes = flat_cpt >= FlashEnd;
        cs.SetShader(flashes ? ShaderType.FLATCOLOR : ShaderType.ORIGINAL, flashes ? FlashColor : Color.White, flashes);
    }
}
