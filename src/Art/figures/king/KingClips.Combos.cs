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

    private static IEnumerable<KeyValuePair<string, Motion>> Combos =>
    [
        .. Combo("Combo_01", Sword,
            new(0, Forehand(Sword), 11),
            new(0.188f, Backhand(Sword, 80), 12),
            new(0.084f, LeapingChop(Sword), 13, Heavy: true)),
        .. Combo("Combo_02", Sword,
            new(0, Forehand(Sword, 78), 21),
            new(0.2f, Backhand(Sword, 40), 22),
            new(0.05f, Thrust(Sword), 23, Then: (Whirl(Sword), 24))),
        .. Combo("Combo_03", Sword,
            new(0, Chop(Sword), 31),
            new(0.1f, Backhand(Sword, 128), 32),
            new(0.15f, Forehand(Sword, 62), 33),
            new(0.071f, Uppercut(Sword), 34, Heavy: true)),
        .. Combo("Combo_04", Sword,
            new(0, Thrust(Sword), 41),
            new(0.29f, Forehand(Sword, 34), 42),
            new(0.253f, Backhand(Sword, 68), 43),
            new(0.191f, Whirl(Sword), 44, Heavy: true),
            new(0.139f, ShieldBash(Sword), 45, Heavy: true)),
        .. Combo("Combo_05", Sword,
            new(0, Backhand(Sword), 51),
            new(0.188f, Forehand(Sword, 122), 52),
            new(0, Chop(Sword), 53, Then: (Kick(Sword), 54))),
        .. Combo("Combo_Knife_01", Sword,
            new(0, Forehand(Sword, 66), 100),
            new(0.1f, Backhand(Sword, 72), 101),
            new(0.05f, Thrust(Sword), 102, Then: (Roundhouse(Sword, 0.75f), 103))),
        .. Combo("Combo_Object_01", Sword,
            new(0, Forehand(Sword, 40), 202),
            new(0, Backhand(Sword, 62), 200, Heavy: true),
            new(0, LeapingChop(Sword), 201, Heavy: true)),
        .. Combo("Combo_Poing_01", Fist,
            new(0, Punch(Fist), 300),
            new(0, Kick(Fist, 0.55f), 301),
            new(0, ShieldBash(Fist), 302),
            new(0, Roundhouse(Fist), 303, Heavy: true)),
        .. Combo("Combo_Poing_02", Fist,
            new(0, Hook(Fist), 304),
            new(0, ShieldBash(Fist), 305),
            new(0, Roundhouse(Fist, 0.6f), 306),
            new(0, LeftLeg(FlyingKick(Fist)), 307, Heavy: true)),
        .. Combo("Combo_Poing_03", Fist,
            new(0, Kick(Fist, 0.4f), 308),
            new(0, Roundhouse(Fist, 0.7f), 309),
            new(0, Kick(Fist, 0.8f), 310, Then: (LeftLeg(Roundhouse(Fist)), 311))),
    ];

    private static Strike LeftLeg(Strike kick) => kick.Mirrored().Changed(pose => pose.RightArm(20, -24, 0.55f).Shield(60));

    /// <summary>Each step starts where the one before ended, so that the blade flows on while the game fades between them.</summary>
    private static IEnumerable<KeyValuePair<string, Motion>> Combo(string name, Pose stance, params ComboStep[] steps)
    {
        Pose start = stance;
        foreach ((int index, ComboStep step) in steps.Index())
        {
            float contact = step.Entry + (step.Heavy ? HeavyDelay : index == 0 ? OpeningDelay : FollowingDelay);
            Beat[] beats = [new(step.Strike, contact, Lunge, step.Code)];
            if (step.Then is var (strike, code))
                beats = [.. beats, new(strike, contact + SecondBlowDelay, Lunge, code)];

            bool isLast = index == steps.Length - 1;
            float closing = beats[^1].Time + (isLast ? EndDelay : ChainDelay);
            Motion motion = new Attack(start, stance, beats) { Entry = step.Entry }.Finish(closing + Recovery);
            yield return new($"{name}_{index + 1}RM", motion.EventAt(closing, isLast ? "EnchaineEnd" : "Enchaine"));

            start = Pose.Mix(stance, beats[^1].Strike.FollowThrough.Body(0), 0.6f);
        }
    }

    /// <param name="Entry">The second at which the game enters the clip.</param>
    /// <param name="Strike">The blow.</param>
    /// <param name="Code">Its attack code.</param>
    /// <param name="Heavy">Whether it has a long wind-up.</param>
    /// <param name="Then">A second blow in the same step.</param>
    private sealed record ComboStep(float Entry, Strike Strike, int Code, bool Heavy = false, (Strike Strike, int Code)? Then = null);
}
