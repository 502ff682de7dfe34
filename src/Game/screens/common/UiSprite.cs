/*
 * Names the overlay's sprites by number, so that drawing code such as ControlRow and the high
 * score rows can pass a constant to the overlay renderer. Some names stand for the first of a run
 * that is reached by adding an offset, so the gaps in the numbering matter: ComboDigits has 36 to
 * 45 before HitsLabel at 46.
 */
namespace Morvane.Game;

/// <summary>Sprite numbers of the screen overlay. A set of digits is named by its zero.</summary>
public static class UiSprite
{
    public const int PortraitFrame = 0;
    public const int Phial = 1;
    public const int Gold = 2;
    public const int LifeBarEnd = 3;
    public const int SmallDigits = 4;
    public const int Lives = 15;
    public const int Times = 18;
    public const int GoArrow = 19;
    public const int TimerFrame = 20;
    public const int ScoreDigits = 21;

    /// <summary>The longest of five frames, each 100 pixels shorter than the one before.</summary>
    public const int BarFrames = 31;

    public const int ComboDigits = 36;
    public const int HitsLabel = 46;
    public const int Plus = 47;
    public const int DpadUp = 52;
    public const int DpadDown = 53;
    public const int DpadRight = 54;
    public const int DpadLeft = 55;
    /// <summary>
    /// The four face buttons must stay consecutive in the order A, B, X, Y, because both Look
    /// methods add a control's enum value to ButtonA. BUTTON_X is 2, so it gives 56 + 2 = 58, which
    /// is ButtonX.
    /// </summary>
    public const int ButtonA = 56;
    public const int ButtonB = 57;
    public const int ButtonX = 58;
    public const int ButtonY = 59;
    public const int ArrowRight = 60;
    public const int ArrowLeft = 61;
    public const int ButtonEscape = 66;
    public const int MouseLeft = 67;
    public const int MouseRight = 68;
    public const int AllDirections = 74;
    public const int ButtonStart = 75;
    public const int ButtonBack = 76;
    public const int HelpStrip = 77;
    public const int UpDown = 78;
    public const int LeftRight = 79;
    public const int Finger = 80;
    public const int KeyCap = 81;
    public const int KeyEscape = 82;
    public const int KeySpace = 83;
    public const int SystemBack = 84;
    public const int PadUp = 85;
    public const int PadDown = 86;
    public const int PadRight = 87;
    public const int PadLeft = 88;
    public const int MapHand = 89;
    public const int ScoreRow = 90;
    public const int SignInBadge = 91;
    public const int Faces = 92;

    public const int HeroFace = 1;
    public const int DefeatedFace = 63;
}
