/*
 * Swings a blade back and forth by a pull towards the lowest point, starting when the trap is
 * first seen and going on out of view. Each frame Swing moves the blade, then the sound is timed,
 * then the hit spheres are renewed if the blade has just turned. The two spheres follow the
 * collision point, one on the enemy layer and one on the hero's. They are released before the trap
 * removes itself.
 */
namespace Morvane.Game;

/// <summary>A pendulum blade that swings for ever once it has been seen. Every swing can hit the same victim anew.</summary>
public sealed class TrapAxeScript : TrapScript
{
    private const double DegreesPerSpeedUnit = 120;
    private const float WhooshDelay = 0.75f;
    private const float BladeRadius = 0.4f;

    private Node axeTransform = null!;
    private Node collpointTransform = null!;

    /// <summary>The blade's angle in degrees; 0 hangs straight down.</summary>
    private double axeRotate;

    /// <summary>The blade's angular speed, in units of <see cref="DegreesPerSpeedUnit"/> a second.</summary>
    private double angularAcceleration;
    private bool enteredScene;

    /// <summary>The blade has turned, so its hit spheres need fresh attack numbers.</summary>
    private bool newState;
    private float delaySound;
    private VirtualCollisionScript? VC1;
    private VirtualCollisionScript? VC2;

    /// <summary>While set, axes that were left behind remove themselves and give their hit spheres back.</summary>
    public static bool removeNoVisibleTraps { get; set; }

    internal static void Reset() => removeNoVisibleTraps = false;

    public float StartRotate { get; set; } = -90;

    protected override void SetUp()
    {
        pos = pos.WithY(Ground.Snap(pos, 1).Y);
        Node.Position = pos;
        axeTransform = Node.Require("attach");
        collpointTransform = Node.Require("collpoint");
        axeRotate = StartRotate;
        axeTransform.LocalRotation = Quaternion.Euler(0, 0, StartRotate);
        // Pushes the blade towards the lowest point: from -90 the speed is positive, 60 to 96
        // degrees a second.
        angularAcceleration = Rng.Range(0.5f, 0.8f) * (StartRotate > 0 ? -1 : 1);
    }

    protected override void Run(float dt, bool visible)
    {
        // Stays true once set, so going out of view does not stop the swing.
        enteredScene |= visible;
        visible_cpt = visible ? 0 : visible_cpt + dt;
        if (!enteredScene)
        {
            return;
        }

        if (removeNoVisibleTraps && visible_cpt > UnseenLimit && View.HasPassed(pos.X))
        {
            ReleaseSpheres();
            Node.Active = false;
            return;
        }

        Swing(dt);
        PlayWhooshWhenDue(dt, visible);
        KeepBladeArmed();
        if (visible)
        {
            // Darkest under the hanging blade: 0.4 at 0 degrees, 0.2 at 45, and nothing from 90
            // on.
            float darkness = 0.4f * (1 - Maths.Clamp01((float)Math.Abs(axeRotate) / 90));
            GroundShadow.Draw(pos.WithZ(collpointTransform.Position.Z), 0.2f, darkness, depthFactor: 18);
        }
    }

    /// <summary>
    /// A step that ends on 0 counts and one that starts there does not, so a crossing that stops at
    /// exactly 0 is reported once.
    /// </summary>
    private static bool CrossesZero(double before, double after) => (before < 0 && after >= 0) || (before > 0 && after <= 0);

    private void Swing(float dt)
    {
        // The pull has the same strength at any angle. From -90 at speed 0.6, a dt of 0.02 gives
        // speed 0.62 and an angle of -88.512.
        double speed = angularAcceleration + (axeRotate > 0 ? -dt : dt);
        // The speed changes sign at the end of a swing, which is where the blade turns.
        if (CrossesZero(angularAcceleration, speed))
        {
            newState = true;
            delaySound = WhooshDelay;
        }

        double angle = axeRotate + speed * dt * DegreesPerSpeedUnit;
        if (CrossesZero(axeRotate, angle))
        {
            RaiseDust();
        }

        angularAcceleration = speed;
        axeRotate = angle;
        axeTransform.LocalRotation = Quaternion.Euler(0, 0, (float)axeRotate);
    }

    private void PlayWhooshWhenDue(float dt, bool visible)
    {
        // True in the one frame that uses up the delay, such as 0.01 left with a dt of 0.016. At 0
        // no sound is waiting.
        bool due = delaySound > 0 && delaySound <= dt;
        delaySound = Math.Max(delaySound - dt, 0);
        if (due && visible)
        {
            GameController.PlayExtra3D(
                collpointTransform.Position, GameController.GCO.Whoosh3_wav, 0.8f, (float)Math.Abs(angularAcceleration) + 0.3f);
        }
    }

    private void KeepBladeArmed()
    {
        if (newState)
        {
            ReleaseSpheres();
            newState = false;
        }

        // Fills an empty field only, so a sphere in use is kept, and one that could not be had is
        // asked for again next frame.
        VC1 ??= ArmSphere(LAYER.ENEMY_OFFENSIVE);
        VC2 ??= ArmSphere(LAYER.HEROS_OFFENSIVE);
    }

    private VirtualCollisionScript? ArmSphere(int layer) =>
        HitSphere.Follow(BlowOn(layer, collpointTransform.Position, countsAsHero: false), layer, BladeRadius, collpointTransform);

    private void ReleaseSpheres()
    {
        HitSphere.Release(ref VC1);
        HitSphere.Release(ref VC2);
    }
}
