using System.Reflection;
using static Morvane.Game.Tests.FigureNeeds;

namespace Morvane.Game.Tests;

/// <summary>The codes that the enemies' clips strike with are the codes that their families' tables read.</summary>
public sealed class EnemyBlowCodeTests : IDisposable
{
    private static readonly string[] Blows =
    [
        ClipEvents.RightHandAttack, ClipEvents.LeftHandAttack, ClipEvents.RightFoot, ClipEvents.LeftFoot, ClipEvents.RightFist,
        ClipEvents.LeftFist,
    ];

    // A boss's codes are the ones that its handler names, and the bite and claws of a beast.
    private static readonly (string Templates, Type Handler, Type? Shared, string Unread)[] Families =
    [
        ("goblin{1-4}Prefab orc{3-4}Prefab", typeof(EnemyAttackGoblin), null, ""),
        ("skel{1-4}BPrefab catfish{1-2}Prefab creepypirate{1-2}Prefab JailKeeper{1-2}Prefab", typeof(EnemyAttackSkeleton), null, ""),

        // A mummy carries the armed warrior's clips too, whose codes its table does not read: with a weapon in hand it would
        // swing and hurt nobody.
        ("creepymummy{1-2}Prefab", typeof(EnemyAttackMummy), null, "attack{1-3} attack_lance{1-3}"),
        ("creepy{1-3}Prefab", typeof(EnemyAttackCreepy), null, ""),
        ("Spider{1-2}Prefab", typeof(EnemyAttackSpider), null, ""),
        ("CrabPrefab", typeof(EnemyAttackCrab), null, ""),
        ("DarkBatPrefab", typeof(EnemyAttackBat), null, ""),
        ("Boss1Prefab", typeof(EnemyAttackBoss1), null, ""),
        ("Boss2Prefab", typeof(EnemyAttackBoss2), typeof(BeastBlow), ""),
        ("Boss3Prefab", typeof(EnemyAttackBoss3), null, ""),
        ("Boss4Prefab", typeof(EnemyAttackBoss4), null, ""),
        ("Boss5Prefab", typeof(EnemyAttackBoss5), typeof(BeastBlow), ""),
        ("KingBoss6Prefab", typeof(EnemyAttackBoss6), null, ""),
    ];

    private readonly GameHarness game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryBlowOfEveryClipCarriesACodeThatItsFamilysTableKnows()
    {
        game.StartLevel(1);
        Assert.All(Families, family => Assert.All(Words(family.Templates), template =>
        {
            Func<int, bool> knows = typeof(RegularAttack).IsAssignableFrom(family.Handler)
                ? Deals(family.Handler)
                : Named(family.Handler, family.Shared);
            Node figure = Assets.Template(template).Instantiate();
            figure.Active = false;
            AnimatorController animator = figure.GetInChildren<Animator>(includeInactive: true)!.Controller;
            (string Clip, int Code)[] blows =
            [
                .. animator.StateNames.Except(Words(family.Unread)).SelectMany(animator.ClipsOf).Distinct()
                    .SelectMany(clip => clip.Events.Where(e => Blows.Contains(e.Name)).Select(e => (clip.Name, e.Int))),
            ];
            Assert.NotEmpty(blows);
            Assert.All(blows, blow => Assert.True(
                knows(blow.Code), $"{template}'s {blow.Clip} strikes with {blow.Code}, unknown to {family.Handler.Name}."));
        }));
    }

    /// <summary>A regular family's table gives a blow for the code.</summary>
    private static Func<int, bool> Deals(Type handler)
    {
        object attack = Activator.CreateInstance(handler, 1)!;
        MethodInfo blowOf = handler.GetMethod("BlowOf", BindingFlags.Instance | BindingFlags.NonPublic)!;
        return code => blowOf.Invoke(attack, [code]) is not null;
    }

    private static Func<int, bool> Named(params Type?[] holders)
    {
        int[] codes =
        [
            .. holders.OfType<Type>().SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
                .Where(field => field.IsLiteral && field.FieldType == typeof(int)).Select(field => (int)field.GetRawConstantValue()!),
        ];
        return codes.Contains;
    }
}
