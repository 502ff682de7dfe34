/*
 * Divides DynamicObject into windows, each a first slot and a count, and fills them at the start
 * of a level. Init_Level_Common restarts the slot count and calls the Fill methods, whose order
 * alone decides where each window lies; the enemy installers then append theirs. The getters
 * search a window for an inactive object, and WindowOf leads them from an item type to its window.
 * A window that the level does not fill must be empty, so that the search gives null instead of an
 * object of another kind.
 */
namespace Morvane.Game;

// The layout of the pool: one window of slots per kind, filled when the level starts.
public static partial class GameScript
{
    /// <summary>
    /// Must equal the number of templates listed in FillEffects, since the size of the impact
    /// window is computed from it: 13 kinds of 10 copies make 130 slots.
    /// </summary>
    private const int ImpactKinds = 13;
    private const int ImpactCopies = 10;

    /// <summary>
    /// Init_Level_Common assigns each of these on every level, so they need no clearing between
    /// levels. A window added here must also be added to ForgetPool.
    /// </summary>
    private static PoolWindow IndexHerosSwordCurrent, IndexHerosShieldCurrent;
    private static PoolWindow IndexGoblinSword1, IndexOrcSword1, IndexGoblinShield1, IndexGoblinShield2, IndexOrcShield1;
    private static PoolWindow IndexSeaShield, IndexCrabSword, IndexGoblinMassue1, IndexOrcMassue1, IndexUndeadShield1;
    private static PoolWindow IndexUndeadSword1, IndexWoodSpear, IndexSeaSpear, IndexZombieSaber, IndexPiratePistol, IndexCrossBow;
    private static PoolWindow IndexFoodApple, IndexFoodMeat1, IndexFoodMeat2, IndexFoodBread, IndexGold1, IndexGold2, IndexGold3;
    private static PoolWindow IndexGold4, IndexPhial;
    private static PoolWindow IndexVirtualCollision, IndexVirtualCollisionBox, IndexTonneau, IndexBullet, IndexArrowProjectile;
    private static PoolWindow IndexRayLight;
    private static PoolWindow IndexImpact, IndexExploEarth, IndexSwordAOE, IndexSwordCrater, IndexEnergyBuff, IndexIcePick;
    private static PoolWindow IndexGroundTerre, IndexMuzzleFlash, IndexLevelUp, IndexDynLight;
    private static PoolWindow IndexPoule1, IndexPoule2, IndexLapin1, IndexLapin2, IndexRat, IndexSerpent, IndexBadot;

    // Only some levels have these.
    private static PoolWindow IndexHerosSwordNextLevel, IndexHerosShieldNextLevel;
    /// <summary>
    /// A window added to this group belongs in ForgetLevelOnlyWindows as well as in ForgetPool.
    /// </summary>
    private static PoolWindow IndexWaterSplash, IndexCannonBall, IndexExploCannon, IndexRock5Fractured, IndexCheval, IndexCrabEgg;
    private static PoolWindow IndexShark;
    private static PoolWindow IndexFireball, IndexFireballDragon, IndexFireBreathDragon, IndexFireballKing6;
    private static PoolWindow IndexBossRightWeapon, IndexBoss3Saber, IndexBoss6Sword;
    private static PoolWindow IndexBoss2ElectricBall, IndexBoss2EarthExplo, IndexBoss6EarthExplo;

    /// <summary>
    /// The fills must stay within PoolCapacity, or Fill throws when it writes past the array. The
    /// parts common to all levels take 521 slots and the hero's gear 4, or 2 on level 6. Level 3
    /// needs the most: 525, plus 16 for its hazards, 4 for install_shark and 1 for install_boss3,
    /// makes 546 of 550.
    /// </summary>
    private static void Init_Level_Common()
    {
        var gco = GameController.GCO;
        // Fill writes at this index and moves it on, so the new level starts again from slot 0.
        NbDynamicObject = 0;
        // Has to run before the fills and the installers, as it would otherwise wipe the windows
        // that they have just set.
        ForgetLevelOnlyWindows();
        FillHeroGear(gco, HerosData.J_Level);
        FillWeapons(gco);
        IndexVirtualCollision = Fill(20, gco.VirtualCollisionPrefab);
        IndexVirtualCollisionBox = Fill(20, gco.VirtualCollisionBoxPrefab);
        FillLoot(gco);
        FillEffects(gco);
        FillAnimals(gco);
        IndexBullet = Fill(8, gco.BulletPrefab);
        IndexArrowProjectile = Fill(8, gco.ArrowProjectilePrefab);
        FillVillagers(gco);
        IndexRayLight = Fill(3, gco.RayLightPrefab);
        FillHazards(gco, HerosData.J_Level);
    }

    // Before the first level the pool holds nothing and every window is empty.
    private static void ForgetPool()
    {
        // Only forgets the nodes; DestroyDynamicObjects is what destroys them.
        Array.Clear(DynamicObject);
        NbDynamicObject = SubIndexBadot = 0;
        IndexHerosSwordCurrent = IndexHerosShieldCurrent = default;
        IndexGoblinSword1 = IndexOrcSword1 = IndexGoblinShield1 = IndexGoblinShield2 = IndexOrcShield1 = default;
        IndexSeaShield = IndexCrabSword = IndexGoblinMassue1 = IndexOrcMassue1 = IndexUndeadShield1 = default;
        IndexUndeadSword1 = IndexWoodSpear = IndexSeaSpear = IndexZombieSaber = IndexPiratePistol = IndexCrossBow = default;
        IndexFoodApple = IndexFoodMeat1 = IndexFoodMeat2 = IndexFoodBread = IndexGold1 = IndexGold2 = IndexGold3 = default;
        IndexGold4 = IndexPhial = default;
        IndexVirtualCollision = IndexVirtualCollisionBox = IndexTonneau = IndexBullet = IndexArrowProjectile = default;
        IndexRayLight = default;
        IndexImpact = IndexExploEarth = IndexSwordAOE = IndexSwordCrater = IndexEnergyBuff = IndexIcePick = default;
        IndexGroundTerre = IndexMuzzleFlash = IndexLevelUp = IndexDynLight = default;
        IndexPoule1 = IndexPoule2 = IndexLapin1 = IndexLapin2 = IndexRat = IndexSerpent = IndexBadot = default;
        IndexHerosSwordNextLevel = IndexHerosShieldNextLevel = default;
        IndexWaterSplash = IndexCannonBall = IndexExploCannon = IndexRock5Fractured = IndexCheval = IndexCrabEgg = default;
        IndexShark = default;
        IndexFireball = IndexFireballDragon = IndexFireBreathDragon = IndexFireballKing6 = default;
        IndexBossRightWeapon = IndexBoss3Saber = IndexBoss6Sword = default;
        IndexBoss2ElectricBall = IndexBoss2EarthExplo = IndexBoss6EarthExplo = default;
    }

    // A window left over from an earlier level would hand out objects of another kind.
    private static void ForgetLevelOnlyWindows()
    {
        // On level 2 install_cheval gets slots 525 to 530. On level 3 slots 525 to 532 hold the
        // water splashes, so with the old window GetCheval would pick a splash and look for a
        // ChevalScript on it.
        IndexHerosSwordNextLevel = IndexHerosShieldNextLevel = PoolWindow.None;
        IndexWaterSplash = IndexCannonBall = IndexExploCannon = IndexRock5Fractured = PoolWindow.None;
        IndexCheval = IndexCrabEgg = IndexShark = PoolWindow.None;
        IndexFireball = IndexFireballDragon = IndexFireBreathDragon = IndexFireballKing6 = PoolWindow.None;
        IndexBossRightWeapon = IndexBoss3Saber = IndexBoss6Sword = PoolWindow.None;
        IndexBoss2ElectricBall = IndexBoss2EarthExplo = IndexBoss6EarthExplo = PoolWindow.None;
    }

    private static void FillHeroGear(GameController gco, int level)
    {
        (Template Sword, Template Shield)[] gear =
        [
            (gco.HerosSword1Prefab, gco.HerosShield1Prefab),
            (gco.HerosSword2Prefab, gco.HerosShield2Prefab),
            (gco.HerosSword3Prefab, gco.HerosShield3Prefab),
            (gco.HerosSword4Prefab, gco.HerosShield4Prefab),
            (gco.HerosSword5Prefab, gco.HerosShield5Prefab),
            (gco.HerosSword6Prefab, gco.HerosShield6Prefab),
        ];
        // Levels count from 1 and the array from 0, so level - 1 is the current gear and level the
        // next. Level 2 gets sword 2 now and sword 3 as the reward.
        IndexHerosSwordCurrent = Fill(1, gear[level - 1].Sword);
        IndexHerosShieldCurrent = Fill(1, gear[level - 1].Shield);
        // The last level has no next gear. Its two windows stay empty, and GetHerosSword(1) and
        // GetHerosShield(1) give null.
        if (level < gear.Length)
        {
            IndexHerosSwordNextLevel = Fill(1, gear[level].Sword);
            IndexHerosShieldNextLevel = Fill(1, gear[level].Shield);
        }
    }

    /// <summary>
    /// Every level gets all sixteen kinds, 128 slots in all. Hands and ground draw on the same
    /// eight copies of a kind: while all are active, GetItem gives null and GetRandomItemFromList
    /// moves on to the next type in its list.
    /// </summary>
    private static void FillWeapons(GameController gco)
    {
        IndexGoblinSword1 = Fill(8, gco.GoblinSword1Prefab);
        IndexOrcSword1 = Fill(8, gco.OrcSword1Prefab);
        IndexGoblinShield1 = Fill(8, gco.GoblinShield1Prefab);
        IndexGoblinShield2 = Fill(8, gco.GoblinShield2Prefab);
        IndexOrcShield1 = Fill(8, gco.OrcShield1Prefab);
        IndexSeaShield = Fill(8, gco.SeaShieldPrefab);
        IndexCrabSword = Fill(8, gco.CrabSwordPrefab);
        IndexGoblinMassue1 = Fill(8, gco.GoblinMassue1Prefab);
        IndexOrcMassue1 = Fill(8, gco.OrcMassue1Prefab);
        IndexUndeadShield1 = Fill(8, gco.UndeadShield1Prefab);
        IndexUndeadSword1 = Fill(8, gco.UndeadSword1Prefab);
        IndexWoodSpear = Fill(8, gco.WoodSpearPrefab);
        IndexSeaSpear = Fill(8, gco.SeaSpearPrefab);
        IndexZombieSaber = Fill(8, gco.ZombieSaberPrefab);
        IndexPiratePistol = Fill(8, gco.PiratePistolPrefab);
        IndexCrossBow = Fill(8, gco.CrossBowPrefab);
    }

    private static void FillLoot(GameController gco)
    {
        IndexFoodApple = Fill(10, gco.FoodApplePrefab);
        IndexFoodMeat1 = Fill(10, gco.FoodMeat1Prefab);
        IndexFoodMeat2 = Fill(10, gco.FoodMeat2Prefab);
        IndexFoodBread = Fill(10, gco.FoodBreadPrefab);
        IndexGold1 = Fill(10, gco.Gold1Prefab);
        IndexGold2 = Fill(10, gco.Gold2Prefab);
        IndexGold3 = Fill(10, gco.Gold3Prefab);
        IndexGold4 = Fill(10, gco.Gold4Prefab);
        IndexPhial = Fill(16, gco.PhialPrefab);
        // Barrels are not items and have no entry in WindowOf. addTonneauScene takes them from
        // here and needs a free target slot as well.
        IndexTonneau = Fill(10, gco.TonneauPrefab);
    }

    private static void FillEffects(GameController gco)
    {
        // One window spans all the impacts, so its start is noted before the loop moves
        // NbDynamicObject on. Kind k, counted from 0 in the list below, lies at First + 10 * k:
        // the claw, k = 12, has slots First + 120 to First + 129.
        IndexImpact = new PoolWindow(NbDynamicObject, ImpactKinds * ImpactCopies);
        Template[] impacts =
        [
            gco.Impact_1red_Prefab, gco.Impact_1blue_Prefab, gco.Impact_1white_Prefab,
            gco.Impact_2red_Prefab, gco.Impact_2blue_Prefab, gco.Impact_2white_Prefab,
            gco.Impact_blood1, gco.Impact_blood2, gco.Impact_blood3, gco.Impact_blood4, gco.Impact_blood5, gco.Impact_blood6,
            gco.Impact_claw,
        ];
        foreach (var impact in impacts)
        {
            // The window returned for the single kind is dropped, because IndexImpact already
            // covers these slots. Nothing else may be filled between the note of the start and the
            // end of this loop.
            Fill(ImpactCopies, impact);
        }

        IndexExploEarth = Fill(2, gco.ExploEarth_Prefab);
        IndexSwordAOE = Fill(2, gco.SwordAOEPrefab);
        IndexSwordCrater = Fill(8, gco.SwordCraterPrefab);
        IndexEnergyBuff = Fill(2, gco.EnergyBuffPrefab);
        IndexIcePick = Fill(8, gco.IcePickPrefab);
        IndexGroundTerre = Fill(8, gco.GroundTerre_Prefab);
        IndexMuzzleFlash = Fill(8, gco.MuzzleFlashPrefab);
        IndexLevelUp = Fill(1, gco.LevelUp_Prefab);
        IndexDynLight = Fill(8, gco.DynLightPrefab);
    }

    private static void FillAnimals(GameController gco)
    {
        // Hens and rabbits have a window for each of two models. GetPoule and GetLapin choose one
        // of the two at random and search only that one.
        IndexPoule1 = Fill(5, gco.Poule1Prefab);
        IndexPoule2 = Fill(5, gco.Poule2Prefab);
        IndexLapin1 = Fill(5, gco.Lapin1Prefab);
        IndexLapin2 = Fill(5, gco.Lapin2Prefab);
        IndexRat = Fill(5, gco.RatPrefab);
        IndexSerpent = Fill(5, gco.SerpentPrefab);
    }

    private static void FillVillagers(GameController gco)
    {
        // GetBadot adds this to the start of the window, so it must stay below the window's count;
        // starting from 0 keeps it in range.
        SubIndexBadot = 0;
        // Seven templates dealt in turn give three copies of each, and neighbouring slots hold
        // different models. Slot s of the window has model s % 7, so slot 9 is a third child, like
        // slot 2.
        IndexBadot = Fill(
            21,
            gco.BadotChild1Prefab, gco.BadotChild2Prefab, gco.BadotChild3Prefab,
            gco.BadotFemale1Prefab, gco.BadotFemale2Prefab, gco.BadotMale1Prefab, gco.BadotMale2Prefab);
    }

    /// <summary>
    /// Runs last of the common fills, so a difference in hazards between levels moves only the
    /// windows of the enemy installers. Levels 1 and 2 get nothing here.
    /// </summary>
    private static void FillHazards(GameController gco, int level)
    {
        if (level == 3)
        {
            IndexWaterSplash = Fill(8, gco.WaterSplashPrefab);
            IndexCannonBall = Fill(4, gco.CannonBallPrefab);
        }

        if (level is 3 or 5)
        {
            IndexExploCannon = Fill(4, gco.ExploCannon_Prefab);
        }

        if (level == 5)
        {
            IndexFireball = Fill(4, Assets.Template("FireballPrefabScale05"));
            IndexFireballDragon = Fill(4, Assets.Template("FireballDragonPrefabScale05"));
            IndexFireBreathDragon = Fill(4, Assets.Template("FireBreath05Prefab"));
        }

        // Levels 4, 5 and 6 have the rock; on the others GetRock5 gives null.
        if (level >= 4)
        {
            IndexRock5Fractured = Fill(4, Assets.Template("Rock5Prefab"));
        }

        if (level == 6)
        {
            IndexFireballKing6 = Fill(4, Assets.Template("FireballKing6PrefabScale05"));
        }
    }

    /// <summary>
    /// Reads the field at each call and so follows the windows of the current level. A type without
    /// an entry gets the empty window, as does a boss weapon away from its level: asking for
    /// Boss3Saber on level 1 makes GetItem give null and InsertItemOnGround return false. A new
    /// item type needs its line here before it can be handed out.
    /// </summary>
    private static PoolWindow WindowOf(ItemType type) => type switch
    {
        ItemType.GoblinSword1 => IndexGoblinSword1,
        ItemType.OrcSword1 => IndexOrcSword1,
        ItemType.GoblinShield1 => IndexGoblinShield1,
        ItemType.GoblinShield2 => IndexGoblinShield2,
        ItemType.OrcShield1 => IndexOrcShield1,
        ItemType.SeaShield => IndexSeaShield,
        ItemType.CrabSword => IndexCrabSword,
        ItemType.GoblinMassue1 => IndexGoblinMassue1,
        ItemType.OrcMassue1 => IndexOrcMassue1,
        ItemType.UndeadShield1 => IndexUndeadShield1,
        ItemType.UndeadSword1 => IndexUndeadSword1,
        ItemType.WoodSpear => IndexWoodSpear,
        ItemType.SeaSpear => IndexSeaSpear,
        ItemType.ZombieSaber => IndexZombieSaber,
        ItemType.PiratePistol => IndexPiratePistol,
        ItemType.CrossBow => IndexCrossBow,
        ItemType.FoodApple => IndexFoodApple,
        ItemType.FoodMeat1 => IndexFoodMeat1,
        ItemType.FoodMeat2 => IndexFoodMeat2,
        ItemType.FoodBread => IndexFoodBread,
        ItemType.Gold1 => IndexGold1,
        ItemType.Gold2 => IndexGold2,
        ItemType.Gold3 => IndexGold3,
        ItemType.Gold4 => IndexGold4,
        ItemType.Phial => IndexPhial,
        ItemType.Boss1Hammer => IndexBossRightWeapon,
        ItemType.Boss3Saber => IndexBoss3Saber,
        ItemType.Boss6Sword => IndexBoss6Sword,
        _ => PoolWindow.None,
    };
}
