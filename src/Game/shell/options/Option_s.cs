namespace Morvane.Game;

/// <summary>All that the game keeps between runs. The options file stores these members under their names, in this order.</summary>
public sealed class Option_s
{
    public const int LanguageCount = 5;
    public const int MaxVolume = 10;
    public const int GraphicModeCount = 4;
    public const int CrtModeCount = 3;
    public const int LargestPadMode = 3;
    public const int SlotCount = 4;

    public bool ShowAds { get; set; } = true;
    public bool FirstTime { get; set; } = true;
    public int MusicVol { get; set; } = 5;
    public int SfxVol { get; set; } = MaxVolume;

    /// <summary>0 English, 1 French, 2 Japanese, 3 Spanish, 4 Chinese.</summary>
    public int Language { get; set; }

    /// <summary>Set once a language has been chosen, so that the language screen is shown only once.</summary>
    public bool SkipLanguageSelection { get; set; }

    /// <summary>0 low, 1 normal, 2 good, 3 best.</summary>
    public int GraphicMode { get; set; } = 1;

    public int ResolutionX { get; set; } = 1920;
    public int ResolutionY { get; set; } = 1080;

    /// <summary>Numerator of the display's refresh rate.</summary>
    public uint RefreshA { get; set; }

    /// <summary>Denominator of the display's refresh rate.</summary>
    public uint RefreshB { get; set; }

    /// <summary>The resolutions on offer, as pairs of width and height, smallest first.</summary>
    public List<int> AndroidPossibleResolution { get; set; } = [];

    public bool VirtualDPAD { get; set; }

    /// <summary>Size of the on-screen pad, 1 to 3; 0 while it is off.</summary>
    public int VirtualDPADMode { get; set; }

    /// <summary>0 never, 1 in game, 2 always.</summary>
    public int useCrtShader { get; set; }

    public bool useContrast { get; set; }
    public float CrtShaderDensity { get; set; } = 6;

    /// <summary>The gamepad buttons that attack, block, pick up and change weapon.</summary>
    public int[] GameButtonRemap { get; set; } = [Joy.JOY_A, Joy.JOY_B, Joy.JOY_X, Joy.JOY_Y];

    /// <summary>A score that waits to be sent to the leaderboard.</summary>
    public int ScoreToUpload { get; set; }

    /// <summary>The number of completed levels that goes with <see cref="ScoreToUpload"/>.</summary>
    public int MetadataToUpload { get; set; }

    public SaveGame[] TheSavedGame { get; set; } = [new(), new(), new(), new()];
}
