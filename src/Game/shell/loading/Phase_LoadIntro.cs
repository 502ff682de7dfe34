/*
 * Hands the intro's scene name and a heading in the current language to SceneLoader, whose static
 * state carries the load from Init through Run to Free.
 */
namespace Morvane.Game;

/// <summary>Loads the story book of the intro.</summary>
public static class Phase_LoadIntro
{
    public static readonly string[] OnceUponATime =
    [
        "Once upon a time...",
        "Il était une fois...",
        "遥か昔...",
        "Érase una vez...",
        "从前...",
    ];

    public static void Init() => SceneLoader.Init("SceneIntro");

    public static void Run(float dt) => SceneLoader.Run(dt, OnceUponATime.Localized());

    public static void Free() => SceneLoader.Free();
}
