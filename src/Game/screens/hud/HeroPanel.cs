/*
 * Draws the hero's status from a snapshot of seven numbers, so one routine serves both the running
 * game and a stored one. OfCurrentGame and Of take the snapshot, from the live HerosData or from a
 * SaveGame, and Draw paints it without reading either source again. The caller supplies the
 * position, the tint of the face and the lift of the phial icon.
 */
namespace Morvane.Game;

/// <summary>The hero's portrait, life bar and belongings, as shown in a level, in the shop and on a save slot.</summary>
public readonly record struct HeroPanel(int Score, int Lives, int Gold, int Phials, int Life, int LifeMax, int LevelUps)
{
    public const float X = 255;
    public const float Y = 75;

    private const int LastLevelUp = 5;

    private static readonly Vector3 ScoreScale = new(0.4f, 0.5f, 1);

    public static HeroPanel OfCurrentGame => new(HerosData.HerosScore, HerosData.HerosLife, HerosData.HerosGold,
        HerosData.HerosPhials, HerosData.HerosBarLife, HerosData.HerosBarLifeMax, HerosData.HerosLevelUpLevel);

    public static HeroPanel Of(SaveGame game) => new(game.HerosScore, game.HerosLife, game.HerosGold,
        game.HerosPhials, game.HerosBarLife, game.HerosBarLifeMax, game.HerosLevelUpLevel);

    public void Draw(SpriteRendererVesk s, float x, float y, Color faceTint, float phialLift = 64)
    {
        s.On(OverlayList.Sprites).Sprite(UiSprite.BarFrames, x, y);
        LifeBar.DrawPortrait(s, x, y, -72, UiSprite.HeroFace, faceTint);
        UIScript.AfficheDigit(
            s, new Vector3(x + 565, y + 12, 1), Score, ScoreScale, Color.White, UIScript.JustifyRight, UiSprite.ScoreDigits);

        s.Sprite(UiSprite.Lives, x + 17, y + 8, 0.8f, UiColors.Gold);
        // Lives is added to the index of the first digit sprite, so this spot shows one digit and
        // needs a value from 0 to 9.
        s.Sprite(UiSprite.SmallDigits + Lives, x + 41, y + 8, (1f, 1.1f), UiColors.Gold);
        s.Sprite(UiSprite.Gold, x + 75, y - 34, (0.4f, 0.5f));
        DrawCount(s, Gold, x + 131, y + 8);
        s.Sprite(UiSprite.Phial, x + 228, y - phialLift, 0.8f);
        DrawCount(s, Phials, x + 278, y + 8);

        if (LevelUps < LastLevelUp)
            s.Sprite(UiSprite.LifeBarEnd, x + LifeMax - 2, y + 18);
        // The gauge comes last because it selects the Boxes list, while the sprites above rely on
        // Sprites being the current one.
        LifeBar.DrawGauge(s, x, y, LifeMax, Life, LifeBar.HeroColor);
    }

    private static void DrawCount(SpriteRendererVesk s, int count, float x, float y)
    {
        s.Sprite(UiSprite.Times, x, y, 1, UiColors.Gold);
        UIScript.AfficheDigit(s, new Vector3(x + 14, y, 1), count, Vector3.One, UiColors.Gold, UIScript.JustifyLeft, UiSprite.SmallDigits);
    }
}
