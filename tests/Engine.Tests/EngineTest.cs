namespace Morvane.Engine.Tests;

/// <summary>Gives each test a freshly started engine.</summary>
public abstract class EngineTest
{
    protected EngineTest() => Runtime.Start(new RuntimeOptions { Catalog = Catalog });

    protected Catalog Catalog { get; } = new();

    protected static void Step(int frames = 1, float seconds = Time.Tick)
    {
        for (int i = 0; i < frames; i++)
            Runtime.Step(seconds);
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}.");

    /// <summary>Ground from x 0 to 20 and z 0 to 6 that rises a metre in ten, cut into one-metre strips.</summary>
    protected static Mesh Ramp() => new()
    {
        Positions = [.. Enumerable.Range(0, 42).Select(i => new Vector3(i / 2, i / 2 * 0.1f, i % 2 * 6f))],
        Indices = [.. Enumerable.Range(0, 20).SelectMany(x => new[] { 0, 1, 2, 2, 1, 3 }.Select(corner => 2 * x + corner))],
    };
}
