using Morvane.Art.Items;

namespace Morvane.Art.Props;

/// <summary>The rock that warriors throw. Each of its chunks is a node of its own, centred on itself, so that it can burst.</summary>
internal sealed class Boulder : IAssetSource
{
    private const int Chunks = 8;

    public IEnumerable<Recipe> Recipes => [Recipe.Model("props/rock", Build)];

    /// <summary>A faceted stone about the origin, lighter on top.</summary>
    public static Piece Stone(Paint paint, float radius, int seed) => Pieces.Sphere(paint, radius, 6)
        .Select(v => v with { Position = v.Position * (1 + 0.3f * Clouds.At(v.Position / radius * 1.7f + new Vector3(seed * 3.1f))) })
        .Turned(seed * 47, seed * 83, 0)
        .Creased(0)
        .Select(v => v with { Paint = v.Paint.Shade(0.9f + 0.18f * v.Normal.Y + 0.08f * Clouds.At(v.Normal * 5)) });

    private static Model Build()
    {
        var model = new Model();
        for (int i = 0; i < Chunks; i++)
        {
            ModelNode chunk = model.Add(Stone(Paint.Matte(i % 3 == 0 ? 0x94887C : 0x847C78), 0.26f, i).ToNode($"Chunk{i}"));
            chunk.Position = new Vector3(i % 2 - 0.5f, i / 2 % 2 - 0.5f, i / 4 - 0.5f) * new Vector3(0.28f, 0.18f, 0.22f);
        }

        return model;
    }
}
