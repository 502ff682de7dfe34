namespace Morvane.Art.Stages;

/// <summary>The plain shapes of which pieces are built.</summary>
internal static class Solids
{
    /// <summary>The level unit vector at a share of a full turn. It starts at the back, where a seam is not seen.</summary>
    public static Vector3 Around(float turn)
    {
        var (sin, cos) = float.SinCosPi(2 * turn);
        return new Vector3(-sin, 0, cos);
    }

    /// <summary>The unit vector in the plane that faces the camera, at a share of a full turn clockwise from the top.</summary>
    public static Vector3 Clockwise(float turn) => new(Plane2.Heading(turn * 360), 0);

    /// <summary>A smooth curve from one point to another, drawn towards a third.</summary>
    public static Func<float, Vector3> Curve(Vector3 from, Vector3 towards, Vector3 to) =>
        t => Vector3.Lerp(Vector3.Lerp(from, towards, t), Vector3.Lerp(towards, to, t), t);

    extension(Site site)
    {
        /// <summary>A flat parallelogram from its lower left corner.</summary>
        public void Panel(Surface surface, Vector3 corner, Vector3 right, Vector3 up) =>
            site.Sheet(surface, (u, v) => corner + right * u + up * v);

        /// <summary>A box that stands on the site. Its top is <paramref name="taper"/> times as wide as its foot.</summary>
        public void Box(Surface surface, float width, float height, float depth, float taper = 1)
        {
            for (int side = 0; side < 4; side++)
            {
                var (across, away) = side % 2 == 0 ? (width, depth) : (depth, width);
                site.Turn(side * 90).Facing(surface, (u, v) =>
                    (new Vector3((u - 0.5f) * across, 0, -away / 2) * float.Lerp(1, taper, v)).WithY(v * height));
            }

            site.Scale(taper, 1, taper).Panel(surface, new(-width / 2, height, -depth / 2), Vector3.Right * width, Vector3.Forward * depth);
            site.Panel(surface, new Vector3(-width / 2, 0, depth / 2), Vector3.Right * width, Vector3.Back * depth);
        }

        /// <summary>A squared length of wood, stone or iron, its grain along it. Its depth is towards the camera where it can be.</summary>
        public void Beam(Surface surface, Vector3 from, Vector3 to, float width, float depth = 0)
        {
            var along = (to - from).Normalized;
            var away = Vector3.ProjectOnPlane(MathF.Abs(along.Z) > 0.9f ? Vector3.Down : Vector3.Forward, along);
            site.Move(from).Rotate(Quaternion.LookRotation(away, along))
                .Box(surface.Shaded(site.Dice.Range(0.88f, 1.08f)), width, Vector3.Distance(from, to), depth > 0 ? depth : width);
        }

        /// <summary>A shape turned about the vertical, from (radius, height) pairs listed upward. Each step has a sharp edge.</summary>
        public void Lathe(Surface surface, int sides, params ReadOnlySpan<(float Radius, float Height)> profile)
        {
            for (int step = 1; step < profile.Length; step++)
            {
                var (low, high) = (profile[step - 1], profile[step]);
                site.Sheet(surface, (u, v) => (Around(u) * float.Lerp(low.Radius, high.Radius, v))
                    .WithY(float.Lerp(low.Height, high.Height, v)), sides);
            }
        }

        /// <summary>A smooth shape turned about the vertical, from its radius at each share of its height.</summary>
        public void Turned(Surface surface, float height, Func<float, float> radius, int sides = 10, int rows = 5) =>
            site.Sheet(surface, (u, v) => (Around(u) * radius(v)).WithY(v * height), sides, rows);

        /// <summary>An ellipsoid around the site.</summary>
        public void Ball(Surface surface, Vector3 radii, int sides = 8) =>
            site.Sheet(surface, (u, v) => (Around(u) * float.SinPi(v)).WithY(-float.CosPi(v)) * radii, sides, sides * 2 / 3);

        /// <summary>A round limb along a curve, open at its ends.</summary>
        public void Tube(Surface surface, Func<float, Vector3> path, Func<float, float> radius, int sides = 6, int rows = 4)
        {
            var back = MathF.Abs((path(0.51f) - path(0.49f)).Normalized.Z) > 0.75f ? Vector3.Down : Vector3.Forward;
            site.Sheet(surface, (u, v) =>
            {
                var along = (path(MathF.Min(v + 0.01f, 1)) - path(MathF.Max(v - 0.01f, 0))).Normalized;
                var right = Vector3.Cross(along, back).Normalized;
                var ring = Around(u) * radius(v);
                return path(v) + right * ring.X + Vector3.Cross(right, along) * ring.Z;
            }, sides, rows);
        }

        /// <summary>A straight round pole, open at its ends.</summary>
        public void Pole(Surface surface, Vector3 from, Vector3 to, float radius, int sides = 5) =>
            site.Tube(surface, t => Vector3.Lerp(from, to, t), _ => radius, sides, 1);

        /// <summary>A ring that faces the camera.</summary>
        public void Hoop(Surface surface, float radius, float width, float depth, int sides = 14) =>
            site.Tilt(-90, 0).Lathe(surface, sides, (radius - width, -depth / 2), (radius, -depth / 2), (radius, depth / 2),
                (radius - width, depth / 2), (radius - width, -depth / 2));

        /// <summary>A flat upright shape on the site's level, whose top is at <paramref name="top"/> for each share of its width.</summary>
        public void Cutout(Surface surface, float width, Func<float, float> top, int columns = 8) =>
            site.Facing(surface, (u, v) => new Vector3((u - 0.5f) * width, v * top(u), 0), columns);

        /// <summary>A <see cref="Cutout"/> with thickness: a gable, a headstone, a broken wall.</summary>
        public void Slab(Surface surface, float width, float depth, Func<float, float> top, int columns = 8)
        {
            site.Move(0, 0, -depth / 2).Cutout(surface, width, top, columns);
            site.Move(0, 0, depth / 2).Turn(180).Cutout(surface, width, u => top(1 - u), columns);
            site.Sheet(surface, (u, v) => new Vector3((u - 0.5f) * width, top(u), (v - 0.5f) * depth), columns);
            site.Turn(90).Move(0, 0, -width / 2).Cutout(surface, depth, _ => top(0), 1);
            site.Turn(-90).Move(0, 0, -width / 2).Cutout(surface, depth, _ => top(1), 1);
        }

        /// <summary>A soft round patch of light or mist that faces the camera.</summary>
        public void Glow(Surface surface, float width, float height) =>
            site.Sheet(surface, (u, v) => new Vector3((u - 0.5f) * width, (v - 0.5f) * height, 0), (u, v) => new Vector2(u, v));
    }
}
