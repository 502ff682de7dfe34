namespace Morvane.Game;

/// <summary>The flight of something heavy thrown by hand: a flat arc that ends on the ground, short of any wall.</summary>
public sealed class ThrowArc
{
    private const float Speed = 6;
    private const float ShortestThrow = 0.2f;
    private const float ShortestFlight = 0.25f;
    private const float EdgeClearance = 0.01f;

    /// <summary>The inner knots: how far along they lie, and their rise per unit thrown.</summary>
    private static readonly (float Along, float Rise)[] Knots = [(0.1f, 0.03f), (0.3f, 0.06f), (0.5f, 0.03f)];

    private readonly Spline Trajectory = new();
    private float TrajectoryPos;
    private float TrajectorySpeed;
    private float MinimumTime;

    public Vector3 Position { get; private set; }

    /// <summary>The ground point under the flight.</summary>
    public Vector3 BaseSol { get; private set; }

    /// <summary>Refills a spline with the arc of a throw that is <paramref name="length"/> long.</summary>
    public static void Shape(Spline spline, Vector3 start, Vector3 end, float length) => Shape(spline, start, end, length, Knots);

    public static void Shape(Spline spline, Vector3 start, Vector3 end, float length, ReadOnlySpan<(float Along, float Rise)> knots)
    {
        spline.Clear();
        spline.Add(start);
        foreach ((float along, float rise) in knots)
        {
            spline.Add(Vector3.Mix(start, end, along).WithY(start.Y + rise * length));
        }

        spline.Add(end);
    }

    public void Launch(Vector3 start, Vector3 throwerGround, Vector3 target)
    {
        Vector3 nudge = Ground.OffsetFromEdges(throwerGround, EdgeClearance);
        BaseSol = throwerGround + nudge;
        Vector3 end = Ground.ReachToward(BaseSol, target + nudge);
        float length = Math.Max(Math.Abs(start.X - end.X), ShortestThrow);
        Shape(Trajectory, start, end, length);
        TrajectorySpeed = 1 / length;
        TrajectoryPos = 0;
        MinimumTime = 0;
        Position = start;
    }

    /// <summary>Flies on and tells whether the thing has landed.</summary>
    public bool Advance(float dt)
    {
        MinimumTime += dt;
        TrajectoryPos += dt * TrajectorySpeed * Speed;
        Position = Trajectory.Position(TrajectoryPos);
        BaseSol = Ground.Under(Position, BaseSol.Y);
        bool landed = (Position.Y <= BaseSol.Y || TrajectoryPos > 1) && MinimumTime >= ShortestFlight;
        if (landed)
        {
            Position = BaseSol;
        }

        return landed;
    }
}
