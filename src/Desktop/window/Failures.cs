namespace Morvane.Desktop;

/// <summary>Turns the failures that a user can mend into one sentence and an exit code.</summary>
public static class Failures
{
    /// <summary>Runs a program and returns its exit code.</summary>
    public static int Guard(Func<int> program)
    {
        try
        {
            return program();
        }
        catch (Exception failure) when (failure is AssetException or DesktopException)
        {
            Log.Info(failure.ToString());
            return Report(failure.Message);
        }
    }

    /// <summary>Tells the user, and returns the code to exit with.</summary>
    internal static int Report(string sentence)
    {
        Console.Error.WriteLine(sentence);
        return 1;
    }
}
