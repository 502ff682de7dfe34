namespace Morvane.Game;

// The steps that arrivals are made of: waiting to be noticed, walking out of the dark, and leaping along an arc.
public abstract partial class HumanoidEnemy
{
    // The steps of an arrival, kept in Cpt1.
    protected const int Waiting = 0;
    protected const int Stirring = 1;
    protected const int JumpingDown = 2;

    /// <summary>Seconds on screen after which a waiting enemy notices the hero.</summary>
    protected const float NoticeTime = 2;

    private const float SeenMargin = 60;
    private const float DoorwayTime = 0.35f;

    /// <summary>Straight across the level from here, in the hero's lane.</summary>
    protected Vector3 HerosLane => herosT.Position.WithX(pos.X);

    /// <summary>Enters an arrival that starts on walkable ground.</summary>
    protected void EnterArrivalOnMesh(StateEnemy state)
    {
        ActivateTheMoveAgent(1);
        EnterArrival(state);
    }

    /// <summary>Enters an arrival that moves the body itself until it reaches walkable ground.</summary>
    protected void EnterArrivalOffMesh(StateEnemy state)
    {
        EnterArrival(state);
        LeaveCrowd();
    }

    protected void EnterArrivalFromBelow(StateEnemy state)
    {
        EnterArrivalOffMesh(state);
        PlayLocomotion(fade: 0.25f);
        Bury(2);
    }

    protected void WatchFromArrival()
    {
        CanBeAgressorRole = false;
        SearchNearby();
    }

    protected void WatchOutOfReach()
    {
        StayOutOfReach();
        SearchNearby();
    }

    /// <summary>A frame of waiting where it can be hit but does not hold the hero back. True when it is on screen.</summary>
    protected bool WaitInPlainSight()
    {
        WatchFromArrival();
        CanBlockGo = false;
        CanBeTarget = true;
        return CountSeenTime(2 * RadiusBodyCollider);
    }

    /// <summary>Adds the frame to <see cref="EnemyScript.Cpt1F"/> once the screen's right edge has passed it.</summary>
    protected bool CountSeenTime(float radius)
    {
        bool seen = posOnScreen(pos, radius, SeenMargin, 1);
        if (seen)
        {
            Cpt1F += frame.Dt;
        }

        return seen;
    }

    protected bool HasNoticedHero(float distance) => Cpt1F >= NoticeTime || DistanceHeros.Length() < distance;

    protected void Stir(string clip)
    {
        Cpt1 = Stirring;
        play_Anime(clip, 0.9f, 1, 1);
    }

    /// <summary>Follows the clip out of a doorway, brightening from the threshold on, and joins the fight at its end.</summary>
    protected void WalkIntoLight(float stride, float startShade, float brightening)
    {
        pos += RootMotionVector.WithY(0) * stride;
        BaseSol = pos;
        Gravity = 0;
        if (ClipReached(1))
        {
            Shade(1);
            ActivateTheMoveAgent(0);
            BackToIdle(0.25f);
            Gravity = 1;
        }
        else if (ClipReached(DoorwayTime))
        {
            Shade(Math.Min(startShade + (anime.NormalizedTime - DoorwayTime) * brightening, 1));
        }
    }

    protected void StartArc(Vector3 end, int nextStep = Stirring, float fade = 0.25f)
    {
        Trajectory.Clear();
        Trajectory.Add(pos);
        Trajectory.Add(Vector3.Lerp(pos, end, 0.25f).WithY(pos.Y + 1));
        Trajectory.Add(Vector3.Lerp(pos, end, 0.75f).WithY(pos.Y + 1));
        Trajectory.Add(end);
        TrajectoryPos = 0;
        play_Anime(ANIME_jump, 1, 1, fade);
        Cpt1 = nextStep;
    }

    /// <summary>Flies <paramref name="rate"/> arcs a second. True on the frame it lands, with the body back on the mesh.</summary>
    protected bool FlyArc(float rate, bool dragsShadow = true)
    {
        TrajectoryPos = Math.Min(TrajectoryPos + frame.Dt * rate, 1);
        pos = Trajectory.Position(TrajectoryPos);
        Gravity = 0;
        if (dragsShadow)
        {
            BaseSol = pos.WithY(BaseSol.Y);
        }

        if (NavMesh.Sample(BaseSol, out NavHit ground, 0.5f))
        {
            BaseSol = ground.Position;
        }

        if (TrajectoryPos < 1)
        {
            return false;
        }

        ActivateTheMoveAgent(1);
        grounded = false;
        FaceAsSpawned();
        Thud();
        return true;
    }
}
