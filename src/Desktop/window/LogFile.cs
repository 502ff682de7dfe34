/*
 * Records a run by listening to the engine's log event and to the process's unhandled exceptions,
 * which both end in Write. The writer is opened before subscribing and closed after unsubscribing,
 * as the handlers need it open. If the file cannot be opened, a null writer swallows the lines and
 * the game runs on.
 */
namespace Morvane.Desktop;

/// <summary>Writes the engine's log, and a crash, to a file. The log of the run before is kept beside it.</summary>
internal sealed class LogFile : IDisposable
{
    private readonly TextWriter writer;

    public LogFile(string folder)
    {
        // Synchronized, as lines may come from several threads at once.
        writer = TextWriter.Synchronized(Open(folder));
        Log.Written += Write;
        AppDomain.CurrentDomain.UnhandledException += WriteCrash;
    }

    public void Dispose()
    {
        AppDomain.CurrentDomain.UnhandledException -= WriteCrash;
        Log.Written -= Write;
        writer.Dispose();
    }

    private static TextWriter Open(string folder)
    {
        string path = Path.Combine(folder, "log.txt");
        try
        {
            Directory.CreateDirectory(folder);
            // Must come before the file is created, which would empty the earlier log.
            if (File.Exists(path))
                File.Move(path, Path.Combine(folder, "log.previous.txt"), overwrite: true);
            // With no buffer here and AutoFlush above it, each line leaves the process at once, so
            // those before a crash survive it.
            var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
            return new StreamWriter(file) { AutoFlush = true };
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The log \"{path}\" cannot be written, so this run keeps none.");
            return TextWriter.Null;
        }
    }

    private void Write(LogLevel level, string message)
    {
        try
        {
            writer.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {level}: {message}");
        }
        catch (IOException)
        {
            // A full disk must not stop the game.
        }
    }

    private void WriteCrash(object sender, UnhandledExceptionEventArgs crash) => Write(LogLevel.Error, $"{crash.ExceptionObject}");
}
