namespace Morvane.Game;

/// <summary>What every enemy but a boss shares: it takes turns with the others, lunges, and can be knocked down.</summary>
public abstract partial class RegularEnemy : FightingEnemy
{
    public const string ANIME_jump = "Jump";

    protected sealed override void AddSceneLocal(EnemyArrive arriveMode)
    {
        Blender = BlenderD = BlendTree_idle;
        if (!StartArrival(arriveMode))
        {
            // Left in the state of its last life it could never be hit, and would hold up its wave for good.
            ActivateTheMoveAgent(1);
            FaceAsSpawned();
            etat_move_idle(0.25f);
        }
    }

    /// <summary>False when the kind does not know the mode.</summary>
    protected abstract bool StartArrival(EnemyArrive arriveMode);

    protected override void RunState()
    {
        switch (CurrentState)
        {
            case StateEnemy.ETAT_move_run:
                Run();
                break;
            case StateEnemy.ETAT_jump or StateEnemy.ETAT_arrive_jump:
                Leap();
                break;
            case StateEnemy.ETAT_attack_attack1:
                Attack();
                break;
            case StateEnemy.ETAT_eject_front or StateEnemy.ETAT_eject_back:
                KnockedDown();
                break;
            case StateEnemy.ETAT_mort:
                LieDead();
                break;
            default:
                base.RunState();
                break;
        }
    }

    /// <summary>Enters an arrival, facing the way it was spawned.</summary>
    protected void EnterArrival(StateEnemy state)
    {
        Enter(state);
        LookDirection = Facing.Of(rot);
        Cpt2 = 0;
    }

    /// <summary>Turns straight along the level, to the side its body faces.</summary>
    protected void FaceAsSpawned() => OrienteEnemieDirection(Facing.Of(rot));

    /// <summary>Puts the body under the ground, to come up with <see cref="Rise"/>.</summary>
    protected void Bury(float depth)
    {
        Cpt1F = depth;
        BaseSol.Y = pos.Y -= depth;
    }

    /// <summary>Lifts a buried body. True once it is out.</summary>
    protected bool Rise(float speed)
    {
        float step = Math.Min(speed * frame.Dt, Cpt1F);
        Cpt1F -= step;
        pos.Y += step;
        BaseSol.Y += step;
        return Cpt1F <= 0;
    }

    protected void BreakGround() => GameScript.Insert_GroundTerre(pos + new Vector3(0, 0.08f, 0), 0.5f);

    /// <summary>The thud of a body that comes down.</summary>
    protected void Thud()
    {
        GameScript.CameraChoc(CameraShock.Light);
        GlobalSound.PlayBodyGround(pos, 0.25f, 0.8f);
    }
}
