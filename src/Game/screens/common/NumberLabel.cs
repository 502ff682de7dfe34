namespace Morvane.Game;

/// <summary>A text around a number that is only rebuilt when one of its pieces changes.</summary>
public sealed class NumberLabel
{
    private (string Before, int Value, string After) pieces;
    private string? text;

    public string Of(int value, string after = "") => Of("", value, after);

    public string Of(string before, int value, string after = "")
    {
        if (text is null || pieces != (before, value, after))
        {
            pieces = (before, value, after);
            text = $"{before}{value}{after}";
        }

        return text;
    }
}
