namespace Morvane.Art.Figures;

public sealed partial class HumanMotions
{
    /// <summary>Starts an attack of one or more blows, to be ended by <see cref="Attack.Finish"/>.</summary>
    public Attack Blows(params Beat[] beats) => new(stance, stance, beats);

    /// <summary>A whole attack of one blow that lands at <paramref name="time"/>, with its events.</summary>
    public Motion Attack(Strike strike, int code, float time = 0.5f, float length = 1.1f, float lunge = 0) =>
        Blows(new Beat(strike, time, lunge, code)).Finish(length);
}
