/*
 * Builds Nocthar's clips: fights, summons and the scenes on his throne. Clips extends a copy of
 * the common boss set, replacing entries that share a name. The fighting clips start from Stance
 * and the seated ones from Enthroned, which is itself derived from Stance. Times given to To and
 * Hold count from the start of the clip, not from the previous key.
 */
using Morvane.Game;
using static Morvane.Art.Figures.Motion;

namespace Morvane.Art.Figures;

public sealed partial class Nocthar
{
    /// <summary>
    /// Enthroned below reads this field in its own initialiser, and static fields initialise in
    /// textual order, so this one must stay above it.
    /// </summary>
    private static readonly Pose Stance = Stances.Armed.Presented(lean: -3, lookDown: 5).Hips(0, -0.04f, 0).Face(0, 0.15f, -1)
        .RightArm(20, -52, 0.88f).Blade(10, 14).LeftArm(62, -52, 0.7f).LeftHand(0.6f);

    /// <summary>On a seat 0.62 m high, with his hands on its arms.</summary>
    private static readonly Pose Enthroned = Stance.Hips(0, -0.3f, -0.1f).Torso(-4, 0).Look(8)
        .RightFoot(0.08f, 0, 0.38f, knee: 8).LeftFoot(0.08f, 0, 0.46f, knee: 8).Arms(28, -52, 0.82f).RightHand(0.5f).LeftHand(0.5f);

    private static Dictionary<string, Motion> Clips(Humanoid rig)
    {
        var moves = new HumanMotions(rig, Stance);
        // The hand is set after Left has made the punch left-handed, so the change reaches the
        // finished poses of the casting arm.
        Strike cast = Strikes.Left(stance => Strikes.Punch(stance), Stance).Changed(pose => pose.LeftHand(1));
        // The laugh adds a tremble of 52 waves over a 7-second clip, about 7.4 a second as keyed
        // and half that in play. Lengthening the hold slows the tremble unless 52 grows with it.
        Pose laughing = Enthroned.Torso(-14).Look(-28).Face(0.7f, 0.5f, -1);
        Pose pointing = Enthroned.Torso(20, 24).Look(0).Face(0.6f, 0, -1).LeftArm(-4, 4, 1).LeftHand(0.9f);
        // SeatedStanding ends in this pose, built on Stance rather than Enthroned, so he finishes
        // on his feet and does not return to the seat.
        Pose risen = Stance.RightArm(30, 60, 0.95f).Blade(0, 100).Face(1, 0, -1);
        // Brooding multiplies its phase only by whole numbers, so the looping Seated clip ends
        // where it began; a fractional factor would make it jump.
        return new(BossMoves.Common(moves))
        {
            ["RunStop"] = moves.Skid().Lasting(0.85f),
            ["JumpStart"] = moves.TakeOff(1.2f),
            ["attack1RM"] = moves.Attack(
                Strikes.Forehand(Stance, 75), code: EnemyAttackBoss6.QuickSlash, time: 0.48f, length: 1.4f, lunge: 0.4f),
            ["attack2RM"] = moves.Telegraphed(
                Strikes.Left(stance => Strikes.Kick(stance), Stance), code: EnemyAttackBoss6.Kick, time: 0.5f, lunge: 0.5f),
            ["attack3RM"] = moves.Telegraphed(Strikes.Whirl(Stance), code: EnemyAttackBoss6.Cleave, time: 0.65f, lunge: 0.5f),
            ["attack4RM"] = moves.Telegraphed(Strikes.Thrust(Stance), code: EnemyAttackBoss6.Sweep, time: 0.6f, lunge: 0.6f),
            ["attack5RM"] = moves.Telegraphed(cast, code: EnemyAttackBoss6.Fireball, time: 0.75f, lunge: 0),
            ["attack6RM"] = moves.Telegraphed(Strikes.LeapingChop(Stance), code: EnemyAttackBoss6.GroundStrike, time: 0.85f, lunge: 0),
            ["buff1"] = Summoning().Voiced(0.4f, EnemySoundBoss6.Roar1),
            ["buff2"] = moves.Roar(2).Voiced(0.45f, EnemySoundBoss6.Roar2),
            ["Seated"] = Cycle(4, Brooding),

            // Played at half speed and left at 0.15, so the whole laugh lies in its first second.
            ["SeatedLaughing"] = From(Enthroned).To(0.15f, laughing).Hold(7)
                .Layered((pose, phase) => pose.Plus(Pose.Rest.Torso(3 * Wave(phase * 52)).Face(0.3f * Wave(phase * 52)))),
            ["SeatedPointing"] = From(Enthroned).To(0.7f, pointing, Ease.Out).To(1.4f, pointing.Face(0.2f, 0, -1)).To(2, pointing)
                .Hold(4.4f).Voiced(0.3f, EnemySoundBoss6.Speech),
            ["SeatedStanding"] = From(Enthroned).To(0.5f, Enthroned.Torso(34)).To(1.2f, Stance).To(1.6f, risen, Ease.Out)
                .Hold(2.6f).Voiced(0.6f, EnemySoundBoss6.SpeechAngry),
        };
    }

    /// <summary>Breathes, looks about and drums his fingers.</summary>
    private static Pose Brooding(float phase) => Enthroned
        .Plus(Pose.Rest.Torso(1.5f * Wave(phase)).Look(0, 3 * Wave(phase + 0.2f))).Fingers(0.5f, 0.55f + 0.3f * Wave(phase * 4));

    /// <summary>Drags his servants up out of the ground with his left hand.</summary>
    private static Motion Summoning()
    {
        // The low reach bends the trunk forward by 26 with the hips dropped 0.2; the next pose
        // leans back by 16. That contrast makes the pull read as heavy.
        Pose low = Stance.Hips(0, -0.2f, 0).Torso(26, 30).Look(24).LeftArm(20, -60, 1).LeftHand(1);
        Pose high = Stance.Hips(0, 0, 0.03f).Torso(-16, 20).Look(-26).Face(1, 0, -1)
            .LeftArm(30, 76, 1).LeftHand(0.5f).RightArm(85, -30, 0.95f).Blade(75, -15);
        // Holds the raised pose from 1.1 to 1.7, then returns to Stance at 2.3, so the next clip
        // can take over from the usual pose.
        return From(Stance).To(0.45f, low).To(1.1f, high).Hold(1.7f).To(2.3f, Stance);
    }
}
