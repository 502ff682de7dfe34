namespace Morvane.Game.Tests;

/// <summary>Keeps what is logged until it is disposed.</summary>
public sealed class LogRecorder : IDisposable
{
    public LogRecorder() => Log.Written += Record;

    public List<(LogLevel Level, string Text)> Lines { get; } = [];

    public void Dispose() => Log.Written -= Record;

    private void Record(LogLevel level, string text) => Lines.Add((level, text));
}
