/*
 * Describes the villagers as a table and offers each one as a model recipe. An entry in Folk joins
 * a body from VillagerFrame, a face and a function that dresses the head, then sets the paints of
 * hair and clothes. Recipes walks the table and hands over the Build method of each villager under
 * a name made from its key. The static fields depend on one another from top to bottom: paints,
 * then faces, then Folk.
 */
namespace Morvane.Art.Figures;

/// <summary>The seven villagers. The first child is the boy who turns into the werewolf.</summary>
public sealed class Villagers : IAssetSource
{
    /// <summary>
    /// These paints must stay above the faces and Folk, which read them while the class is
    /// initialised; moved below, they would still be unset at that point.
    /// </summary>
    private static readonly Paint Fair = Paint.Matte(0xF8BE98, 0.02f);
    private static readonly Paint Tanned = Paint.Matte(0xDE9C6C, 0.02f);
    private static readonly Paint Brown = Paint.Matte(0xA86A44, 0.02f);
    private static readonly Paint Scarlet = Paint.Matte(0xDC3232);
    private static readonly Paint Saffron = Paint.Matte(0xF6C238);
    private static readonly Paint Cream = Paint.Matte(0xF8EED8);

    /// <summary>
    /// A change here reaches the children's faces, which are copies of this one, but hardly touches
    /// Gentle.
    /// </summary>
    private static readonly Face Young = new(Fair) { Scowl = -7, NoseWidth = 0.95f, JawWidth = 0.95f, Blush = 0xEC6058 };
    /// <summary>
    /// Replaces all four traits that Young sets, so just the Fair skin comes from it.
    /// </summary>
    private static readonly Face Gentle = Young with { Scowl = 2, NoseWidth = 0.75f, JawWidth = 0.84f, Blush = 0xE8404C };
    /// <summary>
    /// Starts from a fresh Face rather than from Young, so no blush is set for the men.
    /// </summary>
    private static readonly Face Homely = new(Tanned)
    {
        EyeSize = 1.1f,
        Scowl = -9,
        BrowRidge = 0.8f,
        NoseLength = 1.3f,
        NoseWidth = 1.3f,
    };

    private static readonly Face Jowly = Homely with { Skin = Fair, JawWidth = 1.25f, NoseWidth = 1.6f };

    /// <summary>Amber eyes and a point to the ears give him away.</summary>
    private static readonly Face Wolfish = Young with { Iris = Paint.Glowing(0xF0A818, 0.2f), EarPoint = 0.16f };

    /// <summary>
    /// The key becomes part of the model's name, so renaming one renames the asset. With this
    /// indexer form a repeated key silently replaces the earlier entry.
    /// </summary>
    private static readonly Dictionary<string, Villager> Folk = new()
    {
        ["child1"] = new(VillagerFrame.Child, Wolfish, hair => hair.Cropped().Tousled())
        {
            Hair = Paint.Matte(0x4A3430),
            Cloth = Paint.Matte(0x3C78C8),
            Trim = Scarlet,
            Breeches = Paint.Matte(0x6A4A34),
            Fineness = 1.2f,
        },
        ["child2"] = new(VillagerFrame.Child, Young with { Iris = Palette.Emerald }, hair => hair.Cropped().Parted().Pigtails(Scarlet))
        {
            // Breeches are left unset here and for both women.
            Hair = Paint.Matte(0xF0BC48),
            Cloth = Paint.Matte(0xEC6C94),
            Trim = Cream,
            WearsApron = true,
        },
        ["child3"] = new(VillagerFrame.Child, Young with { Skin = Brown }, hair => hair.Cropped().Cap(Scarlet))
        {
            Hair = Paint.Matte(0x2C2024),
            Cloth = Saffron,
            Trim = Paint.Matte(0x2C8C6C),
            Breeches = Paint.Matte(0x3C5078),
        },
        ["woman1"] = new(VillagerFrame.Woman, Gentle with { Iris = Palette.Sapphire }, hair => hair.Cropped().Parted().Braid(Saffron))
        {
            Hair = Paint.Matte(0xC8501E),
            Cloth = Paint.Matte(0x1E9C94),
            Trim = Saffron,
            Vest = Paint.Matte(0x18585C),
        },
        ["woman2"] = new(VillagerFrame.Woman, Gentle with { Skin = Tanned }, hair => hair.Cropped().Parted().Kerchief(Saffron))
        {
            Hair = Paint.Matte(0x4C2C20),
            Cloth = Paint.Matte(0xC83440),
            Trim = Cream,
            Vest = Paint.Matte(0x54284C),
            WearsApron = true,
        },
        ["man1"] = new(VillagerFrame.Man, Homely, hair => hair.Cropped().Goatee().StrawHat(Scarlet))
        {
            Hair = Paint.Matte(0x8C5428),
            Cloth = Paint.Matte(0x5880C0),
            Trim = Scarlet,
            Breeches = Paint.Matte(0x5C4838),
        },
        ["man2"] = new(VillagerFrame.StoutMan, Jowly, hair => hair.Tonsure().Moustache())
        {
            Hair = Paint.Matte(0xDCD8D4),
            Cloth = Paint.Matte(0xD87828),
            Trim = Paint.Matte(0x3C78C8),
            Breeches = Paint.Matte(0x48405C),
            Vest = Paint.Matte(0x9C3C24),
            WearsApron = true,
        },
    };

    /// <summary>
    /// Build is passed on and not called, and Select is lazy, so enumerating this creates recipes
    /// without building a figure in this expression.
    /// </summary>
    public IEnumerable<Recipe> Recipes => Folk.Select(one => Recipe.Model($"figures/{one.Key}", one.Value.Build));
}
