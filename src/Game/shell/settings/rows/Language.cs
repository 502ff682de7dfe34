/*
 * Steps the language and flags the help line for rebuilding; cycling rows need no flag, as they
 * compare the language whenever they draw.
 */
namespace Morvane.Game;

public static partial class Phase_Settings
{
    private sealed class Language() : CyclingSetting(SettingsTexts.textLanguage, Option_s.LanguageCount)
    {
        protected override int Choice
        {
            get => Options.Language;
            set
            {
                Options.Language = value;
                rebuildSettingsFlag = true;
            }
        }

        protected override string Describe() => SettingsTexts.NameLang[Choice];
    }
}
