/*
 * Extends the clips common to humanoid enemies with a creepy's kicks, claws, feeding and way out
 * of a tent. The base dictionary is copied first, and the entries set by key afterwards replace
 * any of the same name. Eating and sniffing both start from the Feeding pose, so one can follow
 * the other without a jump.
 */
using Morvane.Game;
using static Morvane.Art.Figures.Motion;

namespace Morvane.Art.Figures;

/// <summary>Every state of a creepy.</summary>
internal sealed class CreepyClips(Humanoid rig, Manner manner) : FighterClips(rig, manner)
{
    /// <summary>
    /// The distance walked on screen. With a game factor of 2, WalkOut stores only 1.2 of it as
    /// root motion.
    /// </summary>
    private const float TentDepth = 2.4f;

    private Pose Feeding => Stance.Hips(0, -0.5f, -0.16f).Torso(42, 0).Look(44).Arms(12, -66, 0.62f)
        .RightFoot(0.12f, 0, -0.2f, heel: 40, splay: 26, knee: 20).LeftFoot(0.12f, 0, -0.12f, heel: 34, splay: 26, knee: 20);

    public override Dictionary<string, Motion> All() => new(base.All())
    {
        ["attack_poing1"] = Blow(Strikes.Kick(Stance), EnemyAttackCreepy.Kick),
        ["attack_poing2"] = Blow(Strikes.Hook(Stance, 1), EnemyAttackCreepy.RightClaw),
        ["attack_poing3"] = Blow(Strikes.Left(stance => Strikes.Hook(stance, 1), Stance), EnemyAttackCreepy.LeftClaw),
        ["Roar"] = Roar(),
        ["Eating"] = Eat(),
        ["Sniffing"] = Sniff(),
        ["Exit_TentRM"] = WalkOut(TentDepth, gameFactor: 2),
    };

    /// <summary>Digs in, tears a piece off, and chews.</summary>
    private Motion Eat()
    {
        Pose biting = Feeding.Torso(56).Look(62, 0, 12).Face(1, 0.6f, -1);
        Pose torn = Feeding.Torso(24, 10).Look(4, 22, -14).Face(0.1f, 0.3f, -1).RightArm(-20, -6, 0.42f);
        // The clip ends in the pose it began with, so the loop has no visible seam.
        return From(Feeding).To(0.3f, biting).To(0.5f, biting.Look(62, 14, -12).Face(0.2f, 1))
            .To(0.7f, biting.Look(60, -14, 12).Face(0.2f, 1))
            .To(0.9f, torn, Ease.Out).To(1.1f, torn.Face(0.8f)).To(1.3f, torn).To(1.5f, torn.Face(0.8f)).To(1.8f, Feeding).Looped();
    }

    /// <summary>Lifts its nose to the wind. The game leaves the clip half way through.</summary>
    private Motion Sniff()
    {
        Pose scenting = Stance.Hips(0, -0.3f, -0.08f).Torso(-8).Look(-38, -24).Face(0.1f, 0.7f);
        // The sniffing quiver is at full strength until phase 0.2, or 0.72 of 3.6, and gone by
        // 0.4, before the stance at 1.75.
        return From(Feeding).To(0.7f, scenting).To(1.3f, scenting.Look(-34, 28)).To(1.75f, Stance.Face(1, 0, -1)).Hold(3.6f)
            .Layered((pose, phase) => pose.Plus(Pose.Rest.Look(4 * Wave(phase * 18) * Maths.Clamp01(2 - phase * 5))));
    }
}
