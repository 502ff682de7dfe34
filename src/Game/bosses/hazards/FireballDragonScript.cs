namespace Morvane.Game;

/// <summary>The fireball of the dragon and of the king: one particle, which the hit sphere and the light follow.</summary>
public sealed class FireballDragonScript : BossFire
{
    /// <summary>What is left of the ball's life once it has hit.</summary>
    private const float BurstTime = 0.1f;

    private bool hasImpacted;
    private bool wasEmitted;
    private float normalizedLife;

    protected override void Ignite(Vector3 start, float radius)
    {
        hasImpacted = false;
        wasEmitted = false;
        normalizedLife = 0;
    }

    protected override void Burn()
    {
        if (!hasImpacted && (VC is { validApplyDamage: true } || normalizedLife >= 1))
        {
            hasImpacted = true;
            BeginToDie();
        }
    }

    // Late, because the particle has moved by then.
    protected override void OnLateUpdate()
    {
        if (!isPlaying)
        {
            return;
        }

        if (!ps.Particles.IsEmpty)
        {
            Follow(ref ps.Particles[0]);
        }
        else if (wasEmitted || !ps.IsPlaying)
        {
            // However early the ball is gone, it must end, or it would never return to its pool.
            normalizedLife = 1;
        }
    }

    private void Follow(ref Particle ball)
    {
        wasEmitted = true;
        normalizedLife = ball.Age;
        if (hasImpacted)
        {
            ball.RemainingLifetime = Math.Min(ball.RemainingLifetime, BurstTime);
            return;
        }

        Vector3 currentPos = ball.Position;
        TheLight?.Node.Position = currentPos;
        VC?.Node.Position = currentPos;
    }
}
