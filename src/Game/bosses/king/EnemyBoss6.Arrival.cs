/*
 * Keeps the arrival as a chain of steps in Cpt1, which Arrive works through by at most one a call.
 * A cue step lasts a single call: it starts its clip and passes to a waiting step, which ends once
 * the clip is far enough along. Laughing and pointing lead back to Seated, so their cues can come
 * again. CueStand leads one way, through the leap and the landing, to Ready.
 */
namespace Morvane.Game;

// He talks from his throne, laughing and pointing on the script's cues, then stands and leaps down.
public sealed partial class EnemyBoss6
{
    private const string ANIME_seated = "Seated";
    private const int LandingProgression = 760;

    private Vector3 SeatedPosition;

    /// <summary>The level's script sets the three cues.</summary>
    private enum ArrivalStep
    {
        /// <summary>
        /// The order matters: each step before Leaping holds him on the throne, and Seated must
        /// stay first, as the value 0.
        /// </summary>
        Seated,
        CueLaugh,
        Laughing,
        CuePoint,
        Pointing,
        CueStand,
        Standing,
        Leaping,
        Landed,
        Ready,
    }

    private ArrivalStep Arrival
    {
        get => (ArrivalStep)Cpt1;
        set => Cpt1 = (int)value;
    }

    protected override void StartArrival() => etat_arrive_boss6();

    private void etat_arrive_boss6()
    {
        EnterArrival(StateEnemy.ETAT_arrive_boss6, ANIME_seated, facing: -1, BlendTree_idle);
        // HoldThrone puts him back here in every call until he leaps, so it must be stored before
        // the first Arrive.
        SeatedPosition = pos;
        BaseSol = pos + Vector3.Up * 0.05f;
        // What he holds in his right hand stays hidden until CueStand shows it.
        RHandItem?.Node.Active = false;
        Earth.FreeEarthLineExplo();
    }

    private void Arrive()
    {
        StayUntouchable();
        // This runs before the switch, so the call that starts the leap still sets him on the
        // throne first. From the next call on, nothing here pulls him back.
        if (Arrival < ArrivalStep.Leaping)
        {
            HoldThrone();
        }

        switch (Arrival)
        {
            case ArrivalStep.Seated:
                WatchHero(-1);
                BlenderD = BlendTree_idle;
                break;
            case ArrivalStep.CueLaugh:
                play_Anime("SeatedLaughing", 0.5f, 0.55f, 0.3f);
                E_sound.PlayLaugh(pos, 1);
                Arrival = ArrivalStep.Laughing;
                break;
            case ArrivalStep.CuePoint:
                play_Anime("SeatedPointing", 1.2f, 1.21f, 0.5f);
                Arrival = ArrivalStep.Pointing;
                break;
            // Both gestures are cut short, laughing at 0.15 of its clip and pointing at half, and
            // share the way back to the seated clip.
            case ArrivalStep.Laughing when ClipReached(0.15f):
            case ArrivalStep.Pointing when ClipReached(0.5f):
                play_Anime(ANIME_seated, 0.9f, 1, 1);
                Arrival = ArrivalStep.Seated;
                break;
            case ArrivalStep.CueStand:
                play_Anime("SeatedStanding", 0.9f, 1, 0.3f);
                RHandItem?.Node.Active = true;
                Arrival = ArrivalStep.Standing;
                break;
            case ArrivalStep.Standing when ClipReached(0.8f):
                StartLeapDown(OnPath(LandingProgression));
                Arrival = ArrivalStep.Leaping;
                break;
            // The guard does the work: LeapDown runs in every call of this step, and the step ends
            // when it returns true.
            case ArrivalStep.Leaping when LeapDown(herosT.Position.Y, crouchEnd: 0.5f, flightSpeed: 0.3f, flightFade: 1):
                Arrival = ArrivalStep.Landed;
                break;
            // HasWaited adds the frame's time as it is asked, so this pause counts only while the
            // step is Landed.
            case ArrivalStep.Landed when HasWaited(1.5f):
                Arrival = ArrivalStep.Ready;
                break;
            case ArrivalStep.Ready:
                FightOnceTalkEnds();
                break;
        }
    }

    private void HoldThrone()
    {
        // Clearing the vertical speed in every call keeps a fall from building up while he sits.
        Gravity = 0;
        pos = SeatedPosition;
        BaseSol = pos + Vector3.Up * 0.07f;
    }
}
