using System.Runtime.CompilerServices;
using Morvane.Content;
using static Morvane.Game.PHASE_GAME;

namespace Morvane.Game.Tests;

/// <summary>A freshly booted game for one test, with short cuts to its phases and levels.</summary>
public sealed class GameHarness(RuntimeOptions? machine = null) : HeadlessGame(machine)
{
    public PHASE_GAME Phase => GameController.ThePhaseGame;

    /// <summary>Steps until the condition holds, and fails the test if that takes longer than the given game time.</summary>
    public void RunUntil(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string awaited = "") =>
        Assert.True(TryRunUntil(condition, seconds), $"After {seconds} s, in {Phase}, still not: {awaited}");

    /// <summary>Steps until the phase has been set up and is running.</summary>
    public void RunUntil(PHASE_GAME phase, float seconds = 30) =>
        RunUntil(() => Phase == phase && GameController.TypePhaseGame == PhaseStep.Running, seconds, phase.ToString());

    /// <summary>Frees the current phase at once and starts another, whatever the transitions say.</summary>
    public void JumpTo(PHASE_GAME phase)
    {
        GameController.SwitchTo(phase);
        RunUntil(phase);
    }

    /// <summary>Starts a new run in the first slot, loads a level and runs its first frame.</summary>
    public void StartLevel(int level)
    {
        HerosData.CurrentAutoSaveSlot = 0;
        HerosData.InitDebutGame();
        HerosData.J_Level = level;
        JumpTo(PHASE_load_level);
        RunUntil(PHASE_game);
    }
}
