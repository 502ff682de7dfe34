/*
 * Follows enemies that go after items on the ground, from the lock they put on an item to picking
 * it up or giving it up. SendAfter prepares the seeker and steps the game once, so each test
 * begins with the item chosen and locked.
 */
using static Morvane.Game.EnemyType;
using static Morvane.Game.StateEnemy;

namespace Morvane.Game.Tests;

public sealed class EnemySeekingTests : IDisposable
{
    private readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    [Theory]
    [InlineData("goblin1Prefab", true)]
    [InlineData("creepy1Prefab", false)]
    public void AFetchedSwordIsWieldedOnlyByAKindThatCanHoldIt(string template, bool wielded)
    {
        ItemScript sword = arena.Drop(ItemType.GoblinSword1, x: 1.5f);
        HumanoidEnemy seeker = SendAfter(sword, Arena.Pool(template));
        arena.Await(seeker, ETAT_pickup);
        arena.Await(seeker, ETAT_move_idle);

        // A kind that cannot hold the sword still uses it up: its hand stays empty, and the sword
        // is inactive and off the ground.
        Assert.Equal(wielded ? sword : null, seeker.RHandItem);
        Assert.Equal(wielded, sword.Node.Active);
        Assert.DoesNotContain(sword, GameScript.ActiveItemOnGround);
    }

    [Fact]
    public void FoodHealsATenth()
    {
        HumanoidEnemy seeker = SendAfter(arena.Drop(ItemType.FoodApple, x: 1.5f), Goblin1);
        seeker.Life = 50;
        arena.Await(seeker, ETAT_pickup);
        arena.Await(seeker, ETAT_move_idle);

        Assert.Equal(60, seeker.Life);
    }

    [Fact]
    public void AnItemIsLeftToTheOthersHoweverItsSeekerGivesUp()
    {
        ItemScript apple = arena.Drop(ItemType.FoodApple, x: 1.5f);
        // The seeker is struck, made to decide again, or left alone until it is removed from the
        // scene.
        Action<EnemyScript>[] distractions = [enemy => arena.Hit(enemy, 5), enemy => enemy.DecideIfSeekingItems(), _ => { }];
        foreach (Action<EnemyScript> distract in distractions)
        {
            HumanoidEnemy seeker = SendAfter(apple, Goblin1);
            distract(seeker);
            // A distraction may or may not end the search; either way the lock must agree with
            // what the seeker still wants.
            Assert.Equal(seeker.CurrentSeekingItem is not null, apple.EnemyHasALockOnIt);

            seeker.RemoveScene();
            Assert.False(apple.EnemyHasALockOnIt);
        }
    }

    private HumanoidEnemy SendAfter(ItemScript item, EnemyType kind)
    {
        var seeker = arena.Stand<HumanoidEnemy>(kind, x: 3.5f);
        // Its hand is emptied first, so a weapon found there later can only be the fetched one.
        seeker.RemoveRightItem();
        seeker.CurrentRole = EnemyRole.SeekingItems;
        seeker.MaxSeekingItems = 1;
        arena.Game.Step();

        Assert.Same(item, seeker.CurrentSeekingItem);
        Assert.True(item.EnemyHasALockOnIt);
        return seeker;
    }
}
