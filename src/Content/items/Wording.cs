namespace Morvane.Content;

/// <summary>One text in the game's five languages.</summary>
internal sealed record Wording(string English, string French, string Japanese, string Spanish, string Chinese)
{
    public static readonly Wording None = new("", "", "", "", "");
}
