/*
 * Builds the catalog of the game's content: each call of CreateCatalog makes a new one and passes
 * it through every group's Register method in turn. A new group of templates or scenes has to be
 * added to that list to get into the catalog.
 */
namespace Morvane.Content;

/// <summary>Every template, scene and shader of the game.</summary>
public static class GameContent
{
    public const string FirstScene = "SceneFirst";

    public static Catalog CreateCatalog()
    {
        var catalog = new Catalog();
        ShellTemplates.Register(catalog);
        LevelTemplates.Register(catalog);
        TitleTemplates.Register(catalog);
        HeroTemplates.Register(catalog);
        ItemTemplates.Register(catalog);
        ProjectileTemplates.Register(catalog);
        PropTemplates.Register(catalog);
        EffectTemplates.Register(catalog);
        HumanoidTemplates.Register(catalog);
        BossTemplates.Register(catalog);
        StageScenes.Register(catalog);
        StoryScenes.Register(catalog);
        ShopScene.Register(catalog);
        CreatureTemplates.Register(catalog);
        BeastTemplates.Register(catalog);
        return catalog;
    }
}
