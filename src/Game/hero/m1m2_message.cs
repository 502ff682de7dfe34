namespace Morvane.Game;

/// <summary>A two-line message in the player's language, ready for the HUD.</summary>
public sealed class m1m2_message
{
    public string m1 { get; set; } = "";

    public string m2 { get; set; } = "";
}
