namespace Morvane.Game;

// Reeling, falling and dying.
public abstract partial class RegularEnemy
{
    /// <summary>The sliding speed that a plain blow gives for each point of damage.</summary>
    protected const float FlinchSlide = 0.25f;

    /// <summary>How soon a body that has come down stops sliding.</summary>
    protected const float LandingFriction = 4;

    private const int BlockedHitScore = 5;
    private const int Airborne = 0;
    private const int Lying = 1;

    /// <summary>How deep the corpse sinks before it leaves the stage.</summary>
    protected virtual float GraveDepth => 0.5f;

    /// <summary>A fallen body has come to rest.</summary>
    protected virtual bool IsAtRest => HasStoppedSliding && ClipReached(0.8f);

    protected bool HasStoppedSliding => Math.Abs(GlisseX) < 0.05f;

    /// <summary>The body stays as it fell, and sinks.</summary>
    public void etat_mort() => EnterDeath(StateEnemy.ETAT_mort);

    /// <summary>A fallen body at rest gets up, or dies.</summary>
    protected virtual void EndFall() => etat_mort();

    protected override void Recover() => BackToIdle(0.25f);

    protected void LoseLife()
    {
        PossibleBeCarried = false;
        Life = Math.Max(Life - CurrentDamage, 0);
        if (CurrentDamageAttackerIsHeros)
        {
            CreditHero(CurrentDamageShielded ? BlockedHitScore : HitScore);
            UIScript.AddHitPoints();
        }

        if (Life < 1)
        {
            DropItems();
            StatScript.AddTotalEnemyKilled();
        }
    }

    protected void CreditHero(int score)
    {
        HerosData.AddScore(score);
        UIScript.RecordEnemyBar(FaceIndex, Life, MaxLife, Name);
        herosS.HerosResultAttackHit();
    }

    /// <summary>Enters a state in which it staggers from a blow.</summary>
    protected void Stagger(StateEnemy state, float slideSpeed)
    {
        Enter(state);
        OrienteEnemieDirection(LookDirection);
        StartSlide(slideSpeed, ReelFriction);
        ShakeCpt = FullShake;
    }

    /// <summary>Knocks it off its feet, the way <paramref name="push"/> points.</summary>
    protected void Topple(int push)
    {
        OrienteEnemieDirection(LookDirection);
        Enter(push == LookDirection ? StateEnemy.ETAT_eject_back : StateEnemy.ETAT_eject_front);
        int speed = Rng.Range(2, 4);
        JumpVelocity = new Vector3(push * speed, 0, 0);
        Gravity = 1.5f * speed;
        Cpt1 = Airborne;
    }

    /// <summary>A flying body hits the ground and slides on.</summary>
    protected void Crash(GroundDust dust)
    {
        StartSlide(JumpVelocity.X, LandingFriction);
        Thud();
        dust.Raise(pos, RadiusShadow * 0.5f);
    }

    protected void EnterDeath(StateEnemy state)
    {
        Enter(state);
        LeaveCrowd();
        GlisseX = 0;
    }

    private void KnockedDown()
    {
        BeHelpless();
        if (Cpt1 == Airborne)
        {
            frame.Move = JumpVelocity;
            if (HasLanded)
            {
                Cpt1 = Lying;
                Crash(GroundDust.Body);
            }
        }
        else if (IsAtRest)
        {
            EndFall();
        }
    }

    private void LieDead()
    {
        BeHelpless();
        CanBlockGo = false;
        frame.Remove = Sink(frame.Dt, GraveDepth);
    }
}
