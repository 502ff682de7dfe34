/*
 * Keeps the door, the prisoner count and the sounds of the four jails, for the doors and the
 * prisoners to ask about each other. InitJails must run before the rest: it loads the clips, finds
 * the doors and sets the counts back to zero. Free empties the door table again.
 */
namespace Morvane.Game;

// Where the doors and their prisoners meet. Jails are numbered 0 to 3.
public static partial class Level5CaveLavaScript
{
    private const int JailCount = 4;

    private static readonly PrisonDoorScript[] AllPrisonDoorScripts = new PrisonDoorScript[JailCount];
    private static readonly int[] nbPrisonnerAttached = new int[JailCount];

    private static AudioClip? ImpactGrille_wav;
    private static AudioClip? LeveeGrille_wav;
    private static AudioClip? Thankyou_wav;

    /// <summary>Counts a prisoner into a jail and gives his rank there, from 1.</summary>
    public static int attachedPrisonnerJail(int prisonID) => ++nbPrisonnerAttached[prisonID];

    /// <summary>
    /// An empty slot, as before InitJails or after Free, fails the pattern and gives false.
    /// getJailDoorPosition has no such test and needs the door to be there.
    /// </summary>
    public static bool canPrisonnerEscape(int prisonID) => AllPrisonDoorScripts[prisonID] is { Node.Active: true, IsOpen: true };

    public static Vector3 getJailDoorPosition(int prisonID) => AllPrisonDoorScripts[prisonID].Node.Position;

    /// <summary>
    /// The last argument varies between 0.9 and 1, so repeated impacts do not sound quite alike.
    /// </summary>
    public static void PlaySoundImpactGrille(Vector3 pos, float vol) =>
        GameController.PlayExtra3D(pos, ImpactGrille_wav!, vol, Rng.Range(0.9f, 1f));

    public static void PlaySoundLeveeGrille(Vector3 pos, float vol) =>
        GameController.PlayExtra3D(pos, LeveeGrille_wav!, vol, Rng.Range(0.9f, 1f));

    public static void PlaySoundThankyou(Vector3 pos, float vol, float freq) => GameController.PlayExtra3D(pos, Thankyou_wav!, vol, freq);

    private static void InitJails()
    {
        ImpactGrille_wav = Assets.Sound("level5\\ImpactGrille");
        LeveeGrille_wav = Assets.Sound("level5\\LeveeGrille");
        Thankyou_wav = Assets.Sound("level5\\Thankyou");
        Array.Clear(nbPrisonnerAttached);
        for (var jail = 0; jail < JailCount; jail++)
        {
            // Doors are numbered from 1 in the scene and from 0 here: jail 0 has
            // PrisonDoor1Prefab.
            AllPrisonDoorScripts[jail] = Scenes.Require($"PrisonDoor{jail + 1}Prefab").Require<PrisonDoorScript>();
        }
    }
}
