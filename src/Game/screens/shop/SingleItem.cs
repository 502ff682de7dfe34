namespace Morvane.Game;

/// <summary>One picture of the shop: a ware, one of the hero's two weapon slots, or the way out.</summary>
public sealed class SingleItem(int left, int top, int textRow, int sprite, int price = 0)
{
    public const float Zoom = 1.25f;

    public int x { get; } = left;
    public int y { get; } = top;
    public int infoID { get; } = textRow;
    public int SprID { get; set; } = sprite;

    /// <summary>0 for what is not for sale.</summary>
    public int PriceToBuy { get; } = price;

    /// <summary>0 unless this is a weapon slot with a weapon in it.</summary>
    public int PriceToSell { get; set; }

    /// <summary>Shown in place of the text row while a weapon is in the slot.</summary>
    public string? OverwriteInfo { get; set; }

    /// <summary>Shots left in the slot's weapon.</summary>
    public int Usure { get; set; }

    public ItemType WeaponSlot { get; set; }

    public Rect PictureZone => new(x, y + 10, 200, 200);
    public Rect ActionZone => new(x, y + 208, 200, 100);
}
