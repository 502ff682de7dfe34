namespace Morvane.Game;

/// <summary>The last row, which has no value: confirming it leaves the page.</summary>
internal sealed class BackToTitle() : SingleSetting(MenuTexts.TextBack)
{
    protected override void DrawContent(float y, float ease) =>
        DrawLabel(name, Painter.CenterX, y, light: 1, TextAlign.Center);
}
