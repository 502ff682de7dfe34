/*
 * Brings the dragon in along a diagonal, then has it roar twice. etat_arrive_boss5 places it up
 * and to the right of its mark, and Arrive, run on each update, glides it down, touches down and
 * steps through the roars. Between them it stays at Listening until the level's script writes
 * Cued. Cpt1 holds the step and Cpt1F the height still to glide.
 */
namespace Morvane.Game;

// It glides down a diagonal to its mark and roars, then once more on the script's cue.
public sealed partial class EnemyBoss5
{
    private const int MarkProgression = 851;
    private const float GlideHeight = 8;
    private const float GlideSpeed = 1.5f;
    private const float TouchDownHeight = 0.5f;

    private enum ArrivalStep
    {
        Gliding,
        FirstRoar,
        Listening,

        /// <summary>Set by the level's script.</summary>
        Cued,
        SecondRoar,
        Ready,
    }

    private ArrivalStep Arrival
    {
        get => (ArrivalStep)Cpt1;
        // Leaves Cpt1F alone, because the glide keeps its height there.
        set => Cpt1 = (int)value;
    }

    protected override void StartArrival() => etat_arrive_boss5();

    private void etat_arrive_boss5()
    {
        EnterArrival(StateEnemy.ETAT_arrive_boss5, "Arrive", facing: -1, BlendTree_idle);
        AutoGoPos = OnPath(MarkProgression) + Vector3.Right * 1.5f;
        // Set after EnterArrival, which enters the new state, so that the height is in place for
        // the first Glide.
        Cpt1F = GlideHeight;
        pos = AutoGoPos + new Vector3(GlideHeight, GlideHeight, 0);
        // The ground point lies under the dragon at the mark's height, not at the dragon's own.
        BaseSol = pos.WithY(AutoGoPos.Y);
        E_sound.PlayCustom(pos, 1, 0.9f, EnemySoundBoss5.ArriveSpeech);
        AlphaEmission = 1;
        applyAlphaToDragon();
    }

    private void Arrive()
    {
        StayUntouchable();
        switch (Arrival)
        {
            case ArrivalStep.Gliding:
                Glide();
                break;
            case ArrivalStep.FirstRoar or ArrivalStep.SecondRoar when ClipReached(0.8f):
                PlayLocomotion(0.5f);
                // Relies on the order of the enum: FirstRoar leads to Listening, and SecondRoar to
                // Ready.
                Arrival++;
                break;
            case ArrivalStep.Cued:
                play_Anime(ANIME_buff2, 0.9f, 1, 0.25f);
                Arrival = ArrivalStep.SecondRoar;
                break;
            case ArrivalStep.Ready:
                FightOnceTalkEnds();
                break;
        }
    }

    private void Glide()
    {
        WatchHero(-1);
        BlenderD = BlendTree_idle;
        // Falls from 8 to 0.5 at 1.5 a second, so the glide takes about five seconds.
        float height = Cpt1F -= GlideSpeed * frame.Dt;
        if (height >= TouchDownHeight)
        {
            // Position comes straight from the height, so no falling speed may build up meanwhile.
            Gravity = 0;
            pos = AutoGoPos + new Vector3(height, height, 0);
        }
        else
        {
            TouchDown();
        }

        BaseSol = pos.WithY(BaseSol.Y);
        // Follows uneven ground under the path; if no mesh lies within 1 of the point, the last
        // height stays.
        if (NavMesh.Sample(BaseSol, out NavHit ground, 1))
        {
            BaseSol.Y = ground.Position.Y;
        }
    }

    private void TouchDown()
    {
        ActivateTheMoveAgentFlying(0);
        play_Anime(ANIME_buff1, 0.9f, 1, 0.25f);
        GameScript.CameraChoc(CameraShock.Light);
        GlobalSound.PlayChocBoss(pos, 1, 0.9f);
        Arrival = ArrivalStep.FirstRoar;
    }
}
