namespace Morvane.Game;

/// <summary>One row of the leaderboard.</summary>
public sealed class LeaderBoardEntry
{
    public const int MaxScore = 999999;
    public const int AllLevels = 6;

    public int Score { get; set; }
    public string Name { get; set; } = "--";

    /// <summary>Levels completed, up to <see cref="AllLevels"/>.</summary>
    public int Metadata { get; set; }

    /// <summary>The avatar's pixels, from the picture's top row down.</summary>
    public Color32[]? AvatarData { get; private set; }

    public int AvatarTx { get; private set; }
    public int AvatarTy { get; private set; }

    /// <summary>The avatar's cell in the atlas of the top-30 screen.</summary>
    public int AvatarTpageIndex { get; set; }

    public string? userID { get; set; }
    public bool HasRequiredAvatar { get; set; }
    public int realRank { get; set; } = 1;

    public void SetAvatar(Texture picture)
    {
        (AvatarTx, AvatarTy) = (picture.Width, picture.Height);
        AvatarData = [.. picture.Pixels];
        HasRequiredAvatar = true;
    }
}
