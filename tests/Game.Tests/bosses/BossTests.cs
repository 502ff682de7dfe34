/*
 * Plays the fights with the six bosses in a headless game, from arrival through blows and special
 * attacks to death and level-up. A Duel starts with the boss still arriving; Begin brings it to
 * its idle state, and Strike lands a blow once the boss can be a target. The tests then step the
 * game by hand, often through RunUntil, which fails a test whose awaited state does not come in
 * time. Much of the state they set and read is static, in GameScript and HerosData.
 */
using static Morvane.Game.StateEnemy;

namespace Morvane.Game.Tests;

public sealed class BossTests
{
    public static TheoryData<int> Levels => [1, 2, 3, 4, 5, 6];

    [Theory]
    [MemberData(nameof(Levels))]
    public void NoBlowCutsAnArrivalShortAndADeathLeadsToTheLevelUp(int level)
    {
        using var duel = new Duel(level);
        duel.Game.Step(2);
        // The boss is still arriving, so even an ejecting blow must be turned down.
        Assert.False(Arena.Offer(duel.Boss, 99, eject: true));

        duel.Begin().Strike(Duel.BossLife);
        duel.Game.RunUntil(() => GameScript.CurrentEndLevelPhase == EndLevelPhase.Display_result, 3);
        for (int press = 0; press < 40 && GameScript.CurrentEndLevelPhase == EndLevelPhase.Display_result; press++)
        {
            duel.Game.Press(Key.Space);
            duel.Game.Run(0.5f);
        }

        int mostItems = 0;
        // The condition also samples the item count at each step, because the items may be gone by
        // the level-up and only the highest count is compared.
        duel.Game.RunUntil(
            () =>
            {
                mostItems = Math.Max(mostItems, GameScript.ActiveItemOnGround.Count);
                return GameScript.CurrentEndLevelPhase == EndLevelPhase.Level_up;
            },
            seconds: 90);
        Assert.Equal(level == 6 ? 0 : 5, mostItems);
    }

    [Fact]
    public void WeakBlowsOnlyNudgeUntilTheyAddUpAndABossOutlivesAFallenHero()
    {
        using Duel duel = new Duel(1).Begin();
        // Ten short of the trigger does not stagger the boss; the 15 that follow take the sum 5
        // past it.
        duel.Strike(duel.Boss.EjectDamageTrigger - 10);
        Assert.NotEqual(ETAT_hit, duel.Boss.CurrentState);
        duel.Strike(15);
        Assert.Equal(ETAT_hit, duel.Boss.CurrentState);

        HerosData.HerosBarLife = 0;
        duel.Strike(Duel.BossLife);
        Assert.Equal(1, duel.Boss.Life);
    }

    [Fact]
    public void TheDeathFreezeOutlastsTheSuperAttackThatCausedIt()
    {
        using Duel duel = new Duel(1).Begin();
        GameScript.HerosDoingSuperAttackNow = true;
        duel.Game.Step();
        duel.Strike(Duel.BossLife);
        duel.Game.RunUntil(() => GameScript.CurrentEndLevelPhase == EndLevelPhase.Display_result, 3);
        duel.Game.Step();
        Vector3 frozenAt = duel.Boss.pos;

        // Ending the super attack must not set the boss moving again, so its position is compared
        // exactly after a second.
        GameScript.HerosDoingSuperAttackNow = false;
        duel.Game.Run(1);
        Assert.Equal(frozenAt, duel.Boss.pos);
    }

    [Fact]
    public void TheDeathTossEndsEvenIfTheGroundCatchesTheBody()
    {
        using Duel duel = new Duel(1).Begin();
        duel.Strike(Duel.BossLife);
        duel.Boss.Gravity = 0.05f;

        duel.Game.RunUntil(() => GameScript.CurrentEndLevelPhase == EndLevelPhase.Display_result, 1);
    }

    [Fact]
    public void TheWerewolfArrivesWithNoRayOrBallToSpare()
    {
        using var duel = new Duel(2);
        for (int i = 0; i < 3; i++)
        {
            GameScript.GetRayLight(Vector3.Zero, Quaternion.Identity, 1, 1, 1, Color.White, Color.White)!.ajoutR = 1;
        }

        GameScript.Insert_Boss2ElectricBall(Vector3.Zero, 1)!.Require<ImpactScript>().Enabled = false;
        // Read before Begin, so that a light changed by the arrival and not restored shows up as a
        // difference.
        Color light = Scenes.Require("LevelLight").Require<Light>().Color;
        duel.Begin();

        Assert.Equal(light, Scenes.Require("LevelLight").Require<Light>().Color);
        Assert.Equal(Vector3.One, duel.Boss.Node.LocalScale);
    }

    [Fact]
    public void AWoundedKingFillsTheStageWithSupporters()
    {
        using Duel duel = new Duel(6).Begin();
        // 530 / 4 + 1 is 133 in whole numbers, which taken in full leaves 397, just under three
        // quarters.
        duel.Strike(Duel.BossLife / 4 + 1);

        duel.Game.RunUntil(() => GameScript.ActiveEnemiesInScene.Count > 1, 40);
        // The boss counts among the active enemies, so four means three supporters.
        Assert.Equal(4, GameScript.ActiveEnemiesInScene.Count);
        Assert.False(duel.Boss.BossShouldCallSupporters);
    }

    [Fact]
    public void TheMinotaursTrailEndsWithItsBlowEvenWithNoHitBox()
    {
        using Duel duel = new Duel(4).Begin();
        // Uses up the free hit boxes; without marking each one active, the loop could be handed
        // the same box for ever.
        while (GameScript.GetVirtualCollisionBox() is { } box)
        {
            box.Active = true;
        }

        duel.Boss.E_attack.ProcessAttack(duel.Boss, 2);
        duel.Game.Run(0.5f);
        Assert.True(duel.Boss.TheExtraTrailScript!.IsShowing);
        duel.Boss.E_attack.ProcessAttack(duel.Boss, 0);
        duel.Game.Run(1);
        Assert.False(duel.Boss.TheExtraTrailScript.IsShowing);
    }

    [Theory]
    [InlineData(3, 4)]
    [InlineData(5, 6)]
    [InlineData(6, 5)]
    public void AShotOrAFireballFromAfarReachesAHeroWhoStandsStill(int level, int code)
    {
        using Duel duel = new Duel(level).Begin();
        duel.Boss.OrienteEnemieToHeros();
        int life = HerosData.HerosBarLife;
        duel.Boss.E_attack.ProcessAttack(duel.Boss, code);

        duel.Game.RunUntil(() => HerosData.HerosBarLife < life, 3);
    }

    [Fact]
    public void TheDragonLandsWhenItCannotReachItsDestination()
    {
        using Duel duel = new Duel(5).Begin();
        // The dragon has to give up a landing point 30 units away and still come back to idle.
        duel.Boss.etat_jump(false, duel.Boss.pos + Vector3.Forward * 30);

        duel.Arena.Await(duel.Boss, ETAT_move_idle, seconds: 15);
    }

    [Fact]
    public void AFireballThatLosesItsParticleReturnsToItsPoolAndLetsGoOfItsSphere()
    {
        using var duel = new Duel(5);
        // This only looks up the next free sphere, which stays free until the fireball takes it.
        Node sphere = GameScript.GetVirtualCollision()!;
        Vector3 start = Arena.Hero + Vector3.Up * 9;
        Node fireball = GameScript.InsertFireballDragon(
            start, start + Vector3.Right, ItemType.Nothing, 1, 1, false, false, GameScript.NextAttackNumber(), start, false,
            TypeImpact.All, LAYER.ALL_OFFENSIVE, 0.25f)!;
        duel.Game.Step(3);

        // The sphere goes back to the pool and on to someone else, and then the ball is gone.
        sphere.Active = false;
        Assert.Same(sphere, HitSphere.Place(Blow.Blast(1, start, byHero: false), 10, LAYER.NO_OFFENSIVE, 1)!.Node);
        duel.Game.Step(3);
        fireball.Require<ParticleSystem>().Clear();
        duel.Game.RunUntil(() => !fireball.Active, 4);

        // The sphere now serves another blow, so the dying ball must neither switch it off nor
        // move it.
        Assert.True(sphere.Active);
        Assert.Equal(start, sphere.Position);
    }
}
