namespace Morvane.Game;

/// <summary>How far the current phase has come.</summary>
public enum PhaseStep : ushort
{
    ToInitialise,
    Initialising,
    Running,
}
