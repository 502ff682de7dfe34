namespace Morvane.Game;

/// <summary>
/// Moves one enemy over the navigation mesh. The clip's root motion makes every step; the path only turns the heading and keeps a step
/// from overshooting. The shown position follows the agent smoothly.
/// </summary>
public sealed partial class MoveAgentScript
{
    private const float FollowRate = 32;

    /// <summary>It heads for the point of the path that it would reach in this many seconds.</summary>
    private const float LookAhead = 0.1f;

    public NavAgent TheAgent { get; private set; } = null!;

    /// <summary>Its place on the mesh.</summary>
    public Vector3 pos { get; private set; }

    public Quaternion rot { get; private set; } = Quaternion.Identity;

    /// <summary>The velocity of the shown position.</summary>
    public Vector3 velocityAgent { get; private set; }

    public Vector3 velocityRootMotion { get; private set; }

    /// <summary>The velocity at which the others pushed it since the last frame.</summary>
    public Vector3 PushVector { get; private set; }

    public Vector3 previous_pos { get; private set; }

    /// <summary>The shown position.</summary>
    public Vector3 previous_display_pos { get; private set; }

    /// <summary>The heading that the path asks for.</summary>
    public Quaternion rotNavigation { get; private set; } = Quaternion.Identity;

    public float RadiusBodyCollider { get; private set; }
    public int OptimizationFrame { get; private set; }
    public int TheSlotTarget { get; private set; }

    /// <summary>Rises to 1 within a second of the start; scales how fast the shown position follows.</summary>
    public float newArrivedCpt { get; private set; }

    public void Init(NavAgent agent, Vector3 p, int oframe, float radius, float herosradius, Quaternion r, float initsmooth, int st)
    {
        TheAgent = agent;
        agent.UpdatesNode = false;
        agent.Warp(p);
        pos = previous_pos = previous_display_pos = ThePathDestination = agent.Position;
        rot = rotNavigation = r;
        ThePathTarget = pos + rot * Vector3.Forward;
        velocityAgent = velocityRootMotion = PushVector = Vector3.Zero;
        isPathMode = false;
        OptimizationFrame = oframe;
        RadiusBodyCollider = radius;
        newArrivedCpt = initsmooth;
        TheSlotTarget = st;
    }

    /// <summary>Starts on the ground point <paramref name="bsol"/> while the body shows at <paramref name="p"/>.</summary>
    public void InitFlying(
        NavAgent agent, Vector3 p, Vector3 bsol, int oframe, float radius, float herosradius, Quaternion r, float initsmooth, int st)
    {
        Init(agent, bsol, oframe, radius, herosradius, r, initsmooth, st);
        previous_display_pos = p;
    }

    public Vector3 getPathDestination() => ThePathDestination;

    public Vector3 getPos() => pos;

    public Vector3 getPosDisplay() => previous_display_pos;

    public Quaternion getRotNavigation() => rotNavigation;

    public Vector3 getVelocityAgent() => velocityAgent;

    public Vector3 getPushVector() => velocityRootMotion;

    /// <summary>Moves the agent by one frame and eases the body, shown at <paramref name="p"/>, after it.</summary>
    public void UpdatePosition(
        Vector3 p, Quaternion r, Vector3 move, bool animeUseRootMotion, Vector3 rootMotion, bool zeroRootMotion, float dt)
    {
        if (dt <= 0)
        {
            return;
        }

        pos = TheAgent.Position;
        rot = r;
        newArrivedCpt = Math.Min(newArrivedCpt + dt, 1);
        if (animeUseRootMotion)
        {
            PushVector = (pos - previous_pos).WithY(0) / dt;
            Move(move);
            Stride(zeroRootMotion ? Vector3.Zero : rootMotion.WithY(0), dt);
        }
        else
        {
            velocityRootMotion = Vector3.Zero;
            Move(move);
        }

        Vector3 shown = Vector3.Mix(p, pos, dt * FollowRate * newArrivedCpt).WithY(p.Y);
        previous_pos = pos;
        velocityAgent = (shown - previous_display_pos).WithY(0) / dt;
        previous_display_pos = shown;
    }

    private void Stride(Vector3 step, float dt)
    {
        velocityRootMotion = step / dt;
        if (HasPath())
        {
            StepAlongPath(step, dt);
        }
        else if (PushVector.Length() > 0.1f)
        {
            Head(PushVector, dt);
        }
    }

    private void StepAlongPath(Vector3 step, float dt)
    {
        CalculateProgression(pos);
        float ahead = ThePathLenght > 0 ? ThePathProgressionNormalized + velocityRootMotion.Length() * LookAhead / ThePathLenght : 1;
        EvaluatePosRot(ahead, out Vector3 target, out _);
        ThePathTarget = target;

        Vector3 toTarget = (target - pos).WithY(0);
        if (toTarget.Length() > 0.01f)
        {
            Head(toTarget, dt);
        }

        Vector3 aim = ahead < 1 ? target : ThePathDestination;
        Move(Vector3.ClampLength(step, (aim - pos).XZ.Length()));
    }

    private void Head(Vector3 direction, float dt) =>
        rotNavigation = Quaternion.Lerp(rotNavigation, Quaternion.LookRotation(direction), Maths.Clamp01(dt * FollowRate));

    private void Move(Vector3 offset)
    {
        TheAgent.Move(offset);
        pos = TheAgent.Position;
    }
}
