/*
 * Plays the ship level as one ordered list of named steps, in which actions such as StartWave sit
 * beside conditions such as Until.WaveOver that hold the script back. Four waves and three sets of
 * barrels lead to the captain's scene, the fight and the landing. The sea script is shared state:
 * steps send its boat across and bring in the island, and the ending waits on its BoatSpeed. The
 * height of the camera is kept in Var1F between frames.
 */
using static Morvane.Game.Acts;
using static Morvane.Game.Cinema;
using static Morvane.Game.ItemType;

namespace Morvane.Game;

/// <summary>The ship's deck: boarders, sharks, the pirate captain and the landing on the island.</summary>
public sealed partial class L3_Script : StepScript
{
    /// <summary>
    /// The script cues the boss with this number but waits for him to reach the two below it, so a
    /// value he never reaches would hold the scene for good.
    /// </summary>
    private const int CaptainTaunts = 1;
    private const int CaptainJumps = 4;
    private const int CaptainReady = 6;
    private const int HeroRunsInland = 2;
    private const float RiseSpeed = 0.2f;
    private const float RiseHeight = 1.8f;

    private static readonly Vector3 OnHero = new(0.7f, 2.8f, -5f);
    private static readonly Vector3 OnCaptain = new(-0.7f, 3f, -5f);
    private static readonly Vector3 BeforePlatform = new(0f, 1.7f, -8f);

    /// <summary>How far the camera has risen from the captain's boots.</summary>
    private float Var1F;

    public override void InitSetPiece() => Level3SeaTerrainScript.Init();

    public override void RunSetPiece(float dt) => Level3SeaTerrainScript.Run(dt);

    public override void FreeSetPiece() => Level3SeaTerrainScript.Free();

    /// <summary>
    /// The ending depends on the sea script's arithmetic. Winning sets the island moving from x =
    /// 30 at 2 metres a second; below x = 10 the speed is x / 5, and under x = 1 it drops to zero.
    /// That takes about 10 + 5 × ln 10, or 21.5 seconds, and only then can the step "Ship comes in"
    /// pass. The step "Deck falls quiet" also waits until no item is left on the ground before the
    /// boss scene begins.
    /// </summary>
    protected override Step[] WriteSteps() =>
    [
        new("Open sea", Pressure(aggressors: 2, coolOff: 0.5f, delay: 0.95f), EnemyDamage(110), Music(Mood.Level3A), Arena(280, 445)),
        new("Entrance", Until.HeroIdle, BeginPlay, Arena(280, 315), StartWave(1), Do(Level3SeaTerrainScript.SetPirateBoatMovingRight)),
        new("Boarders", Until.WaveOver, DeckBarrels(Phial, Phial, UndeadSword1)),
        new("First barrels", Until.PlaceCleared, Music(Mood.Level3B), StartWave(2), Do(Level3SeaTerrainScript.SetPirateBoatMovingLeft)),
        new("Skeletons from the hold", Until.WaveOver, DeckBarrels(FoodBread, FoodMeat2, FoodMeat1), Music(Mood.Level3C, Slowly)),
        new("Second barrels", Until.PlaceCleared, StartWave(3)),
        new("Sharks", Until.WaveOver, StartWave(4)),
        new("Catfish men", Until.WaveOver, DeckBarrels(Phial, Phial, Phial)),

        new("Deck falls quiet",
            Until.PlaceCleared, Until.MessageClosed, Until.That(() => GameScript.ActiveItemOnGround.Count == 0),
            Do(LScript.setHerosAutoGoWarp), BeginBossScene, ForbidPause, FadeToBlack,
            Pressure(aggressors: 3, coolOff: 0.5f, delay: 1f), BossPressure(pause: 2f, weakness: 80)),
        new("Fade to the helm", Until.FadeFinished, StartWave(5), FadeFromBlack),
        new("Captain's boots", RunWave, Until.BossPresent, Do(() => ViewCaptain(rise: 0f, direct: true))),
        new("Camera rises",
            RiseToHisFace, AllowPause, Say(0, Voice.Foe, 6f, skippable: false),
            CueBoss(CaptainTaunts), WarpTo(305, across: 0.7f, facing: -1)),
        new("Captain taunts", Until.MessageClosed),
        new("Captain jumps", Until.BossAt(CaptainJumps), Do(() => GameCamera.SetCameraCloseBoss3Jumping(false))),
        new("Hero answers", Until.BossAt(CaptainReady), CloseUp(OnHero), Say(1, Voice.Friend, 6f)),
        Talk("Captain laughs", OnCaptain, 2, Voice.Foe, 6f),
        Talk("Hero's resolve", OnHero, 3, Voice.Friend, 5f),
        Talk("Captain's challenge", OnCaptain, 4, Voice.Foe, 6f, skippable: false),
        new("Talk ends", Until.MessageClosed, BeginBossFight),

        new("Boss fight", Until.LevelWon, BeginEpilogue, Do(Level3SeaTerrainScript.SetTerrainMoving), RunTo(305)),
        new("Land in sight", Until.HeroArrived, Show(LocalizeArrivalDialog, Voice.Friend, 6f, skippable: false)),
        new("Ship comes in", Until.That(() => Level3SeaTerrainScript.BoatSpeed <= 0f), Until.MessageClosed, AwardAchievements(3)),
        new("Achievements", Until.AchievementsShown, Do(LeapAshore)),
        new("Exit", Until.That(() => GameScript.TheHerosScript.Cpt1 == HeroRunsInland), LeaveLevel),
    ];

    private static Beat DeckBarrels(ItemType aft, ItemType amidships, ItemType fore) =>
        FixedBarrels(new(293, 3, aft, 14f), new(297, 2, amidships, 12f), new(301, 3, fore, 10f));

    /// <summary>
    /// Passes the jump as an offset from where the hero stands, not as a target point. Without a
    /// PLATFORM marker the fallback makes that offset zero, and the camera frames the hero's own
    /// spot.
    /// </summary>
    private static void LeapAshore()
    {
        var hero = GameScript.TheHeros.Position;
        var platform = LScript.ExpectMarker("PLATFORM")?.Pos ?? hero;
        LScript.setHerosAutoJumpAndGoLevel3(platform - hero, 1);
        GameCamera.SetCameraHerosJumpAndGoLevel3(platform + BeforePlatform, true);
    }

    /// <summary>
    /// Reports true once the rise reaches 1.8; at 0.2 a second from zero that takes about nine
    /// seconds.
    /// </summary>
    private bool RiseToHisFace(float dt)
    {
        ViewCaptain(Var1F + (RiseSpeed * dt), direct: false);
        return Var1F >= RiseHeight;
    }

    private void ViewCaptain(float rise, bool direct)
    {
        Var1F = rise;
        GameCamera.SetCameraCloseBossPosAndView(new Vector3(0.7f, rise + 0.1f, -3f), new Vector3(0.7f, rise + 0.2f, 0f), direct);
    }
}
