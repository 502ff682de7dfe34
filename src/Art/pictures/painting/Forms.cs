using SkiaSharp;

namespace Morvane.Art.Pictures;

/// <summary>The shapes that pictures are made from. Meant for <c>using static</c>.</summary>
public static class Forms
{
    /// <summary>An outline in the notation of SVG paths.</summary>
    public static Form Outline(string svg) => new(SKPath.ParseSvgPathData(svg) ?? throw new FormatException($"Not a path: {svg}"));

    public static Form Disc(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Form Oval(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static Form Plate(float left, float top, float right, float bottom, float rounding = 0) =>
        Build(path => path.AddRoundRect(new SKRect(left, top, right, bottom), rounding, rounding));

    /// <summary>A plate whose corners are scooped out, as on a cartouche.</summary>
    public static Form Cartouche(float left, float top, float right, float bottom, float scoop) => Plate(left, top, right, bottom)
        - Disc(left, top, scoop) - Disc(right, top, scoop) - Disc(left, bottom, scoop) - Disc(right, bottom, scoop);

    public static Form Lozenge(float x, float y, float halfWidth, float halfHeight) =>
        Polygon(new(x - halfWidth, y), new(x, y - halfHeight), new(x + halfWidth, y), new(x, y + halfHeight));

    public static Form Polygon(params IEnumerable<Vector2> corners) => Build(path => path.AddPoly(ToPoints(corners)));

    public static Form Polyline(params IEnumerable<Vector2> points) => Build(path => path.AddPoly(ToPoints(points), close: false));

    /// <summary>A star about the origin with one point upward.</summary>
    public static Form Star(int points, float outer, float inner) =>
        Polygon(Enumerable.Range(0, 2 * points).Select(i => Heading(180f * i / points) * (i % 2 == 0 ? outer : inner)));

    /// <summary>A brush stroke along a line, as wide in turn as each of the widths.</summary>
    public static Form Flourish(string svg, params float[] widths)
    {
        const int Steps = 80;
        Curve<float> width = Curve.Even(1, widths);
        using var measure = new SKPathMeasure(Outline(svg).Path, resScale: 8);
        Vector2 Edge(int step, int side)
        {
            measure.GetPositionAndTangent(measure.Length * step / Steps, out SKPoint at, out SKPoint along);
            return new Vector2(at.X, at.Y) + new Vector2(-along.Y, along.X) * side * width.Sample(step / (float)Steps) / 2;
        }

        IEnumerable<int> steps = Enumerable.Range(0, Steps + 1);
        return Polygon([.. steps.Select(step => Edge(step, 1)), .. steps.Reverse().Select(step => Edge(step, -1))]);
    }

    public static Form Union(params IEnumerable<Form> forms) => forms.Aggregate((sum, form) => sum + form);

    /// <summary>The unit vector that many degrees clockwise from straight up.</summary>
    public static Vector2 Heading(float degrees) => new(MathF.Sin(degrees * Maths.Deg2Rad), -MathF.Cos(degrees * Maths.Deg2Rad));

    private static SKPoint[] ToPoints(IEnumerable<Vector2> points) => [.. points.Select(point => new SKPoint(point.X, point.Y))];

    private static Form Build(Action<SKPathBuilder> add)
    {
        using var builder = new SKPathBuilder();
        add(builder);
        return new Form(builder.Detach());
    }
}
