namespace Morvane.Art.Stages;

/// <summary>
/// The lines of a ship, along which her planks and rails are laid. Her site is on the centre line at the height of the main
/// deck, and her bow points along +x. A side is -1 for the near one and 1 for the far one.
/// </summary>
/// <param name="Stern">The x of the transom.</param>
/// <param name="Bow">The x of the stem.</param>
/// <param name="HalfBeam">Half her greatest width.</param>
/// <param name="Depth">From the main deck down to the keel.</param>
internal sealed record Hull(float Stern, float Bow, float HalfBeam, float Depth)
{
    public static readonly int[] Sides = [-1, 1];

    /// <summary>The shares of her length over which she narrows to the stern and to the stem.</summary>
    private const float Run = 0.22f, Entry = 0.3f;

    public float Length => Bow - Stern;

    /// <summary>A point of her side, or one that stands so far off it.</summary>
    public Vector3 Point(float x, float y, int side, float standOff = 0)
    {
        float forward = Maths.Clamp01((x - Bow) / (Length * Entry) + 1);
        float plan = (1 - MathF.Pow(forward, 2.4f)) * float.Lerp(0.8f, 1, Plane2.Ease(Stern, Stern + Length * Run, x));
        float below = Maths.Clamp01(-y / Depth);
        float section = MathF.Sqrt(1.001f - below * below);
        float rake = forward * forward * (y - below * below * Depth) * 0.5f;
        return new Vector3(x + rake, y, side * (HalfBeam * plan * section + standOff));
    }

    /// <summary>A site on her side whose front faces outboard.</summary>
    public Site Outboard(Site ship, float x, float y, int side, float standOff = 0)
    {
        var along = Point(x + 0.05f, y, side) - Point(x - 0.05f, y, side);
        return ship.Move(Point(x, y, side, standOff)).Rotate(Quaternion.LookRotation(Vector3.Cross(along, Vector3.Up) * -side));
    }

    /// <summary>A band of planking on both sides, seen from outboard and, if <paramref name="isLined"/>, from inboard too.</summary>
    public void Strake(Site ship, Surface wood, (float From, float To) x, (float From, float To) y,
        float standOff = 0, bool isLined = false)
    {
        foreach (int side in Sides)
            Planking(ship, wood, x, y, side, standOff, isLined);
    }

    /// <summary>A <see cref="Strake"/> on one side.</summary>
    public void Planking(Site ship, Surface wood, (float From, float To) x, (float From, float To) y, int side,
        float standOff, bool isLined)
    {
        foreach (bool isInboard in isLined ? (bool[])[false, true] : [false])
        {
            Vector2 Place(float u, float v) =>
                new(float.Lerp(x.From, x.To, side < 0 != isInboard ? u : 1 - u), float.Lerp(y.From, y.To, v));
            ship.Sheet(wood, (u, v) => Point(Place(u, v).X, Place(u, v).Y, side, isInboard ? standOff - 0.12f : standOff),
                (u, v) => new Vector2(Place(u, v).Y, Place(u, v).X) / wood.TileSize, Joints(x), y.From < -1 ? 4 : 1);
        }
    }

    public void Rail(Site ship, Surface wood, (float From, float To) x, float y, int side, float radius) =>
        ship.Tube(wood, t => Point(float.Lerp(x.From, x.To, t), y, side, -0.04f), _ => radius, 6, Joints(x));

    /// <summary>Boards that run fore and aft, cut into squares of at most <paramref name="square"/> metres to carry shadows.</summary>
    public void Deck(Site ship, Surface boards, (float From, float To) x, float y, float square = 1, float camber = 0, Stain? stain = null)
    {
        Vector3 Place(float u, float v) =>
            Point(float.Lerp(x.From, x.To, u), y, 1) * new Vector3(1, 1, v * 2 - 1) + Vector3.Up * camber * Plane2.Arch(v);
        ship.Sheet(boards, Place, (u, v) => new Vector2(Place(u, v).Z, Place(u, v).X) / boards.TileSize,
            (int)((x.To - x.From) / square), (int)(HalfBeam * 2 / square), stain);
    }

    /// <summary>A wall across her, seen from both ends.</summary>
    public void Bulkhead(Site ship, Surface wood, float x, (float From, float To) y) =>
        ship.Cloth(wood, (u, v) => Point(x, float.Lerp(y.From, y.To, v), 1) * new Vector3(1, 1, u * 2 - 1), 1, 3);

    private int Joints((float From, float To) x) => 1 + (int)((x.To - x.From) / Length * 28);
}
