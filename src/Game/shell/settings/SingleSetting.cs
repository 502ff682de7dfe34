namespace Morvane.Game;

/// <summary>One row of the settings page: a band that turns red when it is selected, and a label per language.</summary>
internal abstract class SingleSetting(string[] labels)
{
    public const int Height = 110;
    public const int LeftArrowX = 1280;
    public const int RightArrowX = 1770;

    protected const int BoxList = 2;
    protected const float TextScale = 0.8f;

    private const float EaseRate = 4;
    private const float TextDrop = 100;
    private const float SelectedLight = 0.6f;
    private const float EvenLight = 0.2f;
    private const float OddLight = 0.3f;
    private const float StripeOpacity = 0.7f;

    private Color BackColor = Color.Clear;

    protected static Option_s Options => GameController.DataOption;

    protected static SpriteRendererVesk Page => Phase_Settings.SpriteSettings;

    protected string name => labels[GameController.Language];

    protected float backLight { get; private set; }

    /// <summary>The row became selected.</summary>
    public virtual void Enter()
    {
    }

    /// <summary>The row is no longer selected.</summary>
    public virtual void Exit()
    {
    }

    /// <summary>Steps the value down, and tells whether it changed.</summary>
    public virtual bool ChangeLeft() => false;

    /// <summary>Steps the value up, and tells whether it changed.</summary>
    public virtual bool ChangeRight() => false;

    public void Draw(int index, float dt, float y, bool selected)
    {
        float ease = Maths.Clamp01(EaseRate * dt);
        float stripe = index % 2 == 0 ? EvenLight : OddLight;
        backLight = Maths.Lerp(backLight, selected ? SelectedLight : stripe, ease);
        Color band = selected ? new Color(backLight, 0, 0) : new Color(backLight, backLight, backLight, StripeOpacity);
        BackColor = Color.Lerp(BackColor, band, ease);

        Page.renderParamsIdx = BoxList;
        Page.Insert2DBand(y, Height, BackColor);
        DrawContent(y, ease);
    }

    protected static void DrawLabel(string text, float x, float y, float light, bool centred) =>
        DrawText(text, x, y, TextScale, new Color(light, light, light / 2), new Color(light, light / 2, 0), centred);

    protected static void DrawText(string text, float x, float y, float widthScale, Color top, Color bottom, bool centred) =>
        Page.Insert2DFont32(
            0, new Vector3(x, y + TextDrop, 0), new Vector3(widthScale, TextScale, 1), top, bottom, text, FontStyle.Normal, centred ? 1 : 0);

    protected abstract void DrawContent(float y, float ease);
}
