using Morvane.Content;

namespace Morvane.Workbench;

/// <summary>Pays the shop a visit, with a purchase, a refusal and a sale, and saves what the player would see.</summary>
internal sealed class ShopCommand() : FilmCommand("shop", "Photograph a visit to the shop.", secondsBetweenPictures: 2)
{
    private const int Purse = 50;

    /// <summary>Each key, after the seconds to wait for it.</summary>
    private static readonly (float Wait, Key Key)[] Visit =
    [
        (7, Key.Right), (0.5f, Key.Right), (1, Key.Enter), (5, Key.Enter),
        (3, Key.Left), (0.3f, Key.Left), (0.3f, Key.Left), (0.3f, Key.Left), (2, Key.Enter),
        (4, Key.Left), (1, Key.Enter),
    ];

    protected override void Play(HeadlessGame game, Action filmFrame)
    {
        HerosData.InitDebutGame();
        HerosData.HerosGold = Purse;
        GameController.SwitchTo(PHASE_GAME.PHASE_load_shop);
        game.TryRunUntil(IsInShop, seconds: 10);
        foreach ((float wait, Key key) in Visit)
        {
            for (float waited = 0; waited < wait; waited += Time.Tick)
                filmFrame();
            game.Press(key);
        }

        while (IsInShop())
            filmFrame();
    }

    private static bool IsInShop() => GameController.ThePhaseGame == PHASE_GAME.PHASE_shop;
}
