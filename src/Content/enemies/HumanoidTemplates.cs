/*
 * Registers one template for each row of the roster. When one is built, its callback takes a new
 * script from the row's family, makes an animator controller from the clips which that family
 * shares, and lets EnemyBody.Assemble fit the root with figure, collider, agent, animator and
 * script. The carry offset and a skeleton's loose bones come last, because both need the bones of
 * that figure.
 */
using static Morvane.Content.HumanoidFamily;
using static Morvane.Game.EnemyType;

namespace Morvane.Content;

/// <summary>The warriors and the creepies.</summary>
internal static class HumanoidTemplates
{
    /// <summary>The carried clip holds the hips at this share of their standing height.</summary>
    private const float CarriedHipShare = 0.78f;

    /// <summary>
    /// The variant is joined to the family's figure to name the model, and is independent of the
    /// number in the template's name: orc3Prefab has variant 1 and so wears figures/orc1.
    /// </summary>
    private static readonly (string Template, EnemyType Type, string Name, HumanoidFamily Family, int Variant)[] Roster =
    [
        ("goblin1Prefab", Goblin1, "Snik", Goblins, 1),
        ("goblin2Prefab", Goblin2, "Grizzik", Goblins, 2),
        ("goblin3Prefab", Goblin3, "Mogwort", Goblins, 3),
        ("goblin4Prefab", Goblin4, "Krax", Goblins, 4),
        ("orc3Prefab", Orc1, "Brugg", Orcs, 1),
        ("orc4Prefab", Orc2, "Urgath", Orcs, 2),
        ("skel1BPrefab", Skeleton1, "Ossk", Skeletons, 1),
        ("skel2BPrefab", Skeleton2, "Marrow", Skeletons, 2),
        ("skel3BPrefab", Skeleton3, "Rime", Skeletons, 3),
        ("skel4BPrefab", Skeleton4, "Mortis", Skeletons, 4),
        ("catfish1Prefab", CatFish1, "Barbel", CatfishMen, 1),
        ("catfish2Prefab", CatFish2, "Silurus", CatfishMen, 2),
        ("creepypirate1Prefab", CreepyPirate1, "Scurvy", Pirates, 1),
        ("creepypirate2Prefab", CreepyPirate2, "Bilge", Pirates, 2),
        ("JailKeeper1Prefab", JailKeeper1, "Grolt", JailKeepers, 1),
        ("JailKeeper2Prefab", JailKeeper2, "Cinder", JailKeepers, 2),
        ("creepymummy1Prefab", Mummy1, "Natron", Mummies, 1),
        ("creepymummy2Prefab", Mummy2, "Sethek", Mummies, 2),
        ("creepy1Prefab", Creepy1, "Gnash", Creepies, 1),
        ("creepy2Prefab", Creepy2, "Blight", Creepies, 2),
        ("creepy3Prefab", Creepy3, "Gorr", Creepies, 3),
    ];

    public static void Register(Catalog catalog)
    {
        foreach ((string template, EnemyType type, string name, HumanoidFamily family, int variant) in Roster)
        {
            catalog.AddTemplate(template, root => Build(root, type, name, family, variant));
        }
    }

    private static void Build(Node root, EnemyType type, string name, HumanoidFamily family, int variant)
    {
        // The factory runs for each build, so enemies do not share a script. The type must be set
        // before Assemble, which picks the face by it.
        HumanoidEnemy script = family.NewScript();
        script.Type = type;
        script.Name = name;

        AnimatorController states = AnimatorController.From(family.Clips).WithLocomotion();
        if (script is EnemyWarrior)
        {
            // Adds a second blend, from clips such as LanceWalk. The default state stays as it is,
            // since WithLocomotion fills it only when it is null.
            states.WithLocomotion(EnemyWarrior.ANIME_locomotionLanceRM, "Lance");
        }

        EnemyBody.Assemble(root, script, family.Figure + variant, states, family.Radius, family.Height);

        // The clip lays him on his back, so that he needs no turning, and this rests the small of it on the hero's hands.
        script.DestOffsetCarry = Vector3.Up * (family.Radius * 0.4f - script.Pelvis.LocalPosition.Y * CarriedHipShare);
        if (family == Skeletons)
        {
            AddLooseBones(root);
        }
    }

    private static void AddLooseBones(Node root)
    {
        // Each part must bear the name of a node in the figure, with which its mesh is paired. An
        // empty parts model would throw at the first index.
        List<ModelNode> parts = Assets.Model("figures/skeleton-parts").Nodes;
        root.Add(new ExplodePartsScript
        {
            m = parts[0].Material!,
            AllParts = parts.ConvertAll(part => new SinglePart(root.Require(part.Name), part.Mesh!)),
        });
    }
}
