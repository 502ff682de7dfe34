/*
 * Steps a spike trap through a cycle: armed, rising, up, sinking, resting and armed again. Run
 * advances the current step and then places the spikes and their shadow by the depth in Cpt1. Rise
 * and Sink change that depth, and Pause ends both by fixing the depth, starting the wait and
 * setting the obstacle. With these speeds a cycle takes about 8.25 seconds after it is set off:
 * 0.25 up, 3 waiting, 2 down and 3 at rest.
 */
namespace Morvane.Game;

/// <summary>Spikes that shoot out of the floor when anyone comes near, stay up a while, sink and rest.</summary>
public sealed class TrapSpikeScript : TrapScript
{
    private const float RiseSpeed = 4;
    private const float SinkSpeed = 0.5f;
    private const float PauseSeconds = 3;
    private const float HitSeconds = 0.7f;
    private const float HitRadius = 1;

    private Node herseTransform = null!;
    private NavObstacle obstacle = null!;
    private Vector3 posShadow;

    /// <summary>How deep the spikes are: 1 hidden, 0 fully up.</summary>
    private float Cpt1;

    /// <summary>Seconds left of a pause.</summary>
    private float Cpt2;
    /// <summary>
    /// Set when the trap goes off and cleared by the stab, so one rise strikes once.
    /// </summary>
    private bool needAttackCollision;

    public enum Step
    {
        Unseen,
        Armed,
        Rising,
        Up,
        Sinking,
        Resting,
    }

    /// <summary>While set, spike gates that are out of sight remove themselves.</summary>
    public static bool removeNoVisibleTraps { get; set; }

    internal static void Reset() => removeNoVisibleTraps = false;

    /// <summary>The square of the distance that sets it off.</summary>
    public float DistanceSQR { get; set; } = 4;

    public Step State { get; private set; }

    public bool checkTrigger() => Fighters.AnyWithin(pos, DistanceSQR);

    protected override void OnCreate()
    {
        obstacle = Node.Require<NavObstacle>();
        // Done before the base class decides whether the trap runs, so an idle trap does not block
        // the way either.
        obstacle.Enabled = false;
        base.OnCreate();
    }

    protected override void SetUp()
    {
        herseTransform = Node.Require("herse");
        herseTransform.Active = false;
        posShadow = pos.WithY(Ground.Snap(pos, 1).Y + 0.15f);
    }

    protected override void Run(float dt, bool visible)
    {
        // Runs down in every step, but matters only in Up and Resting, which Pause enters with a
        // fresh 3 seconds.
        Cpt2 -= dt;
        switch (State)
        {
            // Tested before visibility, so while the flag is set a trap in this step goes without
            // being armed.
            case Step.Unseen when removeNoVisibleTraps:
                Node.Active = false;
                break;
            case Step.Unseen when visible:
            case Step.Resting when Cpt2 < 0:
                State = Step.Armed;
                break;
            case Step.Armed:
                LieInWait(dt, visible);
                break;
            case Step.Rising:
                Rise(dt);
                break;
            case Step.Up when Cpt2 < 0:
                State = Step.Sinking;
                GameController.PlayExtra3D(pos, GameController.GCO.MetalGateOpen_wav, 1, 1.2f);
                break;
            case Step.Sinking:
                Sink(dt);
                break;
        }

        if (herseTransform.Active)
        {
            herseTransform.Position = pos + Vector3.Down * Cpt1;
            GroundShadow.Draw(posShadow, 2, 0.3f * (1 - Cpt1), depthFactor: 0.8f);
        }
    }

    private void LieInWait(float dt, bool visible)
    {
        visible_cpt = visible ? 0 : visible_cpt + dt;
        if (visible_cpt > UnseenLimit)
        {
            // Back in Unseen, the trap can be removed by the flag or armed again when it is next
            // in view.
            State = Step.Unseen;
        }
        else if (visible && checkTrigger())
        {
            State = Step.Rising;
            Cpt1 = 1;
            needAttackCollision = true;
            herseTransform.Active = true;
            RaiseDust();
            GameController.PlayExtra3D(pos, GameController.GCO.MetalSound_wav, 1, 1);
        }
    }

    private void Rise(float dt)
    {
        Cpt1 -= dt * RiseSpeed;
        // Strikes about halfway up, some 0.125 seconds after the start. In a long frame the stab
        // and the end of the rise can fall together, so this test stands first.
        if (needAttackCollision && Cpt1 < 0.5f)
        {
            needAttackCollision = false;
            Stab(LAYER.ENEMY_OFFENSIVE);
            Stab(LAYER.HEROS_OFFENSIVE);
        }

        if (Cpt1 < 0)
        {
            Pause(Step.Up, depth: 0);
        }
    }

    /// <summary>
    /// Every call makes a blow of its own, as damage depends on the layer: 30 on the enemy layer, 3
    /// on the hero's.
    /// </summary>
    private void Stab(int layer) => HitSphere.Place(BlowOn(layer, pos, countsAsHero: true), HitSeconds, layer, HitRadius);

    private void Sink(float dt)
    {
        Cpt1 += dt * SinkSpeed;
        if (Cpt1 > 1)
        {
            Pause(Step.Resting, depth: 1);
            herseTransform.Active = false;
        }
    }

    private void Pause(Step step, float depth)
    {
        State = step;
        Cpt1 = depth;
        Cpt2 = PauseSeconds;
        // On from the moment the spikes are up. Sinking does not pass through here, so they go on
        // blocking until they rest.
        obstacle.Enabled = step == Step.Up;
    }
}
