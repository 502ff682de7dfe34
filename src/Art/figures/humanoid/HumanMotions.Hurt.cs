/*
 * Builds the clips in which a humanoid is struck, knocked down, gets up, collapses or sways. Poses
 * start from the stance and replace single controls, so a later call on the same control wins,
 * while Plus adds to what is there. Flinch and Fall hold the timing that the hits and the
 * knock-downs share. OnBack and OnFace join the clips: a fall or a collapse ends in one of them
 * and the matching rise starts from it, so both must keep using the same pose or the figure jumps.
 */
using static Morvane.Art.Figures.Motion;

namespace Morvane.Art.Figures;

// Flinching, falling and getting up.
public sealed partial class HumanMotions
{
    /// <summary>Lower than any hips can go: the rig's pads then rest the body on the ground.</summary>
    private const float Floor = -0.9f;

    /// <summary>
    /// The body's pitch of -90 lays him backward, but feet that are not loose ignore that pitch.
    /// They therefore have to be placed ahead on the ground by hand, at z 0.76 and 0.62.
    /// </summary>
    public Pose OnBack => stance.OneHanded()
        .Hips(0, Floor, -0.1f).Body(-90).Torso(0).Look(-4, 24).Face(0.35f, 1)
        .RightArm(96, -28, 0.92f).Blade(92, -42, 90).LeftArm(98, -12, 0.88f).Shield(12, 0)
        .RightFoot(0.1f, 0, 0.76f, heel: -68, splay: 28).LeftFoot(0.05f, 0, 0.62f, heel: -45, splay: 14);

    /// <summary>
    /// With the pitch at +90 the feet lie behind instead, near z -1. Heels raised by 125 degrees,
    /// past the vertical, turn the soles upward, and the look of 62 turns the face aside from the
    /// ground.
    /// </summary>
    public Pose OnFace => stance.OneHanded()
        .Hips(0, Floor, 0.1f).Body(90).Torso(0).Look(-12, 62).Face(0.25f, 1)
        .RightArm(72, 40, 0.8f).RightSwing(0, 0, 55).Blade(90, 62, 90).LeftArm(74, -40, 0.9f).LeftSwing(0, 0, 40).Shield(170, 0)
        .RightFoot(0.12f, 0, -0.96f, heel: 125, splay: -14, knee: 45).LeftFoot(0.03f, 0, -1.04f, heel: 125, splay: -8);

    private Pose Kneeling => stance.OneHanded()
        .Hips(0, -0.42f, -0.04f).Torso(30, 12).Look(16).Face(0.15f, 0, -1)
        .RightFoot(0.02f, 0, -0.56f, heel: 62, splay: 4).LeftFoot(0.03f, 0, 0.22f, splay: 4)
        .RightArm(40, -66, 0.9f).Blade(22, 12).LeftArm(6, -52, 0.68f);

    /// <summary>Struck from the front: the head snaps back, or, hit in the belly, he doubles over.</summary>
    public Motion HitFront(bool inBelly = false) => Flinch(inBelly
        ? stance.Plus(Flung(-8)).Hips(0, Crouch - 0.08f, -0.18f).Torso(42, 8).Look(30, -8)
        : stance.Plus(Flung(26)).Hips(0, Crouch, -0.12f).Torso(-30, 24, 6).Look(-36, 20, 10));

    /// <summary>Struck from behind: he arches, or is spun by the shoulder.</summary>
    public Motion HitBack(bool onShoulder = false) => Flinch(onShoulder
        ? stance.Plus(Flung(14)).Hips(0, Crouch - 0.07f, 0.12f).Torso(34, -18, -8).Look(16, -22)
        : stance.Plus(Flung(24)).Hips(0, Crouch, 0.16f).Torso(-22, 12).Pelvis(18).Look(-34));

    /// <summary>
    /// Blown off his feet onto his back, landing at that time. <paramref name="spin"/> turns him in the air, in degrees.
    /// </summary>
    public Motion KnockedOnBack(float landing = 0.65f, float length = 1.2f, float spin = 0)
    {
        // The spin is spread over two poses: with 360, the body has turned 180 degrees here and
        // 360 in the flying pose.
        Pose struck = stance.OneHanded().Plus(Flung(38)).Airborne().Hips(0, 0, -0.1f)
            .Body(-32, spin / 2).Torso(-16, 10).Look(-26).Face(1, 0.8f, 1)
            .RightFoot(0.04f, 0.08f, -0.05f, heel: 40).LeftFoot(0.04f, 0.16f, 0.2f, heel: 25);
        Pose flying = struck.Hips(0, -0.18f, -0.12f).Body(-82, spin).Torso(18).Look(24).Arms(48, 6, 0.9f)
            .RightFoot(0.07f, 0.16f, 0.3f, heel: 10).LeftFoot(0.05f, 0.34f, 0.42f);
        // Built from the lying pose, so that only the raised legs, the back, the head and the face
        // still have to settle after the landing.
        Pose impact = OnBack.Torso(8).Look(14).Face(1, 1, -1).RightFoot(0.1f, 0.4f, 0.66f, heel: -70)
            .LeftFoot(0.05f, 0.55f, 0.52f, heel: -70);
        return Fall(struck, flying, impact, OnBack, landing, length);
    }

    /// <summary>
    /// Thrown forward onto his face: the body pitches 26, then 76, then 90 degrees, and the clip
    /// ends in OnFace.
    /// </summary>
    public Motion KnockedOnFace(float landing = 0.65f, float length = 1.2f)
    {
        Pose struck = stance.OneHanded().Plus(Flung(30)).Airborne().Hips(0, 0, 0.12f).Body(26).Torso(-28, 6).Look(-36).Face(1, 0.8f, 1)
            .RightFoot(0.04f, 0.14f, -0.26f, heel: 55).LeftFoot(0.04f, 0.05f, -0.02f, heel: 40);
        Pose flying = struck.Hips(0, -0.2f, 0.12f).Body(76).Torso(-18).Arms(66, 36, 0.9f)
            .RightFoot(0.07f, 0.3f, -0.4f, heel: 80).LeftFoot(0.05f, 0.12f, -0.24f, heel: 60);
        Pose impact = OnFace.Look(-30, 20).Face(1, 1, -1).RightFoot(0.1f, 0.42f, -0.85f, heel: 150)
            .LeftFoot(0.04f, 0.3f, -0.95f, heel: 140);
        return Fall(struck, flying, impact, OnFace, landing, length);
    }

    public Motion RiseFromBack(float length = 1.1f)
    {
        // The torso's lean of 30 cancels the body's pitch of -28, which leaves the back about
        // upright while the hips stay on the ground.
        Pose sitting = OnBack.Body(-28).Torso(30, 14).Look(26).Face(0.2f, 0, -1).Hips(0, Floor, -0.16f)
            .RightArm(75, -80, 0.95f).Blade(50, 5).LeftArm(10, -8, 0.8f).Shield(10)
            .RightFoot(0.06f, 0, 0.3f, knee: 25).LeftFoot(0.03f, 0, 0.22f, splay: 4);
        // The keys are set out on a clip of 1.1 seconds and Lasting then changes the pace, so
        // their last time must stay 1.1. At a length of 2.2 he sits at 0.56 seconds and kneels at
        // 1.12.
        return From(OnBack).To(0.28f, sitting).To(0.56f, Kneeling).To(0.86f, stance.Plus(Pose.Rest.Torso(6)))
            .To(1.1f, stance).Lasting(length);
    }

    public Motion RiseFromFace(float length = 1.1f)
    {
        // Arm directions turn with the body: a pitch of -14 under a body tipped by 62 points the
        // arms about 76 degrees below the horizon, so he props himself on his hands.
        Pose crawling = OnFace.Hips(0, -0.5f, -0.05f).Body(62).Torso(8).Look(-34).Face(0.2f, 0, -1)
            .Arms(16, -14, 0.92f).Blade(40, 70).Shield(50, 30)
            .RightFoot(0.02f, 0, -0.72f, heel: 80, splay: 4).LeftFoot(0.03f, 0, -0.56f, heel: 70, splay: 4);
        return From(OnFace).To(0.28f, crawling).To(0.56f, Kneeling).To(0.86f, stance.Plus(Pose.Rest.Torso(6)))
            .To(1.1f, stance).Lasting(length);
    }

    /// <summary>Reels, drops to his knees and falls on his face.</summary>
    public Motion Collapse(float length = 1.5f)
    {
        Pose reeling = stance.OneHanded().Plus(Flung(40)).Hips(0, -0.03f, 0.04f).Torso(-30, 10).Look(-40).Face(1, 0.8f, 1);
        Pose onKnees = reeling.Hips(0, -0.42f, 0).Torso(-8, 4).Look(-22, 0, 12).Face(0.6f, 1, 1)
            .Arms(70, -68, 0.95f).Blade(40, -15).Shield(80, -10)
            .RightFoot(0.03f, 0, -0.66f, heel: 85, splay: 0).LeftFoot(0.03f, 0, -0.62f, heel: 85, splay: 0);
        // Flung grows evenly with its degrees, so adding Flung(-12) to the reeling pose leaves the
        // arms as Flung(28) would. After the topple the body lifts 5 degrees, from 90 to 85, and
        // settles again.
        return From(stance).To(0.14f, reeling, Ease.Out).To(0.4f, reeling.Plus(Flung(-12)).Torso(-22, 4))
            .To(0.75f, onKnees, Ease.In).To(0.92f, onKnees.Torso(16).Look(26))
            .To(1.22f, OnFace, Ease.In).To(1.33f, OnFace.Body(85).Look(-24, 50), Ease.Out).To(1.5f, OnFace).Lasting(length);
    }

    /// <summary>Sways on the spot with his head lolling.</summary>
    public Motion Dazed(float length = 2) => Cycle(length, phase => stance.OneHanded()
        .Hips(0.06f * Wave(phase), -0.12f + 0.02f * Wave(phase * 2), 0.05f * Wave(phase + 0.25f))
        .Torso(12 + 10 * Wave(phase + 0.15f), 10, -10 * Wave(phase - 0.1f))
        .Look(16 + 14 * Wave(phase + 0.05f), 8, -20 * Wave(phase - 0.2f)).Face(0.5f, 0.55f, 1)
        .Arms(55, -76 + 6 * Wave(phase), 0.95f).Blade(20, -8).Shield(55, -25));

    /// <summary>
    /// Starts 30% of the way into the blow, so that the hit shows on the first frame, peaks at 0.08
    /// seconds and is back in the stance at 0.6.
    /// </summary>
    private Motion Flinch(Pose struck)
    {
        // Set before the mixes below, so that they carry the grimace too. It replaces whatever
        // face the caller gave.
        struck = struck.Face(0.8f, 0.9f, -1);
        return From(Mix(struck, 0.3f)).To(0.08f, struck, Ease.Out).To(0.24f, Mix(struck, 0.8f)).To(0.6f, stance);
    }

    /// <summary>
    /// Times are in seconds and are not rescaled, so the impact comes exactly at the landing. The
    /// landing must lie above 0 and below the length to keep the keys in order. With 0.65 and 1.2
    /// they fall at 0.104, 0.403, 0.65, 0.76 and 0.925, and he then lies still until 1.2.
    /// </summary>
    private Motion Fall(Pose struck, Pose flying, Pose impact, Pose lying, float landing, float length)
    {
        // Both poses have their hips at Floor, so the bounce puts them at -0.9 + 0.26 = -0.64.
        Pose bounced = Pose.Mix(impact, lying, 0.3f).Plus(Pose.Rest.Hips(0, 0.26f, 0));
        return From(Mix(struck, 0.4f)).To(landing * 0.16f, struck, Ease.Out).To(landing * 0.62f, flying).To(landing, impact, Ease.In)
            .To(float.Lerp(landing, length, 0.2f), bounced, Ease.Out).To(float.Lerp(landing, length, 0.5f), lying, Ease.In).Hold(length);
    }
}
