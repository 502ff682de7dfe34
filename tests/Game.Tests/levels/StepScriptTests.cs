/*
 * Checks the step scripts that drive a level: how beats and steps advance, that a missing villager
 * does not block a wave, and that boss talks are translated. Sample is a minimal script whose
 * beats write letters into Trace, so the order of execution can be read as a string.
 */
namespace Morvane.Game.Tests;

public sealed class StepScriptTests : LevelTest
{
    [Fact]
    public void ActsBeforeAWaitRepeatAndOneStepCompletesPerFrame()
    {
        var script = new Sample();
        script.init_wave_level();
        GameScript.EntitiesBlockingGo = 9;

        foreach (float dt in new[] { 0.1f, 0.1f, 0.1f, 0.6f, 0.6f, 0.1f, 0.1f })
        {
            script.ScripLevel(dt);
            script.Trace += "|";
        }

        // Bars end frames. The wait needs five characters, reached in frame three by "a|a|a", so b
        // follows at once. The delay of 1 outlasts the first 0.6 s frame and ends in the second,
        // which writes c. Nothing repeats after the last step.
        Assert.Equal("a|a|ab||c|||", script.Trace);
        Assert.Equal(3, GameScript.EntitiesBlockingGo);
    }

    [Fact]
    public void ACrowdWithNoVillagerToSpareDoesNotHoldUpTheFirstWave()
    {
        Game.AwaitHerosEntrance();
        // Empties the pool of villagers: GetBadot returns null once none is left.
        while (GameScript.GetBadot(Hero.pos, 0, BadotScript.State.DeadOnTheSceneCreepyEating, -1, -1) is not null)
        {
        }

        GameCamera.SetCameraGame(GameScript.TheHeros, 2, 260, 300, 22, 19.5f, 11, true, Quaternion.Identity, 2.31f);
        GameScript.TheStepScript.changeIndex(2);
        for (int frame = 0; frame < 300 && LScript.ActiveWave < 1; frame++)
        {
            GameScript.TheStepScript.ScripLevel(Time.Tick);
        }

        Assert.Equal(1, LScript.ActiveWave);
    }

    [Theory]
    [InlineData(typeof(L1_Script), 3)]
    [InlineData(typeof(L2_Script), 6)]
    [InlineData(typeof(L3_Script), 5)]
    [InlineData(typeof(L4_Script), 5)]
    [InlineData(typeof(L5_Script), 6)]
    [InlineData(typeof(L6_Script), 12)]
    public void EveryMessageOfATalkIsTranslated(Type level, int messages)
    {
        var script = (StepScript)Activator.CreateInstance(level)!;
        var texts = new HashSet<string>();
        for (int language = 0; language < 5; language++)
        {
            GameController.DataOption.Language = language;
            for (int n = 0; n < messages; n++)
            {
                var message = new m1m2_message();
                script.LocalizeBossDialog(n, message);
                Assert.Matches("^[«「].+[»」]$", message.m1 + message.m2);
                // The set spans all five languages, so a text left the same in two of them fails,
                // as does a repeated message.
                Assert.True(texts.Add(message.m1 + message.m2));
            }
        }
    }

    private sealed class Sample : StepScript
    {
        public string Trace { get; set; } = "";

        protected override Dialogue BossDialogue { get; } = new([], [], [], [], []);

        protected override void WriteWaves(WaveBook book)
        {
        }

        protected override Step[] WriteSteps() =>
        [
            new("Waits for its third frame", Note("a"), _ => Trace.Length >= 5, Note("b"), _ => (Delay = 1) > 0),
            new("Follows after the delay", Note("c")),
        ];

        private Beat Note(string text) => _ => (Trace += text).Length > 0;
    }
}
