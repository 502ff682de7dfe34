namespace Morvane.Game;

/// <summary>The two-line messages of one conversation in the five languages.</summary>
public sealed class Dialogue(
    (string, string)[] english,
    (string, string)[] french,
    (string, string)[] japanese,
    (string, string)[] spanish,
    (string, string)[] chinese)
{
    private readonly (string, string)[][] languages = [english, french, japanese, spanish, chinese];

    public void Localize(int n, m1m2_message m) => (m.m1, m.m2) = languages[GameController.DataOption.Language][n];
}
