namespace Morvane.Art.Figures;

/// <summary>The measures of a humanoid skeleton, in metres. The defaults are a chunky man of 1.85 m.</summary>
public sealed record Proportions
{
    /// <summary>The height of the hips for which poses are written; other figures' steps are scaled from it.</summary>
    public const float StandardLeg = 0.88f;

    /// <summary>From the ground to the hip joints.</summary>
    public float Leg { get; init; } = StandardLeg;

    /// <summary>From the hip joints to the base of the neck.</summary>
    public float Torso { get; init; } = 0.6f;

    public float Neck { get; init; } = 0.09f;

    /// <summary>Half the height of the head.</summary>
    public float Head { get; init; } = 0.16f;

    /// <summary>How far the head is carried in front of the shoulders.</summary>
    public float HeadForward { get; init; } = 0.02f;

    /// <summary>From the middle line to a shoulder joint.</summary>
    public float Shoulder { get; init; } = 0.27f;

    /// <summary>From the middle line to a hip joint.</summary>
    public float Hip { get; init; } = 0.115f;

    /// <summary>From shoulder to wrist.</summary>
    public float Arm { get; init; } = 0.6f;

    /// <summary>The width of a fist across the knuckles.</summary>
    public float Hand { get; init; } = 0.135f;

    /// <summary>From heel to toe.</summary>
    public float Foot { get; init; } = 0.32f;

    /// <summary>Half the depth of the trunk, on which he rests when he lies.</summary>
    public float Depth { get; init; } = 0.18f;

    /// <summary>Degrees of stoop added to every pose.</summary>
    public float Hunch { get; init; }

    /// <summary>How open the hands are unless a pose opens them further: 0 for fists, about 0.7 for claws.</summary>
    public float HandOpening { get; init; }

    public Proportions Scaled(float scale) => this with
    {
        Leg = Leg * scale,
        Torso = Torso * scale,
        Neck = Neck * scale,
        Head = Head * scale,
        HeadForward = HeadForward * scale,
        Shoulder = Shoulder * scale,
        Hip = Hip * scale,
        Arm = Arm * scale,
        Hand = Hand * scale,
        Foot = Foot * scale,
        Depth = Depth * scale,
    };
}
