namespace Morvane.Content;

/// <summary>Builds every item's template from its design. How an item lies and where its trail runs follow from its model.</summary>
internal static class ItemTemplates
{
    /// <summary>The colour at which loot rests, so that the game's white makes it flash.</summary>
    private const float LootRestingColor = 0.6f;

    /// <summary>The share of a weapon's length, from the grip, that leaves no trail.</summary>
    private const float TrailStart = 0.2f;

    public static void Register(Catalog catalog)
    {
        foreach (ItemDesign design in KingGear.All.Concat(EnemyGear.All).Concat(Loot.All))
        {
            catalog.AddTemplate(design.TemplateName, node => Build(node, design));
        }
    }

    private static void Build(Node node, ItemDesign design)
    {
        Model model = Assets.Model($"items/{design.Model}");
        Mesh mesh = model.Nodes[0].Mesh!;
        Node axe = model.Instantiate(new Node("axe", node));
        ItemHanded hand = HandOf(design.Category);
        if (hand == ItemHanded.OnGroundOnly)
        {
            Tints.RestAt(axe, LootRestingColor);
        }

        if (design.Trail is { } color)
        {
            float tip = mesh.Bounds.Max.Y;
            axe.Add(Trails.Swipe(color, Vector3.Up * (tip * TrailStart), Vector3.Up * (tip * 1.05f)));
        }

        Vector3 resting = RestingAngles(design.Category, hand);
        Quaternion turn = Quaternion.Euler(resting);
        ItemScript item = node.Add(new ItemScript
        {
            type = design.Type,
            category = design.Category,
            handed = hand,
            Usure = design.Wear,
            AttackMultiplier = design.Attack,
            ShieldProtectionPercentage = design.Protection,
            CoinGoldValue = design.Gold,
            RotAtRest = resting,
            OffsetYAtRest = Ground.Sink - mesh.Positions.Min(point => (turn * point).Y),
            RadiusShadow = 0.2f,
        });
        (item.Name, item.NameFR, item.NameJP, item.NameES, item.NameCN) = design.Name;
        (item.ExtraInfo, item.ExtraInfoFR, item.ExtraInfoJP, item.ExtraInfoES, item.ExtraInfoCN) = design.Note;
    }

    private static ItemHanded HandOf(ItemCategory category) => category switch
    {
        ItemCategory.Food or ItemCategory.Gold or ItemCategory.Other => ItemHanded.OnGroundOnly,
        ItemCategory.WeaponLeftShield or ItemCategory.WeaponLeftShieldHeros => ItemHanded.LeftHand,
        _ => ItemHanded.RightHand,
    };

    // The camera is nearly level, so an item that lay truly flat would be a mere line: each shows its broad side.
    private static Vector3 RestingAngles(ItemCategory category, ItemHanded hand) => (category, hand) switch
    {
        (_, ItemHanded.OnGroundOnly) => Vector3.Zero,
        (_, ItemHanded.LeftHand) => new Vector3(-58, 170, 0),
        (ItemCategory.WeaponRightGun, _) => new Vector3(18, 80, 0),
        (ItemCategory.WeaponRightCrossBow, _) => new Vector3(8, 70, -25),
        _ => new Vector3(90, 72, 0),
    };
}
