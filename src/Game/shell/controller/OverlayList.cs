/*
 * Numbers the overlay's lists from 0 to 8 without gaps or repeats; AdditiveBoxes follows Fade, so
 * kinds do not form unbroken ranges.
 */
namespace Morvane.Game;

/// <summary>The draw lists of <see cref="GameController.SpriteOverlay"/>.</summary>
public static class OverlayList
{
    public const int Sprites = 0;
    public const int MiddleSprites = 1;
    public const int FrontSprites = 2;
    public const int Boxes = 3;
    public const int MiddleBoxes = 4;
    public const int FrontBoxes = 5;
    public const int AdditiveSprites = 6;
    public const int Fade = 7;
    public const int AdditiveBoxes = 8;
}
