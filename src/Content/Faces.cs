namespace Morvane.Content;

/// <summary>The cells of the portrait sheet.</summary>
internal static class Faces
{
    private const int FirstEnemy = 2;

    public static int Of(EnemyType kind) => FirstEnemy + (int)kind;
}
