/*
 * Furnishes a town with lights, signs, stalls, steps and background houses, each built from boxes,
 * beams and panels around the site it is called on. LampPost hangs a Lantern on its arm, and Stall
 * fills its counter with one Tray for each colour in wares. LitPane and Lamplight are shared, so
 * lit windows match the lantern glass and its lamps share a colour.
 */
namespace Morvane.Art.Stages;

/// <summary>The furniture of a town's streets.</summary>
internal static class Street
{
    public const int Lamplight = 0xFF9420;

    public static readonly Surface LitPane = Surface.Plain.Tinted(0xFFB848).Glowing(0.7f);
    public static readonly Surface Brass = Surface.Plain.Tinted(0xF8C050);

    extension(Site site)
    {
        /// <summary>A lit lantern that hangs from the site.</summary>
        public void Lantern(float strength = 1.5f, float range = 6.5f)
        {
            // The glass starts 0.56 below the site; its height of 0.32 and the cap's 0.24 bring
            // the tip back to zero, where the lantern hangs.
            var body = site.Shadowless.Move(0, -0.56f, 0).Turn(20);
            body.Box(LitPane, 0.18f, 0.32f, 0.18f, 1.45f);
            body.Move(0, -0.04f, 0).Box(Surface.Iron, 0.22f, 0.05f, 0.22f);
            body.Move(0, 0.32f, 0).Box(Surface.Iron, 0.36f, 0.24f, 0.36f, 0.1f);
            // The struts follow the glass, which widens by 1.45 towards the top: half of 0.18 is
            // 0.09 at the foot and about 0.13 above.
            for (int corner = 0; corner < 4; corner++)
                body.Turn(corner * 90).Beam(Surface.Iron, new(0.09f, 0, -0.09f), new(0.135f, 0.33f, -0.135f), 0.03f);

            // The flame gets a new site at the lantern's world position, which leaves out the
            // site's own turn, so the halo is shifted along the stage's z. Copying Part keeps it
            // with the part the lantern belongs to.
            var flame = site.Stage.At(site.World(new Vector3(0, -0.4f, 0))) with { Part = site.Part };
            flame.Lamp(Lamplight, range, strength);
            flame.Move(0, 0, -0.25f).Glow(Surface.Halo.Tinted(Lamplight) with { Opacity = 0.55f }, 1.9f, 1.9f);
        }

        /// <summary>A lantern on a post, held out towards the street so that it throws a pool of light on it.</summary>
        public void LampPost(int side = 1)
        {
            var arm = new Vector3(side * 0.55f, 2.95f, -0.5f);
            site.Move(0, -0.1f, 0).Box(Surface.Rock, 0.42f, 0.5f, 0.42f, 0.8f);
            site.Shadowless.Box(Surface.DarkTimber, 0.17f, 3.15f, 0.17f, 0.85f);
            site.Shadowless.Beam(Surface.DarkTimber, Vector3.Up * arm.Y, arm * new Vector3(1.2f, 1, 1.2f), 0.09f);
            site.Shadowless.Beam(Surface.DarkTimber, Vector3.Up * 2.45f, arm * new Vector3(0.65f, 1, 0.65f), 0.06f);
            site.Move(arm).Lantern();
            // A second lamp without a lantern hangs lower and further out, and throws the pool of
            // light on the street.
            site.Move(arm.X, 2.2f, -2.4f).Lamp(Lamplight, 7, 1.5f);
        }

        /// <summary>A painted board that hangs from an iron arm, which reaches from the site along +x.</summary>
        public void ShopSign(int colour)
        {
            site.Beam(Surface.Iron, Vector3.Zero, Vector3.Right * 1.1f, 0.05f);
            site.Tube(Surface.Iron, Solids.Curve(Vector3.Down * 0.5f, new(0.05f, -0.05f, 0), Vector3.Right * 0.5f), _ => 0.02f, 4);
            // Tilting by 183 degrees turns the board upside down, so it grows downwards from the
            // arm with its curved edge below, and leaves it 3 degrees askew.
            var board = site.Move(0.68f, -0.1f, 0).Tilt(0, 183);
            board.Slab(Surface.Plain.Tinted(colour), 0.66f, 0.05f, u => 0.45f + 0.3f * Plane2.Arch(u), 6);
            board.Move(0, 0.33f, 0).Hoop(Brass, 0.19f, 0.07f, 0.09f, 10);
        }

        /// <summary>A market stall under a striped awning, its counter heaped with round wares.</summary>
        public void Stall(int stripe, params int[] wares)
        {
            const int Stripes = 7;
            site.Claim(1.5f).Box(Surface.Planks, 2.2f, 0.78f, 0.8f);
            site.Move(0, 0.78f, 0).Box(Surface.Timber, 2.45f, 0.07f, 1);
            foreach (int side in (int[])[-1, 1])
            {
                site.Beam(Surface.DarkTimber, new(side * 1.15f, 0, -0.48f), new(side * 1.22f, 2.1f, -0.55f), 0.08f);
                site.Beam(Surface.DarkTimber, new(side * 1.15f, 0, 0.9f), new(side * 1.2f, 2.85f, 0.9f), 0.08f);
            }

            // Each stripe is its own sheet, which keeps the colours from blending. Neighbours
            // share an edge because (band + 1) / Stripes is where the next one starts, and the odd
            // count puts the stripe colour at both ends.
            for (int band = 0; band < Stripes; band++)
            {
                var cloth = Surface.Plain.Tinted(band % 2 == 0 ? stripe : 0xFFF4E0);
                Vector3 Awning(float u, float v) =>
                    new(((band + u) / Stripes - 0.5f) * 2.7f,
                        2.1f + v * 0.8f - Plane2.Arch(v) * 0.12f - Plane2.Arch((band + u) / Stripes) * 0.07f, v * 1.7f - 0.75f);
                site.Cloth(cloth, Awning, 1, 3);
                site.Sheet(cloth, (u, v) => Awning(u, 0) + Vector3.Down * (1 - v) * (0.12f + 0.14f * Plane2.Arch(u)), 4);
            }

            foreach (var (index, colour) in wares.Index())
                site.Move(((index + 0.5f) / wares.Length - 0.5f) * 2.2f, 0.88f, -0.1f).Tilt(-16, 0).Tray(colour);
        }

        /// <summary>A house too far off for its timbers to show: walls, a roof, a chimney and a few windows.</summary>
        public void DistantHouse(float width, float height, Surface wall, Surface roof, float litWindows)
        {
            const float Depth = 4.4f, Rise = 2.5f;
            // The walls start 2 below the site, so uneven ground leaves no gap under them.
            site.Claim(width * 0.6f).Move(0, -2, 0).Box(wall, width, height + 2, Depth);
            site.Move(width * 0.25f, height, 0).Box(Surface.Rubble, 0.6f, Rise + 0.7f, 0.6f);
            for (int side = 0; side < 4; side++)
            {
                var (across, away) = side % 2 == 0 ? (width, Depth) : (Depth, width);
                var face = site.Turn(side * 90).Move(0, 0, -away / 2);
                // Even sides are the long ones and carry a roof slope; odd ones get a gable. Each
                // slope leans in by Depth / 2 from the wall, so both meet over the middle at
                // height + 2.6, just above the gable's peak.
                if (side % 2 == 0)
                    face.Panel(roof, new(-width / 2 - 0.3f, height - 0.3f, -0.35f),
                        Vector3.Right * (width + 0.6f), new(0, Rise + 0.4f, Depth / 2 + 0.35f));
                else
                    face.Move(0, height, 0).Cutout(wall, Depth, u => Rise * (1 - MathF.Abs(u * 2 - 1)), 2);
                face.Panel(Surface.DarkTimber, new(-across / 2, height - 2, -0.03f), Vector3.Right * across, Vector3.Up * 0.22f);
                // Rows are counted down from the eaves, so a height of 5 gives windows at 3.55 and
                // 1.35. A width of 6 gives four to a row.
                for (float level = height - 1.45f; level > 0; level -= 2.2f)
                {
                    for (float along = 0.7f - across / 2; along < across / 2 - 0.9f; along += 1.4f)
                        face.Panel(site.Dice.Chance(litWindows) ? LitPane : Surface.Iron,
                            new(along, level, -0.04f), Vector3.Right * 0.5f, Vector3.Up * 0.7f);
                }
            }
        }

        /// <summary>A flight of steps that rises away from the site.</summary>
        public void Steps(Surface stone, float width, int count)
        {
            for (int step = 0; step < count; step++)
                site.Move(0, step * 0.19f, (count + step) * 0.19f).Box(stone, width, 0.19f, (count - step) * 0.38f);
        }

        private void Tray(int colour)
        {
            site.Box(Surface.Timber, 0.62f, 0.12f, 0.55f);
            for (int fruit = 0; fruit < 8; fruit++)
            {
                // Six fruits lie in two rows of three, by integer division and remainder, and the
                // last two rest on top at -0.5 and 0.5.
                var place = fruit < 6 ? new Vector3(fruit % 3 - 1, 0.9f, fruit / 3 - 0.6f) : new Vector3(fruit - 6.5f, 1.65f, 0);
                site.Move(place * 0.18f).Ball(Surface.Plain.Tinted(colour).Shaded(site.Dice.Range(0.8f, 1.1f)), new Vector3(0.1f), 6);
            }
        }
    }
}
