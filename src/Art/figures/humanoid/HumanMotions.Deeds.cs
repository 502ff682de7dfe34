using static Morvane.Art.Figures.Motion;

namespace Morvane.Art.Figures;

// Guarding, handling things and showing off.
public sealed partial class HumanMotions
{
    public Pose Guarding => stance.OneHanded()
        .Hips(0, -0.18f, -0.03f).Torso(16, 40).Look(8, 6).Face(0, 0.15f, -1)
        .LeftArm(-24, -2, 0.66f).LeftSwing(0, 0, 20).Shield(-20, 4).RightArm(55, -52, 0.7f).Blade(4, 28);

    public Motion Guard() => Cycle(1.4f, phase => Guarding.Plus(Pose.Rest.Hips(0, 0.008f * Wave(phase), 0).Torso(Wave(phase - 0.1f))));

    public Motion GuardHit(float length = 0.6f)
    {
        Pose jolted = Guarding.Hips(0, -0.21f, -0.15f).Torso(0, 46).Look(14).Face(0.3f, 0.8f, -1).LeftArm(-26, 8, 0.5f).Shield(-20, 20);
        return From(Guarding).To(0.07f, jolted, Ease.Out).To(length * 0.7f, Guarding).Hold(length);
    }

    public Motion GuardBroken(float length = 1)
    {
        Pose open = stance.Hips(0, -0.08f, -0.18f).Torso(-24, -16).Look(-18, -12).Face(0.9f, 0.2f, 1)
            .LeftArm(95, 34, 0.95f).Shield(105, 30).RightArm(70, -24, 0.9f).Blade(50, 50);
        return From(Guarding).To(0.12f, open, Ease.Out).To(0.42f, Mix(open, 0.85f))
            .To(0.75f, stance.Plus(Pose.Rest.Torso(8))).To(1, stance)
            .Lasting(length);
    }

    /// <summary>Stoops, has his right hand on the ground at the share <paramref name="taken"/> of the clip, and starts up again.</summary>
    public Motion PickUp(float length = 0.5f, float taken = 0.7f)
    {
        Pose reaching = stance.OneHanded().Hips(0, -0.44f, -0.1f).Torso(58, -14).Look(42)
            .RightArm(0, -68, 1).Blade(-30, 8).LeftArm(75, -38, 0.75f).Shield(60, -10);
        return From(stance).To(length * taken, reaching).To(length, Mix(reaching, 0.85f));
    }

    /// <summary>Seizes something with both hands at 0.4 of the clip and heaves it overhead.</summary>
    public Motion Lift(float length = 0.7f)
    {
        Pose seizing = stance.OneHanded().Hips(0, -0.34f, 0).Torso(42, 4).Look(12).Face(0.3f, 0, -1)
            .Arms(10, -32, 0.95f).Blade(15, 60).Shield(0, -25);
        return From(stance).To(length * 0.36f, seizing).To(length, Stances.Carrying);
    }

    /// <summary>Hurls what he carries overhead, letting go at 0.4 of the clip.</summary>
    public Motion Hurl(float length = 0.9f)
    {
        Pose back = Stances.Carrying.Hips(0, -0.14f, -0.1f).Torso(-24, 4).Look(-6).Arms(-20, 108, 0.85f).Blade(0, 200).Shield(0, 110);
        Pose release = back.Hips(0, -0.1f, 0.1f).Torso(16).Face(1, 0, -1).Arms(8, 46, 1).Blade(0, 125).Shield(0, 45)
            .LeftFoot(0.04f, 0, 0.36f).RightFoot(0.06f, 0, -0.14f, heel: 25, splay: 28);
        Pose after = release.Hips(0, -0.2f, 0.16f).Torso(40).Arms(14, -34, 0.95f).Blade(10, 30).Shield(0, -25);
        return From(Stances.Carrying).To(0.26f, back).To(0.4f, release, Ease.In).To(0.58f, after, Ease.Out).To(1, stance).Lasting(length);
    }

    /// <summary>Throws what the right hand holds, letting go at 0.3 of the clip.</summary>
    public Motion Throw(float length = 1) =>
        Blows(new Beat(Strikes.Throw(stance), Time: 0.3f, Lunge: 0.25f)).Finish(0.75f).Hold(1).Lasting(length);

    /// <summary>Gathers himself, then bellows at the sky with his arms wide. The bellow starts at a quarter of the clip.</summary>
    public Motion Roar(float length = 1.8f)
    {
        Pose gathered = stance.OneHanded().Hips(0, -0.2f, -0.04f).Torso(32, 8).Look(26).Face(0, 0.6f, -1).Arms(-8, -48, 0.6f);
        Pose bellowing = gathered.Hips(0, -0.1f, 0.05f).Torso(-20, 6).Look(-28).Face(1, 0, -1)
            .Arms(82, -6, 0.74f).Blade(60, 75).Shield(75, 10);
        return From(stance).To(0.18f, gathered).To(0.3f, bellowing, Ease.Out)
            .To(0.7f, bellowing.Torso(-24, 10).Look(-22, 14)).To(1, stance)
            .Layered((pose, phase) => pose.Plus(Shudder(phase * length, Maths.Clamp01(1.5f - MathF.Abs(phase - 0.5f) * 7))))
            .Lasting(length);
    }

    /// <summary>To be added to a pose: the trembling of a great effort.</summary>
    public static Pose Shudder(float seconds, float strength) =>
        Pose.Rest.Torso(0.9f * strength * Wave(seconds * 7)).Look(0, 2 * strength * Wave(seconds * 6));
}
