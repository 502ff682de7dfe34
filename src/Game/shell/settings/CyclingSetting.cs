namespace Morvane.Game;

/// <summary>A row whose value steps round a cycle of <paramref name="count"/> choices, shown between two arrows.</summary>
internal abstract class CyclingSetting(string[] labels, int count) : SingleSetting(labels)
{
    protected const float NarrowScale = 0.5f;

    private const float ArrowScale = 0.8f;
    private const float ArrowKick = 0.1f;
    private const float LabelX = 150;
    private const float ExtraTextLight = 0.4f;
    private static readonly Rect ValueBox = new(1275, 14, 500, 82);

    private float ActivateLeft;
    private float ActivateRight;
    private (int Choice, int Language, string Text) shown = (-1, -1, "");

    /// <summary>The present choice. Setting it applies it.</summary>
    protected abstract int Choice { get; set; }

    protected virtual float ValueWidthScale => TextScale;

    public override bool ChangeLeft()
    {
        Choice = (Choice + count - 1) % count;
        ActivateLeft = ArrowKick;
        return true;
    }

    public override bool ChangeRight()
    {
        Choice = (Choice + 1) % count;
        ActivateRight = ArrowKick;
        return true;
    }

    /// <summary>The text of the present choice, in the present language.</summary>
    protected abstract string Describe();

    protected override void DrawContent(float y, float ease)
    {
        ActivateLeft = Maths.Lerp(ActivateLeft, 0, ease);
        ActivateRight = Maths.Lerp(ActivateRight, 0, ease);
        if (shown.Choice != Choice || shown.Language != GameController.Language)
        {
            shown = (Choice, GameController.Language, Describe());
        }

        float light = backLight + ExtraTextLight;
        Color grey = UiColors.Grey(light);
        var blue = new Color(light / 2, light / 2, light);
        DrawLabel(name, LabelX, y, light, TextAlign.Left);
        Page.Box(ValueBox with { Y = y + ValueBox.Y }, Color.Black.WithAlpha(0.5f));
        DrawArrow(UiSprite.ArrowLeft, LeftArrowX, y, ActivateLeft, grey);
        DrawArrow(UiSprite.ArrowRight, RightArrowX, y, ActivateRight, grey);
        Page.Text(shown.Text, ValueBox.Center.X, y + TextDrop, (ValueWidthScale, TextScale), new Ink(grey, blue));
    }

    // On a list above the page's bands, which share their draw order with the overlay's first one.
    private static void DrawArrow(int sprite, float x, float y, float kick, Color color) =>
        GameController.SpriteOverlay.On(OverlayList.MiddleSprites).Sprite(sprite, x, y + Height / 2, ArrowScale + kick, color);
}
