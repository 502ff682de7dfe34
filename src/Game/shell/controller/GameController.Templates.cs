/*
 * Gives the shared templates named properties, each of which passes its own name to
 * Assets.Template on every read. Because nameof supplies the key, property and catalogue entry
 * must carry exactly the same name, endings included. The controller stores no template and needs
 * none assigned, so adding one takes a catalogue entry and a property of that name. What is done
 * with a template afterwards is up to the caller.
 */
namespace Morvane.Game;

// The templates that every level shares. Each is found in the catalogue, under its own name, when it is asked for.
public sealed partial class GameController
{
    // Effect voice
    public Template AudioSourcePrefab => Assets.Template(nameof(AudioSourcePrefab));

    // The hero and his gear
    public Template Heros1Prefab => Assets.Template(nameof(Heros1Prefab));
    /// <summary>
    /// Renaming this property with a refactoring tool also changes the key, because nameof follows
    /// the new name. The code still compiles, so the catalogue entry has to be renamed in the same
    /// change.
    /// </summary>
    public Template Heros2Prefab => Assets.Template(nameof(Heros2Prefab));
    /// <summary>
    /// Swords and shields both run from 1 to 6, each as a property of its own. Code that goes from
    /// a gear number to a template must choose the property itself, and a seventh piece would need
    /// that choice extended too.
    /// </summary>
    public Template HerosSword1Prefab => Assets.Template(nameof(HerosSword1Prefab));
    public Template HerosSword2Prefab => Assets.Template(nameof(HerosSword2Prefab));
    public Template HerosSword3Prefab => Assets.Template(nameof(HerosSword3Prefab));
    public Template HerosSword4Prefab => Assets.Template(nameof(HerosSword4Prefab));
    public Template HerosSword5Prefab => Assets.Template(nameof(HerosSword5Prefab));
    public Template HerosSword6Prefab => Assets.Template(nameof(HerosSword6Prefab));
    /// <summary>
    /// The whole name is the key, so this asks for "HerosShield1Prefab", not "HerosShield1".
    /// </summary>
    public Template HerosShield1Prefab => Assets.Template(nameof(HerosShield1Prefab));
    public Template HerosShield2Prefab => Assets.Template(nameof(HerosShield2Prefab));
    public Template HerosShield3Prefab => Assets.Template(nameof(HerosShield3Prefab));
    public Template HerosShield4Prefab => Assets.Template(nameof(HerosShield4Prefab));
    public Template HerosShield5Prefab => Assets.Template(nameof(HerosShield5Prefab));
    public Template HerosShield6Prefab => Assets.Template(nameof(HerosShield6Prefab));

    // Weapons
    public Template OrcSword1Prefab => Assets.Template(nameof(OrcSword1Prefab));
    /// <summary>
    /// The number is part of the name even where only one variant exists here, so it can't be left
    /// out of the key.
    /// </summary>
    public Template GoblinSword1Prefab => Assets.Template(nameof(GoblinSword1Prefab));
    public Template GoblinMassue1Prefab => Assets.Template(nameof(GoblinMassue1Prefab));
    public Template OrcMassue1Prefab => Assets.Template(nameof(OrcMassue1Prefab));
    public Template UndeadSword1Prefab => Assets.Template(nameof(UndeadSword1Prefab));
    public Template WoodSpearPrefab => Assets.Template(nameof(WoodSpearPrefab));
    public Template SeaSpearPrefab => Assets.Template(nameof(SeaSpearPrefab));
    public Template CrabSwordPrefab => Assets.Template(nameof(CrabSwordPrefab));
    public Template ZombieSaberPrefab => Assets.Template(nameof(ZombieSaberPrefab));
    public Template PiratePistolPrefab => Assets.Template(nameof(PiratePistolPrefab));
    public Template CrossBowPrefab => Assets.Template(nameof(CrossBowPrefab));

    // Shields
    public Template GoblinShield1Prefab => Assets.Template(nameof(GoblinShield1Prefab));
    /// <summary>
    /// Goblins have two shields, while the orc and the undead have one each, so a variant number is
    /// not valid for every owner.
    /// </summary>
    public Template GoblinShield2Prefab => Assets.Template(nameof(GoblinShield2Prefab));
    public Template OrcShield1Prefab => Assets.Template(nameof(OrcShield1Prefab));
    public Template UndeadShield1Prefab => Assets.Template(nameof(UndeadShield1Prefab));
    public Template SeaShieldPrefab => Assets.Template(nameof(SeaShieldPrefab));

    // Pick-ups and barrels
    public Template FoodApplePrefab => Assets.Template(nameof(FoodApplePrefab));
    public Template FoodMeat1Prefab => Assets.Template(nameof(FoodMeat1Prefab));
    public Template FoodMeat2Prefab => Assets.Template(nameof(FoodMeat2Prefab));
    public Template FoodBreadPrefab => Assets.Template(nameof(FoodBreadPrefab));
    /// <summary>
    /// Gold has four templates and meat two; the properties hold no worth or healing value, so the
    /// rules for those must be kept elsewhere.
    /// </summary>
    public Template Gold1Prefab => Assets.Template(nameof(Gold1Prefab));
    public Template Gold2Prefab => Assets.Template(nameof(Gold2Prefab));
    public Template Gold3Prefab => Assets.Template(nameof(Gold3Prefab));
    public Template Gold4Prefab => Assets.Template(nameof(Gold4Prefab));
    public Template PhialPrefab => Assets.Template(nameof(PhialPrefab));
    public Template TonneauPrefab => Assets.Template(nameof(TonneauPrefab));

    // Hit volumes and projectiles
    public Template VirtualCollisionPrefab => Assets.Template(nameof(VirtualCollisionPrefab));
    /// <summary>
    /// A different entry from VirtualCollisionPrefab, although the names differ only by "Box";
    /// swapping them compiles, since both are of type Template.
    /// </summary>
    public Template VirtualCollisionBoxPrefab => Assets.Template(nameof(VirtualCollisionBoxPrefab));
    public Template ArrowProjectilePrefab => Assets.Template(nameof(ArrowProjectilePrefab));
    public Template CannonBallPrefab => Assets.Template(nameof(CannonBallPrefab));
    public Template BulletPrefab => Assets.Template(nameof(BulletPrefab));

    // Hit effects
    public Template Impact_1red_Prefab => Assets.Template(nameof(Impact_1red_Prefab));
    /// <summary>
    /// The six names from Impact_1red_Prefab to Impact_2white_Prefab pair the numbers 1 and 2 with
    /// red, blue and white. A third number or a fourth colour has no property here.
    /// </summary>
    public Template Impact_1blue_Prefab => Assets.Template(nameof(Impact_1blue_Prefab));
    public Template Impact_1white_Prefab => Assets.Template(nameof(Impact_1white_Prefab));
    public Template Impact_2red_Prefab => Assets.Template(nameof(Impact_2red_Prefab));
    public Template Impact_2blue_Prefab => Assets.Template(nameof(Impact_2blue_Prefab));
    public Template Impact_2white_Prefab => Assets.Template(nameof(Impact_2white_Prefab));
    /// <summary>
    /// The blood and claw impacts have no Prefab ending, and so neither do their keys: this asks
    /// for "Impact_blood1". Adding the ending for uniformity would break the match with the
    /// catalogue.
    /// </summary>
    public Template Impact_blood1 => Assets.Template(nameof(Impact_blood1));
    public Template Impact_blood2 => Assets.Template(nameof(Impact_blood2));
    public Template Impact_blood3 => Assets.Template(nameof(Impact_blood3));
    public Template Impact_blood4 => Assets.Template(nameof(Impact_blood4));
    public Template Impact_blood5 => Assets.Template(nameof(Impact_blood5));
    public Template Impact_blood6 => Assets.Template(nameof(Impact_blood6));
    public Template Impact_claw => Assets.Template(nameof(Impact_claw));

    // Other effects
    public Template ExploEarth_Prefab => Assets.Template(nameof(ExploEarth_Prefab));
    /// <summary>
    /// Both endings, "_Prefab" and "Prefab", occur in this group. The underscore is part of the
    /// key, so keep each name as it stands.
    /// </summary>
    public Template GroundTerre_Prefab => Assets.Template(nameof(GroundTerre_Prefab));
    public Template LevelUp_Prefab => Assets.Template(nameof(LevelUp_Prefab));
    public Template WaterSplashPrefab => Assets.Template(nameof(WaterSplashPrefab));
    public Template ExploCannon_Prefab => Assets.Template(nameof(ExploCannon_Prefab));
    public Template MuzzleFlashPrefab => Assets.Template(nameof(MuzzleFlashPrefab));
    public Template SwordAOEPrefab => Assets.Template(nameof(SwordAOEPrefab));
    /// <summary>
    /// Named apart from the sound SwordCrater_wav, which is fetched separately; reading this
    /// template does not fetch that clip.
    /// </summary>
    public Template SwordCraterPrefab => Assets.Template(nameof(SwordCraterPrefab));
    public Template EnergyBuffPrefab => Assets.Template(nameof(EnergyBuffPrefab));
    public Template IcePickPrefab => Assets.Template(nameof(IcePickPrefab));
    public Template DynLightPrefab => Assets.Template(nameof(DynLightPrefab));
    public Template RayLightPrefab => Assets.Template(nameof(RayLightPrefab));

    // Animals and villagers
    public Template Poule1Prefab => Assets.Template(nameof(Poule1Prefab));
    /// <summary>
    /// Hens, rabbits and villagers come in numbered variants, while the rat and the snake have a
    /// single entry without a number.
    /// </summary>
    public Template Poule2Prefab => Assets.Template(nameof(Poule2Prefab));
    public Template Lapin1Prefab => Assets.Template(nameof(Lapin1Prefab));
    public Template Lapin2Prefab => Assets.Template(nameof(Lapin2Prefab));
    public Template RatPrefab => Assets.Template(nameof(RatPrefab));
    public Template SerpentPrefab => Assets.Template(nameof(SerpentPrefab));
    /// <summary>
    /// Children have three variants, but women and men two each, seven villagers in all. A random
    /// pick that used the children's range for adults would reach a number 3 that has no property
    /// here.
    /// </summary>
    public Template BadotChild1Prefab => Assets.Template(nameof(BadotChild1Prefab));
    public Template BadotChild2Prefab => Assets.Template(nameof(BadotChild2Prefab));
    public Template BadotChild3Prefab => Assets.Template(nameof(BadotChild3Prefab));
    public Template BadotFemale1Prefab => Assets.Template(nameof(BadotFemale1Prefab));
    public Template BadotFemale2Prefab => Assets.Template(nameof(BadotFemale2Prefab));
    public Template BadotMale1Prefab => Assets.Template(nameof(BadotMale1Prefab));
    public Template BadotMale2Prefab => Assets.Template(nameof(BadotMale2Prefab));
}
