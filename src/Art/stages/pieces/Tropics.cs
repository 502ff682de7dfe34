/*
 * Builds palms and leafy plants out of single curved leaves. Palm stacks short tubes into a stem
 * and Rosette starts at the ground, and both call Frond for each leaf, spacing the bearings by the
 * golden angle so that any number of leaves spreads out. Frond computes its own corners and adds
 * them to the site as one mesh strip. Beyond FarOff in z, stems and leaves get fewer pieces.
 */
namespace Morvane.Art.Stages;

/// <summary>The plants of the south.</summary>
internal static class Tropics
{
    public static readonly Ramp PalmGreen = new(0x1C6C3C, 0x4CAC30, 0xC0E444);
    public static readonly Ramp Emerald = new(0x125850, 0x24985C, 0x80D868);
    public static readonly Ramp Croton = new(0x701C48, 0xE03C50, 0xFFA050);

    private const float FarOff = 58;

    private static readonly Surface PalmBark = Surface.Plain.Tinted(0xC89C68);
    private static readonly Surface Coconut = Surface.Plain.Tinted(0x80502C);

    extension(Site site)
    {
        /// <summary>A coconut palm whose crown hangs <paramref name="lean"/> metres to the right of its foot.</summary>
        public void Palm(float height, float lean)
        {
            bool isNear = site.Position.Z < FarOff;
            var stem = Solids.Curve(Vector3.Down * 0.3f, new Vector3(lean * 0.85f, height * 0.45f, 0), new Vector3(lean, height, 0));
            // The sixth power swells the foot: girth is 1.7 times the base at t = 0 and 0.7 at the
            // crown.
            float Girth(float t) => (0.1f + height * 0.012f) * (1 - t * 0.3f + MathF.Pow(1 - t, 6) * 0.7f);
            int rings = isNear ? (int)(height * 3) : 3;
            for (float ring = 0; ring < rings; ring++)
            {
                float from = ring / rings;
                // Each ring widens from 0.86 to 1.12 of the girth and runs a tenth into the next,
                // so its rim stands out over the narrower start of the one above.
                site.Tube(PalmBark.Shaded(site.Dice.Range(0.82f, 1.05f)), t => stem(from + t * 1.1f / rings),
                    t => Girth(from) * (0.86f + t * 0.26f), isNear ? 7 : 4, 1);
            }

            var crown = site.Claim(0.4f).Move(stem(1));
            int fronds = isNear ? 15 : 9;
            for (int frond = 0; frond < fronds; frond++)
            {
                // Later fronds rise more steeply, from -8 degrees to 62 for the last of 15, so old
                // leaves hang below young ones.
                float youth = (float)frond / fronds;
                float length = (1.5f + height * 0.2f) * site.Dice.Range(0.9f, 1.1f);
                crown.Frond(Plant.PaleFrond, frond * Curves.GoldenAngle, youth * 75 - 8, length, 0.55f, PalmGreen);
            }

            for (float nut = 0; isNear && nut < 3; nut++)
                crown.Move(Solids.Around(0.3f + nut * 0.2f) * 0.2f + Vector3.Down * 0.16f).Ball(Coconut, new Vector3(0.14f), 6);
        }

        /// <summary>Big leaves that spring from one root.</summary>
        public void Rosette(Plant leaf, float size, Ramp colours, int leaves = 7)
        {
            float turn = site.Dice.Angle;
            for (int index = 0; index < leaves; index++)
            {
                float bearing = turn + index * Curves.GoldenAngle;
                // The rise climbs with the index, so inner leaves stand up: seven leaves run from
                // 48 to about 79 degrees. The float 36f avoids integer division.
                site.Frond(leaf, bearing, 48 + 36f * index / leaves, size * site.Dice.Range(0.8f, 1.15f), 0.62f, colours);
            }
        }

        /// <summary>A leaf that sets out at a bearing and a rise in degrees, and droops under its own weight.</summary>
        public void Frond(Plant leaf, float bearing, float rise, float length, float breadth, Ramp colours)
        {
            int joints = site.Position.Z < FarOff ? 4 : 3;
            var outward = Solids.Around(bearing / 360);
            var slope = Plane2.Heading(rise);
            var start = (outward * slope.Y + Vector3.Up * slope.X) * length;
            // A flat leaf droops most, as slope.Y is the level share of its direction; an upright
            // one hardly bends.
            var droop = (outward * 0.22f + Vector3.Down * (0.08f + slope.Y * 0.4f)) * length;
            var rib = Solids.Curve(Vector3.Zero, start * 0.62f, start * 0.8f + droop);

            // The blade is rolled towards the camera, which would otherwise see it edge on.
            var across = Vector3.Cross(Vector3.Up, outward);
            // Across.Z is largest for leaves that point sideways, so these are rolled most, while
            // those pointing straight along z stay level.
            across = (across + Vector3.Up * across.Z * 1.1f).Normalized * length * breadth;
            float tone = 0.3f + slope.X * 0.25f + outward.X * 0.1f + site.Dice.Spread(0.1f);
            var corners = Enumerable.Range(0, (joints + 1) * 2).Select(index =>
            {
                // Corners come in pairs, left and right, one pair per row from root to tip.
                // GridIndices below relies on this order, and four joints need ten corners.
                // Position and texture both use the trimmed point, so they stay matched.
                var point = FoliageAtlas.Trimmed(leaf, new Vector2(index % 2, (float)(index / 2) / joints));
                return new Corner(site.World(rib(point.Y) + across * (point.X - 0.5f)), (outward * 0.5f + Vector3.Up).Normalized,
                    FoliageAtlas.Uv(leaf, point), colours[tone + point.Y * 0.35f], point.Y * length * 0.5f);
            });
            site.Add(Surface.Foliage, [.. corners], Patch.GridIndices(1, joints));
        }
    }
}
