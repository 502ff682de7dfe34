/*
 * Plays the captain's entrance as a chain of steps kept in Cpt1. StartArrival enters the state,
 * then Arrive runs on each update and moves on when a wait, a clip or the leap is done. Nothing
 * here leaves AtHelm: the level's script does that by writing Cued.
 */
namespace Morvane.Game;

// He taunts twice from the helm, then leaps down to the deck.
public sealed partial class EnemyBoss3
{
    private const int LandingProgression = 296;

    /// <summary>Keeps the ground from catching him in mid-leap.</summary>
    private const float NoGround = 100;

    /// <summary>
    /// The order is a contract with the level's script, which sees these steps as numbers in Cpt1:
    /// AtHelm is 0 and Cued is 1.
    /// </summary>
    private enum ArrivalStep
    {
        AtHelm,

        /// <summary>Set by the level's script.</summary>
        Cued,
        Sneering,
        Raging,
        Leaping,
        Landed,
        Ready,
    }

    private ArrivalStep Arrival
    {
        get => (ArrivalStep)Cpt1;
        // Zeroing Cpt1F with each change makes every step start its wait afresh.
        set => (Cpt1, Cpt1F) = ((int)value, 0);
    }

    protected override void StartArrival() => etat_arrive_boss3();

    private void etat_arrive_boss3() => EnterArrival(StateEnemy.ETAT_arrive_boss3, "AlaBarre", facing: 1, BlendTree_walk);

    private void Arrive()
    {
        StayUntouchable();
        WatchHero(1);
        switch (Arrival)
        {
            case ArrivalStep.Cued:
                E_sound.PlayTaunt(pos, 1, Sneer);
                Arrival = ArrivalStep.Sneering;
                break;
            case ArrivalStep.Sneering when HasWaited(1) && UIScript.MessageState == 0:
                E_sound.PlayTaunt(pos, 1, Rage);
                play_Anime(ANIME_buff1, 0.8f, 0.81f, 0.2f);
                Arrival = ArrivalStep.Raging;
                break;
            case ArrivalStep.Raging when ClipReached(0.7f):
                StartLeapDown(OnPath(LandingProgression, across: 0.7f));
                Arrival = ArrivalStep.Leaping;
                break;
            // The guard itself flies the leap, one step per update, and turns true only on
            // landing.
            case ArrivalStep.Leaping when LeapDown(pos.Y - NoGround, crouchEnd: 0.9f, flightSpeed: 0.9f, flightFade: 0.2f):
                Arrival = ArrivalStep.Landed;
                break;
            case ArrivalStep.Landed when HasWaited(1):
                Arrival = ArrivalStep.Ready;
                break;
            case ArrivalStep.Ready:
                FightOnceTalkEnds();
                break;
        }
    }
}
