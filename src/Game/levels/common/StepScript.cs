namespace Morvane.Game;

/// <summary>The content of one level: its waves, the steps that pace it from the hero's entrance to his exit, and its set piece.</summary>
public abstract class StepScript
{
    private Step[] steps = [];

    /// <summary>Seconds during which the script does nothing at all.</summary>
    public float Delay { get; protected set; }

    /// <summary>The current step. Past the last one the script is idle.</summary>
    public int Index { get; private set; }

    public int PreviousIndex { get; private set; }

    public string StepName => Index < steps.Length ? steps[Index].Name : "Finished";

    protected abstract Dialogue BossDialogue { get; }

    /// <summary>Builds the level's waves, deals the loot out to their enemies and rewinds the script.</summary>
    public void init_wave_level()
    {
        Delay = 0f;
        Index = PreviousIndex = 0;
        steps = WriteSteps();

        LScript.GlobalInventoryToDistribute.Clear();
        WriteWaves(new WaveBook());
        LScript.DistributeGlobalInventory();
    }

    /// <summary>Runs the current step. At most one step completes in a frame.</summary>
    public void ScripLevel(float dt)
    {
        Delay = MathF.Max(Delay - dt, 0f);
        if (Delay > 0f || GameScript.CurrentEndLevelPhase == EndLevelPhase.Quit_level)
        {
            return;
        }

        if (GameScript.EntitiesBlockingGo > 0)
        {
            GameScript.EntitiesBlockingGo--;
        }

        if (Index < steps.Length && steps[Index].Run(dt))
        {
            changeIndex(Index + 1);
        }
    }

    public void changeIndex(int n)
    {
        PreviousIndex = Index;
        Index = n;
    }

    /// <summary>Fills <paramref name="m"/> with message <paramref name="n"/> of the boss talk, in the player's language.</summary>
    public void LocalizeBossDialog(int n, m1m2_message m) => BossDialogue.Localize(n, m);

    public virtual void InitSetPiece()
    {
    }

    public virtual void RunSetPiece(float dt)
    {
    }

    public virtual void FreeSetPiece()
    {
    }

    protected abstract void WriteWaves(WaveBook book);

    protected abstract Step[] WriteSteps();

    /// <summary>Shows a message of the boss talk.</summary>
    protected Beat Say(int message, Voice voice, float seconds, bool skippable = true) =>
        Cinema.Show(m => LocalizeBossDialog(message, m), voice, seconds, skippable);

    /// <summary>A step of the boss talk: once the last message has closed, the camera moves and the next one shows.</summary>
    protected Step Talk(string name, Vector3 closeUp, int message, Voice voice, float seconds, bool skippable = true) =>
        new(name, Until.MessageClosed, Cinema.CloseUp(closeUp), Say(message, voice, seconds, skippable));

    /// <summary>Goes on with the named step instead of the next.</summary>
    protected Beat GoTo(string step) => _ =>
    {
        changeIndex(Array.FindIndex(steps, candidate => candidate.Name == step));
        return false;
    };

    /// <summary>True once in each visit of a step, for its one-time set-up.</summary>
    protected bool TakeFirstFrame()
    {
        var first = Index != PreviousIndex;
        PreviousIndex = Index;
        return first;
    }
}
