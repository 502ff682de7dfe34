using Morvane.Art.Sounds;

namespace Morvane.Art.Pictures;

/// <summary>
/// The book's English, which is what the narrator reads: the clips introvoice2 to introvoice8 of <c>audio/speech/story.txt</c>,
/// one to a spread and a verse to a line.
/// </summary>
internal static class Narration
{
    private const int Spreads = 7;

    public static string[] Chapters() => Chapters(File.ReadAllLines(AudioFolder.Find("speech/story.txt")));

    /// <summary>Each spread's verses, parted by bars, from the lines of the story's file.</summary>
    public static string[] Chapters(IEnumerable<string> lines)
    {
        Dictionary<string, List<string>> clips = [];
        List<string>? verses = null;
        foreach (string line in lines)
        {
            if (line.StartsWith('['))
                clips[line[1..line.IndexOf(']')]] = verses = [];
            else if (line.Length > 0 && !line.StartsWith('#'))
                verses?.Add(line.StartsWith('@') ? line[(line.IndexOf(' ') + 1)..] : line);
        }

        return [.. from number in Enumerable.Range(2, Spreads)
                   let name = $"introvoice{number}"
                   select clips.TryGetValue(name, out List<string>? clip)
                       ? string.Join('|', clip)
                       : throw new InvalidDataException($"The story has no clip [{name}], which letters a spread of the book.")];
    }
}
