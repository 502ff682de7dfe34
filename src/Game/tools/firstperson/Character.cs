namespace Morvane.Game.Tools;

/// <summary>The one first-person character of a scene. It takes the mouse, and drives the movement on each physics step.</summary>
public sealed class Character : Component, IPhysicsStepListener
{
    private characterMovement? charaMovement;
    private int framesShown;

    public static Character? instance { get; private set; }

    public void OnPhysicsStep() => charaMovement?.charaGeneralMovementController();

    protected override void OnCreate()
    {
        if (instance is { IsDestroyed: false })
        {
            Node.Destroy();
        }
        else
        {
            instance = this;
        }
    }

    protected override void OnStart() => charaMovement = Node.Require<characterMovement>();

    // The cursor is freed for a frame first, so that the lock takes hold even if it was thought to be locked already.
    protected override void OnLateUpdate()
    {
        if (framesShown < 2)
        {
            Screen.CursorLocked = ++framesShown == 2;
            Screen.CursorVisible = !Screen.CursorLocked;
        }
    }
}
