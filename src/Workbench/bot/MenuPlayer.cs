using static Morvane.Game.PHASE_GAME;

namespace Morvane.Workbench;

/// <summary>The bot between fights: it resumes a saved game if there is one, shops, reads the talks and takes every continue.</summary>
internal sealed class MenuPlayer(Fingers fingers)
{
    /// <summary>How long it looks at a screen or a message before it presses on.</summary>
    private const float ReadingSeconds = 2.5f;
    private const float BrowsingSeconds = 0.4f;

    private float looking;

    /// <summary>A cut-scene, a pause, the results or the continue screen has taken the hero out of the player's hands.</summary>
    public static bool LevelIsInterrupted =>
        UIScript.cinemaMode
        || NewPauseScript.Game_is_Paused
        || GameScript.CurrentEndLevelPhase is not (EndLevelPhase.Nothing or EndLevelPhase.Pickup_bonus);

    private static bool OffersContinue =>
        GameScript.CurrentEndLevelPhase is EndLevelPhase.GameOverContinue or EndLevelPhase.TimeOutContinue;

    public void Play(float dt)
    {
        switch (GameController.ThePhaseGame)
        {
            case PHASE_shop:
                Shop();
                break;
            case PHASE_save_save or PHASE_load_save:
            case PHASE_game when OffersContinue || NewPauseScript.Game_is_Paused:
                ConfirmLeftmost();
                break;
            case PHASE_game:
                Read(dt, UIScript.MessageState > 0 || GameScript.CurrentEndLevelPhase == EndLevelPhase.Display_result);
                break;
            default:
                Read(dt, true);
                break;
        }
    }

    /// <summary>A life is the best buy, then a full bar, then phials.</summary>
    private static int NextWare()
    {
        bool hungry = HerosData.HerosBarLife < 0.8f * HerosData.HerosBarLifeMax;
        (int Ware, bool Wanted)[] list =
        [
            (Phase_Shop.ExtraLifeItem, HerosData.CanGetExtraLife()),
            (Phase_Shop.FoodItem, hungry),
            (Phase_Shop.PotionItem, HerosData.CanAddPhial()),
        ];
        return list.Where(line => line.Wanted && Phase_Shop.PriceOf(line.Ware) <= HerosData.HerosGold)
            .Select(line => line.Ware).FirstOrDefault(Phase_Shop.ExitItem);
    }

    private void Shop() => fingers.Tap(Phase_Shop.SelectedItem == NextWare() ? Fingers.Attack : Key.Right, BrowsingSeconds);

    // "Yes" and both kinds of "Continue" are the first button of their row.
    private void ConfirmLeftmost()
    {
        if (!fingers.Tap(Key.Left))
            fingers.Tap(Fingers.Attack, ReadingSeconds);
    }

    private void Read(float dt, bool somethingShows)
    {
        looking = somethingShows ? looking + dt : 0;
        if (looking >= ReadingSeconds && fingers.Tap(Fingers.Attack))
            looking = 0;
    }
}
