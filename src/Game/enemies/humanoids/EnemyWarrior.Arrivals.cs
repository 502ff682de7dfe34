/*
 * Brings a warrior in on horseback, with a rock, out of a tomb or from a rank of soldiers.
 * OwnArrival turns the spawn mode into an entry method, or null when the mode is not one of his.
 * The entry sets the state and takes any horse or rock from GameScript, and RunOwnArrival then
 * runs the matching step each frame, passing states it does not know to RunAmbush. The rider ends
 * in etat_jump; the others end in BackToIdle.
 */
namespace Morvane.Game;

// The arrivals that only warriors know, and those of them that end on foot.
public sealed partial class EnemyWarrior
{
    public const string ANIME_a_cheval = "ACheval";
    public const string ANIME_walk_carry = "Walk_CarryRM";
    public const string ANIME_throw_carry = "ThrowCarry";
    public const string ANIME_mummy_sleeping = ANIME_sit_ground;

    private const float TombShade = 0.4f;
    private const float RockRange = 4;
    /// <summary>
    /// Follows Waiting (0) and Stirring (1) in Cpt1. It equals JumpingDown, which does no harm
    /// because these numbers are read per state.
    /// </summary>
    private const int RockThrown = 2;

    /// <summary>
    /// Read from the hand bones at each call, so whatever is placed here follows the clip.
    /// </summary>
    private Vector3 BetweenHands => (Rhand.Position + Lhand.Position) * 0.5f;

    /// <summary>Charges in on horseback; with no horse to spare, jumps in.</summary>
    public void etat_arrive_acheval()
    {
        TheChevalScript = GameScript.GetCheval();
        if (TheChevalScript is null)
        {
            etat_arrive_jump();
            return;
        }

        EnterArrivalOnMesh(StateEnemy.ETAT_arrive_acheval);
        // Has to come after the entry, because Enter puts the priority back to its usual value.
        SetAgentPriority(-30);
        FaceAsSpawned();
        play_Anime(ANIME_a_cheval, 0.9f, 1, 1);

        // How near the middle of the screen he jumps off.
        Cpt1F = Rng.Range(1f, 4f);

        // One attack number is tied to his own attack memory and handed to the horse, so the
        // charge is known to both under the same number.
        int charge = GameScript.NextAttackNumber();
        DamageNumberManager.Add(charge, OwnAttackMemory);
        TheChevalScript.AddScene(pos, LookDirectionRot, charge);
    }

    public void etat_arrive_carry_obj()
    {
        EnterArrivalOnMesh(StateEnemy.ETAT_arrive_carry_obj);
        FaceAsSpawned();
        play_Anime_directe(ANIME_walk_carry, 0.9f, 1);
        // With no rock to be had he still walks in and plays the throw; CarryObjScript is then
        // null and ThrowCarry returns at once.
        if (GameScript.GetRock5() is { } rock)
        {
            rock.Active = true;
            CarryObjScript = rock.Require<FracturedScript>();
            CarryObjScript.Carry(BetweenHands, rot, BaseSol);
        }
    }

    public void etat_arrive_mummy_sleeping()
    {
        EnterArrivalOffMesh(StateEnemy.ETAT_mummy_sleeping);
        play_Anime_directe(ANIME_mummy_sleeping, 1, 1);
        // WaitInTomb hands the same shade to WalkIntoLight, so the brightening starts from the
        // darkness set here without a jump.
        Shade(TombShade);
    }

    public void etat_arrive_standing_army()
    {
        EnterArrivalOnMesh(StateEnemy.ETAT_arrive_standing_army);
        play_Anime(LocomotionClip, 0.2f, 0.4f, 0.25f);
    }

    protected override Action? OwnArrival(EnemyArrive arriveMode) => arriveMode switch
    {
        EnemyArrive.UnderGround_Jump_Direct => etat_arrive_underground_jump_direct,
        EnemyArrive.Water_Jump_Direct => etat_arrive_water_jump_direct,
        EnemyArrive.Jump_Direct_Side => etat_arrive_jump_direct_side,
        EnemyArrive.Jump_Direct_Front_Rear => etat_arrive_jump_direct_front_rear,
        EnemyArrive.Climb_Mat => etat_arrive_climb_mat,
        EnemyArrive.GrimpeAndJump => etat_arrive_grimpe_and_jump,
        EnemyArrive.AChevalLeft or EnemyArrive.AChevalRight => etat_arrive_acheval,
        EnemyArrive.CarryObjLeft or EnemyArrive.CarryObjRight => etat_arrive_carry_obj,
        EnemyArrive.MummySleeping => etat_arrive_mummy_sleeping,
        EnemyArrive.StandingArmy => etat_arrive_standing_army,
        _ => null,
    };

    /// <summary>False when the state is none of the warrior's own arrivals.</summary>
    private bool RunOwnArrival()
    {
        switch (CurrentState)
        {
            case StateEnemy.ETAT_arrive_acheval:
                Ride();
                return true;
            case StateEnemy.ETAT_arrive_carry_obj:
                BringRock();
                return true;
            case StateEnemy.ETAT_mummy_sleeping:
                WaitInTomb();
                return true;
            case StateEnemy.ETAT_arrive_standing_army:
                StandInRank();
                return true;
            default:
                return RunAmbush();
        }
    }

    private void Ride()
    {
        WatchFromArrival();
        CanBeTarget = true;
        // A rider without a horse is taken out of the scene through frame.Remove, which RunLogic
        // passes on to its caller.
        if (TheChevalScript is not { } horse)
        {
            frame.Remove = true;
            return;
        }

        // He is pinned to the seat each frame. The agent is warped along with him, and gravity is
        // off so that he does not drop from the saddle.
        pos = horse.Seat.Position;
        TheAgent.Warp(pos);
        Gravity = 0;
        // Cpt1F holds the distance drawn on entry here, not a time, so this state must not call
        // CountSeenTime. With 2.5 drawn and the camera at X 100, he jumps once he is between 97.5
        // and 102.5.
        if (Math.Abs(pos.X - GameController.TheCamera.Position.X) < Cpt1F)
        {
            Vector3 hero = herosT.Position;
            // He lands halfway to the hero, at the hero's height.
            etat_jump(true, Vector3.Lerp(pos, hero, 0.5f).WithY(hero.Y));
            horse.etat_jump();
        }
        else
        {
            frame.Remove = !posOnScreen(pos, RadiusBodyCollider, -60, LookDirection) || horse.CurrentState == StateCheval.ETAT_out;
        }
    }

    private void BringRock()
    {
        WatchFromArrival();
        CapViewWeight(0.2f);
        // The rock is moved to the hands each frame until ThrowCarry clears CarryObjScript; after
        // that the call does nothing.
        CarryObjScript?.SetPosRot(BetweenHands, rot, BaseSol);
        switch (Cpt1)
        {
            case Waiting:
                // The walk drifts in Z in proportion to the Z distance to the hero: root motion of
                // 0.05 and a distance of 3 give 0.015.
                frame.Move = new Vector3(RootMotionVector.X, 0, Math.Abs(RootMotionVector.X) * DistanceHeros.Z * 0.1f);
                if (posOnScreenMIN(pos, 2 * RadiusBodyCollider, 0, 0))
                {
                    Cpt1 = Stirring;
                    play_Anime(ANIME_throw_carry, 0.9f, 1, 0.25f);
                }

                break;
            // Until the clip gets this far no case matches and he stays in place, since each frame
            // starts from a fresh LogicFrame whose Move is zero.
            case Stirring when ClipReached(0.4f):
                Cpt1 = RockThrown;
                ThrowCarry(RockRange, false);
                Recoil();
                E_sound.PlayAttack(0, pos, 0.8f);
                break;
            case RockThrown when ClipReached(0.8f):
                BackToIdle(0.5f);
                break;
        }
    }

    private void WaitInTomb()
    {
        BeHelpless();
        CanBlockGo = false;
        CountSeenTime(RadiusBodyCollider);
        if (!HasNoticedHero(3))
        {
            return;
        }

        if (Cpt1 == Waiting)
        {
            Stir(ANIME_exit_tent);
            E_sound.PlayBuff(pos, 1, 0);
        }
        else
        {
            // The wait above switched blocking off; it is switched on again once he is walking
            // out.
            CanBlockGo = true;
            // Shade is 0.4 + (clip time - 0.35): 0.4 at the threshold, 0.8 at 0.75, and full from
            // 0.95.
            WalkIntoLight(stride: 1, TombShade, brightening: 1);
        }
    }

    // The whole army moves as soon as one soldier does.
    private void StandInRank()
    {
        if (!WaitInPlainSight())
        {
            // Leaving the screen restarts the count, so the 2 seconds must be unbroken.
            Cpt1F = 0;
        }

        // Unlike HasNoticedHero, this asks for both the time and a hero nearer than 2. The flag is
        // shared, so the first soldier to meet the test releases the rest on their own next step.
        if (Level6CastleScript.MoveArmy || (Cpt1F > NoticeTime && DistanceHeros.Length() < 2))
        {
            Level6CastleScript.MoveArmy = true;

            // It already plays the locomotion blend, but at a crawl.
            currentAnime = "";
            BackToIdle(0.3f);
        }
    }
}
