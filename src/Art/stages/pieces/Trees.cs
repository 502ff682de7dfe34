/*
 * Grows trees from a few shared parts: Trunk sweeps a ribbed sheet along a curve, Limb branches by
 * calling itself, and Bough hangs one flat card. Oak, Poplar, Pine and DeadTree combine these with
 * leaf masses, drawing their variation from the site's Dice. Oak and Pine build fewer, larger
 * pieces once the site's z reaches FarOff. Dapple adds no visible tree, only shadow casters.
 */
namespace Morvane.Art.Stages;

internal static class Trees
{
    /// <summary>From this distance a tree's limbs are too small to see.</summary>
    private const float FarOff = 62;

    extension(Site site)
    {
        /// <summary>A broad tree whose limbs each carry a mass of leaves.</summary>
        public void Oak(float height, Ramp colours)
        {
            var dice = site.Dice;
            var fork = new Vector3(dice.Spread(0.05f), 0.42f, 0) * height;
            // Distance is judged by the site's z alone, so a tree far to the side still counts as
            // near.
            bool isNear = site.Position.Z < FarOff;
            site.Claim(height * 0.08f).Trunk(Surface.Bark, fork * 1.35f, height * 0.055f, isNear);
            if (isNear)
                site.Move(fork * 1.4f + Vector3.Back * height * 0.05f).LeafMass(new Vector3(0.13f, 0.1f, 0.08f) * height, colours, 1.15f);

            int limbs = isNear ? 7 : 3;
            for (int limb = 0; limb < limbs; limb++)
            {
                // Limbs fan from -88 to 88 degrees, where 0 is straight up; seven of them stand
                // about 29 degrees apart. The divisor needs at least two limbs.
                var way = Plane2.Heading(float.Lerp(-88, 88, limb / (limbs - 1f)) + dice.Spread(8));
                // The last term alternates between -0.09 and 0.09, so neighbouring masses sit in
                // front of and behind the trunk.
                var end = fork + new Vector3(way.X * 0.34f, 0.13f + way.Y * 0.28f, (limb % 2 * 2 - 1) * 0.09f) * height;
                // Limbs 2 and 5 get leaves but no wood.
                if (isNear && limb % 3 != 2)
                    site.Tube(Surface.Bark, Solids.Curve(fork * 0.75f, fork.WithX(end.X * 0.7f), end),
                        t => height * 0.032f * (1 - t * 0.7f));
                // Far masses are 1.2 times larger to fill the gaps left by having three limbs
                // instead of seven.
                site.Move(end)
                    .LeafMass(new Vector3(0.2f, 0.155f, 0.18f) * height * dice.Range(0.9f, 1.15f) * (isNear ? 1 : 1.2f), colours, 1.15f);
            }

            site.Move(fork + new Vector3(dice.Spread(0.08f), 0.22f, -0.17f) * height)
                .LeafMass(new Vector3(0.22f, 0.16f, 0.16f) * height, colours, 1.15f);
        }

        /// <summary>Sparse, unseen leaves overhead, which dapple the ground around the site.</summary>
        public void Dapple(float width, float depth)
        {
            const float Height = 6;
            var toSun = site.Stage.Atmosphere.ToSun;
            for (int spray = 0; spray < width * depth * 1.3f; spray++)
            {
                // The square root spreads the sprays evenly over the ellipse; without it they
                // would crowd at the centre.
                var spot = Plane2.Heading(site.Dice.Angle) * MathF.Sqrt(site.Dice.Value) * new Vector2(width, depth) / 2;
                // Each card is moved towards the sun until it is 6 up, so its shadow falls back on
                // the chosen spot. The sun must stand above the horizon, as its Y is the divisor.
                var centre = site.Position + new Vector3(spot.X, 0, spot.Y) + toSun * (Height / toSun.Y);
                float size = site.Dice.Range(0.5f, 1.1f);
                site.ShadowOnly.Card(Plant.PaleLeaves, point => new Corner { Position = centre + new Vector3(point.X, 0, point.Y) * size });
            }
        }

        public void Poplar(float height, Ramp colours)
        {
            site.Trunk(Surface.Bark, Vector3.Up * height * 0.4f, height * 0.022f, hasRoots: false);
            // Levels are at most 0.17 of the height apart and each mass measures 0.19, so they
            // overlap into one column.
            foreach (var (level, radius) in ((float, float)[])[(0.83f, 0.075f), (0.68f, 0.11f), (0.52f, 0.135f), (0.35f, 0.135f)])
                site.Move(site.Dice.Spread(0.1f), height * level, level * 0.4f)
                    .LeafMass(new Vector3(radius, 0.19f, radius) * height, colours, 1);
        }

        /// <summary>Tiers of drooping boughs.</summary>
        public void Pine(float height, Ramp colours)
        {
            bool isNear = site.Position.Z < FarOff;
            int tiers = isNear ? 8 : 4;
            site.Claim(0.5f).Trunk(Surface.Bark.Tinted(0xE0B0A0), Vector3.Up * height * 0.6f, height * 0.03f, isNear);
            for (int tier = 0; tier < tiers; tier++)
            {
                float down = (float)tier / (tiers - 1);
                // This is a world position, and Bough uses it as it stands, so a turn or scale on
                // the site does not reach the boughs.
                var top = site.Position + Vector3.Up * height * (1 - down * (isNear ? 0.58f : 0.54f));
                float length = height * (isNear ? 0.19f + down * 0.17f : 0.3f + down * 0.17f);
                // Near trees have 3 boughs at the tip and 7 in the lowest tier, spread over half a
                // circle.
                int boughs = isNear ? 3 + (int)(down * 4) : 3;
                for (int bough = 0; bough < boughs; bough++)
                {
                    var outward = Solids.Around(float.Lerp(0.25f, 0.75f, bough / (boughs - 1f)) + site.Dice.Spread(0.04f));
                    site.Bough(top, outward, length * site.Dice.Range(0.9f, 1.1f), 0.25f + down * (isNear ? 0.6f : 0.2f), colours);
                }
            }
        }

        public void DeadTree(float height, Surface bark)
        {
            var fork = new Vector3(site.Dice.Spread(0.12f), 0.45f, 0) * height;
            site.Claim(0.6f).Trunk(bark, fork, height * 0.055f, hasRoots: true);
            foreach (float heading in (float[])[-62, -12, 48])
                site.Limb(bark, fork * 0.9f, heading + site.Dice.Spread(12), height * 0.33f, height * 0.032f, forks: 3);
        }

        /// <summary>A bent trunk, flared and ribbed at the foot.</summary>
        public void Trunk(Surface bark, Vector3 top, float radius, bool hasRoots)
        {
            // The middle of the curve is pushed to the side opposite the top, which gives the
            // bend. The foot starts 0.2 below ground.
            var path = Solids.Curve(Vector3.Down * 0.2f, (top / 2).WithX(-top.X * 0.8f), top);
            float twist = site.Dice.Value;
            site.Sheet(bark, (u, v) =>
            {
                float flare = MathF.Pow(1 - v, 5);
                // Ten half-waves make five ribs around the trunk, and 20 segments give each rib
                // four points. The flare deepens them at the foot.
                float ribs = hasRoots ? float.SinPi((u + twist + v * 0.25f) * 10) * (0.07f + flare * 0.45f) : 0;
                // Squaring part of v packs the rows towards the foot, where the shape changes
                // fastest: v = 0.5 falls at 0.375 of the path.
                return path(v * v * 0.5f + v * 0.5f) + Solids.Around(u) * radius * (1 - v * 0.35f + flare * 0.9f + ribs);
            }, hasRoots ? 20 : 5, hasRoots ? 8 : 2);
        }

        private void Limb(Surface bark, Vector3 from, float heading, float length, float radius, int forks)
        {
            var end = from + new Vector3(Plane2.Heading(heading), site.Dice.Spread(0.4f)) * length;
            var path = Solids.Curve(from, from + new Vector3(Plane2.Heading(heading + site.Dice.Pick(-40, 40)), 0) * length * 0.55f, end);
            // A limb that forks thins to 0.55 of its radius, close to the 0.56 its first child
            // starts with, so the join is smooth. The last ones taper almost to a point.
            site.Tube(bark, path, t => radius * (1 - t * (forks == 0 ? 0.95f : 0.45f)), forks > 1 ? 6 : 4);
            if (forks == 0)
                return;

            // Forks falls by one at each level and ends the recursion at zero, so it must not
            // start negative. A start of 3 gives 1 + 2 + 4 + 8 = 15 tubes.
            site.Limb(bark, path(0.97f), heading + site.Dice.Range(10, 40), length * 0.7f, radius * 0.56f, forks - 1);
            site.Limb(bark, path(site.Dice.Range(0.5f, 0.9f)), heading - site.Dice.Range(20, 50), length * 0.62f, radius * 0.5f, forks - 1);
        }

        private void Bough(Vector3 top, Vector3 outward, float length, float spread, Ramp colours)
        {
            var down = (outward * spread + Vector3.Down).Normalized * length;
            var right = Vector3.Cross(down, Vector3.Back).Normalized * length * 0.95f;
            float tone = site.Dice.Spread(0.12f) + outward.X * 0.15f;
            // Point.Y is 1 at the trunk and 0 at the tip, so colour moves along the ramp and the
            // last value grows from zero towards the tip.
            site.Card(Plant.PalePine, point => new Corner(
                top + down * (1 - point.Y) + right * (point.X - 0.5f),
                (outward + Vector3.Up * 0.7f).Normalized,
                default,
                colours[0.75f - point.Y * 0.55f + tone],
                (1 - point.Y) * 0.4f));
        }
    }
}
