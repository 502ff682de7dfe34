/*
 * Each call of Watch tests the poses of the hero, the camera, the active enemies and the active
 * pooled nodes, and adds the frame's DeltaTime to the loan of each pooled node that ought to
 * return soon. It therefore needs one call per frame, after the engine has stepped. Loans and
 * reports are kept per node, and both are dropped while no level is running.
 */
namespace Morvane.Workbench;

/// <summary>Looks for the faults that throw no exception: positions that are not numbers, and leaks from the pool.</summary>
internal sealed class HealthCheck
{
    /// <summary>No effect, projectile or ownerless item is in play for this long.</summary>
    private const float LongestLoanSeconds = 45;

    private readonly Dictionary<Node, float> loanSeconds = [];
    private readonly HashSet<Node> reported = [];

    /// <summary>Logs an error for each fault, once.</summary>
    public void Watch()
    {
        if (!GameScript.GameInitialized)
        {
            loanSeconds.Clear();
            reported.Clear();
            return;
        }

        CheckPosition(GameScript.TheHeros);
        CheckPosition(GameController.TheCamera);
        GameScript.ActiveEnemiesInScene.ForEach(CheckPosition);
        foreach (Node pooled in GameScript.DynamicObject.AsSpan(0, GameScript.NbDynamicObject))
        {
            if (pooled.Active)
                CheckPosition(pooled);
            // A node seen inactive or on a long loan loses its entry, so its next loan counts from
            // zero.
            if (!pooled.Active || !IsOnShortLoan(pooled))
                loanSeconds.Remove(pooled);
            else if ((loanSeconds[pooled] = loanSeconds.GetValueOrDefault(pooled) + GameController.DeltaTime) > LongestLoanSeconds)
                Report(pooled, "never came back to the pool");
        }
    }

    private static bool IsOnShortLoan(Node pooled) => pooled.Get<ItemScript>() is { } item
        ? pooled.Parent is null && !GameScript.TheHerosScript.EquipWeapon.Contains(item) && !GameScript.ActiveItemOnGround.Contains(item)
        : pooled.Get<TonneauScript>() is null && pooled.Get<PouleScript>() is null && pooled.Get<BadotScript>() is null;

    private void CheckPosition(Node node)
    {
        // A squared length is not finite as soon as one component is NaN or infinite, so one test
        // covers them all.
        if (!float.IsFinite(node.Position.LengthSquared()) || !float.IsFinite(node.Rotation.LengthSquared()))
            Report(node, "has a pose that is not a number");
    }

    private void Report(Node node, string fault)
    {
        // Add returns false for a node already in the set, so a second, different fault of the
        // same node stays silent until the sets are cleared.
        if (reported.Add(node))
            Log.Error($"{node.Name} at {node.Position:F1} {fault} (level {HerosData.J_Level}, \"{GameScript.TheStepScript.StepName}\").");
    }
}
