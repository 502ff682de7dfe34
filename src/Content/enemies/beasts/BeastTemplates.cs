/*
 * Registers the beasts' templates, which are built in two ways. Spiders, crab and bat are fighting
 * enemies: a tuned script goes through the local Assemble, which adds the locomotion blend, and on
 * to EnemyBody.Assemble. The egg, the horses and the shark skip that path: Embody gives them their
 * figure, and then they get a script of their own.
 */
namespace Morvane.Content;

/// <summary>The spiders, the crab and its egg, the bat, the horses and the shark.</summary>
internal static class BeastTemplates
{
    /// <summary>
    /// Coats count from 1, so 4 gives cheval1Prefab to cheval4Prefab with the figures horse1 to
    /// horse4. A higher count needs a model for each new number.
    /// </summary>
    private const int HorseCoats = 4;

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate("Spider1Prefab", root => Spider(root, EnemyType.Spider1, "Bristle", "spider1"));
        catalog.AddTemplate("Spider2Prefab", root => Spider(root, EnemyType.Spider2, "Widow", "spider2"));
        catalog.AddTemplate("CrabPrefab", Crab);
        catalog.AddTemplate("CrabEggPrefab", root => root.Embody("crab-egg", "Normal").Add<CrabEggScript>());
        catalog.AddTemplate("DarkBatPrefab", Bat);
        catalog.AddTemplate("SharkPrefab", Shark);
        foreach (int coat in Enumerable.Range(1, HorseCoats))
        {
            // The loop variable is new in each round, so a callback that runs later still has its
            // own coat.
            catalog.AddTemplate($"cheval{coat}Prefab", root => Horse(root, $"horse{coat}"));
        }
    }

    private static void Spider(Node root, EnemyType type, string name, string figure)
    {
        var spider = new EnemySpider { Type = type, Name = name, minAttack = 1.1f, maxAttack = 1.8f, RadiusShadow = 0.9f, canRoar = true };
        Assemble(root, spider, figure, radius: 0.6f, height: 1.2f);
    }

    private static void Crab(Node root)
    {
        var crab = new EnemyCrab
        {
            Type = EnemyType.Crab1,
            Name = "Krakk",
            minAttack = 1.2f,
            maxAttack = 1.8f,
            RadiusShadow = 0.9f,
            canRoar = true,
        };
        Assemble(root, crab, "crab", radius: 0.65f, height: 1.3f);
    }

    private static void Bat(Node root)
    {
        var bat = new EnemyBat { Type = EnemyType.Bat1, Name = "Vesper", minAttack = 0.8f, maxAttack = 1.2f };
        Assemble(root, bat, "bat", radius: 0.35f, height: 0.7f);
    }

    private static void Horse(Node root, string figure)
    {
        // EnemyBody.Assemble sets this parameter for the other walkers; a horse does not pass
        // through it, so it is set here.
        root.Embody(figure, "Idle1").Require<Animator>().Controller.SpeedParameter = EnemyScript.SpeedParameter;
        root.Add(new ChevalScript { Seat = root.Require("Seat"), BaseCollision = root.Require("BaseCollision") });
    }

    private static void Shark(Node root)
    {
        root.Embody("shark", "Thrash");
        // Hung on a node under the tail, so that the ribbon swings with it. Tail2 exists only once
        // Embody has run.
        new Node("Wake", root.Require("Tail2")).Add(Trails.Wake(Color.Hex(0x78B0D0), width: 0.9f, seconds: 0.3f));
        root.Add(new SharkScript { BaseCollision = root.Require("BaseCollision") });
    }

    private static void Assemble(Node root, BeastEnemy script, string figure, float radius, float height)
    {
        // The clips come from the beast's own model, which must therefore hold Back, Idle, Walk
        // and Run without a prefix.
        AnimatorController states = AnimatorController.From(Assets.Model($"figures/{figure}")).WithLocomotion();
        EnemyBody.Assemble(root, script, figure, states, radius, height);
    }
}
