namespace Morvane.Game;

/// <summary>The clips of one sound folder, loaded and released together.</summary>
public class ClipBank
{
    /// <summary>Every bank made in this process, so that a boot can return them all to their first state.</summary>
    private static readonly List<ClipBank> Banks = [];

    private readonly string folder;
    private readonly List<ClipSlot> slots = [];

    public ClipBank(string folder)
    {
        this.folder = folder;
        Banks.Add(this);
    }

    public bool IsLoaded { get; private set; }

    public ClipSlot Add(string name, string? otherFolder = null)
    {
        slots.Add(new ClipSlot($"{otherFolder ?? folder}\\{name}"));
        return slots[^1];
    }

    public ClipSlot[] AddEach(params string[] names) => Array.ConvertAll(names, name => Add(name));

    /// <summary>Adds "Step1", "Step2" and so on.</summary>
    public ClipSlot[] AddNumbered(string stem, int count, int first = 1, string? otherFolder = null) =>
        [.. Enumerable.Range(first, count).Select(number => Add(stem + number, otherFolder))];

    /// <summary>Does nothing while the bank is loaded.</summary>
    public void Load()
    {
        if (!IsLoaded)
        {
            slots.ForEach(slot => slot.Load());
            IsLoaded = true;
            OnLoaded();
        }
    }

    public void Unload()
    {
        slots.ForEach(slot => slot.Unload());
        IsLoaded = false;
    }

    /// <summary>Releases every bank and starts each one's turns anew, as in a fresh process.</summary>
    internal static void ResetAll()
    {
        foreach (ClipBank bank in Banks)
        {
            bank.Unload();
            bank.ForgetTurns();
        }
    }

    protected virtual void OnLoaded()
    {
    }

    protected virtual void ForgetTurns()
    {
    }
}
