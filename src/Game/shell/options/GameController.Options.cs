namespace Morvane.Game;

// The options record at start-up: read from its file, or filled in for this machine.
public sealed partial class GameController
{
    private static readonly (int Width, int Height)[] CommonResolutions =
        [(1920, 1080), (1600, 900), (1280, 720), (960, 540), (854, 480), (640, 360)];

    /// <summary>The player's settings and saves.</summary>
    public static Option_s DataOption { get; set; } = new();

    /// <summary>The index into every table of texts: 0 English, 1 French, 2 Japanese, 3 Spanish, 4 Chinese.</summary>
    public static int Language => DataOption.Language;

    /// <summary>The monitor's size in pixels.</summary>
    public static int OriginalScreenX { get; private set; }

    /// <inheritdoc cref="OriginalScreenX"/>
    public static int OriginalScreenY { get; private set; }

    /// <summary>Adds a resolution that fits the monitor to the list on offer, which stays sorted by area.</summary>
    public void AndroidAddResolution(int x, int y)
    {
        if (x > OriginalScreenX || y > OriginalScreenY)
        {
            return;
        }

        List<int> sizes = DataOption.AndroidPossibleResolution;
        int at = 0;
        for (; at < sizes.Count && sizes[at] * sizes[at + 1] <= x * y; at += 2)
        {
            if (sizes[at] == x && sizes[at + 1] == y)
            {
                return;
            }
        }

        sizes.InsertRange(at, [x, y]);
    }

    private static int SystemLanguage() => App.SystemLanguage switch
    {
        "fr" => 1,
        "ja" => 2,
        "es" => 3,
        "zh" => 4,
        _ => 0,
    };

    /// <summary>The largest 16:9 size that fits the monitor and whose height is a multiple of 8.</summary>
    private static (int Width, int Height) NativeFit()
    {
        int height = OriginalScreenY / 8 * 8;
        while (height * 16 / 9 > OriginalScreenX)
        {
            height -= 8;
        }

        return (height * 16 / 9, height);
    }

    /// <summary>The largest resolution on offer with at most a quarter of the native fit's pixels, or else the smallest.</summary>
    private static (int Width, int Height) DefaultResolution()
    {
        (int width, int height) = NativeFit();
        List<int> sizes = DataOption.AndroidPossibleResolution;
        int at = sizes.Count - 2;
        while (at > 0 && sizes[at] * sizes[at + 1] > width / 2 * (height / 2))
        {
            at -= 2;
        }

        return (sizes[at], sizes[at + 1]);
    }

    private void Init_Debut()
    {
        if (!Phase_Settings.LoadOptions())
        {
            FillFirstStartOptions();
        }
        else if (DataOption.AndroidPossibleResolution.Count == 0)
        {
            ListResolutions();
        }

        Phase_Settings.ApplyQualityAndroid();
        Phase_Settings.SaveOptions();
        PreInstallSpriteOverlay();
        SetBloomIntensity(RestingBloom);
    }

    private void FillFirstStartOptions()
    {
        DataOption = new Option_s { Language = SystemLanguage(), VirtualDPAD = true, VirtualDPADMode = 1 };
        ListResolutions();
        (DataOption.ResolutionX, DataOption.ResolutionY) = DefaultResolution();
    }

    private void ListResolutions()
    {
        (int fitWidth, int fitHeight) = NativeFit();
        DataOption.AndroidPossibleResolution = [fitWidth, fitHeight];
        foreach ((int width, int height) in CommonResolutions)
        {
            AndroidAddResolution(width, height);
        }
    }
}
