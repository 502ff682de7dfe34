using System.Runtime.InteropServices;

namespace Morvane.Desktop;

/// <summary>Asks the system for the user's language. .NET cannot tell, since the game runs without its culture data.</summary>
internal static unsafe partial class SystemLanguage
{
    private const int LocaleNameCapacity = 85;

    private static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];
    private static readonly string[] TraditionalChineseMarks = ["Hant", "TW", "HK", "MO"];

    /// <summary>Two letters, or "zh-Hant" for traditional Chinese; English if the system does not say.</summary>
    public static string Find()
    {
        string? locale = OperatingSystem.IsWindows()
            ? WindowsLocale()
            : LocaleVariables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => !string.IsNullOrEmpty(value));
        if (locale is ['z', 'h', ..] && TraditionalChineseMarks.Any(locale.Contains))
            return "zh-Hant";
        return locale is [>= 'a' and <= 'z', >= 'a' and <= 'z', ..] ? locale[..2] : "en";
    }

    private static string? WindowsLocale()
    {
        char* name = stackalloc char[LocaleNameCapacity];
        return GetUserDefaultLocaleName(name, LocaleNameCapacity) > 0 ? new string(name) : null;
    }

    [LibraryImport("kernel32.dll")]
    private static partial int GetUserDefaultLocaleName(char* name, int capacity);
}
