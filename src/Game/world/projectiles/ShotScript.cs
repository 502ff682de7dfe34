namespace Morvane.Game;

/// <summary>What a bolt and a bullet share: a trail, and a hit sphere that flies with them.</summary>
public abstract class ShotScript : Component
{
    private Trail? TheTrail;
    private VirtualCollisionScript? VC;

    /// <summary>Whether a victim has accepted the shot's blow.</summary>
    protected bool HasHit => VC is { validApplyDamage: true };

    protected override void OnCreate() => TheTrail = Node.Get<Trail>();

    protected void Arm(in Blow blow, int layer, float radius)
    {
        TheTrail?.StartTrail();
        VC = HitSphere.Follow(blow, layer, radius, Node);
    }

    protected void Disarm()
    {
        TheTrail?.StopTrail();
        HitSphere.Release(ref VC);
    }
}
