using Morvane.Game;
using static Morvane.Art.Figures.Strikes;

namespace Morvane.Art.Figures;

// Every step of every combo.
internal sealed partial class KingClips
{
    /// <summary>Seconds from where the game enters a step to its contact: an opening blow answers the button at once.</summary>
    private const float OpeningDelay = 0.19f;
    private const float FollowingDelay = 0.25f;
    private const float HeavyDelay = 0.36f;

    /// <summary>Seconds between the two contacts of a double step.</summary>
    private const float SecondBlowDelay = 0.44f;

    /// <summary>Seconds from the last contact to the event that closes the step.</summary>
    private const float ChainDelay = 0.22f;
    private const float EndDelay = 0.36f;

    /// <summary>Seconds from that event to the regained stance.</summary>
    private const float Recovery = 0.3f;

    private const float Lunge = 0.26f;

    /// <summary>The strikes of each combo's steps, in the order of its rows in the game's tables, which give their timing.</summary>
    private static IEnumerable<KeyValuePair<string, Motion>> Combos =>
    [
        .. Combo(HerosCombo.Sword[0], Sword,
            new(Forehand(Sword)),
            new(Backhand(Sword, 80)),
            new(LeapingChop(Sword), Heavy: true)),
        .. Combo(HerosCombo.Sword[1], Sword,
            new(Forehand(Sword, 78)),
            new(Backhand(Sword, 40)),
            new(Thrust(Sword), Then: Whirl(Sword))),
        .. Combo(HerosCombo.Sword[2], Sword,
            new(Chop(Sword)),
            new(Backhand(Sword, 128)),
            new(Forehand(Sword, 62)),
            new(Uppercut(Sword), Heavy: true)),
        .. Combo(HerosCombo.Sword[3], Sword,
            new(Thrust(Sword)),
            new(Forehand(Sword, 34)),
            new(Backhand(Sword, 68)),
            new(Whirl(Sword), Heavy: true),
            new(ShieldBash(Sword), Heavy: true)),
        .. Combo(HerosCombo.Sword[4], Sword,
            new(Backhand(Sword)),
            new(Forehand(Sword, 122)),
            new(Chop(Sword), Then: Kick(Sword))),
        .. Combo(HerosCombo.Knife[0], Sword,
            new(Forehand(Sword, 66)),
            new(Backhand(Sword, 72)),
            new(Thrust(Sword), Then: Roundhouse(Sword, 0.75f))),
        .. Combo(HerosCombo.Club[0], Sword,
            new(Forehand(Sword, 40)),
            new(Backhand(Sword, 62), Heavy: true),
            new(LeapingChop(Sword), Heavy: true)),
        .. Combo(HerosCombo.BareHands[0], Fist,
            new(Punch(Fist)),
            new(Kick(Fist, 0.55f)),
            new(ShieldBash(Fist)),
            new(Roundhouse(Fist), Heavy: true)),
        .. Combo(HerosCombo.BareHands[1], Fist,
            new(Hook(Fist)),
            new(ShieldBash(Fist)),
            new(Roundhouse(Fist, 0.6f)),
            new(LeftLeg(FlyingKick(Fist)), Heavy: true)),
        .. Combo(HerosCombo.BareHands[2], Fist,
            new(Kick(Fist, 0.4f)),
            new(Roundhouse(Fist, 0.7f)),
            new(Kick(Fist, 0.8f), Then: LeftLeg(Roundhouse(Fist)))),
    ];

    private static Strike LeftLeg(Strike kick) => kick.Mirrored().Changed(pose => pose.RightArm(20, -24, 0.55f).Shield(60));

    /// <summary>Each step starts where the one before ended, so that the blade flows on while the game fades between them.</summary>
    private static IEnumerable<KeyValuePair<string, Motion>> Combo(HerosCombo combo, Pose stance, params ComboStep[] steps)
    {
        if (steps.Length != combo.Steps.Length)
            throw new ArgumentException($"{combo.Name} has {combo.Steps.Length} steps, not {steps.Length}.", nameof(steps));

        Pose start = stance;
        foreach ((int index, (HerosCombo.Step timing, ComboStep step)) in combo.Steps.Zip(steps).Index())
        {
            Strike[] strikes = step.Then is { } then ? [step.Strike, then] : [step.Strike];
            if (strikes.Length != timing.Blows.Length)
                throw new ArgumentException($"Step {index + 1} of {combo.Name} deals {timing.Blows.Length} blows, not {strikes.Length}.");

            float contact = timing.Entry + (step.Heavy ? HeavyDelay : index == 0 ? OpeningDelay : FollowingDelay);
            Beat[] beats =
                [.. strikes.Select((strike, blow) => new Beat(strike, contact + blow * SecondBlowDelay, Lunge, timing.Blows[blow].Code))];

            bool isLast = index == steps.Length - 1;
            float closing = beats[^1].Time + (isLast ? EndDelay : ChainDelay);
            Motion motion = new Attack(start, stance, beats) { Entry = timing.Entry }.Finish(closing + Recovery);
            string closes = isLast ? ClipEvents.EnchaineEnd : ClipEvents.Enchaine;
            yield return new(combo.StateOf(index), motion.EventAt(closing, closes));

            start = Pose.Mix(stance, beats[^1].Strike.FollowThrough.Body(0), 0.6f);
        }
    }

    /// <param name="Strike">The blow.</param>
    /// <param name="Heavy">Whether it has a long wind-up.</param>
    /// <param name="Then">A second blow in the same step.</param>
    private sealed record ComboStep(Strike Strike, bool Heavy = false, Strike? Then = null);
}
