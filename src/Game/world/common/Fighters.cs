namespace Morvane.Game;

/// <summary>The hero and the enemies on stage, as the things that scenery reacts to.</summary>
public static class Fighters
{
    /// <summary>Whether any of them is nearer to a point on the ground plane than the root of <paramref name="squaredDistance"/>.</summary>
    public static bool AnyWithin(Vector3 point, float squaredDistance)
    {
        foreach (Node enemy in GameScript.ActiveEnemiesInScene)
        {
            if (IsNear(enemy))
            {
                return true;
            }
        }

        return IsNear(GameScript.TheHeros);

        bool IsNear(Node fighter) => (fighter.Position - point).XZ.LengthSquared() < squaredDistance;
    }
}
