namespace Morvane.Game;

/// <summary>The hand an item goes to. Food, gold and phials are never held.</summary>
public enum ItemHanded
{
    LeftHand,
    RightHand,
    OnGroundOnly,
}
