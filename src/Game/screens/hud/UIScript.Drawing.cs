namespace Morvane.Game;

public static partial class UIScript
{
    /// <summary>The justifications of <see cref="AfficheDigit"/> and <see cref="AfficheHits"/>.</summary>
    public const int JustifyLeft = 0;
    public const int JustifyCenter = 1;
    public const int JustifyRight = 2;

    private const float BannerWidth = 1900;

    /// <summary>Draws a number with the digit sprites from <paramref name="spr"/> on.</summary>
    public static void AfficheDigit(SpriteRendererVesk s, Vector3 pos, int v, Vector3 scale, Color col, int justification, int spr) =>
        new DigitSet(spr).Draw(s, v, pos.X, pos.Y, scale, col, AlignOf(justification));

    /// <summary>A box on the current list, shaded from <paramref name="c1"/> at the top to <paramref name="c2"/>.</summary>
    public static void affiche_barre(SpriteRendererVesk s, int x, int y, int tx, int ty, Color c1, Color c2) =>
        s.BoxDown(new Rect(x, y, tx, ty), c1, c2);

    /// <summary>A centred band, <paramref name="c1"/> at its ends and <paramref name="c2"/> in the middle.</summary>
    public static void affiche_gouraud_line(SpriteRendererVesk s, float y, float ty, Color c1, Color c2, float tx) =>
        s.On(OverlayList.MiddleBoxes).Band(y, tx, ty, c1, c2);

    /// <summary>A box shaded from <paramref name="c1"/> on the left to <paramref name="c2"/>.</summary>
    public static void affiche_gouraud_line(SpriteRendererVesk s, int list, float x, float y, float tx, float ty, Color c1, Color c2) =>
        s.On(list).BoxAcross(new Rect(x, y, tx, ty), c1, c2);

    public static void affiche_cinema(float y)
    {
        SpriteRendererVesk s = GameController.SpriteOverlay;
        float side = 16 + s.Margin;
        s.On(OverlayList.MiddleBoxes).Box(new Rect(-side, y, Painter.ScreenWidth + 2 * side, CinemaBarHeight), Color.Black);
    }

    private static void DrawGoldLine(SpriteRendererVesk s, float y, float alpha, float width = BannerWidth, float height = 5) =>
        affiche_gouraud_line(s, y, height, Color.Clear, UiColors.Trim.WithAlpha(alpha), width);

    /// <summary>The title of an interrupting screen, which shrinks into place as it fades in.</summary>
    private static void DrawBannerTitle(SpriteRendererVesk s, string title, float y, float opacity) =>
        s.Text(title, Painter.CenterX, y, 3.5f - 2 * opacity, Ink.Banner.WithAlpha(opacity));

    private static TextAlign AlignOf(int justification) => justification switch
    {
        JustifyCenter => TextAlign.Center,
        JustifyRight => TextAlign.Right,
        _ => TextAlign.Left,
    };
}
