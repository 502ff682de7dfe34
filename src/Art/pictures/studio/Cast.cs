using Morvane.Art.Figures;

namespace Morvane.Art.Pictures;

/// <summary>The game's figures, ready to sit for a picture.</summary>
public static class Cast
{
    /// <summary>The king with the sword and the shield of a level-up, from 1 to 6.</summary>
    public static Sitter ArmedKing(string clip, float time, int gear) => Sitter.Of("figures/king").Posed(clip, time)
        .Holding("Rhand", Sitter.Of($"items/heros-sword{gear}").At(King.RightGrip.Offset, King.RightGrip.Euler))
        .Holding("Lhand", Sitter.Of($"items/heros-shield{gear}").At(King.LeftGrip.Offset, King.LeftGrip.Euler));
}
