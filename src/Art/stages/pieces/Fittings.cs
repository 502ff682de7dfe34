/*
 * Builds ironwork, candles, fires and glows, and holds the metal surfaces and candle colour they
 * share. A fire is made of solid parts, a flame and a separate Lamp set in front of them, and a
 * glow argument reaches only that Lamp. Candle is geometry without light, so Candles and
 * Chandelier each add one Lamp for their whole group. Gibbet and Chandelier hang from Chain, which
 * they start at their own top and run straight up.
 */
namespace Morvane.Art.Stages;

/// <summary>The ironwork and the lights of dungeons and halls.</summary>
internal static class Fittings
{
    public const int Candlelight = 0xFFA440;

    public static readonly Surface Steel = Surface.Plain.Tinted(0x8C90A8);
    public static readonly Surface Gilt = Surface.Plain.Tinted(0xFFC440).Glowing(0.15f);

    private static readonly Surface Wax = Surface.Plain.Tinted(0xFFE8B8).Glowing(0.3f);
    private static readonly Surface CandleFlame = Surface.Plain.Tinted(0xFFC850).Glowing();
    private static readonly Surface Silk = new("orbweb", 1) { Shader = Shader.UnlitAlpha, Tint = Ramp.Rgb(0xD0E0F0), Opacity = 0.7f };

    extension(Site site)
    {
        /// <summary>A chain from the site to a point. Its links are flat, and every other one is seen edge on.</summary>
        public void Chain(Vector3 to, float sag = 0, float link = 0.2f)
        {
            var line = Solids.Curve(Vector3.Zero, to / 2 + Vector3.Down * sag * 2, to);
            // Estimates the length of the curve, with 0.6 of the sag as the extra. The count is
            // cut down and the links are spread evenly: a straight 2.1 with links of 0.2 gives 10
            // links, 0.21 apart. Less than one link's length draws nothing.
            int links = (int)((to.Length() + sag * 0.6f) / link);
            for (int index = 0; index < links; index++)
            {
                var (from, next) = (line((float)index / links), line((index + 1f) / links));
                var along = (next - from).Normalized;
                // The link's y axis follows the chain, while its face stays turned as far towards
                // z as that allows. Sizes after Scale are in links.
                var place = site.Shadowless.Move((from + next) / 2)
                    .Rotate(Quaternion.LookRotation(Vector3.ProjectOnPlane(Vector3.Forward, along), along)).Scale(link);
                // Even links are flat rings reaching 0.72 either way from the centre, odd ones
                // narrow strips reaching 0.7. Centres are about 1 apart, so neighbours overlap and
                // the chain looks joined.
                if (index % 2 == 0)
                    place.Sheet(Steel, (u, v) => Solids.Clockwise(u) * new Vector3(0.2f + v * 0.2f, 0.52f + v * 0.2f, 0), 6);
                else
                    place.Panel(Steel.Shaded(0.7f), new Vector3(-0.1f, -0.7f, -0.05f), Vector3.Right * 0.2f, Vector3.Up * 1.4f);
            }
        }

        /// <summary>A domed cage with what is left of its prisoner. The site is its floor.</summary>
        public void Gibbet(float chain)
        {
            const float Radius = 0.46f, Height = 1.5f;
            var cage = site.Shadowless;
            // A float counter, because bar / 9 in integers would put all the bars at the same
            // angle. Each bar bulges outwards and closes at the apex, where the chain begins.
            for (float bar = 0; bar < 9; bar++)
            {
                var outward = Solids.Around(bar / 9) * Radius;
                cage.Tube(Steel, Solids.Curve(outward, (outward * 1.2f).WithY(Height), Vector3.Up * Height), _ => 0.024f, 3, 5);
            }

            cage.Lathe(Surface.Iron, 9, (0, -0.2f), (Radius + 0.05f, -0.05f), (Radius + 0.05f, 0.05f), (0, 0.05f));
            cage.Lathe(Steel, 9, (Radius + 0.01f, 0.72f), (Radius, 0.8f));
            cage.Move(0.06f, 0.62f, -0.05f).Askew(20).Skull(0.15f);
            for (int rib = 0; rib < 3; rib++)
                cage.Move(0, 0.14f + rib * 0.1f, 0).Lathe(Surface.Bone, 6, (0.15f + rib * 0.02f, 0), (0.15f + rib * 0.02f, 0.05f));
            cage.Pole(Surface.Bone, new(0.1f, 0.08f, -0.3f), new(0.18f, -0.55f, -0.52f), 0.03f, 4);
            cage.Move(0, Height, 0).Chain(Vector3.Up * chain);
        }

        /// <summary>A torch in a bracket, on a wall that the site lies in.</summary>
        public void Sconce(float glow = 1.3f)
        {
            site.Move(0, -0.6f, 0).Box(Surface.Iron, 0.16f, 0.42f, 0.08f);
            site.Shadowless.Pole(Surface.DarkTimber, new(0, -0.55f, 0), new(0, -0.05f, -0.28f), 0.045f);
            var basket = site.Move(0, 0, -0.3f);
            basket.Shadowless.Lathe(Surface.Iron, 6, (0.05f, -0.16f), (0.15f, 0.02f), (0.17f, 0.1f));
            basket.Move(0, 0.08f, 0).Template("TorchFirePrefab");
            // Hangs 0.8 in front of the wall in total, so that the light falls on the wall's face
            // and on the bracket.
            basket.Move(0, 0.2f, -0.5f).Lamp(Camp.Firelight, 6, glow);
        }

        /// <summary>A bowl of fire on a stone foot.</summary>
        public void Brazier(Surface stone, float height = 1, float glow = 1.3f)
        {
            // The foot keeps a fixed base and stretches only between 0.28 and height - 0.3, so the
            // height must be above 0.58 for the profile to keep rising. It ends 0.02 inside the
            // bowl, which hides the joint.
            site.Claim(0.5f).Lathe(stone, 8, (0.36f, 0), (0.34f, 0.15f), (0.18f, 0.28f), (0.15f, height - 0.3f), (0.24f, height - 0.22f));
            var bowl = site.Move(0, height, 0).Shadowless;
            bowl.Lathe(Gilt.Shaded(0.7f), 10, (0.18f, -0.24f), (0.42f, -0.06f), (0.46f, 0.05f));
            bowl.Ball(Surface.Plain.Tinted(0xFF6018).Glowing(), new Vector3(0.4f, 0.1f, 0.4f));
            bowl.Move(0, 0.05f, 0).Template("TorchFirePrefab", scale: 1.6f);
            bowl.Move(0, 0.6f, -0.3f).Lamp(Camp.Firelight, 6.5f, glow);
        }

        public void Candle(float height)
        {
            site.Shadowless.Lathe(Wax, 5, (0.05f, 0), (0.04f, height), (0, height));
            site.Shadowless.Move(0, height, 0).Lathe(CandleFlame, 4, (0, 0), (0.035f, 0.05f), (0, 0.17f));
        }

        /// <summary>A few candles that have burnt down unevenly, and their light.</summary>
        public void Candles(int count = 4)
        {
            // Spreads the candles evenly by angle and varies only distance and height, so they
            // don't bunch on one side. With a count of 0 no candle is made, but the light below
            // still is.
            for (float candle = 0; candle < count; candle++)
                site.Move(Solids.Around(candle / count + 0.1f) * site.Dice.Range(0.1f, 0.26f)).Candle(site.Dice.Range(0.1f, 0.4f));
            site.Move(0, 0.6f, -0.3f).Lamp(Candlelight, 2.8f, 0.9f);
        }

        /// <summary>A wheel of candles that hangs from chains.</summary>
        public void Chandelier(Surface metal, float radius)
        {
            var wheel = site.Shadowless;
            wheel.Lathe(metal, 12, (radius - 0.08f, 0), (radius, -0.08f), (radius + 0.03f, 0.06f));
            wheel.Lathe(metal, 12, (radius - 0.08f, 0.06f), (radius - 0.08f, -0.08f));
            // The stem ends at 1.2 times the radius, the point where the chain starts; the two
            // must change together.
            wheel.Lathe(metal, 6, (0, -0.55f), (0.14f, -0.3f), (0.05f, -0.1f), (0.05f, radius * 1.2f));
            // Ten candles stand 36 degrees apart. Those with an even number also get an arm that
            // dips from the stem and rises to the rim, five in all.
            for (float candle = 0; candle < 10; candle++)
            {
                var rim = Solids.Around(candle / 10) * radius;
                wheel.Move(rim).Candle(0.26f);
                if (candle % 2 == 0)
                    wheel.Tube(metal, Solids.Curve(Vector3.Down * 0.25f, (rim * 0.9f).WithY(-0.6f), rim), _ => 0.03f, 3);
            }

            wheel.Move(0, radius * 1.2f, 0).Chain(Vector3.Up * 2);
            wheel.Move(0, 0.2f, -0.4f).Lamp(Candlelight, 7.5f, 1.1f);
        }

        public void Cobweb(float size) => site.Tilt(0, site.Dice.Angle).Glow(Silk, size, size);

        /// <summary>A soft aura around something that shines.</summary>
        public void Aura(int colour, float size, float opacity = 0.3f) =>
            site.Glow(Surface.Halo.Tinted(colour) with { Opacity = opacity }, size, size);
    }
}
