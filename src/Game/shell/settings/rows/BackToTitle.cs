namespace Morvane.Game;

/// <summary>The last row, which has no value: confirming it leaves the page.</summary>
internal sealed class BackToTitle() : SingleSetting(SettingsTexts.textBack)
{
    protected override void DrawContent(float y, float ease) =>
        DrawLabel(name, SpriteRendererVesk.PROJECTION_SCREEN_SIZE_WIDTH / 2, y, light: 1, centred: true);
}
