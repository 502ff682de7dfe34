/*
 * Accepts only 0 to 4, which PlaySettings uses as an index into its language codes, in the order
 * of the description.
 */
using System.CommandLine;

namespace Morvane.Workbench;

/// <summary>The option "--language 2".</summary>
internal sealed class LanguageOption : Option<int>
{
    public LanguageOption()
        : base("--language")
    {
        Description = "English, French, Japanese, Spanish or Chinese.";
        AcceptOnlyFromAmong("0", "1", "2", "3", "4");
    }
}
