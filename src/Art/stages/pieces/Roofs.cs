/*
 * Covers buildings with gabled or conical roofs. GabledRoof describes one slope as a function of u
 * along the ridge and v from eave to ridge, then hands that function to RoofTier and Verge, so
 * courses, edges and ridge all follow the same sag. The second slope is the first on a site turned
 * by 180 degrees.
 */
namespace Morvane.Art.Stages;

internal static class Roofs
{
    private const float Overhang = 0.42f;

    extension(Site site)
    {
        /// <summary>Two sagging slopes with their ridge along x, over walls whose top's centre is the site.</summary>
        public void GabledRoof(Surface cover, float length, float span, float rise)
        {
            // Comparing textures and not whole surfaces lets tinted thatch still count as thatch.
            bool isThatch = cover.Texture == Surface.Thatch.Texture;
            float thickness = isThatch ? 0.3f : 0.1f;
            float reach = length + Overhang * 2;
            Vector3 Rafter(float u, float v)
            {
                // Run is the level distance from the ridge. It passes the wall by the overhang, so
                // the eave drops below the wall top: with span 4 and rise 3, run is 2.42 at v = 0
                // and the slope term gives -0.63.
                float run = (span / 2 + Overhang) * (1 - v);
                float sag = Plane2.Arch(u) * v * 0.16f + Plane2.Arch(v) * 0.1f;
                return new Vector3((u - 0.5f) * reach, rise * (1 - run / (span / 2)) - sag + 0.2f, -run);
            }

            foreach (var side in (Site[])[site, site.Turn(180)])
            {
                int tiers = isThatch ? 3 : 4;
                // Each course runs 15% under the next, so no gap shows; with four tiers the first
                // ends at 0.2875 and the second starts at 0.25. The last is held to 1, the ridge.
                for (int tier = 0; tier < tiers; tier++)
                    side.RoofTier(cover, Rafter, (float)tier / tiers, MathF.Min((tier + 1.15f) / tiers, 1), thickness);
                side.Sheet(Surface.DarkTimber, (u, v) => Rafter(1 - u, v) + Vector3.Down * 0.02f, 4, 3);
                side.Verge(cover, Rafter, 0, isThatch);
                side.Verge(cover, Rafter, 1, isThatch);
            }

            site.Tube(cover.Shaded(0.85f), t => Rafter(t, 1) + Vector3.Up * thickness * 0.3f,
                t => thickness + 0.03f * float.SinPi(t * 24), 6, 12);
        }

        /// <summary>A pointed roof with a flared hem, for a round tower.</summary>
        public void ConeRoof(Surface cover, float radius, float height)
        {
            // The cubic part makes the flare: halfway up the radius is 0.36 of the full one, where
            // a straight cone would have 0.5.
            site.Turned(cover, height, v => radius * (0.62f * (1 - v) + 0.38f * MathF.Pow(1 - v, 3)), 14, 6);
            site.Lathe(Surface.DarkTimber, 14, (radius * 0.6f, -0.15f), (radius, -0.08f), (radius, 0));
        }

        /// <summary>One course of a slope, thick at its lower edge, which is ragged.</summary>
        private void RoofTier(Surface cover, Form rafter, float from, float to, float thickness)
        {
            // Both sheets use one seed, so the lip meets the ragged edge of the course above it.
            int seed = site.Dice.Seed;
            Vector3 Under(float u, float v) =>
                rafter(u, float.Lerp(from + (Grain.At(u * 9, 0.5f, seed) - 0.5f) * thickness * 0.25f, to, v));
            Vector3 Over(float u, float v) => Under(u, v) + new Vector3(0, 1, -0.15f) * thickness * (1 - v * 0.6f);
            site.Sheet(cover, Over, 10, 2, (u, v, _) => new Vector3(1.12f - v * 0.3f + (Grain.At(u * 5, v, seed) - 0.5f) * 0.3f));
            site.Sheet(cover.Shaded(0.8f), (u, v) => Vector3.Lerp(Under(u, 0.04f), Over(u, 0), v),
                10, 1, (_, v, _) => new Vector3(0.65f + v * 0.45f));
        }

        private void Verge(Surface cover, Form rafter, float u, bool isThatch)
        {
            if (isThatch)
            {
                site.Tube(cover, t => rafter(u, t) + Vector3.Up * 0.1f, t => 0.21f * MathF.Min(t * 12 + 0.05f, 1), 6, 10);
                return;
            }

            // Two straight beams follow the sagging slope and overlap at its middle. The upper one
            // runs on to v = 1.08, past the ridge, so the boards of the two slopes cross.
            site.Beam(Surface.DarkTimber, rafter(u, -0.02f), rafter(u, 0.5f), 0.1f, 0.26f);
            site.Beam(Surface.DarkTimber, rafter(u, 0.48f), rafter(u, 1.08f), 0.11f, 0.26f);
        }
    }
}
