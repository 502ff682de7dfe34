/*
 * Runs the screen after a defeat as a state machine over ContinuePhase. InitForContinue must come
 * first; DrawManageGameOverTimeOutContinue then advances the current step by dt and draws the
 * result. The path is Intro, Voice, Offer and Choosing, from where the player leaves for the title
 * or goes to Advert. That ends in a revival, in AdvertError and a fresh start, or in
 * AdvertWithoutReward and a return to the choice. The steps share ContinueCpt as fade or clock,
 * which is why EnterContinueStep zeroes it.
 */
namespace Morvane.Game;

public static partial class UIScript
{
    private const int AdvertChoice = 0;
    /// <summary>
    /// The choices index ContinueButtons, and the advert must keep the lower number: ManageOffer
    /// disables it by making this one the lowest choice allowed.
    /// </summary>
    private const int TitleChoice = 1;
    private const int CountdownStart = 10;
    private const float CountdownStep = 2;
    private const float WaitingStep = 0.5f;
    private const int StepsBeforeAdvert = 3;
    private const float VoicePitch = 0.98f;
    private const float OfferGrowth = 200;
    private const float OfferGrowthSpeed = 1000;
    private const float DefeatFadeSpeed = 2;
    private const float VoiceDelay = 1;
    private const float OfferDelay = 2;
    private const float AdvertErrorSeconds = 3;
    private const float NoRewardSeconds = 1;
    private const float AdvertCheckInterval = 1;

    private static readonly Rect[] ContinueButtons = [new(150, 635, 500, 85), new(710, 635, 500, 85)];

    private static float ContinueCpt;
    private static float ContinueExtraY;
    private static bool ContinueRebond;
    private static int ContinueCurrentChoice;
    private static int ContinueWaitingAnime;
    private static bool ContinueRewardedReady;
    private static float ContinueRewardedReadyCpt;

    public static ContinueStep ContinuePhase { get; private set; }
    public static int ContinueCountdown { get; private set; }

    private static bool IsAdvertAvailable => HerosData.canWatchVideo() && ContinueRewardedReady;

    public static void InitForContinue()
    {
        EnterContinueStep(ContinueStep.Intro);
        ContinueRebond = true;
        ContinueCountdown = CountdownStart;
        ContinueExtraY = 0;
    }

    /// <summary>One frame of the screen that announces a defeat and offers one more life for an advert.</summary>
    public static void DrawManageGameOverTimeOutContinue(SpriteRendererVesk s, float dt, int title, AudioClip voice)
    {
        if (ContinuePhase == ContinueStep.Intro)
            FadeDefeatIn(dt);
        else if (ContinuePhase == ContinueStep.Choosing)
            ManageOffer(dt);
        else
            ManageTimedStep(dt, voice);

        // The phase is read after the step has run: when the fade completes, ContinueCpt is
        // already back at zero, and passing it on would hide the texts for a frame.
        DrawContinue(s, title, ContinuePhase == ContinueStep.Intro ? ContinueCpt : 1);
    }

    private static void EnterContinueStep(ContinueStep step)
    {
        ContinuePhase = step;
        ContinueCpt = 0;
    }

    private static void FadeDefeatIn(float dt)
    {
        if (ContinueCpt == 0)
        {
            MenuSound.Play(GameController.GCO.BigExplosion_wav);
            MenuSound.Play(GameController.GCO.ChocBoss_wav, 1, 0.5f);
        }

        ContinueCpt += DefeatFadeSpeed * dt;
        if (ContinueCpt < 1)
            return;
        MenuSound.Play(GameController.GCO.GameOver_wav);
        EnterContinueStep(ContinueStep.Voice);
        // Asking for the advert now gives it the three seconds of Voice and Offer to load.
        if (!AdsManager.Instance.isRewardedAdReady())
            AdsManager.Instance.PreloadRewarded();
    }

    private static void ManageTimedStep(float dt, AudioClip voice)
    {
        ContinueCpt += dt;
        switch (ContinuePhase)
        {
            case ContinueStep.Voice when ContinueCpt > VoiceDelay:
                MenuSound.Play(voice, 1, VoicePitch);
                EnterContinueStep(ContinueStep.Offer);
                break;
            case ContinueStep.Offer when ContinueCpt > OfferDelay:
                OpenOffer();
                break;
            case ContinueStep.Advert when ContinueCpt >= WaitingStep:
                // Subtracted before AwaitAdvert, which may enter another step and zero the clock;
                // done afterwards, it would start that step at a negative time. Keeping the
                // remainder holds the half-second beat.
                ContinueCpt -= WaitingStep;
                AwaitAdvert();
                break;
            case ContinueStep.AdvertError when ContinueCpt > AdvertErrorSeconds:
                // Replays the screen from the fade with the countdown back at 10, whereas
                // AdvertWithoutReward returns to the choice with the countdown where it stood.
                InitForContinue();
                break;
            case ContinueStep.AdvertWithoutReward when ContinueCpt > NoRewardSeconds:
                StartChoosing();
                break;
        }
    }

    private static void OpenOffer()
    {
        MusicManagerScript.ChangeMood(Mood.GameOver, 1, false);
        MenuSound.Play(GameController.GCO.ContinueVoice_wav, 1, VoicePitch);
        MenuSound.Play(GameController.GCO.Whoosh1_wav, 1, VoicePitch);
        ContinueCountdown = CountdownStart;
        CheckAdvertReady();
        StartChoosing();
    }

    private static void StartChoosing()
    {
        EnterContinueStep(ContinueStep.Choosing);
        ContinueRebond = true;
        // The cursor starts on the title even when an advert is ready, so confirming without
        // moving it declines the offer.
        ContinueCurrentChoice = TitleChoice;
        MenuInput.Latch(Joy.All);
    }

    private static void CheckAdvertReady()
    {
        ContinueRewardedReady = AdsManager.Instance.isRewardedAdReady();
        ContinueRewardedReadyCpt = 0;
    }

    private static void ManageOffer(float dt)
    {
        // The timer runs only while no advert is ready, and CheckAdvertReady restarts it, which
        // gives one new attempt a second.
        if (!ContinueRewardedReady && (ContinueRewardedReadyCpt += dt) >= AdvertCheckInterval)
        {
            AdsManager.Instance.CheckInternetAndInitializeQuorvin(false, true);
            CheckAdvertReady();
        }

        int firstEnabled = IsAdvertAvailable ? AdvertChoice : TitleChoice;
        ContinueCurrentChoice = Math.Max(ContinueCurrentChoice, firstEnabled);
        ContinueExtraY = MathF.Min(ContinueExtraY + OfferGrowthSpeed * dt, OfferGrowth);
        if (!MenuInput.AwaitsRelease(ref ContinueRebond)
            && ButtonRow.Read(ContinueButtons, ref ContinueCurrentChoice, ref ContinueRebond, firstEnabled))
        {
            ConfirmOffer();
        }

        // Runs after the buttons, so that choosing the title, which sets the countdown to -1,
        // leaves in this same frame.
        RunCountdown(dt);
    }

    private static void ConfirmOffer()
    {
        MenuSound.Click();
        if (ContinueCurrentChoice == TitleChoice)
        {
            ContinueCountdown = -1;
            return;
        }

        EnterContinueStep(ContinueStep.Advert);
        ContinueWaitingAnime = 0;
        StopDefeatMusic();
    }

    private static void RunCountdown(float dt)
    {
        ContinueCpt += dt;
        if (ContinueCpt >= CountdownStep)
        {
            ContinueCpt = 0;
            // From 10 the count falls every 2 seconds, reaching 0 after 20 and -1 after 22, when
            // the player leaves as if he had chosen the title. The first test keeps a count of -1
            // from falling further, and the last drop makes no sound.
            if (ContinueCountdown >= 0 && --ContinueCountdown >= 0)
                MenuSound.Play(GameController.GCO.UI_sound1, 1, 0.8f);
        }

        if (ContinueCountdown >= 0)
            return;
        MenuSound.Confirm();
        StopDefeatMusic();
        MenuScreen.Leave();
        ContinuePhase = ContinueStep.Leaving;
    }

    private static void StopDefeatMusic()
    {
        if (MusicManagerScript.MusicPlaying)
            MenuScreen.FadeMusicOut(1);
    }

    private static void AwaitAdvert()
    {
        AdsManager adverts = AdsManager.Instance;
        if (++ContinueWaitingAnime == StepsBeforeAdvert)
            adverts.ShowRewardedAd();
        // With a call every half second, the advert is requested at 1.5 s and its outcome is read
        // from 2 s on, never in the call that requested it.
        if (ContinueWaitingAnime <= StepsBeforeAdvert || !(adverts.RewardedAdClosed || adverts.RewardedAdShowError))
            return;

        // The reward is tested before the error, so an advert that paid out counts even if an
        // error was flagged too.
        if (adverts.RewardedReward)
        {
            GrantContinue();
            return;
        }

        MenuSound.Error();
        EnterContinueStep(adverts.RewardedAdShowError ? ContinueStep.AdvertError : ContinueStep.AdvertWithoutReward);
    }

    private static void GrantContinue()
    {
        HerosData.consumeWatchVideo();
        HerosData.ContinueRebirthExtraLife();
        // Tops the clock up to half the level's time but never takes any away: if the level began
        // with 120, 0 left becomes 60 and 90 stays 90.
        GameTime = Math.Max(GameTime, OriginalGameTime / 2);
        TheJoyScript.virtualPadActivated = true;
        GameScript.changeEndLevelPhase(EndLevelPhase.Nothing);
        NewPauseScript.ChangeMode(NewPauseScript.Mode.Back_is_Pause);
        MusicManagerScript.PlaySavedMood();
        EnableTime();
        EnableGo();
        GameScript.TheHerosScript.ContinueRebirthFlag = true;
    }
}
