using Morvane.Art.Figures;
using Morvane.Game;

namespace Morvane.Art.Pictures;

/// <summary>The game's figures, ready to sit for a picture.</summary>
public static class Cast
{
    /// <summary>The king with the sword and the shield of a level-up, from 1 to 6.</summary>
    public static Sitter ArmedKing(string clip, float time, int gear) => Sitter.Of("figures/king").Posed(clip, time)
        .Holding("Rhand", Sitter.Of($"items/heros-sword{gear}").At(King.RightGrip.Offset, King.RightGrip.Euler))
        .Holding("Lhand", Sitter.Of($"items/heros-shield{gear}").At(King.LeftGrip.Offset, King.LeftGrip.Euler));

    /// <summary>An enemy whose family shares its clips, such as <c>goblin2</c>.</summary>
    public static Sitter Enemy(string family, int variant, string clip, float time) =>
        Sitter.Of($"figures/{family}{variant}").Posed(Assets.Model($"figures/{family}-clips").Clip(clip), time);

    /// <summary>With an item in the right hand, held as enemies of that kind hold it.</summary>
    public static Sitter Wielding(this Sitter enemy, string item, EnemyType kind)
    {
        HandGrip grip = HandGrip.Right(kind)!;
        return enemy.Holding("Rhand", Sitter.Of($"items/{item}").At(grip.Offset, grip.Angles));
    }
}
