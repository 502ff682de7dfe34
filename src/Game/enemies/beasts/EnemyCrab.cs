/*
 * Adds an arrival inside an egg and a roar to the shared beast behaviour. Hatch runs the arrival
 * in three phases kept in Cpt1: Surface lifts crab and egg out of the ground, Shake rattles the
 * egg and then swaps it for the crab, and the last phase waits for the hatching clip before the
 * agent takes over. The crab is present but hidden until the swap. The egg is borrowed and may be
 * null, so code that uses TheEgg has to allow for that; the phases run on without it.
 */
namespace Morvane.Game;

/// <summary>A giant crab, which hatches from an egg that pushes up through the sand.</summary>
public sealed class EnemyCrab : BeastEnemy
{
    public const string ANIME_attack1 = "Bite";
    public const string ANIME_roar = "Roar";
    public const string ANIME_hitback = "HitBack";
    public const string ANIME_hitfront1 = "HitFront";
    public const string ANIME_hitfront2 = "HitLeft";
    public const string ANIME_hitfront3 = "HitRight";
    public const string ANIME_ejectdead = "EjectDead";
    public const string ANIME_break_egg = "Hatch";
    public const string ANIME_inside_egg = "UnHatch";

    private const float RoarPeriod = 10;
    private const int Surfacing = 0;
    private const int Shaking = 1;
    private const int Hatched = 2;

    private static readonly string[] FrontFlinches = [ANIME_hitfront1, ANIME_hitfront2, ANIME_hitfront3];

    /// <summary>Its egg until that breaks; null all along when the pool had none to spare.</summary>
    public CrabEggScript? TheEgg { get; private set; }

    public void etat_arrive_underground()
    {
        EnterArrival(StateEnemy.ETAT_arrive_underground);
        SetAgentPriority(HardToPush);
        play_Anime_directe(ANIME_inside_egg, 0.12f, 0.13f);
        TheAgent.Warp(pos);
        BreakGround();
        Bury(1);
        TakeEgg();
        // Hidden until Shake shows it, and for just as long when there was no egg to take.
        cs.SetVisible(false);
    }

    public void etat_move_roar()
    {
        Enter(StateEnemy.ETAT_move_buff_roar);
        play_Anime(ANIME_roar, 0.9f, 1.1f, 0.25f);
        GlisseX = 0;
        E_sound.PlayBuff(pos, 1, 0);
    }

    public override void etat_attack_attack1(float extraGlisse)
    {
        Lunge(ANIME_attack1, rate: 3.5f, extraGlisse);
        E_sound.PlayAttack(0, pos, 0.8f);
    }

    public override void etat_jump(bool onscreen, Vector3 destination)
    {
        TakeOff(onscreen, destination, mostLift: 5);
        play_Anime(ANIME_jump, 0.7f, 0.8f, 0.25f);
        E_sound.PlayAttack(0, pos, 0.8f);
    }

    protected override bool StartArrival(EnemyArrive arriveMode)
    {
        if (arriveMode != EnemyArrive.UnderGround)
        {
            return false;
        }

        etat_arrive_underground();
        return true;
    }

    protected override void RunState()
    {
        switch (CurrentState)
        {
            case StateEnemy.ETAT_arrive_underground:
                Hatch();
                break;
            case StateEnemy.ETAT_move_buff_roar:
                Taunt(0.3f);
                break;
            default:
                base.RunState();
                break;
        }
    }

    protected override void ShowOff()
    {
        // FeelsLikeShowingOff stands first, so it is asked even while canRoar is false.
        if (FeelsLikeShowingOff(RoarPeriod) && canRoar)
        {
            etat_move_roar();
        }
    }

    protected override string ChooseFlinch(bool fromBehind) =>
        fromBehind ? ANIME_hitback : FrontFlinches[Rng.Range(0, FrontFlinches.Length)];

    protected override void PlayDeathFall() => play_Anime(ANIME_ejectdead, 0.8f, 1, 0.2f);

    private static void DrawEggShadow(Vector3 egg, float strength)
    {
        // The shadow lies on the ground found near the egg, or at the egg's own height when none
        // is found.
        float ground = NavMesh.Sample(egg, out NavHit hit, 1) ? hit.Position.Y : egg.Y;
        GroundShadow.Draw(egg.WithY(ground), 0.5f, 0.45f * strength, ShadowDepth);
    }

    private void TakeEgg()
    {
        TheEgg = GameScript.GetCrabEgg()?.Require<CrabEggScript>();
        if (TheEgg is not null)
        {
            TheEgg.Node.Active = true;
            TheEgg.SetNormal();
            TheEgg.Node.Position = pos;
            TheEgg.Node.Rotation = Quaternion.Euler(0, Rng.Range(0, 360), 0);
        }
    }

    private void Hatch()
    {
        StayOutOfReach();
        SearchNearby();
        switch (Cpt1)
        {
            case Surfacing:
                Surface();
                break;
            case Shaking:
                Shake();
                break;
            case Hatched:
                DrawEggShadow(pos, 1);
                // The crab stays out of reach until 80% of the clip has played, and only then does
                // its agent start.
                if (ClipReached(0.8f))
                {
                    ActivateTheMoveAgent(1);
                    BackToIdle(0.5f);
                }

                break;
        }
    }

    private void Surface()
    {
        bool surfaced = Rise(0.4f);
        TheEgg?.Node.Position = pos;
        if (surfaced)
        {
            FaceAsSpawned();
            Cpt1 = Shaking;
        }
        else
        {
            GlobalSound.AmbianceGroundTerre_add(pos);
            // The shadow strengthens as Cpt1F shrinks: at 0.75 it has a quarter of its full
            // strength.
            DrawEggShadow(pos, 1 - Cpt1F);
        }
    }

    private void Shake()
    {
        // Bit 4 of the counter flips every 4 ticks: 0 to 3 push the egg 0.05 to the right, 4 to 7
        // to the left, about 7.5 shakes a second. pos itself is left alone, so only the egg
        // shakes.
        Vector3 egg = pos + Vector3.Right * ((GameController.VblCounter60hz & 4) == 0 ? 0.05f : -0.05f);
        TheEgg?.Node.Position = egg;
        // Cpt1F, which set the shadow's strength in Surface, now serves as the clock of the
        // shaking, which ends once it passes 1.
        Cpt1F += frame.Dt;
        if (Cpt1F <= 1)
        {
            DrawEggShadow(egg, 1);
            return;
        }

        Cpt1 = Hatched;
        E_sound.PlayCustom(pos, 1, 1, EnemySoundCrab.EggCrack);
        play_Anime_directe(ANIME_break_egg, 0.7f, 0.8f);
        cs.SetVisible(true);
        TheEgg?.SetBreak();
        // Let go once broken: the egg plays out its clip, blinks and deactivates itself, and this
        // crab must not move it afterwards.
        TheEgg = null;
    }
}
