namespace Morvane.Game.Tools;

/// <summary>A first-person body for walking round a scene: arrows move, the mouse looks, C crouches and M runs.</summary>
public sealed partial class characterMovement : Component, IPhysicsStepListener
{
    private float XAxis;
    private float YAxis;

    /// <summary>The view's pitch.</summary>
    private float mouseY;

    /// <summary>The way that a touch button asks for: x to the right, y forward.</summary>
    private Vector2 buttonMove;
    private float smoothStart;
    private float currentSpeedMultiplier = 1;
    private float jumpImpulse;

    public required RigidBody rbBodyCharacter { get; init; }

    public required Node objCamera { get; init; }

    /// <summary>Takes the camera's yaw, and so gives the directions of the moves.</summary>
    public required Node addForceObj { get; init; }

    public required Node tangentStartPosition { get; init; }

    public scPreventClimbing? preventClimbing { get; init; }

    public float speedKeybordMovement { get; init; } = 2;

    public float minimum { get; init; } = -60;

    public float maximum { get; init; } = 60;

    public float sensibilityMouse { get; init; } = 2;

    public bool allowCrouch { get; init; }

    public float heightCheck { get; init; } = 2.05f;

    public int layerCheckCrouch { get; init; }

    public bool b_AllowRun { get; init; }

    public float speedMultiplier { get; init; } = 3;

    public float jumpForce { get; init; } = 4;

    public float jumpSpeed { get; init; } = 10;

    public bool b_Crouch { get; private set; }

    public bool isRunning { get; private set; }

    public bool b_IsJumping { get; private set; }

    public static int returnInvertMouseAxis() => 1;

    public static int returnInvertJoystickAxis() => 1;

    public void MoveForward() => buttonMove = Vector2.UnitY;

    public void MoveBackward() => buttonMove = -Vector2.UnitY;

    public void MoveLeft() => buttonMove = -Vector2.UnitX;

    public void MoveRight() => buttonMove = Vector2.UnitX;

    public void StopMoving() => (buttonMove, smoothStart) = (Vector2.Zero, 0);

    public void charaStopMoving() => rbBodyCharacter.Velocity = Vector3.Zero;

    /// <summary>Crouches, or stands up if there is room.</summary>
    public void Crouch()
    {
        if (allowCrouch && !(b_Crouch && Physics.Raycast(AboveFeet, Vector3.Up, out _, heightCheck, layerCheckCrouch)))
        {
            b_Crouch = !b_Crouch;
        }
    }

    public void Jump() => (b_IsJumping, jumpImpulse, dropRamp) = (true, 0, 0);

    protected override void OnStart() => refScaleCrouch = rbBodyCharacter.Node.LocalScale.Y;

    protected override void OnUpdate()
    {
        XAxis = EaseAxis(XAxis, Key.Left, Key.Right);
        YAxis = EaseAxis(YAxis, Key.Down, Key.Up);
        if (buttonMove != Vector2.Zero)
        {
            smoothStart = Maths.MoveTowards(smoothStart, 1, 2 * Time.Delta);
        }

        Look();
        if (Input.WasPressed(Key.C))
        {
            Crouch();
        }

        isRunning = b_AllowRun && Input.IsDown(Key.M) && !b_Crouch;
        currentSpeedMultiplier = isRunning ? speedMultiplier : 1;
        if (b_IsJumping)
        {
            PushOff();
        }
    }

    private float EaseAxis(float axis, Key negative, Key positive)
    {
        float step = speedKeybordMovement * Time.Delta;
        if (Input.IsDown(positive))
        {
            return Maths.MoveTowards(Math.Max(axis, 0), 1, step);
        }

        return Input.IsDown(negative) ? Maths.MoveTowards(Math.Min(axis, 0), -1, step) : Maths.MoveTowards(axis, 0, 2 * step);
    }

    private void Look()
    {
        const float AxisPerPixel = 0.1f;
        Vector2 mouse = Input.MouseMotion * AxisPerPixel;
        float yaw = objCamera.LocalEulerAngles.Y + mouse.X * 1.1f * sensibilityMouse * 1.2f;
        mouseY = Math.Clamp(mouseY - Math.Clamp(mouse.Y, -3, 3) * 1.5f * sensibilityMouse * 1.2f, minimum, maximum);
        objCamera.LocalEulerAngles = new Vector3(mouseY, yaw, 0);
    }

    /// <summary>A jump is a push that grows from frame to frame.</summary>
    private void PushOff()
    {
        rbBodyCharacter.AddImpulse(Vector3.Up * jumpImpulse);
        jumpImpulse = Maths.MoveTowards(jumpImpulse, jumpForce, jumpSpeed * Time.Delta);
        if (jumpImpulse == jumpForce)
        {
            (b_IsJumping, dropRamp) = (false, 0);
        }
    }
}
