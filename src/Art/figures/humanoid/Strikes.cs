using Morvane.Game;

namespace Morvane.Art.Figures;

/// <summary>Blows with a weapon in the right hand, built on a stance. Every cut passes low in front, where small foes are.</summary>
public static partial class Strikes
{
    private const string Weapon = ClipEvents.RightHandAttack;
    private const string WeaponStop = ClipEvents.RightHandStop;

    /// <summary>Straight down from overhead.</summary>
    public static Strike Chop(Pose stance) => Armed(
        Coiled(stance).Hips(0, -0.04f, -0.07f).Torso(-16, 36).RightArm(10, 98, 0.74f).RightSwing(14).Blade(0, 195),
        Lunging(stance).Torso(22, -18).RightArm(-6, -2, 1).RightSwing(10).Blade(-4, 22),
        Lunging(stance).Hips(0, -0.29f, 0.1f).Torso(42, -28).Look(14).RightArm(-8, -48, 0.98f).RightSwing(10).Blade(-4, -22));

    /// <summary>From his right to his left. A tilt of 45 comes down from the shoulder, 80 is level, 130 rises.</summary>
    public static Strike Forehand(Pose stance, float tilt = 48) => Armed(
        Coiled(stance).Torso(-4, 68, tilt < 90 ? 8 : -10).RightArm(0, 104, 0.78f).RightSwing(tilt, Dip(tilt)).Blade(0, 178),
        Lunging(stance).Torso(17, -16).RightArm(0, 0, 1).RightSwing(tilt, Dip(tilt)).Blade(0, 24),
        Finishing(Lunging(stance), tilt, twist: -56).RightArm(0, -56, 0.93f).RightSwing(tilt, Dip(tilt)).Blade(0, tilt < 60 ? -62 : -84));

    /// <summary>From his left to his right, stepping through with the right foot. The tilt is as for <see cref="Forehand"/>.</summary>
    public static Strike Backhand(Pose stance, float tilt = 55)
    {
        Pose through = SteppingThrough(stance);
        return Armed(
            Drawn(stance).Hips(0, -0.14f, 0).Torso(10, -58).RightArm(0, 68, 0.66f).RightSwing(-tilt, Dip(tilt)).Blade(0, 172),
            through.Torso(16, -14).RightArm(0, 0, 1).RightSwing(-tilt, Dip(tilt)).Blade(0, 26),
            Finishing(through, tilt, twist: 34).LeftArm(20, -34, 0.62f).Shield(0)
                .RightArm(0, -66, 0.98f).RightSwing(-tilt, Dip(tilt)).Blade(0, tilt < 60 ? -56 : -78));
    }

    /// <summary>From the ground behind him to high overhead.</summary>
    public static Strike Uppercut(Pose stance) => Armed(
        Coiled(stance).Hips(0, -0.27f, -0.06f).Torso(30, 62).RightArm(0, 118, 0.92f).RightSwing(140).Blade(0, 158),
        Lunging(stance).Hips(0, -0.2f, 0.08f).Torso(14, -8).RightArm(0, 26, 1).RightSwing(155).Blade(0, 36),
        Lunging(stance).Hips(0, -0.03f, 0.14f).Torso(-16, -44).Look(-18).RightArm(0, -66, 1).RightSwing(160).Blade(0, -92));

    public static Strike Thrust(Pose stance) => Armed(
        Coiled(stance).Hips(0, -0.15f, -0.12f).Torso(4, 72).RightArm(60, -62, 0.55f).Blade(-4, 4),
        SteppingThrough(stance).Hips(0, -0.27f, 0.12f).Torso(24, -52).RightArm(0, -16, 1).Blade(-4, -10),
        SteppingThrough(stance).Hips(0, -0.31f, 0.17f).Torso(30, -60).RightArm(0, -20, 1).Blade(-4, -14));

    /// <summary>A level cut at the end of a whole turn on the spot.</summary>
    public static Strike Whirl(Pose stance)
    {
        Strike cut = Forehand(stance, 84);
        Pose turning = stance.OneHanded().Face(0.8f, 0, -1).Hips(0, -0.04f, 0).Torso(6, 24).LeftArm(85, -20, 0.85f).Shield(85)
            .RightFoot(0, 0.16f, -0.1f, heel: 40).LeftFoot(0, 0.1f, 0.1f, heel: 30)
            .RightArm(0, 78, 0.95f).RightSwing(84).Blade(0, 120).Body(0, -215);
        return Armed(turning, cut.Contact.Body(0, -360), cut.FollowThrough.Body(0, -360).Hips(0, -0.3f, 0.06f)) with
        {
            Spin = -360,
            Swing = 0.1f,
        };
    }

    /// <summary>A chop from the top of a hop, with his whole weight behind it.</summary>
    public static Strike LeapingChop(Pose stance)
    {
        Strike chop = Chop(stance);
        return chop with
        {
            WindUp = chop.WindUp.Hips(0, 0.34f, 0).Torso(-24, 30).LeftFoot(0, 0.72f, 0.3f, heel: 15)
                .RightFoot(0.02f, 0.5f, -0.36f, heel: 65),
            FollowThrough = chop.FollowThrough.Hips(0, -0.39f, 0.1f).Torso(50, -24).Blade(-4, -14),
            Swing = 0.11f,
        };
    }

    /// <summary>With both hands on a spear; the stance must hold it so.</summary>
    public static Strike SpearThrust(Pose stance, float pitch = 0) => Armed(
        stance.Hips(0, -0.12f, -0.12f).Torso(-4, 70).RightArm(10, -112, 0.78f).Blade(-12, pitch + 10),
        Stepped(stance).Torso(20, 22).RightArm(-28, -44, 0.82f).Blade(-4, pitch).TwoHanded(0.3f),
        Stepped(stance).Torso(27, 12).RightArm(-24, -32, 0.92f).Blade(-4, pitch - 3).TwoHanded(0.22f));

    /// <summary>Rams with the shield.</summary>
    public static Strike ShieldBash(Pose stance) => new(
        stance.OneHanded().Hips(0, -0.15f, -0.1f).Torso(4, -34).LeftArm(20, -48, 0.48f).Shield(-10).RightArm(20, -36, 0.75f),
        Stepped(stance).Torso(20, 52).LeftArm(-8, -10, 0.98f).Shield(-16).RightArm(95, -48, 0.85f).Blade(50, 35),
        Stepped(stance).Hips(0, -0.29f, 0.17f).Torso(28, 60).LeftArm(-8, -20, 1).Shield(-20, -8).RightArm(110, -42, 0.9f).Blade(65, 35),
        ClipEvents.LeftHandAttack,
        ClipEvents.LeftHandStop);

    /// <summary>An overarm throw, whose contact is the release.</summary>
    public static Strike Throw(Pose stance) => Armed(
        Coiled(stance).Torso(-14, 70).LeftArm(0, 6, 0.92f).RightArm(0, 122, 0.78f).RightSwing(32).Blade(0, 190),
        Lunging(stance).Torso(16, -24).RightArm(0, 24, 1).RightSwing(18).Blade(0, 62),
        Lunging(stance).Torso(36, -48).RightArm(0, -48, 0.95f).RightSwing(26).Blade(0, -10).Fingers(0.8f, 0));

    private static Strike Armed(Pose windUp, Pose contact, Pose followThrough) => new(windUp, contact, followThrough, Weapon, WeaponStop);

    /// <summary>A level or rising cut passes low only if its plane points down.</summary>
    private static float Dip(float tilt) => 22 * Maths.InverseLerp(35, 90, tilt);

    /// <summary>Weight on the back foot, the left arm out in front.</summary>
    private static Pose Coiled(Pose stance) =>
        stance.OneHanded().Hips(0, -0.11f, -0.08f).Face(0, 0, -1).LeftArm(-14, -20, 0.8f).Shield(-30);

    /// <summary>The left arm pulled back out of the blade's way.</summary>
    private static Pose Drawn(Pose stance) => stance.OneHanded().Face(0.6f, 0, -1).LeftArm(96, -52, 0.72f).Shield(68, -8);

    private static Pose Stepped(Pose pose) => pose.Hips(0, -0.2f, 0.08f).Look(2, 4).Face(0.6f, 0, -1)
        .LeftFoot(0.02f, 0, 0.42f, splay: 2).RightFoot(0.04f, 0, -0.44f, heel: 28, splay: 24);

    private static Pose Lunging(Pose stance) => Stepped(Drawn(stance));

    private static Pose SteppingThrough(Pose stance) =>
        Lunging(stance).RightFoot(0.02f, 0, 0.42f, splay: 4).LeftFoot(0.02f, 0, -0.2f, heel: 26, splay: 22);

    /// <summary>A falling cut ends crouched over the front foot, a rising one upright.</summary>
    private static Pose Finishing(Pose pose, float tilt, float twist) =>
        tilt < 100 ? pose.Hips(0, -0.25f, 0.11f).Torso(28, twist) : pose.Hips(0, -0.1f, 0.12f).Torso(-6, twist).Look(-8);
}
