namespace Morvane.Game;

/// <summary>
/// What the six bosses share: the arrival handshake, moving about, the pace of attacks, taking blows, and the death that ends the
/// level. A boss adds its arrival, its attacks, and the few values in which it differs.
/// </summary>
public abstract partial class BossScript : FightingEnemy
{
    protected const string ANIME_jumpStart = "JumpStart";
    protected const string ANIME_jumpFly = "JumpFly";
    protected const string ANIME_jumpEnd = "JumpEnd";
    protected const string ANIME_buff1 = "buff1";
    protected const string ANIME_buff2 = "buff2";

    /// <summary>Seconds between two chances to roar or to call for help.</summary>
    protected const float CallPeriod = 15;

    /// <summary>The mark that it walks in to, and later the point to which its body drifts.</summary>
    protected Vector3 AutoGoPos;

    /// <summary>It has just attacked, so it leaves its place even if the hero is in range.</summary>
    private bool shouldMoveAnotherPosition = true;

    /// <summary>Keeps it to one laugh for each time that the hero goes down.</summary>
    private bool allowLaugh = true;

    protected abstract EnemyArrive OwnArrival { get; }

    protected abstract BossTraits Traits { get; }

    protected override string LocomotionClip => Traits.Locomotion;

    protected override void AddSceneLocal(EnemyArrive arriveMode)
    {
        GameScript.TheBossScript = this;
        shouldMoveAnotherPosition = true;
        allowLaugh = true;
        Blender = BlenderD = BlendTree_idle;
        if (arriveMode == OwnArrival)
        {
            StartArrival();
        }
    }

    protected abstract void StartArrival();

    protected override void RunState()
    {
        switch (CurrentState)
        {
            case StateEnemy.ETAT_move_run:
                Run();
                break;
            case StateEnemy.ETAT_jump:
                Jump();
                break;
            case StateEnemy.ETAT_attack_attack1:
                Attack();
                break;
            case StateEnemy.ETAT_boss_mort:
                Die();
                break;
            default:
                base.RunState();
                break;
        }
    }

    // A boss that stood still is silent even in the frame in which it starts another clip.
    protected override void AfterState(StateEnemy ran) => GateFootSteps(ran == StateEnemy.ETAT_move_idle ? currentAnime : LocomotionClip);

    /// <summary>Counts the state's timer on. True once it has reached that many seconds.</summary>
    protected bool HasWaited(float seconds) => (Cpt1F += frame.Dt) >= seconds;

    /// <summary>The ground shakes under its weight.</summary>
    protected void Stomp(int shake, float volume, GroundDust dust)
    {
        GameScript.CameraChoc(shake);
        GlobalSound.PlayChocBoss(pos, volume, 1);
        dust.Raise(pos, 0.5f * RadiusBodyCollider);
    }

    /// <summary>The point that far across the path, from its far edge to its near one.</summary>
    protected static Vector3 OnPath(int progression, float across = 0.5f)
    {
        GameScript.TheLevelScript.GetCachedSplinesPoints(progression, out Vector3 far, out Vector3 near);
        return Vector3.Lerp(far, near, across);
    }
}
