/*
 * Buys, sells and leaves in the shop, and checks gold, goods, error codes and the keeper's
 * animation state. The constructor loads the shop's scene and saves a new game at level 2 in slot
 * 0; as that resets the hero, each test sets gold and weapons afterwards and only then jumps to
 * the shop.
 */
using static Morvane.Game.Phase_Shop;

namespace Morvane.Game.Tests;

public sealed class ShopTests : IDisposable
{
    /// <summary>
    /// The value of numeroError when no purchase was refused.
    /// </summary>
    private const int NoError = -1;

    private readonly GameHarness game = new();

    public ShopTests()
    {
        Scenes.Load("SceneShop");
        ScreenSteps.SaveInSlot(0, level: 2);
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(FoodItem, 14, NotEnoughGold, 14)]
    [InlineData(FoodItem, 15, CannotCarryMore, 15)]
    [InlineData(PotionItem, 25, NoError, 0)]
    [InlineData(CrossbowItem, 31, NoError, 1)]
    [InlineData(ExtraLifeItem, 119, NotEnoughGold, 119)]
    [InlineData(ExtraLifeItem, 120, NoError, 0)]
    public void GoldIsTestedBeforeTheLimitAndOnlyASaleCosts(int item, int gold, int error, int goldLeft)
    {
        HerosData.HerosGold = gold;
        game.JumpTo(PHASE_GAME.PHASE_shop);
        game.UseInShop(item);
        // Food costs 15: with 14 the gold is short, while with 15 the carrying limit refuses it
        // and the gold stays.
        Assert.Equal((error, goldLeft), (numeroError, HerosData.HerosGold));
        Assert.Equal(item == PotionItem ? 1 : 0, HerosData.HerosPhials);
        Assert.Equal(item == ExtraLifeItem && error == NoError ? 4 : 3, HerosData.HerosLife);
    }

    [Fact]
    public void WeaponsFillTheFirstFreeSlotAndLeaveWithTheHeroButNotWithTheSave()
    {
        (HerosData.HerosGold, HerosData.WeaponSlot[0], HerosData.WeaponSlotUsure[0]) = (100, ItemType.CrossBow, 4);
        game.JumpTo(PHASE_GAME.PHASE_shop);
        game.UseInShop(PistolItem);
        game.UseInShop(PistolItem);
        // The refusal has only just been given, and this key must not move the selection yet. Two
        // seconds later the shop takes input again.
        game.PressAll(Key.Left);
        Assert.Equal((NoFreeWeaponSlot, PistolItem), (numeroError, SelectedItem));

        game.Run(2);
        game.UseInShop(0);
        // Slot 0 was emptied by the sale before, so this second use earns nothing.
        game.UseInShop(0);
        game.UseInShop(ExitItem);
        game.Run(2.9f);
        Assert.False(GameController.WantExit);
        game.RunUntil(PHASE_GAME.PHASE_show_map);
        Assert.Equal((100 - 30 + 14, 3), (HerosData.HerosGold, HerosData.J_Level));
        // The pistol went into the second slot, behind the crossbow, and has moved up to the first
        // by the time the hero leaves.
        Assert.Equal([(ItemType.PiratePistol, 6), (ItemType.Nothing, 0)], HerosData.WeaponSlot.Zip(HerosData.WeaponSlotUsure));
        // The save still holds the gold from before the visit, so leaving the shop does not store
        // it.
        Assert.Equal(0, GameController.DataOption.TheSavedGame[0].HerosGold);
    }

    [Fact]
    public void OneTapSelectsAndAnotherOnThePlateBuysWhileTheKeeperAnswers()
    {
        HerosData.HerosGold = 25;
        game.JumpTo(PHASE_GAME.PHASE_shop);
        game.RunUntil(() => State == StateShopKeeper.ETAT_idle);
        game.Tap(600, 650, frames: 10);
        // The first tap only selects the potion; this one, on the plate, buys it while the keeper
        // is still busy with his bow.
        game.Tap(600, 800, frames: 10);
        Assert.Equal((1, NoError, StateShopKeeper.ETAT_bow), (HerosData.HerosPhials, numeroError, State));

        game.RunUntil(() => State == StateShopKeeper.ETAT_idle);
        game.Run(1);
        game.Tap(600, 800);
        // The 25 gold are spent, so the same tap now gets a refusal.
        Assert.Equal(StateShopKeeper.ETAT_no, State);
    }

    [Fact]
    public void WithoutAFreeVoiceTheKeeperIsMuteAndTheShopGoesOn()
    {
        game.JumpTo(PHASE_GAME.PHASE_shop);
        ScreenSteps.ReopenWithoutAVoice(Free, Init);
        game.Run(2);
        game.UseInShop(ExitItem);
        game.RunUntil(PHASE_GAME.PHASE_show_map);
    }
}
