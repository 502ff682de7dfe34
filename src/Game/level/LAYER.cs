namespace Morvane.Game;

/// <summary>The layer of a node decides which camera draws it and which triggers touch it.</summary>
public static class LAYER
{
    public const int DEFAULT = 0;
    public const int WATER = 4;
    public const int SPRITE2D = 8;
    public const int SPRITE3D = 9;
    public const int ENEMY = 10;
    public const int HEROS = 11;
    public const int LEVEL = 12;
    public const int OBJECT_LEVEL = 13;

    /// <summary>The hero's blows: they touch enemies and props.</summary>
    public const int HEROS_OFFENSIVE = 14;

    /// <summary>The blows of enemies and traps: they touch the hero.</summary>
    public const int ENEMY_OFFENSIVE = 15;

    /// <summary>An unarmed hit volume: it touches nothing.</summary>
    public const int NO_OFFENSIVE = 16;

    public const int CLOTH = 17;
    public const int LEVEL_TERRAIN = 18;
    public const int LEVEL_MER = 19;

    /// <summary>Blows that touch the hero and the enemies alike.</summary>
    public const int ALL_OFFENSIVE = 20;

    /// <summary>Tells the physics which blows touch which bodies.</summary>
    public static void DeclareContacts()
    {
        Physics.SetLayersTouch(HEROS_OFFENSIVE, ENEMY, true);
        Physics.SetLayersTouch(HEROS_OFFENSIVE, OBJECT_LEVEL, true);
        Physics.SetLayersTouch(ENEMY_OFFENSIVE, HEROS, true);
        Physics.SetLayersTouch(ALL_OFFENSIVE, ENEMY, true);
        Physics.SetLayersTouch(ALL_OFFENSIVE, HEROS, true);
    }
}
