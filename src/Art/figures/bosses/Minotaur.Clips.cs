/*
 * Builds the minotaur's animation clips, keyed by clip name. Model calls Clips once the body is
 * sculpted. Clips copies the common boss set, then sets its own entries by indexer, so a shared
 * name is replaced.
 */
using Morvane.Game;
using static Morvane.Art.Figures.Motion;

namespace Morvane.Art.Figures;

public sealed partial class Minotaur
{
    /// <summary>
    /// Both the shared moves and each strike are built from this pose, so changing it shifts the
    /// clips together.
    /// </summary>
    private static readonly Pose Stance = Stances.Prowling.Presented(lean: 8, lookDown: 4).Hips(0, -0.1f, 0).Face(0.1f)
        .RightArm(30, -54, 0.84f).Blade(14, 34).LeftArm(64, -58, 0.78f).LeftHand();

    private static Dictionary<string, Motion> Clips(Humanoid rig)
    {
        var moves = new HumanMotions(rig, Stance);
        // Blow clears the strike's StopEvent and places EndOfBlow itself at 1.05. With playback a
        // third faster, the hit keyed at 0.8 comes after about 0.6 s and the end after about 0.79
        // s.
        return new(BossMoves.Common(moves))
        {
            ["attack1RM"] = Blow(Strikes.Left(stance => Strikes.Hook(stance), Stance), EnemyAttackBoss4.Punch, lunge: 0.15f),
            ["attack2RM"] = Blow(Strikes.Forehand(Stance, 70), EnemyAttackBoss4.Forehand, lunge: 0.25f),
            ["attack3RM"] = Blow(Strikes.Chop(Stance), EnemyAttackBoss4.Chop, lunge: 0.25f),
            ["attack4RM"] = Blow(Strikes.Backhand(Stance, 72), EnemyAttackBoss4.Backhand, lunge: 0.25f),
            ["attack5RM"] = Blow(Strikes.Left(stance => Strikes.Kick(stance, 0.6f), Stance), EnemyAttackBoss4.LeftKick, lunge: 0),
            ["attack6RM"] = Blow(Strikes.Roundhouse(Stance, 0.7f), EnemyAttackBoss4.RightKick, lunge: 0),
            ["attackRameRM"] = moves.Run(5).Layered((pose, _) => pose.Plus(Pose.Rest.Torso(34).Hips(0, -0.08f, 0)).Look(42).Blade(40, 10)),
            ["buff1"] = moves.Roar(1.7f),
        };

        // The game plays these a third faster than they are keyed.
        Motion Blow(Strike strike, int code, float lunge) =>
            moves.Telegraphed(strike with { StopEvent = null }, code, time: 0.8f, lunge)
                .EventAt(1.05f, strike.Event, EnemyAttackBoss4.EndOfBlow);
    }
}
