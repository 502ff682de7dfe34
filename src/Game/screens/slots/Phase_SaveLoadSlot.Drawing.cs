/*
 * Draws the save slot screen from the state that the input code keeps, and changes none of that
 * state. DrawSlot paints one band and serves both views: the list, where SlotY places each slot,
 * and the question, where DrawQuestion shows just the chosen slot above a panel with three
 * answers. Layers are picked with SpriteSaveLoad.On, whose choice holds for the calls after it, so
 * helpers such as Drape depend on what was picked before them.
 */
namespace Morvane.Game;

public static partial class Phase_SaveLoadSlot
{
    private const int SlotHeight = 186;
    /// <summary>
    /// Leaves a gap of 210 - 186 = 24 between bands, where the rails go.
    /// </summary>
    private const int SlotSpacing = 210;
    private const int QuestionSlotY = 300;

    /// <summary>
    /// Indexed by slot number, so there must be at least as many labels as saved games.
    /// </summary>
    private static readonly string[] SlotLabels = ["#1", "#2", "#3", "#4"];

    /// <summary>
    /// The text tables here share one order of languages: English, French, Japanese, Spanish,
    /// Chinese.
    /// </summary>
    private static readonly string[] TitleSaveData =
    [
        "Select your save data file", "Sélectionnez un fichier de sauvegarde", "セーブデータを選択してください",
        "Selecciona un archivo de guardado", "请选择存档文件",
    ];

    private static readonly string[] TextOverwrite =
    [
        "Overwrite old save data file?", "Écraser l’ancienne sauvegarde ?", "既存のセーブデータを上書きしますか？",
        "¿Sobrescribir el archivo de guardado?", "要覆盖已有存档吗？",
    ];

    private static readonly string[] TextUseSaveData =
    [
        "Use this save data file?", "Utiliser ce fichier de sauvegarde ?", "このセーブデータを使用しますか？",
        "¿Usar este archivo de guardado?", "使用此存档吗？",
    ];

    private static readonly string[] TextNoSaveData =
        ["NO SAVE DATA", "AUCUNE SAUVEGARDE", "セーブデータがありません", "NO HAY DATOS GUARDADOS", "没有存档数据"];

    /// <summary>
    /// Two rows for each language, Yes before No, to match the constants Yes = 0 and No = 1.
    /// </summary>
    private static readonly string[] TextYesNo = ["Yes", "No", "Oui", "Non", "はい", "いいえ", "Sí", "No", "是", "否"];

    public static void DrawSlot(int n, int y)
    {
        // A slot that cannot be chosen, such as an empty one when loading, is drawn at half
        // strength: its band gets 0.7 * 0.5 = 0.35.
        float alpha = CanChoose(n) ? 1 : 0.5f;
        bool selected = n == CurrentSelected;
        Color band = selected ? new Color(0, 0.5f, 0) : new Color(0, 0, 0.5f);
        Ink ink = Ink.Heading.WithAlpha(alpha);

        // One list further back than the highlight: the hero's panel shares the highlight's draw order, and must be on top.
        var area = new Rect(-10, y, 1940, SlotHeight);
        SpriteSaveLoad.On(MenuScreen.PanelList).Box(area, band.WithAlpha(0.7f * alpha));
        // Must follow the band at once: it shades the band and draws on the list picked for it.
        Drape(area, alpha);
        DrawNumber(n, y, UiColors.Grey(selected ? 1 : 0.75f, alpha));
        SpriteSaveLoad.Text(SlotLabels[n], 32, y + 138, 0.8f, ink, TextAlign.Left);
        // An empty slot has level 0, which would give row -1 in the level tables below, so it must
        // not get that far.
        if (!IsUsed(n))
        {
            DrawNoSaveData(y, alpha);
            return;
        }

        SpriteRendererVesk s = GameController.SpriteOverlay;
        // Saved levels count from 1 and the text tables from 0.
        int level = Slots[n].J_Level - 1;
        AfficheHerosBar(s, 400, y + 60, Slots[n]);
        AfficheLevel(level, s, 1440, y + 98, new Vector3(0.8f, 1, 1), Color.White);
        AfficheLevelName(level, s, 1440, y + 178, new Vector3(0.7f, 1, 1), Color.White);
    }

    /// <summary>The gilded rails in the gaps above and below a run of slots, which frame the bands like the drawers of a chest.</summary>
    private static void DrawRails(int firstY, int slots)
    {
        const float Gap = SlotSpacing - SlotHeight;
        // The rail sprite is stretched to the width of the bands; Z of its size serves as its
        // width.
        float stretch = 1940 / SpriteSaveLoad.SpriteSize(panel + panelSpriteInfo.Moulding).Z;
        SpriteSaveLoad.On(MenuScreen.PictureList);
        // One rail more than slots, as the run is closed at both ends. Four slots from y 150 give
        // rails at 138, 348, 558, 768 and 978, each in the middle of a gap.
        for (int rail = 0; rail <= slots; rail++)
            SpriteSaveLoad.Sprite(panel + panelSpriteInfo.Moulding, -10, firstY - Gap / 2 + SlotSpacing * rail, (stretch, 1));
    }

    /// <summary>A dark framed panel behind the question and its answers, which would otherwise float over the sky.</summary>
    private static void DrawQuestionPanel(float questionWidth)
    {
        const float Margin = 70;
        // The panel fits the wider of the two: the answers span 1140 + 340 - 440 = 1040, which
        // makes 1180 with the margins, and only a longer question widens it.
        float width = MathF.Max(Answers[^1].X + Answers[^1].Width - Answers[0].X, questionWidth) + 2 * Margin;
        var area = new Rect(Painter.CenterX - width / 2, 610, width, 225);
        float stretch = area.Width / SpriteSaveLoad.SpriteSize(panel + panelSpriteInfo.Moulding).Z;
        SpriteSaveLoad.On(MenuScreen.PanelList).Box(area, Color.Black.WithAlpha(0.55f));
        SpriteSaveLoad.On(MenuScreen.PictureList).Sprite(panel + panelSpriteInfo.Moulding, area.X, area.Y, (stretch, 1));
        SpriteSaveLoad.Sprite(panel + panelSpriteInfo.Moulding, area.X, area.Y + area.Height, (stretch, 1));
    }

    /// <summary>A shield behind the slot's number, centred on the number wherever its width puts it.</summary>
    private static void DrawNumber(int n, int y, Color tint)
    {
        // Must equal the scale at which DrawSlot writes the label, and the 32 below must equal its
        // left edge, or the shield drifts off the number.
        const float NumberScale = 0.8f;
        float middle = 32 + SpriteSaveLoad.TextWidth(SlotLabels[n]) * NumberScale / 2;
        SpriteSaveLoad.On(MenuScreen.PictureList).Sprite(panel + panelSpriteInfo.Medallion, middle, y + 114, 0.85f, tint);
    }

    /// <summary>Flourishes on both sides of an empty slot's label, so that the empty band still reads as a page of the book.</summary>
    private static void DrawNoSaveData(int y, float alpha)
    {
        const float Scale = 0.8f;
        const float Gap = 20;
        const float FlourishScale = 1.25f;
        string label = TextNoSaveData.Localized();
        // Measured in the current language and at the scale of the text below, so the flourishes
        // keep their gap of 20 from the label whatever its length.
        float half = SpriteSaveLoad.TextWidth(label) * Scale / 2;
        Color tint = Color.White.WithAlpha(alpha);
        SpriteSaveLoad.On(MenuScreen.PictureList);
        SpriteSaveLoad.Sprite(panel + panelSpriteInfo.FlourishLeft, Painter.CenterX - half - Gap, y + 112, FlourishScale, tint);
        SpriteSaveLoad.Sprite(panel + panelSpriteInfo.FlourishRight, Painter.CenterX + half + Gap, y + 112, FlourishScale, tint);
        SpriteSaveLoad.Text(label, Painter.CenterX, y + 138, Scale, Ink.Heading.WithAlpha(alpha));
    }

    /// <summary>Hangs a band like cloth: a sheen under its top edge, a shade toward its foot, and ends that fall into shadow.</summary>
    private static void Drape(Rect band, float alpha)
    {
        const float Sheen = 0.18f;
        const float Shade = 0.5f;
        const float Ends = 0.55f;
        const float EndWidth = 420;
        // For a band 186 high the sheen fades out over the top 55.8, and the shade below starts
        // 74.4 down and deepens to the foot. Each strength is multiplied by alpha, so a dimmed
        // slot keeps the same look.
        SpriteSaveLoad.BoxDown(band with { Height = band.Height * 0.3f }, Color.White.WithAlpha(Sheen * alpha), Color.White.WithAlpha(0));
        SpriteSaveLoad.BoxDown(band with { Y = band.Y + band.Height * 0.4f, Height = band.Height * 0.6f },
            Color.Black.WithAlpha(0), Color.Black.WithAlpha(Shade * alpha));
        SpriteSaveLoad.BoxAcross(band with { Width = EndWidth }, Color.Black.WithAlpha(Ends * alpha), Color.Black.WithAlpha(0));
        // The right end mirrors the left: it starts 420 before the band's edge, at -10 + 1940 -
        // 420 = 1510, and darkens outward.
        SpriteSaveLoad.BoxAcross(band with { X = band.X + band.Width - EndWidth, Width = EndWidth },
            Color.Black.WithAlpha(0), Color.Black.WithAlpha(Ends * alpha));
    }

    public static void AfficheHerosBar(SpriteRendererVesk s, float x, float y, SaveGame sg) =>
        HeroPanel.Of(sg).Draw(s, x, y, Color.White, phialLift: 60);

    public static void AfficheLevel(int level, SpriteRendererVesk s, int x, int y, Vector3 scale, Color col) =>
        s.ShadowedText(MenuTexts.LevelNumbers.Localized(level), x, y, scale, col);

    // Four shadowed level names would overflow the text list that the rest of the screen uses.
    public static void AfficheLevelName(int level, SpriteRendererVesk s, int x, int y, Vector3 scale, Color col) =>
        s.ShadowedText(Phase_LoadLevel.LevelNames.Localized(level), x, y, scale, col, list: 1);

    /// <summary>
    /// Gives 150, 360, 570 and 780 for four slots. ReadSlotTouch uses the same values, so touch
    /// zones follow the picture.
    /// </summary>
    private static int SlotY(int slot) => 150 + SlotSpacing * slot;

    private static void DrawQuestion()
    {
        // At y 300 the band and its lower rail, at 498, stay clear of the question panel, which
        // starts at 610.
        DrawSlot(CurrentSelected, QuestionSlotY);
        DrawRails(QuestionSlotY, 1);
        // Only a new game put into a used slot destroys something. A new game in an empty slot and
        // a loaded game both get the plain question.
        bool overwrites = LoadOrChoose == NewGameMode && IsUsed(CurrentSelected);
        string question = (overwrites ? TextOverwrite : TextUseSaveData).Localized();
        DrawQuestionPanel(GameController.SpriteOverlay.TextWidth(question));
        MenuScreen.DrawHeading(question, 700, scale: 1);
        MenuScreen.Highlight(SpriteSaveLoad, Answers[YesNoBack]);
        for (int answer = 0; answer < Answers.Length; answer++)
        {
            // TextYesNo has rows for answers 0 and 1 only; the third, Back, takes its text from
            // the shared menu texts.
            string label = answer <= No ? TextYesNo.Localized(answer) : MenuTexts.TextBack.Localized();
            SpriteSaveLoad.Text(label, Answers[answer].X + Answers[answer].Width / 2, 816, 1, Color.White, style: FontStyle.Bold);
        }
    }
}
