namespace Morvane.Art.Stages;

internal static class Waterworks
{
    private static readonly Surface Falling = new("falls", 2.4f) { Shader = Shader.UnlitAlpha };

    extension(Site site)
    {
        /// <summary>Level water, or lava, centred on the site.</summary>
        public void Pool(Surface liquid, float width, float depth, float square = 2) =>
            site.Sheet(liquid, (u, v) => new Vector3((u - 0.5f) * width, 0, (v - 0.5f) * depth),
                (int)(width / square) + 1, (int)(depth / square) + 1);

        /// <summary>Water that leaps from a lip behind and above the site, and lands on it. The site should be flowing.</summary>
        public void Spout(float width, float height, float leap, int colour = 0xFFFFFF) =>
            site.Sheet(Falling.Tinted(colour), (u, v) =>
                new Vector3((u - 0.5f) * width * (1.2f - v * 0.35f), height * (1 - (1 - v) * (1 - v)),
                    leap * v - Plane2.Arch(u) * width * 0.12f), 4, 8);

        /// <summary>A big <see cref="Spout"/> that lands in mist.</summary>
        public void Waterfall(float width, float height, float leap, int colour = 0xFFFFFF)
        {
            site.Flowing("Waterfall", 0.9f).Spout(width, height, leap, colour);
            for (float side = -0.5f; side <= 0.5f; side += 0.5f)
                site.Move(side * width, width * 0.14f, -width * 0.3f).Glow(Surface.Haze.Tinted(colour), width * 1.4f, width * 0.95f);
        }
    }
}
