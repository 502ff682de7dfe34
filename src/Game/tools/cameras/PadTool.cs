namespace Morvane.Game.Tools;

/// <summary>A camera tool that reads the buttons by itself, since the game's input layer is not running beside it.</summary>
public abstract class PadTool : Component
{
    private InputActions? m_PlayerInput;
    private InputAction m_ButtonA = null!, m_ButtonB = null!, m_ButtonX = null!, m_ButtonY = null!, m_ButtonSTART = null!;
    private InputAction m_ButtonLEFT = null!, m_ButtonRIGHT = null!, m_ButtonUP = null!, m_ButtonDOWN = null!;

    /// <summary>The bits that are held.</summary>
    public int JoyButton { get; private set; }

    /// <summary>The bits that have been used, until they are released.</summary>
    public int JoyRebond { get; private set; }

    /// <summary>The bits that are held and have not been used.</summary>
    public int JoyGame { get; private set; }

    /// <summary>Samples the buttons. No tool times its presses, so the frame time <paramref name="t"/> plays no part.</summary>
    public void RunJoy(float t)
    {
        if (m_PlayerInput is null)
        {
            FindActions();
        }

        JoyButton = Held(m_ButtonA, Joy.JOY_A) | Held(m_ButtonB, Joy.JOY_B) | Held(m_ButtonX, Joy.JOY_X) | Held(m_ButtonY, Joy.JOY_Y)
            | Held(m_ButtonLEFT, Joy.JOY_LEFT) | Held(m_ButtonRIGHT, Joy.JOY_RIGHT)
            | Held(m_ButtonUP, Joy.JOY_UP) | Held(m_ButtonDOWN, Joy.JOY_DOWN) | Held(m_ButtonSTART, Joy.JOY_START);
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

    private static int Held(InputAction action, int bit) => action.IsDown ? bit : 0;

    private void FindActions()
    {
        m_PlayerInput = Node.Require<InputActions>();
        m_ButtonA = m_PlayerInput["ButtonA"];
        m_ButtonB = m_PlayerInput["ButtonB"];
        m_ButtonX = m_PlayerInput["ButtonX"];
        m_ButtonY = m_PlayerInput["ButtonY"];
        m_ButtonLEFT = m_PlayerInput["ButtonLEFT"];
        m_ButtonRIGHT = m_PlayerInput["ButtonRIGHT"];
        m_ButtonUP = m_PlayerInput["ButtonUP"];
        m_ButtonDOWN = m_PlayerInput["ButtonDOWN"];
        m_ButtonSTART = m_PlayerInput["ButtonSTART"];
    }
}
