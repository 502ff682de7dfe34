/*
 * Builds stonework from boxes, lathed profiles and sheets: field walls, pillars, arches, ramparts,
 * towers and ruins. ArchedWall calls Archway to dress its opening, and Rampart calls Battlements
 * for its top; the other methods stand alone. Walls and towers reach below their site, so that
 * uneven ground leaves no gap under them. The site's Dice varies the sizes and shades of single
 * stones, while the outlines follow from the arguments.
 */
namespace Morvane.Art.Stages;

/// <summary>Walls, arches and towers. Walls run along x, centred on their site.</summary>
internal static class Masonry
{
    extension(Site site)
    {
        /// <summary>A low wall of rough stones under a row of cap stones.</summary>
        public void FieldWall(float length, float height = 0.75f)
        {
            // The body ends at height - 0.1, a little above the undersides of the caps, so no gap
            // shows between them.
            site.Move(0, -0.3f, 0).Box(Surface.Rubble, length, height + 0.2f, 0.5f);
            for (float along = -length / 2; along < length / 2 - 0.1f;)
            {
                // The last stone is cut to what is left of the wall. The loop stops once 0.1 or
                // less remains, so no sliver is laid.
                float stone = MathF.Min(site.Dice.Range(0.35f, 0.65f), length / 2 - along);
                var cap = Surface.Rock.Shaded(site.Dice.Range(0.95f, 1.2f));
                site.Move(along + stone / 2, height - 0.13f, 0).Askew(5).Box(cap, stone, site.Dice.Range(0.12f, 0.2f), 0.62f, 0.85f);
                along += stone;
            }
        }

        /// <summary>A square post with a cap and a ball.</summary>
        public void Pillar(Surface stone, float width, float height)
        {
            // Half of this base block is below ground, and 0.3 of it shows.
            site.Move(0, -0.3f, 0).Box(stone, width * 1.2f, 0.6f, width * 1.2f);
            site.Box(stone, width, height, width);
            site.Move(0, height, 0).Box(Surface.Rock, width * 1.3f, 0.14f, width * 1.3f);
            site.Move(0, height + 0.14f, 0).Box(Surface.Rock, width * 1.1f, 0.16f, width * 1.1f, 0.4f);
            site.Move(0, height + 0.26f + width * 0.26f, 0).Ball(Surface.Rock, new Vector3(width * 0.3f));
        }

        /// <summary>Jambs and wedge stones around a round-headed opening of the given size.</summary>
        public void Archway(Surface stone, float width, float height, float stoneSize, float depth)
        {
            float spring = height - width / 2;
            // Setting the lowest bit makes the count odd, so that one wedge stands upright as the
            // keystone: a width of 0.95 with stones of 0.22 gives 6, which becomes 7, with wedge 3
            // on top.
            int wedges = (int)(width * 1.4f / stoneSize) | 1;
            for (int wedge = 0; wedge < wedges; wedge++)
            {
                bool isKey = wedge == wedges / 2;
                // Each wedge is tilted about the arch's centre and then moved out along its own
                // radius. With 7 wedges the angles run from about -77 to 77 degrees, with the key
                // at 0.
                site.Move(0, spring, 0).Tilt(0, (wedge + 0.5f) / wedges * 180 - 90).Move(0, width / 2 - 0.02f, 0)
                    .Box(stone.Shaded(site.Dice.Range(0.85f, 1.1f)), width * 1.5f / wedges,
                        stoneSize * (isKey ? 1.4f : 1), depth * (isKey ? 0.95f : 0.8f), 1.25f);
            }

            // At least one course, since the spring is divided by this number. The height has to
            // exceed half the width, or nothing is left for the jambs.
            int courses = Math.Max(1, (int)(spring / stoneSize / 1.3f));
            for (int block = 0; block < courses * 2; block++)
            {
                float length = stoneSize * (block / 2 % 2 == 0 ? 1.35f : 1);
                // Even blocks go left and odd ones right, two to a course. The length in the
                // offset keeps the inner edges in line, 0.02 inside the opening, while long and
                // short stones alternate outwards.
                site.Move((block % 2 * 2 - 1) * (width + length - 0.04f) / 2, block / 2 * spring / courses, 0)
                    .Box(stone.Shaded(site.Dice.Range(0.85f, 1.1f)), length, spring / courses - 0.02f, depth);
            }
        }

        /// <summary>A stretch of wall that is pierced by a round-headed opening.</summary>
        public void ArchedWall(Surface stone, float length, float height, float depth, float opening, float openingHeight)
        {
            // A 6 m wall with an opening of 2 has piers of 2, centred at -2 and 2. The opening
            // must be narrower than the wall.
            float pier = (length - opening) / 2;
            // The arch's underside from left (0) over the crown (0.5) to right (1). Both ends lie
            // half the opening's width below openingHeight.
            Vector3 Soffit(float u) => new(-float.CosPi(u) * opening / 2, openingHeight + (float.SinPi(u) - 1) * opening / 2, 0);
            foreach (int side in (int[])[-1, 1])
                site.Move(side * (opening + pier) / 2, -2, 0).Box(stone, pier, height + 2, depth);
            // The wall above the arch, once for each side. Moving up by 2 and taking 2 off each
            // point cancel out, so the face stays level with the piers.
            foreach (var face in (Site[])[site, site.Turn(180)])
                face.Move(0, 2, -depth / 2).Facing(stone, (u, v) => Soffit(u).WithY(float.Lerp(Soffit(u).Y, height, v) - 2), 10);
            site.Sheet(stone, (u, v) => Soffit(u).WithZ((0.5f - v) * depth), 10);
            site.Panel(stone, new Vector3(-opening / 2, height, -depth / 2), Vector3.Right * opening, Vector3.Forward * depth);
            site.Move(0, 0, -depth / 2)
                .Archway(Surface.Rock.Tinted(stone.Tint * 1.2f), opening, openingHeight, 0.2f + opening * 0.07f, 0.24f);
        }

        /// <summary>A wall with a corbelled parapet and battlements.</summary>
        public void Rampart(Surface stone, float length, float height, float depth)
        {
            site.Move(0, -3, 0).Box(stone, length, height + 3, depth);
            site.Move(0, height - 0.1f, 0).Battlements(stone, length, depth);
        }

        public void Battlements(Surface stone, float length, float depth)
        {
            // The ledge juts out 0.2 beyond each face of the wall, which brings its edge flush
            // with the merlons.
            site.Box(stone, length, 0.5f, depth + 0.4f);
            int merlons = Math.Max(2, (int)(length / 1.2f));
            for (int merlon = 0; merlon < merlons; merlon++)
            {
                // Merlons sit in the middle of equal shares, along the front edge only: a length
                // of 6 gives 5, from -2.4 to 2.4.
                var place = site.Move((merlon + 0.5f) / merlons * length - length / 2, 0, -depth / 2);
                place.Move(0, 0.5f, 0).Box(stone, 0.7f, 0.6f, 0.4f);
                place.Move(0, -0.3f, -0.08f).Box(Surface.Rock.Tinted(stone.Tint), 0.22f, 0.3f, 0.16f, 1.3f);
            }
        }

        /// <summary>A round tower under a pointed roof, or without one under battlements.</summary>
        public void Tower(Surface stone, float radius, float height, Surface? roof, Surface? slits = null)
        {
            float crown = radius * 1.2f;
            // The profile runs as (radius, height) pairs from 4 below ground up the shaft, out to
            // the crown, and back to radius 0 to close the top. The height must exceed 0.7 of the
            // radius, or the shaft would run downwards.
            site.Claim(crown).Lathe(stone, 14, (radius * 1.25f, -4), (radius * 1.2f, 0), (radius, radius), (radius, height - radius * 0.7f),
                (crown, height - radius * 0.45f), (crown, height), (0, height));
            foreach (var (yaw, level) in ((float, float)[])[(20, 0.42f), (-25, 0.66f)])
                site.Turn(yaw).Move(0, height * level, -radius - 0.03f)
                    .Cutout(slits ?? Surface.Gloom, radius * 0.22f, u => radius * (0.42f + 0.12f * Plane2.Arch(u)), 4);

            if (roof != null)
                site.Move(0, height, 0).ConeRoof(roof, crown * 1.2f, radius * 2.7f);
            // The test for a roof is part of the loop's condition, so a roofed tower gets no
            // merlons. Ten steps of 36 degrees close the circle.
            for (int merlon = 0; roof == null && merlon < 10; merlon++)
                site.Turn(merlon * 36).Move(0, height, -crown * 0.88f).Box(stone, crown * 0.38f, radius * 0.35f, crown * 0.2f);
        }

        /// <summary>What is left of a wall: its top falls away in steps of whole courses.</summary>
        public void RuinedWall(Surface stone, float length, Func<float, float> height, float depth = 0.7f)
        {
            const float Course = 0.325f;
            // A wall shorter than 0.55 gets no steps, and nothing is built.
            int steps = (int)(length / 0.55f);
            for (int step = 0; step < steps; step++)
            {
                // The height function receives the step's middle as a share of the length. Its
                // result is rounded to whole courses, at least one: 1.6 / 0.325 = 4.9 becomes 5
                // courses, or 1.625.
                float top = MathF.Max(1, MathF.Round((height((step + 0.5f) / steps) + site.Dice.Spread(0.3f)) / Course)) * Course;
                float left = (float)step / steps * length - length / 2;
                var column = site.Move(left + length / steps / 2, 0, 0);
                column.Box(stone, length / steps, top, depth - 0.02f);
                // The sheet lies 0.01 in front of the box, so the two don't flicker. Its points
                // are measured from the whole wall's middle, so the stone pattern runs on from one
                // step to the next.
                Vector3 Face(float u, float v) => new(left + u * length / steps, v * (top + 0.5f) - 0.5f, -depth / 2);
                site.Sheet(stone, Face, (u, v) => Face(u, v).AsVector2() / stone.TileSize);
            }
        }
    }
}
