namespace Morvane.Game;

public static partial class Phase_Title
{
    /// <summary>The menu stays blocked for this long after a failed sign-in or a closed form.</summary>
    private const float GuardSeconds = 1;

    private static float GooglePlayManualLoginCpt;
    private static float GooglePlayAdsPrivacyCpt;
    private static bool TitleRebond;

    private static bool BlockAllChoice => GooglePlayManualLoginCpt > 0 || GooglePlayAdsPrivacyCpt > 0;

    private static void ReadMenuInput()
    {
        int candidate = NoChoice;
        if (TheJoyScript.TakePress(Joy.JOY_DOWN) && TitleLine < LineCount - 1)
            candidate = TitleLine + 1;
        if (TheJoyScript.TakePress(Joy.JOY_UP) && TitleLine > 0)
            candidate = TitleLine - 1;
        bool confirmed = TheJoyScript.TakePress(Joy.JOY_A);

        if (!MenuInput.AwaitsRelease(ref TitleRebond))
        {
            if (TouchedLine() is var touched and not NoChoice)
                (candidate, confirmed) = (touched, true);
            TitleRebond = candidate != NoChoice;
        }

        if (candidate == ContinueLine && !HasContinue)
            return;

        if (candidate != NoChoice && candidate != TitleLine)
        {
            TitleLine = candidate;
            TitleCpt = 0;
            if (!confirmed)
                MenuSound.Play(GameController.GCO.Go_wav, 0.7f, 0.9f);
        }

        if (confirmed)
            Validate();
    }

    private static int TouchedLine()
    {
        (int line, float distance) nearest = (NoChoice, float.MaxValue);
        for (int line = 0; line < LineCount; line++)
        {
            float distance = TheJoyScript.TouchZoneY(560, LineY(line) - 125, 800, 100);
            if (distance >= 0 && distance < nearest.distance)
                nearest = (line, distance);
        }

        return nearest.line;
    }

    private static void Validate()
    {
        if (TitleLine == Top30Line && !HasGameServices)
        {
            GameServicesScript.ManualLoging();
            GooglePlayManualLoginCpt = GuardSeconds;
        }
        else if (TitleLine == PrivacyLine)
        {
            AdsManager.Instance.ButtonPolicyStart();
            GooglePlayAdsPrivacyCpt = GuardSeconds;
        }
        else
        {
            TitleChoix = TitleLine;
            TitleCpt = 0;
        }

        MenuSound.Confirm(BlockAllChoice ? 0.5f : 0.9f);
    }

    private static void WatchSignIn(float dt)
    {
        if (HasGameServices)
            return;

        if (GameServicesScript.IsSignedIn && GooglePlayServiceScript.State == ServiceState.Idle)
        {
            GooglePlayManualLoginCpt = 0;
            HasGameServices = true;
        }
        else if (GameServicesScript.hasLogged == GameServicesScript.SignInFailed && GooglePlayManualLoginCpt > 0)
        {
            GooglePlayManualLoginCpt = MathF.Max(GooglePlayManualLoginCpt - dt, 0);
            if (GooglePlayManualLoginCpt == 0)
                MenuSound.Error();
        }
    }

    private static void WatchPrivacyForm(float dt)
    {
        if (AdsManager.Instance.ButtonPolicyEnded())
            GooglePlayAdsPrivacyCpt = MathF.Max(GooglePlayAdsPrivacyCpt - dt, 0);
    }
}
