namespace Morvane.Workbench;

/// <summary>A player of middling skill. It reads the game's state as a player reads the screen, and answers with keys alone.</summary>
internal sealed class Bot
{
    private readonly Fingers fingers = new();
    private readonly MenuPlayer menus;
    private readonly Fighter fighter;

    public Bot()
    {
        menus = new MenuPlayer(fingers);
        fighter = new Fighter(fingers);
    }

    /// <summary>Decides the keys of the next frame.</summary>
    public void Play(float dt)
    {
        if (GameScript.GameInitialized && !MenuPlayer.LevelIsInterrupted)
            fighter.Play(dt);
        else if (GameController.TypePhaseGame == PhaseStep.Running)
            menus.Play(dt);
        fingers.Commit(dt);
    }
}
