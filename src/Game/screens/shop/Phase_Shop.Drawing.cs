/*
 * Draws the shop's flat layer: two shaded bars, the hero's panel, the wares and the texts for the
 * selected ware. Draw goes through TheItems and passes the lit ware to DrawError while an error is
 * set, otherwise to DrawOffer. What can be done with a ware comes from ActionOf, and the wording
 * from the text tables, found by row number.
 */
namespace Morvane.Game;

public static partial class Phase_Shop
{
    private const int ItemList = 0;
    private const int ShadeList = 1;
    private const float Unlit = 0.4f;
    private const float ActionLabelRoom = 120;

    private static readonly Ink ActionInk = new(Color.Hex(0xFFFF80), Color.White);
    private static NumberLabel priceLabel;

    /// <summary>A black box whose opacity runs from <paramref name="c1"/> at the top to <paramref name="c2"/>.</summary>
    public static void title_gouraud_bar(float x, float y, float tx, float ty, float c1, float c2, int nlist, SpriteRendererVesk s) =>
        s.On(nlist).BoxDown(new Rect(x, y, tx, ty), Color.Black.WithAlpha(c1), Color.Black.WithAlpha(c2));

    public static void AfficheHerosBar(SpriteRendererVesk s, float x, float y) => HeroPanel.OfCurrentGame.Draw(s, x, y, Color.White);

    private static void Draw()
    {
        title_gouraud_bar(-10, -5, 1930, 150, 1, 0, ShadeList, SpriteShop);
        title_gouraud_bar(-10, 580, 1940, 505, 0, 1, ShadeList, SpriteShop);
        AfficheHerosBar(GameController.SpriteOverlay, HeroPanel.X, HeroPanel.Y);

        SpriteShop.On(ItemList);
        for (int i = 0; i < TheItems.Count; i++)
        {
            SingleItem item = TheItems[i];
            bool isLit = i == SelectedItem && ThePhase == Step.Shopping;
            // SelectedItemLight fades the selected ware up from the others' level: 0 gives 0.4,
            // 0.5 gives 0.7 and 1 gives full light.
            Color tint = UiColors.Grey(isLit ? Maths.Lerp(Unlit, 1, SelectedItemLight) : Unlit);
            SpriteShop.Sprite(item.SprID, item.x, item.y, SingleItem.Zoom, tint);
            if (isLit && numeroError != NoError)
                DrawError();
            else if (isLit)
                DrawOffer(item, tint);
        }
    }

    private static void DrawError()
    {
        // Buy sets cptError to ErrorSeconds, so the message starts invisible; it is half visible
        // once cptError is 0.25 lower and full from 0.5 lower.
        var ink = new Ink(Color.Red.WithAlpha(MathF.Min(1, 2 * (ErrorSeconds - cptError))), Color.Hex(0x800000));
        GameController.SpriteOverlay.Text(infoError[numeroError], Painter.CenterX, 982, 1, ink);
    }

    private static void DrawOffer(SingleItem item, Color tint)
    {
        SpriteRendererVesk s = GameController.SpriteOverlay;
        s.Text(item.OverwriteInfo ?? infoItems[item.infoID], Painter.CenterX, 950, 0.9f, Ink.Fire.WithAlpha(SelectedItemLight));
        // An empty weapon slot has no action, so its description stands alone, without price or
        // plate.
        if (ActionOf(item) is not { } action)
            return;

        // Exit has no price row: PriceRow + 2 would be 15, the label of Buy.
        if (action != ShopAction.Exit)
        {
            int price = action == ShopAction.Buy ? item.PriceToBuy : item.PriceToSell;
            string line = priceLabel.Of(infoItems[PriceRow + (int)action], price, goldCoinText.Localized());
            s.Text(line, Painter.CenterX, 1014, 0.9f, Ink.Amber.WithAlpha(SelectedItemLight));
        }

        string label = infoItems[ActionRow + (int)action];
        // ActionZoomCpt stretches the label in width alone, by 0.1 per unit; its height stays put.
        float width = s.ScaleToFit(label, 0.8f, ActionLabelRoom) + 0.1f * ActionZoomCpt;
        SpriteShop.Sprite(ShopSprite.ActionPlate, item.x, item.y + 198.75f, SingleItem.Zoom, tint);
        s.Text(label, item.x + 106.25f, item.y + 301.25f, (SingleItem.Zoom * width, SingleItem.Zoom * 0.7f),
            ActionInk.WithAlpha(SelectedItemLight));
    }
}
