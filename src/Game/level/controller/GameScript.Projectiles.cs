/*
 * Turns a request to fire into a pooled node whose script has received the shot's values. Each
 * method asks the pool for one kind by its index, passes its arguments unchanged to the script's
 * Init and returns the node. Two orders are in use: some methods call Find, then Init, and set
 * Active last, while the others call Activate first and Init second. A null from the pool skips
 * Init and is handed on, so callers must allow for a shot that never starts.
 */
namespace Morvane.Game;

// Each launches a pooled projectile and returns it, or null when all the copies are in flight.
public static partial class GameScript
{
    public static Node? InsertCannonBall(Vector3 start, Vector3 end)
    {
        var ball = Find(IndexCannonBall);
        ball?.Require<CannonBallScript>().Init(start, end);
        // Active is set only after Init, so the ball has its start and end before it is switched
        // on; a reused node could otherwise wake with the values of its previous shot.
        ball?.Active = true;
        return ball;
    }

    public static Node? InsertShark(Vector3 start, Vector3 end)
    {
        var shark = Find(IndexShark);
        shark?.Require<SharkScript>().Init(start, end);
        shark?.Active = true;
        return shark;
    }

    public static Node? InsertFireball(Vector3 start, Vector3 end, float duration)
    {
        // Activate stands in for the Find and Active pair, so nothing placed before Init may rely
        // on the new path or duration.
        var fireball = Activate(IndexFireball);
        fireball?.Require<FireballScript>().Init(start, end, duration);
        return fireball;
    }

    public static Node? InsertFireballDragon(
        Vector3 start, Vector3 end, ItemType weapon, float force, int orientation, bool eject, bool flamme, int number,
        Vector3 pa, bool attackerisheros, TypeImpact typeimpact, int OwnerLayer, float radius)
    {
        var fireball = Activate(IndexFireballDragon);
        // Arguments go by position, and neighbours of one type, such as eject and flamme, could be
        // swapped without a compiler error.
        fireball?.Require<FireballDragonScript>().Init(
            start, end, weapon, force, orientation, eject, flamme, number, pa, attackerisheros, typeimpact, OwnerLayer, radius);
        return fireball;
    }

    public static Node? InsertFireballKing6(
        Vector3 start, Vector3 end, ItemType weapon, float force, int orientation, bool eject, bool flamme, int number,
        Vector3 pa, bool attackerisheros, TypeImpact typeimpact, int OwnerLayer, float radius)
    {
        var fireball = Activate(IndexFireballKing6);
        // This kind has its own pool index but carries the same script as InsertFireballDragon, so
        // a change to that Init affects both.
        fireball?.Require<FireballDragonScript>().Init(
            start, end, weapon, force, orientation, eject, flamme, number, pa, attackerisheros, typeimpact, OwnerLayer, radius);
        return fireball;
    }

    public static Node? InsertFireBreathDragon(
        Vector3 start, Vector3 end, ItemType weapon, float force, int orientation, bool eject, bool flamme, int number,
        Vector3 pa, bool attackerisheros, TypeImpact typeimpact, int OwnerLayer, float radius)
    {
        var breath = Activate(IndexFireBreathDragon);
        breath?.Require<FireBreathDragonScript>().Init(
            start, end, weapon, force, orientation, eject, flamme, number, pa, attackerisheros, typeimpact, OwnerLayer, radius);
        return breath;
    }

    public static Node? InsertBullet(
        Vector3 start, Vector3 end, ItemType weapon, float force, int orientation, bool eject, bool flamme, int number,
        Vector3 pa, bool attackerisheros, TypeImpact typeimpact, int OwnerLayer, float radius)
    {
        var bullet = Activate(IndexBullet);
        bullet?.Require<BulletScript>().Init(
            start, end, weapon, force, orientation, eject, flamme, number, pa, attackerisheros, typeimpact, OwnerLayer, radius);
        return bullet;
    }

    public static Node? InsertArrowProjectile(
        Vector3 start, Vector3 end, Vector3 target, Vector3 BaseSol,
        ItemType weapon, float force, int orientation, bool eject, bool flamme, int number,
        Vector3 pa, bool attackerisheros, TypeImpact typeimpact, int OwnerLayer, float radius)
    {
        var bolt = Find(IndexArrowProjectile);
        bolt?.Require<ArrowProjectileScript>().Init(
            start, end, target, BaseSol,
            weapon, force, orientation, eject, flamme, number, pa, attackerisheros, typeimpact, OwnerLayer, radius);
        // The switch-on waits for Init here too, as with the ball and the shark.
        bolt?.Active = true;
        return bolt;
    }
}
