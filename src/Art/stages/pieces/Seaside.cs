/*
 * Dresses a sea scene with rocks, birds, foam and a jetty. SeaStack composes boulders and plants
 * from the other builders, and Gulls places copies of the private Gull on one spinning site. Wake
 * lays a sheet of Foam along each side of a hull, whose shape it reads through Hull.Point. Pairs
 * are built by looping over Hull.Sides and using the side as a sign on x.
 */
namespace Morvane.Art.Stages;

/// <summary>What is found on and over salt water.</summary>
internal static class Seaside
{
    /// <summary>Lines of white water across its texture, which light up whatever is under them.</summary>
    public static readonly Surface Foam = new("foam", 5) { Shader = Shader.UnlitAdditive };

    /// <summary>Turns rock green where it faces up.</summary>
    private static readonly Vector3 Scrub = new(0.5f, 1.05f, 0.3f);

    extension(Site site)
    {
        /// <summary>Gulls that wheel around the site for ever.</summary>
        public void Gulls(int count, float radius)
        {
            // The spin rate is divided by the radius, so gulls on a wide ring move along it at the
            // same pace as on a small one. The tilts of 84 and -90 leave the ring 6 degrees off
            // level.
            var flock = site.Tilt(84, 0).Spinning("Gulls", 130 / radius).Tilt(-90, 0).Shadowless;
            for (int gull = 0; gull < count; gull++)
            {
                flock.Turn(gull * Curves.GoldenAngle).Move(radius * site.Dice.Range(0.7f, 1.1f), site.Dice.Spread(0.7f), 0)
                    .Tilt(0, 22).Gull();
            }
        }

        /// <summary>A crag that stands in the sea, with scrub and palms on it.</summary>
        public void SeaStack(Surface stone, float width, float height)
        {
            var dice = site.Dice;
            site.Askew(5).Boulder(stone, width * 0.55f, height, width * 0.5f, Scrub);
            // A boulder's flat top lies at its given height, so plants start at 0.9 to 0.95 of it
            // to keep their feet inside the stone.
            site.Move(0, height * 0.92f, -width * 0.06f).LeafMass(new Vector3(0.24f, 0.08f, 0.2f) * width, Tropics.PalmGreen, 1.4f);
            site.Move(dice.Spread(width * 0.12f), height * 0.95f, -width * 0.24f).Ivy(width * 0.3f, height * 0.5f, Tropics.PalmGreen);
            site.Move(width * 0.08f, height * 0.9f, 0).Scale(0.6f).Palm(5, 1);
            foreach (int side in Hull.Sides)
            {
                // The ledge is drawn per side, so the two shoulders differ, and the plants below
                // are placed from it rather than from the full height.
                float ledge = height * dice.Range(0.3f, 0.62f);
                var shoulder = site.Move(side * width * 0.3f, 0, -width * 0.12f);
                shoulder.Askew(6).Boulder(stone, width * 0.5f, ledge, width * 0.45f, Scrub);
                shoulder.Move(0, ledge * 0.9f, -width * 0.1f).LeafMass(new Vector3(0.17f, 0.07f, 0.1f) * width, Tropics.Emerald, 1.4f);
                shoulder.Move(0, ledge * 0.95f, 0).Scale(0.6f).Palm(dice.Range(3.5f, 5), side * 1.6f);
                site.Move(side * width * dice.Range(0.55f, 0.8f), -0.2f, -1).Askew(14)
                    .Boulder(stone, width * 0.24f, height * 0.2f, width * 0.2f);
            }
        }

        /// <summary>The white water along a ship's sides and behind her, at a height above her site.</summary>
        public void Wake(Hull hull, float height, float width)
        {
            foreach (int side in Hull.Sides)
            {
                // Here v runs from 8 behind the stern to the bow, and u outwards from 0.2 inside
                // the hull, which hides the inner edge. The foam is 0.6 of its width at the bow,
                // where it also climbs the hull by up to 0.4.
                Vector3 Wash(float u, float v) =>
                    hull.Point(float.Lerp(hull.Stern - 8, hull.Bow, v), height, side, u * width * (1 - v * 0.4f) - 0.2f)
                    + new Vector3(0, Plane2.Ease(0.8f, 1, v) * (1 - u) * 0.4f, 0);
                // Foam is additive, so a colour of zero is invisible: 1 - u fades the outer edge
                // to nothing, and 0.5 + v makes the bow three times as bright as the far end.
                site.Sheet(Foam, Wash, (u, v) => new Vector2(u * 0.7f, v * 12 + u), 3, 30, (u, v, _) => new Vector3((1 - u) * (0.5f + v)));
            }
        }

        /// <summary>A planked walk on piles along +x, with the site on its near edge.</summary>
        public void Jetty(float length, float width, float drop)
        {
            const float Board = 0.36f, Bay = 2.6f;
            var bleached = Surface.Timber.Tinted(new Vector3(0.92f, 1.12f, 1.5f));
            // A board's pitch is 0.36 but its width 0.33, which leaves a gap of 0.03. The boards
            // are sunk by their own thickness, so the walking surface is level with the site.
            for (float along = 0; along < length; along += Board)
                site.Move(along, -0.08f, width / 2 + site.Dice.Spread(0.07f)).Turn(site.Dice.Spread(1))
                    .Box(bleached.Shaded(site.Dice.Range(0.82f, 1.1f)), Board - 0.03f, 0.08f, width);
            foreach (float edge in (float[])[0.1f, width - 0.1f])
            {
                site.Beam(Surface.DarkTimber, new(0, -0.2f, edge), new(length, -0.2f, edge), 0.22f, 0.12f);
                for (float along = 0; along < length; along += Bay)
                {
                    // The test on edge tells the near row at 0.1 from the far row at width - 0.1,
                    // which holds for jetties wider than 1.1. Piles stand just outside the planks.
                    var pile = site.Move(along, -drop, edge < 1 ? -0.1f : width + 0.1f).Askew(2);
                    // A pile starts at -drop and so ends 0.35 above the deck, which leaves room
                    // for the rope wound from 0.05 to 0.23.
                    pile.Billet(drop + 0.35f, 0.15f);
                    pile.Move(0, drop + 0.05f, 0).Turned(Surface.Rope, 0.18f, v => 0.17f + 0.02f * MathF.Abs(float.SinPi(v * 3)), 8, 6);
                }
            }
        }

        private void Gull()
        {
            var plumage = Surface.Plain.Glowing(0.25f);
            site.Ball(plumage, new Vector3(0.06f, 0.06f, 0.24f), 6);
            // The chord shrinks with 1 - u * u, so the wing ends in a point at u = 1.
            static Vector3 Wing(float u, float v) => new(u * 0.55f, Plane2.Arch(u * 0.75f) * 0.16f, (v - 0.4f) * 0.2f * (1 - u * u));
            foreach (int side in Hull.Sides)
                site.Scale(side, 1, 1).Cloth(plumage, Wing, 4, 1, (u, _, _) => new Vector3(u > 0.9f ? 0.3f : 1));
        }
    }
}
