namespace Morvane.Art.Stages;

/// <summary>Masts, sails and ropes.</summary>
internal static class Rigging
{
    public static readonly Surface Spar = Surface.Timber.Tinted(new Vector3(1.1f, 0.95f, 0.8f));
    public static readonly Surface Tarred = Surface.Rope.Tinted(0x806858);

    extension(Site site)
    {
        /// <summary>A mast bound with rope and iron, with a lookout's top.</summary>
        public void Mast(float height, float radius)
        {
            site.Turned(Spar, height, v => radius * (1 - v * 0.55f), 10, 4);
            site.Lathe(Surface.DarkTimber, 10, (radius * 1.7f, 0), (radius * 1.6f, 0.14f), (radius * 1.2f, 0.32f), (radius, 0.34f));
            for (float level = 1.2f; level < height * 0.55f; level += 1.25f)
            {
                float girth = radius * (1 - level / height * 0.55f);
                site.Move(0, level, 0).Turned(Surface.Rope, 0.24f, v => girth + 0.02f + 0.02f * MathF.Abs(float.SinPi(v * 3)), 10, 6);
                site.Lathe(Surface.Iron, 10, (girth + 0.025f, level - 0.07f), (girth + 0.025f, level));
            }

            site.Move(0, height * 0.6f, 0).Lathe(Surface.Planks, 10, (radius, -0.4f), (radius * 3.2f, 0), (radius * 3.6f, radius * 2.4f));
        }

        /// <summary>A yard along x at the site, with a sail under it that bellies towards the front. Returns the sail's form.</summary>
        public Form SquareSail(float width, float drop, Func<int, Surface> cloths, float tatter = 0)
        {
            const int Cloths = 9;
            int seed = site.Dice.Seed;
            Vector3 Canvas(float u, float v)
            {
                float foot = drop * (1 - 0.16f * Plane2.Arch(u) - tatter * Grain.Hash((int)(u * Cloths * 3 + 0.5f), 0, seed));
                float down = foot * (1 - v);
                float belly = (0.3f + 0.7f * Plane2.Arch(u)) * Plane2.Arch(down / drop * 0.78f) * width * 0.17f;
                return new Vector3((u - 0.5f) * width * (0.88f + 0.12f * down / drop), -down, -0.2f - belly);
            }

            site.Tube(Surface.DarkTimber, t => new Vector3((t - 0.5f) * width * 1.06f, 0, -0.2f),
                t => width * 0.008f * (1 + Plane2.Arch(t)));
            for (int cloth = 0; cloth < Cloths; cloth++)
                site.Cloth(cloths(cloth), (u, v) => Canvas((cloth + u) / Cloths, v), tatter > 0 ? 3 : 1, 5);
            return Canvas;
        }

        /// <summary>A sail set fore and aft between its four corners, two of which may be one. Its cloths run from foot to head.</summary>
        public void ForeAndAftSail(Vector3 footLeft, Vector3 footRight, Vector3 headLeft, Vector3 headRight, Func<int, Surface> cloths)
        {
            const int Cloths = 7;
            Vector3 Canvas(float u, float v) => Vector3.Lerp(Vector3.Lerp(footLeft, footRight, u), Vector3.Lerp(headLeft, headRight, u), v)
                + new Vector3(0, 0.22f * (1 - v), 0.25f + 0.6f * Plane2.Arch(v)) * Plane2.Arch(u);
            for (int cloth = 0; cloth < Cloths; cloth++)
                site.Cloth(cloths(cloth), (u, v) => Canvas((cloth + u) / Cloths, v), 2, 5);
            site.Tube(Surface.Rope, t => Canvas(t, 0), _ => 0.03f, 4, Cloths * 2);
            site.Tube(Surface.Rope, t => Canvas(0, t), _ => 0.03f, 4, 1);
            site.Tube(Surface.Rope, t => Canvas(1, t), _ => 0.03f, 4, 1);
        }

        /// <summary>Stays that fan down from a masthead to a stretch of rail, with their ratlines and deadeyes.</summary>
        public void Shrouds(Vector3 head, Vector3 from, Vector3 to, int stays = 4, float rope = 0.024f)
        {
            for (float stay = 0; stay < stays; stay++)
            {
                var foot = Vector3.Lerp(from, to, stay / (stays - 1));
                site.Pole(Tarred, foot, head, rope, 4);
                foreach (float up in (float[])[0.14f, 0.46f])
                    site.Move(Vector3.MoveTowards(foot, head, up)).Ball(Surface.DarkTimber, new Vector3(3.6f, 3.8f, 2) * rope, 6);
            }

            float step = 0.36f / Vector3.Distance(from, head);
            for (float up = step * 2.2f; up < 0.85f; up += step)
                site.Shadowless.Line(Vector3.Lerp(from, head, up), Vector3.Lerp(to, head, up), 0.06f, rope * 0.62f);
        }

        /// <summary>A rope that sags by so many metres.</summary>
        public void Line(Vector3 from, Vector3 to, float sag, float radius = 0.02f) =>
            site.Tube(Tarred, Solids.Curve(from, (from + to) / 2 + Vector3.Down * sag * 2, to), _ => radius, 3, sag > 0.1f ? 8 : 2);

        /// <summary>A rope coiled down flat.</summary>
        public void Coil(float radius) =>
            site.Tube(Surface.Rope, t => (Solids.Around(t * 4) * radius * (1 - t * 0.3f)).WithY(0.04f + t * 0.2f), _ => 0.04f, 4, 44);

        /// <summary>A long flag that streams towards +x from the site.</summary>
        public void Pennant(int colour, float length, float width) =>
            site.Cloth(Surface.Plain.Tinted(colour), (u, v) =>
                new Vector3(u * length, (v - 0.5f) * width * (1 - u * 0.8f) + float.SinPi(u * 3) * u * width * 0.3f,
                    float.SinPi(u * 4) * 0.15f), 10);
    }
}
