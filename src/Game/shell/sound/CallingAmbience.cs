/*
 * Counts a delay down at every step and, when it runs out, plays a single call from the middle of
 * the sources.
 */
namespace Morvane.Game;

/// <summary>Animals that call now and then, a whole number of seconds apart.</summary>
internal sealed class CallingAmbience(Func<AudioClip> clip, int fullCount, int shortestDelay, int longestDelay, float lowestPitch)
    : Ambience(fullCount)
{
    private float _delay;

    public override void Reset()
    {
        base.Reset();
        _delay = 0;
    }

    protected override void Mix(float dt)
    {
        _delay -= dt;
        if (_delay > 0)
        {
            return;
        }

        // The upper bound is exclusive, so 4 and 6 give 4, 5 or 6. A silent turn also draws a new
        // delay.
        _delay = Rng.Range(shortestDelay, longestDelay + 1);
        if (HasSources)
        {
            GameController.PlayExtra3D(MeanPosition, clip(), Loudness, Rng.Range(lowestPitch, 1f));
        }
    }
}
