/*
 * Builds the dragon's named animations as data. Clips is the entry point: Model calls it once the
 * skin is sculpted and stores the dictionary in the figure, whose rig supplies the bones named
 * here. Trunk, Folded and Spread shape a rest pose into Stance and the other key poses. Stride,
 * Flight, Flinch, Roar and Strike then string such poses together with times, sounds and events.
 * The key poses all derive from Stance, so a change to it shifts the whole set.
 */
using Morvane.Game;
using static Morvane.Art.Figures.Motion;

namespace Morvane.Art.Figures;

public sealed partial class Dragon
{
    /// <summary>
    /// The bite, either claw and the fireball all raise this same event, left claw included. Only
    /// the code sent with it tells them apart.
    /// </summary>
    private const string Blow = ClipEvents.RightHandAttack;

    /// <summary>
    /// The right foot stands 0.14 back and the left 0.2 forward. Strike counts on that 0.2 when it
    /// places the left foot.
    /// </summary>
    private static Pose Stance => Trunk(Folded(Pose.Rest, 1), 0, 0, 8, 6)
        .Step("FootR", new(0, 0, -0.14f)).Step("FootL", new(0, 0, 0.2f));

    /// <summary>
    /// Trunk gets the head turn from -8 + 14 * 1.5 + 9 * 3 = 40. This cancels the 48 degrees that
    /// body and neck lean back, all but the requested -8.
    /// </summary>
    private static Pose Reared =>
        Spread(Trunk(Stance, -14, -9, -8, 34), 28).Shift("Pelvis", 0, 0.04f, -0.1f).TurnPair("ArmR", -46, 24);

    /// <summary>Head level and low, where its fire meets the hero.</summary>
    private static Pose Lunging =>
        Trunk(Stance, 26, 19, -6, 36).Shift("Pelvis", 0, -0.14f, -0.3f).TurnPair("ArmR", -30, 20).TurnPair("WingR", -30, 34, 34);

    /// <summary>
    /// Skeleton plants the feet, so lowering the pelvis by 0.3 bends the legs instead of sinking
    /// them.
    /// </summary>
    private static Pose Crouched => Trunk(Spread(Stance, 48), 12, 6, 4, 4).Shift("Pelvis", 0, -0.3f, 0);

    /// <summary>
    /// The times given to To and Hold count from the start of the clip, not from the previous key,
    /// so they must rise along a chain. The three attack6 clips join at Lunging: the start ends on
    /// it, the loop moves around it and the end leaves from it. Change one and the seams show. A
    /// key written twice would silently replace the earlier clip.
    /// </summary>
    private static Dictionary<string, Motion> Clips() => new()
    {
        ["Back"] = Stride(new Gait(-1.2f, 0.6f, 0.14f), 1.1f),
        ["Idle"] = Cycle(3, Breathing),
        ["Walk"] = Stride(new Gait(1.6f, 0.58f, 0.2f), 1.5f),
        ["Run"] = Stride(new Gait(1.9f, 0.5f, 0.25f), 2.5f),
        ["HitFront1"] = Flinch(Trunk(Stance, -12, -12, -24, 30).Shift("Pelvis", 0, 0, -0.15f)),
        ["HitFront2"] = Flinch(Trunk(Stance, 10, 4, 0, 30, sideways: 12).Shift("Pelvis", 0, -0.12f, -0.2f)),
        ["HitBack1"] = Flinch(Trunk(Stance, 14, -14, -30, 30).Shift("Pelvis", 0, -0.06f, 0.16f)),
        ["HitBack2"] = Flinch(Trunk(Stance, 18, 4, -10, 30, sideways: -12).Shift("Pelvis", 0, -0.12f, 0.12f)),
        ["JumpStart"] = From(Stance).To(0.35f, Crouched).Hold(1.7f),
        ["JumpFly"] = Flight(0.7f, lean: 18),
        ["Arrive"] = Flight(1.1f, lean: 4),
        ["JumpEnd"] = From(Flying(0.2f, -6)).To(0.62f, Flying(0.25f, -12)).To(0.85f, Crouched, Ease.Out).To(1.6f, Stance).Hold(3.9f),
        ["DieRM"] = Death(),
        ["attack1RM"] = Bite(code: BeastBlow.Bite),
        ["attack2RM"] = BothClaws(code: BeastBlow.BothClaws),
        ["attack3RM"] = Claw(side: -1, code: BeastBlow.LeftClaw),
        ["attack4RM"] = Claw(side: 1, code: BeastBlow.RightClaw),
        ["attack5RM"] = From(Stance).To(0.55f, Reared.Turn("Jaw", 4))
            .To(0.8f, Lunging, Ease.In).Event(Blow, EnemyAttackBoss5.Fireball).Hold(1.05f).To(1.7f, Stance),
        ["attack6StartRM"] = From(Stance).To(0.6f, Reared.Turn("Jaw", 4).Scale("Chest", 1.06f, 1, 1.06f))
            .To(0.85f, Lunging, Ease.In).Hold(1.1f),
        ["attack6LoopRM"] = Cycle(0.5f, BreathingFire),
        ["attack6EndRM"] = From(Lunging).To(0.3f, Lunging.Turn("Jaw", 4)).To(0.9f, Stance),
        ["buff1"] = Roar(Reared.Turn("Head", -26)).Voiced(0.4f, EnemySoundBoss5.Roar1),
        ["buff2"] = Roar(Spread(Trunk(Stance, 12, 10, -12, 40), 30)).Voiced(0.4f, EnemySoundBoss5.Roar2),
    };

    /// <summary>Leans the body and curls the neck. The head keeps its own pitch and the tail stays behind, whatever they do.</summary>
    private static Pose Trunk(Pose pose, float lean, float neck, float head, float jaw, float sideways = 0) => pose
        .Turn("Pelvis", lean).Turn("Spine", lean * 0.3f, sideways).Turn("Chest", lean * 0.2f, sideways).Curl(Neck, neck, sideways / 2)
        .Turn("Head", head - lean * 1.5f - neck * 3).Turn("Jaw", jaw).Turn("Tail0", -lean * 0.7f);

    /// <summary>
    /// A share of 1 is the fully folded wing of Stance. A share of 0 gives zero turns to all three
    /// joints, which Spread uses to clear the fold.
    /// </summary>
    private static Pose Folded(Pose pose, float share) => pose
        .TurnPair("WingR", -8 * share, 48 * share, 14 * share)
        .TurnPair("WingMidR", 0, 8 * share, 6 * share)
        .TurnPair("WingTipR", 0, 6 * share, -26 * share);

    /// <summary>
    /// Clears the fold first, so that the middle and tip joints don't stay bent while the root
    /// opens. The lift goes to the root alone.
    /// </summary>
    private static Pose Spread(Pose pose, float lift) => Folded(pose, 0).TurnPair("WingR", 0, 30, lift);

    /// <summary>
    /// The lags of 0.1 to 0.2 let each breath travel from the hips through the chest to the neck.
    /// Phase is multiplied by whole numbers so that the loop closes: two breaths to one swing of
    /// the tail.
    /// </summary>
    private static Pose Breathing(float phase) => Stance.Plus(Pose.Rest
        .Shift("Pelvis", 0, 0.025f * Wave(phase * 2), 0).Turn("Chest", -2 * Wave(phase * 2 - 0.1f))
        .Curl(Neck, 1.5f * Wave(phase * 2 - 0.2f), 2 * Wave(phase)).Turn("Jaw", 3 * Wave(phase * 2))
        .TurnPair("WingR", 0, 0, 4 * Wave(phase * 2 - 0.15f)).TurnPair("ArmR", 3 * Wave(phase * 2 - 0.2f))
        .Curl(Tail, 0, 6 * Wave(phase)));

    private static Pose BreathingFire(float phase) => Lunging.Plus(Pose.Rest
        .Turn("Head", 0, 2 * Wave(phase * 2)).Turn("Jaw", 3 * Wave(phase * 3)).TurnPair("WingR", 0, 0, 4 * Wave(phase)));

    /// <summary>
    /// The clip's length follows from the stride and the speed, so the feet keep pace with the
    /// ground covered.
    /// </summary>
    private static Motion Stride(Gait gait, float speed)
    {
        // Walking takes 1.6 / 1.5 = 1.07 and running 1.9 / 2.5 = 0.76. The backward gait has a
        // negative stride, hence the absolute value.
        float length = MathF.Abs(gait.Stride / speed);
        // The offsets 0.02 and 0.52 set the feet half a cycle apart. The footstep events repeat
        // them as times, so change both together.
        return Cycle(length, phase => gait.Walk(Swaying(phase), phase, ("FootL", 0.02f), ("FootR", 0.52f)))
            .EventAt(length * 0.02f, ClipEvents.FootStep).EventAt(length * 0.52f, ClipEvents.FootStep);

        static Pose Swaying(float phase) => Trunk(Stance, 6, 2, 8, 6).Plus(Pose.Rest
            .Shift("Pelvis", -0.05f * Wave(phase), -0.05f - 0.035f * Wave(phase * 2 + 0.1f), 0)
            .Turn("Pelvis", 0, 6 * Wave(phase + 0.25f), 3 * Wave(phase))
            .Curl(Neck, 1.5f * Wave(phase * 2), -2 * Wave(phase + 0.25f)).Curl(Tail, 0, -5 * Wave(phase + 0.1f))
            .Turn("ArmR", -12 * Wave(phase + 0.25f)).Turn("ArmL", 12 * Wave(phase + 0.25f))
            .TurnPair("WingR", 0, 0, 4 * Wave(phase * 2)));
    }

    /// <summary>The tip of the wing trails its root through the beat.</summary>
    private static Pose Flying(float phase, float lean) => Trunk(Stance, lean, 2, 14, 14).Loose("FootR", "FootL")
        .Step("FootR", new(0, 0.1f, -0.12f)).Step("FootL", new(0, 0.2f, 0)).TurnPair("FootR", 35)
        .Shift("Pelvis", 0, -0.1f * Wave(phase - 0.1f), 0)
        .TurnPair("WingR", 24, 22 - 12 * Wave(phase + 0.25f), 48 * Wave(phase) - 20)
        .TurnPair("WingMidR", 0, 0, 16 * Wave(phase - 0.12f) - 8)
        .TurnPair("WingTipR", 0, 0, 24 * Wave(phase - 0.22f));

    private static Motion Flight(float beat, float lean) =>
        Cycle(beat, phase => Flying(phase, lean)).Moving(new(0, 0, 2)).Voiced(beat * 0.35f, EnemySoundBoss5.WingBeat);

    /// <summary>
    /// The wings are thrown open only at the first key. The second is the plain struck pose, so
    /// they fold again before the body recovers.
    /// </summary>
    private static Motion Flinch(Pose struck) => From(Stance).To(0.1f, Spread(struck, 34), Ease.Out).To(0.35f, struck).To(0.85f, Stance);

    /// <summary>
    /// The sine factor is zero at both ends of the clip, so the shaking of the neck swells and dies
    /// away without a jump.
    /// </summary>
    private static Motion Roar(Pose roaring) => From(Stance)
        .To(0.35f, Trunk(Stance, 10, 4, 24, 0)).To(0.7f, roaring, Ease.Out).Hold(1.7f).To(2.3f, Stance)
        .Layered((pose, phase) => pose.Plus(Pose.Rest.Curl(Neck, 0, 2.5f * Wave(phase * 7) * MathF.Sin(phase * MathF.PI))));

    private static Motion Bite(int code) => Strike(
        windUp: Trunk(Reared, -8, -12, 10, 40),
        contact: Lunging.Shift("Pelvis", 0, -0.14f, 0),
        code,
        followThrough: Lunging.Shift("Pelvis", 0, -0.16f, 0.05f).Turn("Jaw", 0)).Voiced(0.6f, EnemySoundBoss5.Bite);

    /// <summary>
    /// The twist goes in as Trunk's sideways turn. Claw passes it signed by side, and BothClaws
    /// passes 0 to stay straight.
    /// </summary>
    private static Pose Swiping(float twist) =>
        Trunk(Stance, 22, 2, 8, 26, twist).Shift("Pelvis", 0, -0.12f, 0.1f).TurnPair("ForearmR", 26);

    private static Motion BothClaws(int code) => Strike(
        windUp: Reared.TurnPair("ArmR", -95, 55),
        contact: Swiping(0).TurnPair("ArmR", -66, -6),
        code,
        followThrough: Swiping(0).TurnPair("ArmR", -30, -40));

    /// <param name="side">1 for the right claw, -1 for the left.</param>
    private static Motion Claw(float side, int code)
    {
        // Side also flips the signs of the twists and the arm's sideways turn. For the right claw
        // the body unwinds from 16 through -12 to -24.
        string arm = side > 0 ? "ArmR" : "ArmL";
        return Strike(
            Trunk(Stance, -6, 0, 10, 16, 16 * side).Turn(arm, -95, 60 * side),
            Swiping(-12 * side).Turn(arm, -66, 6 * side),
            code,
            Swiping(-24 * side).Turn(arm, -30, -36 * side));
    }

    /// <summary>
    /// The event falls on the contact key at 0.6. The left foot is put at 0.65 in both striking
    /// poses because Stance has it at 0.2 and the clip ends 0.45 further forward: it lands once and
    /// doesn't slide during the recovery.
    /// </summary>
    private static Motion Strike(Pose windUp, Pose contact, int code, Pose followThrough) =>
        From(Stance).To(0.45f, windUp).To(0.6f, contact.Advance(0.3f).Step("FootL", new(0, 0, 0.65f)), Ease.In).Event(Blow, code)
            .To(0.8f, followThrough.Advance(0.4f).Step("FootL", new(0, 0, 0.65f)), Ease.Out).To(1.45f, Stance.Forward(0.45f));

    /// <summary>It rears in the air, where the game holds it, then crashes on its belly with its wings over it.</summary>
    private static Motion Death()
    {
        Pose stricken = Trunk(Flying(0.25f, 0), -24, -12, -50, 44);
        Pose fallen = Trunk(Stance, 42, 15, 4, 14, sideways: 6).Shift("Pelvis", 0, -0.7f, -0.3f)
            .Step("FootR", new(0.4f, 0, -0.5f)).Step("FootL", new(-0.4f, 0, -0.4f)).TurnPair("ArmR", -62, 50)
            .TurnPair("WingR", -10, 20, -44).TurnPair("WingMidR", 0, 0, -8).TurnPair("WingTipR", 0, 0, 0);
        // The mix at 1.75 brings back a quarter of the stricken pose, a short rebound before the
        // body settles for good.
        return From(Stance).To(0.3f, stricken, Ease.Out).To(1.05f, stricken.Turn("Jaw", 50)).To(1.4f, fallen, Ease.In)
            .To(1.75f, Pose.Mix(fallen, stricken, 0.25f), Ease.Out).To(2.15f, fallen, Ease.In).Hold(2.8f);
    }
}
