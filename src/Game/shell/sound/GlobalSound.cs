/*
 * Maps each game event to a clip, a volume and a pitch, and hands them to the voice pool of
 * GameController. Sounds in the world go through PlayExtra3D, which drops them when they lie too
 * far in front of the camera or when every voice is locked; the flat ones go through PlayExtra2D.
 * Events with several clips draw one from the sets in Clips, and many vary the pitch so that
 * repeats differ.
 */
using static Morvane.Game.GameController;

namespace Morvane.Game;

/// <summary>The sound catalogue, which gives each kind of sound its clips and its variety of pitch, and the ambience mixer.</summary>
public static partial class GlobalSound
{
    /// <summary>
    /// Null until Init or the first use of Clips, and again after Reset.
    /// </summary>
    private static ClipFamilies? clips;

    /// <summary>
    /// Building on demand lets a sound that draws on these sets play before Init has run.
    /// </summary>
    private static ClipFamilies Clips => clips ??= new ClipFamilies(GCO);

    /// <summary>
    /// Each read draws a new pitch, so two sounds in a row rarely match.
    /// </summary>
    private static float SlightlyLower => Rng.Range(0.9f, 1f);

    private static float Lower => Rng.Range(0.7f, 1f);

    public static void PlayCrowFly(Vector3 pos, float vol) => PlayExtra3D(pos, GCO.CrowFly_wav, vol, 0.8f);

    public static void PlaySwing(Vector3 pos, float vol) => PlayExtra3D(pos, AnyOf(Clips.Swings), vol, SlightlyLower);

    public static void PlayWhoosh(Vector3 pos, float vol, float freq) => PlayExtra3D(pos, AnyOf(Clips.Whooshes), vol, freq);

    /// <summary>
    /// Any n other than 0 gives the second whoosh. The voice's index is not passed on, so the
    /// caller cannot stop the sound.
    /// </summary>
    public static void PlayWhoosh2D(int n, float vol, float freq, float pan) =>
        PlayExtra2D(n == 0 ? GCO.Whoosh1_wav : GCO.Whoosh2_wav, vol, freq, pan);

    public static void PlayArrowFly(Vector3 pos, float vol, float freq) => PlayExtra3D(pos, GCO.ArrowFly_wav, vol, freq);

    public static void PlayArrowWood(Vector3 pos, float vol, float freq) => PlayExtra3D(pos, GCO.ArrowWood_wav, vol, freq);

    public static void PlayShotGun(Vector3 pos, float vol, float freq) => PlayExtra3D(pos, GCO.ShotGun_wav, vol, freq);

    public static void PlaySplahWater(Vector3 pos, float vol, float freq) => PlayExtra3D(pos, GCO.SplashWater_wav, vol, freq);

    public static void PlayPickup(Vector3 pos, float vol) => PlayExtra3D(pos, GCO.Pickup_wav, vol, 1);

    public static void PlayEquip(Vector3 pos, float vol) => PlayExtra3D(pos, GCO.Equip_wav, vol, 1);

    /// <summary>
    /// The random pitch multiplies the caller's: a freq of 1.2 gives between 0.84 and 1.2.
    /// </summary>
    public static void PlayBodyFall1(Vector3 pos, float vol, float freq) => PlayExtra3D(pos, GCO.BodyFall1_wav, vol, Lower * freq);

    public static void PlayBodyGround(Vector3 pos, float vol, float freq) => PlayExtra3D(pos, GCO.BodyGround_wav, vol, Lower * freq);

    public static void PlayElementEarth(Vector3 pos, float vol) => PlayExtra3D(pos, GCO.ElementEarth_wav, vol, SlightlyLower);

    public static void PlayWoodDebris(Vector3 pos, float vol) => PlayExtra3D(pos, AnyOf(Clips.WoodDebris), vol, SlightlyLower);

    public static void PlayExploRockDebris(Vector3 pos, float vol, float freq) => PlayExtra3D(pos, GCO.ExploRockDebris_wav, vol, freq);

    public static void PlayImpactGlobal(Vector3 pos, float vol, TypeImpact type)
    {
        // Claws and arrows share the slash clips. A value with no arm here yields null and plays
        // no impact, rather than throwing.
        AudioClip[]? family = type switch
        {
            TypeImpact.All => Clips.Impacts,
            TypeImpact.Slash or TypeImpact.Griffe or TypeImpact.Arrow => Clips.ImpactSlashes,
            TypeImpact.Poing => Clips.ImpactPoings,
            TypeImpact.Bullet => Clips.ImpactBullets,
            _ => null,
        };

        if (family is not null)
        {
            PlayExtra3D(pos, AnyOf(family), vol, Rng.Range(0.8f, 1f));
        }

        // An arrow adds a wood sound to its slash, at volume 1 whatever vol is.
        if (type == TypeImpact.Arrow)
        {
            PlayArrowWood(pos, 1, 1);
        }
    }

    /// <summary>
    /// The range is centred on 1, so a shield can ring higher as well as lower than its clip.
    /// </summary>
    public static void PlayImpactShield(Vector3 pos, float vol) => PlayExtra3D(pos, AnyOf(Clips.ImpactShields), vol, Rng.Range(0.9f, 1.1f));

    public static void PlayHerosHit(Vector3 pos, float vol) => PlayExtra3D(pos, AnyOf(Clips.HerosHits), vol, SlightlyLower);

    /// <summary>
    /// Here n is an index into the four efforts, so it must lie between 0 and 3; anything else
    /// throws.
    /// </summary>
    public static void PlayHerosEffort(Vector3 pos, int n, float vol) => PlayExtra3D(pos, Clips.HerosEfforts[n], vol, SlightlyLower);

    public static void PlayHerosEject(Vector3 pos, float vol) => PlayExtra3D(pos, GCO.HerosEject_wav, vol, SlightlyLower);

    public static void PlayHerosDeath(Vector3 pos, float vol) => PlayExtra3D(pos, GCO.HerosDeath_wav, vol, SlightlyLower);

    public static void PlayHerosCharge(Vector3 pos, float vol) => PlayExtra3D(pos, GCO.HerosCharge_wav, vol, 1);

    public static void PlayHerosChargeExploEarth(Vector3 pos, float vol) => PlayExtra3D(pos, GCO.HerosChargeExploEarth_wav, vol, 1);

    public static void PlayHerosLaugh(Vector3 pos, float vol) => PlayExtra3D(pos, GCO.HerosLaugh_wav, vol, 1);

    public static void PlayChocBoss(Vector3 pos, float vol, float freq) => PlayExtra3D(pos, GCO.ChocBoss_wav, vol, freq);

    public static void PlayHumanArmorStep(Vector3 pos, float vol, float freq) => PlayExtra3D(pos, AnyOf(Clips.HumanSteps), vol, freq);

    /// <summary>
    /// Footsteps reuse the clip of a body hitting the ground, but with a narrower spread of pitch
    /// than PlayBodyGround.
    /// </summary>
    public static void PlaySimpleStep(Vector3 pos, float vol, float freq) =>
        PlayExtra3D(pos, GCO.BodyGround_wav, vol, SlightlyLower * freq);

    public static void PlayPoof(float volume, float freq) => PlayExtra2D(GCO.PoofMessage_wav, volume, freq, pan: 0);

    /// <summary>Forgets the clips of an earlier boot's controller, and every ambience's sources.</summary>
    internal static void Reset()
    {
        // The next use of Clips rebuilds the sets from whichever controller GCO then refers to.
        clips = null;
        Array.ForEach(Ambiences, ambience => ambience.Reset());
    }

    /// <summary>
    /// The upper bound is exclusive, so the index stays inside the array; a set of one clip always
    /// gives that clip.
    /// </summary>
    private static AudioClip AnyOf(AudioClip[] family) => family[Rng.Range(0, family.Length)];
}
