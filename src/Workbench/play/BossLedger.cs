namespace Morvane.Workbench;

/// <summary>Counts which attacks a boss uses and which of them land. It rides on the hero, where it hears every blow.</summary>
internal sealed class BossLedger : Component, IDamageable
{
    /// <summary>A blow struck from this near one of the boss's supporters is that supporter's.</summary>
    private const float SameSpot = 0.4f;

    private readonly SortedDictionary<string, (int Used, int Landed)> attacks = new(StringComparer.Ordinal);
    private string lastClip = "";
    private string? lastAttack;
    private bool hasLanded;

    public void ApplyDamage(ColInfo info)
    {
        if (!info.validApplyDamage || lastAttack is null || hasLanded || IsAnothersBlow(info))
            return;
        hasLanded = true;
        attacks[lastAttack] = (attacks[lastAttack].Used, attacks[lastAttack].Landed + 1);
    }

    public override string ToString() => attacks.Count == 0
        ? "none"
        : string.Join(", ", attacks.Select(attack => $"{attack.Key} {attack.Value.Landed}/{attack.Value.Used}"));

    protected override void OnLateUpdate()
    {
        string clip = GameScript.TheBossScript?.currentAnime ?? "";
        if (clip != lastClip && clip.StartsWith("attack", StringComparison.Ordinal))
        {
            (int used, int landed) = attacks.GetValueOrDefault(clip);
            attacks[clip] = (used + 1, landed);
            (lastAttack, hasLanded) = (clip, false);
        }

        lastClip = clip;
    }

    private static bool IsAnothersBlow(ColInfo info) =>
        info.Weapon is not (ItemType.Nothing or ItemType.Boss1Hammer or ItemType.Boss3Saber or ItemType.Boss3Gun or ItemType.Boss6Sword)
        || GameScript.ActiveEnemiesScriptInScene.Exists(enemy => !enemy.isBoss && Vector3.Distance(enemy.pos, info.PosAttacker) < SameSpot);
}
