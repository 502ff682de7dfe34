using Morvane.Game;

namespace Morvane.Art.Figures;

/// <summary>The clips that every humanoid enemy has: getting about, being hurt, being carried, and the plain arrivals.</summary>
internal partial class FighterClips(Humanoid rig, Manner manner)
{
    /// <summary>A blow lands this late, so that the player sees it coming and the game's lunge has closed the distance.</summary>
    private const float BlowTime = 0.55f;
    private const float AttackLength = 1.25f;

    protected Humanoid Rig => rig;
    protected Manner Manner => manner;
    protected Pose Stance => manner.Stance;
    protected HumanMotions Moves { get; } = new(rig, manner.Stance) { ArmSwing = manner.ArmSwing };

    /// <summary>A motion that plays once, with its pose worked out from its phase.</summary>
    public static Motion Once(float length, Func<float, Pose> poseAtPhase) =>
        Motion.From(Pose.Rest).Hold(length).Layered((_, phase) => poseAtPhase(phase));

    public virtual Dictionary<string, Motion> All() => new(Locomotion(Moves, ""))
    {
        ["runStopL"] = Moves.Skid().Lasting(0.8f),
        ["runStopR"] = Moves.Skid(onRightFoot: true).Lasting(0.8f),
        ["Jump"] = Moves.Jump(0.9f),
        ["HitFront1"] = Moves.HitFront().Lasting(0.7f),
        ["HitFront2"] = Moves.HitFront(inBelly: true).Lasting(0.7f),
        ["HitBack1"] = Moves.HitBack().Lasting(0.7f),
        ["HitBack2"] = Moves.HitBack(onShoulder: true).Lasting(0.7f),
        ["EjectFront1"] = Moves.KnockedOnBack(spin: 40),
        ["EjectFront2"] = Moves.KnockedOnBack(landing: 0.55f),
        ["EjectFront3"] = Moves.KnockedOnBack(landing: 0.7f, spin: -55),
        ["EjectBack"] = Moves.KnockedOnFace(),
        ["RiseFront1"] = Moves.RiseFromBack(),

        // Short, because at an eighth of its speed it is also the five-second climb out of a grave.
        ["RiseFront2"] = Moves.RiseFromBack(0.8f),
        ["RiseBack"] = Moves.RiseFromFace(),
        ["Pickup"] = Moves.PickUp(0.7f, taken: 0.85f),
        ["Carried"] = Struggle(),
        ["Shield_Guard"] = Moves.Guard(),
        ["Shield_Hit"] = Moves.GuardHit(),
        ["Shield_Break"] = Moves.GuardBroken(),
        ["Sit_Ground"] = Sit(),
        ["Sleep_Ground"] = Sleep(),
        ["Sit_Ground_StandingRM"] = StandUp(Seated),
        ["Sleep_Ground_StandingRM"] = StandUp(Asleep),
    };

    /// <summary>The four clips of a locomotion blend.</summary>
    protected Dictionary<string, Motion> Locomotion(HumanMotions moves, string prefix) => new()
    {
        [prefix + "Back"] = moves.BackStep(manner.WalkSpeed * 0.75f),
        [prefix + "Idle"] = moves.Idle(2.4f).Layered((pose, phase) => pose.Plus(manner.Fidget(phase))),
        [prefix + "Walk"] = Swaggering(moves.Walk(manner.WalkSpeed)),
        [prefix + "Run"] = Swaggering(moves.Run(manner.RunSpeed)),
    };

    protected Motion Blow(Strike strike, int code, HumanMotions? moves = null) =>
        (moves ?? Moves).Attack(strike, code, BlowTime / manner.Tempo, AttackLength / manner.Tempo);

    protected Motion Roar() => Moves.Roar(2).EventAt(0.45f, ClipEvents.PlayBuff);

    /// <summary>Walks that many metres, of which the root motion is only the share that the game multiplies back up.</summary>
    protected Motion WalkOut(float distance, float gameFactor)
    {
        Motion walk = Swaggering(Moves.Walk(manner.WalkSpeed));
        float length = distance / manner.WalkSpeed;
        return Once(length, phase => walk.PoseAt(phase * length)).Layered((pose, _) => pose.Forward(pose.Travel * (1 / gameFactor - 1)));
    }

    private Motion Swaggering(Motion stride) => stride.Layered((pose, phase) => pose.Plus(manner.Swagger(phase)));
}
