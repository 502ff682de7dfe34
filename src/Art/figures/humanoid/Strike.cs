namespace Morvane.Art.Figures;

/// <summary>The three poses of a blow, and the events that open and close it. See <see cref="Strikes"/>.</summary>
public sealed record Strike(Pose WindUp, Pose Contact, Pose FollowThrough, string Event, string? StopEvent = null)
{
    /// <summary>Seconds from the end of the wind-up to the contact.</summary>
    public float Swing { get; init; } = 0.09f;

    /// <summary>Seconds from the contact to the end of the follow-through.</summary>
    public float Carry { get; init; } = 0.14f;

    /// <summary>How much of the way back to the stance is made at once: little for a pose worth holding, most for a raised leg.</summary>
    public float Recoil { get; init; } = 0.12f;

    /// <summary>The whole turns, in degrees, that the body has made when the blow is over.</summary>
    public float Spin { get; init; }

    /// <summary>The same blow with the other hand or foot.</summary>
    public Strike Mirrored() => Changed(pose => pose.Mirrored()) with
    {
        Event = OtherSide(Event),
        StopEvent = StopEvent is null ? null : OtherSide(StopEvent),
        Spin = -Spin,
    };

    public Strike Changed(Func<Pose, Pose> change) =>
        this with { WindUp = change(WindUp), Contact = change(Contact), FollowThrough = change(FollowThrough) };

    private static string OtherSide(string name) =>
        name.StartsWith("Right", StringComparison.Ordinal) ? name.Replace("Right", "Left") : name.Replace("Left", "Right");
}
