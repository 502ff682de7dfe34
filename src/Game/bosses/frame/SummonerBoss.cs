/*
 * Adds a roar to the shared boss behaviour, either as a taunt or as a call for help. Losing life
 * raises BossShouldCallSupporters in the base class; ShowOff reads it and starts a calling roar,
 * and Roar summons halfway through the clip. Laugh can start the same state without calling. A
 * derived class supplies the kinds of supporter and their entrances.
 */
namespace Morvane.Game;

/// <summary>The last two bosses, whose roar fills the stage with supporters.</summary>
public abstract class SummonerBoss : BossScript
{
    public const string ANIME_locomotionWalkRM = "LocomotionWalkRM";

    /// <summary>The attacks up to this one are for close quarters, the other two for a distant hero.</summary>
    protected const int LastMeleeAttack = 4;

    private const int FullStage = 4;

    /// <summary>
    /// Tells a call from a taunt during the roar. Summon clears it, or the second half of the clip
    /// would summon again in every frame.
    /// </summary>
    private bool isCalling;

    protected static BossTraits SummonerTraits { get; } = new()
    {
        Locomotion = ANIME_locomotionWalkRM,
        LaughChance = 0.3f,
        JumpsReadily = true,
        TakeOffTime = 0.2f,
        LeavesCrowdInFlight = true,
        IgnoresSlideAfterAttack = true,
        HasSupporters = true,
    };

    protected abstract ReadOnlySpan<EnemyType> SupporterKinds { get; }

    /// <summary>Where supporters come in. They take these in turn.</summary>
    protected abstract (int Lane, EnemyArrive Side)[] Entrances { get; }

    protected override void RunState()
    {
        if (CurrentState == StateEnemy.ETAT_move_buff_roar)
        {
            Roar();
        }
        else
        {
            base.RunState();
        }
    }

    protected override void Laugh()
    {
        base.Laugh();
        if (Rng.Value > 0.5f)
        {
            etat_move_buff_roar(calling: false);
        }
    }

    protected override void ShowOff()
    {
        if (FeelsLikeShowingOff(CallPeriod, evenInRange: BossShouldCallSupporters))
        {
            etat_move_buff_roar(BossShouldCallSupporters);
        }
    }

    private void etat_move_buff_roar(bool calling)
    {
        Enter(StateEnemy.ETAT_move_buff_roar);
        isCalling = calling;
        play_Anime(calling ? ANIME_buff1 : ANIME_buff2, 0.9f, 1.1f, 0.25f);
        GlisseX = 0;
    }

    private void Roar()
    {
        SearchWithinReach();
        // With 1 life or less the roar plays to its end but brings nobody, and the request stays
        // raised.
        if (isCalling && Life > 1 && ClipReached(0.5f))
        {
            Summon();
        }

        if (ClipReached(0.8f))
        {
            BackToIdle(0.5f);
        }
    }

    private void Summon()
    {
        int entrance = Rng.Range(0, Entrances.Length);
        // OnStage counts the boss, so with one supporter left it is 2 and two more come. With
        // three entrances and a start at 2, they use 2 and then 0. On a full stage nobody comes,
        // yet the request is still cleared.
        for (int missing = FullStage - Supporters.OnStage; missing > 0; missing--)
        {
            (int lane, EnemyArrive side) = Entrances[entrance++ % Entrances.Length];
            Supporters.JumpIn(OneOf(SupporterKinds), lane, side);
        }

        isCalling = false;
        BossShouldCallSupporters = false;
    }
}
