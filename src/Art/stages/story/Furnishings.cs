/*
 * Holds the surfaces and light colours shared by the stage builders, and the furniture made from
 * them, as extension methods on a Site. Larger pieces are put together from smaller ones:
 * Candelabrum chains Candlestick and Taper, and Bookcase fills its shelves with Volume. A piece
 * generally stands on its site and faces negative Z, so layers and halos meant to be seen are
 * moved that way. Tapers glow but light nothing themselves; whoever places them adds a Lamp.
 */
namespace Morvane.Art.Stages;

/// <summary>What the king's rooms are furnished with.</summary>
internal static class Furnishings
{
    /// <summary>
    /// Colours only; each Lamp call gives its own strength and reach.
    /// </summary>
    public const int Firelight = 0xFF9C48, Moonlight = 0x5880F0, Crimson = 0xC82030, RoyalBlue = 0x2C54C8, Gold = 0xFFD050;

    public static readonly Surface Ashlar = Surface.Masonry.Tinted(0xE0D0C0).Scaled(0.7f);
    public static readonly Surface Dressed = Surface.Rock.Tinted(0xFFF0DC).Scaled(0.6f);
    public static readonly Surface Walnut = Surface.Timber.Tinted(0x80706C).Scaled(0.45f);
    /// <summary>
    /// Left without a tint, since whoever uses it gives the colour.
    /// </summary>
    public static readonly Surface Velvet = Surface.Plain.Scaled(0.3f);

    private static readonly Surface Wax = Surface.Plain.Tinted(0xD8C8B0);
    private static readonly int[] Bindings = [0x9C2828, 0x2C4890, 0x2C6844, 0x7C4C28, 0x5C2C68, 0xB88C50, 0x6C2020];

    extension(Site site)
    {
        /// <summary>A lit candle with runs of wax.</summary>
        public void Taper(float height, float radius)
        {
            site.Shadowless.Lathe(Wax.Glowing(0.12f), 12, (radius, 0), (radius, height * 0.75f));
            // The top quarter is paler and glows more, as wax does close to a flame. It starts at
            // the height where the lower part ends.
            site.Shadowless.Lathe(Wax.Tinted(0xFFE0B0).Glowing(0.3f), 12, (radius, height * 0.75f), (radius, height), (0, height));
            for (int run = 0; run < 7; run++)
            {
                // Each run is 8 to 26 hundredths of the candle's height, so short candles get
                // short drips.
                float length = site.Dice.Range(0.08f, 0.26f) * height;
                site.Shadowless.Move((Solids.Around(run / 7f) * radius * 0.9f).WithY(height - length * 0.9f))
                    .Ball(Wax.Glowing(0.25f), new Vector3(radius * 0.3f, length, radius * 0.3f), 6);
            }

            // The flame and its halo are built on an object of their own, apart from the wax.
            var flame = site.Move(0, height, 0).Object("CandleFlame").Shadowless;
            // Closed at both ends. The power of 0.6 pulls the widest point down to about v = 0.31,
            // which turns an even spindle into a drop.
            float Drop(float v) => radius * 0.55f * float.SinPi(MathF.Pow(v, 0.6f));
            flame.Turned(Surface.Plain.Tinted(0xFFD070).Glowing(), radius * 3.4f, Drop, 8, 8);
            // Set in front of the flame by more than its greatest radius of 0.55, so the flame
            // does not cut through the halo.
            flame.Move(0, radius * 1.4f, -radius * 1.3f).Glow(Surface.Halo.Tinted(0xB06020), radius * 12, radius * 14);
        }

        /// <summary>A turned brass stick. Returns its socket.</summary>
        public Site Candlestick(float height, float radius)
        {
            // The sine's eighth power is positive on both half waves, which gives three narrow
            // knobs, at v = 1/6, 1/2 and 5/6. The last term is felt only near the foot, where it
            // widens the stick to 2.42 radii.
            float Knops(float v) => radius * (0.42f + 0.5f * MathF.Pow(float.SinPi(v * 3), 8) + 2 * MathF.Pow(1 - v, 12));
            site.Turned(Street.Brass, height, Knops, 10, 30);
            // The dish slopes back from its rim to the centre at exactly the stick's height, so a
            // candle set on the returned site touches it.
            site.Move(0, height, 0).Lathe(Street.Brass, 12, (radius * 0.4f, -radius), (radius * 2, 0), (radius * 2, radius / 4), (0, 0));
            return site.Move(0, height, 0);
        }

        /// <summary>A stand with five candles.</summary>
        public void Candelabrum(float height)
        {
            // The middle candle; the four arms follow.
            site.Candlestick(height, 0.035f).Taper(0.22f, 0.022f);
            foreach (float reach in (float[])[-0.3f, -0.15f, 0.15f, 0.3f])
            {
                // Sockets drop with reach: 0.06 below the top at 0.15 and 0.12 below at 0.3.
                var socket = new Vector3(reach, height - MathF.Abs(reach) * 0.4f, 0);
                // The middle point lies straight beneath the socket and lower than where the arm
                // leaves the stick, so the arm dips and then rises upright into its dish.
                var arm = Solids.Curve(Vector3.Up * (socket.Y - 0.16f), socket + Vector3.Down * 0.28f, socket);
                site.Tube(Street.Brass, arm, _ => 0.012f, 6, 8);
                site.Move(socket).Lathe(Street.Brass, 8, (0.01f, -0.03f), (0.048f, 0), (0, 0));
                site.Move(socket).Taper(site.Dice.Range(0.14f, 0.2f), 0.02f);
            }

            // One lamp, just above the middle candle's top, does duty for all five flames.
            site.Move(0, height + 0.25f, -0.1f).Lamp(Firelight, 2.2f, 1.1f);
        }

        /// <summary>A leaded window with the night behind it, standing on its sill.</summary>
        public void MoonlitWindow(float width, float height)
        {
            var glass = Surface.Glazing.Scaled(0.6f).Tinted(new Vector3(0.42f, 0.6f, 1.15f)).Glowing(0.5f);
            // A half circle as wide as the window on straight sides. The height must be at least
            // half the width, or the edges would fall below the sill.
            site.Move(0, 0, -0.02f).Cutout(glass, width, u => height - width / 2 + width * MathF.Sqrt(u * (1 - u)), 12);
            site.Archway(Dressed, width, height, 0.15f, 0.24f);
            site.Box(Dressed, 0.06f, height, 0.12f);
            site.Move(0, -0.1f, 0).Box(Dressed, width + 0.45f, 0.1f, 0.4f);
            site.Move(0, height / 2, -0.5f).Lamp(Moonlight, 2.6f, 1.1f);
        }

        /// <summary>A book that stands with its banded spine to the front.</summary>
        public void Volume(float thickness, float height)
        {
            // The roll must stay below 1 for the index to stay inside the table.
            var leather = Surface.Plain.Tinted(Bindings[(int)(site.Dice.Value * Bindings.Length)]);
            site.Box(leather, thickness, height, height * 0.7f);
            // The book is 0.7 of its height deep and centred on its site, so -0.35 is the face of
            // the spine and the bands stand half proud of it.
            foreach (float band in (float[])[0.12f, 0.66f, 0.84f])
                site.Shadowless.Move(0, height * band, -height * 0.35f).Box(Street.Brass, thickness * 0.94f, height * 0.03f, 0.006f);
        }

        public void Bookcase(float width, int shelves)
        {
            // From board top to board top. Less the 0.035 board that leaves 0.305 clear, enough
            // for the tallest book at 0.28.
            const float Storey = 0.34f;
            site.Move(0, 0, 0.16f).Box(Walnut.Shaded(0.5f), width, shelves * Storey, 0.02f);
            foreach (int side in Hull.Sides)
                site.Move(side * width / 2, 0, 0).Box(Walnut, 0.07f, shelves * Storey, 0.34f);
            for (int shelf = 0; shelf < shelves; shelf++)
            {
                site.Move(0, shelf * Storey - 0.035f, 0).Box(Walnut, width, 0.035f, 0.32f);
                // Here x is the left side of the next book. Stopping with 0.09 to go keeps even
                // the thickest, 0.075, within the case's width.
                for (float x = 0.05f - width / 2; x < width / 2 - 0.09f;)
                {
                    float thickness = site.Dice.Range(0.035f, 0.075f);
                    site.Move(x + thickness / 2, shelf * Storey, site.Dice.Spread(0.02f) - 0.03f)
                        .Volume(thickness, site.Dice.Range(0.19f, 0.28f));
                    // About one book in ten is followed by a wider gap, as if its neighbour had
                    // been taken out.
                    x += thickness + (site.Dice.Value < 0.1f ? 0.05f : 0.004f);
                }
            }
        }

        /// <summary>A high-backed seat under a gilded crest.</summary>
        public void HighSeat(Surface frame, Surface cushion)
        {
            site.Box(frame, 0.8f, 0.46f, 0.62f);
            site.Move(0, 0.49f, 0).Ball(cushion, new Vector3(0.4f, 0.08f, 0.32f), 12);
            // Back, brass and cushion share one pitch: 0.9 / 0.8, 0.72 / 0.64 and 0.63 / 0.56 are
            // all 1.125. Their gables therefore run parallel, and a change to one width needs its
            // slope changed too.
            site.Move(0, 0, 0.3f).Slab(frame, 0.8f, 0.08f, u => 2.05f - 0.9f * MathF.Abs(u - 0.5f));
            site.Move(0, 0.6f, 0.25f).Slab(Street.Brass, 0.64f, 0.03f, u => 1.32f - 0.72f * MathF.Abs(u - 0.5f));
            site.Move(0, 0.6f, 0.23f).Slab(cushion, 0.56f, 0.04f, u => 1.26f - 0.63f * MathF.Abs(u - 0.5f));
            foreach (int side in Hull.Sides)
            {
                site.Move(side * 0.43f, 0, 0.3f).Box(frame, 0.09f, 1.7f, 0.1f);
                site.Move(side * 0.43f, 1.7f, 0.3f).Lathe(Street.Brass, 8, (0.03f, 0), (0.07f, 0.06f), (0.03f, 0.12f), (0, 0.3f));
                site.Move(side * 0.43f, 0, 0).Box(frame, 0.1f, 0.78f, 0.66f);
                site.Move(side * 0.43f, 0.82f, -0.3f).Ball(Street.Brass, new Vector3(0.065f));
            }
        }

        /// <summary>A cloth with a gold border and a sun, flat against whatever is behind it.</summary>
        public void SunCloth(int field, float width, float height)
        {
            float border = width * 0.04f;
            site.Cutout(Velvet.Tinted(field), width, _ => height);
            // Lifted a hair off the cloth, because surfaces in the same plane would flicker
            // through each other.
            var stitching = site.Shadowless.Move(0, 0, -0.001f);
            foreach (int side in Hull.Sides)
            {
                stitching.Move(side * (width / 2 - border), border, 0).Cutout(Street.Brass, border / 3, _ => height - 2 * border, 1);
                // Over the two sides this gives a strip at one border from the bottom and another
                // at one border from the top.
                stitching.Move(0, height / 2 + side * (height / 2 - border), 0)
                    .Cutout(Street.Brass, width - 2 * border, _ => border / 3, 1);
            }

            // Twelve rays, reaching from 0.11 to 0.25 of the width. The 24 steps fall exactly on
            // the tips and the notches between them; another count could blunt the points.
            stitching.Move(0, height / 2, 0).Sheet(Street.Brass, (u, v) =>
                Solids.Clockwise(u) * width * float.Lerp(0.07f, 0.18f + 0.07f * float.CosPi(u * 24), v), 24);
        }

        // The plain shaft runs between 0.34 from the foot and 0.34 from the top, so the height
        // must be more than 0.68 or the outline folds back on itself.
        public void Column(Surface stone, float radius, float height) => site.Lathe(stone, 14,
            (radius * 1.45f, 0), (radius * 1.45f, 0.2f), (radius, 0.34f), (radius, height - 0.34f), (radius * 1.2f, height - 0.3f),
            (radius * 1.05f, height - 0.24f), (radius * 1.5f, height - 0.06f), (radius * 1.5f, height), (0, height));
    }
}
