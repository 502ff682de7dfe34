namespace Morvane.Game;

/// <summary>What one attack code of the hero's clips does. The combos' codes and blows are the rows of <see cref="HerosCombo"/>.</summary>
public sealed record HerosBlow(int Code, HerosBlow.Limb With, float Force, HerosBlow.Extra Extras, TypeImpact Impact = TypeImpact.All)
{
    /// <summary>The shield driven into the ground by his super attack.</summary>
    public const int EarthSlamCode = 1;

    /// <summary>The shot of a pistol or a crossbow.</summary>
    public const int ShotCode = 500;

    private static readonly Dictionary<int, HerosBlow> ByCode =
        HerosCombo.All.SelectMany(combo => combo.Steps).SelectMany(step => step.Blows).ToDictionary(blow => blow.Code);

    public enum Limb
    {
        Weapon,
        Shield,
        RightFist,
        RightFoot,
        LeftFoot,
    }

    [Flags]
    public enum Extra
    {
        None = 0,
        KnockBack = 1,

        /// <summary>He slides back.</summary>
        Recoil = 2,

        /// <summary>He slides forward.</summary>
        Push = 4,
        Shake = 8,

        /// <summary>He grunts.</summary>
        Effort = 16,

        /// <summary>The dull rush of a limb or a club, in place of a blade's swing.</summary>
        Whoosh = 32,
    }

    /// <summary>The blow of a code, or null for one that hits nothing.</summary>
    public static HerosBlow? Of(int code) => ByCode.GetValueOrDefault(code);

    public bool Has(Extra extra) => (Extras & extra) != 0;
}
