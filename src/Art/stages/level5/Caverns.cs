/*
 * Grows pillars, dripstone, crystals and lava falls on a Site, for the other builders of the level
 * to call. Stalagmites and stalactites are groups of Fang, which like CaveColumn hands a radius
 * curve to Dripstone, where the rock is shaped. Crystals sets one large Crystal among five small
 * ones and may add a lamp. Heights are measured from the site, and PictureTop tells how far up the
 * camera sees from there, so that rock can run out of view instead of ending in it.
 */
using static Morvane.Art.Stages.Plane2;

namespace Morvane.Art.Stages;

/// <summary>What grows and flows in a cave.</summary>
internal static class Caverns
{
    public const int Ice = 0x38C8FF, Amethyst = 0xB858FF, Jade = 0x38F0B0, Magma = 0xFF5810;

    public static readonly Surface Slate = Surface.Rock.Tinted(0xC0B8F0);
    public static readonly Surface Scoria = Surface.Rock.Tinted(0xA87880);

    extension(Site site)
    {
        /// <summary>A pillar where a stalactite has met its stalagmite. It reaches out of the top of the picture.</summary>
        public void CaveColumn(Surface stone, float waist)
        {
            // Past the lair's entrance the pillar has a roof to meet: 16 tall and sunk by 0.6, it
            // ends at 15.4 over a site on the floor, just through the vault at 15. Elsewhere it
            // only has to leave the picture.
            float height = site.Position.X > DragonLair.Entrance ? DragonLair.VaultHeight + 1 : PictureTop(site) + 2;
            float middle = site.Dice.Range(0.4f, 0.55f);
            // The pillar is narrowest at middle and swells with the square of the distance from
            // it. With middle at 0.4 the foot is about 2.2 times the waist and the top about 3.7
            // times.
            site.Claim(waist * 2).Move(0, -0.6f, 0)
                .Dripstone(stone, height, v => waist * (1 + MathF.Pow(MathF.Abs(v - middle) * 2, 2) * 1.9f), 14, 12);
        }

        public void Stalagmites(Surface stone, float height)
        {
            // Offsets and sizes are shares of height, so the group keeps its form at any scale.
            // The feet are sunk by 0.1 to hide their rims on uneven ground.
            foreach (var (x, z, size) in ((float, float, float)[])[(0, 0, 1), (0.26f, -0.12f, 0.55f), (-0.22f, -0.16f, 0.36f)])
                site.Move(x * height, -0.1f, z * height).Askew(4).Fang(stone, height * size);
        }

        /// <summary>Stalactites over the site, whose roots are out of the picture and whose tips hang so far into it.</summary>
        public void Stalactites(Surface stone, float reach)
        {
            // The roots sit one reach above the picture and the fangs, turned upside down, are two
            // reaches long. The largest tip thus hangs a full reach into view, while those of size
            // 0.78 and 0.68 show 0.56 and 0.36 of it.
            var roof = site.Shadowless.Move(0, PictureTop(site) + reach, 0);
            foreach (var (x, size) in ((float, float)[])[(0, 1), (0.4f, 0.78f), (-0.36f, 0.68f)])
                roof.Move(x * reach, 0, site.Dice.Spread(0.4f)).Tilt(0, 180).Fang(stone, reach * 2 * size);
        }

        /// <summary>A spray of shining crystals, which light what is around them.</summary>
        public void Crystals(int colour, float height, float strength = 1.3f)
        {
            var dice = site.Claim(height * 0.4f).Dice;
            site.Askew(10).Crystal(colour, height);
            for (float shard = 0; shard < 5; shard++)
                site.Turn(shard * 72 + dice.Spread(25)).Move(0, 0, height * 0.1f).Tilt(dice.Range(22, 52), 0)
                    .Crystal(colour, height * dice.Range(0.4f, 0.72f));
            // A strength of 0 leaves out the lamp, for crystals that need no light of their own.
            if (strength > 0)
                site.Move(0, height * 0.6f, -height * 0.5f).Lamp(colour, 2.5f + height * 2.2f, strength);
        }

        /// <summary>Lava that pours from a lip behind and above the site, and lands on it.</summary>
        public void LavaFall(float width, float height, float leap)
        {
            // Here v runs upwards, from the landing at 0 to the lip at 1, which lies leap further
            // back. The curve is that of a thrown stream: halfway along v it is already at 0.75 of
            // the height. The sheet narrows from 1.25 widths at the foot to 0.85 at the lip.
            site.Flowing("LavaFall", 0.3f).Sheet(CaveTextures.FallingLava, (u, v) => new Vector3(
                (u - 0.5f) * width * (1.25f - v * 0.4f), height * (1 - (1 - v) * (1 - v)), leap * v - Arch(u) * width * 0.15f), 4, 8);
            site.Move(0, width * 0.2f, -width * 0.4f).Glow(Surface.Halo.Tinted(0xFFA030) with { Opacity = 0.8f }, width * 3, width * 1.6f);
            site.Move(0, height * 0.45f, -1.5f).Lamp(Magma, height + 4, 1.8f);
        }

        // The radius starts at a fifth of the length and reaches 0 at v = 1, which makes the
        // point.
        public void Fang(Surface stone, float length) =>
            site.Dripstone(stone, length, v => length * 0.2f * (1 - v) * (1 - 0.3f * Arch(v)), 7, 5);

        /// <summary>A turned shape, fluted and lumpy from running water.</summary>
        private void Dripstone(Surface stone, float height, Func<float, float> radius, int sides, int rows)
        {
            // One seed serves both uses of Swell below, so the hollows in the shape are also the
            // dark places in the stain.
            int seed = site.Dice.Seed;
            float Swell(float u, float v) => Grain.Tiling(new Vector2(u, v), 5, 3, seed, 2);
            site.Sheet(stone, (u, v) => (Solids.Around(u) * radius(v) * (0.6f + Swell(u, v) * 0.8f)).WithY(v * height), sides, rows,
                (u, v, _) => new Vector3(0.6f + Swell(u, v) * 0.8f));
        }

        private void Crystal(int colour, float height)
        {
            // The shard is modelled one unit tall and scaled by height. Its body runs from -0.1,
            // under the ground, to 0.78, where the tip takes over up to 1.
            const int Faces = 6;
            var glass = Surface.Plain.Glowing(0.55f);
            var hue = Ramp.Rgb(colour);
            var shard = site.Shadowless.Scale(height);
            // The counter is a float because face / Faces has to give fractions; whole numbers
            // would give 0 for each face.
            for (float face = 0; face < Faces; face++)
            {
                var (left, right) = (Solids.Around(face / Faces) * 0.15f, Solids.Around((face + 1) / Faces) * 0.15f);
                // Neighbouring faces differ in brightness, 0.55, 0.77 and 0.99 in turn, so that
                // the edges show.
                float shine = (face % 3 * 0.22f + 0.55f) * site.Dice.Range(0.9f, 1.1f);
                shard.Sheet(glass, (u, v) => (Vector3.Lerp(left, right, u) * (0.7f + v * 0.3f)).WithY(v * 0.88f - 0.1f),
                    stain: (_, v, _) => Vector3.Lerp(hue * hue * 0.5f, hue, v) * shine);
                shard.Sheet(glass, (u, v) => (Vector3.Lerp(left, right, u) * (1 - v)).WithY(0.78f + v * 0.22f),
                    stain: (_, v, _) => Vector3.Lerp(hue, Vector3.One, 0.25f + v * 0.4f) * shine);
            }
        }
    }

    /// <summary>How far above a site the camera's picture ends.</summary>
    private static float PictureTop(Site site) => Underworld.Floor + 2.3f + (site.Position.Z - Stage.CameraZ) * 0.185f - site.Position.Y;
}
