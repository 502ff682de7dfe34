/*
 * Sets the volume of two sound loops from the camera's progress through the level. Init must load
 * the clips before Run is called, and Free unloads them. Gulls are heard from 75 to 382 and the
 * jungle from 382 on. Once the result screen shows, exitLevel takes the jungle loop away from the
 * camera's control and lets it die down from the last volume kept in exitVolume.
 */
namespace Morvane.Game;

/// <summary>The island's ambience: gulls over the beach, handing over to the jungle.</summary>
public static class Level4GullsJungleScript
{
    private const int BeachStart = 75;
    private const int JungleStart = 382;
    private const int GullsFade = 60;
    private const int JungleFade = 40;
    private const float GullsVolume = 0.5f;

    private static AudioClip? Gulls_wav;
    private static AudioClip? Jungle_wav;

    // The voice of the gulls, and that of the jungle.
    private static AmbientLoop indexChannel1 = new();
    private static AmbientLoop indexChannel2 = new();

    private static bool exitLevel;
    private static float exitVolume;

    /// <summary>The ambience as the program starts, before the level is first played.</summary>
    internal static void Reset()
    {
        Gulls_wav = Jungle_wav = null;
        indexChannel1 = new();
        indexChannel2 = new();
        exitLevel = false;
        exitVolume = 0;
    }

    public static void Init()
    {
        Gulls_wav = Assets.Sound("level4\\Gulls");
        Jungle_wav = Assets.Sound("level4\\Jungle");
        indexChannel1 = new AmbientLoop();
        indexChannel2 = new AmbientLoop();
        exitLevel = false;
    }

    public static void Run(float dt)
    {
        var progression = LScript.getCameraProgression();
        PlayGulls(progression);
        // The flag latches, so the jungle keeps dying away even if the phase moves on; Init clears
        // it.
        exitLevel |= GameScript.CurrentEndLevelPhase == EndLevelPhase.Display_result;
        PlayJungle(progression, dt);
    }

    public static void Free()
    {
        // Init sets both clips together, so one test covers the pair, and clearing them makes a
        // second call do nothing.
        if (Gulls_wav is not null)
        {
            Assets.Unload(Gulls_wav);
            Assets.Unload(Jungle_wav!);
            Gulls_wav = Jungle_wav = null;
        }
    }

    private static void PlayGulls(int progression)
    {
        if (progression is < BeachStart or > JungleStart)
        {
            indexChannel1.Stop();
            return;
        }

        indexChannel1.Start(Gulls_wav!, AmbientLoop.BeforeCamera, 0f);
        var level = AmbientLoop.LevelWithin(progression, BeachStart, JungleStart, GullsFade);
        indexChannel1.Place(AmbientLoop.BeforeCamera, GullsVolume * level);
    }

    private static void PlayJungle(int progression, float dt)
    {
        if (exitLevel)
        {
            indexChannel2.DieAway(ref exitVolume, AmbientLoop.BeforeCamera, dt);
        }
        else if (progression >= JungleStart)
        {
            // At 402 this gives 20 / 40 = 0.5, and from 422 on it is 1. Without the cast, integer
            // division would keep the jungle silent until 422.
            exitVolume = Maths.Clamp01((progression - JungleStart) / (float)JungleFade);
            indexChannel2.Start(Jungle_wav!, AmbientLoop.BeforeCamera, 0f);
            indexChannel2.Place(AmbientLoop.BeforeCamera, exitVolume);
        }
        else
        {
            indexChannel2.Stop();
        }
    }
}
