namespace Morvane.Game;

// The target table: every enemy on stage and everything that can be lifted or broken holds one slot.
public static partial class GameScript
{
    private const int TargetSlots = 32;

    public static Target[] AllTargets { get; } = new Target[TargetSlots];

    /// <summary>The slots in use, in the order they were taken. Whoever takes a slot appends it.</summary>
    public static List<int> AllActiveTargets { get; } = new(TargetSlots);

    /// <summary>The slot taken last. The next search begins after it, so a freed slot is not reused at once.</summary>
    public static int CurrentAllTargetsSlot { get; private set; }

    /// <summary>Claims a free slot, or gives -1 when the table is full.</summary>
    public static int getTargetSlot(TargetType t)
    {
        for (var probe = 0; probe < TargetSlots; probe++)
        {
            CurrentAllTargetsSlot = (CurrentAllTargetsSlot + 1) % TargetSlots;
            var target = AllTargets[CurrentAllTargetsSlot];
            if (target.isFree)
            {
                target.isFree = false;
                target.canBeTarget = false;
                target.canBeCarried = false;
                target.enemyPathPriority = float.MaxValue;
                target.Command = 0;
                target.Type = t;
                return CurrentAllTargetsSlot;
            }
        }

        return -1;
    }

    public static void freeTargetSlot(int slot)
    {
        AllTargets[slot].t = null!;
        AllTargets[slot].isFree = true;
        AllActiveTargets.Remove(slot);
    }

    private static void ResetTargets()
    {
        for (var slot = 0; slot < TargetSlots; slot++)
        {
            AllTargets[slot] = new Target();
        }

        AllActiveTargets.Clear();
        CurrentAllTargetsSlot = 0;
    }

    private static void DropTargets()
    {
        Array.Clear(AllTargets);
        AllActiveTargets.Clear();
    }
}
