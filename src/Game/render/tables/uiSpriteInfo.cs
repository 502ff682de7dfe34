namespace Morvane.Game;

/// <summary>The sprites of the interface atlas <c>interfacetex0</c>: numbers 0 to 91 of the screen overlay.</summary>
public static class uiSpriteInfo
{
    private static readonly SpriteAtlas Atlas = new(2048);

    public static readonly SPRSpriteInfo[] spriteInfo =
    [
        Atlas.Sprite(1744, 70, 192, 177, 91, 83), // 0 portrait frame
        Atlas.Sprite(560, 264, 66, 111, 1, 1), // 1 phial
        Atlas.Sprite(642, 264, 131, 106, 1, 1), // 2 gold
        Atlas.Sprite(789, 264, 37, 70, 1, 1), // 3 end of the life bar
        Atlas.Sprite(842, 264, 30, 30, 1, 27), // 4 small 0
        Atlas.Sprite(888, 264, 26, 30, 1, 27), // 5 small 1
        Atlas.Sprite(930, 264, 28, 30, 1, 27), // 6 small 2
        Atlas.Sprite(974, 264, 27, 32, 1, 29), // 7 small 3
        Atlas.Sprite(1017, 264, 28, 31, 1, 28), // 8 small 4
        Atlas.Sprite(1061, 264, 26, 30, 1, 27), // 9 small 5
        Atlas.Sprite(1103, 264, 28, 31, 1, 28), // 10 small 6
        Atlas.Sprite(1147, 264, 25, 30, 1, 27), // 11 small 7
        Atlas.Sprite(1188, 264, 27, 31, 1, 28), // 12 small 8
        Atlas.Sprite(1231, 264, 26, 31, 1, 28), // 13 small 9
        Atlas.Sprite(1273, 264, 31, 31, 1, 28), // 14 spare
        Atlas.Sprite(1320, 264, 29, 30, 1, 27), // 15 lives
        Atlas.Sprite(1365, 264, 29, 30, 1, 27), // 16 spare
        Atlas.Sprite(1410, 264, 29, 30, 1, 27), // 17 spare
        Atlas.Sprite(1455, 264, 12, 30, 1, 27), // 18 multiplication sign
        Atlas.Sprite(1483, 264, 317, 255, 156, 122), // 19 go arrow
        Atlas.Sprite(560, 535, 264, 88, 135, 86), // 20 timer frame
        Atlas.Sprite(840, 535, 87, 86, 1, 84), // 21 medium 0
        Atlas.Sprite(943, 535, 55, 86, 1, 84), // 22 medium 1
        Atlas.Sprite(1014, 535, 71, 86, 1, 84), // 23 medium 2
        Atlas.Sprite(1101, 535, 70, 86, 1, 84), // 24 medium 3
        Atlas.Sprite(1187, 535, 71, 86, 1, 84), // 25 medium 4
        Atlas.Sprite(1274, 535, 75, 86, 1, 84), // 26 medium 5
        Atlas.Sprite(1365, 535, 89, 86, 1, 84), // 27 medium 6
        Atlas.Sprite(1470, 535, 70, 86, 1, 84), // 28 medium 7
        Atlas.Sprite(1556, 535, 87, 86, 1, 84), // 29 medium 8
        Atlas.Sprite(1659, 535, 89, 86, 1, 84), // 30 medium 9
        Atlas.Sprite(860, 70, 586, 107, 1, 1), // 31 frame of a life bar of 530
        Atlas.Sprite(560, 639, 486, 107, 1, 1), // 32 frame of a life bar of 430
        Atlas.Sprite(1062, 639, 386, 107, 1, 1), // 33 frame of a life bar of 330
        Atlas.Sprite(1464, 639, 286, 107, 1, 1), // 34 frame of a life bar of 230
        Atlas.Sprite(1766, 639, 187, 107, 1, 1), // 35 frame of a life bar of 130
        Atlas.Sprite(16, 1132, 142, 160, 1, 158), // 36 large 0
        Atlas.Sprite(174, 1132, 46, 160, 1, 158), // 37 large 1
        Atlas.Sprite(236, 1132, 116, 160, 1, 158), // 38 large 2
        Atlas.Sprite(368, 1132, 89, 160, 1, 158), // 39 large 3
        Atlas.Sprite(473, 1132, 124, 160, 1, 158), // 40 large 4
        Atlas.Sprite(613, 1132, 108, 160, 1, 158), // 41 large 5
        Atlas.Sprite(737, 1132, 124, 160, 1, 158), // 42 large 6
        Atlas.Sprite(877, 1132, 116, 160, 1, 158), // 43 large 7
        Atlas.Sprite(1009, 1132, 131, 160, 1, 158), // 44 large 8
        Atlas.Sprite(1156, 1132, 122, 160, 1, 158), // 45 large 9
        Atlas.Sprite(1294, 1132, 203, 111, 1, 109), // 46 word after the hit count
        Atlas.Sprite(1513, 1132, 110, 140, 1, 138), // 47 plus sign
        Atlas.Sprite(1639, 1132, 43, 56, 21, 27), // 48 spare
        Atlas.Sprite(1698, 1132, 43, 56, 21, 27), // 49 spare
        Atlas.Sprite(1757, 1132, 56, 43, 27, 21), // 50 spare
        Atlas.Sprite(1829, 1132, 56, 43, 27, 21), // 51 spare
        Atlas.Sprite(1901, 1132, 43, 56, 21, 27), // 52 d-pad up
        Atlas.Sprite(1960, 1132, 43, 56, 21, 27), // 53 d-pad down
        Atlas.Sprite(16, 1308, 56, 43, 27, 21), // 54 d-pad right
        Atlas.Sprite(88, 1308, 56, 43, 27, 21), // 55 d-pad left
        Atlas.Sprite(160, 1308, 112, 114, 56, 57), // 56 button A
        Atlas.Sprite(288, 1308, 112, 114, 56, 57), // 57 button B
        Atlas.Sprite(416, 1308, 112, 114, 56, 57), // 58 button X
        Atlas.Sprite(544, 1308, 112, 114, 56, 57), // 59 button Y
        Atlas.Sprite(672, 1308, 112, 114, 56, 57), // 60 right arrow
        Atlas.Sprite(800, 1308, 112, 114, 56, 57), // 61 left arrow
        Atlas.Sprite(928, 1308, 84, 40, 41, 19), // 62 spare
        Atlas.Sprite(1028, 1308, 82, 38, 40, 19), // 63 spare
        Atlas.Sprite(1126, 1308, 71, 66, 35, 33), // 64 spare
        Atlas.Sprite(1213, 1308, 71, 66, 35, 33), // 65 spare
        Atlas.Sprite(1300, 1308, 89, 51, 44, 22), // 66 escape button
        Atlas.Sprite(1405, 1308, 105, 135, 50, 66), // 67 left mouse button
        Atlas.Sprite(1526, 1308, 105, 135, 50, 66), // 68 right mouse button
        Atlas.Sprite(1647, 1308, 105, 135, 50, 66), // 69 spare
        Atlas.Sprite(1768, 1308, 116, 117, 51, 51), // 70 spare
        Atlas.Sprite(1900, 1308, 116, 117, 51, 51), // 71 spare
        Atlas.Sprite(16, 1459, 116, 117, 51, 51), // 72 spare
        Atlas.Sprite(148, 1459, 116, 117, 51, 51), // 73 spare
        Atlas.Sprite(280, 1459, 116, 117, 51, 51), // 74 all directions
        Atlas.Sprite(412, 1459, 89, 51, 44, 22), // 75 START
        Atlas.Sprite(517, 1459, 89, 51, 44, 22), // 76 BACK
        Atlas.Sprite(540, 2, 1328, 65, 1, 1), // 77 band of the help line
        Atlas.Sprite(622, 1459, 116, 117, 51, 51), // 78 up and down
        Atlas.Sprite(754, 1459, 116, 117, 51, 51), // 79 left and right
        Atlas.Sprite(886, 1459, 83, 135, 39, 66), // 80 finger
        Atlas.Sprite(985, 1459, 86, 84, 43, 42), // 81 blank key
        Atlas.Sprite(1087, 1459, 86, 84, 43, 42), // 82 escape key
        Atlas.Sprite(1189, 1459, 102, 55, 52, 27), // 83 space bar
        Atlas.Sprite(1307, 1459, 86, 84, 43, 42), // 84 back key
        Atlas.Sprite(1409, 1459, 103, 125, 50, 57), // 85 screen pad up
        Atlas.Sprite(1528, 1459, 103, 125, 52, 67), // 86 screen pad down
        Atlas.Sprite(1647, 1459, 125, 103, 67, 50), // 87 screen pad right
        Atlas.Sprite(1788, 1459, 125, 103, 57, 52), // 88 screen pad left
        Atlas.Sprite(2, 2, 535, 905, 290, 32), // 89 hand on the map
        Atlas.Sprite(0, 909, 1612, 205, 1, 1), // 90 band of a score row
        Atlas.Sprite(16, 1610, 294, 213, 147, 103), // 91 sign-in badge
    ];
}
