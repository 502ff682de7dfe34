namespace Morvane.Engine;

/// <summary>Creates components and calls the live ones in frame order.</summary>
internal static class Lifecycle
{
    private static readonly List<Component> Running = [];
    private static readonly List<Component> Joining = [];
    private static List<Component>? unborn;
    private static long nextSerial;

    public static void Adopt(Component component)
    {
        component.Serial = nextSerial++;
        if (unborn is null)
            component.Create();
        else
            unborn.Add(component);
    }

    /// <summary>Runs a builder, then creates what it added, so that no component meets a half-built tree.</summary>
    public static void Build(Action build)
    {
        if (unborn is not null)
        {
            build();
            return;
        }

        List<Component> added = unborn = [];
        try
        {
            build();
        }
        finally
        {
            unborn = null;
        }

        foreach (Component component in added)
            component.Create();
    }

    public static void Schedule(Component component)
    {
        if (component.IsScheduled)
            return;

        component.IsScheduled = true;
        Joining.Add(component);
    }

    /// <summary>
    /// Updates each live component once. One that wakes during the pass joins it if its turn is still to come, so an effect
    /// is posed before it is first drawn.
    /// </summary>
    public static void Update()
    {
        DropDead();
        Admit(turn: -1);
        for (int i = 0; i < Running.Count; i++)
            Running[i].EnsureStarted();

        for (int turn = 0; turn < Running.Count; turn++)
        {
            Component component = Running[turn];
            component.EnsureStarted();
            if (component.IsLive)
                component.Update();
            turn = Admit(turn);
        }
    }

    public static void LateUpdate()
    {
        foreach (Component component in Running)
        {
            component.EnsureStarted();
            if (component.IsLive)
                component.LateUpdate();
        }
    }

    public static void Reset()
    {
        // Particle systems are seeded by their serial, so a run must not carry on from the last one's.
        nextSerial = 0;
        Running.Clear();
        Joining.Clear();
    }

    private static bool UpdatesAfter(Component a, Component b) => a.Order != b.Order ? a.Order > b.Order : a.Serial > b.Serial;

    private static void DropDead() => Running.RemoveAll(static component => !(component.IsScheduled = component.IsLive));

    /// <summary>Sorts the newcomers in, and returns where the component whose turn it was has moved to.</summary>
    private static int Admit(int turn)
    {
        foreach (Component component in Joining)
        {
            int place = Running.Count;
            while (place > 0 && UpdatesAfter(Running[place - 1], component))
                place--;
            Running.Insert(place, component);
            if (place <= turn)
                turn++;
        }

        Joining.Clear();
        return turn;
    }
}
