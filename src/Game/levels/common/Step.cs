namespace Morvane.Game;

/// <summary>
/// A named sequence of waits and acts. It runs from its top in every frame until it gets to its end,
/// so the acts written before a wait repeat while that wait lasts.
/// </summary>
public sealed class Step(string name, params Beat[] beats)
{
    public string Name { get; } = name;

    /// <summary>True when every beat has passed.</summary>
    public bool Run(float dt)
    {
        foreach (var beat in beats)
        {
            if (!beat(dt))
            {
                return false;
            }
        }

        return true;
    }
}
