using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Morvane.Game.Tests;

public sealed class BootTests
{
    private const int Depth = 4;

    /// <summary>What may outlive a boot: the bones' bounds measured once for each loaded mesh, which no play can change.</summary>
    private static readonly string[] Caches = ["Morvane.Engine.SkinnedMeshRenderer.BoxesByMesh"];

    [Fact]
    public void ABootAfterALevelFindsEveryStaticFieldAsTheBootBeforeIt()
    {
        Dictionary<string, string> first;
        using (var game = new GameHarness())
        {
            first = StaticState(game.DataFolder);
            PlayAWhile(game);
        }

        using var again = new GameHarness();
        Dictionary<string, string> second = StaticState(again.DataFolder);

        string[] changed = [.. first.Keys.Where(field => first[field] != second[field])
            .Select(field => $"{field}: {first[field]}  became  {second[field]}")];
        Assert.True(changed.Length == 0, "A boot left these as the game before had them:\n" + string.Join('\n', changed));
    }

    private static void PlayAWhile(GameHarness game)
    {
        game.StartLevel(1);
        game.AwaitHerosEntrance();
        Input.SetKey(Key.Right, true);
        game.Run(20);
        Input.SetKey(Key.Right, false);
        for (int blow = 0; blow < 20; blow++)
        {
            game.Press(Key.Space, 3);
            game.Run(0.3f);
        }
    }

    /// <summary>Every static field of the game and the engine, each described deeply enough to tell two boots apart.</summary>
    private static Dictionary<string, string> StaticState(string dataFolder)
    {
        var state = new Dictionary<string, string>();
        foreach (Type type in (Type[])[.. typeof(GameController).Assembly.GetTypes(), .. typeof(Runtime).Assembly.GetTypes()])
        {
            if (type.ContainsGenericParameters || type.IsDefined(typeof(CompilerGeneratedAttribute)))
            {
                continue;
            }

            foreach (FieldInfo field in type.GetFields(
                BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                string name = $"{type.FullName}.{field.Name}";
                if (!field.IsLiteral && !Caches.Contains(name))
                {
                    string value = Describe(field.GetValue(null), Depth, new HashSet<object>(ReferenceEqualityComparer.Instance));
                    state[name] = value.Replace(dataFolder, "<data>", StringComparison.Ordinal);
                }
            }
        }

        return state;
    }

    /// <summary>
    /// Values and collections by content, the game's own objects by their fields, and scene objects by what they are, since each
    /// boot makes its own.
    /// </summary>
    private static string Describe(object? value, int depth, HashSet<object> seen)
    {
        switch (value)
        {
            case null:
                return "null";
            case string text:
                return '"' + text + '"';
            case IFormattable number when value.GetType().IsPrimitive || value is Enum:
                return number.ToString(null, CultureInfo.InvariantCulture);
            case bool or char:
                return value.ToString()!;
            case Node node:
                return $"Node {node.Name}{(node.IsDestroyed ? " destroyed" : "")}";
            case Component component:
                return $"{component.GetType().Name} on {component.Node?.Name}{(component.IsDestroyed ? " destroyed" : "")}";
            case Delegate action:
                return $"{action.Method.DeclaringType?.Name}.{action.Method.Name}";
        }

        Type type = value.GetType();
        if (depth == 0)
        {
            return type.Name;
        }

        if (!type.IsValueType && !seen.Add(value))
        {
            return "(seen)";
        }

        if (value is IEnumerable items)
        {
            return "[" + string.Join(", ", items.Cast<object?>().Select(item => Describe(item, depth - 1, seen))) + "]";
        }

        bool ours = type.Assembly == typeof(GameController).Assembly;
        if (!type.IsValueType && !ours)
        {
            return type.Name;
        }

        IEnumerable<string> fields = AllFields(type).Select(field => field.Name + "=" + Describe(field.GetValue(value), depth - 1, seen));
        return type.Name + "{" + string.Join(", ", fields) + "}";
    }

    private static IEnumerable<FieldInfo> AllFields(Type type)
    {
        for (Type? level = type; level != null && level != typeof(object); level = level.BaseType)
        {
            foreach (FieldInfo field in level.GetFields(
                BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (field.GetCustomAttribute<CompilerGeneratedAttribute>() == null || field.Name.EndsWith("k__BackingField"))
                {
                    yield return field;
                }
            }
        }
    }
}
