/*
 * Leads the hero through the village as a list of steps whose beats wait for a fight, a camera
 * mark or a message, then open the road and start the next chain from WriteWaves. From the eighth
 * fight on, the steps stage the talk with the boy, his change into the werewolf, the boss fight
 * and the jump onto the boat. RestartMusicOnceSilent is a beat written as a method, with Var1
 * remembering between frames that it has done its work.
 */
using static Morvane.Game.Acts;
using static Morvane.Game.Cinema;
using static Morvane.Game.ItemType;

namespace Morvane.Game;

/// <summary>The overrun village by night, the boy who is a werewolf, and the boat that leaves the port.</summary>
public sealed partial class L2_Script : StepScript
{
    /// <summary>
    /// Sent to the boy through Boss2GarouCommand, whereas the next two values are awaited with
    /// Until.BossAt: the script gives leave once, then follows the boss's own progress to 2 and 4.
    /// </summary>
    private const int BoyMayTransform = 1;
    private const int WerewolfTransforms = 2;
    private const int WerewolfReady = 4;

    private static readonly Vector3 OnBoy = new(0.9f, 1.2f, -7f);
    /// <summary>
    /// The shot of the standing werewolf reuses this X and Y with Z at -10 instead of -7; changing
    /// it moves both shots.
    /// </summary>
    private static readonly Vector3 OnHero = new(-0.9f, 1.8f, -7f);
    private static readonly Vector3 JumpAboard = new(0f, 2f, 9f);

    /// <summary>The village's music has come back after the riders'.</summary>
    private bool Var1;

    /// <summary>
    /// The order around the transformation matters: message 4 must close before the boy gets his
    /// command, and the hero's last line waits until the werewolf is ready. After the win the arena
    /// is widened from 890 to 920 first, since the run to the boat ends at 919, beyond the old
    /// limit.
    /// </summary>
    protected override Step[] WriteSteps() =>
    [
        new("Entrance",
            Pressure(aggressors: 2, coolOff: 0.5f, delay: 1f), EnemyDamage(100), Music(Mood.Level2B),
            Until.HeroIdle, BeginPlay, OpenPath(279), Rats(3), StartWave(1)),
        new("Feeders at the gate", Until.WaveOver, OpenPath(350), StartWave(2)),
        new("Bodies in the street",
            Until.WaveOver, Until.CameraAt(346), Barrels(new(0, 1, OrcMassue1, 5f), new(8, 2, FoodMeat1, 9f), new(0, 3, FoodApple, 7f))),
        new("Barrels in the street", Until.PlaceCleared, OpenPath(446), StartWave(3)),
        new("Orcs' fire", Until.WaveOver, OpenPath(517), StartWave(4), Rats(0)),
        new("Goblins' fire", Until.WaveOver, OpenPath(600), Until.CameraPast(539), StartWave(5)),
        new("Creepies from behind", Until.WaveOver, Until.CameraAt(598), StartWave(6), Rats(3), Music(Mood.Level2A)),
        new("Riders",
            Until.WaveOver, Barrels(new(0, 1, Phial, 5f), new(8, 2, Phial, 9f), new(0, 3, FoodBread, 7f)),
            Music(Mood.None, Slowly), Do(() => Var1 = false)),
        new("Barrels on the square", RestartMusicOnceSilent, Until.PlaceCleared, OpenPath(680), Rats(0)),
        new("Road to the quay", Until.CameraAt(658), StartWave(7)),
        new("Dead of the quay", Until.WaveOver, Barrels(new(0, 1, Phial, 5f), new(8, 2, Phial, 9f), new(0, 3, Phial, 7f))),
        new("Barrels on the quay", Until.PlaceCleared, OpenPath(900)),

        new("Road to the boy",
            Until.HeroAt(800), BeginBossScene, RunTo(853), StartWave(8),
            Pressure(aggressors: 3, coolOff: 0.5f, delay: 1f), BossPressure(pause: 1.5f, weakness: 90)),
        new("Boy speaks", RunWave, Until.BossPresent, Until.HeroArrived, CloseUp(OnBoy), Say(0, Voice.Friend, 6f)),
        Talk("Hero warns him", OnHero, 1, Voice.Friend, 6f),
        Talk("Boy has been waiting", OnBoy, 2, Voice.Friend, 6f),
        Talk("Hero wonders", OnHero, 3, Voice.Friend, 6f),
        Talk("Blood moon", OnBoy, 4, Voice.Foe, 4f),
        new("Light dims",
            Until.MessageClosed, Do(() => BadotScript.Boss2GarouCommand = BoyMayTransform), CloseUp(new Vector3(0.9f, 1.8f, -8f))),
        new("Transformation",
            Until.BossAt(WerewolfTransforms), Do(() => GameCamera.SetCameraCloseBoss2Transformation(new Vector3(0f, 0.25f, -4f), false))),
        new("Werewolf stands", Until.BossAt(WerewolfReady), CloseUp(OnHero.WithZ(-10f), direct: true)),
        new("Hero's resolve", CloseUp(OnHero), Say(5, Voice.Friend, 4f, skippable: false)),
        new("Talk ends", Until.MessageClosed, BeginBossFight, Arena(830, 890)),

        new("Boss fight", Until.LevelWon, Arena(830, 920), BeginEpilogue, AwardAchievements(2)),
        new("Achievements", Until.AchievementsShown, RunTo(919)),
        new("Run to the boat", Until.HeroArrived, Do(() => LScript.setHerosAutoJump(JumpAboard, 1))),
        new("Jump aboard", Until.HeroArrived, Do(LScript.setHerosLevel2BoatQuitPort), Do(() => Delay = 3f)),
        new("Exit", LeaveLevel),
    ];

    /// <summary>
    /// Waits out the slow fade begun in the riders' step: false while the old music still plays,
    /// then true from the frame in which it falls silent. That step also clears Var1, which has to
    /// happen first, as a Var1 left true would end this beat without starting the music.
    /// </summary>
    private bool RestartMusicOnceSilent(float dt)
    {
        if (!Var1 && !MusicManagerScript.MusicPlaying)
        {
            // Set along with the change of mood, so further calls return true and do not start the
            // music again.
            Var1 = true;
            MusicManagerScript.ChangeMood(Mood.Level2B, 1f, true);
        }

        return Var1;
    }
}
