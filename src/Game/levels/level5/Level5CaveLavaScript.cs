/*
 * Loads, runs and frees what makes the cave alive. Init must come before Run, which works out
 * whether the level is ending, plays the ambience for the camera's progression and then lets the
 * fireballs have their turn. The ambience uses two loops, one for the cave and one for the lava,
 * and a loop that no stretch asks for in a frame is stopped. Once the level is ending, the loops
 * die away and the fireballs cease.
 */
namespace Morvane.Game;

/// <summary>The set piece of the cave: its ambience, its jails and the fireballs that the lava spits.</summary>
public static partial class Level5CaveLavaScript
{
    /// <summary>
    /// The channel numbers are also indices into indexChannel and heard, so a third channel needs a
    /// place in both.
    /// </summary>
    private const int CaveChannel = 0;
    private const int LavaChannel = 1;
    private const int AmbienceFade = 40;
    private const float AmbienceVolume = 0.75f;

    /// <summary>The stretches over which each loop is heard. Where two overlap, one fades into the other.</summary>
    private static readonly (int Channel, int Start, int End)[] Stretches =
        [(CaveChannel, 200, 447), (LavaChannel, 427, 617), (CaveChannel, 597, 790), (LavaChannel, 770, 2000)];

    private static AudioClip? Cave_wav;
    private static AudioClip? Lava_wav;
    private static AmbientLoop[] indexChannel = [];
    private static bool exitLevel;
    private static float exitVolume;

    /// <summary>The cave as the program starts, before the level is first played.</summary>
    internal static void Reset()
    {
        Cave_wav = Lava_wav = null;
        indexChannel = [];
        exitLevel = false;
        exitVolume = 0;
        FireballPos.Clear();
        FireballDelay = 0;
        Array.Clear(AllPrisonDoorScripts);
        Array.Clear(nbPrisonnerAttached);
        ImpactGrille_wav = LeveeGrille_wav = Thankyou_wav = null;
    }

    public static void Init()
    {
        Cave_wav = Assets.Sound("level5\\Cave");
        Lava_wav = Assets.Sound("level5\\Lava");
        indexChannel = [new(), new()];
        // Lowered here so that the level can be played again after an ending.
        exitLevel = false;
        InitJails();
        clearFireball();
    }

    public static void Run(float dt)
    {
        // Once raised the flag stays up until the next Init, whatever phase follows.
        exitLevel |= GameScript.CurrentEndLevelPhase
            is EndLevelPhase.Display_result or EndLevelPhase.Exit_level or EndLevelPhase.Quit_level;
        PlayAmbience(dt);
        if (!exitLevel)
        {
            ManageFireball(dt);
        }
    }

    public static void Free()
    {
        // The clips are loaded together, so this one answers for the five. A second call, or one
        // before Init, does nothing.
        if (Cave_wav is null)
        {
            return;
        }

        foreach (var clip in (ReadOnlySpan<AudioClip?>)[Cave_wav, Lava_wav, ImpactGrille_wav, LeveeGrille_wav, Thankyou_wav])
        {
            Assets.Unload(clip!);
        }

        Cave_wav = Lava_wav = ImpactGrille_wav = LeveeGrille_wav = Thankyou_wav = null;
        Array.Clear(AllPrisonDoorScripts);
    }

    /// <summary>Plays one stretch of ambience. False when the progression lies outside it.</summary>
    public static bool ApplySoundChannel1(
        int channel, AudioClip sound, int start, int end, int lfade, int progression, Vector3 possound, float dt, float mvol)
    {
        // Both ends belong to the stretch: at 447 the cave is still heard, at 448 it is not.
        if (progression < start || progression > end)
        {
            return false;
        }

        var loop = indexChannel[channel];
        if (exitLevel)
        {
            // Sinks from the level that was last set while the level was being played, which is
            // why exitVolume outlives the call.
            loop.DieAway(ref exitVolume, possound, dt);
            return true;
        }

        // Begins silent; the level for this progression is set below, once the loop is playing.
        loop.Start(sound, possound, 0f);
        if (loop.IsPlaying)
        {
            exitVolume = mvol * AmbientLoop.LevelWithin(progression, start, end, lfade);
            loop.Place(possound, exitVolume);
        }

        return true;
    }

    private static void PlayAmbience(float dt)
    {
        var progression = LScript.getCameraProgression();
        Span<bool> heard = [false, false];
        foreach (var (channel, start, end) in Stretches)
        {
            var clip = channel == CaveChannel ? Cave_wav! : Lava_wav!;
            // A channel has two stretches, so the answers are gathered and not overwritten. At 437
            // the cave's first stretch gives true and its second false, and the loop must go on.
            // The lava's first stretch is heard there too.
            heard[channel] |= ApplySoundChannel1(
                channel, clip, start, end, AmbienceFade, progression, AmbientLoop.BeforeCamera, dt, AmbienceVolume);
        }

        for (var channel = 0; channel < heard.Length; channel++)
        {
            if (!heard[channel])
            {
                indexChannel[channel].Stop();
            }
        }
    }
}
