namespace Morvane.Art.Figures;

/// <summary>A pair of bulging eyes of that radius, each with an iris, a pupil, a glint and perhaps a lid.</summary>
internal sealed record AnimalEye(float Radius)
{
    /// <summary>The share of its radius by which the eyeball's centre lies under the skin.</summary>
    private const float Sunk = 0.35f;

    public Paint White { get; init; } = Paint.Matte(0xFAF6EC, 0) with { Glow = 0.15f };

    public Paint Iris { get; init; } = Paint.Glossy(0x5A3418);

    /// <summary>Degrees from the middle of the iris to its edge.</summary>
    public float IrisSize { get; init; } = 42;

    /// <summary>The pupil's width as a share of its height: about 0.35 for a slit.</summary>
    public float PupilWidth { get; init; } = 1;

    public Paint? Lid { get; init; }

    /// <summary>How many degrees above the pupil the lid ends.</summary>
    public float Opening { get; init; } = 34;

    /// <summary>Degrees by which the lid slopes down toward the nose.</summary>
    public float Scowl { get; init; }

    /// <summary>How far the gaze is drawn from straight out of the head toward straight ahead, from 0 to 1.</summary>
    public float Ahead { get; init; } = 0.25f;

    /// <summary>Sets both eyes in a head, the right one where a line from <paramref name="centre"/> leaves it.</summary>
    public void SetIn(Brush head, Vector3 centre, Vector3 outward)
    {
        Place seat = head.Touch(centre + outward.Normalized, centre);
        Vector3 normal = seat.Rotation * Vector3.Forward;
        Quaternion gaze = Quaternion.LookRotation(Vector3.Lerp(normal.WithY(normal.Y / 3), Vector3.Forward, Ahead));
        head.Paired.In(new Place(seat.Position - normal * Radius * Sunk, gaze, Radius)).Attach(Eyeball());
    }

    private Piece Eyeball()
    {
        Piece eye = Pieces.Dome(White, 1, 150, 10)
            + Pieces.Dome(Iris, 1.05f, IrisSize, 10)
            + Pieces.Dome(Palette.Ink, 1.09f, IrisSize * 0.62f).Scaled(PupilWidth, 1, 1)
            + Pieces.Dome(Paint.Glowing(0xFFFFFF, 0.6f), 1.12f, 9, 5).Turned(-12, 16, 0);
        return Lid is { } skin ? eye + Pieces.Dome(skin, 1.17f, 85, 10).Turned(-85 - Opening, 0, 0).Turned(0, 0, Scowl) : eye;
    }
}
