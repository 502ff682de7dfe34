/*
 * Keeps all values and works out its figures on demand, to three decimals, with 0 for an empty
 * series.
 */
namespace Morvane.Workbench;

/// <summary>A series of measurements.</summary>
internal sealed class Samples
{
    private readonly List<double> values = [];

    public double Mean => values.Count == 0 ? 0 : Math.Round(values.Average(), 3);

    public void Add(double value) => values.Add(value);

    /// <summary>
    /// The rank is rounded down: of 200 values, percentile 99 takes index 199 * 99 / 100 = 197.
    /// </summary>
    public double Percentile(int percent) =>
        values.Count == 0 ? 0 : Math.Round(values.Order().ElementAt((values.Count - 1) * percent / 100), 3);
}
