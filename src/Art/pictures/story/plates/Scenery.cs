using Morvane.Art.Stages;

namespace Morvane.Art.Pictures;

/// <summary>The land and the buildings that several illustrations share.</summary>
internal static class Scenery
{
    public static readonly Surface Whitestone = Surface.Masonry.Tinted(new Vector3(1.45f, 1.38f, 1.25f));
    public static readonly Surface Blackstone = Surface.Masonry.Tinted(0x686088);

    private const float NearestGround = 22;

    private static readonly Plant[] Flowers = [Plant.Poppies, Plant.Daisies, Plant.Buttercups, Plant.Lupins];

    extension(Stage stage)
    {
        /// <summary>Level ground that fills the view as far as <paramref name="far"/>, most finely cut where it is near.</summary>
        public void Ground(Surface surface, float far)
        {
            Vector3 At(float u, float v)
            {
                float z = float.Lerp(NearestGround, far, v * v * v);
                return new Vector3((2 * u - 1) * (z - Stage.CameraZ + 2) * 0.55f, 0, z);
            }

            stage.Carpet(surface, At, columns: 56, rows: 56);
        }

        /// <summary>A track that winds away from the viewer.</summary>
        public void Track(Func<float, float> middleAt, float width, float far) => stage.Carpet(Surface.Dirt, (u, v) =>
        {
            float z = float.Lerp(NearestGround, far, v * v);
            return new Vector3(middleAt(z) + (u - 0.5f) * width * (0.75f + 0.5f * Grain.At(z, u * 9)), 0.02f, z);
        }, columns: 8, rows: 70);

        /// <summary>Grass and flowers wherever <paramref name="grows"/> allows, by x and z.</summary>
        public void Meadow(float halfWidth, Func<float, float, bool> grows)
        {
            var area = new Area(-halfWidth, halfWidth, 24, 34);
            float Chance(float x, float z) => grows(x, z) ? 1 : 0;
            stage.Scatter(area, 0.6f, site => site.Tuft(0.24f, Greens.Lime), Chance);
            stage.Scatter(area, 0.95f, site => site.Sprig(Flowers[(int)(site.Dice.Value * Flowers.Length)], 0.42f, 0.38f), Chance);
        }

        // Laid out from a distant site, whose triangles may be large, so that the grid asked for is the one that is cut.
        private void Carpet(Surface surface, Func<float, float, Vector3> at, int columns, int rows)
        {
            var distant = Vector3.Forward * 200;
            stage.At(distant).Sheet(surface, (u, v) => at(u, v) - distant,
                (u, v) => new Vector2(at(u, v).X, at(u, v).Z * 0.6f) / surface.TileSize, columns, rows);
        }
    }

    extension(Site site)
    {
        /// <summary>A round hill. Returns its top.</summary>
        public Site Knoll(Surface cover, float radius, float height)
        {
            site.Turned(cover.Scaled(2), height, v => radius * MathF.Sqrt(1 - v) * (1 - 0.25f * float.SinPi(v)), 24, 12);
            return site.Move(0, height * 0.85f, 0);
        }

        /// <summary>A gate, a keep and seven towers, about 16 m wide and 22 m high.</summary>
        public void Citadel(Surface stone, Surface roof, Surface windows)
        {
            site.Move(0, 0, -3).Rampart(stone, 13, 4, 1);
            site.Move(0, 0, -3.6f).Door(Surface.Planks, 2, 3);
            site.Rampart(stone, 7, 9, 4);
            site.Move(0, 0, 1).Tower(stone, 1.8f, 16, roof, windows);
            foreach (int side in Hull.Sides)
            {
                site.Move(side * 6.5f, 0, -3).Tower(stone, 1.4f, 7, roof, windows);
                site.Move(side * 3.7f, 0, 0).Tower(stone, 1.2f, 12 + side, roof, windows);
                site.Move(side * 2.1f, 0, -3.6f).Tower(stone, 0.8f, 5.5f, roof, windows);
            }
        }
    }

    /// <summary>Stood on the floor, turned <paramref name="turn"/> degrees to the viewer's left from facing him.</summary>
    public static Sitter Standing(this Sitter figure, float x, float z, float turn = 0, float y = 0) =>
        figure.At(new Vector3(x, y, z), 180 + turn);
}
