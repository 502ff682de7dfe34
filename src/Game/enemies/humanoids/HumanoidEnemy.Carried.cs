/*
 * Holds the enemy in the hero's hands and then flies it to the ground. etat_carried stores the
 * pose relative to the hands, and FollowHerosHands rebuilds the pose from it on each frame until
 * Slot.Command goes past Taken. etat_thrown then plans the curve once, and BeThrown or BeDropped
 * follows it through Fly. Cpt1 tells Flying from Down. PlanFlight must have run before Fly, which
 * reads Trajectory, TrajectoryPos and TrajectorySpeed.
 */
namespace Morvane.Game;

// In the hero's hands, and out of them. The two talk only through the enemy's target slot.
public abstract partial class HumanoidEnemy
{
    public const string ANIME_carried = "Carried";

    /// <summary>
    /// TrajectorySpeed is 1 / length, so a flight of length 3 advances by 6 / 3 = 2 whole curves a
    /// second and would take half a second.
    /// </summary>
    private const float FlightSpeed = 6;
    private const int LandingScore = 25;

    /// <summary>The share of its flight for which the body is held on the curve; gravity does the rest.</summary>
    private const float GuidedShare = 0.7f;

    private const int Flying = 0;
    private const int Down = 1;

    /// <summary>The flight's inner knots: how far along, and how high for each metre of its length.</summary>
    private static readonly (float Along, float Lift)[] FlightKnots = [(0.1f, 0.03f), (0.3f, 0.06f), (0.5f, 0.03f)];

    public void etat_carried()
    {
        EnterHerosHands(StateEnemy.ETAT_carried);
        play_Anime(ANIME_carried, 1, 1, 0.5f);

        OrienteEnemieDirection(-Facing.Of(Slot.RotCarry));
        rot = LookDirectionRot;
        Quaternion toHands = Slot.RotCarry.Inverted;
        // Undoes RotCarry, so that pivot + RotCarry * OffsetCarry gives back the present pos.
        // Without it the body would jump at the first carried frame. OriginalRotationCarry does
        // the same for the rotation.
        OffsetCarry = toHands * (pos - Slot.PivotHandCarry);
        RotateCarry = Quaternion.Identity;
        OriginalRotationCarry = LookDirectionRot * toHands;
        StatScript.AddTotalEnemyGrab();
    }

    /// <param name="evade">The hero only lost his hold: it lands on its feet and hurts nobody.</param>
    public void etat_thrown(bool evade)
    {
        EnterHerosHands(evade ? StateEnemy.ETAT_thrown_evade : StateEnemy.ETAT_thrown);
        PlanFlight();
        Cpt1 = Flying;
        if (evade)
        {
            play_Anime(ANIME_jump, 1, 1, 0.25f);
            return;
        }

        play_Anime(ANIME_ejectfront2, 0.7f, 0.7f, 0.5f);
        StartBodyVolume();
        E_sound.PlayEject(pos, 1, 1);
    }

    /// <summary>A ray from the very edge of the mesh would be blocked at once. Three nudges get a point out of a corner too.</summary>
    private static Vector3 NudgeOffEdges(Vector3 point)
    {
        const float Clearance = 0.01f;
        Vector3 nudge = Vector3.Zero;
        for (int i = 0; i < 3; i++)
        {
            // Each pass tests the point already moved by the earlier ones. An edge at 0.004 pushes
            // it 0.006 further along the normal.
            if (NavMesh.FindClosestEdge(point + nudge, out NavHit edge) && edge.Distance < Clearance)
            {
                nudge += edge.Normal * (Clearance - edge.Distance);
            }
        }

        return nudge;
    }

    private void EnterHerosHands(StateEnemy state)
    {
        Enter(state);
        LeaveCrowd();
        StayOutOfReach();
        GlisseX = 0;
    }

    private void FollowHerosHands()
    {
        BeHelpless();
        Gravity = 0;
        // A frame of 0.02 seconds closes 16% of the gap; from 0.125 seconds on, the clamp makes it
        // land on the target and not past it.
        float settle = Maths.Clamp01(frame.Dt * 8);
        OffsetCarry = Vector3.Mix(OffsetCarry, DestOffsetCarry, settle);
        RotateCarry = Quaternion.Lerp(RotateCarry, Quaternion.Euler(DestRotateCarry), settle);

        pos = Slot.PivotHandCarry + Slot.RotCarry * OffsetCarry;
        TheAgent.Warp(pos.WithY(Slot.AgentBaseSol.Y));
        rot = LookDirectionRot = OriginalRotationCarry * Slot.RotCarry * RotateCarry;
        LookDirection = Facing.Of(rot);
        // Relies on the order of CarryCommand: what lies above Taken ends the carry, and what lies
        // above ThrownLeft means a lost hold, not a throw.
        if (Slot.Command > CarryCommand.Taken)
        {
            etat_thrown(Slot.Command > CarryCommand.ThrownLeft);
        }
    }

    private void PlanFlight()
    {
        Vector3 nudge = NudgeOffEdges(Slot.AgentBaseSol);
        BaseSol = Slot.AgentBaseSol + nudge;
        Vector3 wanted = Slot.TargetDrop + nudge;
        Vector3 end = NavMesh.Raycast(BaseSol, wanted, out NavHit wall) ? wall.Position : wanted;
        // The floor of 0.1 keeps 1 / length finite when the end lies straight below.
        float length = Math.Max(Math.Abs(pos.X - end.X), 0.1f);

        Trajectory.Clear();
        Trajectory.Add(pos);
        foreach ((float along, float lift) in FlightKnots)
        {
            // Heights are counted from the start, not from the sloping line: a flight of 4 is 0.24
            // above pos.Y at 30% of the way.
            Trajectory.Add(Vector3.Lerp(pos, end, along).WithY(pos.Y + lift * length));
        }

        Trajectory.Add(end);
        TrajectoryPos = 0;
        TrajectorySpeed = 1 / length;
        JumpVelocity = new Vector3(length * -LookDirection, 0, 0);
    }

    /// <summary>Follows the curve along x. True while it also holds the body up.</summary>
    private bool Fly()
    {
        float fromX = Trajectory.Position(TrajectoryPos).X;
        TrajectoryPos += TrajectorySpeed * FlightSpeed * frame.Dt;
        Vector3 point = Trajectory.Position(TrajectoryPos);
        frame.Move.X = frame.Dt > 0 ? (point.X - fromX) / frame.Dt : 0;
        if (TrajectoryPos > GuidedShare)
        {
            SetAgentPriority(HardToPush);
            return false;
        }

        Gravity = 0;
        pos.Y = point.Y;
        return true;
    }

    private void BeThrown()
    {
        BeHelpless();
        if (Cpt1 == Flying)
        {
            Fly();
            if (HasLanded)
            {
                Cpt1 = Down;
                Crash(GroundDust.ThrownBody);
                TakeLandingDamage();
            }
        }
        else if (IsAtRest)
        {
            EndFall();
        }
    }

    private void TakeLandingDamage()
    {
        if (TrajectoryVS is null)
        {
            return;
        }

        StopBodyVolume();
        Life = Math.Max(Life - ThrowBodyDamage, 0);
        CreditHero(LandingScore);
        if (Life > 0)
        {
            Flash();
            ShowWound(pos, TypeImpact.All);
            return;
        }

        DropItems();
        E_sound.PlayDeath(pos, 1, 1);
        // Without parts to burst into, it stays in the thrown state with no life left, and EndFall
        // sends it to etat_mort once it is at rest.
        if (ExplodeParts is not null)
        {
            etat_mort_explode();
            frame.Move = Vector3.Zero;
        }
    }

    private void BeDropped()
    {
        BeHelpless();
        // Fly has to come first in the test, as it moves the body. Cpt1 lets the pull of -3 be set
        // only once, on the first frame past GuidedShare.
        if (!Fly() && Cpt1 == Flying)
        {
            Cpt1 = Down;
            Gravity = -3;
        }

        if (HasLanded)
        {
            Crash(GroundDust.Body);
            etat_move_idle(0.25f);
            frame.Move = Vector3.Zero;
            StartSlide(2 * JumpVelocity.X, LandingFriction);
        }
    }
}
