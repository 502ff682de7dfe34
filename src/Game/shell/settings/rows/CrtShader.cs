/*
 * Steps the CRT mode and applies it at once; as ingame is false here, the page itself shows the
 * filter only for "Always".
 */
namespace Morvane.Game;

internal sealed class CrtShader() : CyclingSetting(SettingsTexts.TextUseCrt, Option_s.CrtModeCount)
{
    protected override int Choice
    {
        get => Options.useCrtShader;
        set
        {
            Options.useCrtShader = value;
            Phase_Settings.ApplyCrtAndContrastMode(ingame: false);
        }
    }

    protected override string Describe() => SettingsTexts.OfValue(SettingsTexts.TextNoInGameAlways, Choice);
}
