/*
 * Gathers the positions that sources report through the `_add` methods and lets Manage turn them
 * into sound once per frame. Each Ambience averages its reports, mixes them and clears its count
 * in Step, so a source must report again before each step to stay heard. Init resets the ambiences
 * and rebuilds the clip sets for the current controller.
 */
using static Morvane.Game.GameController;

namespace Morvane.Game;

// The ambience mixer: sources report themselves every frame, and each kind sounds once, from their middle, as loud as they are many.
public static partial class GlobalSound
{
    private const int RumbleTickMask = 31;

    /// <summary>
    /// The function runs at each call, so every caw picks its clip afresh. With a full count of 6,
    /// three crows sound at half level.
    /// </summary>
    private static readonly CallingAmbience AmbianceCrow =
        new(() => Rng.Value > 0.5f ? GCO.Crow1_wav : GCO.Crow2_wav, fullCount: 6, shortestDelay: 4, longestDelay: 6, lowestPitch: 0.9f);

    private static readonly CallingAmbience AmbianceChicken =
        new(() => GCO.Chicken_wav, fullCount: 8, shortestDelay: 7, longestDelay: 13, lowestPitch: 0.8f);

    private static readonly HeldAmbience AmbiancePanicFoule = new(() => GCO.CrowdPanic_wav, fullCount: 6, pitch: 1, loop: false);
    private static readonly HeldAmbience AmbianceRonfle = new(() => GCO.Ronfle_wav, fullCount: 3, pitch: 0.9f, loop: true);
    private static readonly HeldAmbience AmbianceGroundTerre = new(() => GCO.GroundTerre_wav, fullCount: 3, pitch: 1, loop: true);

    private static readonly HeldAmbience AmbianceCreepyEating =
        new(() => EnemySoundCreepy.Eating_wav!, fullCount: 1, pitch: 0.75f, loop: true);

    /// <summary>
    /// Static fields are initialised in textual order, so this array must stay below the ambiences
    /// it lists, or it would hold nulls.
    /// </summary>
    private static readonly Ambience[] Ambiences =
        [AmbianceCrow, AmbianceChicken, AmbiancePanicFoule, AmbianceRonfle, AmbianceGroundTerre, AmbianceCreepyEating];

    /// <summary>Starts a level in silence, with the sounds of the fight loaded.</summary>
    public static void Init()
    {
        clips = new ClipFamilies(GCO);
        Array.ForEach(Ambiences, ambience => ambience.Reset());
    }

    public static void AmbianceCrow_add(Vector3 pos) => AmbianceCrow.Add(pos);

    public static void AmbianceChicken_add(Vector3 pos) => AmbianceChicken.Add(pos);

    public static void AmbiancePanicFoule_add(Vector3 pos) => AddDuringPlay(AmbiancePanicFoule, pos);

    public static void AmbianceRonfle_add(Vector3 pos) => AddDuringPlay(AmbianceRonfle, pos);

    public static void AmbianceGroundTerre_add(Vector3 pos) => AddDuringPlay(AmbianceGroundTerre, pos);

    public static void AmbianceCreepyEating_add(Vector3 pos) => AddDuringPlay(AmbianceCreepyEating, pos);

    public static void Manage(float dt)
    {
        // Skipping the steps also freezes the delays between calls and the fades.
        if (NewPauseScript.Game_is_Paused)
        {
            return;
        }

        foreach (Ambience ambience in Ambiences)
        {
            ambience.Step(dt);
        }

        // Step sets IsFed, so this test comes after the loop; the ground then shakes the camera
        // only while its rumble has both sources and a voice.
        if (AmbianceGroundTerre.IsFed && AndVbl60Hz(RumbleTickMask, 0, mustbenew: true) && Rng.Value > 0.5f)
        {
            GameScript.CameraChoc(CameraShock.Light);
        }
    }

    private static void AddDuringPlay(HeldAmbience ambience, Vector3 pos)
    {
        // Once the level is ending, reports are dropped, and the held sounds fade for want of
        // sources. Crows and chickens bypass this test.
        if (GameScript.CurrentEndLevelPhase == EndLevelPhase.Nothing)
        {
            ambience.Add(pos);
        }
    }
}
