/*
 * Shows a localized poster until a press or the time limit ends it, then calls the callback it was
 * given. LocalAdverts passes its Finish method there, which reports the closing and any reward.
 */
namespace Morvane.Game;

/// <summary>The merchant's poster that stands in for an advert. Any button closes it; left alone, it closes itself.</summary>
internal sealed class AdvertCard(Action closed) : Notice
{
    private const float Duration = 8;

    /// <summary>
    /// Four entries per language, in the order in which Draw reads them: title, two lines, prompt.
    /// A new language needs all four.
    /// </summary>
    private static readonly string[] Texts =
    [
        "Hear ye, hear ye!", "Hot roasts, potent potions and the finest arms in all Solara",
        "await you at the merchant’s, after every victory.", "Press any button",

        "Oyez, oyez !", "Rôtis fumants, potions puissantes et les plus belles armes de Solara",
        "vous attendent chez le marchand, après chaque victoire.", "Appuyez sur une touche",

        "寄ってらっしゃい！", "焼きたての肉、よく効く薬、ソララ随一の武器。",
        "勝利のあとは、ぜひ商人の店へ。", "いずれかのボタンを押してください",

        "¡Oíd, oíd!", "Asados calientes, potentes pociones y las mejores armas de Solara",
        "te esperan en la tienda después de cada victoria.", "Pulsa cualquier botón",

        "走过路过，不要错过！", "热腾腾的烤肉、强效的药水，还有索拉拉最好的武器，",
        "每次胜利之后，商店恭候光临。", "按任意键继续",
    ];

    private float age;
    private bool touchLatch = true;

    /// <summary>
    /// Time is added in the last test, so age stands still in a call where a press has already
    /// ended the card.
    /// </summary>
    protected override bool ReadInput(float dt) =>
        MenuInput.WantsToSkip(ref touchLatch) || MenuInput.IsPressed(Joy.All)
            || (Input.AnyPressed && !touchLatch) || (age += dt) > Duration;

    protected override void Draw(float opacity)
    {
        DrawTitle(Texts.Localized(), opacity);
        Sheet.Sprite(noticeSpriteInfo.Wares, Painter.CenterX, 490, 1, Color.White.WithAlpha(opacity));
        DrawLine(Texts.Localized(1), 730, opacity, 0.66f);
        DrawLine(Texts.Localized(2), 792, opacity, 0.66f);
        // The cosine swings the prompt's opacity between 0.5 and 1 times the card's, about every
        // 1.57 units of age.
        DrawLine(Texts.Localized(3), 885, opacity * (0.75f + 0.25f * MathF.Cos(4 * age)), 0.5f);
    }

    protected override void Report() => closed();
}
