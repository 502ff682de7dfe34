/*
 * Builds the merchant's shelving and wares as extension methods on a Site, so a thing is placed by
 * moving a site and calling its method there. Dresser hands back one site per shelf, on which
 * standing goods can be set; sausages, garlic and the lantern instead hang down from theirs.
 * Potions fills a width with bottles, and the private Potion builds each from a row of the shared
 * outline table. The site's dice vary many sizes, shades and offsets, while stacks and rings
 * follow fixed steps that must agree with the size of what is stacked.
 */
namespace Morvane.Art.Stages;

/// <summary>What stands on the merchant's shelves and hangs from his beams.</summary>
internal static class ShopGoods
{
    private static readonly int[] Brews = [0xFF3850, 0x38A0FF, 0x48E060, 0xFFB820, 0xB858FF, 0x30E0D0, 0xFF68B8];
    private static readonly Surface Cork = Surface.Plain.Tinted(0xC89058);
    private static readonly Surface Glass = Surface.Plain.Tinted(0xA8D0E0).Glowing(0.2f);

    /// <summary>The radii of a bottle from its foot to its lip, as shares of its height.</summary>
    private static readonly float[][] Bottles =
    [
        [0.14f, 0.31f, 0.36f, 0.34f, 0.24f, 0.09f, 0.08f, 0.11f],
        [0.36f, 0.35f, 0.28f, 0.2f, 0.12f, 0.07f, 0.07f, 0.1f],
        [0.17f, 0.18f, 0.18f, 0.18f, 0.18f, 0.1f, 0.06f, 0.08f],
        [0.12f, 0.18f, 0.25f, 0.3f, 0.28f, 0.12f, 0.08f, 0.12f],
    ];

    extension(Site site)
    {
        /// <summary>Open shelves under a scalloped edge. Returns the middle of each.</summary>
        public Site[] Dresser(Surface wood, float width, params float[] heights)
        {
            const float Tall = 2.15f;
            site.Move(0, 0, 0.13f).Box(Surface.Planks.Tinted(0x50A0D8).Scaled(0.5f), width, Tall, 0.02f);
            foreach (int side in Hull.Sides)
                site.Move(side * width / 2, 0, 0).Box(wood, 0.07f, Tall, 0.34f);
            foreach (float height in heights)
            {
                // Half the board's 0.04 thickness lies above its axis, so the axis runs 0.02 low
                // and the top comes out at the given height, where the returned site stands.
                site.Beam(wood, new(-width / 2, height - 0.02f, 0), new(width / 2, height - 0.02f, 0), 0.04f, 0.32f);
                // Turned over, the cutout's heights run downwards from the board's underside.
                // Fourteen half waves, made positive, give fourteen scallops 0.012 to 0.038 deep,
                // and 84 steps allow six to each.
                site.Move(0, height - 0.04f, -0.15f).Tilt(0, 180)
                    .Cutout(wood.Shaded(0.75f), width, u => 0.012f + 0.026f * MathF.Abs(float.SinPi(u * 14)), 84);
            }

            // The sites keep the order of the heights. With no heights the case is still built and
            // the array is empty.
            return [.. heights.Select(height => site.Move(0, height, 0))];
        }

        public void Potions(float width)
        {
            // Colours start from the seed and then step through the table one at a time, so
            // neighbouring bottles never share one.
            int brew = site.Dice.Seed;
            // Here x is the left side of the next bottle, and none starts with 0.12 or less to go.
            // The widest is 2 * 0.36 * 0.25 = 0.18 across, so the last can reach 0.06 past the
            // width.
            for (float x = -width / 2; x < width / 2 - 0.12f;)
            {
                float[] radii = site.Dice.Pick(Bottles);
                float height = site.Dice.Range(0.15f, 0.25f);
                float girth = radii.Max() * height;
                // A bottle is built round its axis, so it moves in by its greatest radius; the
                // step below then clears the whole girth.
                site.Move(x + girth, 0, site.Dice.Spread(0.03f) - 0.06f).Potion(radii, height, Brews[brew++ % Brews.Length]);
                x += 2 * girth + site.Dice.Range(0.015f, 0.05f);
            }
        }

        public void Crock(float height)
        {
            // Shares of the height, from foot to mouth, so a crock keeps its shape at any size.
            float[] radii = [0.24f, 0.34f, 0.37f, 0.33f, 0.22f, 0.27f];
            int glaze = site.Dice.Pick(0xE08850, 0x5890D0, 0xE8C880);
            site.Turned(Surface.Plain.Tinted(glaze), height, v => Curves.Between(radii, v) * height, 14, 10);
            site.Move(0, height, 0).Ball(Surface.Bone, new Vector3(0.3f, 0.08f, 0.3f) * height, 12);
        }

        public void Cheeses()
        {
            var rind = Surface.Plain.Tinted(0xF0D858);
            for (int wheel = 0; wheel < 3; wheel++)
            {
                // Radii run 0.15, 0.12, 0.09. Each wheel is 0.075 thick, the same as the lift per
                // wheel, so the next rests on its top.
                float radius = 0.15f - 0.03f * wheel;
                site.Move(site.Dice.Spread(0.02f), 0.075f * wheel, 0).Lathe(wheel == 1 ? rind.Tinted(0xFF6060) : rind, 16,
                    (radius - 0.015f, 0), (radius, 0.015f), (radius, 0.06f), (radius - 0.015f, 0.075f), (0, 0.075f));
            }
        }

        public void FruitBowl(int colour)
        {
            site.Turned(Surface.Thatch.Scaled(0.15f), 0.08f, v => 0.09f + 0.08f * MathF.Sqrt(v), 14, 3);
            for (int fruit = 0; fruit < 12; fruit++)
            {
                // Eight fruits ring the rim and four sit higher and closer in. The counts are
                // floats so that the division keeps its fraction: fruits 8 to 11 give 2, 2.25, 2.5
                // and 2.75 turns, which are the four quarters.
                var (count, ring, height) = fruit < 8 ? (8f, 0.11f, 0.1f) : (4f, 0.055f, 0.16f);
                Vector3 seat = (Solids.Around(fruit / count) * ring).WithY(height);
                site.Move(seat).Ball(Surface.Plain.Tinted(colour).Shaded(site.Dice.Range(0.85f, 1.2f)), new Vector3(0.045f), 9);
            }
        }

        public void Loaves()
        {
            for (int loaf = -1; loaf <= 1; loaf++)
            {
                // The root of the sine closes the loaf at both ends, and the absolute value keeps
                // that root defined. The pale slashes wind round it; two whole waves per turn make
                // them meet at the seam.
                site.Move(loaf * 0.09f, 0.15f, 0).Tilt(12, loaf * -12).Sheet(Surface.Plain.Tinted(0xD8B880),
                    (u, v) => (Solids.Around(u) * 0.05f * MathF.Sqrt(MathF.Abs(float.SinPi(v)))).WithY(0.32f * (v - 0.5f)), 10, 30,
                    (u, v, _) => Vector3.Lerp(new(0.95f, 0.72f, 0.5f), new(1.1f, 1.25f, 1.5f), MathF.Pow(float.SinPi(v * 5 + u * 2), 8)));
            }

            site.Turned(Surface.Thatch.Scaled(0.15f), 0.1f, v => 0.13f + 0.04f * v, 14, 2);
        }

        /// <summary>A string of them, hanging from the site.</summary>
        public void Sausages(int links)
        {
            for (int link = 0; link < links; link++)
            {
                site.Move(link % 2 * 0.012f, -0.07f - 0.135f * link, 0).Askew(7)
                    .Ball(Surface.Plain.Tinted(0x984838), new Vector3(0.032f, 0.076f, 0.032f), 10);
            }
        }

        public void Garlic(int bulbs)
        {
            // The rope grows with the count and ends 0.06 below where the last bulb is tied.
            site.Pole(Surface.Rope, Vector3.Zero, Vector3.Down * (0.2f + 0.06f * bulbs), 0.008f);
            for (int bulb = 0; bulb < bulbs; bulb++)
            {
                // The lean comes before the second move, so the bulb drops 0.09 along its own
                // slant. That is its full height, which leaves the narrow neck at the rope.
                site.Move(0, -0.2f - 0.06f * bulb, 0).Tilt(15, bulb % 2 == 0 ? 30 : -30).Move(0, -0.09f, 0)
                    .Turned(Surface.Bone, 0.09f, v => Curves.Between([0, 0.036f, 0.036f, 0.016f, 0.005f], v), 8, 8);
            }
        }

        public void Coins()
        {
            for (int pile = 0; pile < 6; pile++)
            {
                // The first pile stands in the middle and the others wind outwards, the root
                // slowing their spread. They hold 11, 9, 7, 5, 3 and 1 coins.
                var foot = site.Move(Solids.Around(pile * 0.38f) * 0.04f * MathF.Sqrt(pile));
                for (int coin = 0; coin < 11 - 2 * pile; coin++)
                {
                    foot.Move(site.Dice.Spread(0.003f), coin * 0.008f, 0)
                        .Lathe(Fittings.Gilt.Shaded(site.Dice.Range(0.8f, 1.2f)), 10, (0.024f, 0), (0.024f, 0.007f), (0, 0.007f));
                }
            }
        }

        /// <summary>A small brass lantern that hangs by its chain, with its cap at the site.</summary>
        public void ShopLantern()
        {
            const int Sides = 6;
            // The lantern is built upwards from here: its cap peaks at 0.26, just above the site
            // where the chain begins.
            var body = site.Shadowless.Move(0, -0.24f, 0);
            site.Shadowless.Chain(Vector3.Up * 0.5f, link: 0.05f);
            body.Lathe(Street.LitPane.Tinted(0xE8C8C0), Sides, (0.05f, 0), (0.072f, 0.16f));
            body.Lathe(Surface.Iron, Sides, (0, -0.05f), (0.02f, -0.025f), (0.062f, -0.012f), (0.062f, 0.004f));
            body.Lathe(Surface.Iron, Sides, (0.07f, 0.155f), (0.098f, 0.16f), (0.03f, 0.215f), (0, 0.26f));
            // A float counter, because whole numbers would divide to zero. The bars lean with the
            // glass, 0.002 outside its radius at foot and top.
            for (float bar = 0; bar < Sides; bar++)
                body.Pole(Surface.Iron, Solids.Around(bar / Sides) * 0.052f, (Solids.Around(bar / Sides) * 0.074f).WithY(0.16f), 0.006f);
            body.Move(0, 0.08f, 0).Lamp(0xFFB868, 2.2f, 0.9f);
            body.Move(0, 0.08f, -0.12f).Glow(Surface.Halo.Tinted(Street.Lamplight) with { Opacity = 0.5f }, 0.75f, 0.75f);
        }

        private void Potion(float[] radii, float height, int brew)
        {
            // The share of the height that is filled. The brew's sheet ends here and the clear
            // glass begins here, both on the same wall, so the two meet without overlapping.
            const float Level = 0.6f;
            Vector3 Wall(float u, float v) => (Solids.Around(u) * Curves.Between(radii, v)).WithY(v) * height;

            // Baked light has no highlights, so the glass is painted: bright where it faces the eye, with a glint to one side.
            site.Sheet(Surface.Plain.Tinted(brew).Glowing(0.4f), (u, v) => Wall(u, v * Level), 14, 7,
                (_, v, normal) => new Vector3(0.35f + 0.5f * normal.Z * normal.Z + 0.25f * v));
            // Shaded the other way from the brew: 1.1 at the outline, falling to 0.6 where it
            // faces the eye, which makes the empty glass read as a rim.
            site.Sheet(Glass.Tinted(Vector3.Lerp(Ramp.Rgb(brew), Vector3.One, 0.65f)), (u, v) => Wall(u, float.Lerp(Level, 1, v)), 14, 5,
                (_, _, normal) => new Vector3(1.1f - 0.5f * normal.Z * normal.Z));
            // The glint runs from 0.25 to 0.57 of the height, so it stays below the brew's
            // surface, and it thins to nothing at both ends.
            site.Shadowless.Tube(Surface.Plain.Glowing(0.6f), t => Wall(0.39f, 0.25f + 0.32f * t), t => 0.005f * float.SinPi(t), 4, 5);
            site.Move(0, height, 0).Lathe(Cork, 8, (0.06f * height, 0), (0.08f * height, 0.025f), (0, 0.025f));
        }
    }
}
