namespace Morvane.Game;

/// <summary>Reads text tables, which hold all their rows in English, then French, Japanese, Spanish and Chinese.</summary>
public static class Localization
{
    public const int LanguageCount = 5;

    /// <summary>A row of the table in the player's language.</summary>
    public static string Localized(this string[] table, int row = 0) =>
        table[row + table.Length / LanguageCount * GameController.Language];
}
