namespace Morvane.Art.Stages;

/// <summary>Pointed arches, clustered piers, stained glass and statues.</summary>
internal static class Gothic
{
    public const int Violet = 0x8030C8, Crimson = 0xD02840, Gold = 0xFFD050, Witchlight = 0xB060FF;

    /// <summary>The rise of a pointed arch at each share of its span, in spans.</summary>
    public static float Ogive(float u)
    {
        const float Radius = 0.8f;
        float fromCentre = Radius - MathF.Min(u, 1 - u);
        return MathF.Sqrt(MathF.Max(Radius * Radius - fromCentre * fromCentre, 0));
    }

    /// <summary>A point of an arch that springs from the origin's level, spaced evenly enough along its curve.</summary>
    private static Vector3 OnOgive(float t, float span)
    {
        float u = float.Lerp(t, 0.5f - float.CosPi(t) / 2, 0.8f);
        return new Vector3(u - 0.5f, Ogive(u), 0) * span;
    }

    extension(Site site)
    {
        /// <summary>The moulding of a pointed arch, which springs from the site's level.</summary>
        public void Rib(Surface stone, float span, float radius)
        {
            site.Tube(stone, t => OnOgive(t / 2, span), _ => radius, 5, 6);
            site.Tube(stone, t => OnOgive(1 - t / 2, span), _ => radius, 5, 6);
        }

        /// <summary>A pointed arch and the wall that it carries, up to a height above its springing.</summary>
        public void Spandrels(Surface stone, Surface trim, float span, float height)
        {
            site.Shadowless.Facing(stone, (u, v) => OnOgive(u, span).WithY(float.Lerp(OnOgive(u, span).Y, height, v)), 12);
            site.Shadowless.Rib(trim, span, 0.17f);
        }

        public void ClusteredPier(Surface stone, Surface trim, float height)
        {
            site.Claim(0.7f).Lathe(trim, 8, (0.62f, 0), (0.62f, 0.3f), (0.5f, 0.4f), (0.5f, 0.6f), (0.3f, 0.72f));
            site.Lathe(stone, 8, (0.33f, 0.6f), (0.33f, height + 3.4f));
            for (float shaft = 0; shaft < 4; shaft++)
                site.Move(Solids.Around(shaft / 4 + 0.125f) * 0.33f).Lathe(trim, 6, (0.11f, 0.6f), (0.11f, height - 0.3f));
            site.Lathe(Fittings.Gilt, 8, (0.42f, height - 0.46f), (0.47f, height - 0.4f), (0.42f, height - 0.34f));
            site.Lathe(trim, 8, (0.42f, height - 0.34f), (0.6f, height - 0.1f), (0.6f, height + 0.04f), (0.3f, height + 0.1f));
        }

        /// <summary>A tall window of stained glass on a wall. The site is its sill.</summary>
        public void LancetWindow(Surface trim, float width, float height)
        {
            float spring = height - Ogive(0.5f) * width;
            Vector3 Pane(float u, float v) => OnOgive(u, width).WithY(v * (spring + OnOgive(u, width).Y)).WithZ(-0.04f);
            site.Shadowless.Sheet(CastleTextures.LancetGlass, Pane, (u, v) => new(Pane(u, v).X / width + 0.5f, Pane(u, v).Y / height), 8);
            site.Move(0, spring, -0.05f).Rib(trim, width + 0.12f, 0.11f);
            site.Move(0, -0.16f, -0.1f).Box(trim, width + 0.5f, 0.16f, 0.3f);
            foreach (int side in (int[])[-1, 1])
                site.Move(side * (width / 2 + 0.06f), 0, -0.05f).Pole(trim, Vector3.Zero, Vector3.Up * spring, 0.11f);
        }

        /// <summary>A round window of stained glass, centred on the site.</summary>
        public void RoseWindow(Surface trim, float radius)
        {
            site.Shadowless.Sheet(CastleTextures.RoseGlass, (u, v) => (Solids.Clockwise(u) * v * radius).WithZ(-0.05f),
                (u, v) => Plane2.Heading(u * 360) * v / 2 + new Vector2(0.5f), 24);
            site.Hoop(trim, radius * 1.1f, radius * 0.11f, 0.4f, 24);
            site.Hoop(Fittings.Gilt, radius * 0.22f, radius * 0.03f, 0.2f, 12);
        }

        /// <summary>A horned knight on a plinth, leaning on his sword. He is about 2.6 tall.</summary>
        public void KnightStatue(Surface armour, Surface plinth)
        {
            site.Claim(0.6f).Box(plinth, 0.95f, 0.5f, 0.85f, 0.88f);
            var knight = site.Move(0, 0.5f, 0);
            knight.Move(0, 0, 0.2f).Box(armour.Shaded(0.65f), 0.85f, 1.55f, 0.16f, 0.75f);
            knight.Scale(1, 1, 0.72f).Lathe(armour, 8, (0.33f, 0.7f), (0.22f, 1.02f), (0.35f, 1.38f), (0.3f, 1.56f), (0.1f, 1.64f));
            knight.Lathe(armour, 8, (0.17f, 1.6f), (0.18f, 1.88f), (0.11f, 2), (0, 2.08f));
            knight.Move(0, 1.79f, -0.16f).Box(Surface.Plain.Tinted(Witchlight).Glowing(), 0.22f, 0.045f, 0.06f);
            foreach (int side in (int[])[-1, 1])
            {
                knight.Move(side * 0.17f, 0, 0).Lathe(armour, 6, (0.16f, 0), (0.09f, 0.14f), (0.13f, 0.45f), (0.1f, 0.5f), (0.14f, 0.8f));
                knight.Move(side * 0.39f, 1.5f, 0).Tilt(0, -side * 25).Ball(armour, new Vector3(0.23f, 0.16f, 0.2f), 7);
                var arm = Solids.Curve(new(side * 0.42f, 1.45f, 0), new(side * 0.55f, 1, -0.15f), new(0, 1.16f, -0.35f));
                var horn = Solids.Curve(new(side * 0.14f, 1.9f, 0), new(side * 0.42f, 1.92f, 0), new(side * 0.32f, 2.28f, 0));
                knight.Tube(armour, arm, _ => 0.09f);
                knight.Tube(Fittings.Gilt, horn, t => 0.055f * (1 - t), 5);
            }

            knight.Move(0, 1, -0.36f).Tilt(0, 180).Box(Fittings.Steel.Shaded(1.5f), 0.15f, 1, 0.04f, 0.4f);
            knight.Move(0, 0.98f, -0.36f).Box(Fittings.Gilt, 0.48f, 0.07f, 0.08f);
            knight.Move(0, 1.3f, -0.36f).Ball(Fittings.Gilt, new Vector3(0.06f), 5);
        }
    }
}
