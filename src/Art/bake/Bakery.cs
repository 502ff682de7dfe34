using System.Collections.Concurrent;
using System.Diagnostics;
using System.IO.Enumeration;

namespace Morvane.Art;

/// <summary>Runs recipes on every core and writes their files to the assets folder.</summary>
public sealed class Bakery(string folder, TextWriter report)
{
    /// <summary>The recipes whose file, with or without its extension, matches a wildcard pattern; all of them for none.</summary>
    public static List<Recipe> Find(params string[] patterns) =>
    [
        .. from type in typeof(Bakery).Assembly.GetTypes()
           where type.IsAssignableTo(typeof(IAssetSource)) && !type.IsAbstract
           from recipe in ((IAssetSource)Activator.CreateInstance(type)!).Recipes
           where patterns.Length == 0 || patterns.Any(pattern => Matches(pattern, recipe.File))
           orderby recipe.File
           select recipe,
    ];

    /// <summary>Returns whether every recipe succeeded. One that fails does not stop the others.</summary>
    public bool Bake(IReadOnlyList<Recipe> recipes, bool listEach)
    {
        Assets.Open(new Catalog(), folder);
        int failures = 0;
        var options = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        foreach (BakeStage stage in Enum.GetValues<BakeStage>())
        {
            var oneAtATime = Partitioner.Create(recipes.Where(recipe => recipe.Stage == stage), EnumerablePartitionerOptions.NoBuffering);
            Parallel.ForEach(oneAtATime, options, recipe =>
            {
                if (!TryBake(recipe, listEach))
                    Interlocked.Increment(ref failures);
            });
        }

        return failures == 0;
    }

    private static bool Matches(string pattern, string file) =>
        FileSystemName.MatchesSimpleExpression(pattern, file)
        || FileSystemName.MatchesSimpleExpression(pattern, Path.ChangeExtension(file, null));

    private bool TryBake(Recipe recipe, bool list)
    {
        long start = Stopwatch.GetTimestamp();
        string path = Path.Combine(folder, recipe.File);

        // A game that is running, or a bake that is interrupted, must never meet half a file.
        string unfinished = $"{path}.{Environment.ProcessId}.tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        try
        {
            recipe.Write(unfinished);
            File.Move(unfinished, path, overwrite: true);
        }
        catch (Exception failure)
        {
            File.Delete(unfinished);
            report.WriteLine($"error: {recipe.File} could not be baked: {failure}");
            return false;
        }

        double seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        if (list)
            report.WriteLine($"{seconds,6:F1} s {new FileInfo(path).Length / 1024,7} KB  {recipe.File}");
        return true;
    }
}
