namespace Morvane.Game;

// Carrying out the step that the state planned: sliding, gravity, the navigation mesh and the edges of the screen.
public sealed partial class HerosScript : IRootMotionListener
{
    private const float TurnRate = 8;
    private const float SlideDecay = 1.2f;
    private const float GroundTolerance = 0.02f;
    private const float ScreenMargin = 32;
    private const float ShakeStart = 2;

    private PlannedStep plan;

    /// <summary>One unit into the screen, slanted so that he keeps his screen x while he moves in depth.</summary>
    private Vector3 depthDirection;
    private Quaternion rot = Quaternion.Identity;
    private Quaternion LookDirectionRot = Facing.Rotation(1);

    /// <summary>His vertical speed.</summary>
    private float Gravity;

    /// <summary>A decaying slide along x, in units a second.</summary>
    private float GlisseX;

    /// <summary>How far the animation carried him forward in its last step.</summary>
    private float RootMotionAmplitude;
    private float ShakeCpt;

    /// <summary>Where he is for the rules: the drawn position without <see cref="ExtraOffsetPosition"/>.</summary>
    public Vector3 pos { get; private set; }

    /// <summary>The ground point under him.</summary>
    public Vector3 BaseSol { get; private set; }

    /// <summary>An offset of the drawn position only, moved by scripted jumps and the boat.</summary>
    public Vector3 ExtraOffsetPosition { get; private set; }

    public bool groundedPlayer { get; private set; }

    public float gravityValue { get; set; } = Ground.Gravity;

    public float GlisseXFriction { get; set; } = 1;

    private bool HasLanded => groundedPlayer && Gravity <= 0;

    private bool MayLeaveScreen =>
        UIScript.cinemaMode
        || CurrentStateHeros is StateHeros.ETAT_arrive_level3 or (>= StateHeros.ETAT_auto_go_walk and <= StateHeros.ETAT_auto_go_warp);

    public void OnRootMotion(Vector3 delta) => RootMotionAmplitude = Node.InverseTransformDirection(delta * Time.Scale).Z;

    private void PlaceAt(Vector3 point)
    {
        setLookDirection(1);
        pos = point;
        BaseSol = point;
        rot = LookDirectionRot;
        go.Position = pos;
        go.Rotation = rot;
        TheAgent.UpdatesNode = false;
        TheAgent.Warp(pos);
        RadiusBodyCollider = TheAgent.Radius;
        RadiusShadow = 2 * RadiusBodyCollider;
    }

    /// <summary>This frame's travel: the clip's own when it has root motion, else that of <paramref name="speed"/>.</summary>
    private float Stride(float speed) => animeUseRootMotion ? RootMotionAmplitude : speed * dt;

    private void PlanLunge() => plan.X = Stride(0) * LookDirection;

    private void Slide(float speed, float friction)
    {
        GlisseX = speed;
        GlisseXFriction = friction;
    }

    private Vector3 FindDepthDirection()
    {
        Camera camera = View.Camera;
        Vector3 behind = camera.WorldToViewport(pos + Vector3.Forward).WithX(camera.WorldToViewport(pos).X);
        return (camera.ViewportToWorld(behind) - pos).WithY(0);
    }

    private void Move()
    {
        StayImmuneAfterSuperAttack();
        EaseHand();
        rot = Quaternion.Lerp(rot, LookDirectionRot, Maths.Clamp01(TurnRate * dt));

        var along = new Vector3(plan.X + dt * GlisseX, dt * Gravity, 0);
        GlisseX = Maths.Lerp(GlisseX, 0, dt * GlisseXFriction * SlideDecay);
        Vector3 before = pos;
        StepOnMesh(along + (plan.GoesRound ? plan.Depth : StopAtDepthEdge(along, plan.Depth)));
        Land();

        ShakeCpt = Math.Max(ShakeCpt - 2 * dt, 0);
        if (MayLeaveScreen || !KeepOnScreen())
        {
            Shake();
        }

        go.Rotation = rot;
        go.Position = pos + ExtraOffsetPosition;
        RaiseSlideDust(Vector3.DistanceSquared(before, pos));
    }

    // Without this the slanted depth move would slide him along the edge he walks into.
    private Vector3 StopAtDepthEdge(Vector3 along, Vector3 depth)
    {
        Vector3 destination = TheAgent.Position + along.WithY(0) + depth;
        if (depth.Z == 0 || !TheAgent.Raycast(destination, out NavHit edge))
        {
            return depth;
        }

        float overshoot = destination.Z - edge.Position.Z;
        return overshoot * depth.Z > 0 ? depth - depthDirection.Normalized * overshoot : depth;
    }

    private void StepOnMesh(Vector3 step)
    {
        TheAgent.Move(step.WithY(0));
        BaseSol = TheAgent.Position;
        if (plan.IsPulled)
        {
            BaseSol = Vector3.Mix(BaseSol, pos + step, 0.5f).WithY(BaseSol.Y);
            TheAgent.Warp(BaseSol);
        }

        pos = BaseSol.WithY(pos.Y + step.Y);
    }

    private void Land()
    {
        if (BaseSol.Y >= pos.Y && Gravity < 0)
        {
            Gravity = 0;
            pos = BaseSol;
            groundedPlayer = true;
        }
        else if (pos.Y > BaseSol.Y + GroundTolerance || Gravity > 0)
        {
            groundedPlayer = false;
        }
    }

    /// <summary>Holds his body inside both edges of the screen, and tells whether it had to.</summary>
    private bool KeepOnScreen()
    {
        Camera camera = View.Camera;
        Vector3 left = camera.WorldToScreen(pos + Vector3.Left * RadiusBodyCollider);
        Vector3 right = camera.WorldToScreen(pos + Vector3.Right * RadiusBodyCollider);
        float rightLimit = camera.PixelWidth - ScreenMargin;
        if (left.X < ScreenMargin)
        {
            pos = pos.WithX(camera.ScreenToWorld(left.WithX(ScreenMargin)).X + RadiusBodyCollider);
        }
        else if (right.X > rightLimit)
        {
            pos = pos.WithX(camera.ScreenToWorld(right.WithX(rightLimit)).X - RadiusBodyCollider);
        }
        else
        {
            return false;
        }

        TheAgent.Move((pos - TheAgent.Position).WithY(0));
        return true;
    }

    // The agent is not told, so the shake never adds up.
    private void Shake()
    {
        float swing = MathF.Cos(16 * Maths.Clamp01((ShakeStart - ShakeCpt) * 2));
        pos += Vector3.Right * (ShakeCpt * swing * 0.02f);
    }

    /// <summary>The displacement that a state asks for in one frame.</summary>
    private struct PlannedStep
    {
        public float X;
        public Vector3 Depth;

        /// <summary>A scripted move, which is dragged toward its goal even where the mesh is in the way.</summary>
        public bool IsPulled;

        /// <summary>A scripted move round what holds it back, whose move in depth slides along that thing's edge.</summary>
        public bool GoesRound;

        /// <summary>The right hand points at <see cref="handTarget"/>.</summary>
        public bool Aims;
    }
}
