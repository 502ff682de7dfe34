/*
 * Builds the ogre's clips from one fighting pose. Clips copies the common boss set and sets the
 * attacks and two buffs over it; BellyDrum keys the first buff by hand.
 */
using Morvane.Game;
using static Morvane.Art.Figures.Motion;

namespace Morvane.Art.Figures;

public sealed partial class Ogre
{
    /// <summary>
    /// Strikes, shared moves and the belly drum all start from this pose, and BellyDrum also
    /// returns to it.
    /// </summary>
    private static readonly Pose Stance = Stances.Prowling.Presented(lean: 6, lookDown: 0)
        .Hips(0, -0.1f, 0).Face(0.12f, 0, -1)
        .RightArm(30, -52, 0.84f).Blade(16, 30).LeftArm(66, -62, 0.86f).LeftHand(0.15f);

    private static Dictionary<string, Motion> Clips(Humanoid rig)
    {
        var moves = new HumanMotions(rig, Stance);
        Strike hook = Strikes.Left(stance => Strikes.Hook(stance), Stance);
        return new(BossMoves.Common(moves))
        {
            ["attack1RM"] = moves.Attack(hook, code: EnemyAttackBoss1.Punch, time: 0.5f, length: 1.15f, lunge: 0.35f),
            ["attack2RM"] = moves.Attack(Strikes.Throw(Stance), code: EnemyAttackBoss1.Throw, time: 0.6f, length: 1.2f, lunge: 0.1f),
            ["attack3RM"] = moves.Attack(Strikes.Chop(Stance), code: EnemyAttackBoss1.Swing, time: 0.6f, length: 1.35f, lunge: 0.55f),
            ["buff1"] = BellyDrum(),
            ["buff2"] = moves.Roar(),
        };
    }

    /// <summary>Thumps his belly twice, then shakes his hammer at the sky.</summary>
    private static Motion BellyDrum()
    {
        Pose raised = Stance.Torso(-8, 4).Look(4).Face(0.3f, 0, -1).LeftArm(70, -6, 0.8f).LeftHand(0.8f);
        // Built from raised, so only hips, trunk, face and left arm differ and the hammer arm
        // stays still during the thumps.
        Pose thump = raised.Hips(0, -0.14f, 0).Torso(-2, 14).Face(0.7f, 0.4f, -1).LeftArm(-6, -44, 0.74f);
        Pose bellow = raised.Hips(0, -0.06f, 0.04f).Torso(-18, 6).Look(-22).Face(1, 0, -1)
            .RightArm(50, 58, 0.9f).Blade(20, 100).LeftArm(80, -14, 0.8f).LeftHand();
        // Each thump falls in 0.15 s with Ease.In, so it is fastest on impact. The shudder's phase
        // covers the whole 2.9 s clip: 0.45 to 0.78 is about 1.3 to 2.26 s, the span of the
        // bellow. If the last key moves, the 2.9 and both limits must move too.
        return From(Stance).To(0.4f, raised).To(0.55f, thump, Ease.In).To(0.8f, raised).To(0.95f, thump, Ease.In)
            .To(1.35f, bellow, Ease.Out).To(2.2f, bellow.Torso(-20, 14).Look(-16, 12)).To(2.9f, Stance)
            .Layered((pose, phase) => pose.Plus(HumanMotions.Shudder(phase * 2.9f, phase is > 0.45f and < 0.78f ? 1 : 0)));
    }
}
