/*
 * Takes the player through an interstitial advert in steps held in Phase: Loading waits for one,
 * Ready pauses half a second and shows it, Showing waits until it is closed. A load of more than
 * four seconds, or an advert that reports an error, leads to Error, which leaves after about a
 * second. Init starts the steps and Run drives them; Enter zeroes Cpt with the change, so Cpt is
 * the time spent in the current step.
 */
namespace Morvane.Game;

/// <summary>The advert break before the map. Without an advert it gives up after a few seconds.</summary>
public static class Phase_ShowAds
{
    private const int SettlingFrames = 10;
    private const float LoadLimit = 4;
    private const float Beat = 0.5f;
    private const float ErrorPause = 1;

    private static Step Phase;
    private static float Cpt;
    private static int CptFrame;
    private static float WaitingAnimeCpt;

    /// <summary>The screen as the program starts, before it is first shown.</summary>
    internal static void Reset()
    {
        Phase = default;
        Cpt = WaitingAnimeCpt = 0;
        CptFrame = 0;
    }

    private enum Step
    {
        Loading,
        Ready,
        Showing,
        Error,
    }

    private static int WaitingAnime => (int)(WaitingAnimeCpt / Beat);

    public static void Init()
    {
        MenuScreen.Open(Vector3.Zero, cameraPitch: 0);
        Phase_Settings.ApplyCrtAndContrastMode(true);
        GameController.InitPhaseGameDone = true;
        Enter(Step.Loading);
        CptFrame = 0;
        WaitingAnimeCpt = 0;
        if (!AdsManager.Instance.isInterstitialReady())
            AdsManager.Instance.PreloadInterstitial();
    }

    public static void Run(float dt)
    {
        AdsManager adverts = AdsManager.Instance;
        WaitingAnimeCpt += dt;
        if (Phase == Step.Loading)
        {
            GameController.SpriteOverlay.Text(MenuTexts.Waiting(WaitingAnime), Painter.CenterX, 540, 1, Ink.Heading, style: FontStyle.Bold);
            adverts.CheckInternetAndInitializeQuorvin(true, false);
            // The first ten frames of Loading end here, before Cpt runs, so LoadLimit counts from
            // the eleventh.
            if (++CptFrame <= SettlingFrames)
                return;
        }

        Cpt += dt;
        switch (Phase)
        {
            // Tested before the time limit, so an advert that becomes ready in the last moment
            // still gets shown.
            case Step.Loading when adverts.isInterstitialReady():
                Enter(Step.Ready);
                break;
            case Step.Ready when Cpt >= Beat:
                adverts.ShowInterstitialAd();
                Enter(Step.Showing);
                break;
            case Step.Loading when Cpt > LoadLimit:
            case Step.Showing when Cpt >= Beat && adverts.InterstitialShowError:
                Enter(Step.Error);
                MenuSound.Error();
                break;
            case Step.Showing when Cpt >= Beat && adverts.InterstitialClosed:
            // Cpt - dt is the time before this frame: at dt 0.5 the third frame leaves, with Cpt
            // at 1.5.
            case Step.Error when Cpt - dt >= ErrorPause:
                MenuScreen.Leave();
                break;
        }
    }

    public static void Free() => MenuScreen.Close();

    private static void Enter(Step step) => (Phase, Cpt) = (step, 0);
}
