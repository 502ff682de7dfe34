namespace Morvane.Game;

/// <summary>Animals that call now and then, a whole number of seconds apart.</summary>
internal sealed class CallingAmbience(Func<AudioClip> clip, int fullCount, int shortestDelay, int longestDelay, float lowestPitch)
    : Ambience(fullCount)
{
    private float delay;

    public override void Reset()
    {
        base.Reset();
        delay = 0;
    }

    protected override void Mix(float dt)
    {
        delay -= dt;
        if (delay > 0)
        {
            return;
        }

        delay = Rng.Range(shortestDelay, longestDelay + 1);
        if (HasSources)
        {
            GameController.PlayExtra3D(MeanPosition, clip(), Loudness, Rng.Range(lowestPitch, 1f));
        }
    }
}
