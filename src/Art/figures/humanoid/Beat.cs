namespace Morvane.Art.Figures;

/// <summary>One blow of an attack.</summary>
/// <param name="Strike">What the blow looks like.</param>
/// <param name="Time">When it makes contact, in seconds.</param>
/// <param name="Lunge">The root motion that it adds, in a standard man's metres.</param>
/// <param name="Code">The integer of its event; without one it has no events.</param>
public sealed record Beat(Strike Strike, float Time, float Lunge = 0, int? Code = null);
