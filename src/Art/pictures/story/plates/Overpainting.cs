/*
 * Paints effects over a photograph so that they fit its perspective. At projects a point of the
 * stage into the picture and scales the easel there, and Glow, Rays, Fire and Smoke draw around
 * that origin in hundredths of the size they are given. Specks ignores the stage and works in
 * picture units, 1152 to the height. One random stream with a fixed seed serves the whole picture,
 * so it comes out the same each time, but adding or reordering calls changes the shapes drawn
 * after them.
 */
using SkiaSharp;
using static Morvane.Art.Pictures.Forms;

namespace Morvane.Art.Pictures;

/// <summary>Adds fire, light and smoke to a photographed <see cref="Diorama"/>, at places given on its stage.</summary>
internal sealed class Overpainting(Easel easel, Lens lens, float width)
{
    /// <summary>Shapes are drawn in centimetres.</summary>
    private const float Metre = 100;

    private readonly RandomStream random = new(5);

    public Easel Easel => easel;

    public Form Whole => Plate(0, 0, width, Diorama.Height);

    /// <summary>Paints about a point of the stage, 100 units to <paramref name="metres"/>.</summary>
    public void At(Vector3 point, float metres, Action paint)
    {
        var (place, metre) = lens.Project(point);
        // Projected places are measured in picture heights from the centre, hence Height for x as
        // well. If a metre covers 0.1 of the height there and metres is 2, the scale is 2.304, and
        // 100 units span 230.4, or two metres.
        easel.At(width / 2 + place.X * Diorama.Height, (0.5f + place.Y) * Diorama.Height, paint, metres * metre * Diorama.Height / Metre);
    }

    /// <summary>
    /// Screen can only lighten, and the last stop is fully clear, so the disc shows no rim.
    /// </summary>
    public void Glow(Vector3 point, float radius, int colour, float strength = 0.8f) => At(point, radius, () => easel.Fill(
        Disc(0, 0, Metre), Wash.Around(0, 0, Metre, Wash.Tint(colour, strength), Wash.Tint(colour, strength / 3), Wash.Tint(colour, 0)),
        blend: SKBlendMode.Screen));

    public void Rays(Vector3 point, float radius, int colour, float strength) => At(point, radius, () =>
    {
        Wash fading = Wash.Around(0, 0, Metre, Wash.Tint(colour, strength), Wash.Tint(colour, 0));
        // Wedges are at most 9 degrees wide and start at least 14 apart, so gaps remain. The last
        // starts before 350 and ends before 359, short of the first.
        for (float angle = 0; angle < 350; angle += random.Range(14f, 26f))
            easel.Fill(Polygon(Vector2.Zero, Heading(angle) * Metre, Heading(angle + random.Range(3f, 9f)) * Metre), fading, 0.4f);
    });

    public void Fire(Vector3 foot, float height, Finish? hues = null)
    {
        hues ??= Finish.Flame;
        // The glow goes down first so that the tongues stay crisp on top. A finish other than
        // Flame gets a green one.
        Glow(foot + Vector3.Up * height * 0.4f, height * 1.5f, hues == Finish.Flame ? 0xFF6818 : 0x30E080, 0.6f);
        At(foot, height, () =>
        {
            // Three layers of five tongues, smaller and further up the finish each time, scaled
            // about the foot so that the bright core keeps the same base.
            foreach (var (size, tone) in ((float, float)[])[(1, 0.33f), (0.74f, 0.55f), (0.45f, 0.82f)])
            {
                for (int tongue = -2; tongue <= 2; tongue++)
                    easel.Fill(Tongue(tongue).Scaled(size), hues[tone].WithAlpha(0.88f), 1);
            }
        });
    }

    /// <summary>A column that leans with the wind and thins as it climbs.</summary>
    public void Smoke(Vector3 foot, float height, int colour) => At(foot, height, () =>
    {
        for (float rise = 0; rise < 1; rise += 0.03f)
        {
            // The lean grows with the square of the rise: 8.5 units halfway up, but nearly 34 at
            // the top.
            Form puff = Disc(rise * rise * 34 + random.Range(-7f, 7f) * rise, -rise * Metre, 3 + rise * random.Range(7f, 15f));
            easel.Fill(puff, Wash.Tint(colour, 0.26f * (1 - rise)), 1.5f);
        }
    });

    /// <summary>Sparks, ash or petals, all over the picture.</summary>
    public void Specks(int count, int colour)
    {
        for (int speck = 0; speck < count; speck++)
        {
            float size = random.Range(2f, 4.5f);
            Form fleck = Oval(0, 0, size * 1.7f, size).Turned(random.Range(-70f, -20f));
            easel.Fill(fleck.Moved(random.Value * width, random.Value * Diorama.Height), Wash.Tint(colour, random.Range(0.5f, 1)));
        }
    }

    private Form Tongue(int place)
    {
        // Outer tongues are lower: the middle one reaches 0.75 to 1.1 of the height, those two
        // places away 0.45 to 0.66.
        float height = (1 - 0.2f * Math.Abs(place)) * random.Range(0.75f, 1.1f);
        return Outline("M0 6 C-22 4 -20 -24 -8 -46 C0 -62 -8 -78 4 -100 C2 -78 18 -64 14 -42 C22 -22 22 4 0 6Z")
            .Scaled(random.Value < 0.5f ? -0.8f : 0.8f, height).Turned(place * 4).Moved(place * 10, 0);
    }
}
