namespace Morvane.Game;

/// <summary>A component that takes blows. It must sit on a root node, since that is where blows are delivered.</summary>
public interface IDamageable
{
    void ApplyDamage(ColInfo info);
}
