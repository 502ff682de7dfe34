/*
 * Holds the captain's poses and clips. Clips takes the set that BossMoves.Common makes from Stance
 * and adds his attacks, the pistol shot, two taunts and the loop at the helm. Shot and Rally start
 * and end in Stance, so a change to it alters nearly everything here.
 */
using Morvane.Game;
using static Morvane.Art.Figures.Motion;

namespace Morvane.Art.Figures;

public sealed partial class Captain
{
    private static readonly Pose Stance = Stances.Armed.Presented(lean: -2, lookDown: 2).Hips(0, -0.05f, 0).Face(0.1f)
        .RightArm(14, -44, 0.82f).Blade(6, 36).LeftArm(72, -62, 0.8f).Shield(25, -25);

    private static Dictionary<string, Motion> Clips(Humanoid rig)
    {
        var moves = new HumanMotions(rig, Stance);
        Pose laughing = Stance.Torso(-16, 10).Look(-28).Face(0.7f).RightArm(70, -55, 0.9f).Blade(50, -10).LeftArm(70, -62, 0.7f);
        return new(BossMoves.Common(moves))
        {
            ["attack1RM"] = moves.Telegraphed(Strikes.Forehand(Stance), code: EnemyAttackBoss3.Slash, time: 0.55f, lunge: 0.4f),
            ["attack2RM"] = moves.Telegraphed(Strikes.Backhand(Stance, 70), code: EnemyAttackBoss3.Backhand, time: 0.55f, lunge: 0.5f),
            ["attack3RM"] = moves.Telegraphed(
                Strikes.Left(stance => Strikes.Kick(stance), Stance), code: EnemyAttackBoss3.Kick, time: 0.5f, lunge: 0.1f),
            ["attackSHOTRM"] = Shot(),
            ["buff1"] = Rally(),
            ["buff2"] = BossMoves.Laugh(Stance, laughing, 2.4f),
            ["AlaBarre"] = Cycle(4, phase => AtHelm(Wave(phase))),
        };
    }

    /// <summary>He drops into a crouch to aim, which brings the muzzle down to the hero's chest.</summary>
    private static Motion Shot()
    {
        Pose aiming = Stance.Hips(0, -0.22f, 0).Torso(10, 58).Look(6, 0, 10).LeftFoot(0.02f, 0, 0.36f, splay: 2)
            .LeftArm(-4, -24, 1).Shield(0).RightArm(100, -20, 0.8f).Blade(70, 60);
        Pose kicked = aiming.Hips(0, -0.18f, -0.08f).Torso(-4, 50).Face(0.8f).LeftArm(0, 14, 0.8f).Shield(0, 55);
        // The shot is raised at 0.7, at the end of the steady aim. The recoil lifts the pistol arm
        // straight afterwards, so a later event would fire from the wrong height.
        return From(Stance).To(0.35f, aiming).Hold(0.7f).Event(ClipEvents.LeftHandAttack, EnemyAttackBoss3.Shot)
            .To(0.8f, kicked, Ease.Out).To(1.05f, kicked.Shield(0, 70)).To(1.5f, Stance);
    }

    private static Motion Rally()
    {
        Pose raised = Stance.Hips(0, 0, 0).Torso(-14, 6).Look(-20).Face(1)
            .RightArm(24, 74, 1).Blade(10, 92).LeftArm(85, 6, 0.7f).Shield(70, 60);
        Pose pointing = Stance.Hips(0, -0.12f, 0.08f).Torso(14, -28).Face(0.9f).RightArm(0, 4, 1).Blade(0, 8);
        return From(Stance).To(0.4f, raised, Ease.Out).To(0.8f, raised.Blade(-20, 104).Face(0.4f)).To(1.15f, raised.Blade(30, 100))
            .To(1.45f, pointing, Ease.In).Hold(1.8f).To(2.2f, Stance);
    }

    /// <summary>
    /// The arms swing by opposite amounts, as on a wheel: at a turn of 1 the right is at -12 and
    /// the left at -36.
    /// </summary>
    private static Pose AtHelm(float turn) => Stance.Hips(0.02f * turn, -0.03f, 0).Torso(2, 0, 4 * turn).Look(0, 14 * turn)
        .RightFoot(0.1f, 0, -0.05f).LeftFoot(0.1f, 0, 0.05f)
        .RightArm(4, -24 + 12 * turn, 0.85f).Blade(20, 80).LeftArm(4, -24 - 12 * turn, 0.85f).Shield(0, 40);
}
