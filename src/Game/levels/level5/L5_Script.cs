/*
 * Drives the lava cave from the hero's entrance to his exit as a list of named steps, whose beats
 * are taken in order; an Until beat holds its step until its condition is met. Enemies come from
 * the waves written in WriteWaves, started here by number. Ambience, jails and fireballs live in
 * the static Level5CaveLavaScript, to which the three set piece methods pass their calls. Beats
 * made with Do act when their step gets to them, so jails fill and the lava wakes as the hero
 * advances.
 */
using static Morvane.Game.Acts;
using static Morvane.Game.Cinema;
using static Morvane.Game.ItemType;

namespace Morvane.Game;

/// <summary>The lava cave, its four jails and the dragon.</summary>
public sealed partial class L5_Script : StepScript
{
    private const int DragonLands = 1;
    private const int DragonWalks = 2;
    /// <summary>
    /// The one stage that the steps cue themselves, once message 3 is closed. The dragon must then
    /// go on to DragonReady by himself, since the next step only waits for it.
    /// </summary>
    private const int DragonRoarsAgain = 3;
    private const int DragonReady = 5;
    private const float RiseSpeed = 0.4f;
    /// <summary>
    /// At RiseSpeed the climb takes 1.8 / 0.4 = 4.5 seconds, after which the camera stays at this
    /// height.
    /// </summary>
    private const float RiseHeight = 1.8f;

    private static readonly Vector3 OnDragon = new(0.7f, 2.3f, -7f);
    private static readonly Vector3 OnHero = new(-0.7f, 1.8f, -7f);
    private static readonly string[] LavaVents = ["FIREBALL1", "FIREBALL2", "FIREBALL3", "FIREBALL4"];

    /// <summary>
    /// The row is the jail's number, which also picks the door and the prisoner count in
    /// Level5CaveLavaScript. Rows may differ in length: the last has two prisoners, the others
    /// three.
    /// </summary>
    private static readonly (string Marker, int Model)[][] Jails =
    [
        [("PRISO1", 5), ("PRISO2", 0), ("PRISO3", 3)],
        [("PRISO4", 6), ("PRISO5", 1), ("PRISO6", 2)],
        [("PRISO7", 5), ("PRISO8", 3), ("PRISO9", 4)],
        [("PRISO10", 6), ("PRISO11", 2)],
    ];

    /// <summary>How far the camera has risen from the dragon's claws.</summary>
    private float Var1F;

    /// <summary>Puts villager model <paramref name="type"/> behind the door of jail <paramref name="prisonID"/>.</summary>
    public static void addPrisonner(string marker, int prisonID, int type)
    {
        // A marker that is not found leaves this one prisoner out, and the level goes on.
        if (LScript.ExpectMarker(marker) is { } place)
        {
            var pose = Rng.Value > 0.5f ? BadotScript.State.PrisonnerJailedIdle2 : BadotScript.State.PrisonnerJailedIdle1;
            GameScript.GetBadot(place.Pos, place.Yaw, pose, prisonID, type);
        }
    }

    public override void InitSetPiece() => Level5CaveLavaScript.Init();

    public override void RunSetPiece(float dt) => Level5CaveLavaScript.Run(dt);

    public override void FreeSetPiece() => Level5CaveLavaScript.Free();

    /// <summary>
    /// A camera wait has to lie within the path opened before it: the road to the ambush waits for
    /// 297 while the path is open to 300. The dragon is wave 9, so StartWave(9) and RunWave must
    /// come before Until.BossPresent, and the screen stays black until he is there. Pausing is
    /// forbidden from the fade until he walks.
    /// </summary>
    protected override Step[] WriteSteps() =>
    [
        new("Entrance",
            Pressure(aggressors: 4, coolOff: 1f, delay: 0.9f), EnemyDamage(150), Music(Mood.Level5A),
            Until.HeroIdle, BeginPlay, OpenPath(279)),
        new("Into the cave", Until.CameraAt(112), Rats(3), StartWave(1)),
        new("Dead of the cave mouth", Until.WaveOver, OpenPath(300)),
        new("Road to the ambush",
            Until.CameraAt(297), Barrels(new(3, 1, FoodBread, 5f), new(11, 2, Gold4, 9f), new(3, 3, FoodApple, 7f)),
            StartWave(2), Pressure(aggressors: 4, coolOff: 1f, delay: 0.75f), EnemyDamage(200)),
        new("Ambush", Until.WaveOver, FillJail(0), StartWave(3), OpenPath(360)),
        // The keepers' wave is run from here on, so that they lie asleep before the camera shows their floor.
        new("First jail in sight",
            RunWave, Until.CameraAt(330), Show(HerosScript.LocalizeIShouldFreeThePrisonner, Voice.Friend, 3f, skippable: false)),
        new("Sleeping keepers", Until.WaveOver, FillJail(1), OpenPath(423)),
        new("Road to the second jail", Until.CameraAt(393), StartWave(4)),
        new("Goblins and bats", Until.WaveOver, OpenPath(467)),
        new("Road to the lava", Until.CameraAt(464), Provisions()),
        new("Barrels before the lava", Until.PlaceCleared, Music(Mood.Level5B, Slowly), Do(WakeLava), StartWave(5), OpenPath(542)),
        new("Spiders", Until.WaveOver, OpenPath(564), StartWave(6)),
        new("More spiders", Until.WaveOver, Do(Level5CaveLavaScript.clearFireball), Provisions()),
        new("Barrels after the lava",
            Until.PlaceCleared, Music(Mood.Level5A, Slowly), OpenPath(637),
            Pressure(aggressors: 4, coolOff: 0.8f, delay: 0.75f), EnemyDamage(200), StartWave(7)),
        new("Mummies", Until.WaveOver, OpenPath(710), StartWave(8)),
        new("Road to the third jail", RunWave, Until.CameraAt(643), FillJail(2)),
        new("Keepers' fire", Until.WaveOver, OpenPath(758)),
        new("Road to the last jail", Until.CameraAt(705), FillJail(3), Rats(0)),
        new("Last jail",
            Until.CameraAt(755),
            Barrels(new(11, 1, FoodApple, 5f), new(11, 3, FoodBread, 6f), new(-10, 1, FoodMeat1, 4f), new(-10, 3, FoodMeat2, 7f))),
        new("Barrels before the abyss", Until.PlaceCleared, OpenPath(876)),

        new("Road to the abyss", Until.HeroAt(833), BeginBossScene, RunTo(851)),
        new("Hero takes his place",
            Until.HeroArrived, Pressure(aggressors: 4, coolOff: 0.5f, delay: 1f), BossPressure(pause: 1.5f, weakness: 40),
            ForbidPause, FadeToBlack),
        new("Fade to the dragon", Until.FadeFinished, StartWave(9)),
        new("Dragon's claws", RunWave, Until.BossPresent, FadeFromBlack, Do(() => ViewDragon(rise: 0f))),
        new("Dragon glides down", FollowHimDown, Until.BossReached(DragonLands), CutToBossFace),
        new("Dragon speaks", Until.BossReached(DragonWalks), AllowPause, Say(0, Voice.Foe, 5f), CloseUp(OnDragon, direct: true)),
        Talk("Hero answers", OnHero, 1, Voice.Friend, 5f),
        Talk("Dragon scoffs", OnDragon, 2, Voice.Foe, 5f),
        Talk("Hero's resolve", OnHero, 3, Voice.Friend, 5f),
        new("Dragon roars", Until.MessageClosed, CloseUp(OnDragon), CueBoss(DragonRoarsAgain)),
        new("Dragon's challenge", Until.BossAt(DragonReady), Say(4, Voice.Foe, 5f, skippable: false)),
        new("Talk ends", Until.MessageClosed, BeginBossFight, Arena(855, 873)),

        new("Boss fight", Until.LevelWon, BeginEpilogue, Say(5, Voice.Friend, 3f)),
        new("Hero's remark", Until.MessageClosed, OpenPath(890), AwardAchievements(5)),
        new("Achievements", Until.AchievementsShown, RunTo(910)),
        new("Exit", Until.HeroAt(905), LeaveLevel),
    ];

    /// <summary>
    /// Set out both before and after the lava, so a change here touches both places. The third
    /// barrel is empty.
    /// </summary>
    private static Beat Provisions() => Barrels(new(3, 1, FoodBread, 5f), new(11, 2, FoodApple, 9f), new(3, 3, Nothing, 7f));

    private static Beat FillJail(int jail) => Do(() =>
    {
        foreach (var (marker, model) in Jails[jail])
        {
            addPrisonner(marker, jail, model);
        }
    });

    private static void WakeLava()
    {
        // Emptied first, so that a second call cannot enter the vents twice, and so that the wait
        // for the first fireball starts afresh.
        Level5CaveLavaScript.clearFireball();
        foreach (var name in LavaVents)
        {
            if (LScript.ExpectMarker(name) is { } vent)
            {
                Level5CaveLavaScript.addFireball(vent.Pos);
            }
        }
    }

    private bool FollowHimDown(float dt)
    {
        // The minimum stops the climb at the top: from 1.79 a frame of 0.05 seconds would give
        // 1.81, and 1.8 is kept.
        ViewDragon(MathF.Min(Var1F + (RiseSpeed * dt), RiseHeight));
        // True lets the Until after this beat be tested; false would hold the step here.
        return true;
    }

    private void ViewDragon(float rise)
    {
        Var1F = rise;
        // Camera and subject share x and y, so the view is level, at height 0.3 when the rise is 0
        // and 2.1 at the top.
        var subject = new Vector3(-0.2f, rise + 0.3f, 0f);
        GameCamera.SetCameraCloseBossPosAndView(subject.WithZ(-6f), subject, true);
    }
}
