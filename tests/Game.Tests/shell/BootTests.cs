/*
 * Checks that starting the game anew resets its static state. AssertABootForgets describes every
 * eligible static field right after a boot, plays, boots a second time and compares the two
 * descriptions as text. StaticState selects the fields and Describe turns each value into a string
 * that does not depend on object identity. The play routines exist to disturb as much static state
 * as they can, so a new feature with static fields is only covered if one of them reaches it.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Morvane.Game.Tests;

public sealed class BootTests
{
    /// <summary>
    /// How many levels of nested objects are opened; at the last one only the type's name is given.
    /// </summary>
    private const int Depth = 4;

    /// <summary>What may outlive a boot: the bones' bounds measured once for each loaded mesh, which no play can change.</summary>
    private static readonly string[] Caches = ["Morvane.Engine.SkinnedMeshRenderer.BoxesByMesh"];

    [Fact]
    public void ABootAfterALevelFindsEveryStaticFieldAsTheBootBeforeIt() => AssertABootForgets(PlayAWhile);

    [Fact]
    public void ABootAfterTheScreensAndTheBeastsFindsEveryStaticFieldAsTheBootBeforeIt() =>
        AssertABootForgets(game =>
        {
            PassThroughTheScreens(game);
            MeetTheBeasts(game);
            MeetTheDragon(game);
        });

    /// <summary>Boots, plays, boots again and compares every static field of the two boots.</summary>
    private static void AssertABootForgets(Action<GameHarness> play)
    {
        Dictionary<string, string> first;
        // Disposed before the second harness is made, as both use the same static fields.
        using (var game = new GameHarness())
        {
            // Taken before any play, so it shows what a boot alone sets up.
            first = StaticState(game.DataFolder);
            play(game);
        }

        using var again = new GameHarness();
        Dictionary<string, string> second = StaticState(again.DataFolder);

        // Both descriptions walk the same types with the same filters, so each key of the first is
        // present in the second.
        string[] changed = [.. first.Keys.Where(field => first[field] != second[field])
            .Select(field => $"{field}: {first[field]}  became  {second[field]}")];
        Assert.True(changed.Length == 0, "A boot left these as the game before had them:\n" + string.Join('\n', changed));
    }

    /// <summary>The opening screens as they come, then each menu, the map and a purchase in the shop.</summary>
    private static void PassThroughTheScreens(GameHarness game)
    {
        game.PassOpening();
        game.RunUntil(PHASE_GAME.PHASE_language);
        game.PressAll(Key.Right, Key.Enter);
        game.RunUntil(PHASE_GAME.PHASE_intro);
        game.Run(4);
        game.OpenTitleMenu();
        foreach (PHASE_GAME screen in (PHASE_GAME[])[
            PHASE_GAME.PHASE_how_to_play, PHASE_GAME.PHASE_settings, PHASE_GAME.PHASE_highscore, PHASE_GAME.PHASE_language,
            PHASE_GAME.PHASE_warning_autosave, PHASE_GAME.PHASE_show_ads_before_map])
        {
            game.JumpTo(screen);
            game.PressAll(Key.Down, Key.Right);
            game.Run(1);
        }

        ScreenSteps.SaveInSlot(1, level: 2);
        game.JumpTo(PHASE_GAME.PHASE_load_save);
        game.PressAll(Key.Down, Key.Enter);
        // Enough gold for the purchase made in the shop further down.
        HerosData.HerosGold = 10000;
        game.JumpTo(PHASE_GAME.PHASE_show_map);
        game.Run(3);
        game.JumpTo(PHASE_GAME.PHASE_load_shop);
        game.RunUntil(PHASE_GAME.PHASE_shop);
        game.Run(3);
        game.UseInShop(0);
        game.Run(2);
        game.JumpTo(PHASE_GAME.PHASE_load_ending);
        game.RunUntil(PHASE_GAME.PHASE_ending);
        game.Run(3);
    }

    /// <summary>A bat that dies and a warrior's horse that gallops past, whose cries take turns across the game.</summary>
    private static void MeetTheBeasts(GameHarness game)
    {
        game.StartLevel(4);
        game.StopAfterHerosEntrance();
        EnemyScript bat = Arena.Spawn(EnemyType.Bat1, EnemyArrive.Bat_Arrive, life: 1);
        game.Run(3);
        // A blow of 30 against a life of 1, so the bat surely dies.
        Arena.Offer(bat, 30, eject: true);
        EnemyScript rider = Arena.Spawn(EnemyType.Orc1, EnemyArrive.AChevalRight, x: 9);
        // The horse's node is switched off once it has run past, so waiting for that lets the
        // whole ride play.
        game.RunUntil(() => !rider.TheChevalScript!.Node.Active, 10);
    }

    /// <summary>The dragon's wings and its words in flight, which also take turns.</summary>
    private static void MeetTheDragon(GameHarness game)
    {
        game.StartLevel(5);
        game.StopAfterHerosEntrance();
        EnemyScript dragon = Arena.Spawn(EnemyType.DragonBoss5, EnemyArrive.Boss5_Arrive, x: 4);
        // Gives the dragon time to arrive before its state is forced below.
        game.Run(8);
        ((BossScript)dragon).etat_jump(false, dragon.pos + Vector3.Forward * 30);
        game.Run(8);
    }

    private static void PlayAWhile(GameHarness game)
    {
        game.StartLevel(1);
        game.AwaitHerosEntrance();
        // The key stays down until it is released explicitly, so the hero walks for the whole 20
        // seconds.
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
            // Static fields of an open generic type cannot be read without type arguments.
            // Compiler-generated types hold such things as cached lambdas, which are filled on
            // first use and would differ between boots without harm.
            if (type.ContainsGenericParameters || type.IsDefined(typeof(CompilerGeneratedAttribute)))
            {
                continue;
            }

            foreach (FieldInfo field in type.GetFields(
                BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                string name = $"{type.FullName}.{field.Name}";
                // Constants cannot change, so they are skipped together with the listed caches.
                if (!field.IsLiteral && !Caches.Contains(name))
                {
                    // Reading a field also runs its type's static initializer if that has not
                    // happened yet. The set of seen objects is new for each field and compares by
                    // reference, so equal but separate objects are not confused.
                    string value = Describe(field.GetValue(null), Depth, new HashSet<object>(ReferenceEqualityComparer.Instance));
                    // The data folder may differ between the two harnesses, so its path is
                    // replaced by a fixed word.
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
            // The invariant culture keeps the text the same under any regional setting. Structs
            // such as decimal are not primitive and go on to the field listing.
            case IFormattable number when value.GetType().IsPrimitive || value is Enum:
                return number.ToString(null, CultureInfo.InvariantCulture);
            case bool or char:
                return value.ToString()!;
            // The destroyed mark tells a node left over from the previous game apart from a live
            // one of the same name.
            case Node node:
                return $"Node {node.Name}{(node.IsDestroyed ? " destroyed" : "")}";
            case Component component:
                return $"{component.GetType().Name} on {component.Node?.Name}{(component.IsDestroyed ? " destroyed" : "")}";
            // Only the method is named, not its target, so the same handler on a new object counts
            // as unchanged.
            case Delegate action:
                return $"{action.Method.DeclaringType?.Name}.{action.Method.Name}";
        }

        Type type = value.GetType();
        // Placed after the switch, so simple values are still written out in full at the depth
        // limit.
        if (depth == 0)
        {
            return type.Name;
        }

        // Stops endless recursion on cycles, and also shortens an object met twice under one
        // field. Structs are exempt, as each read boxes a fresh copy.
        if (!type.IsValueType && !seen.Add(value))
        {
            return "(seen)";
        }

        // Items are listed in their order, so a reordered collection counts as changed. A
        // dictionary at depth 4 has its pairs at 3 and their keys and values at 2.
        if (value is IEnumerable items)
        {
            return "[" + string.Join(", ", items.Cast<object?>().Select(item => Describe(item, depth - 1, seen))) + "]";
        }

        bool ours = type.Assembly == typeof(GameController).Assembly;
        // Classes from outside the game's assembly, the engine's included, are given by name only;
        // structs are opened wherever they come from.
        if (!type.IsValueType && !ours)
        {
            return type.Name;
        }

        IEnumerable<string> fields = AllFields(type).Select(field => field.Name + "=" + Describe(field.GetValue(value), depth - 1, seen));
        return type.Name + "{" + string.Join(", ", fields) + "}";
    }

    private static IEnumerable<FieldInfo> AllFields(Type type)
    {
        // Private fields of a base class are not returned for the derived type, so each level of
        // the hierarchy is asked for its own.
        for (Type? level = type; level != null && level != typeof(object); level = level.BaseType)
        {
            foreach (FieldInfo field in level.GetFields(
                BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                // Backing fields of automatic properties carry the compiler's mark but hold real
                // state, so they are kept while other marked fields are dropped.
                if (field.GetCustomAttribute<CompilerGeneratedAttribute>() == null || field.Name.EndsWith("k__BackingField"))
                {
                    yield return field;
                }
            }
        }
    }
}
