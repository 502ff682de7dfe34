namespace Morvane.Art.Figures;

/// <summary>The animals that live along the way and take no part in a fight.</summary>
public sealed class Animals : IAssetSource
{
    /// <summary>Metres per second at which the small animals' clips keep their feet still on the ground.</summary>
    public const float WalkSpeed = 0.6f;

    public const float RunSpeed = 2;

    public IEnumerable<Recipe> Recipes =>
    [
        Recipe.Model("figures/chicken1", () => new Chicken(Paint.Matte(0xFFF8EA), Paint.Matte(0xFFFFFF), Paint.Matte(0xC8BCA8)).Build()),
        Recipe.Model("figures/chicken2", () => new Chicken(Paint.Matte(0xC05A20), Paint.Matte(0xF4A838), Paint.Glossy(0x1C4A44)).Build()),
        Recipe.Model("figures/rabbit1", () => new Rabbit(Paint.Matte(0xB87A48)).Build()),
        Recipe.Model("figures/rabbit2", () => new Rabbit(Paint.Matte(0xC4C8DA)).Build()),
        Recipe.Model("figures/rat", Rat.Build),
        Recipe.Model("figures/snake", Snake.Build),
        Recipe.Model("figures/crow", Crow.Build),
        Recipe.Model("figures/cow", Cow.Build),
    ];
}
