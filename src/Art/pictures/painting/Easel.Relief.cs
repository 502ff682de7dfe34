using SkiaSharp;

namespace Morvane.Art.Pictures;

// Raised and sunken work, all lit from the upper left.
public sealed partial class Easel
{
    private static readonly Vector2 ToLight = Vector2.Normalize(new Vector2(-0.5f, -0.87f));

    /// <summary>Raises a shape in a material.</summary>
    /// <param name="form">The shape.</param>
    /// <param name="finish">The material.</param>
    /// <param name="bevel">The width of its sloping edge.</param>
    /// <param name="line">The width of the dark line around it.</param>
    /// <param name="margin">How far it reaches beyond the shape.</param>
    public void Emboss(Form form, Finish finish, float bevel, float line = 2, float margin = 0)
    {
        if (line > 0)
            Stroke(form, Ink, 2 * (line + margin));

        float zoom = canvas.TotalMatrix.MapRadius(1);
        float border = 2 + margin * zoom;
        Form placed = form.Transformed(canvas.TotalMatrix);
        SKRectI area = SKRectI.Ceiling(SKRect.Inflate(placed.Bounds, border, border), outwards: true);
        var field = new DepthField(placed.Moved(-area.Left, -area.Top), area.Width, area.Height, margin * zoom);
        SKBitmap relief = Raster.Paint(area.Width, area.Height, (x, y) =>
            field.Cover(x, y) > 0 ? finish[ToneAt(field, x, y, finish, bevel * zoom, zoom)].WithAlpha(field.Cover(x, y)) : default);
        canvas.Save();
        canvas.ResetMatrix();
        Paste(relief, area.Left, area.Top);
        canvas.Restore();
    }

    /// <summary>Sinks a shape into what is there, so that its upper rim throws a shadow on it.</summary>
    public void Recess(Form form, Wash floor, float depth = 4, float line = 1.5f)
    {
        Inked(form, floor, line);
        Within(form, () => Stroke(form.Moved(0, depth * 0.6f), Wash.Tint(0, 0.7f), 2 * depth, depth * 0.7f));
    }

    public void Shadow(Form form, float blur = 3, float drop = 3, float alpha = 0.6f) =>
        Fill(form.Moved(0, drop), Wash.Tint(0, alpha), blur);

    /// <summary>A polished round stone in a gold setting.</summary>
    public void Jewel(float x, float y, float radius, Finish stone)
    {
        Emboss(Forms.Disc(x, y, radius * 1.3f + 1), Finish.Gold, radius * 0.25f + 1, 1.5f);
        Cabochon(x, y, radius, stone);
    }

    /// <summary>A stone that glows on the side away from the light, as clear ones do.</summary>
    public void Cabochon(float x, float y, float radius, Finish stone)
    {
        Stroke(Forms.Disc(x, y, radius), Ink, 2);
        SKPoint centre = canvas.TotalMatrix.MapPoint(x, y);
        float size = canvas.TotalMatrix.MapRadius(radius);
        canvas.Save();
        canvas.SetMatrix(SKMatrix.CreateScaleTranslation(size, size, centre.X, centre.Y));
        Fill(Forms.Disc(0, 0, 1), Wash.Around(0.2f, 0.45f, 1.45f, stone[0.85f], stone[0.58f], stone[0.38f], stone[0.1f]));
        Fill(Forms.Oval(-0.12f, -0.5f, 0.62f, 0.4f), Wash.Down(-0.9f, -0.1f, Wash.Tint(0xFFFFFF, 0.8f), Wash.Tint(0xFFFFFF, 0.03f)));
        canvas.Restore();
    }

    /// <summary>A four-pointed gleam.</summary>
    public void Glint(float x, float y, float size)
    {
        Fill(Forms.Disc(x, y, size * 0.3f), Wash.Tint(0xFFF2C0, 0.8f), size * 0.2f);
        Fill(Forms.Star(4, size, size * 0.09f).Turned(10).Moved(x, y), 0xFFFFFF, 0.3f);
    }

    private static float ToneAt(DepthField field, int x, int y, Finish finish, float bevel, float zoom)
    {
        float depth = field[x, y];
        float slope = finish.IsChiselled ? 0.8f * Maths.Clamp01(bevel - depth) : Maths.Clamp01(1 - depth / bevel);
        float lit = slope > 0 ? Vector2.Dot(field.Outward(x, y), ToLight) * slope : 0;
        float gleam = 0.2f * MathF.Exp(-30 * (lit - 0.55f) * (lit - 0.55f));
        float bounce = 1.1f * MathF.Max(-lit - 0.68f, 0);
        float grain = finish.Grain * Raster.Clouds(x / zoom, y / zoom, 14, 2);
        return finish.Level + 0.45f * lit + gleam + bounce + grain + finish.Sheen * (0.5f - y / (float)field.Height);
    }
}
