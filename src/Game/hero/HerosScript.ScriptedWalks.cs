namespace Morvane.Game;

// The walks and warps by which a level's script takes him over. Each ends in ETAT_auto_go_arrived.
public sealed partial class HerosScript
{
    private const float RunningDistance = 4;
    private const int WarpFrames = 5;

    private Vector3 AutoGoPos;
    private int AutoGoDirectionArrived;
    private bool AutoGoAllowRun = true;

    /// <summary>Where the last frame of a scripted walk set out from along x, and how far it meant to go.</summary>
    private (float X, float Stride) lastScriptedStep;
    private readonly NavPath wayRound = new();

    /// <summary>Walks or runs to the middle of the path at a progression, and then faces <paramref name="direction"/>.</summary>
    public void etat_autogo(int progress, int direction, bool allowrun)
    {
        HandOverToScript(direction);
        AutoGoPos = AcrossPath(progress, 0.5f);
        AutoGoAllowRun = allowrun;
        lastScriptedStep = (float.NaN, 0);
        choose_right_autogo();
        setLookDirection(AutoGoPos.X >= pos.X ? 1 : -1);
    }

    public void choose_right_autogo()
    {
        bool runs = AutoGoAllowRun && Math.Abs(AutoGoPos.X - pos.X) > RunningDistance;
        if (runs && CurrentStateHeros != StateHeros.ETAT_auto_go_run)
        {
            etat_run();
            SetState(StateHeros.ETAT_auto_go_run);
        }
        else if (!runs && CurrentStateHeros != StateHeros.ETAT_auto_go_walk)
        {
            etat_walk();
            SetState(StateHeros.ETAT_auto_go_walk);
        }
    }

    public void etat_autogo_arrived()
    {
        etat_idle(IdleFade);
        SetState(StateHeros.ETAT_auto_go_arrived);
    }

    /// <summary>Slides within a few frames to a point across the path: zone 0 is its far edge, 1 its near edge.</summary>
    public void etat_autogo_warp(int progress, float zone, int direction) => BeginWarp(AcrossPath(progress, zone), direction);

    /// <summary>Stops him where he stands.</summary>
    public void etat_autogo_warp() => BeginWarp(pos, LookDirection);

    private static Vector3 AcrossPath(int progression, float zone)
    {
        GameScript.TheLevelScript.GetCachedSplinesPoints(progression, out Vector3 farEdge, out Vector3 nearEdge);
        return Vector3.Mix(farEdge, nearEdge, zone);
    }

    private void HandOverToScript(int finalDirection)
    {
        DropCarried();
        LookAway();
        AutoGoDirectionArrived = finalDirection;
    }

    private void RunScriptedWalk()
    {
        StayOutOfTheFight();
        float stride = RootMotionAmplitude;
        if ((AutoGoPos.X - pos.X) * LookDirection < stride)
        {
            etat_autogo_arrived();
        }
        else
        {
            choose_right_autogo();
        }

        // Something that stands in his way, such as a mast, holds him back, and the pull cannot drag him through what the mesh
        // leaves out. He then heads in depth for the first corner of the way round it.
        bool isHeldUp = (pos.X - lastScriptedStep.X) * LookDirection < lastScriptedStep.Stride * 0.5f;
        float towardZ = isHeldUp ? WayRoundZ() : AutoGoPos.Z;
        lastScriptedStep = (pos.X, stride);
        PlanPull(stride * LookDirection, dt * (towardZ - pos.Z), goesRound: isHeldUp);
    }

    private float WayRoundZ() =>
        TheAgent.FindPath(AutoGoPos, wayRound) && wayRound.Corners.Count > 2 ? wayRound.Corners[1].Z : AutoGoPos.Z;

    private void PlanPull(float x, float z, bool goesRound = false) =>
        plan = new PlannedStep { X = x, Depth = Vector3.Forward * z, IsPulled = true, GoesRound = goesRound };

    private void RunArrived()
    {
        searchBestTarget(minx);
        setLookDirection(AutoGoDirectionArrived < 1 ? -1 : 1);
        if (!UIScript.cinemaMode)
        {
            etat_idle(IdleFade);
        }
    }

    private void BeginWarp(Vector3 destination, int direction)
    {
        HandOverToScript(direction);
        AutoGoPos = destination;
        etat_idle(IdleFade);
        SetState(StateHeros.ETAT_auto_go_warp);
    }

    private void RunWarp()
    {
        StayOutOfTheFight();
        PlanPull(AutoGoPos.X - pos.X, AutoGoPos.Z - pos.Z);
        if (Cpt1++ == WarpFrames)
        {
            etat_autogo_arrived();
        }
    }
}
