/*
 * Passes the ending's scene name and the localized epilogue line to SceneLoader, which holds the
 * load and its timer; Init must come before Run, and Free closes the loading picture.
 */
namespace Morvane.Game;

/// <summary>Loads the scene of the ending.</summary>
public static class Phase_LoadEnding
{
    public static readonly string[] EpilogueTitle =
    [
        "And so, the tale comes to an end...",
        "Et ainsi, le conte touche à sa fin...",
        "かくして、物語は幕を閉じる...",
        "Y así, la historia llega a su fin...",
        "于是，这段传说落下帷幕...",
    ];

    public static void Init() => SceneLoader.Init("SceneEnding");

    public static void Run(float dt) => SceneLoader.Run(dt, EpilogueTitle.Localized());

    public static void Free() => SceneLoader.Free();
}
