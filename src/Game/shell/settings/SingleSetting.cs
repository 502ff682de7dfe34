namespace Morvane.Game;

/// <summary>One row of the settings page: a band that turns red when it is selected, and a label per language.</summary>
internal abstract class SingleSetting(string[] labels)
{
    public const int Height = 110;
    public const int LeftArrowX = 1280;
    public const int RightArrowX = 1770;

    protected const float TextScale = 0.8f;
    protected const float TextDrop = 100;

    private const float EaseRate = 4;
    private const float SelectedLight = 0.6f;
    private const float EvenLight = 0.2f;
    private const float OddLight = 0.3f;
    private const float StripeOpacity = 0.7f;

    private Color BackColor = Color.Clear;

    protected static Option_s Options => GameController.DataOption;

    protected static SpriteRendererVesk Page => Phase_Settings.SpriteSettings;

    protected string name => labels.Localized();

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
        Color band = selected ? new Color(backLight, 0, 0) : UiColors.Grey(backLight, StripeOpacity);
        BackColor = Color.Lerp(BackColor, band, ease);

        Page.On(MenuScreen.HighlightList).Insert2DBand(y, Height, BackColor);
        MenuScreen.Trim(Page, new Rect(0, y, Painter.ScreenWidth, Height), Maths.InverseLerp(OddLight, SelectedLight, backLight));
        DrawContent(y, ease);
    }

    protected static void DrawLabel(string text, float x, float y, float light, TextAlign align) =>
        Page.Text(text, x, y + TextDrop, TextScale, new Ink(new Color(light, light, light / 2), new Color(light, light / 2, 0)), align);

    protected abstract void DrawContent(float y, float ease);
}
