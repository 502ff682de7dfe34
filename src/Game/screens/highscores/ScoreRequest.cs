namespace Morvane.Game;

/// <summary>A screen's wait for one leaderboard request. A refusal is a failure, and so is a wait that outlasts its limit.</summary>
public sealed class ScoreRequest
{
    private const float WaitLimit = 15;

    private bool wasAccepted;
    private bool carriesPendingScore;
    private float waited;

    /// <summary>A finished game has left a score that the leaderboard has not confirmed yet.</summary>
    public static bool HasPendingScore => GameController.DataOption.ScoreToUpload >= 1;

    public bool Succeeded { get; private set; }

    /// <summary>Starts waiting, given what the game services said when the request was made.</summary>
    public void Start(bool accepted)
    {
        wasAccepted = accepted;
        carriesPendingScore = false;
        waited = 0;
    }

    /// <summary>Uploads the pending score, which is forgotten only once this very request has succeeded.</summary>
    public void SendPendingScore()
    {
        Start(GameServicesScript.SendScore(GameController.DataOption.ScoreToUpload, GameController.DataOption.MetadataToUpload));
        carriesPendingScore = true;
    }

    public bool HasEnded(float dt)
    {
        if ((waited += dt) > WaitLimit)
            GameServicesScript.AbandonRequest();

        int state = wasAccepted ? GameServicesScript.GetCurrentScorePhase() : GameServicesScript.RequestFailed;
        Succeeded = state == GameServicesScript.RequestDone;
        if (Succeeded && carriesPendingScore)
            ForgetPendingScore();
        return Succeeded || state == GameServicesScript.RequestFailed;
    }

    private void ForgetPendingScore()
    {
        carriesPendingScore = false;
        GameController.DataOption.ScoreToUpload = 0;
        GameController.DataOption.MetadataToUpload = 0;
        Phase_Settings.SaveOptions();
    }
}
