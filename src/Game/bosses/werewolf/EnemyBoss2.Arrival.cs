/*
 * Plays the werewolf's entrance as steps kept in Cpt1. etat_arrive_boss2 hides the beast at half
 * size and puts the boy in its place. Once the signal comes, the light turns to moonlight, Appear
 * starts the clip, Transform grows the beast by that clip's progress, and the light turns back
 * before the fight may start. The light, the ray and the ball are held in fields between these
 * steps and let go at the end.
 */
namespace Morvane.Game;

// It waits unseen behind a boy, and grows out of him under a ray of moonlight.
public sealed partial class EnemyBoss2
{
    // BadotScript.Boss2GarouCommand: the level's script gives the first, and the boss the second, at which the boy vanishes.
    private const int StartSignal = 1;
    private const int BeastVisible = 2;

    private static readonly Color Moonlight = new(0.25f, 0.5f, 1);
    private static readonly Color RayTop = new(1, 1, 0.75f);
    private static readonly Color RayBottom = new(0.1875f, 0.375f, 0.75f, 0.75f);

    private Vector3 OriginalScale;
    private Light? LevelLight;
    private Color OriginalLevelLightColor;
    private RaylightScript? RayLight;
    private Node? ElectricBall;
    private Vector3 ElectricBallStartPos;
    private Vector3 ElectricBallEndPos;
    private bool hasHowled;

    private enum ArrivalStep
    {
        Hidden,
        LightTurning,
        Transforming,
        LightReturning,
        Ready,
    }

    private ArrivalStep Arrival
    {
        get => (ArrivalStep)Cpt1;
        // TurnLight counts in Cpt1F from 0 to 1, so the count has to be back at 0 whenever a new
        // step begins.
        set => (Cpt1, Cpt1F) = ((int)value, 0);
    }

    protected override void StartArrival() => etat_arrive_boss2();

    private void etat_arrive_boss2()
    {
        EnterArrival(StateEnemy.ETAT_arrive_boss2, LocomotionClip, facing: -1, BlendTree_idle);
        LeaveCrowd();
        GameScript.GetBadot(pos, rot.EulerAngles.Y, BadotScript.State.Boss2GarouIdle, zone: -1, choosebadot: 0);
        // Read before the halving below, as Transform works from it and the beast must end at full
        // size.
        OriginalScale = go.LocalScale;
        go.LocalScale = OriginalScale / 2;
        cs.SetVisible(false);
        LevelLight = Scenes.Require(nameof(LevelLight)).Require<Light>();
        OriginalLevelLightColor = LevelLight.Color;
        howl.Silence();
        Earth.FreeEarthLineExplo();
    }

    private void Arrive()
    {
        StayUntouchable();
        switch (Arrival)
        {
            case ArrivalStep.Hidden:
                WaitForSignal();
                break;
            case ArrivalStep.LightTurning when TurnLight(OriginalLevelLightColor, Moonlight, seconds: 2):
                Appear();
                break;
            // The clip's time isn't used while the cross-fade lasts, so growth can't start from
            // the progress of the clip before.
            case ArrivalStep.Transforming when !anime.InTransition:
                Transform(anime.NormalizedTime);
                break;
            case ArrivalStep.LightReturning when TurnLight(Moonlight, OriginalLevelLightColor, seconds: 1):
                // The last step can take Cpt1F past 1, so the level gets its exact colour back
                // here.
                LevelLight!.Color = OriginalLevelLightColor;
                (LevelLight, RayLight, ElectricBall) = (null, null, null);
                ActivateTheMoveAgent(1);
                Arrival = ArrivalStep.Ready;
                break;
            case ArrivalStep.Ready:
                FightOnceTalkEnds();
                break;
        }
    }

    private void WaitForSignal()
    {
        WatchHero(-1);
        BlenderD = BlendTree_idle;
        if (BadotScript.Boss2GarouCommand == StartSignal)
        {
            RayLight = GameScript.GetRayLight(pos + new Vector3(1, 4, -2), Quaternion.Euler(0, 0, -30), 1.5f, 1.5f, 4, RayTop, RayBottom);
            RayLight?.ajoutR = 0.5f;
            Arrival = ArrivalStep.LightTurning;
        }
    }

    /// <summary>True once the level's light has reached the second colour.</summary>
    private bool TurnLight(Color from, Color to, float seconds)
    {
        // Over 2 seconds, a frame of 0.02 adds 0.01, so the turn takes about 100 such frames; a dt
        // of 0 holds the light still.
        Cpt1F += frame.Dt / seconds;
        LevelLight!.Color = Color.Lerp(from, to, Cpt1F);
        return Cpt1F >= 1;
    }

    private void Appear()
    {
        const float TowardsCamera = 0.2f;

        cs.SetVisible(true);
        play_Anime("Boss2Garou", 0.99f, 1, 0.15f);
        Arrival = ArrivalStep.Transforming;
        hasHowled = false;
        BadotScript.Boss2GarouCommand = BeastVisible;

        Vector3 camera = GameController.TheCamera.Position;
        // Both ends lie a fifth of the way from the body to the camera, which puts the ball in
        // front of the beast. The camera is read once, so the path stays put if the camera moves.
        ElectricBallStartPos = Vector3.Lerp(pos + Vector3.Up * 0.5f, camera, TowardsCamera);
        ElectricBallEndPos = Vector3.Lerp(pos + Vector3.Up * 1.5f, camera, TowardsCamera);
        ElectricBall = GameScript.Insert_Boss2ElectricBall(ElectricBallStartPos, 0.45f);
        E_sound.PlayCustom(pos, 1, 0.9f, EnemySoundBoss2.Growl);
        E_sound.PlayCustom(pos, 0.8f, 0.8f, EnemySoundBoss2.Magic);
    }

    private void Transform(float progress)
    {
        // The progress stays above a quarter from then on, and the flag is what keeps the howl to
        // one.
        if (progress > 0.25f && !hasHowled)
        {
            E_sound.PlayCustom(pos, 0.7f, 0.9f, EnemySoundBoss2.Howl);
            hasHowled = true;
        }

        go.LocalScale = Vector3.Mix(OriginalScale / 2, OriginalScale, progress);
        ElectricBall?.Position = Vector3.Mix(ElectricBallStartPos, ElectricBallEndPos, progress);
        if (progress < 1)
        {
            Shade(progress);
            // The bit worth 4 is clear for four counts and set for the next four, so the beast
            // flickers: seen on 0 to 3, hidden on 4 to 7.
            cs.SetVisible((GameController.VblCounter60hz & 4) == 0);
            return;
        }

        // The flicker may have stopped on a hidden count.
        cs.SetVisible(true);
        cs.SetShader(ShaderType.ORIGINAL, Color.White, force: true);
        PlayLocomotion(0.25f);
        RayLight?.ajoutR = -0.25f;
        Arrival = ArrivalStep.LightReturning;
    }
}
