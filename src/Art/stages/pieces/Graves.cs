/*
 * Lays out churchyard stonework, railings and mist from Site's primitives, in frames with y up and
 * the front at -z. Solid pieces mostly start below y = 0, so their feet are buried in the ground.
 * A shared Stone surface ties graves and chapel trim together. OpenGrave finishes by placing a
 * Headstone behind its mound, and Chapel works in two frames, one at the door and one in the
 * middle of the nave.
 */
namespace Morvane.Art.Stages;

internal static class Graves
{
    private static readonly Surface Stone = Surface.Rock.Tinted(new Vector3(1.08f, 1.12f, 1.2f)).Scaled(0.7f);

    extension(Site site)
    {
        /// <summary>A leaning headstone of one of three shapes.</summary>
        public void Headstone()
        {
            // Plinth and stone are both built in this frame, so they turn, lean and grow as one
            // piece.
            var stone = site.Claim(0.35f).Turn(site.Dice.Spread(22)).Askew(9).Scale(site.Dice.Range(0.9f, 1.2f));
            stone.Move(0, -0.2f, 0).Box(Stone.Shaded(0.85f), 0.8f, 0.36f, 0.4f, 0.9f);
            // A third of the stones are ringed crosses and return early. The rest split 40 to 60,
            // which makes about 27 % pointed and 40 % rounded overall.
            if (site.Dice.Chance(0.33f))
            {
                stone.Box(Stone, 0.24f, 1.45f, 0.16f, 0.8f);
                stone.Move(0, 0.95f, 0).Box(Stone, 0.76f, 0.19f, 0.15f);
                stone.Move(0, 1.05f, 0).Hoop(Stone.Shaded(0.9f), 0.29f, 0.07f, 0.09f, 10);
                return;
            }

            bool isPointed = site.Dice.Chance(0.4f);
            stone.Slab(Stone, 0.62f, 0.17f, u => 0.72f + 0.28f * (isPointed ? 1 - MathF.Abs(u * 2 - 1) : MathF.Sqrt(Plane2.Arch(u))));
            // Dark bars stand for lines of writing. Their centre lies on the front face, half of
            // 0.17 from the middle, so 0.005 sticks out and stays visible.
            foreach (var (level, width) in ((float, float)[])[(0.68f, 0.26f), (0.54f, 0.4f), (0.42f, 0.34f)])
                stone.Move(0, level, -0.085f).Box(Stone.Shaded(0.45f), width, 0.045f, 0.01f);
        }

        /// <summary>Fresh earth, with its headstone behind it.</summary>
        public void OpenGrave()
        {
            var earth = Surface.Dirt.Tinted(0xA89898).Scaled(0.6f);
            site.Claim(0.7f).Move(0, -0.05f, 0).Ball(earth, new Vector3(0.62f, 0.2f, 0.85f), 10);
            for (float clod = 0; clod < 7; clod++)
                site.Move(Solids.Around(clod / 7) * site.Dice.Range(0.45f, 0.7f)).Boulder(earth, 0.2f, 0.11f, 0.2f);
            site.Move(0, 0, 0.9f).Headstone();
        }

        /// <summary>A bank of ground mist.</summary>
        public void Mist(int colour) => site.Move(0, 0.5f, 0).Glow(Surface.Haze.Tinted(colour) with { Opacity = 0.4f }, 8, 1.6f);

        public void Tomb()
        {
            site.Claim(1.1f).Move(0, -0.2f, 0).Box(Stone.Shaded(0.85f), 2.2f, 0.4f, 1.2f);
            // Borrows the tint of Stone, so the masonry matches the lid and the base.
            site.Box(Surface.Masonry.Tinted(Stone.Tint), 1.9f, 0.8f, 0.9f);
            site.Move(0.12f, 0.8f, 0).Turn(9).Box(Stone, 2.15f, 0.24f, 1.1f, 0.82f);
        }

        /// <summary>Spiked iron railings on a kerb, along x and centred on the site.</summary>
        public void Railings(float length)
        {
            site.Move(0, -0.2f, 0).Box(Surface.Rubble, length, 0.6f, 0.4f);
            foreach (float level in (float[])[0.6f, 1.3f])
                site.Beam(Surface.Iron, new(-length / 2, level, 0), new(length / 2, level, 0), 0.045f);
            // Spikes start 0.2 from the left end and step by 0.27, so the gap at the right is what
            // remains: a length of 2 gives seven, the last 0.18 from the end. Their feet begin
            // inside the kerb, whose top is at 0.4.
            for (float along = -length / 2 + 0.2f; along < length / 2; along += 0.27f)
                site.Move(along, 0.35f, 0).Askew(3).Lathe(Surface.Iron, 4, (0.022f, 0), (0.022f, 1.15f), (0.06f, 1.2f), (0, 1.4f));
        }

        /// <summary>A small stone church with a bell gable and a rose window. Its site is the foot of its door.</summary>
        public void Chapel(Surface stone, Surface glass)
        {
            const float Width = 4.6f, Depth = 7, Eaves = 3.1f, Rise = 2.5f;
            var nave = site.Move(0, 0, Depth / 2).Claim(4.2f);
            nave.Move(0, -1, 0).Box(stone, Width, Eaves + 1, Depth);
            // The quarter turn makes the ridge run front to back, which is why the depth is passed
            // before the width.
            nave.Move(0, Eaves - 0.15f, 0.45f).Turn(90).GabledRoof(HouseStyle.Slates, Depth - 0.6f, Width, Rise);
            // The front wall is a separate slab with a gabled top. From its sunken foot it reaches
            // 3.3 at the edges and 6.1 at the peak, higher than the roof behind. The belfry starts
            // at 5.7, so its foot is hidden in that peak.
            site.Move(0, -1, 0).Slab(stone, Width + 0.5f, 0.5f, u => Eaves + 1.2f + (Rise + 0.3f) * (1 - MathF.Abs(u * 2 - 1)));
            site.Move(0, 0, -0.22f).Door(Surface.Planks.Tinted(0xB87868), 1.4f, 2.4f);

            var rose = site.Move(0, 3.75f, -0.28f);
            rose.Hoop(Stone, 0.78f, 0.17f, 0.2f);
            rose.Ball(glass, new Vector3(0.64f, 0.64f, 0.02f), 12);
            for (int bar = 0; bar < 3; bar++)
                rose.Beam(Stone, Solids.Clockwise(bar / 6f) * 0.65f, Solids.Clockwise(bar / 6f) * -0.65f, 0.07f, 0.12f);

            var belfry = site.Move(0, Eaves + Rise + 0.1f, 0);
            belfry.Archway(Stone, 0.7f, 1.2f, 0.26f, 0.5f);
            belfry.Move(0, 0.5f, 0)
                .Turned(Surface.Plain.Tinted(0xD8A040), 0.5f, v => 0.26f * MathF.Sqrt(1 - v) * (1 - 0.3f * Plane2.Arch(v)));
            foreach (int side in (int[])[-1, 1])
            {
                site.Beam(Stone, new(side * (Width / 2 + 0.4f), Eaves + 0.1f, 0), new(0, Eaves + Rise + 0.6f, 0), 0.2f, 0.7f);
                site.Move(side * (Width / 2 - 0.1f), -0.5f, -0.4f).Box(stone, 0.75f, 3, 0.9f, 0.6f);
                // Turning the nave's frame makes each side wall the front, so one offset serves
                // both. Windows fall at -1.8, 0 and 1.8, just proud of the wall.
                for (float along = -1.8f; along < 2; along += 1.8f)
                    nave.Turn(side * 90).Move(along, 1.2f, -Width / 2 - 0.03f).Cutout(glass, 0.55f, u => 1 + 0.4f * Plane2.Arch(u), 4);
            }
        }
    }
}
