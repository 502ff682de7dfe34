namespace Morvane.Art.Figures;

/// <summary>Lays blows out in time, with their footwork and their events.</summary>
public sealed record Attack(Pose Start, Pose Stance, Beat[] Beats)
{
    /// <summary>A foot that would move less than this stays planted.</summary>
    private const float ShortestStep = 0.17f;

    /// <summary>The wind-up is all but reached this early in its time, and then hangs, which lets the eye read it.</summary>
    private const float Poised = 0.62f;

    /// <summary>A weapon is armed this many seconds before contact, so its trail spans the swing and the hit shows as it lands.</summary>
    private const float WeaponLead = 0.055f;

    private static readonly string[] Feet = ["FootR", "FootL"];

    /// <summary>Seconds for which the start is held: where the game enters the clip.</summary>
    public float Entry { get; init; }

    /// <summary>Recovers the stance by that time.</summary>
    public Motion Finish(float length)
    {
        Motion motion = Entry > 0 ? Motion.From(Start).Hold(Entry) : Motion.From(Start);
        float travel = 0;
        float spin = 0;
        foreach (Beat beat in Beats)
        {
            motion = Play(motion, beat, pose => pose.Forward(travel).Plus(Pose.Rest.Body(0, spin)));
            travel += beat.Lunge;
            spin += beat.Strike.Spin;
        }

        Pose end = Stance.Forward(travel).Plus(Pose.Rest.Body(0, spin));
        Pose lingering = Planted(Pose.Mix(motion.LastPose, end, Beats[^1].Strike.Recoil), motion.LastPose);
        return motion.To(float.Lerp(motion.Length, length, 0.3f), lingering).To(length, end);
    }

    private static Motion Play(Motion motion, Beat beat, Func<Pose, Pose> placed)
    {
        Strike strike = beat.Strike;
        Pose before = motion.LastPose;
        Pose windUp = Planted(placed(strike.WindUp), before);
        Pose contact = Planted(placed(strike.Contact.Forward(beat.Lunge * 0.8f)), windUp);
        Pose follow = Planted(placed(strike.FollowThrough.Forward(beat.Lunge)), contact);
        float release = beat.Time - strike.Swing;
        motion = motion.To(float.Lerp(motion.Length, release, Poised), Pose.Mix(before, windUp, 0.88f)).To(release, windUp)
            .To(beat.Time, contact, Ease.In).To(beat.Time + strike.Carry, follow, Ease.Out);
        if (beat.Code is not { } code)
            return motion;

        return strike.StopEvent is null
            ? motion.EventAt(beat.Time, strike.Event, code)
            : motion.EventAt(beat.Time - WeaponLead, strike.Event, code).Event(strike.StopEvent);
    }

    private static Pose Planted(Pose pose, Pose before)
    {
        foreach (string foot in Feet)
        {
            Vector3 was = before[ChannelKind.Step, foot];
            Vector3 wanted = pose[ChannelKind.Step, foot];
            if (was.Y == 0 && wanted.Y == 0 && Vector3.Distance(was, wanted) < ShortestStep)
                pose = pose.Step(foot, was);
        }

        return pose;
    }
}
