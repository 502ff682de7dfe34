/*
 * Compares the content with the names, numbers and codes that the game relies on, from the
 * controller's assets and the sprite sheets to level pools, figures and combo clips. Each test
 * case gets its own booted game, which must be up before assets or static tables of the level are
 * read. Long lists are kept as words in one string and split by Words, where {48-51} stands for a
 * run of numbers. Assert.All checks a whole list before it fails, so one run shows all the items
 * at fault.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using static Morvane.Game.Tests.FigureNeeds;

namespace Morvane.Game.Tests;

/// <summary>Everything that the code names exists in the content, in a shape that the code can use.</summary>
public sealed class ContentTests : IDisposable
{
    private static readonly string[] Blows = ["RightHandAttack", "LeftHandAttack", "RightFoot", "LeftFoot", "RightFist", "LeftFist"];

    /// <summary>
    /// Keys are the asset names of the sheets, by which the theory rows below pick their table.
    /// </summary>
    private static readonly Dictionary<string, SPRSpriteInfo[]> SpriteTables = new()
    {
        ["interfacetex0"] = uiSpriteInfo.spriteInfo,
        ["effectstex0"] = effectsSpriteInfo.spriteInfo,
        ["titleTexture0"] = titleSpriteInfo.spriteInfo,
        ["shopTexture0"] = shopSpriteInfo.spriteInfo,
        ["langTexture0"] = langSpriteInfo.spriteInfo,
        ["howtoTexture0"] = howtoSpriteInfo.spriteInfo,
        ["noticeTexture0"] = noticeSpriteInfo.spriteInfo,
        ["panelTexture0"] = panelSpriteInfo.spriteInfo,
    };

    private readonly GameHarness game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryAssetOfTheControllerLoads()
    {
        Type[] kinds = [typeof(Template), typeof(AudioClip), typeof(Texture), typeof(Shader)];
        // Properties declared nullable are left out, as their type already allows for a missing
        // asset.
        Assert.All(
            typeof(GameController).GetProperties().Where(property => kinds.Contains(property.PropertyType) && !IsOptional(property)),
            property => Assert.NotNull(property.GetValue(GameController.GCO)));
    }

    // The sprite tables give their rectangles as shares of a square.
    [Theory]
    [InlineData("effectstex0 facetex0 interfacetex0 titleTexture0 shopTexture0 langTexture0 howtoTexture0 panelTexture0")]
    [InlineData("howtoplayScrTex0 theendScrTex0 vignetteScrTex0 mapScrTex0 mapfrScrTex0 mapjpScrTex0 mapesScrTex0 mapcnScrTex0")]
    public void EverySpriteSheetIsASquare(string names) =>
        Assert.All(Words(names).Select(Assets.Texture), sheet => Assert.Equal(sheet.Width, sheet.Height));

    // Each sprite that the code draws by its number shows something; the table's spare numbers lie on empty parts of their sheet.
    [Theory]
    [InlineData("interfacetex0", "14 16 17 {48-51} {62-65} {69-73}")]
    [InlineData("effectstex0", "")]
    [InlineData("titleTexture0", "{2-4}")]
    [InlineData("shopTexture0", "4 7")]
    [InlineData("langTexture0", "")]
    [InlineData("howtoTexture0", "")]
    [InlineData("noticeTexture0", "")]
    [InlineData("panelTexture0", "")]
    public void EverySpriteOfATableButItsSparesIsPaintedOnItsSheet(string name, string spares)
    {
        Texture sheet = Assets.Texture(name);
        Assert.All(SpriteTables[name].Select((sprite, number) => (sprite, number)), entry =>
        {
            var (sprite, number) = entry;
            // Rounded because a share times the width can fall just short of a whole pixel, which
            // a plain cast would cut down.
            int left = (int)MathF.Round(sprite.startUV.X * sheet.Width);
            // startUV counts up from the bottom and pixel rows down from the top: with a height of
            // 1024, 0.75 gives row 256.
            int top = (int)MathF.Round((1 - sprite.startUV.Y) * sheet.Height);
            bool painted = Enumerable.Range(top, sprite.height).Any(y =>
                Enumerable.Range(left, sprite.width).Any(x => sheet.Pixels[(y * sheet.Width) + x].A > 0));
            // Fails both for a blank sprite that is not listed and for a painted one listed as
            // spare, so the lists must stay exact.
            Assert.True(painted != Words(spares).Contains($"{number}"), $"Sprite {number} of {name} is painted: {painted}.");
        });
    }

    // Starting a level loads its templates and sound sets, and logs each marker that its waves miss.
    [Theory]
    [InlineData(1, 526, 29, "", "")]
    [InlineData(2, 540, 38, "", "LevelLight")]
    [InlineData(3, 546, 29, "PLATFORM", "Mer0")]
    [InlineData(4, 539, 53, "", "")]
    [InlineData(5, 545, 65, "PRISO{1-11} FIREBALL{1-4}", "PrisonDoor{1-4}Prefab")]
    [InlineData(6, 544, 64, "", "")]
    public void ALevelHasAllThatItsScriptNames(int level, int pooledObjects, int pooledEnemies, string markers, string nodes)
    {
        game.StartLevel(level);

        Assert.Equal(0, Log.ErrorCount);
        // The pool sizes are exact, so a change to what a level pools has to be matched in the
        // rows above.
        Assert.Equal((pooledObjects, pooledEnemies), (GameScript.NbDynamicObject, GameScript.PoolEnemies.Count));
        Assert.All(Words(markers), marker => Assert.NotNull(LScript.findMarker(marker)));
        Assert.All(Words(nodes), node => Assert.NotNull(Scenes.Find(node)));
        Assert.All(LScript.AllWaveEnemy, wave => Assert.Equal(CommandType.WaitPlaceCleared, wave.Prog[^1].type));
        // A type without an item gives null and passes; an item that exists must carry the type it
        // was asked for.
        Assert.All(Enum.GetValues<ItemType>(), type => Assert.Equal(type, GameScript.GetItem(type)?.Require<ItemScript>().type ?? type));
        Assert.All(GameScript.PoolEnemies.Select(enemy => enemy.Require<EnemyScript>()), enemy =>
        {
            Assert.NotEqual("???", enemy.Name);
            Assert.Equal(2 + (int)enemy.Type, enemy.FaceIndex);
            Assert.Equal(enemy is HumanoidEnemy, enemy.CanBeCarried);
            Assert.Contains(enemy.Node.Descendants(), bone => bone.Tag == "Flame");
        });
    }

    [Fact]
    public void EveryFigureHasItsStatesBlowsAndBones()
    {
        game.StartLevel(1);
        Assert.All(All, needs => Assert.All(Words(needs.Templates), template =>
        {
            Node figure = Create(template);
            AnimatorController animator = figure.GetInChildren<Animator>(includeInactive: true)!.Controller;
            // A word may carry an attack code after a colon: "name:4" checks the state called name
            // for code 4, and a bare name passes null.
            Assert.All(Words(needs.States), word => CheckState(animator, word.Split(':')[0], word.Split(':').ElementAtOrDefault(1)));
            // It is enough that one script on the figure has a member of that name that holds a
            // node.
            Assert.All(Words(needs.Bones), bone => Assert.Contains(figure.Components, script => Member(script, bone) is Node));
        }));
    }

    [Fact]
    public void EveryComboClipStrikesAndThenCloses()
    {
        AnimatorController hero = Create("Heros1Prefab").Require<Animator>().Controller;
        Assert.All(Words($"{HeroCombos} GunShootRM").SelectMany(hero.ClipsOf), clip =>
        {
            // Last takes the final blow in the list and throws if a clip has none.
            AnimationEvent blow = clip.Events.Last(e => Blows.Contains(e.Name));
            // The "or" joins the two names inside the pattern, so the time limits apply to both.
            Assert.Contains(clip.Events, e => e.Name is "Enchaine" or "EnchaineEnd" && e.Time > blow.Time && e.Time <= clip.Length);
        });
    }

    private static bool IsOptional(PropertyInfo property) =>
        new NullabilityInfoContext().Create(property).ReadState == NullabilityState.Nullable;

    private static Node Create(string template)
    {
        Node figure = Assets.Template(template).Instantiate();
        figure.Active = false;
        return figure;
    }

    /// <summary>
    /// Finds public members only; a missing name or a method gives null, which the caller's type
    /// test rejects.
    /// </summary>
    private static object? Member(Component script, string name) => script.GetType().GetMember(name).FirstOrDefault() switch
    {
        PropertyInfo property => property.GetValue(script),
        FieldInfo field => field.GetValue(script),
        _ => null,
    };

    /// <summary>
    /// The sign is kept, so a backward walk is negative.
    /// </summary>
    private static float Speed(AnimationClip clip) => clip.Travel(0, 1).Z / clip.Length;

    private static void CheckState(AnimatorController animator, string state, string? code)
    {
        Assert.True(animator.HasState(state), $"No state \"{state}\".");
        AnimationClip[] clips = [.. animator.ClipsOf(state)];
        // Speeds under 0.05 count as standing, and a fourth clip is not checked.
        if (state.StartsWith("Locomotion", StringComparison.Ordinal))
        {
            // Back, stand, walk and perhaps run.
            Assert.Equal([-1, 0, 1], clips.Take(3).Select(clip => MathF.Abs(Speed(clip)) < 0.05f ? 0 : Math.Sign(Speed(clip))));
        }
        else if (Words($"{HeroWalks} Walk_CarryRM Exit_TentRM attackRameRM").Contains(state))
        {
            Assert.True(Speed(clips[0]) > 0.1f, $"\"{state}\" does not travel.");
        }

        // Without a code, a blow is still required of Bite and of attack names that end in a
        // digit, with or without RM: attack2RM needs one, attackRameRM does not.
        if (code is not null || Regex.IsMatch(state, @"^(attack.*\d|Bite)(RM)?$"))
        {
            Assert.Contains(clips[0].Events, e => Blows.Contains(e.Name) && e.Int > 0 && (code is null || e.Int == int.Parse(code)));
        }
    }
}
