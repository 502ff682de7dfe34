/*
 * Offers the beasts' models as recipes, each pairing an asset name with the function that builds
 * it.
 */
namespace Morvane.Art.Figures;

/// <summary>The animals that attack the hero, and the horses that carry his enemies.</summary>
public sealed class Beasts : IAssetSource
{
    /// <summary>
    /// Horses are numbered from 1 by their place in HorseCoat.All, so reordering the coats changes
    /// which horse a name gives.
    /// </summary>
    public IEnumerable<Recipe> Recipes =>
    [
        .. HorseCoat.All.Select((coat, i) => Recipe.Model($"figures/horse{i + 1}", () => new Horse(coat).Build())),
        Recipe.Model("figures/spider1", () => Spider.Tarantula().Build()),
        Recipe.Model("figures/spider2", () => Spider.Widow().Build()),
        Recipe.Model("figures/crab", () => new Crab().Build()),
        Recipe.Model("figures/crab-egg", CrabEgg.Build),
        Recipe.Model("figures/bat", () => new Bat().Build()),
        Recipe.Model("figures/shark", Shark.Build),
    ];
}
