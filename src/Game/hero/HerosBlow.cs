namespace Morvane.Game;

/// <summary>What one attack code of the hero's clips does.</summary>
internal sealed record HerosBlow(HerosBlow.Limb With, float Force, HerosBlow.Extra Extras, TypeImpact Impact = TypeImpact.All)
{
    public const int EarthSlamCode = 1;
    public const int ShotCode = 500;

    private static readonly Dictionary<int, HerosBlow> ByCode = Index(
        ([11, 21, 31, 41, 51], new(Limb.Weapon, 5, Extra.None)),
        ([12, 22, 32, 42, 52], new(Limb.Weapon, 10, Extra.None)),
        ([13], new(Limb.Weapon, 15, Extra.KnockBack)),
        ([23, 33, 43, 53], new(Limb.Weapon, 15, Extra.None)),
        ([24, 34], new(Limb.Weapon, 20, Extra.KnockBack)),
        ([44], new(Limb.Weapon, 20, Extra.None)),
        ([45], new(Limb.Shield, 20, Extra.KnockBack)),
        ([54, 103], new(Limb.RightFoot, 20, Extra.KnockBack | Extra.Recoil | Extra.Shake | Extra.Whoosh, TypeImpact.Poing)),
        ([100], new(Limb.Weapon, 5, Extra.None, TypeImpact.Slash)),
        ([101], new(Limb.Weapon, 10, Extra.None, TypeImpact.Slash)),
        ([102], new(Limb.Weapon, 15, Extra.None, TypeImpact.Slash)),
        ([200], new(Limb.Weapon, 20, Extra.Whoosh)),
        ([201], new(Limb.Weapon, 30, Extra.KnockBack | Extra.Whoosh)),
        ([202], new(Limb.Weapon, 10, Extra.Whoosh)),
        ([300, 304], new(Limb.RightFist, 5, Extra.Recoil | Extra.Whoosh, TypeImpact.Poing)),
        ([301, 309], Kick(Limb.RightFoot, 10)),
        ([302], new(Limb.Shield, 15, Extra.Push)),
        ([303], Kick(Limb.RightFoot, 20, Extra.KnockBack | Extra.Effort)),
        ([305], new(Limb.Shield, 10, Extra.Push)),
        ([306], Kick(Limb.RightFoot, 15)),
        ([307, 311], Kick(Limb.LeftFoot, 20, Extra.KnockBack | Extra.Effort)),
        ([308], Kick(Limb.RightFoot, 5)),
        ([310], Kick(Limb.RightFoot, 15, Extra.Effort)));

    internal enum Limb
    {
        Weapon,
        Shield,
        RightFist,
        RightFoot,
        LeftFoot,
    }

    [Flags]
    internal enum Extra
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

    private static HerosBlow Kick(Limb foot, float force, Extra extras = Extra.None) =>
        new(foot, force, extras | Extra.Shake | Extra.Whoosh, TypeImpact.Poing);

    private static Dictionary<int, HerosBlow> Index(params (int[] Codes, HerosBlow Blow)[] rows) =>
        rows.SelectMany(row => row.Codes.Select(code => (code, row.Blow))).ToDictionary();
}
