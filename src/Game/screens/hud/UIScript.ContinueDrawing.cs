/*
 * Draws the defeat screen from the state that the step methods have set, without changing that
 * state. DrawContinue paints the cover, the band, the title and the score in each step, then adds
 * what the current one needs: the offer, the waiting text or the error. Only the common parts
 * follow opacity, since the others appear after the fade.
 */
namespace Morvane.Game;

public static partial class UIScript
{
    private const int AdvertTermsLines = 3;

    private static readonly Stretch ContinueLabelScale = (0.8f, 1f);
    private static readonly NumberLabel ScoreLabel = new();

    private static (int Language, int Count, string Text) countdownLabel;

    private static void DrawContinue(SpriteRendererVesk s, int title, float opacity)
    {
        // The band is centred on y 540. ContinueExtraY grows from 0 to 200, which opens the band
        // from 380-700 to 180-900 and moves title and score up by as much, so the texts from 640
        // down have room inside it.
        float half = 160 + ContinueExtraY;
        s.On(OverlayList.MiddleBoxes).Insert2DCover(new Color(0.4f, 0, 0, 0.4f * opacity));
        affiche_gouraud_line(s, 540 - half, 2 * half, Color.Clear, UiColors.HostileBand.WithAlpha(opacity), BannerWidth);
        DrawGoldLine(s, 532 - half, opacity);
        DrawGoldLine(s, 527 + half, opacity);

        DrawBannerTitle(s, LocalizeGameOverTimoutContinueScreen(title), 560 - ContinueExtraY, opacity);
        float scoreY = 670 - ContinueExtraY;
        var labelInk = new Ink(Color.White, new Color(0.5f, 1, 1));
        s.Text(LocalizeGameOverTimoutContinueScreen(TotalScoreRow), 660, scoreY, 1, labelInk.WithAlpha(opacity));
        s.Text(ScoreLabel.Of(HerosData.HerosScore), 1260, scoreY, 0.8f, Ink.Fire.WithAlpha(opacity));

        // Leaving is drawn like Choosing, so the offer stays in view while the screen is being
        // left.
        if (ContinuePhase is ContinueStep.Choosing or ContinueStep.Leaving)
            DrawOffer(s);
        else if (ContinuePhase == ContinueStep.Advert)
            s.Text(MenuTexts.Waiting(ContinueWaitingAnime), Painter.CenterX, 740, 1.5f, Ink.Banner);
        else if (ContinuePhase == ContinueStep.AdvertError)
            s.Text(LocalizeGameOverTimoutContinueScreen(AdvertErrorRow), Painter.CenterX, 740, 1.5f, Color.Red);
    }

    private static void DrawOffer(SpriteRendererVesk s)
    {
        s.Text(CountdownText(), Painter.CenterX, 640, 1.1f, Ink.Banner);

        for (int choice = AdvertChoice; choice <= TitleChoice; choice++)
        {
            float plate = choice == ContinueCurrentChoice ? 1 : 60 / 255f;
            s.On(OverlayList.MiddleBoxes).BoxAcross(ContinueButtons[choice], new Color(1, 0, 0, plate), new Color(0.627f, 0, 0, plate));
            MenuScreen.Trim(s, ContinueButtons[choice], plate);
        }

        // Dimmed under the same condition that makes ManageOffer skip the advert button, so look
        // and behaviour agree.
        float alpha = IsAdvertAvailable ? 1 : 80 / 255f;
        string reward = LocalizeGameOverTimoutContinueScreen(ExtraLifeRow);
        s.Text(reward, 400, 734, ContinueLabelScale, Color.White.WithAlpha(alpha), style: FontStyle.Bold);
        for (int line = 0; line < AdvertTermsLines; line++)
        {
            string terms = LocalizeGameOverTimoutContinueScreen(AdvertTermsRow + line);
            s.Text(terms, 400, 790 + 48 * line, 0.7f, new Color(1, 1, 0, alpha), style: FontStyle.Bold);
        }

        s.Text(LocalizeGameOverTimoutContinueScreen(BackToTitleRow), Painter.CenterX, 734, ContinueLabelScale, Color.Hex(0xDCDCDC));
    }

    private static string CountdownText()
    {
        int language = GameController.DataOption.Language;
        int count = Math.Max(ContinueCountdown, 0);
        // The text is built again only when the language or the count changes, not on each frame.
        // A countdown of -1, set on leaving, has become 0 above and so is shown as 0.
        if (countdownLabel.Language != language || countdownLabel.Count != count)
            countdownLabel = (language, count, $"{LocalizeGameOverTimoutContinueScreen(ContinueRow)} ({count})");
        return countdownLabel.Text;
    }
}
