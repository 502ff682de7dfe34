namespace Morvane.Game;

// The pieces of an arrival. The level's script follows it, and cues it, through Cpt1.
public abstract partial class BossScript
{
    private const float LeapRate = 0.75f;
    private const float LeapHeight = 2;

    private LeapClip leapClip;

    private enum LeapClip
    {
        Crouch,
        Flight,
        Landing,
    }

    protected void EnterArrival(StateEnemy state, string clip, int facing, float blend)
    {
        Enter(state);
        play_Anime(clip, 0.9f, 1, 0.25f);
        GlisseX = 0;
        OrienteEnemieDirection(facing);
        Blender = BlenderD = blend;
        Bspeed = 0.5f;
        UIScript.InitBossBar(FaceIndex, Life, MaxLife, Name);
    }

    /// <summary>A blow would take it out of its arrival, and the cut-scene would wait for it for ever.</summary>
    protected void StayUntouchable() => CanBeTarget = false;

    /// <summary>Eyes the hero without turning to him.</summary>
    protected void WatchHero(int facing)
    {
        SearchWithinReach();
        OrienteEnemieDirection(facing);
    }

    /// <summary>Follows its clip towards -x and drifts into the mark's lane. True on the step that reaches the mark.</summary>
    protected bool WalkToMark()
    {
        frame.Move = new Vector3(RootMotionVector.X, 0, (AutoGoPos.Z - pos.Z) * 0.1f);
        return Math.Abs(RootMotionVector.X) > pos.X - AutoGoPos.X;
    }

    protected void FightOnceTalkEnds()
    {
        if (!UIScript.cinemaMode)
        {
            etat_move_idle(0.25f);
        }
    }

    protected void StartLeapDown(Vector3 landing)
    {
        Trajectory.Clear();
        Trajectory.Add(pos);
        Trajectory.Add(Vector3.Lerp(pos, landing, 0.5f).WithY(pos.Y + LeapHeight));
        Trajectory.Add(landing);
        TrajectoryPos = 0;
        leapClip = LeapClip.Crouch;
        play_Anime(ANIME_jumpStart, 0.8f, 0.81f, 0.2f);
        E_sound.PlayJump(pos, 1);
    }

    /// <summary>Flies along the arc, over ground at the given height. True once it has landed and joined the navigation mesh.</summary>
    protected bool LeapDown(float groundHeight, float crouchEnd, float flightSpeed, float flightFade)
    {
        TrajectoryPos = Math.Min(TrajectoryPos + LeapRate * frame.Dt, 1);
        pos = Trajectory.Position(TrajectoryPos);
        Gravity = 0;
        BaseSol = pos.WithY(groundHeight);
        if (leapClip == LeapClip.Crouch && ClipReached(crouchEnd))
        {
            play_Anime(ANIME_jumpFly, flightSpeed, flightSpeed + 0.01f, flightFade);
            leapClip = LeapClip.Flight;
        }

        if (leapClip == LeapClip.Flight && TrajectoryPos >= 0.8f)
        {
            play_Anime(ANIME_jumpEnd, 0.9f, 0.91f, 0.2f);
            leapClip = LeapClip.Landing;
        }

        if (TrajectoryPos < 1)
        {
            return false;
        }

        EndLeapDown();
        return true;
    }

    private void EndLeapDown()
    {
        Stomp(CameraShock.Heavy, volume: 0.8f, GroundDust.BossCrash);
        play_Anime(LocomotionClip, 0.9f, 0.91f, 0.5f);
        Cpt1F = 0;
        Blender = BlenderD = BlendTree_idle;
        ActivateTheMoveAgent(1);
        if (NavMesh.Sample(BaseSol, out NavHit ground, 0.5f))
        {
            BaseSol = ground.Position;
        }
    }
}
