/*
 * Gives each shared sound effect a named property, so that callers write a checked member name and
 * the text key stands in one place. A read passes that key to Assets.Sound and returns the clip;
 * nothing is stored in the controller, and nothing has to be assigned first. The properties belong
 * to the instance, so static code needs a controller, such as GameController.GCO, to reach them.
 */
namespace Morvane.Game;

// The sound effects that every phase shares. A clip is loaded when it is first asked for.
public sealed partial class GameController
{
    // Weapons
    public AudioClip Swing1_wav => Assets.Sound("Swing1");
    /// <summary>
    /// The _wav ending belongs to the property only: Swing2_wav asks for "Swing2". Adding the
    /// ending to the key would ask for a different asset.
    /// </summary>
    public AudioClip Swing2_wav => Assets.Sound("Swing2");
    public AudioClip Swing3_wav => Assets.Sound("Swing3");
    public AudioClip Swing4_wav => Assets.Sound("Swing4");
    public AudioClip Swing5_wav => Assets.Sound("Swing5");
    public AudioClip Swing6_wav => Assets.Sound("Swing6");
    public AudioClip Swing7_wav => Assets.Sound("Swing7");
    public AudioClip Swing8_wav => Assets.Sound("Swing8");
    public AudioClip Swing9_wav => Assets.Sound("Swing9");
    /// <summary>
    /// Numbers are not padded, so a list sorted as text puts Swing10 before Swing2.
    /// </summary>
    public AudioClip Swing10_wav => Assets.Sound("Swing10");
    public AudioClip Whoosh1_wav => Assets.Sound("Whoosh1");
    public AudioClip Whoosh2_wav => Assets.Sound("Whoosh2");
    public AudioClip Whoosh3_wav => Assets.Sound("Whoosh3");
    public AudioClip ShotGun_wav => Assets.Sound("ShotGun");
    public AudioClip ArrowFly_wav => Assets.Sound("ArrowFly");
    public AudioClip ArrowWood_wav => Assets.Sound("ArrowWood");

    // Blows
    public AudioClip Impact1_wav => Assets.Sound("Impact1");
    /// <summary>
    /// Variants are separate properties counted from 1, not an array. Code that picks one by an
    /// index from 0 must map it itself: index 0 is Impact1_wav and index 5 is Impact6_wav.
    /// </summary>
    public AudioClip Impact2_wav => Assets.Sound("Impact2");
    public AudioClip Impact3_wav => Assets.Sound("Impact3");
    public AudioClip Impact4_wav => Assets.Sound("Impact4");
    public AudioClip Impact5_wav => Assets.Sound("Impact5");
    public AudioClip Impact6_wav => Assets.Sound("Impact6");
    /// <summary>
    /// Shield blows have their own numbering, which ends at 2, so a number drawn for Impact1 to
    /// Impact6 can't be reused here.
    /// </summary>
    public AudioClip ImpactShield1_wav => Assets.Sound("ImpactShield1");
    public AudioClip ImpactShield2_wav => Assets.Sound("ImpactShield2");
    public AudioClip ImpactBullet_wav => Assets.Sound("ImpactBullet");
    public AudioClip ChocBoss_wav => Assets.Sound("ChocBoss");
    public AudioClip BodyFall1_wav => Assets.Sound("BodyFall1");
    public AudioClip BodyFall2_wav => Assets.Sound("BodyFall2");
    public AudioClip BodyGround_wav => Assets.Sound("BodyGround");

    // The hero
    public AudioClip Step1_wav => Assets.Sound("Step1");
    /// <summary>
    /// Four steps exist, so a cycling counter has to wrap after Step4_wav; a fifth would need a new
    /// property as well as a new asset.
    /// </summary>
    public AudioClip Step2_wav => Assets.Sound("Step2");
    public AudioClip Step3_wav => Assets.Sound("Step3");
    public AudioClip Step4_wav => Assets.Sound("Step4");
    public AudioClip HerosHit1_wav => Assets.Sound("HerosHit1");
    public AudioClip HerosHit2_wav => Assets.Sound("HerosHit2");
    public AudioClip HerosHit3_wav => Assets.Sound("HerosHit3");
    /// <summary>
    /// Efforts run to 4 while the hits above stop at 3, so the two sets need separate ranges when
    /// one is picked at random.
    /// </summary>
    public AudioClip HerosEffort1_wav => Assets.Sound("HerosEffort1");
    public AudioClip HerosEffort2_wav => Assets.Sound("HerosEffort2");
    public AudioClip HerosEffort3_wav => Assets.Sound("HerosEffort3");
    public AudioClip HerosEffort4_wav => Assets.Sound("HerosEffort4");
    public AudioClip HerosEject_wav => Assets.Sound("HerosEject");
    public AudioClip HerosDeath_wav => Assets.Sound("HerosDeath");
    public AudioClip HerosLaugh_wav => Assets.Sound("HerosLaugh");
    public AudioClip HerosCharge_wav => Assets.Sound("HerosCharge");
    /// <summary>
    /// A key of its own, not a variation of HerosCharge: the two clips are looked up independently.
    /// </summary>
    public AudioClip HerosChargeExploEarth_wav => Assets.Sound("HerosChargeExploEarth");
    public AudioClip Pickup_wav => Assets.Sound("Pickup");
    public AudioClip Equip_wav => Assets.Sound("Equip");

    // Magic
    public AudioClip Fouala_wav => Assets.Sound("Fouala");
    public AudioClip SwordCrater_wav => Assets.Sound("SwordCrater");
    public AudioClip EnergyShockwave_wav => Assets.Sound("EnergyShockwave");
    public AudioClip EnergyBuff_wav => Assets.Sound("EnergyBuff");
    public AudioClip IcePick_wav => Assets.Sound("IcePick");
    public AudioClip Magic1_wav => Assets.Sound("Magic1");
    public AudioClip Magic2_wav => Assets.Sound("Magic2");
    public AudioClip ElementEarth_wav => Assets.Sound("ElementEarth");

    // Things
    public AudioClip WoodDebris1_wav => Assets.Sound("WoodDebris1");
    /// <summary>
    /// Where a clip is used several times in one method, hold it in a local, since each read of the
    /// property repeats the lookup.
    /// </summary>
    public AudioClip WoodDebris2_wav => Assets.Sound("WoodDebris2");
    public AudioClip ExploRockDebris_wav => Assets.Sound("ExploRockDebris");
    public AudioClip BigExplosion_wav => Assets.Sound("BigExplosion");
    public AudioClip FarExplosion_wav => Assets.Sound("FarExplosion");
    public AudioClip MetalSound_wav => Assets.Sound("MetalSound");
    public AudioClip MetalGateOpen_wav => Assets.Sound("MetalGateOpen");
    public AudioClip SplashWater_wav => Assets.Sound("SplashWater");

    // Ambience
    public AudioClip Crow1_wav => Assets.Sound("Crow1");
    public AudioClip Crow2_wav => Assets.Sound("Crow2");
    public AudioClip CrowFly_wav => Assets.Sound("CrowFly");
    public AudioClip CrowdPanic_wav => Assets.Sound("CrowdPanic");
    public AudioClip Ronfle_wav => Assets.Sound("Ronfle");
    public AudioClip Chicken_wav => Assets.Sound("Chicken");
    /// <summary>
    /// Shares its stem with the template GroundTerre_Prefab, but the two are separate lookups:
    /// "GroundTerre" through Assets.Sound here, and the full property name through Assets.Template
    /// there. Changing one leaves the other as it is.
    /// </summary>
    public AudioClip GroundTerre_wav => Assets.Sound("GroundTerre");
    public AudioClip SeaWave_wav => Assets.Sound("SeaWave");
    public AudioClip Fontaine_wav => Assets.Sound("Fontaine");
    public AudioClip WoodCreak1_wav => Assets.Sound("WoodCreak1");
    public AudioClip WoodCreak2_wav => Assets.Sound("WoodCreak2");

    // Screens
    public AudioClip Go_wav => Assets.Sound("Go");
    public AudioClip Beep_wav => Assets.Sound("Beep");
    public AudioClip LevelUp_wav => Assets.Sound("LevelUp");
    public AudioClip PoofMessage_wav => Assets.Sound("PoofMessage");
    /// <summary>
    /// Distinct from GameOverVoice_wav and from MusicGameOver among the music; three keys, so
    /// replacing one asset does not change the other two.
    /// </summary>
    public AudioClip GameOver_wav => Assets.Sound("GameOver");
    public AudioClip GameOverVoice_wav => Assets.Sound("GameOverVoice");
    public AudioClip TimeOutVoice_wav => Assets.Sound("TimeOutVoice");
    public AudioClip ContinueVoice_wav => Assets.Sound("ContinueVoice");
    public AudioClip GoblinTitleCharge_wav => Assets.Sound("GoblinTitleCharge");
    /// <summary>
    /// From here to the end the properties carry no _wav ending, so name and key are the same.
    /// </summary>
    public AudioClip UI_sound1 => Assets.Sound("UI_sound1");
    public AudioClip UI_sound2 => Assets.Sound("UI_sound2");
    public AudioClip UI_error => Assets.Sound("UI_error");
    public AudioClip UI_coin => Assets.Sound("UI_coin");
}
