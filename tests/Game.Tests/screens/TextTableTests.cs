/*
 * Checks the translated texts without touring the screens: tables found by reflection,
 * conversations, the hero's messages and the characters in the assemblies' string literals.
 * Statics gathers readonly static fields by exact type, and IsInOrder judges from the script of
 * the letters whether rows sit at their language's place. The tests that measure text create a
 * GameHarness first, because AssertFitsTheMessageBox asks the game's own sprite overlay for the
 * width. Several assertions only guard against a search that finds nothing and would otherwise
 * pass.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using Morvane.Content;
using SkiaSharp;

namespace Morvane.Game.Tests;

public sealed class TextTableTests
{
    private const int Languages = Localization.LanguageCount;
    private const int Japanese = 2;
    private const int Chinese = 4;
    private const float MessageScale = 0.75f;
    private const BindingFlags Any = BindingFlags.Public | BindingFlags.NonPublic;

    [Fact]
    public void EveryTableHoldsEveryRowInFiveLanguages()
    {
        // The shop keeps one array for each language, and lists those in two tables of tables.
        (string Name, string[] Table)[] tables =
        [
            .. Statics<string[]>().Where(field => field.Value.Any(IsEastAsian) && !field.Name.StartsWith("Phase_Shop.info")),
            .. Statics<string[][]>().Where(field => field.Name.StartsWith("Phase_Shop"))
                .Select(field => (field.Name, field.Value.SelectMany(rows => rows.Where(row => row.Length > 0)).ToArray())),
        ];

        // If the filters stopped matching, the check of all tables would pass on an empty list.
        Assert.True(tables.Length > 50);
        Assert.All(tables, field =>
        {
            // The length must divide by five before either layout below can be tried.
            Assert.True(field.Table.Length % Languages == 0 && !field.Table.Any(string.IsNullOrEmpty), field.Name);
            // Two layouts are accepted. With ten entries, the first puts 0 and 1 in language 0 and
            // 2 and 3 in language 1; the second puts 0 and 5 in language 0 and 1 and 6 in language
            // 1.
            bool byLanguage = IsInOrder(field.Table, entry => entry / (field.Table.Length / Languages));
            Assert.True(byLanguage || IsInOrder(field.Table, entry => entry % Languages), field.Name);
        });
    }

    [Fact]
    public void EveryConversationIsCompleteAndFitsTheMessageBox()
    {
        using var game = new GameHarness();
        // Finds the message field by its shape, an array of arrays, so renaming it does no harm,
        // but a second field of that shape makes Single throw.
        FieldInfo lines =
            typeof(Dialogue).GetFields(Any | BindingFlags.Instance).Single(field => field.FieldType.GetElementType()!.IsArray);

        // Each level keeps its boss's talk in its script, the others are shared.
        PropertyInfo bossTalk = typeof(StepScript).GetProperty("BossDialogue", Any | BindingFlags.Instance)!;
        (string Name, Dialogue Value)[] bosses =
        [
            .. from level in typeof(StepScript).Assembly.GetTypes()
               where level.IsSubclassOf(typeof(StepScript))
               select (level.Name, (Dialogue)bossTalk.GetValue(Activator.CreateInstance(level))!),
        ];
        // The number of level scripts found by their base class; adding a level with its own
        // script means raising it.
        Assert.Equal(6, bosses.Length);
        Assert.NotEmpty(Statics<Dialogue>());
        Assert.All(Statics<Dialogue>().Concat(bosses), field =>
        {
            var languages = ((string First, string Second)[][])lines.GetValue(field.Value)!;
            // Grouping the languages by message count must leave one entry, so a message missing
            // from a single language fails here.
            Assert.Single(languages.DistinctBy(messages => messages.Length));
            Assert.All(languages.SelectMany(messages => messages), message =>
            {
                // Only the first line is required, so a message may leave its second line empty.
                Assert.NotEmpty(message.First);
                AssertFitsTheMessageBox(message.First, message.Second);
            });
        });
    }

    [Fact]
    public void EveryItemIsNamedInFiveLanguagesAndTheHerosMessagesFitTheMessageBox()
    {
        using var game = new GameHarness();
        game.StartLevel(1);
        // Real instances are made from the catalog's templates, so a new item is covered as soon
        // as its template follows the naming in IsItemTemplate.
        ItemScript[] items =
        [
            .. Assets.Catalog.TemplateNames.Where(IsItemTemplate)
                .Select(name => Assets.Template(name).Instantiate(Vector3.Zero, Quaternion.Identity).Require<ItemScript>()),
        ];
        // The writers are kept as delegates and run again for each language. The null appended to
        // the second group covers the equipped message when there is no item.
        Action<m1m2_message>[] messages =
        [
            .. items.Select(item => (Action<m1m2_message>)(m => HerosScript.LocalizeYouFound(item, m))),
            .. items.Append(null).Select(item => (Action<m1m2_message>)(m => HerosScript.LocalizeYouHaveEquiped(item, m))),
            .. items.Select(item => (Action<m1m2_message>)(m => HerosScript.LocalizeGoldValue(item, m))),
            HerosScript.LocalizeVitalityIncreased, HerosScript.LocalizeNotEnoughPhials,
            HerosScript.LocalizeTheyGonnaPayForThis, HerosScript.LocalizeIShouldFreeThePrisonner,
        ];

        Assert.True(items.Length > 30);
        for (int language = 0; language < Languages; language++)
        {
            GameController.DataOption.Language = language;
            Assert.All(items, item => Assert.NotEmpty(item.GetLocalizedName()));
            // An equality rather than an implication: a name must have East Asian letters in
            // languages 2 and 4 and must have none in 0, 1 and 3.
            Assert.All(items, item => Assert.Equal(language is Japanese or Chinese, IsEastAsian(item.GetLocalizedName())));
            foreach (Action<m1m2_message> write in messages)
            {
                var message = new m1m2_message();
                write(message);
                AssertFitsTheMessageBox(message.m1, message.m2);
            }
        }
    }

    [Fact]
    public void EveryCharacterThatTheGameCanShowHasAGlyph()
    {
        char[] characters = [.. Literals(typeof(UIScript)).Concat(Literals(typeof(GameContent))).SelectMany(text => text).Distinct()];
        // Proves that the literals were really read, since an empty set of characters would pass
        // the next check.
        Assert.Contains('語', characters);
        // Characters up to the tilde are taken for granted. The rest are looked up in the fonts
        // installed on the machine running the test, so the result depends on that machine.
        Assert.Empty(characters.Where(character => character > '~' && SKFontManager.Default.MatchCharacter(character) is null).ToList());
    }

    private static void AssertFitsTheMessageBox(params string[] lines) =>
        Assert.All(lines, line => Assert.True(MessageScale * GameController.SpriteOverlay.TextWidth(line) < Painter.LineRoom, line));

    /// <summary>
    /// Compares against each item type's name with two endings, so a type called Foo would match
    /// FooPrefab and Foo1Prefab and nothing longer.
    /// </summary>
    private static bool IsItemTemplate(string name) =>
        Enum.GetNames<ItemType>().Any(type => name == $"{type}Prefab" || name == $"{type}1Prefab");

    /// <summary>
    /// The range from U+3000 up takes in kana, Chinese characters and full-width forms, while
    /// accented Latin letters lie far below it.
    /// </summary>
    private static bool IsEastAsian(string text) => text.Any(character => character >= '\u3000');

    /// <summary>
    /// Japanese and Chinese share many characters, so kana is what gives away a Japanese row in a
    /// Chinese place.
    /// </summary>
    private static bool HasKana(string text) => text.Any(character => character is >= '\u3041' and <= '\u30FA');

    /// <summary>A missing or doubled row shifts the rest, which then shows as one language's script in another's place.</summary>
    private static bool IsInOrder(string[] table, Func<int, int> languageOf) =>
        table.Index().GroupBy(entry => languageOf(entry.Index), entry => entry.Item).All(language => language.Key switch
        {
            Japanese => language.Any(IsEastAsian),
            Chinese => language.Any(IsEastAsian) && !language.Any(HasKana),
            _ => !language.Any(IsEastAsian),
        });

    /// <summary>
    /// Only readonly fields of exactly the type T are returned. Names come as Type.Field, which is
    /// what the callers' prefix filters rely on.
    /// </summary>
    private static IEnumerable<(string Name, T Value)> Statics<T>() =>
        from type in typeof(UIScript).Assembly.GetTypes()
        from field in type.GetFields(Any | BindingFlags.Static)
        where field.FieldType == typeof(T) && field.IsInitOnly
        select ($"{type.Name}.{field.Name}", (T)field.GetValue(null)!);

    /// <summary>
    /// Walks the assembly file's heap of string literals. Offset 0 holds the heap's empty entry, so
    /// the walk starts at 1 and ends when the next handle is nil.
    /// </summary>
    private static List<string> Literals(Type inAssembly)
    {
        using var image = new PEReader(File.OpenRead(inAssembly.Assembly.Location));
        MetadataReader metadata = image.GetMetadataReader();
        List<string> literals = [];
        for (UserStringHandle next = MetadataTokens.UserStringHandle(1); !next.IsNil; next = metadata.GetNextHandle(next))
            literals.Add(metadata.GetUserString(next));
        return literals;
    }
}
