/*
 * Adds a descent from above and a hiss to the shared beast behaviour. etat_arrive_spider fixes the
 * landing point in BaseSol and raises the body over it; Descend then derives the height from the
 * progress of the arrival clip, and Land hands over to the agent and the normal states. Cpt1 holds
 * the phase of the descent, while Cpt1F times the hiss. The descent sound is ended both on landing
 * and on disabling.
 */
namespace Morvane.Game;

/// <summary>A giant spider, which drops in on its thread.</summary>
public sealed class EnemySpider : BeastEnemy
{
    public const string ANIME_attack1 = "BiteRM";
    public const string ANIME_hitfront1 = "HitLeft";
    public const string ANIME_hitfront2 = "HitRight";
    public const string ANIME_ejectdead = "EjectDead";
    public const string ANIME_spider_arrive = "SpiderArrive";

    private const float DropHeight = 3;
    private const float HissPeriod = 20;
    private const int Hanging = 0;
    private const int AboutToLand = 1;

    protected override float MostKnockback => 30;
    protected override float GraveDepth => 1.5f;
    protected override bool IsAtRest => HasStoppedSliding && !anime.InTransition;

    public void etat_arrive_spider()
    {
        EnterArrival(StateEnemy.ETAT_arrive_spider);
        LeaveCrowd();
        play_Anime_directe(ANIME_spider_arrive, 0.8f, 0.9f);
        TheAgent.Warp(pos);
        BaseSol = pos;
        // Agent and ground are settled at the landing point before the body is raised; done after
        // the lift, both would start from 3 m too high.
        FindGround();
        pos.Y += DropHeight;
        E_sound.PlayCustom(pos, 1, 1, EnemySoundSpider.StartDescent);
    }

    /// <summary>Stops to hiss. It has no clip for that, and keeps its path.</summary>
    public void etat_move_roar()
    {
        Enter(StateEnemy.ETAT_move_buff_roar, TheMoveAgent.isPathMode);
        // Counted down by Hiss, since no clip can mark the end.
        Cpt1F = 1.5f;
        GlisseX = 0;
        E_sound.PlayBuff(pos, 1, 0);
    }

    public override void etat_attack_attack1(float extraGlisse)
    {
        Lunge(ANIME_attack1, rate: 1.5f, extraGlisse);
        E_sound.PlayAttack(0, pos, 0.8f);
    }

    public override void etat_jump(bool onscreen, Vector3 destination)
    {
        TakeOff(onscreen, destination, mostLift: 6);
        play_Anime(ANIME_jump, 1, 1, 0.25f);
        E_sound.PlayAttack(0, pos, 0.8f);
    }

    // The level may end while it still hangs, and its voice must go back to the pool.
    protected override void OnDisable() => EndDescentSound();

    protected override bool StartArrival(EnemyArrive arriveMode)
    {
        if (arriveMode != EnemyArrive.Spider_Arrive)
        {
            return false;
        }

        etat_arrive_spider();
        return true;
    }

    /// <summary>
    /// The clip sets the height during the descent, so no falling speed may build up that would be
    /// let loose on landing.
    /// </summary>
    protected override void AddGravity(float dt) =>
        Gravity = CurrentState == StateEnemy.ETAT_arrive_spider ? 0 : Gravity + gravityValue * dt;

    protected override void RunState()
    {
        switch (CurrentState)
        {
            case StateEnemy.ETAT_arrive_spider:
                Descend();
                break;
            case StateEnemy.ETAT_move_buff_roar:
                Hiss();
                break;
            default:
                base.RunState();
                break;
        }
    }

    protected override void ShowOff()
    {
        if (FeelsLikeShowingOff(HissPeriod) && canRoar)
        {
            etat_move_roar();
        }
    }

    protected override string ChooseFlinch(bool fromBehind) => Rng.Value > 0.5f ? ANIME_hitfront2 : ANIME_hitfront1;

    protected override void PlayDeathFall() => play_Anime(ANIME_ejectdead, 0.6f, 0.7f, 0.25f);

    private void Descend()
    {
        StayOutOfReach();
        SearchNearby();
        // During a transition the clip's time is not used yet, so the spider stays at full height.
        float progress = anime.InTransition ? 0 : anime.NormalizedTime;
        // Landing needs the AboutToLand phase first, so even a clip that skips from 0.6 to 0.95 in
        // one frame gets its agent priority set before Land runs in the next.
        if (Cpt1 == AboutToLand && progress >= 0.9f)
        {
            Land();
            return;
        }

        if (Cpt1 == Hanging && progress >= 0.7f)
        {
            Cpt1 = AboutToLand;
            SetAgentPriority(HardToPush);
        }

        // At 0.5 it hangs 1.5 m up, and near 0.9 about 0.3 m; Land leaves the rest to gravity.
        pos.Y = BaseSol.Y + DropHeight * Math.Max(0, 1 - progress);
    }

    private void Land()
    {
        ActivateTheMoveAgent(1);
        BackToIdle(0.3f);
        Thud();
        EndDescentSound();
        StartSlide(0.5f * FacingSign, LandingFriction);
    }

    private void EndDescentSound() => E_sound.PlayCustom(pos, 0, 0, EnemySoundSpider.EndDescent);

    private void Hiss()
    {
        SearchWithinReach();
        OrienteEnemieToHeros();
        Cpt1F -= frame.Dt;
        // Ends after 1.5 s, or sooner when the hero can be attacked.
        if (Cpt1F < 0 || herosCanBeAttacked)
        {
            BackToIdle(0.3f);
        }
    }
}
