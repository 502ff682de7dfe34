/*
 * Stands in for an enemy when the hero's targeting and attacks are tested. At builds the node with
 * its capsule and registers it in the shared target table, where the hero's search can find it.
 * Blows then arrive through ApplyDamage, which records them and reports the hit back to the hero's
 * script.
 */
namespace Morvane.Game.Tests;

/// <summary>A sparring partner who stands still, keeps every blow he takes, and answers as an enemy would.</summary>
public sealed class Dummy : Component, IDamageable
{
    public List<ColInfo> Blows { get; } = [];

    public int Slot { get; private set; }

    /// <summary>When set, he gives ground so as to stay this far from the hero.</summary>
    public float? KeepsDistance { get; set; }

    public IEnumerable<int> Forces => Blows.Select(blow => (int)blow.Force);

    public static Dummy At(Vector3 position, float height = 1.4f)
    {
        var node = new Node("Dummy") { Position = position, Layer = LAYER.ENEMY };
        node.Add(new CapsuleCollider { Radius = 0.3f, Height = height, Center = Vector3.Up * (height / 2) });
        // A free target slot is needed here, because the number returned is used at once as an
        // index into AllTargets.
        Dummy dummy = node.Add(new Dummy { Slot = GameScript.getTargetSlot(TargetType.ENEMY) });
        GameScript.AllActiveTargets.Add(dummy.Slot);
        Target target = GameScript.AllTargets[dummy.Slot];
        (target.t, target.radius, target.height, target.canBeTarget, target.canBeCarried) = (node, 0.3f, height, true, true);
        return dummy;
    }

    public void ApplyDamage(ColInfo info)
    {
        // One attack can touch him on several frames. Contacts numbered 7, 7, 8 leave two blows,
        // and the repeat returns before it is confirmed or reported to the hero.
        if (Blows.Exists(blow => blow.Number == info.Number))
        {
            return;
        }

        Blows.Add(info);
        info.validApplyDamage = true;
        GameScript.TheHerosScript.HerosResultAttackHit();
        // A blow that ejects ends here: it counts as a hit but does not feed the combo.
        if (!info.Eject)
        {
            GameScript.TheHerosScript.HerosResultAttackHitCombo();
        }
    }

    protected override void OnUpdate()
    {
        if (KeepsDistance is { } distance)
        {
            Node.Position = GameScript.TheHerosScript.BaseSol + Vector3.Right * distance;
        }
    }
}
