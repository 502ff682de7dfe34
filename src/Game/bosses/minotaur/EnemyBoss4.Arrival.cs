/*
 * Plays the minotaur's entrance as a chain of steps kept in Cpt1. etat_arrive_boss4 sets the
 * state, the mark and the first snort; Arrive then runs while that state lasts, and the guard on a
 * step decides when to move to the next. The chain ends in Ready, which repeats FightOnceTalkEnds
 * until the state changes.
 */
namespace Morvane.Game;

// He is heard first, then runs out of the cave and bellows at his mark.
public sealed partial class EnemyBoss4
{
    private const int MarkProgression = 819;

    private enum ArrivalStep
    {
        Lurking,
        RunningIn,
        Bellowing,
        Settling,
        Ready,
    }

    private ArrivalStep Arrival
    {
        get => (ArrivalStep)Cpt1;
        // Zeroing Cpt1F with the step keeps time counted in one step from leaking into the next.
        set => (Cpt1, Cpt1F) = ((int)value, 0);
    }

    protected override void StartArrival() => etat_arrive_boss4();

    private void etat_arrive_boss4()
    {
        ActivateTheMoveAgent(1);
        EnterArrival(StateEnemy.ETAT_arrive_boss4, LocomotionClip, facing: -1, BlendTree_run);
        AutoGoPos = OnPath(MarkProgression) + Vector3.Right * 0.5f;
        Snort();
    }

    private void Arrive()
    {
        StayUntouchable();
        WatchHero(-1);
        switch (Arrival)
        {
            case ArrivalStep.Lurking when HasWaited(2):
                Arrival = ArrivalStep.RunningIn;
                break;
            case ArrivalStep.RunningIn when WalkToMark():
                // Placed exactly on the mark, with the frame's move cleared so that it can't carry
                // him past.
                pos = AutoGoPos;
                frame.Move = Vector3.Zero;
                Bellow();
                BlenderD = BlendTree_idle;
                Arrival = ArrivalStep.Bellowing;
                break;
            case ArrivalStep.Bellowing when ClipReached(0.8f):
                PlayLocomotion(0.5f);
                Arrival = ArrivalStep.Settling;
                break;
            case ArrivalStep.Settling when HasWaited(0.5f):
                Arrival = ArrivalStep.Ready;
                break;
            case ArrivalStep.Ready:
                FightOnceTalkEnds();
                break;
        }
    }
}
