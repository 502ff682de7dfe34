namespace Morvane.Game;

/// <summary>The clips of one sound folder, loaded and released together.</summary>
public class ClipBank(string folder)
{
    private readonly List<ClipSlot> slots = [];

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

    protected virtual void OnLoaded()
    {
    }
}
