/*
 * Runs a barrel through its states: it drops, stands, and then either breaks where it is or is
 * carried, thrown and broken on landing. Init resets everything a former life may have changed, so
 * the same object can be used again, whereas SetUp prepares the debris once. Run moves the current
 * state on and holds back the go arrow in every frame it is called. A broken barrel waits briefly,
 * drops its item if it has one and leaves.
 */
namespace Morvane.Game;

/// <summary>A pooled barrel that drops onto the path with something inside. The level does not move on while one is left.</summary>
public sealed class TonneauScript : CarriableScript
{
    private const int Lanes = 5;
    private const int Pieces = 7;
    private const float BurstSeconds = 0.1f;

    /// <summary>
    /// The vertical speed, not the acceleration, which is gravityValue. Landing requires a speed
    /// below 0, so gravityValue has to be negative.
    /// </summary>
    private float Gravity;

    public TonneauScript() => Item = ItemType.Gold1;

    public enum State
    {
        Dropping = 1,
        OnGround = 2,
        Broken = 3,
        Thrown = 4,
        Carried = 5,
    }

    public bool CreateItem { get; set; } = true;

    /// <summary>The size of its shadow, its dust and its body as a target.</summary>
    public float RadiusShadow { get; set; } = 0.3f;

    public float gravityValue { get; set; } = Ground.Gravity;

    public bool disapearIfNotVisible { get; set; } = true;

    public State CurrentState { get; private set; } = State.Dropping;

    protected override bool IsStanding => CurrentState == State.OnGround;

    /// <summary>Hangs the barrel <paramref name="offsetY"/> above one of the path's five lanes, counted from the far edge.</summary>
    public void Init(int progression, int zone, ItemType it, float offsetY, int slot, bool disapear)
    {
        BaseSol = Ground.Snap(PathLanes.Point(progression, zone, Lanes), 1) + Vector3.Down * Ground.Sink;
        pos = BaseSol + Vector3.Up * offsetY;
        Node.Position = pos;
        Node.Rotation = Quaternion.Euler(0, Rng.Range(0f, 360f), 0);
        Node.Layer = LAYER.OBJECT_LEVEL;
        axeTransform?.LocalRotation = Quaternion.Identity;
        // Lifting switches the obstacle off, so a reused barrel needs it on again.
        obstacle.Enabled = true;
        cs.SetVisible(true);

        CurrentState = State.Dropping;
        Gravity = 0;
        Life = 1;
        Item = it;
        CreateItem = it != ItemType.Nothing;
        disapearIfNotVisible = disapear;
        NoteSeen();
        DamageNumberManager.Clear();
        ClearDamage();
        // It cannot be carried while it falls; Land allows it.
        Occupy(slot, canBeTarget: true, canBeCarried: false, RadiusShadow);
        GoArrow.HoldBack();
    }

    /// <summary>
    /// Reached from a blow while standing or from the end of a throw. Burst restarts the timer that
    /// the Broken state then counts.
    /// </summary>
    public void Explose()
    {
        Burst(DefaultDebrisTint, tumbles: true, RadiusShadow, smokeScale: 0.008f, impactScale: 1.2f);
        collider.Enabled = false;
        Attack.Disarm();
        CurrentState = State.Broken;
    }

    protected override void SetUp(DebrisMeshGenerator cutter)
    {
        // Nothing is carved while the barrel hangs in the air; Land turns carving on.
        obstacle.Carving = false;
        debrisID = cutter.GenerateDebris(Node, Pieces, null);
        axeTransform = Node.Child("axe");
    }

    protected override void Run(float dt)
    {
        GoArrow.HoldBack();
        switch (CurrentState)
        {
            case State.Dropping:
                Drop(dt);
                break;
            case State.OnGround:
                Stand(dt);
                break;
            // The guards here and at Thrown do the moving as well: they run in every frame of
            // their state, and the body runs only when that stage is over.
            case State.Carried when IsCarriedUntilThrown(dt):
                CurrentState = State.Thrown;
                break;
            case State.Thrown when FliesUntilLanded(dt, spinFactor: 1):
                Explose();
                break;
            case State.Broken:
                ClearAwayAfter(BurstSeconds, dt, CreateItem);
                break;
        }

        // The barrel may have left during this update, and one in the hero's hands casts no
        // shadow.
        if (Node.Active && CurrentState != State.Carried)
        {
            GroundShadow.Draw(BaseSol, 2 * RadiusShadow * ShadowStrength, GroundShadow.Grey * ShadowStrength);
        }
    }

    private void Drop(float dt)
    {
        // Speed changes before position: with a gravityValue of -10 and a dt of 0.1, the first
        // frame gives a speed of -1 and a fall of 0.1.
        Gravity += dt * gravityValue;
        pos += Vector3.Up * (dt * Gravity);
        if (Gravity < 0 && pos.Y <= BaseSol.Y)
        {
            Land();
        }

        // Written after Land, which may have moved pos back up to the ground.
        Node.Position = pos;
    }

    private void Land()
    {
        pos = BaseSol;
        CurrentState = State.OnGround;
        obstacle.Carving = true;
        Node.Layer = OriginalLayer;
        Slot?.canBeCarried = true;
        GameScript.CameraChoc(CameraShock.Light);
        Dust.Puffs(4, pos, RadiusShadow, 0.006f, 0.006f, rise: 0.25f, DustColors.Earth);
        GlobalSound.PlayBodyFall1(pos, 1, 1);
    }

    private void Stand(float dt)
    {
        // With disapearIfNotVisible off it counts as seen in every frame and never times out.
        if (cs.IsVisible() || !disapearIfNotVisible)
        {
            NoteSeen();
        }
        else if (LeavesUnseen(dt))
        {
            return;
        }

        // Damage goes before lifting, so a barrel hit in the frame in which it is taken is not
        // lifted in that frame.
        if (CurrentDamage > 0)
        {
            if (BreaksUnderDamage())
            {
                Explose();
            }

            ClearDamage();
        }
        else if (IsLifted())
        {
            CurrentState = State.Carried;
        }
    }
}
