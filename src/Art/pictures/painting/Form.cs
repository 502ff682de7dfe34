using SkiaSharp;

namespace Morvane.Art.Pictures;

/// <summary>A flat shape or a line, in pixels with y downward. It never changes: every operation gives a new one.</summary>
public sealed class Form(SKPath path)
{
    public SKPath Path { get; } = path;

    public SKRect Bounds => Path.TightBounds;

    public static Form operator +(Form a, Form b) => a.Combined(b, SKPathOp.Union);

    public static Form operator -(Form a, Form b) => a.Combined(b, SKPathOp.Difference);

    public static Form operator &(Form a, Form b) => a.Combined(b, SKPathOp.Intersect);

    public Form Moved(float x, float y) => Transformed(SKMatrix.CreateTranslation(x, y));

    public Form Scaled(float scale) => Scaled(scale, scale);

    public Form Scaled(float x, float y) => Transformed(SKMatrix.CreateScale(x, y));

    /// <summary>Turned clockwise about the origin.</summary>
    public Form Turned(float degrees) => Transformed(SKMatrix.CreateRotationDegrees(degrees));

    public Form Slanted(float lean) => Transformed(SKMatrix.CreateSkew(-lean, 0));

    /// <summary>Together with its mirror image across x = 0.</summary>
    public Form Paired() => this + Scaled(-1, 1);

    /// <summary>Copies spread evenly about the origin.</summary>
    public Form Ringed(int count) => Forms.Union(Enumerable.Range(0, count).Select(i => Turned(360f * i / count)));

    public Form CentredOn(float x, float y) => Moved(x - Bounds.MidX, y - Bounds.MidY);

    /// <summary>Stretched to a size and centred on the origin.</summary>
    public Form Sized(float width, float height) => CentredOn(0, 0).Scaled(width / Bounds.Width, height / Bounds.Height);

    /// <summary>The area that a pen of that width covers along the outline.</summary>
    public Form Traced(float width, SKStrokeJoin join = SKStrokeJoin.Round, SKStrokeCap cap = SKStrokeCap.Round)
    {
        using var pen = new SKPaint { IsStroke = true, StrokeWidth = width, StrokeJoin = join, StrokeCap = cap, StrokeMiter = 3 };
        SKPath traced = pen.GetFillPath(Path, 4);
        return new Form(traced.Simplify() ?? traced);
    }

    /// <summary>Larger all round, or smaller by a negative margin.</summary>
    public Form Grown(float margin, SKStrokeJoin join = SKStrokeJoin.Round) =>
        margin > 0 ? this + Traced(2 * margin, join) : this - Traced(-2 * margin, join);

    /// <summary>Deformed by a smooth map of the plane.</summary>
    public Form Bent(Func<Vector2, Vector2> map)
    {
        const float Step = 0.75f;
        using var builder = new SKPathBuilder { FillType = Path.FillType };
        using var measure = new SKPathMeasure(Path);
        do
        {
            builder.AddPoly([.. Enumerable.Range(0, (int)(measure.Length / Step))
                .Select(i => measure.GetPosition(i * Step)).Select(p => map(new Vector2(p.X, p.Y))).Select(p => new SKPoint(p.X, p.Y))]);
        }
        while (measure.NextContour());
        return new Form(builder.Detach());
    }

    public Form Transformed(SKMatrix matrix)
    {
        var copy = new SKPath(Path);
        copy.Transform(matrix);
        return new Form(copy);
    }

    private Form Combined(Form other, SKPathOp operation) =>
        new(Path.Op(other.Path, operation) ?? throw new InvalidOperationException("Two shapes could not be combined."));
}
