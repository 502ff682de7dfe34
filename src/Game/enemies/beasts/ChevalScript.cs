/*
 * Takes one pooled horse through a single crossing: AddScene places it and starts a hidden wait,
 * RunState turns the wait into a gallop, and Leave deactivates the node once the running horse is
 * off screen. OnUpdate moves pos first, copies it to the node and to BaseSol, then lets
 * FollowGround correct BaseSol.Y for the next frame. The blow comes from a borrowed collision, VS,
 * taken when the charge starts and given up in Leave. A jump interrupts the gallop without
 * touching that collision.
 */
namespace Morvane.Game;

/// <summary>
/// A warrior's horse. It neighs off screen, gallops straight through whoever is in its way, and leaves by the other side.
/// </summary>
public sealed class ChevalScript : Component
{
    private const float WaitTime = 2;
    private const float Speed = 6;
    private const float HalfLength = 2;
    private const float HoofBeat = 0.1f;
    private const int ChargeDamage = 25;
    private const float ChargeTime = 20;
    private const float ChargeRadius = 0.25f;

    private static readonly ClipBank Clips = new("cheval");
    private static readonly ClipSlot[] Hu_wav = Clips.AddNumbered("Hu", 2);
    private static readonly ClipSlot[] Step_wav = Clips.AddNumbered("Step", 4);
    /// <summary>
    /// Shared by the horses, so the turn passes from one horse to the next, while indexStep is kept
    /// per horse.
    /// </summary>
    private static int indexHuuuu;

    /// <summary>The neighs' turn as the program starts.</summary>
    internal static void Reset() => indexHuuuu = 0;

    private Animator anime = null!;
    private SkinnedMeshRenderer SR = null!;
    private VirtualCollisionScript? VS;
    private Vector3 pos;
    private Vector3 previousPos;
    private Vector3 BaseSol;
    private Quaternion rot = Quaternion.Identity;
    /// <summary>
    /// Seconds waited in ETAT_wait, then the hoof-beat clock in ETAT_run; etat_run(true) reseeds
    /// it.
    /// </summary>
    private float Cpt1F;
    private int OptimizationFrame;
    private int damageNumber;
    private int indexStep;

    /// <summary>Where the rider sits.</summary>
    public Node Seat { get; set; } = null!;

    /// <summary>Carries the sphere of the charge.</summary>
    public Node BaseCollision { get; set; } = null!;

    public StateCheval CurrentState { get; private set; } = StateCheval.ETAT_idle;
    public int LookDirection { get; private set; } = 1;
    public string currentAnime { get; private set; } = "";

    /// <summary>
    /// Scales both the frame time and the animator speed in OnUpdate, so the legs keep step with
    /// the ground covered when a super attack slows the scene.
    /// </summary>
    private static float TimeMultiplier => GameScript.HerosDoingSuperAttackNow ? EnemyScript.SuperAttackSlowdown : 1;

    public static void LoadResources() => Clips.Load();

    public static void UnloadResources() => Clips.Unload();

    /// <summary>Places a horse taken from the pool. Its charge carries the attack number <paramref name="dn"/>.</summary>
    public void AddScene(Vector3 ps, Quaternion rt, int dn)
    {
        damageNumber = dn;
        // previousPos starts equal to pos, so FollowGround does nothing until the horse has moved.
        // Set these before etat_wait, which neighs at pos.
        Node.Position = pos = previousPos = BaseSol = ps;
        Node.Rotation = rot = rt;
        LookDirection = Facing.Of(rt);
        OptimizationFrame = GameScript.NextOptimizationFrame();
        etat_wait();
    }

    public void etat_wait()
    {
        CurrentState = StateCheval.ETAT_wait;
        play_Anime("Idle1", 0.1f);
        Cpt1F = 0;
        Neigh(0.5f);
        // Only the renderer is switched off: the node stays active, because OnUpdate has to count
        // the wait.
        SR.Enabled = false;
    }

    /// <param name="start">False after a jump, when the charge is already under way.</param>
    public void etat_run(bool start)
    {
        CurrentState = StateCheval.ETAT_run;
        play_Anime("Run", 0.1f);
        SR.Enabled = true;
        if (start)
        {
            Cpt1F = Rng.Value;
            indexStep = Rng.Range(0, 3);
            StartCharge();
        }
    }

    public void etat_jump()
    {
        CurrentState = StateCheval.ETAT_jump;
        play_Anime("Jump", 0.1f);
        Neigh(0.3f);
    }

    public void play_Anime(string a, float ts)
    {
        currentAnime = a;
        anime.CrossFade(a, ts);
    }

    protected override void OnCreate()
    {
        anime = Node.Require<Animator>();
        SR = Node.GetInChildren<SkinnedMeshRenderer>(includeInactive: true)!;
    }

    protected override void OnUpdate()
    {
        float dt = GameController.DeltaTime * TimeMultiplier;
        anime.SetFloat(EnemyScript.SpeedParameter, TimeMultiplier);
        // Picks up the ground height FollowGround stored last frame, before BaseSol is overwritten
        // with pos below.
        pos.Y = BaseSol.Y;
        if (CurrentState is StateCheval.ETAT_run or StateCheval.ETAT_jump)
        {
            pos.X += dt * Speed * LookDirection;
        }

        // Tested in ETAT_run alone, so a waiting horse is not retired before it starts, and a
        // jumping one lands first. The return keeps a horse that has left from being moved or
        // given a shadow.
        if (CurrentState == StateCheval.ETAT_run && !ScreenSpan.Shows(pos, HalfLength, -60, LookDirection))
        {
            Leave();
            return;
        }

        RunState(dt);
        Node.Position = BaseSol = pos;
        Node.Rotation = rot;
        FollowGround(dt);
        GroundShadow.Draw(BaseSol, HalfLength, GroundShadow.Grey, EnemyScript.ShadowDepth);
    }

    private void RunState(float dt)
    {
        switch (CurrentState)
        {
            case StateCheval.ETAT_wait:
                Cpt1F += dt;
                if (Cpt1F >= WaitTime)
                {
                    etat_run(true);
                }

                break;
            case StateCheval.ETAT_run:
                playSteps(dt);
                break;
            case StateCheval.ETAT_jump when anime.HasReached(0.8f):
                etat_run(false);
                GlobalSound.PlayBodyGround(pos, 0.25f, 0.8f);
                GameScript.CameraChoc(CameraShock.Medium);
                break;
        }
    }

    private void StartCharge()
    {
        VS = GameScript.GetVirtualCollision()?.Require<VirtualCollisionScript>();
        // With no collision to spare, VS stays null and the horse still crosses, but without this
        // blow.
        VS?.InitContinuous(
            ItemType.Nothing, GameDifficulty.ApplyGlobalAttackMultiplier(100, ChargeDamage), LookDirection, eject: true, flamme: false,
            damageNumber, BaseCollision.Position, attackerisheros: false, TypeImpact.Poing, ChargeTime, LAYER.ENEMY_OFFENSIVE,
            ChargeRadius, BaseCollision);
        VS?.Node.Active = true;
    }

    private void Leave()
    {
        // The number check spares a collision that no longer carries this horse's attack.
        if (VS is not null && VS.Carries(damageNumber))
        {
            VS.StopContinuous();
        }

        VS = null;
        CurrentState = StateCheval.ETAT_out;
        Node.Active = false;
    }

    private void FollowGround(float dt)
    {
        // At full speed and 1/60 s a frame the horse moves 0.1, whose square, 0.01, easily clears
        // the limit of about 0.00017; a standing horse does not. previousPos changes only when
        // both tests pass, so distance adds up in between.
        if (Vector3.DistanceSquared(previousPos, pos) > dt * 0.01f && GameController.AndVbl60Hz(15, OptimizationFrame, true))
        {
            BaseSol.Y = NavMesh.Sample(pos, out NavHit ground, 1) ? ground.Position.Y : pos.Y;
            GroundDust.Hooves.Raise(pos, 1);
            previousPos = pos;
        }
    }

    private void playSteps(float dt)
    {
        Cpt1F += dt;
        if (Cpt1F < HoofBeat)
        {
            return;
        }

        // Subtracting the beat instead of zeroing the clock keeps the remainder: 0.115 leaves
        // 0.015 towards the next step. One call plays one step at most.
        Cpt1F -= HoofBeat;
        VoiceFamily.InTurn(Step_wav, ref indexStep).Play(pos, Rng.Range(0.4f, 0.8f), 1);
        if (indexStep == 0)
        {
            GameScript.CameraChoc(CameraShock.Light);
        }
    }

    private void Neigh(float volume) => VoiceFamily.InTurn(Hu_wav, ref indexHuuuu).Play(pos, volume, Rng.Range(1f, 1.5f));
}
