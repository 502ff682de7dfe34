namespace Morvane.Content;

/// <summary>Shows its children, the bolts, in turn. Each strikes twice and brightens the sky.</summary>
internal sealed class Thunderstorm : Component
{
    private const float Interval = 3.1f;
    private const float SkyFlash = 0.3f;

    private Node[] bolts = [];
    private float clock;

    protected override void OnCreate() => bolts = [.. Node.Children];

    protected override void OnUpdate()
    {
        clock = Maths.Repeat(clock + Time.Delta, Interval * bolts.Length);
        int current = (int)(clock / Interval);

        // Each bolt waits a different time into its turn, so that the storm keeps no beat.
        float age = clock % Interval - current * 7 % 5 * 0.5f;
        bool strikes = age is (> 0 and < 0.1f) or (> 0.17f and < 0.42f);
        for (int index = 0; index < bolts.Length; index++)
            bolts[index].Active = strikes && index == current;

        float flash = age > 0 ? SkyFlash * Maths.Clamp01(1 - age / 0.6f) : 0;
        Lighting.Sky!.Color = new Color(1 + flash, 1 + flash, 1 + flash * 1.5f, 1);
    }
}
