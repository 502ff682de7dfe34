namespace Morvane.Game;

/// <summary>How far the end of the level has come. A victory passes through the values up to <see cref="Exit_level"/> in order.</summary>
public enum EndLevelPhase
{
    Nothing,
    Boss_die1,
    Display_result,
    Boss_die2,
    Pickup_bonus,
    Level_up,
    Exit_level,
    TimeOut,
    GameOver,
    TimeOutContinue,
    GameOverContinue,
    Quit_level,
}
