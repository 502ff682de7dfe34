/*
 * Builds wooden props from simple solids such as boxes, beams, lathed profiles and cloth. A Site
 * acts as a local frame: Move, Turn, Tilt and Scale give back another frame and leave the first
 * usable, and shapes are placed in that frame's coordinates, with y up and the front at -z.
 * Variation between copies is drawn from site.Dice. Larger props reuse smaller ones: the cart
 * calls Wheel, the heap calls Chest, Cask and Sack, and the woodpile lays Logs, which are Billets
 * tipped on their side.
 */
namespace Morvane.Art.Stages;

/// <summary>Things of wood that stand about in farms, streets and camps.</summary>
internal static class Carpentry
{
    private static readonly Surface Weathered = Surface.Timber.Tinted(0xE8DCD0);

    extension(Site site)
    {
        /// <summary>Crooked posts and two rails, from the site along +x, following the ground.</summary>
        public void Fence(float length, float height = 1)
        {
            // A span is about 1.7 long, and posts are then spread evenly: a length of 6 gives 3.5,
            // rounded to 4 spans of 1.5 with 5 posts. The minimum of one keeps the division below
            // from meeting zero.
            int spans = Math.Max(1, (int)MathF.Round(length / 1.7f));
            // The array fixes each leaning post once, because the rails of one post also read the
            // frame of the next.
            var posts = Enumerable.Range(0, spans + 1).Select(post => site.Move(post * length / spans, 0, 0).Grounded.Askew(6)).ToArray();
            foreach (var (index, post) in posts.Index())
            {
                post.Move(0, -0.1f, 0).Box(Weathered, 0.14f, height * site.Dice.Range(1.1f, 1.25f), 0.14f, 1.15f);
                foreach (float level in index < spans ? (float[])[0.42f, 0.85f] : [])
                {
                    // The two ends belong to the frames of different leaning posts, so both become
                    // world points first. The beam is then drawn with an identity ToWorld, or the
                    // site's transform would be applied twice.
                    var from = post.World(new Vector3(-0.12f, height * level + site.Dice.Spread(0.05f), -0.09f));
                    var to = posts[index + 1].World(new Vector3(0.12f, height * level + site.Dice.Spread(0.07f), -0.1f));
                    (site with { ToWorld = Matrix4x4.Identity }).Beam(Weathered, from, to, 0.12f, 0.05f);
                }
            }
        }

        /// <summary>A spoked wheel that faces the camera, centred on the site.</summary>
        public void Wheel(float radius)
        {
            site.Hoop(Surface.Timber, radius, radius * 0.17f, 0.09f);
            site.Hoop(Surface.Iron, radius + 0.02f, 0.03f, 0.11f);
            site.Ball(Surface.DarkTimber, new Vector3(0.11f, 0.11f, 0.14f), 6);
            // Each beam crosses the full wheel, so four of them, 45 degrees apart, make eight
            // spokes.
            for (int spoke = 0; spoke < 4; spoke++)
                site.Beam(Surface.Timber, Solids.Clockwise(spoke / 8f + 0.04f) * radius * 0.9f,
                    Solids.Clockwise(spoke / 8f + 0.04f) * radius * -0.9f, 0.055f);
        }

        /// <summary>A two-wheeled cart with its shafts to the left. Returns the middle of its bed, 0.75 m up, for a load.</summary>
        public Site Cart()
        {
            var bed = site.Claim(1.1f).Move(0, 0.65f, 0);
            bed.Box(Surface.Planks, 2.2f, 0.1f, 1.2f);
            foreach (int side in (int[])[-1, 1])
            {
                site.Move(0.2f, 0.58f, side * 0.72f).Wheel(0.58f);
                site.Beam(Surface.Timber, new(1, 0.62f, side * 0.5f), new(-2.3f, 0.55f, side * 0.42f), 0.09f);
                site.Beam(Surface.Timber, new(-0.95f, 0, side * 0.5f), new(-0.9f, 0.62f, side * 0.5f), 0.08f);
                foreach (float level in (float[])[0.2f, 0.42f])
                    bed.Beam(Weathered, new(-1.15f, level, side * 0.6f),
                        new(1.15f, level + site.Dice.Spread(0.03f), side * 0.6f), 0.15f, 0.04f);
                foreach (float along in (float[])[-1, -0.33f, 0.33f, 1])
                    bed.Move(along, 0, side * 0.63f).Box(Surface.DarkTimber, 0.07f, 0.6f, 0.06f);
            }

            return bed.Move(0, 0.1f, 0);
        }

        /// <summary>A big dark cask, unlike the barrels that can be broken.</summary>
        public void Cask(float height = 0.95f)
        {
            // Takes a fraction of the height, not a length. Staves, lid and iron bands share it,
            // so they still fit together when the bulge changes.
            float Radius(float v) => height * (0.33f + 0.09f * Plane2.Arch(v));
            site.Turned(Surface.Planks.Tinted(0xE0C8C0).Scaled(0.7f), height, Radius, 10, 4);
            site.Lathe(Surface.DarkTimber, 10, (Radius(1), height - 0.03f), (0, height - 0.03f));
            foreach (float level in (float[])[0.18f, 0.76f])
                site.Lathe(Surface.Iron, 10, (Radius(level) + 0.012f, level * height),
                    (Radius(level + 0.07f) + 0.012f, (level + 0.07f) * height));
        }

        public void Chest(float size)
        {
            site.Box(Surface.Planks.Tinted(0xF0E4DC).Scaled(0.8f), size, size, size);
            for (int side = 0; side < 4; side++)
            {
                // Works in the frame of one face, with z = 0 on its surface. One corner post per
                // face is enough, since four turns reach all four upright edges.
                var face = site.Turn(side * 90).Move(0, 0, -size / 2);
                face.Move(size / 2 - 0.03f, 0, 0.03f).Box(Surface.DarkTimber, 0.11f, size + 0.01f, 0.11f);
                face.Box(Surface.DarkTimber, size, 0.1f, 0.04f);
                face.Move(0, size - 0.09f, 0).Box(Surface.DarkTimber, size, 0.1f, 0.04f);
                face.Beam(Surface.DarkTimber, new(-size * 0.45f, 0.05f, 0), new(size * 0.45f, size - 0.05f, 0), 0.09f, 0.03f);
            }
        }

        // The profile has two parts. Up to 0.8 the belly follows Arch, whose argument runs from
        // 0.1 to 0.996 and so stays below 1; above that the tied neck flares from 0.07 to 0.19 of
        // the height.
        public void Sack(float height = 0.65f) =>
            site.Askew(10).Turned(Surface.Canvas.Tinted(0xE0C498).Scaled(0.5f), height, v =>
                height * (v < 0.8f ? 0.07f + 0.36f * MathF.Sqrt(Plane2.Arch(0.1f + v * 1.12f)) : 0.07f + (v - 0.8f) * 0.6f), 8, 10);

        /// <summary>Casks, chests and sacks in a heap about two metres wide.</summary>
        public void Stores()
        {
            site.Claim(1).Move(-0.5f, 0, 0.2f).Turn(site.Dice.Spread(25)).Chest(0.85f);
            site.Move(-0.45f, 0.85f, 0.2f).Turn(site.Dice.Angle).Chest(0.55f);
            site.Move(0.5f, 0, 0.1f).Cask();
            site.Move(0.05f, 0, -0.5f).Sack();
            site.Move(1.05f, 0, -0.25f).Sack(0.55f);
        }

        /// <summary>A felled log along x, centred on the site.</summary>
        public void Log(float length, float radius) =>
            site.Move(length / 2, radius, 0).Tilt(0, 90).Billet(length, radius);

        /// <summary>An upright length of trunk with pale sawn ends.</summary>
        public void Billet(float length, float radius)
        {
            var sawn = Surface.Plain.Tinted(0xE8C088);
            site.Lathe(sawn, 7, (0, 0), (radius, 0));
            site.Lathe(Surface.Bark.Shaded(1.15f), 7, (radius, 0), (radius, length));
            site.Lathe(sawn, 7, (radius, length), (0, length));
        }

        // Stacks rows of 5, 4, 3 and 2 logs, 14 in all. Half a step per row drops each log over a
        // gap: row 0 runs from -0.58 to 0.58, row 1 from -0.435 to 0.435. The 2 that centres the
        // rows is half of Bottom - 1, so change them together.
        public void Woodpile()
        {
            const int Bottom = 5;
            for (int row = 0; row < 4; row++)
            {
                for (int log = 0; log < Bottom - row; log++)
                    site.Move((log + row / 2f - 2) * 0.29f, row * 0.24f, site.Dice.Spread(0.08f))
                        .Turn(90).Log(0.9f, site.Dice.Range(0.125f, 0.15f));
            }
        }

        public void Signpost()
        {
            var post = site.Askew(4);
            post.Box(Surface.DarkTimber, 0.14f, 2.1f, 0.14f);
            // A way of 1 lays the board towards +x and -1 towards -x. The move after the tilt runs
            // along the board, leaving 0.3 behind the post and 0.7 ahead, where the profile peaks
            // in a point.
            foreach (var (level, way) in ((float, int)[])[(1.8f, 1), (1.45f, -1)])
                post.Move(0, level, -0.1f).Tilt(0, -way * 90 + site.Dice.Spread(7)).Move(0, -0.3f, 0)
                    .Slab(Weathered.Shaded(1.15f), 0.26f, 0.05f, u => 1 - MathF.Abs(u - 0.5f) * 0.35f, 2);
        }

        /// <summary>A hanging cloth with a swallow tail and a star, from a cross-bar at the site.</summary>
        public void Banner(int field, int charge, float width, float length)
        {
            float phase = site.Dice.Value * 2;
            // Maps a point of the flat cloth to its place in the wind. Ripple and sway both grow
            // with the distance down, so the top edge stays on the cross-bar.
            Vector3 Hang(float x, float down)
            {
                float ripple = float.SinPi(x * 2.4f / width + down * 0.7f + phase) * 0.07f * down;
                return new Vector3(x + down * 0.04f * float.SinPi(down + phase), -down, ripple - 0.1f);
            }

            // Cloth length at u: full at both edges and shorter by 0.4 of the width in the middle,
            // which cuts the swallow tail.
            float Hem(float u) => length - (0.5f - MathF.Abs(u - 0.5f)) * width * 0.8f;
            site.Pole(Surface.DarkTimber, new(-width * 0.62f, 0, -0.1f), new(width * 0.62f, 0, -0.1f), 0.035f);
            site.Cloth(Surface.Canvas.Tinted(field), (u, v) => Hang((u - 0.5f) * width, (1 - v) * Hem(u)), 8, 6);
            site.Shadowless.Sheet(Surface.Canvas.Tinted(charge), (u, v) =>
            {
                // Over one turn this swings between 1 and -1 four times. The outer radius is 0.40
                // of the width at 1, 0.24 at -1 and 0.18 at 0, giving four long rays, four short
                // ones and valleys between. Hang then bends the star with the cloth.
                float ray = float.CosPi(u * 8);
                var point = Plane2.Heading(u * 360) * width * float.Lerp(0.09f, 0.18f + ray * ray * (0.14f + 0.08f * ray), v);
                return Hang(point.X, length * 0.38f - point.Y * 1.2f) + Vector3.Back * 0.025f;
            }, 16);
        }

        /// <summary>A string of little flags that sags from the site to a point.</summary>
        public void Bunting(Vector3 to, params int[] colours)
        {
            var line = Solids.Curve(Vector3.Zero, to / 2 + Vector3.Down * to.Length() * 0.16f, to);
            site.Shadowless.Tube(Surface.Rope.Shaded(0.6f), line, _ => 0.012f, 3, 10);
            // The count is cut down to a whole number, so a line shorter than 0.42 gets no flags.
            // As soon as one fits, at least one colour is needed for the modulo below.
            int flags = (int)(to.Length() / 0.42f);
            for (int flag = 0; flag < flags; flag++)
            {
                var (left, right) = (line((flag + 0.15f) / flags), line((flag + 0.85f) / flags));
                var tip = (left + right) / 2 + new Vector3(site.Dice.Spread(0.06f), -0.36f, -0.05f);
                // At v = 0 every u lands on the tip, which folds the rectangular sheet into a
                // triangle.
                site.Cloth(Surface.Plain.Tinted(colours[flag % colours.Length]),
                    (u, v) => Vector3.Lerp(tip, Vector3.Lerp(left, right, u), v));
            }
        }
    }
}
