namespace Morvane.Game;

/// <summary>The setting of a loading screen's text: an ember glow between two gold rules, each with a lozenge at its middle.</summary>
internal static class TitleCard
{
    private const float GlowReach = 900;
    private const float RuleReach = 700;
    private const float RuleThickness = 4;
    private const float LozengeRadius = 16;
    private const float JewelRadius = 8;

    private static readonly Color Glow = Color.Hex(0x38080C);
    private static readonly Color Jewel = Color.Hex(0xB01820);

    private static SpriteRendererVesk Boxes => GameController.SpriteOverlay.On(OverlayList.MiddleBoxes);

    public static void Draw(float top, float bottom)
    {
        DrawFadingBand(top, bottom - top, GlowReach, Glow);
        DrawRule(top);
        DrawRule(bottom);
    }

    private static void DrawRule(float y)
    {
        DrawFadingBand(y - RuleThickness / 2, RuleThickness, RuleReach, UiColors.Trim);
        DrawLozenge(y, LozengeRadius, UiColors.Trim);
        DrawLozenge(y, JewelRadius, Jewel);
    }

    /// <summary>Solid at the middle of the screen, and clear at <paramref name="reach"/> to either side.</summary>
    private static void DrawFadingBand(float y, float height, float reach, Color solid)
    {
        Color clear = solid.WithAlpha(0);
        Boxes.Insert2DBox(Painter.CenterX - reach, y, 0, reach, height, [clear, solid, clear, solid]);
        Boxes.Insert2DBox(Painter.CenterX, y, 0, reach, height, [solid, clear, solid, clear]);
    }

    private static void DrawLozenge(float y, float radius, Color color)
    {
        const float X = Painter.CenterX;
        Boxes.Insert2DBox([new(X - radius, y, 0), new(X, y + radius, 0), new(X, y - radius, 0), new(X + radius, y, 0)], color);
    }
}
