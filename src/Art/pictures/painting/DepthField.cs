using SkiaSharp;

namespace Morvane.Art.Pictures;

/// <summary>For each pixel of a shape, how far inside its outline it lies.</summary>
internal sealed class DepthField
{
    private const float Far = 1e9f;

    private readonly byte[] cover;
    private readonly float[] depths;

    /// <summary>Measures a shape that is first made larger all round by <paramref name="margin"/>.</summary>
    public DepthField(Form form, int width, int height, float margin = 0)
    {
        (Width, Height) = (width, height);
        using SKBitmap mask = Raster.Blank(width, height);
        using (var canvas = new SKCanvas(mask))
        using (var paint = new SKPaint { IsAntialias = true, StrokeWidth = 2 * margin, StrokeJoin = SKStrokeJoin.Round })
        {
            canvas.DrawPath(form.Path, paint);
            paint.IsStroke = true;
            if (margin > 0)
                canvas.DrawPath(form.Path, paint);
        }

        ReadOnlySpan<byte> pixels = mask.GetPixelSpan();
        cover = new byte[width * height];
        for (int i = 0; i < cover.Length; i++)
            cover[i] = pixels[4 * i + 3];

        depths = Array.ConvertAll(cover, share => share == byte.MaxValue ? Far : MathF.Pow(share / 255f, 2));
        for (int x = 0; x < width; x++)
            Spread(x, width, height);
        for (int y = 0; y < height; y++)
            Spread(y * width, 1, width);
        foreach (ref float depth in depths.AsSpan())
            depth = MathF.Sqrt(depth);
    }

    public int Width { get; }
    public int Height { get; }

    public float this[int x, int y] => depths[Math.Clamp(y, 0, Height - 1) * Width + Math.Clamp(x, 0, Width - 1)];

    public float Cover(int x, int y) => cover[y * Width + x] / 255f;

    /// <summary>The way to the nearest edge: of length 1 on a slope, and shorter on a ridge.</summary>
    public Vector2 Outward(int x, int y)
    {
        // The steps of the outline fan out into streaks further in, so the slope is taken over a span that grows with the depth.
        int span = 1 + (int)(this[x, y] / 10);
        Vector2 sum = default;
        for (int along = -2 * span; along <= 2 * span; along += span)
        {
            sum.X += this[x - span, y + along] - this[x + span, y + along];
            sum.Y += this[x + along, y - span] - this[x + along, y + span];
        }

        return sum / (10 * span);
    }

    /// <summary>One pass of the exact squared distance transform: the lower envelope of the parabolas along a line.</summary>
    private void Spread(int start, int stride, int count)
    {
        Span<float> heights = stackalloc float[count];
        Span<int> apexes = stackalloc int[count];
        Span<float> takesOverAt = stackalloc float[count + 1];
        int top = -1;
        for (int i = 0; i < count; i++)
        {
            heights[i] = depths[start + i * stride];
            float crossing = float.NegativeInfinity;
            for (; top >= 0; top--)
            {
                int other = apexes[top];
                crossing = (heights[i] - heights[other]) / (2 * (i - other)) + (i + other) / 2f;
                if (crossing > takesOverAt[top])
                    break;
            }

            apexes[++top] = i;
            takesOverAt[top] = top == 0 ? float.NegativeInfinity : crossing;
        }

        takesOverAt[top + 1] = float.PositiveInfinity;
        for (int i = 0, k = 0; i < count; i++)
        {
            while (takesOverAt[k + 1] < i)
                k++;
            depths[start + i * stride] = heights[apexes[k]] + (i - apexes[k]) * (i - apexes[k]);
        }
    }
}
