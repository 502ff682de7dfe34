using Morvane.Desktop;

namespace Morvane.Workbench;

/// <summary>Saves what the player would see at a steady pace, in files named after the time and the place in the game.</summary>
internal sealed class Shots(string folder, float period, string? only) : IDisposable
{
    private readonly OffscreenHost host = new();
    private float seconds;
    private float lastShot;

    private static string Place => GameScript.GameInitialized
        ? $"level{HerosData.J_Level}-step{GameScript.TheStepScript.Index:00}-{Slug(GameScript.TheStepScript.StepName)}"
        : GameController.ThePhaseGame.ToString()["PHASE_".Length..].Replace('_', '-');

    public void Watch(float dt)
    {
        seconds += dt;
        if (seconds - lastShot < period || GameController.FadeOpacity > 0.5f || (only is not null && !Place.Contains(only)))
            return;
        lastShot = seconds;
        Save("");
    }

    public void Save(string suffix) => host.SavePhotograph(Path.Combine(folder, $"{seconds:0000.0}-{Place}{suffix}.png"));

    public void Dispose() => host.Dispose();

    private static string Slug(string name) => name.Replace("'", "").Replace(' ', '-').ToLowerInvariant();
}
