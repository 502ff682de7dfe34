/*
 * Paints the sheet of 128-pixel faces and the king's separate avatar, which Recipes offers as two
 * textures. Sheet fills one cell at a time: the hero, the skull for defeat, then each entry of
 * Foes. Every face is painted on an easel of its own and pasted into place. A foe's cell follows
 * from the numeric value of its EnemyType, so renumbering that enum moves faces, whereas
 * reordering Foes does not.
 */
using Morvane.Game;
using SkiaSharp;
using static Morvane.Game.EnemyType;

namespace Morvane.Art.Pictures;

/// <summary>The faces beside the life bars, and the king's as the player's avatar.</summary>
public sealed class Portraits : IAssetSource
{
    private const int Cell = 128;
    private const int CellsPerRow = 8;
    /// <summary>
    /// Added to a foe's EnemyType number: kind 9 goes to cell 11, which is column 3 of row 1,
    /// pasted at (384, 128). The 64 cells have room for kinds up to 61.
    /// </summary>
    private const int FirstEnemyCell = 2;

    private const int Royal = 0x3C6CE0;
    private const int Ember = 0xC8541C;
    private const int Crypt = 0x6A3CB0;
    private const int Marsh = 0x1C8C7C;
    private const int Ocean = 0x1C74B0;
    private const int Jungle = 0x6CA024;
    private const int Gilt = 0xE8A820;

    private static readonly Portrait Hero = new("king", Royal) { Zoom = 1.08f };

    /// <summary>
    /// Zoom divides the height that the camera frames, so 1.35 shows about 74 percent of the
    /// default. A negative Lift lowers the centre of the view, which moves the head up in the
    /// picture. Two entries of one kind would land in the same cell, the later on top.
    /// </summary>
    private static readonly (EnemyType Kind, Portrait Face)[] Foes =
    [
        (Goblin1, new("goblin1", Ember) { Zoom = 1.35f, Lift = -0.14f }),
        (Goblin2, new("goblin2", Ember) { Zoom = 1.35f, Lift = -0.14f }),
        (Goblin3, new("goblin3", Ember) { Zoom = 1.35f, Lift = -0.14f }),
        (Goblin4, new("goblin4", Ember) { Zoom = 1.35f, Lift = -0.14f }),
        (Orc1, new("orc1", Ember) { Zoom = 1.2f, Lift = -0.14f }),
        (Orc2, new("orc2", Ember) { Zoom = 1.3f, Lift = -0.14f }),
        (Skeleton1, new("skeleton1", Crypt)),
        (Skeleton2, new("skeleton2", Crypt)),
        (Skeleton3, new("skeleton3", Crypt)),
        (Skeleton4, new("skeleton4", Crypt) { Zoom = 1.25f, Lift = -0.14f }),
        (Creepy1, new("creepy1", Marsh)),
        (Creepy2, new("creepy2", Marsh)),
        (Creepy3, new("creepy3", Marsh)),
        (CatFish1, new("catfish1", Ocean) { Zoom = 1.1f, Lift = -0.14f }),
        (CatFish2, new("catfish2", Ocean) { Zoom = 1.1f, Lift = -0.14f }),
        (CreepyPirate1, new("pirate1", Ocean)),
        (CreepyPirate2, new("pirate2", Ocean) { Zoom = 1.35f, Lift = 0.02f }),
        (JailKeeper1, new("jailkeeper1", Ember)),
        (JailKeeper2, new("jailkeeper2", Ember)),
        (Mummy1, new("mummy1", Crypt)),
        (Mummy2, new("mummy2", Crypt)),
        (Spider1, new("spider1", Ember) { Zoom = 0.85f, Lift = 0.08f, Elevation = 0.3f }),
        (Spider2, new("spider2", Jungle) { Zoom = 0.85f, Lift = 0.08f, Elevation = 0.3f }),
        (Crab1, new("crab", Ocean) { Zoom = 0.6f, Lift = -0.17f, Elevation = 0.05f }),
        (Bat1, new("bat", Crypt)),
        (OgreBoss1, new("ogre", Gilt) { Zoom = 1.2f, Lift = -0.14f }),
        (LoupBoss2, new("werewolf", Gilt)),
        (PirateBoss3, new("captain", Gilt) { Zoom = 1.25f, Lift = 0 }),
        (MinotaureBoss4, new("minotaur", Gilt) { Zoom = 1.15f }),
        (DragonBoss5, new("dragon", Gilt)),
        (KingBoss6, new("nocthar", Gilt) { Zoom = 1.35f, Lift = -0.04f }),
    ];

    public IEnumerable<Recipe> Recipes =>
    [
        Recipe.Texture("facetex0", Sheet) with { Stage = BakeStage.FromModels },
        Recipe.Texture("king128tex0", Avatar) with { Stage = BakeStage.FromModels },
    ];

    private static SKBitmap Avatar() => Easel.Paint(Cell, Cell, easel => Hero.Paint(easel, Portrait.FacingRight));

    /// <summary>
    /// Nothing is drawn on the sheet directly; it just receives the bitmaps that Fill has painted.
    /// </summary>
    private static SKBitmap Sheet() => Easel.Paint(Cell * CellsPerRow, Cell * CellsPerRow, fineness: 1, paint: sheet =>
    {
        void Fill(int cell, Action<Easel> paint) =>
            sheet.Paste(Easel.Paint(Cell, Cell, paint), cell % CellsPerRow * Cell, cell / CellsPerRow * Cell);
        Fill(UiSprite.HeroFace, easel => Hero.Paint(easel, Portrait.FacingRight));
        Fill(UiSprite.DefeatedFace, Defeated);
        foreach ((EnemyType kind, Portrait face) in Foes)
            Fill(FirstEnemyCell + (int)kind, easel => face.Paint(easel, Portrait.FacingLeft));
    });

    /// <summary>A skull and crossbones, pale because the game tints it.</summary>
    private static void Defeated(Easel easel)
    {
        // The radius of 90 is almost the distance from the middle to a corner of the cell, so the
        // darkest tone is reached there.
        easel.Fill(easel.Whole, Wash.Around(64, 64, 90, 0x686068, 0x100C10));
        easel.At(64, 64, () =>
        {
            // Half a bone, from the middle to its two knobs; Paired adds the mirrored half.
            Form bone = (Forms.Plate(0, -6, 56, 6) + Forms.Disc(56, -6, 8) + Forms.Disc(56, 6, 8)).Paired();
            // The bones come before the skull so that it covers their crossing. Pairing the tilted
            // bone gives the second one, tilted the other way.
            easel.Paired(0, 6, () => easel.Emboss(bone.Turned(38), Finish.Pearl, 6, 2.5f));
            easel.Emboss(Forms.Oval(0, -10, 36, 35) + Forms.Plate(-21, 10, 21, 42, 8), Finish.Pearl, 14, 2.5f);
            // One eye socket, half the nose and one gap between the teeth, completed by Paired.
            // The nose starts at x = -1 so that its halves overlap and leave no seam.
            easel.Fill(Forms.Outline("M5 -4 L26 -14 Q30 8 16 8 Q6 8 5 -4Z M-1 8 L6 22 L-1 22Z M5 30 L8 30 L8 42 L5 42Z")
                .Paired(), Easel.Ink);
        });
    }
}
