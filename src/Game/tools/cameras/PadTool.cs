namespace Morvane.Game.Tools;

/// <summary>A camera tool that reads the buttons by itself, since the game's input layer is not running beside it.</summary>
public abstract class PadTool : Component
{
    private static readonly (string Action, int Bit)[] Buttons =
    [
        ("ButtonA", Joy.JOY_A), ("ButtonB", Joy.JOY_B), ("ButtonX", Joy.JOY_X), ("ButtonY", Joy.JOY_Y), ("ButtonSTART", Joy.JOY_START),
        ("ButtonLEFT", Joy.JOY_LEFT), ("ButtonRIGHT", Joy.JOY_RIGHT), ("ButtonUP", Joy.JOY_UP), ("ButtonDOWN", Joy.JOY_DOWN),
    ];

    private InputActions? m_PlayerInput;

    /// <summary>The bits that are held.</summary>
    public int JoyButton { get; private set; }

    /// <summary>The bits that have been used, until they are released.</summary>
    public int JoyRebond { get; private set; }

    /// <summary>The bits that are held and have not been used.</summary>
    public int JoyGame { get; private set; }

    public void RunJoy()
    {
        m_PlayerInput ??= Node.Require<InputActions>();
        JoyButton = 0;
        foreach ((string action, int bit) in Buttons)
        {
            JoyButton |= m_PlayerInput[action].IsDown ? bit : 0;
        }

        JoyGame = JoyButton & ~JoyRebond;
        JoyRebond &= JoyButton;
    }

    /// <summary>True once for each press.</summary>
    protected bool TakePress(int bit)
    {
        JoyRebond |= JoyGame & bit;
        return (JoyGame & bit) != 0;
    }

    protected int Axis(int negative, int positive) => ((JoyGame & positive) != 0 ? 1 : 0) - ((JoyGame & negative) != 0 ? 1 : 0);
}
