/*
 * Decides how one cell of ground is painted. Get_detailed turns a DetailedGround into a recipe and
 * runs it on the caller's array, which needs at least four elements. A recipe first lays down a
 * base mix, and then a slope test or a roll may overwrite a single weight, so that order has to
 * stay. Roll is random, so equal inputs can give neighbouring cells different weights. The sum is
 * not held to 1: a weight only counts relative to the others.
 */
namespace Morvane.Game;

// The terrain builder's recipes. Each fills four texture weights, not yet normalised, for one cell of ground,
// from the cell's slope in degrees, its height in metres, and its place as shares of the terrain's length and depth.
public sealed partial class LevelScript
{
    private const float Sloping = 5;
    private const float TooSteepForGrowth = 10;

    /// <summary>The share of the fourth level's length at which its beach gives way to jungle.</summary>
    private const float JungleStart = 0.44f;

    private delegate void GroundRecipe(float[] channels, float steep, float height, float xnorm, float znorm);

    public void Get_detailed(DetailedGround g, float[] AlphaChannels, float steep, float height, float xnorm, float znorm)
    {
        // A ground without an arm falls to the default, so a new DetailedGround value paints as
        // off-path ground until it is listed here.
        GroundRecipe recipe = g switch
        {
            DetailedGround.L1_detailed_path_ground => Get_L1_detailed_path_ground,
            DetailedGround.L1_detailed_path_pavement => Get_L1_detailed_path_pavement,
            DetailedGround.L1_detailed_mountain => Get_L1_detailed_mountain,
            DetailedGround.L1_detailed_path_grass => Get_L1_detailed_path_grass,
            DetailedGround.L2_detailed_path_pavement1 => Get_L2_detailed_path_pavement1,
            DetailedGround.L2_detailed_path_pavement2 => Get_L2_detailed_path_pavement2,
            DetailedGround.L2_detailed_path_ground => Get_L2_detailed_path_ground,
            DetailedGround.L4_detailed_path_sand => Get_L4_detailed_path_sand,
            DetailedGround.L4_detailed_path_jungle => Get_L4_detailed_path_jungle,
            DetailedGround.L4_detailed_path_jungle2 => Get_L4_detailed_path_jungle2,
            DetailedGround.L4_detailed_path_grotte => Get_L4_detailed_path_grotte,
            DetailedGround.L5_detailled_path_mud => Get_L5_detailed_path_mud,
            DetailedGround.L5_detailled_path_ground1 => Get_L5_detailed_path_ground1,
            DetailedGround.L5_detailled_path_ground2 => Get_L5_detailed_path_ground2,
            DetailedGround.L5_detailled_path_pavement => Get_L5_detailed_path_pavement,
            DetailedGround.L6_detailed_path_tile_ext => Get_L6_detailed_path_tile_ext,
            DetailedGround.L6_detailled_path_ground => Get_L6_detailed_path_ground,
            DetailedGround.L6_detailled_path_tile_int => Get_L6_detailed_path_tile_int,
            _ => Get_detailed_default,
        };
        recipe(AlphaChannels, steep, height, xnorm, znorm);
    }

    /// <summary>The ground off the path, by <see cref="NumeroLevel"/>. The third level has none.</summary>
    public void Get_detailed_default(float[] AlphaChannels, float steep, float height, float xnorm, float znorm)
    {
        // A level with no case writes nothing, and the array keeps what the caller left in it.
        switch (NumeroLevel)
        {
            case 1 or 2:
                SetMix(AlphaChannels, 0, 0.5f, 0, 0);
                // Growth goes into channel 0, which the base mix left at 0. Rolled at 2 against
                // the 0.5 of channel 1, it takes 2 / 2.5, or 80 % of the cell.
                OvergrowLevelGround(AlphaChannels, 0, steep);
                break;
            case 4:
                MixShore(AlphaChannels, steep, height, xnorm, znorm);
                break;
            case 5:
                SetMix(AlphaChannels, 0.5f, 0, 0, 0);
                OvergrowLevelGround(AlphaChannels, 1, steep);
                break;
            case 6:
                // Slope and the last channel are independent here: a level cell whose roll gives
                // 1.3 has weights 0.5, 0, 0.2 and 1.3, so shares of 25, 0, 10 and 65 %.
                SetMix(AlphaChannels, 0.5f, 0, steep > Sloping ? Roll(0.8f, 1) : 0.2f, Roll() > 0.5f ? Roll(0.6f, 3) : 0);
                break;
        }
    }

    public void Get_L1_detailed_path_ground(float[] AlphaChannels, float steep, float height, float xnorm, float znorm)
    {
        SetMix(AlphaChannels, 0, 0.7f, 0, Roll(0, 0.47f));
        // The slope weight replaces the 0 in channel 2 and leaves the rest, so a roll near 0.1
        // barely shows while one near 2 dominates.
        if (steep > Sloping)
            AlphaChannels[2] = Roll(0.1f, 2);
    }

    public void Get_L1_detailed_path_pavement(float[] AlphaChannels, float steep, float height, float xnorm, float znorm)
    {
        SetMix(AlphaChannels, Roll(0, 0.15f), 0, 0, 1);
        if (steep > Sloping)
            AlphaChannels[2] = Roll(0.1f, 2);
    }

    public void Get_L1_detailed_mountain(float[] AlphaChannels, float steep, float height, float xnorm, float znorm)
    {
        // Channel 2 gains 0.25 per metre above MountainFoot and is held at 0 below it, since a
        // negative weight would spoil the mix. Four metres up it is 1, two thirds of the cell
        // unless growth is added.
        SetMix(AlphaChannels, 0, 0.5f, MathF.Max((height - MountainFoot) * 0.25f, 0), 0);
        OvergrowLevelGround(AlphaChannels, 0, steep);
    }

    public void Get_L1_detailed_path_grass(float[] AlphaChannels, float steep, float height, float xnorm, float znorm)
    {
        SetMix(AlphaChannels, Roll(0, 0.47f), 0.5f, 0, 0);
        if (steep > Sloping)
            AlphaChannels[2] = Roll(0.1f, 2);
    }

    public void Get_L2_detailed_path_pavement1(float[] AlphaChannels, float steep, float height, float xnorm, float znorm)
    {
        SetMix(AlphaChannels, Roll(0.1f, 0.2f), Roll(0.3f, 0.5f), Roll(0.5f, 1), Roll(0.25f, 0.5f));
        if (steep > Sloping)
            AlphaChannels[1] = Roll(1, 2);
    }

    public void Get_L2_detailed_path_pavement2(float[] AlphaChannels, float steep, float height, float xnorm, float znorm)
    {
        // Same ranges as the first pavement with channels 2 and 3 exchanged, so the other texture
        // tends to lead.
        SetMix(AlphaChannels, Roll(0.1f, 0.2f), Roll(0.3f, 0.5f), Roll(0.25f, 0.5f), Roll(0.5f, 1));
        if (steep > Sloping)
            AlphaChannels[1] = Roll(1, 2);
    }

    public void Get_L2_detailed_path_ground(float[] AlphaChannels, float steep, float height, float xnorm, float znorm)
    {
        SetMix(AlphaChannels, Roll(0.1f, 0.3f), Roll(0.5f, 1), Roll(0.2f, 0.4f), Roll(0.2f, 0.4f));
        if (steep > Sloping)
            AlphaChannels[3] = Roll(1, 2);
    }

    public void Get_L4_detailed_path_sand(float[] AlphaChannels, float steep, float height, float xnorm, float znorm)
    {
        SetMix(AlphaChannels, 1, Roll(0, 0.5f), 0, 0);
        if (steep > Sloping)
            AlphaChannels[3] = Roll(0.8f, 1);
        else if (Roll() > 0.85f)
            AlphaChannels[2] = Roll(0.5f, 1.5f);
    }

    public void Get_L4_detailed_path_jungle(float[] AlphaChannels, float steep, float height, float xnorm, float znorm)
    {
        // Named arguments are evaluated in the order written, so channel 2 takes its roll before
        // channel 1. Reordering them changes which random draw each one gets.
        SetMix(AlphaChannels, c0: Roll(0.1f, 0.5f), c2: Roll(0.1f, 0.2f), c1: Roll(0.1f, 0.2f), c3: 0);
        if (steep > Sloping)
            AlphaChannels[3] = Roll(0.8f, 1);
        else if (Roll() > 0.8f)
            AlphaChannels[2] = Roll(0.5f, 1.5f);
    }

    public void Get_L4_detailed_path_jungle2(float[] AlphaChannels, float steep, float height, float xnorm, float znorm)
    {
        SetMix(AlphaChannels, Roll(0.1f, 0.5f), 0, Roll(0.1f, 0.2f), Roll(0.1f, 0.2f));
        if (steep > Sloping)
            AlphaChannels[1] = Roll(0.8f, 1);
        else if (Roll() > 0.8f)
            AlphaChannels[3] = Roll(0.5f, 1.5f);
    }

    public void Get_L4_detailed_path_grotte(float[] AlphaChannels, float steep, float height, float xnorm, float znorm)
    {
        SetMix(AlphaChannels, Roll(0, 0.2f), 0, Roll(0, 0.2f), Roll(0.5f, 1));
        if (steep > Sloping)
            AlphaChannels[1] = Roll(0.8f, 1);
    }

    public void Get_L5_detailed_path_mud(float[] AlphaChannels, float steep, float height, float xnorm, float znorm)
    {
        SetMix(AlphaChannels, Roll(0.5f, 1), 0, Roll(0.1f, 0.3f), 0);
        if (steep > Sloping)
            AlphaChannels[1] = Roll(0.8f, 1);
    }

    /// <summary>
    /// Cover and slope share channel 1 in this recipe, so on a slope the cover's weight is replaced
    /// rather than joined by another.
    /// </summary>
    public void Get_L5_detailed_path_ground1(float[] AlphaChannels, float steep, float height, float xnorm, float znorm) =>
        MixOverMud(AlphaChannels, 1, steep);

    public void Get_L5_detailed_path_ground2(float[] AlphaChannels, float steep, float height, float xnorm, float znorm) =>
        MixOverMud(AlphaChannels, 2, steep);

    public void Get_L5_detailed_path_pavement(float[] AlphaChannels, float steep, float height, float xnorm, float znorm) =>
        MixOverMud(AlphaChannels, 3, steep);

    public void Get_L6_detailed_path_tile_ext(float[] AlphaChannels, float steep, float height, float xnorm, float znorm)
    {
        SetMix(AlphaChannels, Roll(0.5f, 1), 0, 0, 0);
        if (Roll() > 0.8f)
            AlphaChannels[3] = Roll(0.5f, 1.5f);
    }

    public void Get_L6_detailed_path_ground(float[] AlphaChannels, float steep, float height, float xnorm, float znorm)
    {
        SetMix(AlphaChannels, Roll(0.5f, 1), 0, Roll(0.8f, 1.3f), 0);
        if (Roll() > 0.5f)
            AlphaChannels[3] = Roll(1.5f, 2.5f);
    }

    public void Get_L6_detailed_path_tile_int(float[] AlphaChannels, float steep, float height, float xnorm, float znorm) =>
        SetMix(AlphaChannels, 0, 1, Roll(0, 0.1f), 0);

    private void MixShore(float[] channels, float steep, float height, float xnorm, float znorm)
    {
        SetMix(channels, 1, Roll(0, 0.5f), 0, 0);
        bool inJungle = xnorm > JungleStart;
        // The slope weight scales with height: at 0 m it vanishes, at 3 m it lies between 2.4 and
        // 3. On level ground the patch's upper bound follows the depth instead: at znorm 0.5 it is
        // 1 on the beach and 12 in the jungle, where the roll also need only pass 0.1.
        if (steep > Sloping)
            channels[3] = Roll(0.8f, 1) * height;
        else if (Roll() > (inJungle ? 0.1f : 0.5f))
            channels[2] = Roll(0, inJungle ? (2 - znorm) * 8 : 2 * znorm);
    }

    private void MixOverMud(float[] channels, int cover, float steep)
    {
        // At most three weights are set below, so whatever the array held before must be wiped
        // first.
        Array.Clear(channels);
        channels[cover] = Roll(0.5f, 1);
        // Written after the cover, so cover must not be 0 or its weight would be lost; the callers
        // pass 1, 2 or 3.
        channels[0] = Roll(0.3f, 0.6f);
        if (steep > Sloping)
            channels[1] = Roll(0.8f, 1);
    }

    private void OvergrowLevelGround(float[] channels, int growth, float steep)
    {
        // A cell of 10 degrees or more fails before the roll and draws no random number. When
        // either test fails, the growth channel keeps its base weight, which is 0 for all callers.
        if (steep < TooSteepForGrowth && Roll() > 0.2f)
            channels[growth] = Roll(0.6f, 3);
    }

    private static void SetMix(float[] channels, float c0, float c1, float c2, float c3) =>
        (channels[0], channels[1], channels[2], channels[3]) = (c0, c1, c2, c3);
}
