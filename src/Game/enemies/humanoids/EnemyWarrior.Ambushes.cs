/*
 * Runs the arrivals that end in a leap onto walkable ground. An entry method takes the body off
 * the mesh, and RunAmbush then calls the matching step once a frame. While Cpt1 is Waiting the
 * step rises, climbs or picks a landing place; StartArc then lays the curve and sets Cpt1 to
 * Stirring. From there FlyToStand or FlyToSkid moves him along it until he lands, back on the
 * mesh, in idle or in a skid. Each step calls WatchOutOfReach first, so he is neither a target nor
 * an aggressor until he is down.
 */
namespace Morvane.Game;

// The arrivals in which a warrior leaps in from out of sight: from the earth, the sea, a mast or a ledge.
public sealed partial class EnemyWarrior
{
    public const string ANIME_climb_mat = "Climb_Mat";
    public const string ANIME_grimpe = "Grimpe";

    private const float QuickLeap = 1.25f;

    /// <summary>How far above the mast the climber is parked while his clip settles.</summary>
    private const float OutOfSight = 1000;

    /// <summary>The world height at which the climber lets go of the mast.</summary>
    private const float MastLeapHeight = 24;

    public void etat_arrive_underground_jump_direct() => EnterArrivalFromBelow(StateEnemy.ETAT_arrive_underground_jump_direct);

    public void etat_arrive_water_jump_direct() => EnterArrivalFromBelow(StateEnemy.ETAT_arrive_water_jump_direct);

    public void etat_arrive_jump_direct_side() => EnterArrivalFromBelow(StateEnemy.ETAT_arrive_jump_direct_side);

    public void etat_arrive_jump_direct_front_rear()
    {
        EnterArrivalOffMesh(StateEnemy.ETAT_arrive_jump_direct_front_rear);
        PlayLocomotion(fade: 0.25f);
    }

    public void etat_arrive_climb_mat()
    {
        EnterArrivalOffMesh(StateEnemy.ETAT_arrive_climb_mat);
        play_Anime_directe_With_StartTime(ANIME_climb_mat, 0.5f, 0.51f, 0.9f);
        // ClimbDownMast subtracts the same constant after half a second, so the two must stay
        // paired or he ends at the wrong height.
        pos.Y += OutOfSight;
    }

    public void etat_arrive_grimpe_and_jump()
    {
        EnterArrivalOffMesh(StateEnemy.ETAT_arrive_grimpeandjump);
        play_Anime_directe(ANIME_grimpe, 1, 1);
    }

    /// <summary>False when the state is no ambush.</summary>
    private bool RunAmbush()
    {
        switch (CurrentState)
        {
            case StateEnemy.ETAT_arrive_underground_jump_direct:
                BurstFromEarth();
                break;
            case StateEnemy.ETAT_arrive_water_jump_direct:
                BurstFromWater();
                break;
            case StateEnemy.ETAT_arrive_jump_direct_front_rear:
                LeapFromRoadside();
                break;
            case StateEnemy.ETAT_arrive_jump_direct_side:
                LeapAboard();
                break;
            case StateEnemy.ETAT_arrive_climb_mat:
                ClimbDownMast();
                break;
            case StateEnemy.ETAT_arrive_grimpeandjump:
                ClimbOverLedge();
                break;
            default:
                return false;
        }

        return true;
    }

    private void BurstFromEarth()
    {
        WatchOutOfReach();
        // StartArc sets Cpt1 to Stirring, so the flight takes over on the next frame and the rise
        // is not run again.
        if (Cpt1 != Waiting)
        {
            FlyToStand(rate: 1);
            return;
        }

        GlobalSound.AmbianceGroundTerre_add(pos);
        if (Rise(speed: 8))
        {
            StartArc(HerosLane);
            E_sound.PlayDeath(pos, 1, 1);
            ExplodeParts?.ThrowDebris(2, BaseSol, BoneDebris.Tint, BoneDebris.Start, true);
        }
    }

    private void BurstFromWater()
    {
        WatchOutOfReach();
        if (Cpt1 != Waiting)
        {
            FlyToStand(QuickLeap);
            return;
        }

        bool surfaced = Rise(speed: 8);
        // Cpt2 marks the splash as done, so it comes once, on a waiting frame with Cpt1F still
        // below 1.5.
        if (Cpt2 == 0 && Cpt1F < 1.5f)
        {
            Cpt2 = 1;
            Vector3 splash = pos + Vector3.Up * 2;
            GameScript.Insert_WaterSplash(splash, 1);
            GlobalSound.PlaySplahWater(splash, 1, Rng.Range(0.9f, 1f));
        }

        if (surfaced)
        {
            StartArc(HerosLane);
        }
    }

    /// <summary>
    /// He has nothing to rise from, so the first waiting frame already picks the landing place and
    /// starts the arc.
    /// </summary>
    private void LeapFromRoadside()
    {
        WatchOutOfReach();
        if (Cpt1 != Waiting)
        {
            FlyToStand(QuickLeap);
            return;
        }

        GameScript.TheLevelScript.GetCachedSplinesPoints(pos, out Vector3 farEdge, out Vector3 nearEdge);
        Vector3 end = HerosLane;
        // Inside the road edges he lands in the hero's lane. From outside he lands halfway between
        // that lane and the edge he stands beyond: with the hero at Z 1, the far edge at 5 and
        // himself at 8, he lands at Z 3.
        if (pos.Z >= farEdge.Z || pos.Z <= nearEdge.Z)
        {
            end.Z = (end.Z + (pos.Z >= farEdge.Z ? farEdge.Z : nearEdge.Z)) * 0.5f;
        }

        StartArc(end);
        Shout();
    }

    private void LeapAboard()
    {
        WatchOutOfReach();
        if (Cpt1 != Waiting)
        {
            FlyToSkid(rate: 1);
        }
        else if (Rise(speed: 5))
        {
            // He keeps his own Z and lands at the hero's X and height, where HerosLane would keep
            // his X and take the hero's Z.
            StartArc(herosT.Position.WithZ(pos.Z));
            ShoutBoarding();
        }
    }

    private void ClimbDownMast()
    {
        WatchOutOfReach();
        if (Cpt1 != Waiting)
        {
            FlyToSkid(QuickLeap);
            return;
        }

        // Without this he would fall off the mast while he waits and climbs, since no arc is
        // holding him up yet.
        Gravity = 0;
        // Cpt2 splits the wait in two: 0 while he is parked high above, 1 once he has been brought
        // back and climbs.
        if (Cpt2 == 0)
        {
            Cpt1F += frame.Dt;
            if (Cpt1F >= 0.5f)
            {
                Cpt2 = 1;
                pos.Y -= OutOfSight;
            }
        }
        else if (Pelvis.Position.Y < MastLeapHeight)
        {
            // The height is read from the pelvis bone, as the clip moves the bones while this step
            // leaves pos alone. He lands at least 3 to the +X side of the mast, level with the
            // hero.
            StartArc(new Vector3(pos.X + Rng.Range(3, 5), herosT.Position.Y, pos.Z + Rng.Range(-3, 3)));
            ShoutBoarding();
        }
    }

    private void ClimbOverLedge()
    {
        WatchOutOfReach();
        CanBlockGo = false;
        if (Cpt1 != Waiting)
        {
            // With dragsShadow off, BaseSol does not follow the body through the air; FlyArc only
            // snaps it to walkable ground within 0.5 of where it is.
            FlyToStand(rate: 1, dragsShadow: false);
        }
        else if (ClipReached(0.4f))
        {
            StartArc(HerosLane, fade: 0.5f);
            Shout();
        }
    }

    private void FlyToStand(float rate, bool dragsShadow = true)
    {
        // An arc lasts 1 / rate seconds: 1 second at rate 1, and 0.8 at QuickLeap.
        if (FlyArc(rate, dragsShadow))
        {
            BackToIdle(0.25f);
        }
    }

    private void FlyToSkid(float rate)
    {
        if (FlyArc(rate))
        {
            etat_move_runStop(2.5f);
            idleTimer = 0;
        }
    }

    private void ShoutBoarding()
    {
        // One time in four he gives the buff cry, otherwise an attack cry.
        if (Rng.Value > 0.75f)
        {
            E_sound.PlayBuff(pos, 1, 0);
        }
        else
        {
            E_sound.PlayAttack(0, pos, 1);
        }
    }
}
