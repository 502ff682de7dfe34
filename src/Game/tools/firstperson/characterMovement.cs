/*
 * Gathers each frame's input into fields that the physics steps read: eased arrow axes, the run
 * multiplier, and the crouch and jump flags. The Move methods set a touch direction that holds
 * until another of them or StopMoving is called. The camera turns here at once, while walking
 * forces wait for a physics step; a jump's impulses are added here, frame by frame, by PushOff.
 */
namespace Morvane.Game.Tools;

/// <summary>A first-person body for walking round a scene: arrows move, the mouse looks, C crouches and M runs.</summary>
public sealed partial class characterMovement : Component, IPhysicsStepListener
{
    private const float YawPerAxis = 1.1f * 1.2f;
    private const float PitchPerAxis = 1.5f * 1.2f;
    private const float FastestPitchAxis = 3;
    private const float ButtonRampRate = 2;

    private float XAxis;
    private float YAxis;

    /// <summary>The view's pitch.</summary>
    private float mouseY;

    // The touch buttons. At most one is set.
    private bool b_MoveForward;
    private bool b_MoveBackward;
    private bool b_MoveLeft;
    private bool b_MoveRight;

    /// <summary>
    /// Goes from 0 to 1 in half a second while a touch button is set. StopMoving takes it back to
    /// 0, but a change of direction keeps it.
    /// </summary>
    private float smoothStart;
    private float currentSpeedMultiplier = 1;
    private float jumpImpulse;

    public required RigidBody rbBodyCharacter { get; init; }

    public required Node objCamera { get; init; }

    /// <summary>Takes the camera's yaw, and so gives the directions of the moves.</summary>
    public required Node addForceObj { get; init; }

    public required Node tangentStartPosition { get; init; }

    public scPreventClimbing? preventClimbing { get; init; }

    public string s_mouseAxisX { get; init; } = "Mouse X";

    public string s_mouseAxisY { get; init; } = "Mouse Y";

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

    /// <summary>The way that the touch buttons ask for: x to the right, y forward.</summary>
    private Vector2 ButtonMove => new(b_MoveRight ? 1 : b_MoveLeft ? -1 : 0, b_MoveForward ? 1 : b_MoveBackward ? -1 : 0);

    public static int returnInvertMouseAxis() => 1;

    public static int returnInvertJoystickAxis() => 1;

    public void MoveForward() => SetButtons(forward: true);

    public void MoveBackward() => SetButtons(backward: true);

    public void MoveLeft() => SetButtons(left: true);

    public void MoveRight() => SetButtons(right: true);

    public void StopMoving()
    {
        SetButtons();
        smoothStart = 0;
    }

    /// <summary>
    /// The input is left alone, so a held key can set the body moving again.
    /// </summary>
    public void charaStopMoving() => rbBodyCharacter.Velocity = Vector3.Zero;

    /// <summary>Crouches, or stands up if there is room.</summary>
    public void Crouch()
    {
        // The ray is cast only to stand up. It starts 0.1 above the body's position, so the way
        // must be clear up to 2.15.
        if (allowCrouch && !(b_Crouch && Physics.Raycast(AboveFeet, Vector3.Up, out _, heightCheck, layerCheckCrouch)))
        {
            b_Crouch = !b_Crouch;
        }
    }

    /// <summary>
    /// PushOff gives the push from OnUpdate. Until it ends, ApplyGravity keeps the body weightless
    /// and on pIce.
    /// </summary>
    public void Jump() => (b_IsJumping, jumpImpulse, dropRamp) = (true, 0, 0);

    protected override void OnStart() => refScaleCrouch = rbBodyCharacter.Node.LocalScale.Y;

    protected override void OnUpdate()
    {
        XAxis = EaseAxis(XAxis, Key.Left, Key.Right);
        YAxis = EaseAxis(YAxis, Key.Down, Key.Up);
        if (ButtonMove != Vector2.Zero)
        {
            smoothStart = Maths.MoveTowards(smoothStart, 1, ButtonRampRate * Time.Delta);
        }

        Look();
        if (Input.WasPressed(Key.C))
        {
            Crouch();
        }

        // Comes after Crouch, so a crouch begun in this frame ends the run at once.
        isRunning = b_AllowRun && Input.IsDown(Key.M) && !b_Crouch;
        currentSpeedMultiplier = isRunning ? speedMultiplier : 1;
        if (b_IsJumping)
        {
            PushOff();
        }
    }

    private void SetButtons(bool forward = false, bool backward = false, bool left = false, bool right = false) =>
        (b_MoveForward, b_MoveBackward, b_MoveLeft, b_MoveRight) = (forward, backward, left, right);

    /// <summary>
    /// A key against the current motion starts from 0: an axis of -0.6 with the positive key down
    /// becomes one step above 0. At 2 a second the way to 1 takes 0.5 s, and letting go returns in
    /// 0.25 s. With both keys held the positive one wins.
    /// </summary>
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
        float mouseHorizontal = Input.Axis(s_mouseAxisX);
        float mouseVertical = Math.Clamp(Input.Axis(s_mouseAxisY), -FastestPitchAxis, FastestPitchAxis);
        float yaw = objCamera.LocalEulerAngles.Y + mouseHorizontal * sensibilityMouse * YawPerAxis;
        // The pitch is kept in mouseY rather than read back from the camera, where -10 could come
        // back as 350 and be clamped to 60. One frame turns it by at most 3 * 2 * 1.8 = 10.8
        // degrees.
        mouseY = Math.Clamp(mouseY - mouseVertical * sensibilityMouse * PitchPerAxis, minimum, maximum);
        objCamera.LocalEulerAngles = new Vector3(mouseY, yaw, 0);
    }

    /// <summary>A jump is a push that grows from frame to frame.</summary>
    private void PushOff()
    {
        rbBodyCharacter.AddImpulse(Vector3.Up * jumpImpulse);
        jumpImpulse = Maths.MoveTowards(jumpImpulse, jumpForce, jumpSpeed * Time.Delta);
        // MoveTowards stops exactly on its target, so the two do become equal: from 0 to 4 at 10 a
        // second, after 0.4 s.
        if (jumpImpulse == jumpForce)
        {
            (b_IsJumping, dropRamp) = (false, 0);
        }
    }
}
