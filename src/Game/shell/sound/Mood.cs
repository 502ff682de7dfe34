/*
 * Serves as the key by which MusicManagerScript finds a piece.
 */
namespace Morvane.Game;

/// <summary>What the music should be.</summary>
public enum Mood
{
    /// <summary>
    /// Has no block, so changing to it only fades the music out.
    /// </summary>
    None,
    Level1A,
    Level1B,
    Boss,
    IntroBoss,
    Victory,
    ResultJingle,
    Title,
    ShowMap,
    Shop,
    Intro,
    HowToPlay,
    GameOver,
    Level2A,
    Level2B,
    Level3A,
    Level3B,
    Level3C,
    Level4A,
    Level4B,
    Level5A,
    Level5B,
    Level6A,
}
