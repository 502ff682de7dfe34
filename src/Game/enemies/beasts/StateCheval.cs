namespace Morvane.Game;

/// <summary>The states of a charging horse.</summary>
public enum StateCheval
{
    ETAT_wait,
    ETAT_idle,
    ETAT_run,
    ETAT_jump,
    ETAT_out,
}
