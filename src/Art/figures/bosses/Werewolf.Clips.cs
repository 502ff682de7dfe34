/*
 * Builds the werewolf's named animation clips, from claw, bite, slam and leap attacks to roars and
 * a transformation. Clips starts from the moves that bosses have in common and adds his own by
 * name. Scissors, Bite and Pounce take a finished strike and replace only some of its poses.
 * Stance is the root of the poses here, so a change to it shifts nearly every clip.
 */
using Morvane.Game;
using static Morvane.Art.Figures.Motion;

namespace Morvane.Art.Figures;

public sealed partial class Werewolf
{
    private static readonly Pose Stance = Stances.Prowling.Presented(lean: 20, lookDown: -2)
        .Hips(0, -0.17f, -0.03f).Face(0.4f).Arms(40, -46, 0.8f)
        .LeftFoot(0.09f, 0, -0.2f, heel: 26, splay: 26).RightFoot(0.07f, 0, 0.16f, heel: 20, splay: 12);

    private static Pose Howling => Stance.Hips(0, -0.08f, 0.06f).Torso(-34, 4).Look(-62).Face(0.9f).Arms(80, -46, 0.9f);

    private static Dictionary<string, Motion> Clips(Humanoid rig)
    {
        var moves = new HumanMotions(rig, Stance);
        // One slam serves two clips: attack4RM plays it as it is and attack6RM passes it through
        // Pounce, so an edit here changes both.
        Strike slam = Strikes.Smash(Stance).Changed(pose => pose.RightHand(0.4f).LeftHand(0.4f));
        // The common clips are copied in first and the indexers run afterwards, so a name already
        // in the common set is replaced rather than rejected as a duplicate.
        return new(BossMoves.Common(moves, walk: 1.7f, run: 4.8f))
        {
            ["JumpStart"] = moves.TakeOff(1.3f),
            ["attack1RM"] = moves.Telegraphed(Strikes.Left(Claw, Stance), code: BeastBlow.LeftClaw, time: 0.5f, lunge: 0.5f),
            ["attack2RM"] = moves.Telegraphed(Claw(Stance), code: BeastBlow.RightClaw, time: 0.5f, lunge: 0.5f),
            ["attack3RM"] = moves.Telegraphed(Scissors(), code: BeastBlow.BothClaws, time: 0.6f, lunge: 0.6f),
            ["attack4RM"] = moves.Telegraphed(slam, code: EnemyAttackBoss2.GroundSlam, time: 0.8f, lunge: 0),
            ["attack5RM"] = moves.Telegraphed(Bite(), code: BeastBlow.Bite, time: 0.55f, lunge: 0.7f).Voiced(0.5f, EnemySoundBoss2.Bite),
            ["attack6RM"] = moves.Telegraphed(Pounce(slam), code: EnemyAttackBoss2.Pounce, time: 0.7f, lunge: 1)
                .Voiced(0.3f, EnemySoundBoss2.Snarl),
            ["buff1"] = From(Stance).To(0.35f, Stance.Torso(36).Look(20))
                .To(0.8f, Howling).To(2.4f, Howling.Look(-70, 8).Face(0.7f)).To(3.1f, Stance),
            ["buff2"] = moves.Roar(1.7f).Voiced(0.35f, EnemySoundBoss2.Roar),
            ["Boss2Garou"] = Transformation(),
        };
    }

    /// <summary>
    /// Takes the stance as a parameter because Clips also hands the method itself to Strikes.Left,
    /// which must be able to call it with a pose.
    /// </summary>
    private static Strike Claw(Pose stance) => Strikes.Hook(stance, opening: 0.9f);

    /// <summary>Both claws, from wide apart to crossed.</summary>
    private static Strike Scissors()
    {
        Strike claw = Claw(Stance);
        return claw with
        {
            WindUp = claw.WindUp.Torso(-12, 4).Arms(100, 20, 0.9f).LeftHand(0.9f),
            Contact = claw.Contact.Torso(24, 0).Arms(8, -18, 1).LeftHand(0.9f),
            FollowThrough = claw.FollowThrough.Torso(36, 0).Arms(-42, -40, 0.85f).LeftHand(0.9f),
        };
    }

    private static Strike Bite()
    {
        // The bite borrows the claw's hook, and whatever the three poses below leave unset still
        // comes from it. Face drops from 1.2 at contact to 0 afterwards, so the jaws close only
        // once the lunge has landed.
        Strike lunge = Claw(Stance);
        return lunge with
        {
            WindUp = lunge.WindUp.Torso(-8, 10).Look(-16).Face(1.3f).Arms(70, -40, 0.8f),
            Contact = lunge.Contact.Hips(0, -0.24f, 0.2f).Torso(50, 0).Look(6).Face(1.2f).Arms(100, -60, 0.9f),
            FollowThrough = lunge.FollowThrough.Hips(0, -0.28f, 0.24f).Torso(56, 0).Look(12, 0, 18).Face(0).Arms(120, -56, 0.9f),
        };
    }

    /// <summary>
    /// Contact is left alone, so the leap lands with the very blow of the slam passed in.
    /// </summary>
    private static Strike Pounce(Strike slam) => slam with
    {
        WindUp = slam.WindUp.Hips(0, 0.32f, 0.1f).Arms(40, 70, 0.9f)
            .LeftFoot(0, 0.66f, 0.4f, heel: 30).RightFoot(0.02f, 0.5f, -0.1f, heel: 65),
        FollowThrough = slam.FollowThrough.Arms(16, -40, 1),
    };

    /// <summary>Curled up and clutching his head, he wrenches from side to side, then bursts out howling.</summary>
    private static Motion Transformation()
    {
        Pose curled = Stance.Hips(0, -0.45f, -0.1f).Torso(46, 0).Look(40).Face(0.6f).Arms(4, 6, 0.5f);
        // The torso turns 26 and then -28 while the head turns 30 and then -30, which makes the
        // wrench. The second argument of Shudder falls from 2 at phase 0 to nothing at phase 1, so
        // the clip ends in a still Stance.
        return From(curled).To(0.5f, curled.Torso(34, 26, 12).Look(20, 30))
            .To(1, curled.Hips(0, -0.3f, 0).Torso(20, -28, -12).Look(-10, -30).Face(1))
            .To(1.3f, curled.Torso(40)).To(1.7f, Howling.Arms(85, 10, 0.9f), Ease.Out).To(2.6f, Howling).To(3, Stance)
            .Layered((pose, phase) => pose.Plus(HumanMotions.Shudder(phase * 3, 2 - 2 * phase)));
    }
}
