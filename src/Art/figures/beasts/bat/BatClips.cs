/*
 * Builds the bat's clips, each a Motion made by moving between poses. Flying gives the pose for
 * one phase of the wing beat. Flight loops it for the moving clips, while Bite, Flinch and Fall
 * use it or Hovering as keys. Bite and Flinch end in the hovering pose, so they lead back into
 * Idle; Fall ends on the ground and holds there.
 */
using Morvane.Game;
using static Morvane.Art.Figures.Motion;

namespace Morvane.Art.Figures;

/// <summary>The bat's states. The game holds it in the air.</summary>
internal static class BatClips
{
    private const int DustyBeat = 0;
    private const int LightBeat = 1;

    /// <summary>The phase of a beat at which the wings are half way down.</summary>
    private const float Downstroke = 0.5f;

    /// <summary>
    /// The same pose that Idle has at phase 0, where lean and travel are both 0.
    /// </summary>
    private static readonly Pose Hovering = Flying(0, lean: 0);

    public static Dictionary<string, Motion> All => new()
    {
        ["Back"] = Flight(0.45f, lean: -18, speed: -1.1f),
        ["Idle"] = Flight(0.5f, lean: 0, speed: 0),
        ["Walk"] = Flight(0.45f, lean: 14, speed: 1.5f),
        ["Run"] = Flight(0.34f, lean: 32, speed: 4, DustyBeat),
        ["ExitFly"] = Flight(0.36f, lean: 26, speed: 0),
        ["BiteRM"] = Bite(),
        ["HitLeft"] = Flinch(1),
        ["HitRight"] = Flinch(-1),
        ["EjectDead1"] = Fall(Sprawled(-124, wings: -6).Turn("Head", 18, 45), roll: 0),
        ["EjectDead2"] = Fall(Sprawled(48, wings: -4).Turn("Head", -34, -30), roll: 360),
    };

    /// <summary>
    /// The hand takes half of the wing's sweep, so that one number bends the whole wing.
    /// </summary>
    private static Pose Wings(Pose pose, float raised, float tips, float swept = 0) =>
        pose.TurnPair("WingR", 0, swept, raised).TurnPair("HandR", 0, swept / 2, tips);

    /// <summary>
    /// The parts read the wave at different phases so that they trail the body: the wing tips by
    /// 0.17, the head by 0.1, the legs by 0.3. The head turns against the lean, so Run's body at 32
    /// degrees is met by a head at -32.
    /// </summary>
    private static Pose Flying(float phase, float lean) =>
        Wings(Pose.Rest, 14 + 50 * Wave(phase), -8 + 36 * Wave(phase - 0.17f), 6 + 14 * Wave(phase + 0.25f))
            .Shift("Body", 0, -0.045f * Wave(phase - 0.08f), 0).Turn("Body", lean + 4 * Wave(phase))
            .Turn("Head", -lean - 4 * Wave(phase - 0.1f)).Turn("Jaw", 16 + 6 * Wave(phase))
            .TurnPair("EarR", -lean / 2 + 9 * Wave(phase - 0.25f)).TurnPair("LegR", lean + 16 * Wave(phase - 0.3f));

    /// <summary>
    /// Travel grows with the phase and reaches speed times length: 4 * 0.34 = 1.36 for Run. A speed
    /// of 0 beats on the spot.
    /// </summary>
    private static Motion Flight(float length, float lean, float speed, int beatCode = LightBeat) =>
        Cycle(length, phase => Flying(phase, lean).Advance(speed * length * phase))
            .EventAt(length * Downstroke, ClipEvents.FootStep, beatCode);

    /// <summary>Rises with its wings high and its jaws wide, then dives on one great downstroke.</summary>
    private static Motion Bite()
    {
        // It beats back to where it came from. Gaining ground with each bite would push it past the hero, out of his lane.
        const float Recoil = 0.2f;
        const float Dive = 0.08f;
        Pose reared = Wings(Hovering, 74, 24, 16).Shift("Body", 0, 0.2f, -0.22f)
            .Turn("Body", -28).Turn("Head", 14).Turn("Jaw", 48).TurnPair("LegR", -50);
        // Starts from the reared pose, so the jaw stays open at 48 degrees until the clamp.
        Pose diving = Wings(reared, 10, 20, 38).Shift("Body", 0, -0.08f, 0.3f)
            .Turn("Body", 42).Turn("Head", -48).TurnPair("EarR", -35).TurnPair("LegR", 30);
        Pose clamped = Wings(diving, -46, -34, -14).Shift("Body", 0, -0.14f, 0.36f).Turn("Head", -24).Turn("Jaw", 0);
        // The event is chained to the key at 0.5, where the dive lands. Travel goes from 0.08
        // ahead to 0.14 behind and ends 0.2 behind.
        return From(Hovering).To(0.14f, Flying(0.7f, -14)).To(0.32f, reared).To(0.4f, reared.Turn("Body", -34))
            .To(0.5f, diving.Advance(Dive), Ease.In).Event(ClipEvents.RightFist, EnemyAttackBat.Bite)
            .To(0.6f, clamped.Advance(Dive), Ease.Out)
            .To(0.8f, Flying(0.25f, -22).Advance(-Recoil * 0.7f)).To(0.98f, Flying(0.72f, 0).Advance(-Recoil))
            .To(1.1f, Hovering.Advance(-Recoil));
    }

    private static Motion Flinch(float side)
    {
        Pose struck = Wings(Hovering, 28, -55, -38).Shift("Body", 0, 0.06f, -0.16f).Turn("Body", -42, 22 * side, 28 * side)
            .Turn("Head", -14, 24 * side).Turn("Jaw", 44).TurnPair("EarR", 35).TurnPair("LegR", -55);
        // Starts 30% of the way into the blow, so the hit shows from the first frame.
        return From(Pose.Mix(Hovering, struck, 0.3f)).To(0.08f, struck, Ease.Out)
            .To(0.26f, Flying(0.25f, -22)).To(0.44f, Flying(0.72f, -4)).To(0.6f, Hovering);
    }

    /// <summary>On the ground, with the wings lying flat.</summary>
    private static Pose Sprawled(float pitch, float wings) => Pose.Rest.Shift("Body", 0, -0.16f, 0).Turn("Body", pitch).Turn("Jaw", 28)
        .TurnPair("WingR", pitch < 0 ? -32 : -24, 0, wings).TurnPair("HandR", 0, 14, 0).TurnPair("EarR", 0, 0, -40).TurnPair("LegR", -25);

    private static Motion Fall(Pose lying, float roll)
    {
        // A roll of 360 ends in the same attitude as 0, so it can only show on the way down.
        lying = lying.Plus(Pose.Rest.Turn("Body", 0, 0, roll));
        Pose tumbling = Wings(Pose.Mix(Hovering, lying, 0.6f), 40, 40, -25).Turn("Jaw", 48);
        // Subtracting 1 keeps the sign from being 0: a roll of 0 gives wings at -24 and a roll of
        // 360 gives 24. The body then bounces by 0.07 and settles.
        return From(Flying(0.2f, -20)).To(0.3f, tumbling).To(0.68f, Wings(lying, 24 * MathF.Sign(roll - 1), 10))
            .To(0.8f, lying.Plus(Pose.Rest.Shift("Body", 0, 0.07f, 0)), Ease.Out).To(0.94f, lying, Ease.In).Hold(1.2f);
    }
}
