namespace Morvane.Art.Stages;

internal static class Rocks
{
    /// <summary>Turns grey rock green where it faces up.</summary>
    public static readonly Vector3 Moss = new(0.66f, 1.02f, 0.3f);

    extension(Site site)
    {
        /// <summary>A faceted boulder, sunk a little into the ground, with a flat top at the given height.</summary>
        public void Boulder(Surface stone, float width, float height, float depth, Vector3? cap = null)
        {
            var cuts = Enumerable.Range(0, 13)
                .Select(cut => (Solids.Around(cut * 0.382f + site.Dice.Spread(0.05f)).WithY(site.Dice.Range(-0.25f, 0.9f)).Normalized, site.Dice.Range(0.78f, 1)))
                .Append((Vector3.Up, 0.85f)).ToArray();
            var radii = new Vector3(width / 2, height / 1.25f, depth / 2);
            int sides = Math.Clamp((int)((width + height) / site.Detail * 3.4f), 6, 26);
            var body = site.Move(0, height * 0.32f, 0);
            body.Sheet(stone.Shaded(site.Dice.Range(0.9f, 1.08f)), (u, v) =>
            {
                var direction = (Solids.Around(u) * float.SinPi(0.3f + v * 0.7f)).WithY(-float.CosPi(0.3f + v * 0.7f));
                float reach = 1.25f;
                foreach (var (normal, distance) in cuts)
                    reach = MathF.Min(reach, distance / MathF.Max(Vector3.Dot(normal, direction), 0.01f));
                return direction * reach * radii;
            }, sides, sides / 2, (u, v, normal) =>
                Vector3.Lerp(new Vector3(0.82f + v * 0.35f), cap ?? new Vector3(1.15f), Plane2.Ease(0.6f, 0.85f, normal.Y + Grain.At(u * 9, v * 5) * 0.5f - 0.3f)));
        }

        /// <summary>A big boulder with smaller ones leaning on it.</summary>
        public void Outcrop(Surface stone, float size, Vector3? cap = null)
        {
            var dice = site.Dice;
            site.Claim(size * 0.5f).Askew(8).Boulder(stone, size * 1.2f, size * dice.Range(0.7f, 1), size, cap);
            site.Move(size * 0.6f, 0, -size * 0.2f).Askew(12).Boulder(stone, size * 0.7f, size * 0.45f, size * 0.6f, cap);
            site.Move(-size * 0.5f, 0, -size * 0.4f).Askew(12).Boulder(stone, size * 0.5f, size * 0.28f, size * 0.45f, cap);
        }

        /// <summary>A rock face along x: tall columns behind, broken steps in front. Its height is given for each share of its length.</summary>
        public void Cliff(Surface stone, float length, Func<float, float> height, Vector3? cap = null)
        {
            var dice = site.Dice;
            for (float along = 0; along <= length; along += dice.Range(1.7f, 2.4f))
            {
                float top = height(along / length);
                var foot = site.Move(along - length / 2, 0, 0).Grounded.Claim(1.8f);
                foot.Move(0, 0, dice.Range(1, 1.8f)).Askew(4).Boulder(stone, dice.Range(3.4f, 4.2f), top * dice.Range(0.9f, 1.05f), 3.6f, cap);
                if (dice.Chance(0.75f))
                    foot.Move(dice.Spread(0.8f), 0, -0.3f).Askew(6).Boulder(stone, dice.Range(1.8f, 2.8f), top * dice.Range(0.25f, 0.6f), 2.2f, cap);
            }
        }

        /// <summary>A tall, roughly squared standing stone.</summary>
        public void Menhir(Surface stone, float width, float height, float depth)
        {
            int seed = site.Dice.Seed;
            site.Sheet(stone, (u, v) =>
            {
                var way = Solids.Around(u);
                way /= MathF.Pow(MathF.Pow(MathF.Abs(way.X), 5) + MathF.Pow(MathF.Abs(way.Z), 5), 0.2f);
                float rise = MathF.Min(v / 0.88f, 1);
                float girth = (1.05f - rise * 0.2f) * MathF.Min((1 - v) / 0.1f, 1);
                var point = new Vector3(way.X * width / 2 * girth, rise * (height + 0.2f) - 0.2f, way.Z * depth / 2 * girth);
                return point + way * girth * (Grain.At(point * 1.4f, seed) - 0.5f) * 0.32f;
            }, 16, 10, (u, v, _) => Vector3.Lerp(new Vector3(0.9f + v * 0.25f), Moss * 0.85f, Plane2.Ease(0.25f, -0.1f, v + Grain.At(u * 8, v * 4, seed) * 0.6f - 0.3f)));
        }
    }
}
