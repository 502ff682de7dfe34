using Morvane.Game;
using static Morvane.Art.Figures.Motion;

namespace Morvane.Art.Figures;

/// <summary>The clips that every two-legged boss has. Their timing fits the game's toss of a dying boss and its jumps.</summary>
internal static class BossMoves
{
    /// <summary>A boss comes from the right and shows its left side, so it stands turned a little that way, to the camera.</summary>
    public static Pose Presented(this Pose stance, float lean, float lookDown) =>
        stance.Mirrored().Torso(lean, -16).Look(lookDown, -14);

    public static Grip GripOf(EnemyType boss) => HandGrip.Right(boss) is { } grip ? new Grip(grip.Offset, grip.Angles) : default;

    public static Dictionary<string, Motion> Common(HumanMotions moves, float walk = 1.5f, float run = 4) => new()
    {
        ["Back"] = moves.BackStep(),
        ["Idle"] = moves.Idle(),
        ["Walk"] = moves.Walk(walk),
        ["Run"] = moves.Run(run),
        ["runStopL"] = moves.Skid().Lasting(0.85f),
        ["runStopR"] = moves.Skid(onRightFoot: true).Lasting(0.85f),
        ["HitFront1"] = moves.HitFront().Lasting(0.85f),
        ["HitFront2"] = moves.HitFront(inBelly: true).Lasting(0.85f),
        ["HitBack1"] = moves.HitBack().Lasting(0.85f),
        ["HitBack2"] = moves.HitBack(onShoulder: true).Lasting(0.85f),
        ["JumpStart"] = moves.TakeOff(0.7f),
        ["JumpFly"] = Cycle(1, phase => moves.Jump().PoseAt(0.35f + 0.1f * Wave(phase))).Moving(new(0, 0, 3)),
        ["JumpEnd"] = moves.Land(impact: 0.36f, length: 1.6f),
        ["DieRM"] = moves.KnockedOnBack(landing: 1.4f, length: 2.8f),
    };

    /// <summary>A blow with a long wind-up, which the player can read and answer.</summary>
    public static Motion Telegraphed(this HumanMotions moves, Strike strike, int code, float time, float lunge) =>
        moves.Attack(strike with { Swing = strike.Swing * 1.3f, Carry = strike.Carry * 1.3f }, code, time, time + 0.8f, lunge);

    /// <summary>Adds one of the boss's own sounds, by its number in the boss's sound set.</summary>
    public static Motion Voiced(this Motion motion, float time, int sound) => motion.EventAt(time, ClipEvents.PlayCustom, sound);

    /// <summary>Shakes with laughter in the given pose, and ends in <paramref name="rest"/>.</summary>
    public static Motion Laugh(Pose rest, Pose laughing, float length) =>
        From(rest).To(length * 0.18f, laughing).Hold(length * 0.75f).To(length, rest).Layered((pose, phase) =>
        {
            float heave = Wave(phase * length * 4.5f) * Maths.Clamp01(2.2f - MathF.Abs(phase - 0.47f) * 6);
            return pose.Plus(Pose.Rest.Torso(2.5f * heave).Look(-3 * heave).Hips(0, 0.008f * heave, 0).Face(0.25f * heave));
        });
}
