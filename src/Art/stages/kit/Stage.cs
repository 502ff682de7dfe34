namespace Morvane.Art.Stages;

/// <summary>A level or a room while it is being laid out. <see cref="StageBaker"/> turns it into the model that the game loads.</summary>
internal sealed class Stage
{
    /// <summary>The walkable band's edges, and where the game's camera stands.</summary>
    public const float NearEdge = 29, FarEdge = 35, CameraZ = 20;

    /// <summary>Half the width of the widest view, for each metre of distance, with a margin for close-ups.</summary>
    private const float ViewSpread = 0.5f;

    private readonly List<(Vector2 Centre, float Radius)> claims = [];

    public Stage(Atmosphere atmosphere)
    {
        Atmosphere = atmosphere;
        Scenery = AddPart(Model.Add(new ModelNode("Scenery")));
    }

    public Atmosphere Atmosphere { get; }

    /// <summary>The ground. A stage without one, such as a deck or a room, builds its own floor at <see cref="FloorHeight"/>.</summary>
    public Landscape? Landscape { get; init; }

    public float FloorHeight { get; init; }

    /// <summary>The x between which the camera travels. Nothing is scattered, and no ground built, where it cannot see.</summary>
    public (float From, float To) CameraTravel { get; init; } = (0, 200);

    /// <summary>Whether the camera only ever looks along +z, so that faces turned away from it can be left out.</summary>
    public bool SeenFromFrontOnly { get; init; } = true;

    /// <summary>Overrides the size of lit triangles, which otherwise grows with the distance from the game's camera.</summary>
    public float? FixedDetail { get; init; }

    public Model Model { get; } = new();

    public Part Scenery { get; }

    public List<Part> Parts { get; } = [];

    public List<Lamp> Lamps { get; } = [];

    public float HeightAt(float x, float z) => Landscape?.HeightAt(x, z) ?? FloorHeight;

    public float DetailAt(Vector3 place) => FixedDetail ?? MathF.Max(0.42f, (place.Z - CameraZ) * 0.026f);

    /// <summary>Has each scene build itself here, in order: a later one may stand on ground that an earlier one shaped.</summary>
    public Stage With(params Action<Stage>[] scenes)
    {
        foreach (Action<Stage> scene in scenes)
            scene(this);
        return this;
    }

    /// <summary>A site on the ground. Its dice depend only on the place, so changing one piece leaves all others as they were.</summary>
    public Site At(float x, float z, float yaw = 0) => At(new Vector3(x, HeightAt(x, z), z)).Turn(yaw);

    public Site At(Vector3 place) => new(this, Scenery, Matrix4x4.CreateTranslation(place), DiceAt(place.X, place.Z));

    public bool CanSee(float x, float z, float margin = 3)
    {
        float reach = (z - CameraZ) * ViewSpread + margin;
        return x > CameraTravel.From - reach && x < CameraTravel.To + reach;
    }

    /// <summary>Builds about every <paramref name="spacing"/> metres of an area's unclaimed ground, by a chance for each place.</summary>
    public void Scatter(Area area, float spacing, Action<Site> build, Func<float, float, float>? chance = null)
    {
        var dice = DiceAt(area.Left + spacing, area.Far);
        int columns = Math.Max(1, (int)((area.Right - area.Left) / spacing));
        int rows = Math.Max(1, (int)MathF.Round((area.Far - area.Near) / spacing));
        for (int cell = 0; cell < columns * rows; cell++)
        {
            float x = float.Lerp(area.Left, area.Right, (cell % columns + dice.Value) / columns);
            float z = float.Lerp(area.Near, area.Far, (cell / columns + dice.Value) / rows);
            if (dice.Value < (chance?.Invoke(x, z) ?? 1) && CanSee(x, z) && !IsClaimed(new Vector2(x, z)))
                build(At(x, z));
        }
    }

    public void Claim(Vector3 centre, float radius) => claims.Add((new Vector2(centre.X, centre.Z), radius));

    public Part AddPart(ModelNode node)
    {
        Parts.Add(new Part(node));
        return Parts[^1];
    }

    private bool IsClaimed(Vector2 place) => claims.Exists(claim => Vector2.Distance(claim.Centre, place) < claim.Radius);

    private static Dice DiceAt(float x, float z) => new((int)(Grain.Hash((int)(x * 64), (int)(z * 64), 5) * (1 << 24)));
}
