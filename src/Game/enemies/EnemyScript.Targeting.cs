namespace Morvane.Game;

// Watching the hero, and facing him.
public partial class EnemyScript
{
    public Node herosT = null!;
    public HerosScript herosS = null!;

    /// <summary>From the enemy to the hero, on the level.</summary>
    public Vector3 DistanceHeros;

    /// <summary>Its distance to the hero. Enemies farther away stop their paths short of it.</summary>
    public float EnemyPathPriority;

    // Where the head looks, how much, and how fast that changes.
    public Vector3 viewTarget;
    public float viewTargetWeight;
    public float viewTargetSpeed = -1;

    // What the last search found.
    public bool herosCanBeTargetOriginal;
    public bool EnemyInAttackRange;
    public bool herosCanBeAttacked;

    /// <summary>The hero is swinging at it from the front.</summary>
    public bool HerosOffensiveInRangeShield;

    /// <summary><see cref="LookDirection"/>, never 0.</summary>
    protected int FacingSign => LookDirection >= 1 ? 1 : -1;

    /// <summary>The distance at which its body and the hero's touch.</summary>
    protected float TouchingDistance => HerosRadiusBodyCollider + RadiusBodyCollider;

    protected bool IsOnScreen => posOnScreen(pos, RadiusBodyCollider, 0, 0);

    public void calculDistanceHeros()
    {
        if (herosT is not null)
        {
            Vector3 toHero = herosT.Position - pos;
            EnemyPathPriority = toHero.Length();
            DistanceHeros = toHero.WithY(0);
        }
    }

    /// <summary>Looks for the hero up to <paramref name="maxX"/> ahead, or anywhere behind, and <paramref name="minz"/> aside.</summary>
    public void searchViewTarget(float minX, float maxX, float minz)
    {
        EnemyInAttackRange = herosCanBeAttacked = HerosOffensiveInRangeShield = false;
        herosCanBeTargetOriginal = herosS.canBeTarget;
        viewTarget = herosS.HeadTarget;

        int facing = Facing.Of(rot);
        float ahead = DistanceHeros.X * facing;
        if (ahead >= maxX)
        {
            return;
        }

        if (viewTargetSpeed <= 0)
        {
            viewTargetSpeed = 1;
        }

        if (Math.Abs(DistanceHeros.Z) <= minz && GameScript.CurrentEndLevelPhase == EndLevelPhase.Nothing)
        {
            EnemyInAttackRange = true;
            herosCanBeAttacked = herosCanBeTargetOriginal;
            HerosOffensiveInRangeShield = herosS.HerosOffensive && herosS.LookDirection != facing && ahead >= 0;
        }
    }

    public void looseTargetNow()
    {
        EnemyInAttackRange = herosCanBeAttacked = HerosOffensiveInRangeShield = false;
        viewTargetSpeed = -1;
    }

    /// <summary>Some of a body is on screen, <paramref name="range"/> pixels in from the left (-1), the right (+1) or both (0).</summary>
    public static bool posOnScreen(Vector3 p, float radius, float range, int oneside) => ScreenSpan.Shows(p, radius, range, oneside);

    /// <summary>As <see cref="posOnScreen"/>, for the whole body.</summary>
    public static bool posOnScreenMIN(Vector3 p, float radius, float range, int oneside) => ScreenSpan.Shows(p, -radius, range, oneside);

    public bool checkDestination(Vector3 destination) => posOnScreenMIN(destination, RadiusBodyCollider, 32, 0);

    public void OrienteEnemieToHeros()
    {
        LookDirectionRot = Quaternion.LookRotation(DistanceHeros);
        LookDirection = Facing.Of(LookDirectionRot);
    }

    public void OrienteEnemieDirection(int d)
    {
        LookDirection = d >= 1 ? 1 : -1;
        LookDirectionRot = Facing.Rotation(d);
    }

    /// <summary>Turns the body to a point. False when that lies behind and it may not reverse; the body turns all the same.</summary>
    public bool OrienteEnemieToDestination(Vector3 destination, bool allowreverse)
    {
        LookDirectionRot = Quaternion.LookRotation(destination - pos);
        int facing = Facing.Of(LookDirectionRot);
        if (allowreverse)
        {
            LookDirection = facing;
        }

        return LookDirection == facing;
    }

    public void OrienteEnemieToDestinationX(Vector3 destination) => OrienteEnemieDirection(pos.X < destination.X ? 1 : -1);

    /// <summary>Looks for the hero within striking distance, in its own lane.</summary>
    protected void SearchWithinReach() => searchViewTarget(minAttack, maxAttack, TouchingDistance);

    /// <summary>Looks for the hero anywhere nearby.</summary>
    protected void SearchNearby() => searchViewTarget(0, 4, 4);

    protected void CapViewWeight(float most) => viewTargetWeight = Math.Min(viewTargetWeight, most);

    /// <summary>Turns straight along the level, to the hero's side.</summary>
    protected void SquareUpToHero()
    {
        OrienteEnemieToHeros();
        OrienteEnemieDirection(LookDirection);
    }
}
