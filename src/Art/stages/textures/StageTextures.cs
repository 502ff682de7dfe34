/*
 * Names the shared stage textures and ties each to the method that paints it. Ground and Wall take
 * a tile painter and finish its tile with relief or as opaque, while foliage, halo and falls paint
 * their texture directly. Reading Recipes paints nothing, since each recipe only holds a delegate.
 */
namespace Morvane.Art.Stages;

/// <summary>The textures that all stages share.</summary>
internal sealed class StageTextures : IAssetSource
{
    public IEnumerable<Recipe> Recipes =>
    [
        Ground("grass", GroundTiles.Grass),
        Ground("dirt", GroundTiles.Dirt),
        Ground("sand", GroundTiles.Sand),
        Ground("cobbles", StoneTiles.Cobbles),
        Ground("flagstones", StoneTiles.Flagstones),
        Ground("rock", StoneTiles.Rock),
        Wall("masonry", StoneTiles.Masonry),
        Wall("rubble", StoneTiles.Rubble),
        Wall("plaster", StoneTiles.Plaster),
        Wall("planks", WoodTiles.Planks),
        Wall("timber", WoodTiles.Timber),
        Wall("bark", WoodTiles.Bark),
        Wall("thatch", CoverTiles.Thatch),
        Wall("shingles", CoverTiles.Shingles),
        Wall("canvas", CoverTiles.Canvas),
        Wall("glazing", CoverTiles.Glazing),
        Wall("plain", CoverTiles.Plain),
        Recipe.Texture("stages/foliage", FoliageAtlas.Paint),
        Recipe.Texture("stages/halo", Halo),
        Recipe.Texture("stages/falls", FallingWater),
    ];

    /// <summary>
    /// The painter is called inside the lambda, so the work waits until the recipe is run.
    /// </summary>
    public static Recipe Ground(string name, Func<Tile> paint) => Recipe.Texture($"stages/{name}", () => paint().WithRelief());

    public static Recipe Wall(string name, Func<Tile> paint) => Recipe.Texture($"stages/{name}", () => paint().Opaque());

    private static Texture FallingWater()
    {
        var water = new Ramp(0x48A0C8, 0x88D4E8, 0xFFFFFF);
        return Pixels.Paint(256, 256, point =>
        {
            // Twenty cells across but three down stretch the noise into falling streaks. Foam also
            // raises the alpha, from 0.78 to 1.
            float foam = Plane2.Ease(0.35f, 0.68f, Grain.Tiling(point, 20, 3, 51));
            return new Vector4(water[foam], 0.78f + foam * 0.22f);
        });
    }

    private static Texture Halo() => Pixels.Paint(128, 128, point =>
    {
        // The factor 2.05 brings the glow to 0 at a distance of about 0.488, just inside the
        // picture's edge at 0.5.
        float nearness = MathF.Max(1 - Vector2.Distance(point, new Vector2(0.5f)) * 2.05f, 0);
        return new Vector4(Vector3.One, nearness * nearness);
    });
}
