namespace Morvane.Game;

/// <summary>An enemy's voice: turns what happens to it into sounds at its position. What a set does not override is silent.</summary>
public class EnemySound
{
    public bool CanFootStep { get; private set; } = true;

    /// <summary>Gives this enemy its own pitch. Called once, at creation.</summary>
    public virtual void Init()
    {
    }

    /// <summary>The cry of a hurt enemy.</summary>
    public virtual void PlayEject(Vector3 pos, float vol, float freq)
    {
    }

    public virtual void PlayDeath(Vector3 pos, float vol, float freq)
    {
    }

    /// <summary>The shout of attack number <paramref name="n"/>. Only bosses tell their attacks apart.</summary>
    public virtual void PlayAttack(int n, Vector3 pos, float vol)
    {
    }

    public virtual void PlayJump(Vector3 pos, float vol)
    {
    }

    public virtual void PlayTaunt(Vector3 pos, float vol, int n)
    {
    }

    public virtual void PlayLaugh(Vector3 pos, float vol)
    {
    }

    /// <summary>One of the set's own extras.</summary>
    public virtual void PlayCustom(Vector3 pos, float vol, float pitch, int id)
    {
    }

    public virtual void AllowFootStep(bool a) => CanFootStep = a;

    public virtual void FootStep(int t, Vector3 pos, float radius)
    {
        if (CanFootStep)
        {
            GlobalSound.PlaySimpleStep(pos, 0.2f, 0.6f);
            GroundDust.Step.Raise(pos, radius * 0.5f);
        }
    }

    public virtual void PlayImpact(Vector3 pos, float vol, TypeImpact type) => GlobalSound.PlayImpactGlobal(pos, vol, type);

    /// <summary>The voice of a show of force.</summary>
    public virtual void PlayBuff(Vector3 pos, float vol, int t)
    {
    }
}
