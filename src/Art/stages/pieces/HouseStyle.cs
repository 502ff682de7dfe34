namespace Morvane.Art.Stages;

/// <summary>The plan and the materials of a timber-framed house.</summary>
internal sealed record HouseStyle(float Width, float Depth)
{
    public const float StoreyHeight = 2.45f;

    public static readonly Surface RedTiles = Surface.Shingles.Tinted(0xF0764C);
    public static readonly Surface Slates = Surface.Shingles.Tinted(0x7890C0);

    public int Storeys { get; init; } = 1;

    /// <summary>The roof's rise over its run.</summary>
    public float Pitch { get; init; } = 1;

    /// <summary>The gable faces the front, rather than the eaves.</summary>
    public bool GableFront { get; init; }

    public Surface Roof { get; init; } = Surface.Thatch;

    public Surface Wall { get; init; } = Surface.Plaster;

    public Surface Frame { get; init; } = Surface.DarkTimber;

    /// <summary>When set, the ground floor is of this stone and has no framing.</summary>
    public Surface? StoneFloor { get; init; }

    /// <summary>The paint of the door and the shutters.</summary>
    public Surface Joinery { get; init; } = Surface.Planks.Tinted(new Vector3(0.4f, 0.95f, 1.9f));

    /// <summary>The share of the windows behind which a lamp burns.</summary>
    public float LitWindows { get; init; }

    public bool HasChimney { get; init; } = true;

    public bool HasDormer { get; init; }

    public float EavesHeight => Storeys * StoreyHeight;
}
