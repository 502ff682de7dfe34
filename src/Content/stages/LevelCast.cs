namespace Morvane.Content;

/// <summary>Has a level's figures read behind its loading screen, and keeps them until the level makes its pools from them.</summary>
/// <remarks>A figure that is missing from these lists is read when the level starts, which only takes a little longer.</remarks>
internal sealed class LevelCast(int level) : Component
{
    private static readonly string[] Everywhere =
        ["king", "skeleton*", "child?", "woman?", "man?", "chicken?", "rabbit?", "rat", "snake"];

    private static readonly string[][] ByLevel =
    [
        ["goblin-clips", "goblin1", "goblin2", "orc*", "ogre"],
        ["goblin-clips", "goblin1", "goblin2", "orc*", "creepy*", "horse?", "werewolf"],
        ["catfish*", "pirate*", "shark", "captain"],
        ["goblin-clips", "goblin?", "orc*", "horse?", "crab*", "bat", "spider?", "minotaur"],
        ["goblin-clips", "goblin?", "orc*", "spider?", "jailkeeper*", "bat", "mummy*", "dragon"],
        ["goblin-clips", "goblin?", "orc*", "crab*", "creepy*", "spider?", "nocthar"],
    ];

    public Task Models { get; } = Assets.ReadAhead(Everywhere.Concat(ByLevel[level - 1]).Select(figure => $"figures/{figure}"));
}
