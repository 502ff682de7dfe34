/*
 * Carries out what happens on entering each phase of the level's end. Other code drives the
 * sequence through changeEndLevelPhase, which records the phase, sets the virtual pad and then
 * runs that phase's effects on music, interface and hero. Nothing here checks the order of phases
 * or moves on to the next one.
 */
namespace Morvane.Game;

public static partial class GameScript
{
    public static EndLevelPhase CurrentEndLevelPhase { get; private set; }

    /// <summary>Enters an end phase. Entering the same one again repeats its effects.</summary>
    public static void changeEndLevelPhase(EndLevelPhase phase)
    {
        CurrentEndLevelPhase = phase;
        if (phase != EndLevelPhase.Nothing)
        {
            // The pad works only while the bonus is picked up; other phases switch it off, and
            // Nothing leaves it as it was.
            TheJoyScript.virtualPadActivated = phase == EndLevelPhase.Pickup_bonus;
        }

        // Nothing and Exit_level have no case, so entering them has no effects beyond those above.
        switch (phase)
        {
            case EndLevelPhase.Boss_die1:
                SuspendPlay();
                break;
            case EndLevelPhase.Display_result:
                UIScript.StartResultScreen();
                PlayMood(Mood.ResultJingle);
                break;
            case EndLevelPhase.Boss_die2:
                PlayMood(Mood.None);
                break;
            case EndLevelPhase.Pickup_bonus:
                PlayMood(Mood.Victory);
                break;
            case EndLevelPhase.Level_up:
                TheHerosScript.etat_level_up();
                break;
            case EndLevelPhase.TimeOut or EndLevelPhase.GameOver:
                SuspendAfterDefeat();
                break;
            case EndLevelPhase.TimeOutContinue or EndLevelPhase.GameOverContinue:
                SuspendAfterDefeat();
                UIScript.InitForContinue();
                break;
            case EndLevelPhase.Quit_level:
                SuspendPlay();
                UIScript.DisableGo();
                GameController.RequestExit();
                break;
        }
    }

    private static void PlayMood(Mood mood) => MusicManagerScript.ChangeMood(mood, 1f, true);

    private static void SuspendPlay()
    {
        NewPauseScript.ChangeMode(NewPauseScript.Mode.Nothing);
        PlayMood(Mood.None);
        UIScript.DisableTime();
        UIScript.ClearMessage();
    }

    // The mood is saved so that a continue can take the music up again.
    private static void SuspendAfterDefeat()
    {
        // Must come before SuspendPlay, which changes the mood to None; saved afterwards, the
        // music to return to would be lost.
        MusicManagerScript.SaveCurrentMood();
        SuspendPlay();
        UIScript.DisableGo();
    }
}
