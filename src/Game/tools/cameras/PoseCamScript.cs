namespace Morvane.Game.Tools;

/// <summary>Saves a picture at four times the screen's size on each press of LEFT.</summary>
public sealed class PoseCamScript : PadTool
{
    private const string FileName = "HighResShot.png";
    private const int SizeFactor = 4;

    protected override void OnUpdate()
    {
        RunJoy(Time.Delta);
        if (TakePress(Joy.JOY_LEFT))
        {
            Screen.Capture(FileName, SizeFactor, Report);
        }
    }

    private static void Report(bool written)
    {
        if (written)
        {
            Log.Info("supposed to have made a screenshot");
        }
        else
        {
            Log.Error($"The screenshot \"{FileName}\" could not be written.");
        }
    }
}
