using static Morvane.Game.Joy;

namespace Morvane.Game;

// The on-screen pad: eight directions on the left half of the screen, a diamond of four buttons on the right half.
public static partial class TheJoyScript
{
    private const int PadCentreX = 300;
    private const int ButtonsCentreX = 1620;
    private const int PadCentreY = 870;
    private const int SmallestPadSpacing = 116;
    private const int PadGrowthPerSize = 8;
    private const int ButtonReach = 110;

    /// <summary>The eight direction points as x, y pairs, row by row from the top left.</summary>
    public static readonly int[] Dpad_RefXY = new int[16];

    /// <summary>The points of A, B, X and Y as x, y pairs.</summary>
    public static readonly int[] Dpad_Button_RefXY = new int[8];

    private static readonly PadPoint[] DirectionPoints =
    [
        new(-1, -1, JOY_UP | JOY_LEFT), new(0, -1, JOY_UP), new(1, -1, JOY_UP | JOY_RIGHT),
        new(-1, 0, JOY_LEFT), new(1, 0, JOY_RIGHT),
        new(-1, 1, JOY_DOWN | JOY_LEFT), new(0, 1, JOY_DOWN), new(1, 1, JOY_DOWN | JOY_RIGHT),
    ];

    private static readonly PadPoint[] ButtonPoints = [new(0, 1, JOY_A), new(1, 0, JOY_B), new(-1, 0, JOY_X), new(0, -1, JOY_Y)];

    /// <summary>Whether the pad is live, provided that the player wants it.</summary>
    public static bool virtualPadActivated { get; set; }

    private static int PadGrowth => PadGrowthPerSize * Math.Max(GameController.DataOption.VirtualDPADMode - 1, 0);

    public static void EnableVirtualPad(bool v) => virtualPadActivated = v;

    public static void ApplyVirtualDPADSize()
    {
        int y = PadCentreY - PadGrowth;
        init_dpad_refxy(PadCentreX, y, ButtonsCentreX, y, SmallestPadSpacing + PadGrowth);
    }

    public static void init_dpad_refxy(int dpadx, int dpady, int buttonx, int buttony, int padsize)
    {
        Place(DirectionPoints, Dpad_RefXY, dpadx, dpady, padsize);
        Place(ButtonPoints, Dpad_Button_RefXY, buttonx, buttony, padsize);
    }

    /// <summary>The bits that this frame's touches press: at most one direction and one button.</summary>
    public static int GetVirtualPad(float dt, bool inputEnabled)
    {
        if (!inputEnabled || !GameController.DataOption.VirtualDPAD || !virtualPadActivated)
        {
            return 0;
        }

        int directionReach = 2 * (SmallestPadSpacing + PadGrowth);
        return NearestTouched(DirectionPoints, Dpad_RefXY, directionReach, side: -1)
            | NearestTouched(ButtonPoints, Dpad_Button_RefXY, ButtonReach, side: 1);
    }

    private static void Place(PadPoint[] points, int[] places, int x, int y, int spacing)
    {
        for (int i = 0; i < points.Length; i++)
        {
            places[2 * i] = x + points[i].Column * spacing;
            places[2 * i + 1] = y + points[i].Row * spacing;
        }
    }

    /// <summary>The bits of the point nearest to a finger on one half of the screen. The earlier candidate wins a tie.</summary>
    private static int NearestTouched(PadPoint[] points, int[] places, int reach, int side)
    {
        int best = reach * reach;
        int bits = 0;
        foreach (TouchFinger finger in Fingers)
        {
            if (Math.Sign(finger.x - ScreenWidth / 2) != side)
            {
                continue;
            }

            for (int i = 0; i < points.Length; i++)
            {
                int distance = finger.SquaredDistanceTo(places[2 * i], places[2 * i + 1]);
                if (distance < best)
                {
                    best = distance;
                    bits = points[i].Bits;
                }
            }
        }

        return bits;
    }

    private readonly record struct PadPoint(int Column, int Row, int Bits);
}
