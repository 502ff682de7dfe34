namespace Morvane.Game;

// The hero's commands, with his own latch that makes one press give one action.
public sealed partial class HerosScript
{
    private const int AttackCommand = Joy.JOY_A;
    private const int GuardCommand = Joy.JOY_B;
    private const int PickupCommand = Joy.JOY_X;
    private const int SwitchCommand = Joy.JOY_Y;
    private const int FaceCommands = AttackCommand | GuardCommand | PickupCommand | SwitchCommand;
    private const int DirectionCommands = Joy.JOY_UP | Joy.JOY_DOWN | Joy.JOY_LEFT | Joy.JOY_RIGHT;
    private const int AllCommands = ~0;

    /// <summary>The face commands in the order of the player's button remapping.</summary>
    private static readonly int[] RemappedCommands = [AttackCommand, GuardCommand, PickupCommand, SwitchCommand];

    /// <summary>This frame's commands that are not latched.</summary>
    private int LocalJoy;

    /// <summary>Commands that were acted on and are still held.</summary>
    private int LocalJoyRebond = AllCommands;

    /// <summary>Once the level is ending he may only be steered while he gathers the boss's treasure.</summary>
    private static bool DirectionsCount => !LevelIsEnding || GameScript.CurrentEndLevelPhase == EndLevelPhase.Pickup_bonus;

    private int Horizontal => Axis(Joy.JOY_RIGHT, Joy.JOY_LEFT);

    private int Vertical => Axis(Joy.JOY_UP, Joy.JOY_DOWN);

    private void GetLocalJoy(float dt)
    {
        int raw = TheJoyScript.JoyButtonABXYKeyboard | (TheJoyScript.JoyGame & ~FaceCommands);
        for (int i = 0; i < RemappedCommands.Length; i++)
        {
            if ((TheJoyScript.JoyButtonABXYGamePad & GameController.DataOption.GameButtonRemap[i]) != 0)
            {
                raw |= RemappedCommands[i];
            }
        }

        LocalJoy = raw & ~LocalJoyRebond;
        LocalJoyRebond &= raw;
    }

    private bool Wants(int command) => (LocalJoy & command) != 0;

    private void Latch(int commands) => LocalJoyRebond |= commands;

    private void IgnoreHeldButtons()
    {
        LocalJoy = 0;
        Latch(AllCommands);
    }

    private int Axis(int positive, int negative) => DirectionsCount ? (Wants(positive) ? 1 : 0) - (Wants(negative) ? 1 : 0) : 0;
}
