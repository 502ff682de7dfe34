/*
 * Copies the table of clips that a warrior of the same rig and manner gets, then sets the entries
 * that differ. A name that All doesn't set keeps the warrior's motion, so changes to WarriorClips
 * show here too. The exit is a walk delayed by a still start.
 */
using Morvane.Game;
namespace Morvane.Art.Figures;

/// <summary>A warrior's states, with claws for fists and a tomb for a tent.</summary>
internal sealed class MummyClips(Humanoid rig, Manner manner) : FighterClips(rig, manner)
{
    private const float TombDepth = 2;
    private const float WakingTime = 0.9f;

    private static readonly Pose Entombed = Stances.Relaxed.Hips(0, 0, 0).Torso(-5).Look(14)
        .RightFoot(-0.05f, 0, 0, splay: 4).LeftFoot(-0.05f, 0, 0, splay: 4)
        .RightArm(-58, -8, 0.47f).RightHand().LeftArm(-52, -16, 0.52f).LeftHand();

    public override Dictionary<string, Motion> All() => new(new WarriorClips(Rig, Manner).All())
    {
        ["attack_poing1"] = Blow(Strikes.Hook(Stance, 1), EnemyAttackMummy.RightClaw),
        ["attack_poing2"] = Blow(Strikes.Left(stance => Strikes.Hook(stance, 1), Stance), EnemyAttackMummy.LeftClaw),
        ["attack_poing3"] = Blow(Strikes.Smash(Stance), EnemyAttackMummy.Smash),
        ["Sit_Ground"] = Motion.Cycle(1, _ => Entombed),
        ["Exit_TentRM"] = LeaveTomb(),
    };

    /// <summary>Unfolds his arms while the game fades him in, then walks out.</summary>
    private Motion LeaveTomb()
    {
        // Phase times length is the time in seconds; taking WakingTime off it and stopping at 0
        // holds the walk's first pose for 0.9 s. Were the walk 3 s long, phase 0.5 of the 3.9 s
        // clip would show it at 1.05 s.
        Motion walk = WalkOut(TombDepth, gameFactor: 1);
        float length = WakingTime + walk.Length;
        return Once(length, phase => walk.PoseAt(MathF.Max(0, phase * length - WakingTime)));
    }
}
