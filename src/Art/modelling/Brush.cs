namespace Morvane.Art;

/// <summary>
/// Works on one layer of a sculpture. A brush never changes: <see cref="On"/>, <see cref="With"/>, <see cref="In"/>,
/// <see cref="Blended"/> and <see cref="Paired"/> each give a new one on the same layer.
/// </summary>
public sealed record Brush
{
    private const int MostTraceSteps = 200;

    private readonly Sculpture sculpture;
    private readonly Layer layer;

    internal Brush(Sculpture sculpture, Layer layer, Paint paint, float blend)
    {
        this.sculpture = sculpture;
        this.layer = layer;
        Paint = paint;
        Blend = blend;
    }

    public Paint Paint { get; private init; }

    /// <summary>A brush that also does on the left whatever it does on the right, with the twin bones.</summary>
    public Brush Paired => this with { IsPaired = true };

    private string Bone { get; init; } = "";

    private float Blend { get; init; }

    private Place Place { get; init; } = Place.Origin;

    private bool IsPaired { get; init; }

    public Brush On(string bone) => this with { Bone = bone };

    public Brush With(Paint paint) => this with { Paint = paint };

    /// <summary>Sets over how many metres new shapes melt into the layer, and stains fade out.</summary>
    public Brush Blended(float blend) => this with { Blend = blend };

    /// <summary>A brush that takes its shapes and pieces in the given frame.</summary>
    public Brush In(Place place) => this with { Place = Place.Then(place) };

    public Brush Add(params Shape[] shapes) => Apply(StrokeKind.Add, Paint, shapes);

    public Brush Cut(params Shape[] shapes) => Apply(StrokeKind.Cut, null, shapes);

    /// <summary>Cuts, and paints the hollow: mouths, eye sockets, cracks.</summary>
    public Brush Carve(Paint inside, params Shape[] shapes) => Apply(StrokeKind.Cut, inside, shapes);

    /// <summary>Paints the layer where it lies inside the shape.</summary>
    public Brush Stain(Paint paint, Shape shape, float opacity = 1)
    {
        foreach ((Shape placed, string bone) in Placed(shape))
            layer.Apply(new Stroke(StrokeKind.Stain, placed, Blend, paint, bone) { Opacity = opacity });

        return this;
    }

    /// <summary>Covers another layer, inside a region, with a coat that fits it and moves with it: belts, trim, sleeves, straps.</summary>
    public Brush Coat(Brush wearer, Shape region, float thickness)
    {
        foreach ((Shape placed, _) in Placed(region))
        {
            Layer under = wearer.layer.Around(placed.Centre, placed.Radius + thickness);
            Shape coat = new Shape(placed.Centre, placed.Radius, p => under.Distance(p) - thickness).Within(placed, layer.Cell);
            layer.Apply(new Stroke(StrokeKind.Add, coat, 0, Paint, "") { Wearer = under });
        }

        return this;
    }

    /// <summary>
    /// Fixes ready-made pieces to the brush's bone, or, with no bone chosen, to whatever carries the layer at their middle.
    /// </summary>
    public Brush Attach(params IEnumerable<Piece> pieces)
    {
        foreach (Piece piece in pieces)
        {
            Piece placed = piece.In(Place);
            Binding binding = Bone == "" && !layer.IsEmpty ? layer.BindingAt(placed.Centre) : Binding.To(Bone);
            placed = placed.Select(vertex => vertex with { Binding = vertex.Binding ?? binding });
            sculpture.Add(IsPaired ? placed + placed.Mirrored() : placed);
        }

        return this;
    }

    /// <summary>
    /// Where a ray from outside meets the layer so far, as a frame whose +z points out of the surface: a seat for a stud.
    /// </summary>
    public Place Touch(Vector3 from, Vector3 toward)
    {
        Vector3 point = Place.Point(from);
        Vector3 direction = (Place.Point(toward) - point).Normalized;
        for (int step = 0; step < MostTraceSteps; step++)
        {
            float distance = layer.Distance(point);
            if (MathF.Abs(distance) < layer.Cell / 20)
                return new(Place.ToLocal(point), Quaternion.LookRotation(Quaternion.Conjugate(Place.Rotation) * layer.Normal(point)));

            point += direction * distance * 0.8f;
        }

        throw new InvalidOperationException($"The ray from {from} toward {toward} misses the layer.");
    }

    private Brush Apply(StrokeKind kind, Paint? paint, Shape[] shapes)
    {
        foreach ((Shape placed, string bone) in shapes.SelectMany(Placed))
            layer.Apply(new Stroke(kind, placed, Blend, paint, bone));

        return this;
    }

    private IEnumerable<(Shape Shape, string Bone)> Placed(Shape shape)
    {
        Shape placed = shape.In(Place);
        return IsPaired ? [(placed, Bone), (placed.Mirrored(), Sides.Mirror(Bone))] : [(placed, Bone)];
    }
}
