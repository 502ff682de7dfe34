namespace Morvane.Game;

// Starting clips, and what the animator hands back.
public partial class EnemyScript
{
    // The marks of the locomotion blend.
    public const float BlendTree_back = 0;
    public const float BlendTree_idle = 0.3f;
    public const float BlendTree_walk = 0.6f;
    public const float BlendTree_run = 1;

    public const string SpeedParameter = "multiplier";
    public const string BlendParameter = "Blender";

    /// <summary>The share of normal speed left to everyone else during the hero's super attack.</summary>
    public const float SuperAttackSlowdown = 0.1f;

    public string currentAnime = "";
    public bool animeUseRootMotion;
    public bool PreviousAnimeUseRootMotion;
    public float Blender;

    /// <summary>The value that <see cref="Blender"/> eases to.</summary>
    public float BlenderD;
    public float Bspeed = 0.25f;
    public float BsmoothSpeed;
    public bool isSlowMotionSuperAttack;

    /// <summary>The clip speed to go back to when the slow motion ends.</summary>
    public float copyAnimeMultiplier = 1;

    /// <summary>Cross-fades to a state, at a speed drawn between two bounds, unless it is already playing.</summary>
    public void play_Anime(string a, float speedl, float speedh, float ts)
    {
        StopCollidersAttack(true);
        if (a != currentAnime)
        {
            SelectClip(a, speedl, speedh);
            anime.CrossFade(a, ts);
        }
    }

    /// <summary>Cuts to the start of a state, even the one already playing.</summary>
    public void play_Anime_directe(string a, float speedl, float speedh)
    {
        StopCollidersAttack(true);
        SelectClip(a, speedl, speedh);
        anime.Play(a);
    }

    /// <summary>Cuts to a normalised time of a state, unless it is already playing.</summary>
    public void play_Anime_directe_With_StartTime(string a, float speedl, float speedh, float start)
    {
        StopCollidersAttack(true);
        if (a != currentAnime)
        {
            SelectClip(a, speedl, speedh);
            anime.Play(a, start);
        }
    }

    public void OnRootMotion(Vector3 delta) => RootMotionVector = delta * Time.Scale;

    public void OnPose() => anime.SetLookAt(viewTarget, viewTargetWeight, viewTargetWeight * 0.5f);

    public virtual void OnAnimationEvent(in AnimationEvent e)
    {
        switch (e.Name)
        {
            case ClipEvents.RightHandAttack:
                E_attack.RightHandAttack(this, e.Int);
                break;
            case ClipEvents.LeftHandAttack:
                E_attack.LeftHandAttack(this, e.Int);
                break;
            case ClipEvents.RightFoot:
                E_attack.RightFoot(this, e.Int);
                break;
            case ClipEvents.LeftFoot:
                E_attack.LeftFoot(this, e.Int);
                break;
            case ClipEvents.RightFist:
                E_attack.RightFist(this, e.Int);
                break;
            case ClipEvents.LeftFist:
                E_attack.LeftFist(this, e.Int);
                break;
            case ClipEvents.RightHandStop:
                E_attack.RightHandStop(this, e.Int);
                break;
            case ClipEvents.LeftHandStop:
                E_attack.LeftHandStop(this, e.Int);
                break;
            case ClipEvents.FootStep:
                E_sound.FootStep(e.Int, Type == EnemyType.Bat1 ? BaseSol : pos, RadiusBodyCollider);
                break;
            case ClipEvents.PlayCustom:
                E_sound.PlayCustom(pos, 1, 1, e.Int);
                break;
            case ClipEvents.PlayBuff:
                E_sound.PlayBuff(pos, 1, e.Int);
                break;
        }
    }

    /// <summary>The clip has faded in and played this share of its length.</summary>
    protected bool ClipReached(float normalizedTime) => anime.HasReached(normalizedTime);

    /// <summary>Silences the footsteps of a body that stands still in the given locomotion blend.</summary>
    protected void GateFootSteps(string locomotion) =>
        E_sound.AllowFootStep(currentAnime != locomotion || Math.Abs(Blender - BlendTree_idle) >= 0.15f);

    private void SelectClip(string state, float slowest, float fastest)
    {
        currentAnime = state;
        animeUseRootMotion = state.EndsWith("RM", StringComparison.Ordinal);
        float speed = slowest < fastest ? Rng.Range(slowest, fastest) : slowest;
        if (isSlowMotionSuperAttack)
        {
            copyAnimeMultiplier = speed;
        }
        else
        {
            anime.SetFloat(SpeedParameter, speed);
        }
    }

    private void FollowSuperAttack()
    {
        // A dying boss keeps its own time, or the end of the attack that killed it would undo its freeze.
        if (GameScript.HerosDoingSuperAttackNow == isSlowMotionSuperAttack || CurrentState == StateEnemy.ETAT_boss_mort)
        {
            return;
        }

        isSlowMotionSuperAttack = GameScript.HerosDoingSuperAttackNow;
        if (isSlowMotionSuperAttack)
        {
            copyAnimeMultiplier = anime.GetFloat(SpeedParameter);
        }

        TimeMultiplier = isSlowMotionSuperAttack ? SuperAttackSlowdown : 1;
        anime.SetFloat(SpeedParameter, copyAnimeMultiplier * TimeMultiplier);
    }

    private void Blend(float dt)
    {
        if (dt > 0)
        {
            Blender = Maths.SmoothDamp(Blender, BlenderD, ref BsmoothSpeed, 0.1f / Bspeed, dt);
        }

        if (Math.Abs(Blender - BlenderD) < 0.001f)
        {
            Blender = BlenderD;
        }

        anime.SetFloat(BlendParameter, Blender);
    }

    private void ResetAnimation()
    {
        currentAnime = "";
        animeUseRootMotion = PreviousAnimeUseRootMotion = false;
        BsmoothSpeed = 0;
        TimeMultiplier = 1;
        isSlowMotionSuperAttack = false;
        copyAnimeMultiplier = 1;
    }
}
