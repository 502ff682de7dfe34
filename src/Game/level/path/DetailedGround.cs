namespace Morvane.Game;

/// <summary>The kinds of ground, each the recipe of one mix of a terrain's four textures.</summary>
public enum DetailedGround
{
    L1_detailed_default,
    L1_detailed_path_ground,
    L1_detailed_path_pavement,
    L1_detailed_mountain,
    L1_detailed_path_grass,
    L2_detailed_default,
    L2_detailed_path_pavement1,
    L2_detailed_path_pavement2,
    L2_detailed_path_ground,
    L4_detailed_default,
    L4_detailed_path_sand,
    L4_detailed_path_jungle,
    L4_detailed_path_jungle2,
    L4_detailed_path_grotte,
    L5_detailed_default,
    L5_detailled_path_mud,
    L5_detailled_path_ground1,
    L5_detailled_path_ground2,
    L5_detailled_path_pavement,
    L6_detailed_default,
    L6_detailed_path_tile_ext,
    L6_detailled_path_ground,
    L6_detailled_path_tile_int,
}
