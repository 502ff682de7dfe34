namespace Morvane.Game;

// Taking blows. They add up here until the kind resolves them.
public partial class EnemyScript
{
    /// <summary>The <see cref="ShakeCpt"/> that a blow starts.</summary>
    protected const float FullShake = 2;

    /// <summary>Seconds for which an attack that has touched cannot touch again.</summary>
    protected const float AttackMemory = 10;

    public int MaxLife = 100;
    public int Life = 20;
    public int BossSubDamage;
    public bool BossShouldCallSupporters;

    /// <summary>The fading sum of the damage taken.</summary>
    public float EjectDamageCounter;

    /// <summary>The fading sum of the damage blocked.</summary>
    public float ShieldDamageCounter;

    /// <summary>Seconds to the next chance of raising the shield.</summary>
    public float ShieldBlockingCpt;

    public readonly DamageNumber DamageNumberManager = new();

    // The blows since the last frame: forces and flags are summed, the rest is the last blow's.
    public int CurrentDamage;
    public int CurrentDamageOrientation;
    public Vector3 CurrentDamageAttackerPos;
    public Vector3 CurrentDamagePosImpact;
    public TypeImpact CurrentDamageTypeImpact;
    public bool CurrentDamageEject;
    public bool CurrentDamageFlamme;
    public bool CurrentDamageShielded;
    public bool CurrentDamageAttackerIsHeros;

    public void ApplyDamage(ColInfo data)
    {
        // Recorded first, so that a blow refused now cannot land a frame later.
        bool alreadyTaken = DamageNumberManager.Add(data.Number, AttackMemory);
        if (alreadyTaken || Life < 1 || !CanBeTarget || !ComesFromItsSide(data))
        {
            return;
        }

        CurrentDamageOrientation = data.Orientation;
        CurrentDamageAttackerPos = data.PosAttacker;
        CurrentDamageShielded |= validShieldGuard();
        CurrentDamage += DamageOf(data);
        CurrentDamageEject |= data.Eject;
        CurrentDamageFlamme |= data.Flamme;
        CurrentDamageAttackerIsHeros |= data.AttackerIsHeros;
        CurrentDamagePosImpact = data.PosImpact;
        CurrentDamageTypeImpact = data.TypeImpact;
        data.validApplyDamage = true;
    }

    /// <summary>The blow being received meets the raised shield.</summary>
    public bool validShieldGuard()
    {
        if (CurrentState is not (StateEnemy.ETAT_shield_guard or StateEnemy.ETAT_shield_hit))
        {
            return false;
        }

        return CurrentDamageOrientation == 0
            ? (ScreenSpan.X(CurrentDamageAttackerPos) - ScreenSpan.X(pos)) * FacingSign > 0
            : CurrentDamageOrientation * FacingSign < 0;
    }

    public bool CheckWeakWeapon(ItemType it) => WeakWeapons.Contains(it);

    /// <summary>The way a blow pushes along x: its own, or away from the attacker when it has none.</summary>
    protected int PushDirection(int orientation, Vector3 attackPos)
    {
        if (orientation != 0)
        {
            return Math.Sign(orientation);
        }

        return ScreenSpan.X(attackPos) < ScreenSpan.X(pos) ? 1 : -1;
    }

    protected void ClearDamage()
    {
        CurrentDamage = 0;
        CurrentDamageEject = false;
        CurrentDamageFlamme = false;
        CurrentDamageShielded = false;
        CurrentDamageAttackerIsHeros = false;
    }

    // A blow that pushes right has to start left of the body's right edge, and the other way round.
    private bool ComesFromItsSide(ColInfo data)
    {
        int push = Math.Sign(data.Orientation);
        return push == 0 || (ScreenSpan.X(pos, push * RadiusBodyCollider) - ScreenSpan.X(data.PosAttacker)) * push > 0;
    }

    private int DamageOf(ColInfo data)
    {
        int damage = (int)data.Force;
        if (CheckWeakWeapon(data.Weapon))
        {
            damage += damage / 5 + 1;
        }

        return isBoss ? Math.Max(damage * GameDifficulty.BossWeakness / 100, 1) : damage;
    }

    private void ResetLife(int life)
    {
        MaxLife = Life = life;
        CanBeTarget = false;
        BossSubDamage = 0;
        BossShouldCallSupporters = false;
        EjectDamageCounter = 0;
        ShieldDamageCounter = 0;
        ShieldBlockingCpt = 0;
        DamageNumberManager.Clear();
        ClearDamage();
    }
}
