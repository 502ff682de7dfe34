namespace Morvane.Art.Stages;

/// <summary>
/// A square painting that wraps at its borders. Beside colour it keeps a relief, which <see cref="Emboss"/> turns into painted
/// light, and the cover of its strokes, which cuts out foliage. Points run from 0 to 1, y upward.
/// </summary>
internal sealed class Tile(int seed, int size = 512)
{
    private static readonly Vector3 Highlight = new(1.0f, 0.9f, 0.66f);
    private static readonly Vector3 Shade = new(0.42f, 0.4f, 0.54f);

    private readonly Vector3[] colours = new Vector3[size * size];
    private readonly float[] heights = new float[size * size];
    private readonly float[] cover = new float[size * size];

    public Dice Dice { get; } = new(seed);

    public float CoverAt(Vector2 point) => cover[IndexOf(point)];

    public Vector3 ColourAt(Vector2 point) => colours[IndexOf(point)];

    public float HeightAt(Vector2 point) => heights[IndexOf(point)];

    public Tile Fill(Func<Vector2, (Vector3 Colour, float Height)> paint)
    {
        for (int index = 0; index < colours.Length; index++)
            (colours[index], heights[index]) = paint(PointOf(index));
        return this;
    }

    /// <summary>Washes a colour over the tile, as thickly as <paramref name="amount"/> says for each point and its height.</summary>
    public Tile Glaze(int colour, Func<Vector2, float, float> amount)
    {
        var wash = Ramp.Rgb(colour);
        for (int index = 0; index < colours.Length; index++)
            colours[index] = Vector3.Lerp(colours[index], wash, amount(PointOf(index), heights[index]));
        return this;
    }

    /// <summary>Works over the tile with a flat brush loaded with the colour under it, a little lighter or darker each time.</summary>
    public Tile Brush(int count, float length, float heading, float scatter, float contrast = 0.08f)
    {
        for (int dab = 0; dab < count; dab++)
        {
            var stroke = new Stroke(Dice.Point, heading + Dice.Spread(scatter),
                length * Dice.Range(0.6f, 1.4f), length * 0.4f, default, default);
            var colour = ColourAt(stroke.PointAt(0.5f)) * (1 + Dice.Spread(contrast));
            Draw(stroke with { Root = colour, Tip = colour, Shape = StrokeShape.Round, Opacity = 0.5f });
        }

        return this;
    }

    /// <summary>Draws so many strokes, each made from a random point.</summary>
    public Tile Strew(int count, Func<Vector2, Dice, Stroke> stroke)
    {
        for (int index = 0; index < count; index++)
            Draw(stroke(Dice.Point, Dice));
        return this;
    }

    public void Draw(in Stroke stroke)
    {
        var along = Plane2.Heading(stroke.Heading);
        var right = new Vector2(along.Y, -along.X);
        var margin = new Vector2(stroke.Width / 2 + MathF.Abs(stroke.Bend) * stroke.Length / 4);
        var min = (Vector2.Min(stroke.From, stroke.PointAt(1)) - margin) * size;
        var max = (Vector2.Max(stroke.From, stroke.PointAt(1)) + margin) * size;
        for (int y = (int)min.Y - 2; y <= max.Y + 1; y++)
        {
            for (int x = (int)min.X - 2; x <= max.X + 1; x++)
            {
                var offset = new Vector2(x + 0.5f, y + 0.5f) / size - stroke.From;
                float t = Vector2.Dot(offset, along) / stroke.Length;
                if (t is > 0 and < 1)
                    Touch(IndexOf(x, y), stroke, t, Vector2.Dot(offset, right) - stroke.Bend * stroke.Length * t * t);
            }
        }
    }

    /// <summary>Paints the relief in: warm light on what faces up, cool shade under it and in the hollows.</summary>
    public Tile Emboss(float strength, float hollows = 1)
    {
        var surroundings = Blurred(Blurred(heights, 1, 0), 0, 1);
        for (int index = 0; index < colours.Length; index++)
        {
            var (y, x) = Math.DivRem(index, size);
            float facingUp = heights[IndexOf(x, y - 1)] - heights[IndexOf(x, y + 1)];
            float facingRight = heights[IndexOf(x - 1, y)] - heights[IndexOf(x + 1, y)];
            float light = MathF.Tanh((facingUp + facingRight * 0.5f) * strength + (heights[index] - surroundings[index]) * hollows);
            colours[index] *= light > 0 ? Vector3.One + Highlight * light * 0.5f : Vector3.Lerp(Vector3.One, Shade, -light);
        }

        return this;
    }

    /// <summary>For walls and things.</summary>
    public Texture Opaque() => Pixels.Paint(size, size, point => new Vector4(ColourAt(point), 1));

    /// <summary>For ground: the relief goes into alpha, and where two grounds meet the higher one shows.</summary>
    public Texture WithRelief() => Pixels.Paint(size, size, point => new Vector4(ColourAt(point), 0.25f + 0.75f * HeightAt(point)));

    private void Touch(int index, in Stroke stroke, float t, float sideways)
    {
        float halfWidth = stroke.HalfWidthAt(t);
        float amount = Math.Clamp((halfWidth - MathF.Abs(sideways)) * size + 0.5f, 0, 1) * stroke.Opacity;
        if (amount <= 0)
            return;

        var colour = Vector3.Lerp(stroke.Root, stroke.Tip, t) * (sideways < 0 ? 1 - stroke.Fold : 1);
        colours[index] = Vector3.Lerp(colours[index], colour, amount);
        cover[index] += (1 - cover[index]) * amount;
        if (stroke.Height is { } height)
        {
            float dome = MathF.Sqrt(MathF.Max(halfWidth * halfWidth - sideways * sideways, 0)) / stroke.Width;
            heights[index] = float.Lerp(heights[index], height + dome * 0.5f, amount);
        }
    }

    private float[] Blurred(float[] values, int stepX, int stepY)
    {
        const int Reach = 4;
        var blurred = new float[values.Length];
        for (int index = 0; index < values.Length; index++)
        {
            var (y, x) = Math.DivRem(index, size);
            for (int tap = -Reach; tap <= Reach; tap++)
                blurred[index] += values[IndexOf(x + 2 * tap * stepX, y + 2 * tap * stepY)] / (2 * Reach + 1);
        }

        return blurred;
    }

    private Vector2 PointOf(int index) => new Vector2(index % size + 0.5f, index / size + 0.5f) / size;

    private int IndexOf(Vector2 point) => IndexOf((int)MathF.Floor(point.X * size), (int)MathF.Floor(point.Y * size));

    // The size is a power of two.
    private int IndexOf(int x, int y) => (y & size - 1) * size + (x & size - 1);
}
