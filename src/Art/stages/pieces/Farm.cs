/*
 * Assembles farmyard props from lathed walls, poles, beams and deformed sheets, each placed in a
 * frame derived from the site. Haystack sets a pole in a HayHeap, and the well hangs a small Cask
 * as its bucket. The two mills put their moving parts under a frame made by Spinning, so whatever
 * is built from that frame belongs to the wheel, while the tower is built from the plain site.
 */
namespace Morvane.Art.Stages;

/// <summary>The things of fields and farmyards.</summary>
internal static class Farm
{
    private static readonly Surface Hay = Surface.Thatch.Tinted(new Vector3(1.15f, 1.18f, 1.05f)).Scaled(0.8f);

    extension(Site site)
    {
        public void Haystack(float height)
        {
            site.Claim(height * 0.45f).HayHeap(height * 0.48f, height);
            site.Pole(Surface.DarkTimber, Vector3.Up * height * 0.9f, new Vector3(0.06f, height * 1.22f, 0), 0.04f);
        }

        public void HayHeap(float radius, float height)
        {
            // Drawn once, outside the lambda, so that all points of the sheet are displaced by the
            // same noise.
            int seed = site.Dice.Seed;
            site.Sheet(Hay, (u, v) =>
            {
                // The 1.001 keeps the base of the power above zero at v = 1, where the heap
                // narrows to about 1.4 % of its radius. Noise is then looked up by position
                // instead of by u, so the two edges that meet at u = 0 and u = 1 move alike and
                // the seam stays closed.
                var point = (Solids.Around(u) * radius * MathF.Pow(1.001f - v * v, 0.62f)).WithY(v * height - 0.05f);
                return point * (0.88f + Grain.At(point * 2.2f, seed) * 0.24f);
            }, 12, 7);
        }

        public void Well()
        {
            site.Claim(1).Lathe(Surface.Rubble, 12, (0.82f, -0.2f), (0.78f, 0.7f));
            site.Lathe(Surface.Rock.Shaded(1.15f), 12, (0.78f, 0.68f), (0.88f, 0.7f), (0.88f, 0.84f), (0.6f, 0.86f));
            // A shallow dark cone just under the rim stands in for the shaft, so nothing is
            // modelled below it.
            site.Lathe(Surface.Gloom, 12, (0.6f, 0.85f), (0, 0.8f));
            foreach (int side in (int[])[-1, 1])
                site.Beam(Surface.DarkTimber, new(side * 0.74f, 0.6f, 0), new(side * 0.7f, 2.3f, 0), 0.13f);
            site.Pole(Surface.Timber, new(-0.9f, 1.55f, 0), new(0.95f, 1.55f, 0), 0.07f);
            site.Pole(Surface.Rope, new(0, 1.55f, -0.06f), new(0, 1.15f, -0.06f), 0.018f);
            site.Move(0, 0.92f, -0.06f).Cask(0.3f);
            // The sizes are in the scaled frame: 2.9 by 1.9 comes out at about 1.6 by 1.05. The
            // posts reach 2.3 and so end above the roof's foot at 2.
            site.Move(0, 2, 0).Scale(0.55f).GabledRoof(HouseStyle.RedTiles.Scaled(0.7f), 2.9f, 1.9f, 0.9f);
        }

        public void Scarecrow()
        {
            var body = site.Tilt(0, -5);
            body.Pole(Surface.DarkTimber, Vector3.Zero, Vector3.Up * 1.9f, 0.04f);
            body.Move(0, 1, 0).Scale(1, 1, 0.5f).Turned(Surface.Canvas.Tinted(0x4878C0), 0.8f, v => 0.36f - v * v * 0.24f, 8, 3);
            body.Tube(Surface.Canvas.Tinted(0x4878C0), Solids.Curve(new(-0.7f, 1.6f, 0), new(0, 1.75f, 0), new(0.7f, 1.66f, 0)), _ => 0.1f);
            // Runs 0.2 past each sleeve end, so straw sticks out of the cuffs.
            body.Pole(Hay, new(-0.9f, 1.57f, 0), new(0.9f, 1.65f, 0), 0.06f);
            body.Move(0, 1.95f, 0).Ball(Surface.Plain.Tinted(0xF89028), new Vector3(0.22f, 0.19f, 0.2f));
            body.Move(0, 2.07f, 0).Tilt(8, 12).Lathe(Hay, 8, (0, 0), (0.42f, 0), (0.17f, 0.07f), (0, 0.36f));
        }

        public void Pumpkin(float radius)
        {
            // The same sine sets both bulge and shade, so each of the eight grooves, at 0.9 of the
            // radius, is also the darkest part at 0.72. The centre sits at 0.7 of the radius and
            // the half height is 0.76, which sinks the base slightly into the ground.
            site.Move(0, radius * 0.7f, 0).Sheet(Surface.Plain.Tinted(0xFF8C1C), (u, v) =>
                (Solids.Around(u) * float.SinPi(v) * (0.9f + 0.12f * MathF.Abs(float.SinPi(u * 8))))
                    .WithY(-float.CosPi(v) * 0.76f) * radius,
                16, 5, (u, _, _) => new Vector3(0.72f + 0.33f * MathF.Abs(float.SinPi(u * 8))));
            site.Pole(Surface.Plain.Tinted(0x4C7028), Vector3.Up * radius * 1.3f, new Vector3(0.04f, radius * 1.8f, 0), radius * 0.12f, 4);
        }

        /// <summary>A tower mill about nine metres tall whose sails turn.</summary>
        public void Windmill()
        {
            site.Claim(4).Lathe(Surface.Rubble, 12, (2.3f, -2), (2.1f, 1.3f), (1.95f, 1.35f));
            site.Lathe(Surface.Plaster, 12, (2, 1.3f), (1.4f, 5.8f));
            site.Lathe(Surface.DarkTimber, 12, (1.7f, 3.3f), (1.9f, 3.4f), (1.85f, 3.6f), (1.6f, 3.6f));
            site.Move(0, 5.7f, 0).ConeRoof(HouseStyle.RedTiles, 2, 2.7f);
            site.Move(0, 0, -2.12f).Door(Surface.Planks, 0.9f, 1.8f);
            site.Pole(Surface.DarkTimber, new(0, 5.7f, 0), new(0, 5.7f, -2.4f), 0.2f);

            // The hub sits at the front end of the axle. Sails 4.6 long from a height of 5.7 pass
            // 1.1 above the site.
            var hub = site.Move(0, 5.7f, -2.4f).Spinning("Sails", 14).Shadowless;
            for (int sail = 0; sail < 4; sail++)
            {
                var arm = hub.Tilt(0, sail * 90 + 30);
                arm.Beam(Surface.DarkTimber, Vector3.Zero, Vector3.Up * 4.6f, 0.17f);
                arm.Panel(Surface.Canvas.Glowing(0.15f), new(0.05f, 1, 0.05f), Vector3.Right * 1.1f, Vector3.Up * 3.5f);
                // Gives six rungs from 1 to 4.5, the span of the canvas; the limit of 4.6 leaves
                // room for rounding in the float steps.
                for (float rung = 1; rung < 4.6f; rung += 0.7f)
                    arm.Beam(Surface.Timber, new(-0.15f, rung, 0), new(1.2f, rung, 0), 0.07f);
            }
        }

        /// <summary>A paddle wheel that faces the camera and turns, centred on the site.</summary>
        public void MillWheel(float radius)
        {
            var wheel = site.Spinning("MillWheel", 28).Shadowless;
            var wet = Surface.Timber.Tinted(0xB8A8A0);
            wheel.Ball(Surface.Iron, new Vector3(0.22f, 0.22f, 0.5f));
            foreach (float side in (float[])[-0.32f, 0.32f])
                wheel.Move(0, 0, side).Hoop(wet, radius, 0.24f, 0.08f, 16);
            for (int paddle = 0; paddle < 16; paddle++)
            {
                var arm = wheel.Tilt(0, paddle * 22.5f);
                // At 0.76 deep, a paddle bridges both rims. Every second one also gets a spoke,
                // eight in all.
                arm.Move(0, radius - 0.35f, 0).Box(wet, 0.07f, 0.52f, 0.76f);
                if (paddle % 2 == 0)
                    arm.Move(0, 0, -0.3f).Box(Surface.DarkTimber, 0.12f, radius - 0.1f, 0.08f);
            }
        }
    }
}
