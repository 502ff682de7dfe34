namespace Morvane.Game;

/// <summary>One statistic of the result screen, which fades in and counts up to its target.</summary>
public sealed class ResultRow(int pointsPerUnit, string unit)
{
    private readonly NumberLabel label = new();
    private int target;

    public int Value { get; private set; }
    public float Alpha { get; set; }
    public bool IsCounted => Value >= target;
    public string Text => label.Of(Value, unit);

    public void Start(int countTo)
    {
        target = countTo;
        Value = 0;
        Alpha = 0;
    }

    /// <summary>Counts a seventh of what is left, at least one, and returns the points that this earns.</summary>
    public int CountOneStep()
    {
        int step = Math.Max((target - Value) / 7, 1);
        Value += step;
        return step * pointsPerUnit;
    }
}
