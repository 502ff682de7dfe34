using System.CommandLine;
using Morvane.Content;

namespace Morvane.Workbench;

/// <summary>Pays the shop a visit, with a purchase, a refusal and a sale, and saves what the player would see.</summary>
internal sealed class ShopCommand : Command
{
    private const int Purse = 50;

    /// <summary>Each key, after the seconds to wait for it.</summary>
    private static readonly (float Wait, Key Key)[] Visit =
    [
        (7, Key.Right), (0.5f, Key.Right), (1, Key.Enter), (5, Key.Enter),
        (3, Key.Left), (0.3f, Key.Left), (0.3f, Key.Left), (0.3f, Key.Left), (2, Key.Enter),
        (4, Key.Left), (1, Key.Enter),
    ];

    private readonly Argument<string> folder = new("folder") { Description = "Where the pictures go." };
    private readonly Option<int> language = new("--language") { Description = "0 to 4." };
    private readonly Option<float> every = new("--every") { Description = "Seconds between pictures.", DefaultValueFactory = _ => 2 };

    public ShopCommand()
        : base("shop", "Photograph a visit to the shop.")
    {
        Add(folder);
        Add(language);
        Add(every);
        SetAction(Run);
    }

    private void Run(ParseResult line)
    {
        using var game = new HeadlessGame(new PlaySettings(Seed: 1, Language: line.GetValue(language)).ToRuntimeOptions());
        using var shots = new Shots(line.GetRequiredValue(folder), line.GetValue(every), only: null);
        GameController.DataOption.Language = line.GetValue(language);
        HerosData.InitDebutGame();
        HerosData.HerosGold = Purse;
        GameController.SwitchTo(PHASE_GAME.PHASE_load_shop);
        game.TryRunUntil(IsInShop, seconds: 10);
        foreach ((float wait, Key key) in Visit)
        {
            for (float waited = 0; waited < wait; waited += Time.Tick)
                Watch();
            game.Press(key);
        }

        while (IsInShop())
            Watch();

        void Watch()
        {
            game.Step();
            shots.Watch(Time.Tick);
        }
    }

    private static bool IsInShop() => GameController.ThePhaseGame == PHASE_GAME.PHASE_shop;
}
