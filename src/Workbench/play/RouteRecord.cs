using static Morvane.Game.PHASE_GAME;

namespace Morvane.Workbench;

/// <summary>The screens that a game went through, and what the bot had and bought at each visit to the shop.</summary>
internal sealed class RouteRecord
{
    private static readonly Dictionary<int, string> Wares = new()
    {
        [Phase_Shop.FoodItem] = "food",
        [Phase_Shop.PotionItem] = "phial",
        [Phase_Shop.PistolItem] = "pistol",
        [Phase_Shop.CrossbowItem] = "crossbow",
        [Phase_Shop.ExtraLifeItem] = "life",
    };

    private readonly List<PHASE_GAME> route = [];
    private readonly List<string> bought = [];
    private int levelOnEntry;
    private int goldOnEntry;
    private int gold;

    /// <summary>True for the whole game: the intro, a shop between each two levels, a resumed save and the ending.</summary>
    public bool IsWholeGame => Visits(PHASE_intro) > 0 && Visits(PHASE_shop) == Shortcuts.LastLevel - 1 && Visits(PHASE_load_save) > 0
        && Visits(PHASE_ending) == 1;

    public void Watch()
    {
        PHASE_GAME phase = GameController.ThePhaseGame;
        if (route.Count == 0 || route[^1] != phase)
            Enter(phase);
        if (phase != PHASE_shop)
            return;

        if (HerosData.HerosGold < gold)
            bought.Add(Wares.GetValueOrDefault(Phase_Shop.SelectedItem, "?"));
        gold = HerosData.HerosGold;
    }

    /// <summary>The milestones of the route, in order.</summary>
    public void Print() => Console.WriteLine("Route: " + string.Join(", ", route
        .Where(phase => phase is PHASE_intro or PHASE_title or PHASE_load_save or PHASE_save_save or PHASE_game or PHASE_shop
            or PHASE_ending or PHASE_enter_and_highscore)
        .Select(phase => phase.ToString()["PHASE_".Length..])));

    private int Visits(PHASE_GAME phase) => route.Count(seen => seen == phase);

    private void Enter(PHASE_GAME phase)
    {
        if (route is [.., PHASE_shop])
        {
            string wares = bought.Count > 0 ? string.Join(", ", bought) : "nothing";
            Console.WriteLine($"  Shop after level {levelOnEntry}: came with {goldOnEntry} gold, bought {wares}, left with {gold}");
        }

        route.Add(phase);
        levelOnEntry = HerosData.J_Level;
        goldOnEntry = gold = HerosData.HerosGold;
        bought.Clear();
    }
}
