/*
 * Turns the input state that the frame updates leave behind into motion of rbBodyCharacter.
 * OnPhysicsStep first decides isOnFloor, then sets material, freezing and gravity from it, and
 * eases the crouch. Character calls charaGeneralMovementController on its own physics step to
 * push, brake and limit the body. The slope found in one step sets how far down the next one looks
 * for the floor.
 */
namespace Morvane.Game.Tools;

// What happens on each physics step: finding the floor, gravity, and the forces that move the body.
public sealed partial class characterMovement
{
    private const float Flat = 180;
    private const float FloorSphereHeight = 0.334f;
    private const float StrongestGravity = 30;
    private const float GroundRayLength = 100;
    private const float TangentRayLength = 10;
    private const float StandstillSpeedSquared = 2e-4f;
    private const float GizmoRadius = 0.1f;

    /// <summary>The slope, in degrees, that <see cref="Steepness"/> counts as 1.</summary>
    private const float FullSlope = 80;

    /// <summary>How much further down the floor is looked for on a full slope.</summary>
    private const float SlopeReach = 0.6f;

    private const int WeightlessLayers = 1 << LAYER.LEVEL | 1 << LAYER.CLOTH;

    private readonly List<Collider> underfoot = [];
    private float refScaleCrouch = 1;
    private float gravityScale = 1;
    /// <summary>
    /// Seconds of falling, up to 1, at which DropCurve is sampled. Jump and PushOff set it back to
    /// 0.
    /// </summary>
    private float dropRamp;

    /// <summary>Between the ground's normal and straight down: 180 on the flat.</summary>
    private float currentAngle = Flat;
    private Vector3 lastGroundHit;

    public static float globalGravity { get; set; } = -9.81f;

    public float characterSpeed { get; init; } = 2;

    public float MaxSpeed { get; init; } = 1;

    public float BrakeForce { get; init; } = 35;

    public float Coeff { get; init; } = 0.15f;

    /// <summary>While set, no force moves the body.</summary>
    public bool b_MobileMovement_Stick { get; init; } = true;

    public Curve<float> animationCurveMobileSmoothMove { get; init; } = Curve.Even(1, 0f, 1f);

    public float targetScaleCrouch { get; init; } = 0.5f;

    public float crouchSpeed { get; init; } = 3;

    public float MaxAngle { get; init; } = 70;

    public float hitDistanceMin { get; init; } = 0.45f;

    public float hitDistanceMax { get; init; } = 0.75f;

    public float overlapSize { get; init; } = 0.5f;

    /// <summary>The layers of the floor ray.</summary>
    public int myLayer { get; init; }

    /// <summary>The layers of the floor sphere.</summary>
    public int myLayer02 { get; init; }

    /// <summary>The layers of the ray that finds the slope to walk along.</summary>
    public int myLayerMask { get; init; }

    public PhysicsMaterial? pMove { get; init; }

    public PhysicsMaterial? pStop { get; init; }

    public PhysicsMaterial? pIce { get; init; }

    /// <summary>Shapes the growth of gravity over the first second of a fall.</summary>
    public Curve<float> DropCurve { get; init; } = Curve.Even(1, 1f, 1f);

    public float GravityGrowth { get; init; } = 4;

    public bool isOnFloor { get; private set; } = true;

    private Vector3 AboveFeet => rbBodyCharacter.Node.Position + Vector3.Up * 0.1f;

    private Vector3 FloorSphere => rbBodyCharacter.Node.Position + Vector3.Up * FloorSphereHeight;

    /// <summary>
    /// Ground tilted by 20 degrees gives an angle of 160, and so (180 - 160) / 80 = 0.25.
    /// </summary>
    private float Steepness => (Flat - currentAngle) / FullSlope;

    private bool IsSlopeWalkable => currentAngle >= Flat - MaxAngle;

    private bool b_TouchLayer12_17 => (rbBodyCharacter.TouchedLayers & WeightlessLayers) != 0;

    public void OnPhysicsStep()
    {
        FindFloor();
        ApplyGravity();
        Vector3 scale = rbBodyCharacter.Node.LocalScale;
        rbBodyCharacter.Node.LocalScale = scale.WithY(
            Maths.MoveTowards(scale.Y, b_Crouch ? targetScaleCrouch : refScaleCrouch, crouchSpeed * RigidBody.StepTime));
    }

    public void charaGeneralMovementController()
    {
        // Gravity and crouching go on, since OnPhysicsStep does not test this.
        if (b_MobileMovement_Stick)
        {
            return;
        }

        // Only the yaw is copied, so looking up or down does not tilt the moves. MoveDirection
        // reads this node, so it must be turned first.
        addForceObj.EulerAngles = new Vector3(0, objCamera.EulerAngles.Y, 0);
        RigidBody body = rbBodyCharacter;
        if (!isOnFloor || IsSlopeWalkable)
        {
            body.AddForce(MoveDirection() * characterSpeed * currentSpeedMultiplier);
        }

        if (isOnFloor)
        {
            // The brake is 35 * 0.15 = 5.25 times the velocity. Friction aside, it balances a
            // walking push of 2 at a speed of about 0.38; a running push of 6 would reach 1.14,
            // which MaxSpeed cuts to 1.
            body.AddForce(-body.Velocity * BrakeForce * Coeff);
        }

        body.Velocity = Vector3.ClampLength(body.Velocity, MaxSpeed);
    }

    protected override void OnLateUpdate()
    {
        if (Gizmos.Shown)
        {
            Gizmos.Sphere(lastGroundHit, GizmoRadius, Color.Red);
            Gizmos.Sphere(AboveFeet, GizmoRadius, Color.Green);
            Gizmos.Sphere(FloorSphere, overlapSize, Color.Blue);
        }
    }

    /// <summary>
    /// Parallel inputs have a cross product of zero; the fallback is a level direction along the
    /// ground.
    /// </summary>
    private static Vector3 CrossOrLevel(Vector3 a, Vector3 b, Vector3 normal) =>
        Vector3.Cross(a, b) is var product && product != Vector3.Zero ? product : Vector3.Cross(normal, Vector3.Up);

    private void FindFloor()
    {
        bool b_Overlap = Physics.OverlapSphere(FloorSphere, overlapSize, myLayer02, underfoot) > 0;
        // Staying on the floor allows a longer ray than landing does, so a small bump does not
        // flip the state. A slope of 20 degrees adds 0.25 * 0.6 = 0.15, which makes 0.9 while
        // standing.
        float hitDistance = Steepness * SlopeReach + (isOnFloor ? hitDistanceMax : hitDistanceMin);
        isOnFloor = b_Overlap && Physics.Raycast(AboveFeet, Vector3.Down, out _, hitDistance, myLayer);
    }

    private void ApplyGravity()
    {
        // Off the floor the last slope is kept. Footing may pass on the scale set here, 0.75 on a
        // slope of 20 degrees, so this comes first.
        if (isOnFloor && Physics.Raycast(AboveFeet, Vector3.Down, out RaycastHit ground, GroundRayLength))
        {
            lastGroundHit = ground.Point;
            currentAngle = Vector3.Angle(ground.Normal, Vector3.Down);
            gravityScale = 1 - Steepness;
        }

        RigidBody body = rbBodyCharacter;
        (body.Material, gravityScale) = Footing();

        // The touch buttons count as a wish to move, or they could never get a standing body going.
        bool isLeftAlone = XAxis == 0 && YAxis == 0 && ButtonMove == Vector2.Zero;
        // The limit is a squared speed, about 0.014 a second. Below it a body left alone is held
        // still, so it does not creep.
        body.IsFrozen = isLeftAlone && !b_IsJumping && body.Velocity.LengthSquared() < StandstillSpeedSquared;
        // Off the floor, Footing grows the scale from this value, so after a jump gravity builds
        // up from 0.
        gravityScale = body.IsFrozen || b_IsJumping ? 0 : gravityScale;
        body.Material = b_IsJumping ? pIce : body.Material;
        body.AddForce(Vector3.Up * globalGravity * gravityScale);
    }

    private (PhysicsMaterial? Material, float GravityScale) Footing()
    {
        if (b_TouchLayer12_17)
        {
            return (pIce, 0);
        }

        if (!IsSlopeWalkable || !isOnFloor)
        {
            // Falling, or on a slope too steep to walk: with DropCurve at 1 the scale gains 4 a
            // second, up to 30.
            dropRamp = Maths.MoveTowards(dropRamp, 1, RigidBody.StepTime);
            float growth = DropCurve.Sample(dropRamp) * GravityGrowth * RigidBody.StepTime;
            return (pIce, Maths.MoveTowards(gravityScale, StrongestGravity, growth));
        }

        // On walkable floor gravity acts only while YAxis is not 0; otherwise its scale is 0, so
        // it cannot drag the body downhill.
        return YAxis != 0 ? (pMove, gravityScale) : (XAxis != 0 ? pMove : pStop, 0);
    }

    /// <summary>Along the ground's slope; nothing where there is no ground below.</summary>
    private Vector3 MoveDirection()
    {
        if (!Physics.Raycast(tangentStartPosition.Position, Vector3.Down, out RaycastHit ground, TangentRayLength, myLayerMask))
        {
            return Vector3.Zero;
        }

        // Both directions lie in the plane of the ground, so a walk follows the slope rather than
        // pushing into it.
        Vector3 forward = CrossOrLevel(addForceObj.Right, ground.Normal, ground.Normal);
        Vector3 side = CrossOrLevel(ground.Normal, forward, ground.Normal);
        // The arrow axes are already eased; the touch buttons jump between -1, 0 and 1, so the
        // curve eases them here.
        Vector2 wish = new Vector2(XAxis, YAxis) + ButtonMove * animationCurveMobileSmoothMove.Sample(smoothStart);
        Vector3 direction = side * wish.X + forward * wish.Y;
        return preventClimbing is { b_preventClimbing: true } ? direction.WithY(0) : direction;
    }
}
