namespace Morvane.Workbench;

/// <summary>What the bot makes of the stage.</summary>
internal static class Sight
{
    /// <summary>The share of the screen's width, at each side, that the hero cannot walk into.</summary>
    private const float EdgeShare = 0.09f;

    /// <summary>A step in depth costs as much thought as this many along the path.</summary>
    private const float DepthWeight = 1.3f;

    public static HerosScript Hero => GameScript.TheHerosScript;

    public static float Health => (float)HerosData.HerosBarLife / HerosData.HerosBarLifeMax;

    public static IEnumerable<EnemyScript> Foes => GameScript.ActiveEnemiesScriptInScene.Where(enemy => enemy.Life > 0);

    /// <summary>Barrels bar the way until they are broken, and jail doors hold prisoners.</summary>
    public static IEnumerable<Target> ThingsToBreak => GameScript.AllActiveTargets
        .Select(slot => GameScript.AllTargets[slot])
        .Where(target => target.Type == TargetType.OBJECT && target.t.Get<DestructibleScript>() switch
        {
            TonneauScript barrel => barrel.Life > 0,
            PrisonDoorScript door => !door.IsOpen && CanGetTo(door.Node.Position),
            _ => false,
        });

    public static IEnumerable<ItemScript> Loot => GameScript.ActiveItemOnGround
        .Where(item => item.CurrentState is ItemState.Grounded or ItemState.Flying && CanGetTo(item.Node.Position));

    public static Target SlotOf(EnemyScript enemy) => GameScript.AllTargets[enemy.TheSlotTarget];

    public static float Distance(Vector3 point) => MathF.Abs(point.X - Hero.pos.X) + DepthWeight * MathF.Abs(point.Z - Hero.pos.Z);

    public static bool IsOnScreen(Vector3 point) => View.ScreenX(point) is var x && x > 0 && x < View.Width;

    /// <summary>The nearest point to which the hero can walk, now or once the camera has followed him to its limit.</summary>
    public static Vector3 WithinBounds(Vector3 point)
    {
        CameraScript camera = GameController.TheCameraScript;
        Camera lens = GameController.TheCameraComponent;
        float halfWidth = (point.Z - camera.Node.Position.Z) * MathF.Tan(lens.FieldOfView / 2 * Maths.Deg2Rad) * lens.Aspect;
        float reach = MathF.Max(halfWidth * (1 - 2 * EdgeShare), 0);
        float left = camera.CameraGameOnlyProgressForward ? camera.Node.Position.X : camera.CameraMinX;
        return point.WithX(MathF.Max(MathF.Min(point.X, camera.CameraMaxX + reach), left - reach));
    }

    private static bool CanGetTo(Vector3 point) => MathF.Abs(WithinBounds(point).X - point.X) < 0.5f;
}
