/*
 * Plays defeats through to their end: death in a fight, the continue screen, the high-score table
 * and quitting the level. The tests steer the game by lives, time and keys, then wait for
 * CurrentEndLevelPhase or the game's phase to change. Where a fight has to happen by itself, the
 * time limit of RunUntil is the real check, since an enemy that stops attacking would let it run
 * out.
 */
using static Morvane.Game.EndLevelPhase;

namespace Morvane.Game.Tests;

public sealed class DefeatTests() : LevelTest(afterOpening: true)
{
    private static EndLevelPhase End => GameScript.CurrentEndLevelPhase;

    [Fact]
    public void AHeroWhoStandsStillIsSurroundedAndKilled()
    {
        Game.AwaitHerosEntrance();
        // With no life in reserve the first death ends the fight, which the loop below waits for.
        HerosData.HerosLife = 0;
        GameDifficulty.AgressorMax = 1;
        for (int lane = 0; lane < 4; lane++)
        {
            LScript.addSbire(EnemyType.Goblin1, lane, Vector3.Zero, EnemyArrive.RunningRight, false, false, false, 40, []);
        }

        // They all come from the right, and their first blows would drive him to the screen's edge, with no room left behind him.
        Arena.MakePeace();
        // The war resumes once a foe has got round to his left, so that he is really surrounded.
        Game.RunUntil(() => GameScript.ActiveEnemiesScriptInScene.Any(foe => foe.pos.X < Hero.pos.X), seconds: 30);
        Arena.MakeWar();
        GameDifficulty.AgressorMax = 3;

        var attackers = new HashSet<EnemyScript>();
        Game.RunUntil(() =>
        {
            foreach (EnemyScript foe in GameScript.ActiveEnemiesScriptInScene)
            {
                // An attack lasts a few frames, so it is looked for at each check. The set holds
                // an attacker once however often he strikes, which makes its count the number of
                // different foes.
                if (foe.CurrentState == StateEnemy.ETAT_attack_attack1)
                {
                    attackers.Add(foe);
                }
            }

            return End == GameOverContinue;
        }, seconds: 150);

        Assert.True(attackers.Count > 1);
    }

    [Fact]
    public void AnOrcsLungesNeverCarryItRoundBesideACorneredHero()
    {
        Game.AwaitHerosEntrance();
        // Holding left for 150 frames backs him into the corner before the orc comes in from the
        // right.
        Game.Press(Key.Left, frames: 150);
        HerosData.HerosLife = 0;
        LScript.addSbire(EnemyType.Orc1, 1, Vector3.Zero, EnemyArrive.RunningRight, false, false, false, 40, []);

        Game.RunUntil(() => End == GameOverContinue, seconds: 90);
    }

    [Theory]
    [InlineData(GameOverContinue)]
    [InlineData(TimeOutContinue)]
    public void AnAdvertBuysOneContinueAndTheNextDefeatLeadsToTheTop30(EndLevelPhase defeat)
    {
        Game.AwaitHerosEntrance();

        LoseAndChooseFirstButton(defeat);
        // The phase alone is not enough: he must be a valid target again, or the next deadly blow
        // could be lost on him.
        Game.RunUntil(() => End == Nothing && Hero.canBeTarget);
        Assert.Equal(HerosData.HerosBarLifeMax, HerosData.HerosBarLife);

        // The same key presses as before now lead to the table, because the one continue has been
        // used.
        LoseAndChooseFirstButton(defeat);
        Game.RunUntil(PHASE_GAME.PHASE_enter_and_highscore);
    }

    [Fact]
    public void QuittingStopsTheScriptAndLeavesNothingOfTheLevel()
    {
        Spawn(EnemyType.Goblin1, shield: true);
        // The nodes are gathered before quitting, so the check does not depend on what the
        // teardown leaves in these lists.
        Node[] created =
            [GameScript.TheHeros, .. GameScript.ActiveEnemiesInScene, .. GameScript.DynamicObject.Take(GameScript.NbDynamicObject)];
        GameScript.changeEndLevelPhase(Quit_level);
        // Putting him back to idle must not revive the level, whose script has to be at index 0 a
        // few steps later.
        Hero.etat_idle(0);
        Game.Step(3);
        Assert.Equal(0, GameScript.TheStepScript.Index);

        Game.RunUntil(() => !GameScript.GameInitialized);
        Assert.All(created, node => Assert.True(node.IsDestroyed));
        Assert.Equal(Quit_level, End);
    }

    private void LoseAndChooseFirstButton(EndLevelPhase defeat)
    {
        if (defeat == TimeOutContinue)
        {
            UIScript.GameTime = 1;
        }
        else
        {
            HerosData.HerosLife = 0;
            // A fresh attack number keeps the blow from being dropped as a repeat of an earlier
            // one.
            Hero.ApplyDamage(new ColInfo(999, 0, false, false, Hero.pos, Hero.pos, GameScript.NextAttackNumber(), false, default, default));
        }

        // Reaching the phase does not mean the buttons can be used yet, so the keys wait for the
        // choosing step.
        Game.RunUntil(() => End == defeat && UIScript.ContinuePhase == ContinueStep.Choosing);
        Game.Run(2);
        Game.Press(Key.Left);
        Game.Press(Key.A);
    }
}
