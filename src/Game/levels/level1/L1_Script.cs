/*
 * Runs the level as a list of steps, each a row of beats taken in order: an Until beat holds back
 * those after it, while others change the road, music, enemy pressure or camera. Play alternates
 * between waiting for a fight to end, opening more road and starting the next fight from
 * WriteWaves, until the staged talk with the ogre, the boss fight and the exit. Crowd is the beat
 * built here; it keeps its progress between frames in Var1 and failedAttempts.
 */
using static Morvane.Game.Acts;
using static Morvane.Game.Cinema;
using static Morvane.Game.ItemType;

namespace Morvane.Game;

/// <summary>The countryside: raider camps, a graveyard and the ogre.</summary>
public sealed partial class L1_Script : StepScript
{
    private const int CrowdSize = 6;
    private const int AttemptsPerVillager = 30;
    private const int OgreHasArrived = 1;

    private static readonly Vector3 OnOgre = new(0.6f, 2.5f, -7f);
    private static readonly Vector3 OnHero = new(-0.6f, 1.8f, -7f);

    /// <summary>The villagers of the current crowd who are still to come.</summary>
    private int Var1;
    /// <summary>
    /// Counts tries for the villager now due only, so one who finds no room does not use up the
    /// tries of the next.
    /// </summary>
    private int failedAttempts;

    /// <summary>
    /// A camera mark has to lie within the road already opened, as 347 does within OpenPath(367),
    /// or the step would wait for a place out of reach. The taunt can use TheBossScript because an
    /// earlier step waited for the ogre with Until.BossAt.
    /// </summary>
    protected override Step[] WriteSteps() =>
    [
        new("Entrance",
            EnemyDamage(100), Pressure(aggressors: 1, coolOff: 1f, delay: 1f), Music(Mood.Level1A), Until.HeroIdle, BeginPlay,
            BarrelsByHero(new(12, 1, GoblinSword1, 5f), new(20, 2, OrcSword1, 9f), new(12, 3, Nothing, 7f)), OpenPath(220)),
        new("First barrels", Until.PlaceCleared, OpenPath(301)),
        new("Villagers flee the raiders", Until.CameraAt(255), Crowd(thrownBack: false), StartWave(1)),
        new("First raiders",
            Until.WaveOver, OpenPath(367), Until.CameraPast(347),
            Barrels(new(3, 1, Nothing, 5f), new(11, 2, Gold4, 9f), new(3, 3, FoodApple, 7f)),
            StartWave(2), Farmyard(2), Pressure(aggressors: 2, coolOff: 1f, delay: 1f)),
        new("Ambush", Until.WaveOver, OpenPath(424), StartWave(3)),
        new("Orcs' fire",
            Until.WaveOver, OpenPath(529), Until.CameraPast(462),
            Music(Mood.Level1B), Pressure(aggressors: 3, coolOff: 0.5f, delay: 1f), StartWave(4)),
        new("Sleeping camp", Until.WaveOver, OpenPath(628), Until.CameraAt(596), Farmyard(0), Crowd(thrownBack: false), StartWave(5)),
        new("War band", Until.WaveOver, Barrels(new(0, 1, Phial, 5f), new(8, 2, FoodMeat1, 9f), new(0, 3, FoodApple, 7f))),
        new("Barrels before the graveyard", Until.PlaceCleared, OpenPath(691), StartWave(6)),
        new("Graveyard", Until.WaveOver, OpenPath(758)),

        new("Road to the ogre", Until.HeroAt(720), BeginBossScene, RunTo(743)),
        new("Hero takes his place", Until.HeroArrived),
        new("Villagers flee the ogre",
            Crowd(thrownBack: true), StartWave(7),
            Pressure(aggressors: 3, coolOff: 0.5f, delay: 1f), BossPressure(pause: 2f, weakness: 100)),
        new("Ogre walks in", RunWave, Until.BossAt(OgreHasArrived), CloseUp(OnOgre), Say(0, Voice.Foe, 6f)),
        Talk("Hero answers", OnHero, 1, Voice.Friend, 6f),
        new("Ogre taunts",
            Until.MessageClosed, CloseUp(OnOgre), Say(2, Voice.Foe, 6f, skippable: false),
            Do(() => ((EnemyBoss)GameScript.TheBossScript!).etat_buff1_boss1())),
        new("Talk ends", Until.MessageClosed, BeginBossFight, Arena(720, 810)),

        new("Boss fight", Until.LevelWon, OpenPath(826), BeginEpilogue, AwardAchievements(1)),
        new("Achievements", Until.AchievementsShown, RunTo(855)),
        new("Exit", Until.HeroAt(840), LeaveLevel),
    ];

    /// <summary>Six villagers run past, one a frame. The ogre sends the last two flying.</summary>
    private Beat Crowd(bool thrownBack) => _ =>
    {
        if (TakeFirstFrame())
        {
            // An earlier crowd leaves Var1 at 0, so without this refill the next would end at once
            // with nobody in it.
            Var1 = CrowdSize;
        }

        if (Var1 == 0)
        {
            return true;
        }

        // Var1 counts down, so villagers 6 to 3 flee in either case and only 2 and 1, the last to
        // come, can be thrown into lanes 3 and 4.
        var (state, lane) = (thrownBack, Var1) switch
        {
            (true, 2) => (BadotScript.State.EjectBack, 3),
            (true, 1) => (BadotScript.State.EjectBack, 4),
            _ => (BadotScript.State.Fuite, -1),
        };

        // A villager for whom there is no room is left out rather than holding up the level.
        if (GameScript.GetBadot(Vector3.Zero, 0f, state, lane, -1) is not null || ++failedAttempts >= AttemptsPerVillager)
        {
            Var1--;
            failedAttempts = 0;
        }

        // False even after the last villager: the next call sees 0 and ends the beat. A crowd thus
        // takes 7 calls at best and 6 x 30 + 1 = 181 at worst.
        return false;
    };
}
