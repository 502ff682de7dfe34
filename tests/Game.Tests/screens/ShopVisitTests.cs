/*
 * Visits the shop as the game reaches it, after a won level or from a saved game, with the full
 * model of the keeper. One test shops, restarts and continues, comparing the Run figures on each
 * side to see what the save kept. The other follows single bones of the keeper while he is
 * animated.
 */
using static Morvane.Game.PHASE_GAME;

namespace Morvane.Game.Tests;

/// <summary>The shop with its real room and keeper.</summary>
public sealed class ShopVisitTests : IDisposable
{
    private readonly GameHarness game = new();

    private static (int Level, int Gold, int Phials, int Lives, int BarMax) Run =>
        (HerosData.J_Level, HerosData.HerosGold, HerosData.HerosPhials, HerosData.HerosLife, HerosData.HerosBarLifeMax);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ContinuingReopensTheShopAsTheWonLevelLeftIt()
    {
        GameController.DataOption.ShowAds = false;
        game.StartLevel(1);
        HerosData.doLevelUp();
        (HerosData.HerosGold, HerosData.WeaponSlot[0], HerosData.WeaponSlotUsure[0]) = (150, ItemType.CrossBow, 4);
        GameScript.changeEndLevelPhase(EndLevelPhase.Exit_level);
        game.JumpTo(PHASE_unload_level);
        game.RunUntil(PHASE_shop);

        foreach (int item in (int[])[Phase_Shop.ExtraLifeItem, Phase_Shop.PistolItem, Phase_Shop.PotionItem, 0, Phase_Shop.ExitItem])
            game.UseInShop(item);
        game.RunUntil(PHASE_show_map);
        // The life costs 90, the pistol 30 and the potion 25, and the sold crossbow brings 14,
        // which leaves 19 of the 150 gold.
        Assert.Equal((2, 150 - 90 - 30 - 25 + 14, 1, 4, 290), Run);
        Assert.Equal([ItemType.PiratePistol, ItemType.Nothing], HerosData.WeaponSlot);

        game.Restart();
        FlakyPlatform.Boot(game);
        game.OpenTitleMenu();
        game.TapTitleLine(Phase_Title.ContinueLine);
        game.RunUntil(PHASE_load_save);
        game.PressAll(Key.Enter, Key.Left, Key.Enter);
        game.RunUntil(PHASE_shop);
        // The save dates from before the shopping: gold is back at 150, and the potion and the
        // extra life are gone. The level reads 1 until the hero leaves the shop, which raises it
        // to 2.
        Assert.Equal((1, 150, 0, 3, 290), Run);

        game.UseInShop(Phase_Shop.ExitItem);
        game.RunUntil(PHASE_show_map);
        Assert.Equal((2, ItemType.CrossBow, 4), (HerosData.J_Level, HerosData.WeaponSlot[0], HerosData.WeaponSlotUsure[0]));
        Assert.Equal(0, Log.ErrorCount);
    }

    [Theory]
    [InlineData("LowerJaw", 1.5f)]
    [InlineData("LeftEye", 70)]
    [InlineData("RightEye", 70)]
    public void TheKeepersJawAndLidsRestAsModelledAndTurnDownward(string name, float degrees)
    {
        game.JumpTo(PHASE_load_shop);
        game.RunUntil(PHASE_shop);
        Node bone = Scenes.Require("ShopKeeperPrefab").Require(name);
        ModelNode modelled = Assets.Model("figures/shopkeeper").Require(name);
        // The direction in the bone's own space that points straight forward when the model is at
        // rest. Undoing both rest rotations gives it, whatever way the bone's axes lie.
        Vector3 ahead = (modelled.Parent!.Rotation * modelled.Rotation).Inverted * Vector3.Forward;
        // At rest the rotations cancel and this is 0. Turned down by an angle it is the sine of
        // that angle, about 0.94 for the lids at 70 degrees.
        float Drop() => -(bone.Parent!.LocalRotation * bone.LocalRotation * ahead).Y;

        game.Run(0.5f);
        // The movement comes at its own time, hence the long wait; after it the bone must return
        // to its modelled rest.
        game.RunUntil(() => Drop() > MathF.Sin(degrees * Maths.Deg2Rad), seconds: 40);
        game.RunUntil(() => MathF.Abs(Drop()) < 0.001f, seconds: 5);
    }
}
