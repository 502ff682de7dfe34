/*
 * Builds the named animation clips of a villager. Idle, Run and EjectBack start from HumanMotions,
 * the first two with gestures layered on top, while the other clips are made here from a looping
 * function of phase or from timed key poses. Worried is the shared base: HumanMotions receives it,
 * and the clips made here grow out of it.
 */
using static Morvane.Art.Figures.Motion;
using static Morvane.Art.Figures.Rhythm;

namespace Morvane.Art.Figures;

/// <summary>The states of a villager, who is never anything but frightened.</summary>
internal sealed class VillagerClips(Humanoid rig, float runSpeed)
{
    private static readonly Pose Worried = Stances.Relaxed.Face(0, 0, 0.7f).Arms(58, -72, 0.92f).RightHand(0.5f).LeftHand(0.5f);

    private readonly HumanMotions motions = new(rig, Worried);

    /// <summary>
    /// Every read builds the clips anew, so keep the result if it is needed twice.
    /// </summary>
    public Dictionary<string, Motion> All => new()
    {
        ["Idle"] = motions.Idle(3.6f).Layered((pose, phase) => pose.Plus(Glancing(phase))),
        ["IdleCold"] = Shiver(),
        ["HelpMe"] = CallForHelp(),
        ["Run"] = Flee(),

        // A corpse enters this clip 0.8 s in, and must already lie still.
        ["EjectBack"] = motions.KnockedOnFace(landing: 0.6f, length: 1),
        ["Boss2Garou"] = Transform(),
    };

    /// <summary>
    /// The windows are subtracted, so the head turns one way and then the other. Starting from
    /// Pose.Rest makes this a pure offset for Plus.
    /// </summary>
    private static Pose Glancing(float phase) =>
        Pose.Rest.Look(0, 18 * (During(phase, 0.1f, 0.35f, 0.07f) - During(phase, 0.45f, 0.66f, 0.07f)));

    /// <summary>
    /// The arms take the wave with opposite signs: where Wave is 1 and wave is 34, the right arm is
    /// at 96 and the left at 28.
    /// </summary>
    private static Pose HandsUp(Pose pose, float phase, float wave) => pose
        .RightArm(62 + wave * Wave(phase), 58 + wave * 0.5f * Wave(phase + 0.25f), 0.9f).RightHand(1)
        .LeftArm(62 - wave * Wave(phase), 58 - wave * 0.5f * Wave(phase + 0.25f), 0.9f).LeftHand(1);

    /// <summary>
    /// The factors on phase are whole numbers, so that the tremors meet at the seam of the loop.
    /// </summary>
    private static Motion Shiver() => Cycle(2, phase => Worried
        .Hips(0.005f * Wave(phase * 14), -0.08f, 0).Torso(14 + 2 * Wave(phase), 2 * Wave(phase * 14)).Look(12, 3 * Wave(phase * 12))
        .RightFoot(-0.03f, 0, 0, splay: -8).LeftFoot(-0.03f, 0, 0, splay: -8).Face(0.12f + 0.12f * Wave(phase * 16), 0.35f, 1)
        .RightArm(-48, -22 + 6 * Wave(phase * 4), 0.62f).LeftArm(-44, -40 - 6 * Wave(phase * 4), 0.68f));

    private static Motion CallForHelp() => Cycle(1.1f, phase =>
    {
        // Clipping at zero keeps the feet down for half of each hop, while the hips follow the
        // full wave and sink between hops.
        float hop = MathF.Max(0, Wave(phase * 2));
        return HandsUp(Worried, phase, 34).Hips(0, -0.06f + 0.09f * Wave(phase * 2), 0).Torso(-6, 0, 7 * Wave(phase)).Look(-10)
            .RightFoot(0, 0.04f * hop, 0, heel: 30 * hop).LeftFoot(0, 0.04f * hop, 0, heel: 30 * hop)
            .Face(0.7f + 0.3f * Wave(phase), 0, 1);
    });

    private Motion Flee() => motions.Run(runSpeed).WithoutEvents().InPlace().Layered((pose, phase) => pose
        .RightArm(112, 40 + 22 * Wave(phase + 0.2f), 0.88f).LeftArm(112, 40 - 22 * Wave(phase + 0.2f), 0.88f).RightHand(1).LeftHand(1)
        .Plus(Pose.Rest.Torso(-10)).Look(-12 + 4 * Wave(phase * 2), 14 * Wave(phase)).Face(0.85f + 0.15f * Wave(phase * 2), 0, 1));

    /// <summary>A pang doubles him over, he clutches his head, and then he howls at the moon.</summary>
    private static Motion Transform()
    {
        Pose pang = Worried.Hips(0, -0.16f, -0.05f).Torso(38).Look(26).Face(0.5f, 1, -1).Arms(-34, -85, 0.66f);
        Pose clutching = pang.Hips(0, -0.24f, 0).Torso(16, 22, 8).Look(14, 20).Arms(38, 52, 0.56f).RightHand(0.8f).LeftHand(0.8f)
            .RightFoot(0.1f, 0, -0.08f, splay: 25).LeftFoot(0.1f, 0, 0.08f, splay: 25);
        Pose gathered = clutching.Hips(0, -0.34f, -0.04f).Torso(48).Look(40).Arms(-5, -50, 0.6f);
        Pose howling = clutching.Hips(0, -0.1f, 0.08f).Torso(-30).Look(-52).Face(1, 0, -1).Arms(105, -18, 0.9f).RightHand(1).LeftHand(1);
        // The 2.8 in the shudder turns phase into seconds and has to change together with the last
        // key.
        return From(Worried).To(0.18f, pang, Ease.Out).To(0.6f, clutching).To(0.95f, clutching.Torso(20, -22, -8).Look(18, -24))
            .To(1.3f, gathered).To(1.5f, howling, Ease.Out).To(2.8f, howling.Torso(-36))
            .Layered((pose, phase) => pose.Plus(HumanMotions.Shudder(phase * 2.8f, 3 * phase)));
    }
}
