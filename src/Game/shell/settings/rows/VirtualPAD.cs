/*
 * Folds the pad's on/off flag and its size into one choice, where 0 is off and higher values are
 * the size.
 */
namespace Morvane.Game;

/// <summary>The on-screen pad: off, or on in one of three sizes.</summary>
internal sealed class VirtualPAD() : CyclingSetting(SettingsTexts.TextOnScreenVirtualPad, Option_s.LargestPadMode + 1)
{
    protected override int Choice
    {
        get => Options.VirtualDPAD ? Options.VirtualDPADMode : 0;
        set
        {
            Options.VirtualDPAD = value > 0;
            // Choice 0 stores mode 0 as well; both values are set before the size is applied.
            Options.VirtualDPADMode = value;
            TheJoyScript.ApplyVirtualDPADSize();
        }
    }

    protected override string Describe() => Options.VirtualDPAD
        ? $"{SettingsTexts.OfValue(SettingsTexts.TextVirtualPadMode, 1)} x{Choice}"
        : SettingsTexts.OfValue(SettingsTexts.TextVirtualPadMode, 0);
}
