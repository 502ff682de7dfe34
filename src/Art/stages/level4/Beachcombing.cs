/*
 * Adds scenery for a shore to any Site, as extension methods that each build one object around the
 * site's origin. The boats are made from the same Hull type and colours as the large ship, with
 * fewer parts. Shells and corals are shaped by formulas over u and v instead. Flotsam and Coral
 * draw from the site's Dice, so they vary from one to the next, while the others keep a fixed
 * shape.
 */
namespace Morvane.Art.Stages;

/// <summary>Boats, shells and corals. A boat's bow points along +x.</summary>
internal static class Beachcombing
{
    extension(Site site)
    {
        /// <summary>The ship of the crossing, seen from afar with the site on her water line.</summary>
        public void AnchoredGalleon()
        {
            // The hull is measured from a level 2.4 above the water, so planking that starts at
            // -2.8 reaches 0.4 below the surface.
            var hull = new Hull(Stern: -13, Bow: 15, HalfBeam: 3.6f, Depth: 4);
            var ship = site.Move(0, 2.4f, 0);
            // Stern castle, waist and forecastle differ only in how high the blue planking rises.
            // The spans must meet end to end, or the hull shows gaps.
            foreach (var (from, to, top) in ((float, float, float)[])[(-13, -6, 2.8f), (-6, 7, 0.6f), (7, 15, 1.6f)])
            {
                hull.Strake(ship, Galleon.Oak, (from, to), (-2.8f, -0.4f));
                hull.Strake(ship, Galleon.Blue, (from, to), (-0.4f, top));
                hull.Rail(ship, Galleon.Gilt, (from, to), top, -1, 0.2f);
            }

            hull.Rail(ship, Galleon.Gilt, (hull.Stern, hull.Bow), -0.4f, -1, 0.2f);
            ship.Pole(Rigging.Spar, new(14, 1.4f, 0), new(21, 4, 0), 0.22f);
            ship.ForeAndAftSail(new(13, 3, 0), new(20.6f, 4, 0), new(8, 13, 0), new(8.1f, 13, 0), SailPlan.Bleached);
            foreach (var (x, height) in ((float, float)[])[(7.5f, 15), (-1, 19), (-9.5f, 14)])
            {
                ship.Pole(Rigging.Spar, new(x, 0, 0), new(x, height, 0), 0.24f);
                // Sails are sized and hung by fractions of the mast's height. On the 19 high mast
                // this one is 9.88 wide and set at 11.78.
                ship.Move(x, height * 0.62f, 0).Turn(30).SquareSail(height * 0.52f, height * 0.38f, SailPlan.Striped);
                ship.Move(x, height * 0.92f, 0).Turn(30).SquareSail(height * 0.38f, height * 0.26f, SailPlan.Bleached);
                ship.Move(x, height, 0).Pennant(0x3868D0, 3.5f, 0.9f);
            }
        }

        public void Longboat()
        {
            var hull = new Hull(Stern: -1.7f, Bow: 1.9f, HalfBeam: 0.75f, Depth: 0.62f);
            var boat = site.Claim(1.6f).Move(0, 0.55f, 0);
            var whole = (hull.Stern, hull.Bow);
            // These bands and the blue one after them share their edges, from -0.6 up to 0.08.
            // They are lined because the open boat shows its inside.
            foreach (var (low, high) in ((float, float)[])[(-0.6f, -0.42f), (-0.42f, -0.15f)])
                hull.Strake(boat, Surface.Planks, whole, (low, high), isLined: true);
            hull.Strake(boat, Galleon.Blue, whole, (-0.15f, 0.08f), isLined: true);
            hull.Deck(boat, Surface.Planks, whole, -0.4f, square: 0.5f);
            hull.Bulkhead(boat, Galleon.Blue, hull.Stern, (-0.6f, 0.08f));
            foreach (int side in Hull.Sides)
            {
                hull.Rail(boat, Rigging.Spar, whole, 0.08f, side, 0.07f);
                // Here the side is used along the boat, not across it: the two values place
                // benches at x = 0.5 and -0.7.
                boat.Move(side * 0.6f - 0.1f, -0.1f, 0).Box(Rigging.Spar, 0.3f, 0.05f, 1.4f);
            }

            boat.Pole(Rigging.Spar, new(0.6f, 0.3f, 0.2f), new(-0.7f, 0, -1.3f), 0.03f);
            // The oar's blade starts where its shaft ends and keeps nearly the same direction, so
            // both lines need the same joint.
            boat.Beam(Rigging.Spar, new(-0.7f, 0, -1.3f), new(-1.05f, -0.08f, -1.7f), 0.2f, 0.03f);
        }

        /// <summary>A starfish, a scallop or a pebble, flat enough to be walked over.</summary>
        public void Flotsam()
        {
            var thing = site.Turn(site.Dice.Angle).Move(0, 0.01f, 0).Scale(site.Dice.Range(0.8f, 1.2f));
            // The second chance applies only when the first fails, so the shares are 35% starfish,
            // 39% scallops and 26% pebbles. The starfish's cosine makes five waves around the
            // circle, giving arms that reach 0.21 with notches at 0.05, and v lifts the middle to
            // 0.07.
            if (site.Dice.Chance(0.35f))
                thing.Sheet(Surface.Plain.Tinted(site.Dice.Pick(0xFF6838, 0xF04870)), (u, v) =>
                    (Solids.Around(u) * (0.13f + 0.08f * float.CosPi(u * 10)) * (1 - v)).WithY(v * 0.07f), 10);
            else if (site.Dice.Chance(0.6f))
                thing.Sheet(Surface.Plain.Tinted(site.Dice.Pick(0xFFE0E0, 0xFFFFFF)), (u, v) =>
                    (Solids.Around(0.3f + u * 0.4f) * (1 - v) * 0.18f)
                        .WithY(Plane2.Arch(v) * (0.06f + 0.012f * float.CosPi(u * 8))), 8, 2);
            else
                thing.Ball(Shore.Reef, new Vector3(0.1f, 0.05f, 0.08f), 6);
        }

        /// <summary>A fluted clam that gapes towards the front around its pearl.</summary>
        public void Clam(float size)
        {
            const int Flutes = 7;
            var nacre = new Ramp(0xB84890, 0xFF98B8, 0xFFE8E8);
            var hinge = site.Claim(size * 0.7f).Scale(size).Move(0, 0.2f, 0.45f);
            // The lower shell lies flat and bulges down; the upper is tilted open by 68 degrees
            // and bulges up. Both use the same outline.
            foreach (var (gape, bulge) in ((float, float)[])[(0, -0.26f), (68, 0.26f)])
            {
                // Seven humps that fall to zero at both side edges. They push out the lip, ripple
                // the surface and shift the colour, so ridges and tints stay aligned.
                float Flute(float u) => MathF.Abs(float.SinPi(u * Flutes));
                Vector3 Valve(float u, float v) =>
                    (Solids.Around(0.31f + u * 0.38f) * v * (0.72f + Plane2.Arch(u) * 0.22f + Flute(u) * 0.07f))
                    .WithY(bulge * (Plane2.Arch(v * 0.9f) * MathF.Sqrt(Plane2.Arch(u)) + Flute(u) * v * 0.25f));
                // Four columns for each flute are enough to keep its hump. The colour index runs
                // from -0.1 at the hinge to 0.95 on a ridge at the lip.
                hinge.Tilt(gape, 0).Cloth(Surface.Plain, Valve, Flutes * 4, 5, (u, v, _) => nacre[v * 0.75f + Flute(u) * 0.3f - 0.1f]);
            }

            hinge.Move(0, 0.06f, -0.42f).Ball(Surface.Plain.Tinted(0xE8F4FF).Glowing(0.35f), new Vector3(0.19f), 14);
        }

        public void Coral(int colour, float height)
        {
            // Three stems lean -42, 0 and 42 degrees. Each forks twice into 1 + 2 + 4 branches, 21
            // in all.
            for (int stem = -1; stem <= 1; stem++)
                site.CoralBranch(Surface.Plain.Tinted(colour).Glowing(0.08f), Vector3.Zero, stem * 42, height * 0.45f, forks: 2);
        }

        private void CoralBranch(Surface coral, Vector3 from, float heading, float length, int forks)
        {
            // The random sway changes only this branch. Its children take the plain heading, so
            // the sway doesn't add up along the coral.
            var tip = from + new Vector3(Plane2.Heading(heading + site.Dice.Spread(12)), site.Dice.Spread(0.4f)) * length;
            // Lower branches are darker: the shade goes from 0.86 at the stem to 1.1 at the last
            // forks. The radius falls to zero at t = 1, which rounds off the end.
            site.Tube(coral.Shaded(1.1f - forks * 0.12f), t => Vector3.Lerp(from, tip, t * 1.1f),
                t => length * 0.14f * MathF.Sqrt(1 - t * t * t), 5, 3);
            // Children start at 85% of the way, inside the parent, which hides the joint. A
            // heading of 42 splits into 57.4 and 1.4, each three quarters as long. With no forks
            // left the list is empty and the recursion ends.
            foreach (int side in forks > 0 ? Hull.Sides : [])
                site.CoralBranch(coral, Vector3.Lerp(from, tip, 0.85f), heading * 0.7f + side * 28, length * 0.75f, forks - 1);
        }
    }
}
