namespace Morvane.Game;

/// <summary>The bits of every input mask.</summary>
public static class Joy
{
    public const int JOY_UP = 1;
    public const int JOY_DOWN = 2;
    public const int JOY_LEFT = 4;
    public const int JOY_RIGHT = 8;
    public const int JOY_A = 16;
    public const int JOY_B = 32;
    public const int JOY_X = 64;
    public const int JOY_Y = 128;
    public const int JOY_START = 256;

    /// <summary>Set for the one frame in which a double tap is completed.</summary>
    public const int JOY_DOUBLE_LEFT = 512;

    /// <inheritdoc cref="JOY_DOUBLE_LEFT"/>
    public const int JOY_DOUBLE_RIGHT = 1024;

    public const int JOY_BACK = 4096;
    public const int JOY_ESCAPE = 8192;

    public const int FaceButtons = JOY_A | JOY_B | JOY_X | JOY_Y;
    public const int All = ~0;
}
