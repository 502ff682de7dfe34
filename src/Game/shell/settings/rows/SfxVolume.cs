/*
 * Turns the effects volume into a menu row; the `+ 1` makes room for the choice 0.
 */
namespace Morvane.Game;

internal sealed class SfxVolume() : CyclingSetting(SettingsTexts.TextSfxVolume, Option_s.MaxVolume + 1)
{
    protected override int Choice
    {
        get => Options.SfxVol;
        set => Options.SfxVol = value;
    }

    protected override string Describe() => $"{Choice} / {Option_s.MaxVolume}";
}
