/*
 * Adds plant builders to Site, so stages can call them like its own methods. Kapok is the largest
 * and uses the others: it raises a trunk along a curved spine, then ends its boughs in Canopy and
 * hangs a Liana from each. Liana and Festoon only choose a curve and leave stem and leaves to
 * Vine. Sizes and leans come from the site's dice, so the order of draws decides how a given tree
 * looks.
 */
namespace Morvane.Art.Stages;

/// <summary>The great trees of the jungle and what hangs from them.</summary>
internal static class JungleFlora
{
    private static readonly Surface Bark = Surface.Bark.Tinted(new Vector3(1.02f, 1.08f, 1.1f));
    private static readonly Surface Creeper = Surface.Plain.Tinted(0x588838);

    extension(Site site)
    {
        /// <summary>A giant on buttress roots. Its crown is above the picture, so only its lowest boughs are built.</summary>
        public void Kapok(float radius)
        {
            const int Buttresses = 6;
            var dice = site.Dice;
            // Trees further back are taller, since the camera sees higher up at a distance. Ten
            // metres behind the near edge adds 1.7, for 5.9 in all.
            float height = 4.2f + (site.Position.Z - Stage.NearEdge) * 0.17f;
            var spine = Solids.Curve(Vector3.Down * 0.2f, new(dice.Spread(0.7f), height / 2, 0), new(dice.Spread(0.6f), height + 1, 0));
            float twist = dice.Value;
            // Wraps a sheet round the spine, with u going around and v going up. Four columns for
            // each buttress put one on every ridge and one in every hollow.
            site.Claim(radius * 1.8f).Sheet(Bark, (u, v) =>
            {
                // Six ridges around the trunk. The fourth power narrows them to fins: halfway
                // between ridge and hollow the value is already down to 0.25.
                float fin = MathF.Pow(MathF.Abs(float.CosPi(u * Buttresses)), 4);
                // In multiples of the radius, the foot measures 3.49 on a fin and 1.15 between
                // fins. The flare dies away with height, to 0.99 and 0.85 at the top.
                float girth = 0.85f + fin * 0.14f + MathF.Pow(1 - v, 2.6f) * (0.3f + fin * 2.2f);
                // Squaring v crowds the rows near the ground, where the roots change shape
                // fastest.
                return spine(v * v) + Solids.Around(u + twist + v * 0.12f) * radius * girth;
            }, Buttresses * 4, 9);
            // The creeper winds 2.2 times round the same spine. It stands 2.02 radii out at the
            // foot, where the trunk flares, and draws in to 1.02 above.
            site.Tube(Creeper, t => spine(t) + Solids.Around(twist + t * 2.2f) * radius * (1.02f + MathF.Pow(1 - t, 6)),
                _ => 0.05f, 4, 24);
            site.Move(spine(0.75f) + Vector3.Back * radius * 1.05f).Ivy(radius * 1.8f, 2.4f, Tropics.Emerald);
            foreach (int side in Hull.Sides)
            {
                var tip = new Vector3(side * dice.Range(2.6f, 3.6f), height - 0.3f, -0.6f);
                var bough = Solids.Curve(spine(0.52f), spine(0.8f) + Vector3.Right * side, tip);
                // The bough thins from 0.42 of the trunk's radius to about 0.15 at the tip.
                site.Tube(Bark, bough, t => radius * 0.42f * (1 - t * 0.65f), 6, 6);
                site.Move(bough(1)).Canopy(1.5f);
                site.Move(bough(0.7f)).Liana(dice.Range(1.2f, 2.4f));
            }
        }

        /// <summary>A low-hanging mass of leaves that trails creepers.</summary>
        public void Canopy(float radius)
        {
            site.LeafMass(new Vector3(1, 0.5f, 0.7f) * radius, site.Dice.Pick(Tropics.Emerald, Tropics.PalmGreen, Greens.Deep), 1);
            site.Shadowless.Move(site.Dice.Spread(radius * 0.6f), -radius * 0.2f, 0).Ivy(1, site.Dice.Range(1, 1.8f), Tropics.Emerald);
        }

        /// <summary>A leafy creeper that hangs from the site.</summary>
        public void Liana(float length) =>
            site.Vine(Solids.Curve(Vector3.Zero, new(site.Dice.Spread(0.4f), -length / 2, 0),
                new(site.Dice.Spread(0.2f), -length, 0)), length);

        /// <summary>A leafy creeper that sags between the site and a point.</summary>
        public void Festoon(Vector3 to, float sag) =>
            site.Vine(Solids.Curve(Vector3.Zero, to / 2 + Vector3.Down * sag * 2, to), to.Length());

        /// <summary>A tree of the middle distance: a bare stem under tiers of leaves.</summary>
        public void Emergent(float height, Ramp colours)
        {
            var top = new Vector3(site.Dice.Spread(0.8f), height, 0);
            site.Claim(0.6f).Trunk(Bark, top, 0.16f + height * 0.022f, hasRoots: false);
            site.Move(top).LeafMass(new Vector3(2.6f, 1.2f, 2), colours, 1.7f);
            // A second, smaller tier sits 0.78 of the way up the stem, 1.5 to one side or the
            // other.
            site.Move(top * 0.78f + Vector3.Right * site.Dice.Pick(-1.5f, 1.5f)).LeafMass(new Vector3(1.6f, 0.8f, 1.3f), colours, 1.5f);
            site.Shadowless.Move(top * 0.9f + Vector3.Back).Ivy(1.6f, height * 0.45f, colours);
        }

        /// <summary>A clump of leaves under stalks of scarlet, yellow-tipped bracts.</summary>
        public void LobsterClaw(float height)
        {
            const int Bracts = 6;
            var flame = new Ramp(0xD81830, 0xFF4828, 0xFFE040);
            site.Rosette(Plant.PaleBroadleaf, height * 0.7f, Tropics.Emerald, leaves: 5);
            foreach (int side in Hull.Sides)
            {
                // After the scaling, one unit is the stalk's own height, so the numbers below are
                // shares of it.
                var stalk = site.Shadowless.Tilt(-10, side * site.Dice.Range(6, 22)).Scale(height * site.Dice.Range(0.75f, 1));
                stalk.Pole(Creeper, Vector3.Zero, Vector3.Up * 0.85f, 0.012f, 3);
                // Bracts lean left and right by turns. They start at 0.45 and the sixth sits at
                // 0.85, the stalk's tip, while their length shrinks from 0.25 to 0.15.
                for (int bract = 0; bract < Bracts; bract++)
                    stalk.Move(0, 0.45f + bract * 0.08f, 0).Tilt(0, (bract % 2 * 2 - 1) * 55).Sheet(Surface.Plain.Glowing(0.15f),
                        (u, v) => new Vector3((u - 0.5f) * 0.4f * Plane2.Arch(0.1f + v * 0.9f), v, 0) * (0.25f - bract * 0.02f), 1, 3,
                        (_, v, _) => flame[v]);
            }
        }

        /// <summary>A slanting shaft of sunlight that ends on the site.</summary>
        public void Sunbeam(float width) =>
            site.Tilt(0, 24).Move(0, 5, 0).Glow(Surface.Halo.Tinted(0xF0F0A0) with { Opacity = 0.3f }, width, 13);

        // The path is in the site's space, and length is its rough length in metres, which sets
        // how many segments and leaves it gets.
        private void Vine(Func<float, Vector3> path, float length)
        {
            site.Shadowless.Tube(Creeper, path, _ => 0.032f, 3, 2 + (int)(length * 2));
            // Dividing by the length keeps leaves about 0.3 apart on any vine: a length of 2.4
            // gives steps of 0.125 and eight leaves. The length must be positive, as a negative
            // one would step backwards and never end.
            for (float t = 0.1f; t <= 1; t += 0.3f / length)
            {
                // The root is already in world space and the pose ignores the site's turn, so
                // leaves hang down, give or take 75 degrees, however the site is turned.
                var (root, pose) = (site.World(path(t)), Quaternion.Euler(0, 0, 180 + site.Dice.Spread(75)));
                var tint = Tropics.PalmGreen[site.Dice.Range(0.3f, 0.9f)];
                site.Shadowless.Card(Plant.PaleBroadleaf, point =>
                    new Corner(root + pose * new Vector3(point.X - 0.5f, point.Y - 0.1f, -0.1f) * 0.3f,
                        Vector3.Up, default, tint, point.Y * 0.4f));
            }
        }
    }
}
