using System.CommandLine;
using Morvane.Content;

namespace Morvane.Workbench;

/// <summary>Plays a stretch of the game in one language, and saves what the player would see at a steady pace.</summary>
internal abstract class FilmCommand : Command
{
    private readonly Argument<string> folder = new("folder") { Description = "Where the pictures go." };
    private readonly LanguageOption language = new();
    private readonly Option<float> every = new("--every") { Description = "Seconds between pictures." };

    protected FilmCommand(string name, string description, float secondsBetweenPictures)
        : base(name, description)
    {
        every.DefaultValueFactory = _ => secondsBetweenPictures;
        Add(folder);
        Add(language);
        Add(every);
        SetAction(Run);
    }

    /// <param name="filmFrame">Steps the game by one frame, and takes a picture if one is due.</param>
    protected abstract void Play(HeadlessGame game, Action filmFrame);

    private void Run(ParseResult line)
    {
        using var game = new HeadlessGame(new PlaySettings(Seed: 1, Language: line.GetValue(language)).ToRuntimeOptions());
        using var shots = new Shots(line.GetRequiredValue(folder), line.GetValue(every), only: null);
        GameController.DataOption.Language = line.GetValue(language);
        Play(game, () =>
        {
            game.Step();
            shots.Watch(Time.Tick);
        });
    }
}
