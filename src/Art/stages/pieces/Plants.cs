namespace Morvane.Art.Stages;

/// <summary>Foliage made of cut-out cards. The cards face the camera however their site is turned.</summary>
internal static class Plants
{
    private static readonly Vector2[] CardCorners = [new(0, 0), new(1, 0), new(0, 1), new(1, 1)];
    private static readonly int[] CardIndices = Patch.GridIndices(1, 1);

    extension(Site site)
    {
        /// <summary>A plant that stands on the site, lit as the ground is.</summary>
        public void Sprig(Plant plant, float width, float height, Vector3? tint = null)
        {
            var right = Quaternion.Euler(0, site.Dice.Spread(25), 0) * Vector3.Right * site.Dice.Pick(-width, width);
            var up = new Vector3(site.Dice.Spread(0.12f), 1, 0.15f) * height;
            var normal = Vector3.Normalize(new Vector3(0, 1, -0.3f));
            site.Shadowless.Card(plant, point => new Corner(
                site.Position + right * (point.X - 0.5f) + up * (point.Y - 0.04f), normal, default, tint ?? Vector3.One, point.Y * height));
        }

        /// <summary>A tuft of grass in the colour of the ground under it.</summary>
        public void Tuft(float height, Ramp colours)
        {
            var dye = site.Stage.Landscape?.DyeAt(site.Position.X, site.Position.Z) ?? Vector3.One;
            site.Sprig(Plant.PaleGrass, height * site.Dice.Range(1.5f, 2.2f), height, colours[site.Dice.Range(0.15f, 0.9f)] * dye);
        }

        /// <summary>Ivy that hangs down from the site, flat against a wall.</summary>
        public void Ivy(float width, float length, Ramp colours)
        {
            var normal = (site.World(new Vector3(0, 0.4f, -1)) - site.Position).Normalized;
            float standOff = site.Dice.Range(0.05f, 0.14f);
            site.Card(Plant.PaleIvy, point => new Corner(
                site.World(new Vector3((point.X - 0.5f) * width, (point.Y - 1) * length, -standOff)),
                    normal, default, colours[0.3f + point.Y * 0.4f]));
        }

        /// <summary>A rounded mass of leaves around the site, lit as one ball.</summary>
        public void LeafMass(Vector3 radii, Ramp colours, float cardSize)
        {
            float scale = Vector3.Distance(site.World(Vector3.Up), site.Position);
            radii *= scale;
            cardSize = MathF.Min(MathF.Max(cardSize * scale, site.Detail * 1.6f), radii.X * 1.7f);
            int cards = 3 + (int)(radii.X * radii.Y / (cardSize * cardSize) * 13);
            float tone = site.Dice.Spread(0.12f);
            for (int card = 0; card < cards; card++)
            {
                // A sunflower spiral over the half that the camera sees, and a little beyond its rim.
                float outward = MathF.Sqrt((card + 0.3f) / cards);
                Vector2 bearing = Plane2.Heading(card * Curves.GoldenAngle + tone * 900);
                var direction = new Vector3(bearing * outward, -MathF.Sqrt(1 - outward * outward));
                var centre = direction * (radii - new Vector3(cardSize * 0.22f)) * site.Dice.Range(0.8f, 1.18f);
                var pose = Quaternion.Euler(direction.Y * 35 + 10, -direction.X * 35, site.Dice.Spread(35));
                float size = cardSize * site.Dice.Range(0.85f, 1.15f);
                float cardTone = tone + site.Dice.Spread(0.08f);
                site.Card(Plant.PaleLeaves, point =>
                {
                    var offset = centre + pose * new Vector3(point - new Vector2(0.5f), 0) * size;
                    var normal = (offset / radii + Vector3.Up * 0.25f).Normalized;
                    var tint = colours[0.42f + normal.Y * 0.4f + normal.X * 0.14f + cardTone];
                    return new Corner(site.Position + offset, normal, default, tint, 0.5f);
                });
            }
        }

        public void Bush(float radius, Ramp colours)
        {
            site.Move(0, radius * 0.45f, 0).LeafMass(new Vector3(radius, radius * 0.8f, radius * 0.7f), colours, 0.8f);
            site.Move(site.Dice.Pick(-0.8f, 0.8f) * radius, radius * 0.25f, -radius * 0.3f)
                .LeafMass(new Vector3(radius * 0.6f), colours, 0.7f);
        }

        /// <summary>One card. Its corners are asked for by their points in the plant's picture, and are in world space.</summary>
        public void Card(Plant plant, Func<Vector2, Corner> cornerAt)
        {
            var points = CardCorners.Select(corner => FoliageAtlas.Trimmed(plant, corner));
            var corners = points.Select(point => cornerAt(point) with { Uv = FoliageAtlas.Uv(plant, point) });
            site.Add(Surface.Foliage, [.. corners], CardIndices);
        }
    }
}
