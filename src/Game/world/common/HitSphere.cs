namespace Morvane.Game;

/// <summary>Arms the level's pooled hit spheres. Each operation returns null, and hurts nobody, when none is free.</summary>
public static class HitSphere
{
    /// <summary>Longer than anything carries a sphere: its owner stops it first.</summary>
    private const float UntilStopped = 20;

    public static bool IsAnyFree => GameScript.GetVirtualCollision() is not null;

    /// <summary>A sphere that stays at the blow's origin for a while.</summary>
    public static VirtualCollisionScript? Place(in Blow blow, float seconds, int layer, float radius)
    {
        VirtualCollisionScript? sphere = GameScript.GetVirtualCollision()?.Require<VirtualCollisionScript>();
        sphere?.Init(
            blow.Weapon, blow.Force, blow.Orientation, blow.Eject, blow.Flamme, blow.Number, blow.PosAttacker, blow.AttackerIsHeros,
            blow.TypeImpact, seconds, layer, radius);
        sphere?.Node.Active = true;
        return sphere;
    }

    /// <summary>A sphere that moves with <paramref name="carrier"/> until it is released.</summary>
    public static VirtualCollisionScript? Follow(in Blow blow, int layer, float radius, Node carrier)
    {
        VirtualCollisionScript? sphere = GameScript.GetVirtualCollision()?.Require<VirtualCollisionScript>();
        sphere?.InitContinuous(
            blow.Weapon, blow.Force, blow.Orientation, blow.Eject, blow.Flamme, blow.Number, blow.PosAttacker, blow.AttackerIsHeros,
            blow.TypeImpact, UntilStopped, layer, radius, carrier);
        sphere?.Node.Active = true;
        return sphere;
    }

    /// <summary>Stops a following sphere, if there is one, and forgets it.</summary>
    public static void Release(ref VirtualCollisionScript? sphere)
    {
        sphere?.StopContinuous();
        sphere = null;
    }
}
