namespace Morvane.Game;

// This frame's touches, in the units of the virtual screen.
public static partial class TheJoyScript
{
    private const int MaxTouches = 16;
    private const int ScreenWidth = (int)SpriteRendererVesk.PROJECTION_SCREEN_SIZE_WIDTH;
    private const int ScreenHeight = (int)SpriteRendererVesk.PROJECTION_SCREEN_SIZE_HEIGHT;

    public static readonly TouchFinger[] ListTouchFinger = new TouchFinger[MaxTouches];

    /// <summary>The number of valid entries in <see cref="ListTouchFinger"/>.</summary>
    public static int TotalTouchFinger { get; private set; }

    /// <summary>Whether a finger touches the virtual screen anywhere.</summary>
    public static bool AnyTouch => TouchZone(0, 0, ScreenWidth, ScreenHeight);

    private static ReadOnlySpan<TouchFinger> Fingers => ListTouchFinger.AsSpan(0, TotalTouchFinger);

    public static void GetTouch(bool inputEnabled)
    {
        TotalTouchFinger = 0;
        if (!inputEnabled)
        {
            return;
        }

        foreach (Touch touch in Input.Touches)
        {
            if (touch.Phase != TouchPhase.Ended && TotalTouchFinger < MaxTouches)
            {
                ListTouchFinger[TotalTouchFinger++] = ToVirtualScreen(touch.Position);
            }
        }
    }

    /// <summary>Whether a touch lies in the rectangle of size <paramref name="tx"/> × <paramref name="ty"/>.</summary>
    public static bool TouchZone(int x, int y, int tx, int ty) => TouchZoneY(x, y, tx, ty) >= 0;

    /// <summary>How far the first touch in the rectangle lies above or below its middle; -1 when none is inside.</summary>
    public static float TouchZoneY(int x, int y, int tx, int ty)
    {
        foreach (TouchFinger finger in Fingers)
        {
            if (finger.x >= x && finger.x < x + tx && finger.y >= y && finger.y < y + ty)
            {
                return Math.Abs(y + ty / 2 - finger.y);
            }
        }

        return -1;
    }

    /// <summary>The squared distance of the first touch within the squared radius <paramref name="size"/>; -1 when none is.</summary>
    public static int TouchZonePOINT(int x, int y, int size)
    {
        foreach (TouchFinger finger in Fingers)
        {
            int distance = finger.SquaredDistanceTo(x, y);
            if (distance <= size)
            {
                return distance;
            }
        }

        return -1;
    }

    private static TouchFinger ToVirtualScreen(Vector2 pixel)
    {
        SpriteRendererVesk overlay = GameController.SpriteOverlay;
        int sideBand = Math.Max(0, (overlay.ScreenW - overlay.MappedScreenW) / 2);
        return new TouchFinger((int)(overlay.PixelW * (pixel.X - sideBand)), (int)(ScreenHeight - pixel.Y * ScreenHeight / Screen.Height));
    }
}
