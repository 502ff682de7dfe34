/*
 * Turns taps and button presses into a new selection, a changed value or a request to leave.
 * ReadInput first picks the row, then uses it only if the selection has not just moved.
 * SettingRebond makes one touch act once: while it is set, rows cannot be picked or changed, but
 * the back row can still be confirmed.
 */
using static Morvane.Game.Joy;

namespace Morvane.Game;

// Choosing a row and changing its value, by buttons or by taps.
public static partial class Phase_Settings
{
    private const int FirstRowTop = 120;
    private const int ArrowReach = 50;
    private const float ExitAsked = 0.1f;

    /// <summary>Taps are ignored until no finger touches the screen.</summary>
    private static bool SettingRebond;

    private static int RowTop(int row) => FirstRowTop + SingleSetting.Height * row;

    private static void ReadInput()
    {
        if (SettingRebond)
        {
            SettingRebond = TheJoyScript.AnyTouch;
        }
        else
        {
            SelectTappedRow();
            SelectByButtons();
        }

        if (CurrentSelected == PreviousSelected)
        {
            UseSelectedRow();
        }

        if (IsLeaving)
        {
            MenuSound.Confirm();
        }
    }

    private static void SelectTappedRow()
    {
        for (int row = 0; row < ThePage.Length && !SettingRebond; row++)
        {
            if (TheJoyScript.TouchZone(0, RowTop(row), Painter.ScreenWidth, SingleSetting.Height))
            {
                // A tap on another row only selects it, since the latch keeps the same touch from
                // reaching an arrow. A tap on the selected row leaves the latch open for the
                // arrows.
                SettingRebond = row != CurrentSelected;
                CurrentSelected = row;
                LeaveIf(row == BackRow);
            }
        }
    }

    private static void SelectByButtons()
    {
        if (TheJoyScript.TakePress(JOY_UP))
        {
            CurrentSelected = Math.Max(CurrentSelected - 1, 0);
        }

        if (TheJoyScript.TakePress(JOY_DOWN))
        {
            CurrentSelected = Math.Min(CurrentSelected + 1, BackRow);
        }
    }

    private static void UseSelectedRow()
    {
        bool confirmed = TheJoyScript.TakePress(JOY_A);
        if (CurrentSelected == BackRow)
        {
            LeaveIf(confirmed);
        }
        else if (!SettingRebond)
        {
            // The single | reads both sources even when the first has answered, so a press is not
            // left over for the next frame.
            bool left = TakeArrowTap(SingleSetting.LeftArrowX) | TheJoyScript.TakePress(JOY_LEFT);
            bool right = TakeArrowTap(SingleSetting.RightArrowX) | TheJoyScript.TakePress(JOY_RIGHT | JOY_A);
            ChangeValue(ThePage[CurrentSelected], left, right);
        }
    }

    private static void LeaveIf(bool asked)
    {
        if (asked)
        {
            ExitCpt = ExitAsked;
        }
    }

    private static bool TakeArrowTap(int x)
    {
        // The reach is passed squared: 50 becomes 2500.
        bool tapped = TheJoyScript.TouchZonePOINT(x, RowTop(CurrentSelected) + SingleSetting.Height / 2, ArrowReach * ArrowReach) >= 0;
        SettingRebond |= tapped;
        return tapped;
    }

    private static void ChangeValue(SingleSetting row, bool left, bool right)
    {
        // Both sides run, right first: with left and right together, a cycling row returns to its
        // old value but still counts as changed.
        if ((right && row.ChangeRight()) | (left && row.ChangeLeft()))
        {
            SaveCpt = 0;
            MenuSound.Play(GameController.GCO.UI_sound2);
        }
    }
}
