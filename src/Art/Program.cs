using System.Diagnostics;
using Morvane.Art;

// Bakes every asset, or those that match the wildcard patterns given, such as "models/figures/goblin*".
long start = Stopwatch.GetTimestamp();
List<Recipe> recipes = Bakery.Find(args);
if (recipes.Count == 0 && args.Length > 0)
{
    Console.Error.WriteLine($"No asset matches {string.Join(" or ", args)}.");
    return 1;
}

string folder = Assets.FindFolder();
Directory.CreateDirectory(folder);
if (!new Bakery(folder, Console.Out).Bake(recipes, listEach: args.Length > 0))
    return 1;

Console.WriteLine($"Baked {recipes.Count} assets in {Stopwatch.GetElapsedTime(start).TotalSeconds:F1} s.");
return 0;
