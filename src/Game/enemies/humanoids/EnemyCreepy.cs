/*
 * Adds two states to the humanoid state machine: a roaring taunt and an arrival spent eating.
 * RunState handles these two and leaves the others to the base. The meal moves through Waiting and
 * Stirring in Cpt1 and ends in BackToIdle, after which the shared idle logic may call ShowOff for
 * a roar.
 */
namespace Morvane.Game;

/// <summary>A ghoul that fights with its claws. It is never stunned, and fights on when its boss dies.</summary>
public sealed class EnemyCreepy : HumanoidEnemy
{
    public const string ANIME_roar = "Roar";
    public const string ANIME_creepy_eating = "Eating";
    public const string ANIME_creepy_sniffing = "Sniffing";

    private const float RoarPeriod = 10;

    protected override float TentStride => 2;

    public void etat_move_roar() => StartTaunt(StateEnemy.ETAT_move_buff_roar, ANIME_roar);

    public void etat_arrive_creepy_eating()
    {
        EnterArrivalOnMesh(StateEnemy.ETAT_arrive_creepy_eating);
        play_Anime_directe(ANIME_creepy_eating, 0.7f, 1);
    }

    protected override Action? OwnArrival(EnemyArrive arriveMode) =>
        arriveMode == EnemyArrive.CreepyEating ? etat_arrive_creepy_eating : null;

    protected override void RunState()
    {
        switch (CurrentState)
        {
            case StateEnemy.ETAT_move_buff_roar:
                Taunt(0.3f);
                break;
            case StateEnemy.ETAT_arrive_creepy_eating:
                Eat();
                break;
            default:
                base.RunState();
                break;
        }
    }

    protected override void ShowOff()
    {
        // The timer test comes first and restarts buffTimer even when canRoar is false, so the
        // next try is still RoarPeriod seconds away.
        if (FeelsLikeShowingOff(RoarPeriod) && canRoar)
        {
            etat_move_roar();
        }
    }

    private void Eat()
    {
        // Keeps the body that it feeds on from being cleared away.
        BadotScript.CreepyEatingCpt = 2;
        // WaitInPlainSight stands on the left so that it runs in both steps, keeping him a target
        // that does not block the hero.
        if (WaitInPlainSight() && Cpt1 == Waiting)
        {
            GlobalSound.AmbianceCreepyEating_add(pos);
        }

        if (!HasNoticedHero(2))
        {
            return;
        }

        if (Cpt1 == Waiting)
        {
            Cpt1 = Stirring;
            play_Anime(ANIME_creepy_sniffing, 0.99f, 1, 1);
        }
        else if (ClipReached(0.5f))
        {
            BackToIdle(0.3f);
        }
    }
}
