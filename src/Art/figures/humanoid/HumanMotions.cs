using Morvane.Game;
using static Morvane.Art.Figures.Motion;

namespace Morvane.Art.Figures;

/// <summary>
/// The motions that every humanoid has, starting from and ending in its stance. This part holds standing and getting about.
/// Use <see cref="Motion.Lasting"/> to change a motion's pace.
/// </summary>
public sealed partial class HumanMotions(Humanoid rig, Pose stance)
{
    private const float LeftLands = 0.02f;
    private const float RightLands = LeftLands + 0.5f;

    private static readonly Gait Walking = new(Stride: 1.36f, Contact: 0.56f, Lift: 0.11f);
    private static readonly Gait Backing = new(Stride: -1f, Contact: 0.58f, Lift: 0.08f);
    private static readonly Gait Running = new(Stride: 2.6f, Contact: 0.3f, Lift: 0.3f) { Fling = 0.24f };

    /// <summary>The integer of the FootStep events.</summary>
    public int FootStepCode { get; init; }

    /// <summary>How far the arms swing in a walk or a run: 1 normally, 0 with a load.</summary>
    public float ArmSwing { get; init; } = 1;

    /// <summary>Breathes twice, shifts his weight and blinks once.</summary>
    public Motion Idle(float length = 2.8f) => Cycle(length, phase =>
    {
        float breath = Wave(phase * 2);
        float lag = Wave(phase * 2 - 0.15f) * ArmSwing;
        return stance.Plus(Pose.Rest
            .Hips(0.012f * Wave(phase), 0.014f * breath, 0.008f * Wave(phase + 0.25f))
            .Torso(-1.8f * Wave(phase * 2 - 0.08f), 2 * Wave(phase))
            .Look(-lag, 2 * Wave(phase + 0.3f))
            .Face(0, Blink(phase * length - length * 0.7f))
            .With(Controls.Arm + 'R', new(0, 2.5f * lag, 0)).With(Controls.Arm + 'L', new(0, 2 * lag, 0))
            .With(Controls.Aim + 'R', new(0, 3 * Wave(phase * 2 - 0.3f) * ArmSwing, 0)));
    });

    /// <summary>Speeds are in metres per second.</summary>
    public Motion Walk(float speed = 1.5f) => Stride(Walking, speed, phase =>
        Swinging(phase, arms: 11, twist: 9).Plus(Pose.Rest.Torso(2))
            .Hips(-0.025f * Wave(phase), MathF.Min(-0.06f, Crouch * 0.7f) - 0.022f * Wave(phase * 2 + 0.15f), 0));

    public Motion BackStep(float speed = 1.1f) => Stride(Backing, speed, phase =>
        Swinging(phase + 0.5f, arms: 5, twist: 5).Hips(-0.02f * Wave(phase), Crouch - 0.015f * Wave(phase * 2 + 0.15f), 0.02f));

    public Motion Run(float speed = 4) => Stride(Running, speed, phase =>
        Swinging(phase + 0.06f, arms: 30, twist: 17)
            .Plus(Pose.Rest.Torso(18 + 2 * Wave(phase * 2)).With(Controls.Arm + 'R', new(0, 0, -0.08f * ArmSwing)))
            .Hips(-0.015f * Wave(phase), -0.085f - 0.04f * Wave(phase * 2 - 0.05f), 0.06f));

    /// <summary>Digs in the left heel, or the right, and straightens up.</summary>
    public Motion Skid(bool onRightFoot = false)
    {
        Pose legs = Pose.Rest.LeftFoot(0.02f, 0, 0.5f, heel: -24, splay: -12).RightFoot(0.06f, 0, -0.2f, heel: 14, splay: 45)
            .Hips(0, -0.22f, -0.08f).Torso(-12, 34);
        Pose braking = Over(stance, onRightFoot ? legs.Mirrored() : legs).Plus(Flung(22)).Face(0.3f, 0, -1);
        return From(Mix(braking, 0.25f)).To(0.1f, braking, Ease.Out).To(0.3f, braking.Plus(Pose.Rest.Torso(14).Hips(0, -0.02f, 0.05f)))
            .To(0.6f, stance).Moving(Vector3.Back * 0.6f);
    }

    /// <summary>The pose of a leap whose height the game supplies.</summary>
    public Motion Jump(float length = 1)
    {
        Pose rising = stance.Plus(Flung(40)).Hips(0, 0, 0).Torso(4, 14).Face(0.4f, 0, -1)
            .LeftFoot(0, 0.42f, 0.26f, heel: 20).RightFoot(0, 0.08f, -0.34f, heel: 60);
        Pose tucked = rising.Torso(18, 14).LeftFoot(0.02f, 0.46f, 0.3f).RightFoot(0.02f, 0.38f, -0.2f, heel: 55);
        Pose falling = rising.Plus(Flung(14)).Torso(10, 18).Look(12).LeftFoot(0.03f, 0.1f, 0.26f).RightFoot(0.03f, 0.14f, -0.2f, heel: 30);
        return From(rising).To(length * 0.45f, tucked).To(length, falling).Moving(new(0, -1.5f, 2.5f));
    }

    /// <summary>Crouches and pushes off.</summary>
    public Motion TakeOff(float length = 0.6f) =>
        From(stance).To(length * 0.5f, Squatting).To(length, Jump().PoseAt(0), Ease.Out);

    /// <summary>Drops, takes the impact at that time, and stands.</summary>
    public Motion Land(float impact, float length) =>
        From(Jump().LastPose).To(impact, Pose.Mix(Jump().LastPose, stance, 0.6f))
            .To(float.Lerp(impact, length, 0.15f), Squatting, Ease.Out)
            .To(length, stance);

    /// <summary>How far the eyes are shut, that many seconds from the middle of a blink.</summary>
    public static float Blink(float seconds) => Maths.Clamp01(1.3f - MathF.Abs(seconds) / 0.07f);

    private float Crouch => stance[Controls.Hips].Y;

    private Pose Squatting => stance.Plus(Flung(-14)).Hips(0, -0.36f, -0.08f).Torso(34, 14).Look(8);

    /// <summary>The pose with the other's channels in place of its own.</summary>
    private static Pose Over(Pose pose, Pose other) =>
        other.Channels.Aggregate(pose, (result, channel) => result.With(channel.Kind, channel.Target, other[channel]));

    /// <summary>To be added to a pose: both arms thrown up and out by about that many degrees.</summary>
    private static Pose Flung(float degrees) => Pose.Rest
        .With(Controls.Arm + 'R', new(degrees * 0.9f, degrees, degrees * 0.002f))
        .With(Controls.Aim + 'R', new(degrees * 0.6f, degrees * 0.1f, 0))
        .With(Controls.Arm + 'L', new(degrees * 1.2f, degrees, degrees * 0.002f))
        .With(Controls.Aim + 'L', new(degrees * 1.2f, degrees * 0.3f, 0));

    private Pose Mix(Pose pose, float share) => Pose.Mix(stance, pose, share);

    /// <summary>The upper body of a stride: shoulders against hips, and each arm against its leg.</summary>
    private Pose Swinging(float phase, float arms, float twist)
    {
        float lead = Wave(phase + 0.25f);
        float swing = Wave(phase + 0.19f) * arms * ArmSwing;
        Vector3 torso = stance[Controls.Torso];
        float turned = torso.Y * (stance[Controls.SecondHand].X > 0 ? 0.9f : 0.45f);
        return stance.Torso(torso.X, turned - lead * twist * MathF.Max(ArmSwing, 0.3f), 2 * Wave(phase))
            .Pelvis(0, lead * twist * 1.2f - turned * 0.45f, -3 * Wave(phase))
            .Plus(Pose.Rest
                .With(Controls.Arm + 'R', new(0, swing - arms * 0.3f * ArmSwing, 0)).With(Controls.Aim + 'R', new(0, swing * 0.7f, 0))
                .With(Controls.Arm + 'L', new(0, -swing * 0.7f - arms * 0.2f * ArmSwing, 0))
                .With(Controls.Aim + 'L', new(0, -swing * 0.3f, 0)));
    }

    private Motion Stride(Gait gait, float speed, Func<float, Pose> body)
    {
        float length = MathF.Abs(gait.Stride * rig.StrideScale / speed);
        return Cycle(length, phase => Treading(Treading(body(phase), gait, phase, 'L', LeftLands), gait, phase, 'R', RightLands)
                .Advance(gait.Stride * phase))
            .EventAt(length * LeftLands, ClipEvents.FootStep, FootStepCode)
            .EventAt(length * RightLands, ClipEvents.FootStep, FootStepCode);
    }

    /// <summary>A foot lands on its heel, rolls flat and leaves by its toes.</summary>
    private static Pose Treading(Pose pose, Gait gait, float phase, char side, float landsAt)
    {
        float swing = gait.Swing(phase, landsAt);
        float roll = swing < 0
            ? Curves.Between([-16, 0, 0, 0, 10, 36], swing + 1)
            : Curves.Between([36, 36 + gait.Lift * 110, 25, -8, -16], swing);
        Vector3 step = gait.Step(phase, landsAt).WithX(-0.03f);
        return pose.Step("Foot" + side, step).With(Controls.Toes + side, new(gait.Stride > 0 ? roll : roll * 0.3f, 8, 0));
    }
}
