/*
 * Shows five lines of text above two buttons and hands the answer to the callback as a bool.
 * ReadInput moves choice between the buttons, Draw lights the chosen one, and Report passes on
 * whether it is Allow. LocalConsent opens the form and stores the answer.
 */
namespace Morvane.Game;

/// <summary>Explains what the game keeps, and asks whether it may show advert cards between levels.</summary>
internal sealed class ConsentForm(bool allowed, Action<bool> answered) : Notice(withBackdrop: true)
{
    /// <summary>
    /// Allow and Refuse index Buttons and are also offsets into the button texts, so the three must
    /// keep the same order.
    /// </summary>
    private const int Allow = 0;
    private const int Refuse = 1;
    private const int FirstLineRow = 1;
    private const int LineCount = 5;
    /// <summary>
    /// 1 + 5 = 6: in each language entry 0 is the title, 1 to 5 are the lines, and 6 and 7 the
    /// buttons.
    /// </summary>
    private const int FirstButtonRow = FirstLineRow + LineCount;

    private static readonly Rect[] Buttons = [new(390, 770, 540, 110), new(990, 770, 540, 110)];
    /// <summary>
    /// One height for each of the LineCount lines; a line added to the texts needs one here too.
    /// </summary>
    private static readonly float[] LineY = [410, 470, 575, 635, 730];

    private static readonly string[] Texts =
    [
        "Your Privacy",
        "Morvane uses no network. Your saves, scores and achievements",
        "stay on this computer: nothing ever leaves it.",
        "Its only adverts are short cards about the game itself.",
        "May they be shown between levels?",
        "You can change your mind in the title menu.",
        "Show the cards", "No, thank you",

        "Votre vie privée",
        "Morvane n’utilise aucun réseau. Vos sauvegardes, scores et succès",
        "restent sur cet ordinateur : rien n’en sort jamais.",
        "Ses seules publicités sont de brèves affiches sur le jeu lui-même.",
        "Peuvent-elles apparaître entre les niveaux ?",
        "Vous pourrez changer d’avis depuis l’écran titre.",
        "Les afficher", "Non, merci",

        "プライバシーについて",
        "Morvaneはネットワークを使用しません。セーブデータ、スコア、実績は",
        "このコンピューター内に保存され、外部には一切送信されません。",
        "広告は、このゲームに関する短いお知らせだけです。",
        "レベルの合間に表示してもよろしいですか？",
        "この設定はタイトルメニューでいつでも変更できます。",
        "表示する", "表示しない",

        "Tu privacidad",
        "Morvane no usa ninguna red. Tus partidas, puntuaciones y logros",
        "se quedan en este ordenador: nada sale de él.",
        "Sus únicos anuncios son breves carteles sobre el propio juego.",
        "¿Pueden mostrarse entre niveles?",
        "Puedes cambiar de opinión en el menú principal.",
        "Mostrarlos", "No, gracias",

        "隐私说明",
        "Morvane不使用网络。你的存档、得分和成就",
        "只保存在这台电脑上，绝不会向外发送。",
        "游戏中的广告只是关于本游戏的简短卡片。",
        "允许在关卡之间显示它们吗？",
        "你可以随时在标题菜单中更改选择。",
        "允许显示", "不用了",
    ];

    /// <summary>
    /// The button lit at the start matches the value passed in. LocalConsent passes true when no
    /// answer is stored, so a first showing starts on Allow.
    /// </summary>
    private int choice = allowed ? Allow : Refuse;
    private bool touchLatch = true;

    /// <summary>
    /// ButtonRow is not read while AwaitsRelease returns true, so choice cannot change until then.
    /// </summary>
    protected override bool ReadInput(float dt) =>
        !MenuInput.AwaitsRelease(ref touchLatch) && ButtonRow.Read(Buttons, ref choice, ref touchLatch);

    protected override void Draw(float opacity)
    {
        DrawTitle(Texts.Localized(), opacity);
        for (int line = 0; line < LineCount; line++)
            DrawLine(Texts.Localized(FirstLineRow + line), LineY[line], opacity, line == LineCount - 1 ? 0.5f : 0.62f);

        for (int button = Allow; button <= Refuse; button++)
        {
            Rect area = Buttons[button];
            Ink ink = button == choice ? new Ink(Color.White, Color.Hex(0xFFD66B)) : UiColors.Grey(0.72f);
            int plate = button == choice ? noticeSpriteInfo.LitButton : noticeSpriteInfo.Button;
            Sheet.Sprite(plate, area.X, area.Y, 1, Color.White.WithAlpha(opacity));
            // The plate is placed by the area's X, but the text by its middle: 390 + 540 / 2 = 660
            // for the first button.
            Sheet.Text(Texts.Localized(FirstButtonRow + button), area.X + area.Width / 2, area.Y + 94, 0.75f, ink.WithAlpha(opacity));
        }
    }

    protected override void Report() => answered(choice == Allow);
}
