/*
 * Gives each piece of music a named property that asks Assets for the clip on every read, so the
 * controller neither stores clips nor needs them assigned. Playing, fading and stopping happen
 * elsewhere, through MusicManagerScript.
 */
namespace Morvane.Game;

// The music. A piece is opened when it is first asked for, which keeps start-up short.
public sealed partial class GameController
{
    // Screens
    public AudioClip MusicTitle => Assets.Sound("MusicTitle");
    /// <summary>
    /// The key is written out as text, so renaming the property leaves the lookup alone, while a
    /// misspelt key still compiles.
    /// </summary>
    public AudioClip MusicShowMap => Assets.Sound("MusicShowMap");
    public AudioClip MusicShop => Assets.Sound("MusicShop");
    public AudioClip MusicHowToPlay => Assets.Sound("MusicHowToPlay");
    public AudioClip MusicVictory => Assets.Sound("MusicVictory");
    public AudioClip MusicPositiveJingle => Assets.Sound("MusicPositiveJingle");
    public AudioClip MusicGameOver => Assets.Sound("MusicGameOver");

    // Levels
    public AudioClip MusicLevel1A => Assets.Sound("MusicLevel1A");
    public AudioClip MusicLevel1B => Assets.Sound("MusicLevel1B");
    public AudioClip MusicLevel2A => Assets.Sound("MusicLevel2A");
    public AudioClip MusicLevel2B => Assets.Sound("MusicLevel2B");
    public AudioClip MusicLevel3A => Assets.Sound("MusicLevel3A");
    public AudioClip MusicLevel3B => Assets.Sound("MusicLevel3B");
    /// <summary>
    /// Level 3 alone has a C piece and level 6 has only an A, so not every pairing of level and
    /// letter exists.
    /// </summary>
    public AudioClip MusicLevel3C => Assets.Sound("MusicLevel3C");
    public AudioClip MusicLevel4A => Assets.Sound("MusicLevel4A");
    public AudioClip MusicLevel4B => Assets.Sound("MusicLevel4B");
    public AudioClip MusicLevel5A => Assets.Sound("MusicLevel5A");
    public AudioClip MusicLevel5B => Assets.Sound("MusicLevel5B");
    public AudioClip MusicLevel6A => Assets.Sound("MusicLevel6A");
    public AudioClip MusicIntroBoss => Assets.Sound("MusicIntroBoss");
    public AudioClip MusicBoss1 => Assets.Sound("MusicBoss1");
}
