namespace Morvane.Game;

// Scripted moves that only shift his drawn position: onto the boat, away with it, and off the ship.
public sealed partial class HerosScript
{
    private const float JumpHeight = 2;
    private const float ShipLeapHeight = 4;
    private const float ShipLeapRate = 0.8f;
    private const float BeachRunLength = 8;

    // The steps of the exit from the ship. The camera and the level's script read them from Cpt1.
    private const int LeapingAshore = 0;
    private const int RunningUpBeach = 1;
    private const int DashingOff = 2;
    private const int Gone = 3;

    private readonly Spline Trajectory = new();
    private float TrajectoryPos;

    /// <summary>Jumps by <paramref name="offset"/> in one second.</summary>
    public void etat_autogo_jump(Vector3 offset, int direction) => BeginJump(StateHeros.ETAT_auto_go_jump, offset, direction, JumpHeight);

    /// <summary>Leaps from the ship by <paramref name="offset"/> and runs off until the level has faded out.</summary>
    public void etat_autogo_jump_and_go_level3(Vector3 offset, int direction)
    {
        BeginJump(StateHeros.ETAT_auto_go_jump_and_go_level3, offset, direction, ShipLeapHeight);
        FaceCamera();
    }

    /// <summary>Drifts away with the boat for as long as the level lasts.</summary>
    public void etat_level2_boat_qui_port()
    {
        HandOverToScript(LookDirection);
        SetState(StateHeros.ETAT_level2_boat_quit_port);
    }

    private void BeginJump(StateHeros state, Vector3 offset, int direction, float takeOffHeight)
    {
        HandOverToScript(direction);
        SetState(state);
        play_Anime_directe("Jump", 0);
        Trajectory.Clear();
        Trajectory.Add(Vector3.Zero);
        Trajectory.Add(offset * 0.25f + Vector3.Up * takeOffHeight);
        Trajectory.Add(offset * 0.75f + Vector3.Up * JumpHeight);
        Trajectory.Add(offset);
        TrajectoryPos = 0;
        Grunt(Effort.Leap, 0.8f);
    }

    /// <summary>Moves along the jump by a share of its length, and tells whether he has come down.</summary>
    private bool FliesToEnd(float share)
    {
        TrajectoryPos = Math.Min(TrajectoryPos + share, 1);
        ExtraOffsetPosition = Trajectory.Position(TrajectoryPos);
        return TrajectoryPos >= 1;
    }

    private void RunJump()
    {
        if (FliesToEnd(dt))
        {
            etat_autogo_arrived();
        }
    }

    private void RideBoat() => ExtraOffsetPosition += Vector3.Right * dt;

    private void RunShipExit()
    {
        switch (Cpt1)
        {
            case LeapingAshore when FliesToEnd(ShipLeapRate * dt):
                LandOnBeach();
                break;
            case RunningUpBeach:
                ExtraOffsetPosition += Vector3.Right * RootMotionAmplitude;
                Cpt1F += RootMotionAmplitude;
                Cpt1 = Cpt1F > BeachRunLength ? DashingOff : RunningUpBeach;
                break;
            case DashingOff when GameController.WantExit && GameController.FadeOpacity > 0.5f:
                play_Anime_directe("idle", 0);
                Cpt1 = Gone;
                break;
            case DashingOff:
                ExtraOffsetPosition += Vector3.Right * (4 * RootMotionAmplitude);
                break;
        }
    }

    private void LandOnBeach()
    {
        setLookDirection(1);
        play_Anime_directe("runRM", 0);
        Cpt1 = RunningUpBeach;
        GameScript.CameraChoc(CameraShock.Heavy);
        GlobalSound.PlayChocBoss(pos, 0.8f, 1);
    }
}
