namespace Morvane.Game;

public static partial class UIScript
{
    private const float PadScale = 1.4f;

    /// <summary>Up, right, down and left: each arrow's sprite and its place among the pad's eight direction points.</summary>
    private static readonly (int Sprite, int Point)[] PadArrows =
        [(UiSprite.PadUp, 1), (UiSprite.PadRight, 4), (UiSprite.PadDown, 6), (UiSprite.PadLeft, 3)];

    private static readonly float[] Dpad_pressed = new float[8];

    /// <summary>Eases the pressed look of a control: 0 up, 1 right, 2 down, 3 left, then A, B, X and Y.</summary>
    public static void set_Dpad_pressed(int index, float v, float dt) => Dpad_pressed[index] = Maths.Lerp(Dpad_pressed[index], v, 16 * dt);

    private static void draw_DPAD(SpriteRendererVesk s)
    {
        s.On(OverlayList.Sprites);
        for (int i = 0; i < PadArrows.Length; i++)
        {
            DrawPadPiece(s, PadArrows[i].Sprite, TheJoyScript.Dpad_RefXY, PadArrows[i].Point, Dpad_pressed[i]);
            DrawPadPiece(s, UiSprite.ButtonA + i, TheJoyScript.Dpad_Button_RefXY, i, Dpad_pressed[PadArrows.Length + i]);
        }
    }

    private static void DrawPadPiece(SpriteRendererVesk s, int sprite, int[] points, int point, float pressed) =>
        s.Sprite(sprite, points[2 * point], points[2 * point + 1], PadScale, Color.White.WithAlpha(0.35f + 0.4f * pressed));
}
