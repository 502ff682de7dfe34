/*
 * Registers a template for each creature, so that scenes can create it by name. Register goes
 * through two tables, for the small animals and for the villagers, and adds the crow and the cow
 * singly. Each recipe first has Embody give the node its figure and animator, then adds the script
 * that drives the creature.
 */
namespace Morvane.Content;

/// <summary>The animals and villagers that bring the stages to life.</summary>
internal static class CreatureTemplates
{
    /// <summary>The pace at which the small animals' walks are animated.</summary>
    private const float AnimalWalkSpeed = 0.6f;

    /// <summary>
    /// Children run slower than adults; the villagers' table picks one of the two for each model.
    /// </summary>
    private const float ChildRunSpeed = 2;
    private const float AdultRunSpeed = 2.6f;

    /// <summary>
    /// The model is a file name under figures. The two shadow sizes end up as radii, so 0.25 makes
    /// a shadow half a unit across.
    /// </summary>
    private static readonly (string Template, string Model, PouleScript.Type Type, float ShadowWidth, float ShadowLength)[] Animals =
    [
        ("Poule1Prefab", "chicken1", PouleScript.Type.poule, 0.25f, 0.3f),
        ("Poule2Prefab", "chicken2", PouleScript.Type.poule, 0.25f, 0.3f),
        ("Lapin1Prefab", "rabbit1", PouleScript.Type.lapin, 0.22f, 0.3f),
        ("Lapin2Prefab", "rabbit2", PouleScript.Type.lapin, 0.22f, 0.3f),
        ("RatPrefab", "rat", PouleScript.Type.rat, 0.18f, 0.32f),
        ("SerpentPrefab", "snake", PouleScript.Type.Serpent, 0.18f, 0.55f),
    ];

    private static readonly (string Template, string Model, float RunSpeed)[] Villagers =
    [
        ("BadotChild1Prefab", "child1", ChildRunSpeed),
        ("BadotChild2Prefab", "child2", ChildRunSpeed),
        ("BadotChild3Prefab", "child3", ChildRunSpeed),
        ("BadotFemale1Prefab", "woman1", AdultRunSpeed),
        ("BadotFemale2Prefab", "woman2", AdultRunSpeed),
        ("BadotMale1Prefab", "man1", AdultRunSpeed),
        ("BadotMale2Prefab", "man2", AdultRunSpeed),
    ];

    /// <summary>
    /// Stage models ask for templates by these names, so a renamed template must be renamed there
    /// too.
    /// </summary>
    public static void Register(Catalog catalog)
    {
        foreach (var (template, model, type, width, length) in Animals)
        {
            // The recipe captures the loop's variables. They are new in each round, so every
            // template keeps the values of its own row. Embody returns the node, which lets the
            // script follow in the same expression.
            catalog.AddTemplate(template, node => node.Embody(model)
                .Add(new PouleScript { TheType = type, SpeedWalk = AnimalWalkSpeed, RadiusShadowX = width, RadiusShadowZ = length }));
        }

        foreach (var (template, model, speed) in Villagers)
        {
            catalog.AddTemplate(template, node => node.Embody(model).Add(new BadotScript { SpeedRun = speed }));
        }

        // The crow names its first state because Embody would otherwise set "Idle".
        catalog.AddTemplate("CrowPrefab", node => node.Embody("crow", firstState: "Idle1").Add<CrowScript>());
        catalog.AddTemplate("CowPrefab", node => node.Embody("cow").Add(new VacheScript { RadiusShadowX = 0.6f, RadiusShadowZ = 1.2f }));
    }
}
