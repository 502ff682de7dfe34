/*
 * Runs the island level as ordered steps that open the path stretch by stretch, start waves 1 to 7
 * as the camera or the fighting moves on, and end in the minotaur's scene, fight and exit. The
 * gulls and jungle ambience is handed to its own script through the three set-piece calls. During
 * the boss's entrance FollowHimOut and ViewMinotaur work as a pair: one decides whether the camera
 * climbs, the other stores the height in Var1F and places the camera.
 */
using static Morvane.Game.Acts;
using static Morvane.Game.Cinema;
using static Morvane.Game.ItemType;

namespace Morvane.Game;

/// <summary>The island: a beach, the jungle and the minotaur who guards the cave.</summary>
public sealed partial class L4_Script : StepScript
{
    /// <summary>
    /// Both numbers are boss phases that steps wait for with Until.BossAt, so they have to match
    /// phases the boss does reach.
    /// </summary>
    private const int MinotaurRoars = 2;
    private const int MinotaurReady = 4;
    private const float RiseSpeed = 0.1f;

    private static readonly Vector3 OnMinotaur = new(0.7f, 2f, -7f);
    private static readonly Vector3 OnHero = new(-0.8f, 1.8f, -7f);

    /// <summary>How far the camera has risen from the minotaur's hooves.</summary>
    private float Var1F;

    public override void InitSetPiece() => Level4GullsJungleScript.Init();

    public override void RunSetPiece(float dt) => Level4GullsJungleScript.Run(dt);

    public override void FreeSetPiece() => Level4GullsJungleScript.Free();

    /// <summary>
    /// A camera trigger must lie inside the stretch already open, or the hero could not get there
    /// to set it off: 227 needs the earlier OpenPath(230), and 382 and 429 need OpenPath(432). The
    /// bats get their own pressure, with three aggressors and both times halved, from 0.5 to 0.25
    /// and from 0.95 to 0.475; the step after them has to put the old values back, since the
    /// setting outlasts the wave.
    /// </summary>
    protected override Step[] WriteSteps() =>
    [
        new("Entrance",
            Pressure(aggressors: 2, coolOff: 0.5f, delay: 0.95f), EnemyDamage(150), Music(Mood.Level4A),
            Until.HeroIdle, BeginPlay, OpenPath(189)),
        new("Along the beach", Until.CameraAt(112), StartWave(1)),
        new("Beach patrol", Until.WaveOver, OpenPath(230)),
        new("Road to the nest", Until.CameraAt(227), Barrels(new(3, 1, Phial, 5f), new(11, 2, Gold4, 9f), new(3, 3, FoodApple, 7f))),
        new("Barrels by the nest", Until.PlaceCleared, StartWave(2)),
        new("Crabs", Until.WaveOver, OpenPath(297), StartWave(3)),
        new("Sleeping camp", Until.WaveOver),
        new("Past the camp", Until.CameraAt(294), Barrels(new(11, 1, CrossBow, 5f), new(3, 2, Gold4, 9f), new(11, 3, Gold2, 7f))),
        new("Barrels past the camp", Until.PlaceCleared, OpenPath(370)),
        new("Bats wake", Pressure(aggressors: 3, coolOff: 0.25f, delay: 0.475f), StartWave(4)),
        new("Bat cave", Until.WaveOver, OpenPath(432), Pressure(aggressors: 2, coolOff: 0.5f, delay: 0.95f)),
        new("Edge of the jungle", Until.CameraAt(382), Music(Mood.Level4B)),
        new("Into the jungle", Until.CameraAt(429), StartWave(5)),
        new("Dead riders",
            Until.WaveOver,
            Barrels(new(11, 1, FoodBread, 5f), new(11, 3, FoodMeat2, 6f), new(-10, 1, PiratePistol, 4f), new(-10, 3, Phial, 7f))),
        new("Barrels in the jungle", Until.PlaceCleared, OpenPath(515), StartWave(6)),
        new("Jungle camp", Until.WaveOver, OpenPath(743)),
        new("Under the canopy", Until.CameraAt(634), Snakes(2), StartWave(7)),
        new("Spiders", Until.WaveOver, OpenPath(805)),

        new("Road to the cave", Until.HeroAt(775), BeginBossScene, RunTo(805)),
        new("Hero takes his place",
            Until.HeroArrived, Pressure(aggressors: 3, coolOff: 0.5f, delay: 1f), BossPressure(pause: 2f, weakness: 70),
            ForbidPause, FadeToBlack),
        new("Fade to the cave", Until.FadeFinished, StartWave(8)),
        new("Minotaur's hooves", RunWave, Until.BossPresent, FadeFromBlack, Do(() => ViewMinotaur(rise: 0f))),
        new("Minotaur walks out", FollowHimOut, Until.BossAt(MinotaurRoars), CutToBossFace),
        new("Minotaur speaks", Until.BossAt(MinotaurReady), AllowPause, CloseUp(OnMinotaur, direct: true), Say(0, Voice.Foe, 5f)),
        Talk("Hero answers", OnHero, 1, Voice.Friend, 5f),
        Talk("Minotaur refuses", OnMinotaur, 2, Voice.Foe, 6f),
        Talk("Hero's resolve", OnHero, 3, Voice.Friend, 4f),
        Talk("Minotaur's challenge", OnMinotaur, 4, Voice.Foe, 5f, skippable: false),
        new("Talk ends", Until.MessageClosed, BeginBossFight, Arena(746, 848)),

        new("Boss fight", Until.LevelWon, OpenPath(859), BeginEpilogue, AwardAchievements(4)),
        new("Achievements", Until.AchievementsShown, RunTo(885)),
        new("Exit", Until.HeroAt(880), LeaveLevel),
    ];

    /// <summary>
    /// Returns true in every case, so it sets no height at which to stop; the wait for
    /// MinotaurRoars beside it ends the shot. The boss may be taken as present because the step
    /// before waits on Until.BossPresent.
    /// </summary>
    private bool FollowHimOut(float dt)
    {
        var inTheOpen = GameScript.TheBossScript!.Node.Position.X < CameraScript.CaveMouthX;
        // He walks out towards lower x, and the height stays as it is until he passes the cave
        // mouth. Five seconds in the open then add 0.5.
        ViewMinotaur(inTheOpen ? Var1F + (RiseSpeed * dt) : Var1F);
        return true;
    }

    private void ViewMinotaur(float rise)
    {
        Var1F = rise;
        // Camera and target share x and y, which keeps the view level; at a rise of zero both are
        // 0.3 high.
        var subject = new Vector3(-0.2f, rise + 0.3f, 0f);
        GameCamera.SetCameraCloseBossPosAndView(subject.WithZ(-5f), subject, true);
    }
}
