/*
 * Drives the castle level as a list of named steps, from the ramparts to the hero's way back after
 * the king's fall. The steps start the waves of WriteWaves by number and close arenas around the
 * hero while he fights. The talk before the throne is a loop of steps that jump to each other with
 * GoTo, and indexMessage, which SayNext moves on, decides when the king plays a gesture and when
 * the loop ends. Texts come from the dialogue tables of L6_Script.
 */
using static Morvane.Game.Acts;
using static Morvane.Game.Cinema;
using static Morvane.Game.ItemType;

namespace Morvane.Game;

/// <summary>The castle, where arenas close behind the hero, and the king on his throne.</summary>
public sealed partial class L6_Script : StepScript
{
    // The stages of the king's entrance.
    private const int KingSeated = 0;
    /// <summary>
    /// After this cue, and after KingPoints, the king has to come back to KingSeated by himself:
    /// the step "King gestures" waits for exactly that stage before he speaks.
    /// </summary>
    private const int KingLaughs = 1;
    private const int KingPoints = 3;
    private const int KingRises = 5;
    private const int KingLeaps = 7;
    private const int KingLands = 8;
    private const int KingReady = 9;

    // The messages that he plays a gesture before.
    private const int LaughingMessage = 3;
    private const int PointingMessage = 7;
    /// <summary>
    /// Must be the last index of BossDialogue, and like the other two an odd one, since they are
    /// compared only when the king is to answer.
    /// </summary>
    private const int LastMessage = 11;

    // The steps between which the conversation loops.
    private const string HeroSpeaks = "Hero speaks";
    /// <summary>
    /// Serves both as a step's name and as the target of GoTo, so a jump and its step cannot drift
    /// apart.
    /// </summary>
    private const string KingGestures = "King gestures";
    private const string KingHasSpoken = "King has spoken";
    private const string KingJumps = "King jumps";

    private static readonly Vector3 OnHero = new(-0.6f, 1.6f, -6f);
    private static readonly Vector3 OnKing = new(0.6f, 2.2f, -6f);

    /// <summary>The next message of the conversation.</summary>
    private int indexMessage;

    public override void InitSetPiece() => Level6CastleScript.Init();

    public override void RunSetPiece(float dt) => Level6CastleScript.Run(dt);

    /// <summary>
    /// The talk runs like this: the hero says message 0, the king 1, the hero 2. With 3 next, the
    /// king laughs first, speaks from "King gestures" and the loop goes on. With 11 next, he rises
    /// and leaps, and says it only after landing. This relies on GoTo leaving the step, or the
    /// SayNext at its end would use up a message. At the exit the hero runs back towards 600, so
    /// the test is for 660 or less.
    /// </summary>
    protected override Step[] WriteSteps() =>
    [
        new("Entrance",
            Pressure(aggressors: 4, coolOff: 0.9f, delay: 0.8f), EnemyDamage(200), Music(Mood.Level6A),
            Until.HeroIdle, BeginPlay, OpenPath(190), StartWave(1)),
        new("Ramparts", Until.WaveOver, OpenPath(226)),
        new("Road to the courtyard",
            Until.CameraAt(222),
            Barrels(new(11, 1, FoodBread, 5f), new(11, 3, FoodMeat2, 6f), new(-10, 1, PiratePistol, 4f), new(-10, 3, Phial, 7f))),
        new("Barrels on the ramparts", Until.PlaceCleared, OpenPath(340)),
        new("Into the courtyard", Until.CameraAt(285), Arena(285, 340), StartWave(2)),
        new("Dead of the courtyard", Until.WaveOver, OpenPath(431), StartWave(3)),
        new("Road to the feeders", RunWave, Until.CameraAt(370), Arena(370, 431)),
        new("Feeders and climbers", Until.WaveOver, OpenPath(472)),
        new("Past the axes",
            Until.CameraAt(468), Barrels(new(0, 1, Nothing, 5f), new(8, 2, Phial, 9f), new(0, 3, FoodApple, 7f)),
            Do(() => TrapAxeScript.removeNoVisibleTraps = true)),
        new("Barrels at the gate", Until.PlaceCleared, OpenPath(538), HaltArmy(), StartWave(4)),
        new("Past the spikes", RunWave, Until.CameraAt(512), Arena(512, 538)),
        new("First army", Until.WaveOver, OpenPath(639), Do(() => TrapSpikeScript.removeNoVisibleTraps = true), StartWave(5)),
        new("Into the hall", RunWave, Until.CameraAt(610), Arena(610, 639)),
        new("Spiders", Until.WaveOver, OpenPath(705), HaltArmy(), StartWave(6)),
        new("Road to the second army", RunWave, Until.CameraAt(672), Arena(672, 705)),
        new("Second army", Until.WaveOver),
        new("Door of the throne room",
            Until.CameraAt(701), Arena(701, 705),
            Barrels(new(10, 1, FoodBread, 5f), new(10, 3, FoodMeat2, 6f), new(-10, 1, Phial, 4f), new(-10, 3, Phial, 7f))),
        new("Last barrels", Until.PlaceCleared, OpenPath(766)),

        new("Road to the throne",
            Until.HeroAt(740), BeginBossScene, WalkTo(765), Pressure(aggressors: 4, coolOff: 0.9f, delay: 0.8f),
            BossPressure(pause: 2f, weakness: 35), ForbidPause, StartWave(7)),
        new("Hero takes his place", RunWave, Until.BossPresent, Until.HeroArrived, AllowPause, Do(() => indexMessage = 0)),
        new(HeroSpeaks, CloseUp(OnHero), SayNext(Voice.Friend)),
        new("King answers",
            Until.MessageClosed,
            Before(LastMessage, CueBoss(KingRises), CutToBossFace, GoTo(KingJumps)),
            CloseUp(OnKing),
            Before(LaughingMessage, CueBoss(KingLaughs), GoTo(KingGestures)),
            Before(PointingMessage, CueBoss(KingPoints), GoTo(KingGestures)),
            SayNext(Voice.Foe)),
        new(KingHasSpoken, Until.MessageClosed, GoTo(HeroSpeaks)),
        new(KingGestures, Until.BossAt(KingSeated), SayNext(Voice.Foe), GoTo(KingHasSpoken)),
        new(KingJumps,
            Until.BossReached(KingLeaps), Do(() => GameCamera.SetCameraCloseBoss6Jumping(false)), WarpTo(750, across: 0.5f, facing: 1)),
        new("King lands", Until.BossReached(KingLands), CloseUp(OnKing)),
        new("King's challenge", Until.BossReached(KingReady), SayNext(Voice.Foe)),
        new("Talk ends", Until.MessageClosed, BeginBossFight, Arena(670, 766)),

        new("Boss fight", Until.LevelWon, BeginEpilogue, ClosingLine(0)),
        new("Hero's farewell", Until.MessageClosed, ClosingLine(1)),
        new("Farewell ends", Until.MessageClosed, AwardAchievements(6)),
        new("Achievements", Until.AchievementsShown, RunTo(600, facing: -1)),
        new("Exit", Until.That(() => LScript.getHerosProgression() <= 660), LeaveLevel),
    ];

    /// <summary>
    /// Placed before StartWave(4) and StartWave(6), so that both armies begin with the flag down.
    /// </summary>
    private static Beat HaltArmy() => Do(() => Level6CastleScript.MoveArmy = false);

    private static Beat ClosingLine(int n) => Show(m => LocalizeEndingDialog(n, m), Voice.Friend, 4f, skippable: true);

    /// <summary>
    /// The counter moves on when the text is filled in, not when the beat is built. The function
    /// must therefore run once for a message: a second run would skip a line and give the king's
    /// words to the hero.
    /// </summary>
    private Beat SayNext(Voice voice) => Show(m => LocalizeBossDialog(indexMessage++, m), voice, 5f, skippable: true);

    /// <summary>Acts that happen only when a given message is next.</summary>
    private Beat Before(int message, params Beat[] beats)
    {
        var all = All(beats);
        // The index is read anew on each run. When another message is next the answer is true, so
        // the step passes on to its following beats; otherwise the given beats decide.
        return dt => indexMessage != message || all(dt);
    }
}
