/*
 * Builds carved stonework from simple solids, as extension methods that are called on a Site and
 * place their parts relative to it, with the front towards negative z. The four tinted surfaces
 * are shared with the temple camp. FireBowl stands on a Pier and relies on the pier's top lying at
 * exactly the height asked for. Idol and Pier claim their own ground, while BullsHead claims none.
 */
namespace Morvane.Art.Stages;

/// <summary>What the island's vanished people carved.</summary>
internal static class Ruins
{
    public static readonly Surface Ashlar = Surface.Masonry.Tinted(new Vector3(1.12f, 1.12f, 0.9f));
    public static readonly Surface Carved = new Surface("glyphs", 2.4f).Tinted(new Vector3(1.2f, 1.14f, 0.95f));
    public static readonly Surface Tuff = Surface.Rock.Tinted(new Vector3(1.14f, 1.14f, 0.98f)).Scaled(1.3f);
    public static readonly Surface Jade = Surface.Plain.Tinted(0x40F0A0).Glowing(0.7f);

    extension(Site site)
    {
        /// <summary>A scowling head with jade eyes and a feathered crown, as tall as it is asked to be.</summary>
        public void Idol(float height, bool isGaping = false)
        {
            // After Scale the offsets below are fractions of the height. The claim comes before
            // it, so its radius has to be multiplied out here: 0.6 for a height of 2.
            var head = site.Claim(height * 0.3f).Scale(height);
            head.Move(0, -0.1f, 0).Box(Tuff, 0.52f, 0.86f, 0.44f, 0.92f);
            head.Move(0, 0.72f, 0).Box(Carved.Scaled(height * 0.25f), 0.56f, 0.15f, 0.5f);
            // Five feathers fan out from -26 to 26 degrees in alternating shades. In C# -1 % 2 is
            // -1, so the test against 0 works on both sides of the middle.
            for (int feather = -2; feather <= 2; feather++)
                head.Move(feather * 0.1f, 0.84f, -0.14f).Tilt(0, -feather * 13)
                    .Slab(Tuff.Shaded(feather % 2 == 0 ? 1.1f : 0.9f), 0.125f, 0.1f, u => 0.13f + Plane2.Arch(u) * 0.06f, 4);

            var face = head.Move(0, 0, -0.21f);
            face.Move(0, 0.32f, 0).Box(Tuff.Shaded(1.12f), 0.19f, 0.28f, 0.2f, 0.35f);
            float gape = isGaping ? 0.17f : 0.1f;
            // The top of the mouth stays at 0.25 and only its floor drops, to 0.15 normally and to
            // 0.08 when gaping.
            var mouth = face.Move(0, 0.25f - gape, 0);
            mouth.Box(Surface.Gloom, 0.33f, gape, 0.03f);
            mouth.Move(0, gape, 0).Box(Tuff.Shaded(1.1f), 0.4f, 0.045f, 0.12f, 0.9f);
            mouth.Move(0, -0.05f, 0).Box(Tuff.Shaded(1.1f), 0.36f, 0.05f, 0.13f, 1.1f);
            // Half steps give four teeth, at -1.5, -0.5, 0.5 and 1.5, and none in the middle. They
            // are turned over to hang from the top, the outer pair 0.075 long and the inner pair
            // 0.045.
            for (float tooth = -1.5f; tooth < 2; tooth++)
                mouth.Move(tooth * 0.08f, gape, -0.02f).Tilt(180, 0)
                    .Box(Surface.Bone, 0.07f, 0.03f + MathF.Abs(tooth) * 0.03f, 0.04f, 0.5f);
            foreach (int side in Hull.Sides)
            {
                var eye = face.Move(side * 0.135f, 0.54f, 0).Tilt(0, side * 14);
                eye.Ball(Surface.Gloom, new Vector3(0.095f, 0.065f, 0.02f));
                eye.Ball(Jade, new Vector3(0.05f, 0.04f, 0.035f));
                eye.Move(0, 0.04f, 0).Box(Tuff.Shaded(1.1f), 0.25f, 0.07f, 0.14f);
                head.Move(side * 0.29f, 0.32f, -0.05f).Box(Tuff, 0.08f, 0.32f, 0.16f, 1.2f);
                head.Move(side * 0.31f, 0.28f, -0.12f).Hoop(Street.Brass, 0.075f, 0.03f, 0.04f, 10);
            }
        }

        /// <summary>A square pier of carved blocks that have slipped a little, with a flat top at the given height.</summary>
        public void Pier(float width, float height)
        {
            // Rounding up keeps a block from standing taller than 1.25: a height of 3.4 gives 3
            // blocks about 1.13 apart, each 0.02 shorter than its share to leave a joint.
            int blocks = (int)MathF.Ceiling(height / 1.25f);
            site.Claim(width * 0.7f).Move(0, -0.2f, 0).Box(Tuff, width * 1.35f, 0.45f, width * 1.35f, 0.9f);
            // The counter is a float so that block / blocks keeps its fraction; with two ints it
            // would be 0 for every block and they would all sit on the ground.
            for (float block = 0; block < blocks; block++)
                site.Move(site.Dice.Spread(0.03f), block / blocks * height, 0).Turn(site.Dice.Spread(5))
                    .Box(Carved.Scaled(width * 0.9f), width, height / blocks - 0.02f, width);
            site.Move(0, height - 0.2f, 0).Box(Tuff.Tinted(0xC8F098), width * 1.1f, 0.2f, width * 1.1f, 1.15f);
        }

        /// <summary>A fire in a stone bowl on a <see cref="Pier"/>.</summary>
        public void FireBowl(float height)
        {
            site.Pier(0.55f, height);
            var bowl = site.Move(0, height, 0);
            // The outline climbs to the rim at 0.3 and returns to the axis at 0.26, which closes
            // the bowl just above the foot of the fire.
            bowl.Shadowless.Lathe(Street.Brass.Shaded(0.8f), 10, (0.15f, 0), (0.38f, 0.2f), (0.42f, 0.3f), (0, 0.26f));
            bowl.Move(0, 0.25f, 0).Template("CampFirePrefab", scale: 0.75f);
            bowl.Move(0, 0.8f, -0.3f).Lamp(Camp.Firelight, 6, 1);
        }

        /// <summary>A bull's head with gilded horns and burning eyes, centred on the site.</summary>
        public void BullsHead(float size)
        {
            var head = site.Scale(size);
            head.Move(0, 0.42f, 0).Tilt(180, 0).Box(Tuff, 0.95f, 0.75f, 0.8f, 0.7f);
            head.Move(0, -0.68f, -0.25f).Box(Tuff.Shaded(1.12f), 0.66f, 0.48f, 0.7f, 0.85f);
            head.Move(0, -0.25f, -0.33f).Box(Tuff.Shaded(1.12f), 0.4f, 0.66f, 0.36f, 0.5f);
            head.Move(0, -0.68f, -0.63f).Hoop(Street.Brass, 0.2f, 0.055f, 0.06f);
            foreach (int side in Hull.Sides)
            {
                head.Move(side * 0.17f, -0.45f, -0.57f).Ball(Surface.Gloom, new Vector3(0.09f, 0.07f, 0.04f), 6);
                var eye = head.Move(side * 0.28f, 0.04f, -0.36f).Tilt(0, side * 24);
                eye.Ball(Surface.Plain.Tinted(0xFF4818).Glowing(), new Vector3(0.12f, 0.06f, 0.05f));
                eye.Move(0, 0.05f, 0).Box(Tuff, 0.38f, 0.12f, 0.22f);
                head.Move(side * 0.6f, 0.05f, 0).Tilt(0, -side * 15).Ball(Tuff, new Vector3(0.26f, 0.11f, 0.08f));
                var horn = Solids.Curve(new(side * 0.35f, 0.28f, 0), new(side * 1.5f, 0.1f, -0.1f), new(side * 1.15f, 1, -0.35f));
                // The radius falls as 1 - t * t, from 0.17 at the root through about 0.13 halfway
                // to a point at the tip.
                head.Tube(Street.Brass, horn, t => 0.17f * (1 - t * t), 8, 10);
            }
        }
    }
}
