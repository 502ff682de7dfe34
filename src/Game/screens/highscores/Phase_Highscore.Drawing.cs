/*
 * Draws the high score screen for Run. DrawFrame paints the veil, the heading and either the
 * loading text or the player's own score and rank; DrawList then moves the list and passes the
 * rows that are on screen to DrawRow. Init sets localFadeCpt to 1 and DrawList alone lowers it, so
 * the veil stays black until the list is ready. DrawRow relies on AvatarAtlas.Fill having given
 * each row its cell.
 */
namespace Morvane.Game;

public static partial class Phase_Highscore
{
    /// <summary>
    /// The list numbers are positions in the parameters that Init gives to Create2D, so the two
    /// must change together.
    /// </summary>
    private const int HeadingList = 0;
    private const int VeilList = 2;
    private const int AvatarList = 3;
    private const int AboveAvatarList = 1;
    private const byte AboveVeil = 1;
    private const int HeadingSprite = 5;

    /// <summary>
    /// The 5700 pixels between start and rest are 30 rows of 190. At the start the last of 30 rows
    /// is at -5515 + 29 × 190 = -5, just above the screen, so the list comes in from the top with
    /// its last row first.
    /// </summary>
    private const float ScrollStart = -5515;
    private const float ScrollRest = 185;
    private const float TopScrollSpeed = 200;
    private const float RowSpacing = 190;
    private const float EdgeFade = 100;
    private const float FooterY = 955;
    private const float NameRoom = 376;
    private const int HighestRankShown = 999;
    private const string Blank = "--";

    private static readonly string[] TextLoadingNow = ["Loading now...", "Chargement en cours...", "読み込み中...", "Cargando...", "正在加载..."];
    private static readonly string[] TextYourScore = ["Your score: ", "Votre score: ", "あなたのスコア: ", "Tu puntuación: ", "你的得分: "];
    private static readonly string[] TextYourRank = ["Your rank: ", "Votre classement: ", "あなたの順位: ", "Tu posición: ", "你的排名: "];

    /// <summary>
    /// Static initialisers run in textual order, so these must stay below the labels they are built
    /// from.
    /// </summary>
    private static readonly string[] TextNoScore = [.. TextYourScore.Select(label => label + Blank)];
    private static readonly string[] TextNoRank = [.. TextYourRank.Select(label => label + Blank)];
    private static NumberLabel scoreLabel;
    private static NumberLabel rankLabel;

    private static float localFadeCpt;
    private static float yScroll;

    private static void DrawFrame()
    {
        if (localFadeCpt > 0)
            SpriteHighscore.On(VeilList).Insert2DCover(Color.Black.WithAlpha(localFadeCpt));
        MenuScreen.ShadeEdges();
        SpriteHighscore.On(HeadingList).Sprite(Phase_Title.SwordSprite, 590, 80, (1.7f, 1.3f));
        SpriteHighscore.Sprite(HeadingSprite, 1020, 186, 1.2f);

        SpriteRendererVesk s = GameController.SpriteOverlay;
        if (!avatarTextureReady)
        {
            Color faint = Color.White.WithAlpha(UiColors.Discreet);
            s.Text(TextLoadingNow.Localized(), Painter.CenterX, 588, 1, faint, style: FontStyle.Bold, list: AboveVeil);
            return;
        }

        string score = PlayerScore < 0 ? TextNoScore.Localized() : scoreLabel.Of(TextYourScore.Localized(), PlayerScore);
        string rank = PlayerRank < 0 ? TextNoRank.Localized() : rankLabel.Of(TextYourRank.Localized(), PlayerRank);
        SpriteHighscore.On(VeilList).Box(new Rect(-10, FooterY, 1940, 65), Color.Black.WithAlpha(0.4f));
        s.Text(score, 560, 1035, 0.9f, Ink.Fire, list: AboveVeil);
        s.Text(rank, 1360, 1035, 0.9f, Ink.Fire, list: AboveVeil);
    }

    private static void DrawList(float dt)
    {
        localFadeCpt = MathF.Max(localFadeCpt - 0.5f * dt, 0);
        // The speed is held at 200 pixels a second while the rest position is more than 50 pixels
        // away, since 4 × 50 = 200. Nearer than that, the Lerp is the smaller step and eases the
        // list in.
        yScroll = MathF.Min(Maths.Lerp(yScroll, ScrollRest, 4 * dt), yScroll + TopScrollSpeed * dt);
        for (int i = 0; i < GameServicesScript.HighScores.Count; i++)
        {
            float y = yScroll + RowSpacing * i;
            if (y is >= 0 and < Painter.ScreenHeight)
                DrawRow(GameServicesScript.HighScores[i], y);
        }
    }

    private static void DrawRow(LeaderBoardEntry row, float y)
    {
        SpriteRendererVesk s = GameController.SpriteOverlay;
        // Rows come out of black over 100 pixels at the top and bottom edges: y = 50 gives 0.5.
        // DrawList skips rows with a negative y, which does not show because light is already 0 at
        // the edge.
        float light = Maths.Clamp01(MathF.Min(y, Painter.ScreenHeight - y) / EdgeFade);
        Color tint = UiColors.Grey(light);
        int rank = Math.Min(row.realRank, HighestRankShown);
        s.On(OverlayList.Sprites).Sprite(UiSprite.ScoreRow, 160, y, 1, tint);
        new DigitSet(UiSprite.ComboDigits, Shadowed: true).Draw(s, rank, 340, y + 180, 0.8f, tint, TextAlign.Center);
        new DigitSet(UiSprite.ScoreDigits, Shadowed: true).Draw(s, row.Score, 1680, y + 161, (0.9f, 1f), tint, TextAlign.Right);
        SpriteHighscore.On(AvatarList)
            .Insert2DAvatar32(new Vector3(585, y + 94, 1), new Vector3(1.14f, 1.1f, 1), tint, avatarSprite, row.AvatarTpageIndex);
        if (row.AvatarTpageIndex == AvatarAtlas.BlackCell)
            SpriteHighscore.On(AboveAvatarList).Sprite(panel + panelSpriteInfo.VacantSeat, 585, y + 94, 1, UiColors.Grey(0.8f * light));

        bool hasWon = row.Metadata >= LeaderBoardEntry.AllLevels;
        // Min keeps a larger Metadata on the last level text.
        string level = row.Score > 0 ? MenuTexts.LevelNumbers.Localized(Math.Min(row.Metadata, LeaderBoardEntry.AllLevels)) : Blank;
        Color levelColor = hasWon ? new Color(0, light, 0) : new Color(light, 0, 0);
        Stretch nameScale = (s.ScaleToFit(row.Name, 0.8f, NameRoom, FontStyle.Bold), 0.8f);
        // The name sits 50 pixels lower, so it fades before the level does. At y = 869 the level
        // text is at 1005, halfway between 985 and 1025, and gets an alpha of 0.5.
        s.ShadowedText(level, 900, y + 136, (1f, 0.8f), levelColor.WithAlpha(AboveFooter(y + 136)));
        s.ShadowedText(row.Name, 900, y + 186, nameScale, tint.WithAlpha(AboveFooter(y + 186)), FontStyle.Normal);
    }

    /// <summary>Texts are drawn over the score bar and the help line, so they fade as they reach them.</summary>
    private static float AboveFooter(float y) => Maths.InverseLerp(FooterY + 70, FooterY + 30, y);
}
