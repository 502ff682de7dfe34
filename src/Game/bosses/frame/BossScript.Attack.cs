namespace Morvane.Game;

public abstract partial class BossScript
{
    /// <summary>Beyond this distance a boss turns to its ranged attacks.</summary>
    protected const float MeleeRange = 3;

    /// <summary>Within this distance fists and feet reach too.</summary>
    protected const float CloseRange = 2;

    protected const float UsualAttackEnd = 0.8f;

    private static readonly string[] AttackClips = ["attack1RM", "attack2RM", "attack3RM", "attack4RM", "attack5RM", "attack6RM"];

    /// <summary>The share of its clip at which the attack under way ends.</summary>
    protected float CustomStopAttackTime = UsualAttackEnd;

    protected override float AttackDelay => GameDifficulty.AttackDelayBoss;

    /// <summary>The clip of attack 1 to 6.</summary>
    protected static string AttackClip(int attack) => AttackClips[attack - 1];

    protected static T OneOf<T>(params ReadOnlySpan<T> choices) => choices[Rng.Range(0, choices.Length)];

    /// <summary>Turns to the hero and enters the attack state. Returns how far away he is.</summary>
    protected float BeginAttack()
    {
        Enter(StateEnemy.ETAT_attack_attack1);
        OrienteEnemieToHeros();
        shouldMoveAnotherPosition = true;
        CustomStopAttackTime = UsualAttackEnd;
        return DistanceHeros.Length();
    }

    /// <summary>Slides at the hero, with <paramref name="rate"/> times the gap to him as its speed.</summary>
    public void Lunge(float rate, float extraSpeed = 0) =>
        StartSlide((rate * Math.Abs(DistanceHeros.X) + extraSpeed) * FacingSign, LungeFriction);

    public void Recoil(float speed) => StartSlide(-speed * LookDirection, LungeFriction);

    /// <summary>Keeps a blow of its own that hits every side from hurting it.</summary>
    public void IgnoreOwnAttack(int number) => DamageNumberManager.Add(number, OwnAttackMemory);

    protected override bool TakeTurn()
    {
        if (GameScript.attackCoolOffBoss > 0)
        {
            return false;
        }

        GameScript.attackCoolOffBoss = GameDifficulty.CoolOffAttackBoss;
        return true;
    }

    private void Attack()
    {
        Cpt1F += frame.Dt;
        PossibleBeCarried = CanBeCarried && Cpt1F < GameDifficulty.TimePossibleCarryDuringAttack;
        SearchNearby();
        frame.Move = RootMotionVector;
        if (ClipReached(CustomStopAttackTime) && (Traits.IgnoresSlideAfterAttack || !IsSliding))
        {
            BackToIdle(Traits.IgnoresSlideAfterAttack ? 0.5f : 0.25f);
        }
    }
}
