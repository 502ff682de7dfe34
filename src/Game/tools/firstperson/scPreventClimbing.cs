namespace Morvane.Game.Tools;

public sealed class scPreventClimbing : Component
{
    /// <summary>While set, the first-person body is pushed level instead of along the slope.</summary>
    public bool b_preventClimbing { get; set; }
}
