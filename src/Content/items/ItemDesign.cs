namespace Morvane.Content;

/// <summary>What one item's template is made from.</summary>
/// <param name="Type">Its kind, which also names the template.</param>
/// <param name="Category">What it is used as.</param>
/// <param name="Model">Its model in the items' folder.</param>
/// <param name="Name">Worded to follow "You found" and "You have equipped".</param>
internal sealed record ItemDesign(ItemType Type, ItemCategory Category, string Model, Wording Name)
{
    /// <summary>The second line shown when the hero equips it.</summary>
    public Wording Note { get; init; } = Wording.None;

    /// <summary>The blows or shots it is good for.</summary>
    public int Wear { get; init; } = 100;

    public float Attack { get; init; } = 1;

    public int Protection { get; init; } = 40;

    public int Gold { get; init; }

    /// <summary>The colour of the wake that it leaves when swung.</summary>
    public Color? Trail { get; init; }

    public string TemplateName => Type is ItemType.HerosSword or ItemType.HerosShield ? $"{Type}1Prefab" : $"{Type}Prefab";
}
