/*
 * Steps the graphic mode and applies it at once; the same index picks the label here and the
 * level, bloom and contrast in ApplyQualityAndroid.
 */
namespace Morvane.Game;

internal sealed class GraphicQualityAndroid() : CyclingSetting(SettingsTexts.TextGraphicQuality, Option_s.GraphicModeCount)
{
    protected override int Choice
    {
        get => Options.GraphicMode;
        set
        {
            Options.GraphicMode = value;
            Phase_Settings.ApplyQualityAndroid();
        }
    }

    protected override float ValueWidthScale => NarrowScale;

    protected override string Describe() => SettingsTexts.OfValue(SettingsTexts.TextGraphicOptionsAndroid, Choice);
}
