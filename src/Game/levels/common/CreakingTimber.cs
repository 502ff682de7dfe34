/*
 * Counts down a random pause over the frames in which Run is called, then plays one of two creaks.
 */
namespace Morvane.Game;

/// <summary>The creaks of a wooden hull, a few seconds apart.</summary>
internal sealed class CreakingTimber
{
    private float delayCreak;

    public void Run(Vector3 position, float volume, float dt)
    {
        if (delayCreak <= 0f)
        {
            // Whole seconds from 4 to 7, as the upper bound is excluded. The first call only draws
            // this pause, so no creak sounds at once.
            delayCreak = Rng.Range(4, 8);
            return;
        }

        delayCreak -= dt;
        if (delayCreak <= 0f)
        {
            var creak = Rng.Value >= 0.5f ? GameController.GCO.WoodCreak2_wav : GameController.GCO.WoodCreak1_wav;
            GameController.PlayExtra3D(position, creak, volume, Rng.Range(0.6f, 0.8f));
        }
    }
}
