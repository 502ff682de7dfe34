using Morvane.Game;

namespace Morvane.Art.Figures;

// Blows with the right fist or foot. For the left, mirror a blow built on the mirrored stance: see Left.
public static partial class Strikes
{
    private const string Fist = ClipEvents.RightFist;
    private const string Foot = ClipEvents.RightFoot;

    /// <summary>A blow done with the left side, while the right hand keeps its own hold.</summary>
    public static Strike Left(Func<Pose, Strike> strike, Pose stance) => strike(stance.Mirrored()).Mirrored();

    /// <summary>A straight punch.</summary>
    public static Strike Punch(Pose stance) => new(
        Coiled(stance).Torso(2, 60).RightArm(50, -38, 0.42f).RightHand(),
        Lunging(stance).Torso(18, -42).RightArm(-6, -10, 1).RightSwing(0, 0, 45).RightHand(),
        Lunging(stance).Hips(0, -0.26f, 0.14f).Torso(27, -54).RightArm(-8, -20, 1).RightSwing(0, 0, 55).RightHand(),
        Fist);

    /// <summary>A swing from the side; with an open hand, a swipe of the claws.</summary>
    public static Strike Hook(Pose stance, float opening = 0) => new(
        Coiled(stance).Torso(0, 66, 8).RightArm(98, 14, 0.78f).RightSwing(0, 0, 50).RightHand(opening),
        Lunging(stance).Torso(20, -26).RightArm(2, -12, 0.96f).RightSwing(0, 0, 60).RightHand(opening),
        Lunging(stance).Hips(0, -0.26f, 0.12f).Torso(32, -60).RightArm(-48, -32, 0.85f).RightSwing(0, 0, 55).RightHand(opening),
        Fist);

    /// <summary>Both fists brought down from overhead to the ground.</summary>
    public static Strike Smash(Pose stance) => new(
        Coiled(stance).Hips(0, -0.02f, -0.06f).Torso(-22, 4).Look(-14).Arms(-10, 100, 0.85f).Blade(0, 190).Shield(0, 100),
        Lunging(stance).Torso(34).Arms(-10, -22, 1).Blade(0, 25).Shield(0, -25),
        Lunging(stance).Hips(0, -0.42f, 0.08f).Torso(60).Look(24).Arms(-10, -60, 1).Blade(0, -5).Shield(0, -70),
        Fist);

    /// <summary>Stamps forward with the sole, at a height given in a standard man's metres.</summary>
    public static Strike Kick(Pose stance, float height = 0.72f) => Kicking(
        Balancing(stance).Hips(0, -0.07f, 0.04f).Torso(10, 8).RightFoot(0, 0.46f, 0.2f, heel: 10, splay: 0),
        Balancing(stance).Hips(0, -0.08f, 0.2f).Torso(-26, -14).Pelvis(-16, -16)
            .RightFoot(-0.08f, height + 0.08f, 1.25f, heel: -72, splay: 0),
        Balancing(stance).Hips(0, -0.09f, 0.22f).Torso(-30, -18).Pelvis(-18, -18)
            .RightFoot(-0.08f, height + 0.1f, 1.25f, heel: -66, splay: 0));

    /// <summary>Swings the instep round from the side.</summary>
    public static Strike Roundhouse(Pose stance, float height = 0.9f) => Kicking(
        Balancing(stance).Hips(-0.04f, -0.08f, 0.04f).Torso(4, 34, 12).RightFoot(0.36f, height * 0.55f, -0.16f, heel: 60, splay: 30),
        Balancing(stance).Hips(-0.08f, -0.05f, 0.16f).Torso(-20, -46, 18).Pelvis(-8, -34, 22)
            .RightFoot(-0.06f, height + 0.08f, 1.2f, heel: -20, splay: -10, knee: -55),
        Balancing(stance).Hips(-0.08f, -0.07f, 0.16f).Torso(-16, -64, 14).Pelvis(-8, -44, 20)
            .RightFoot(-0.42f, height, 1.1f, heel: -10, splay: -40, knee: -35));

    /// <summary>Leaves the ground behind an outstretched foot.</summary>
    public static Strike FlyingKick(Pose stance)
    {
        Strike kick = Kick(stance, 0.8f);
        return Kicking(
            kick.WindUp.Hips(0, 0.16f, 0).RightFoot(0, 0.66f, 0.2f, heel: 10).LeftFoot(0, 0.2f, -0.15f, heel: 55),
            kick.Contact.Hips(0, 0.2f, 0.2f).Torso(-26, -24).LeftFoot(0, 0.62f, 0.12f, heel: 50),
            kick.FollowThrough.Hips(0, 0.08f, 0.22f).LeftFoot(0, 0.3f, 0.12f, heel: 30));
    }

    private static Strike Kicking(Pose windUp, Pose contact, Pose followThrough) =>
        new(windUp, contact, followThrough, Foot) { Carry = 0.11f, Recoil = 0.6f };

    /// <summary>On the left foot, with the arms out for balance.</summary>
    private static Pose Balancing(Pose stance) => stance.OneHanded().Face(0.5f, 0, -1).Look(6).LeftFoot(0, 0, 0.1f, splay: 25)
        .RightArm(88, -38, 0.82f).Blade(62, 48).LeftArm(38, -20, 0.62f).Shield(32);
}
