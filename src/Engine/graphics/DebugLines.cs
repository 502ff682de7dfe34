namespace Morvane.Engine;

/// <summary>A development aid: lines in the world that show for a while.</summary>
public static class DebugLines
{
    private const float Thickness = 0.01f;

    /// <summary>Shows a line for some seconds of real time, and at least for one frame.</summary>
    public static void Draw(Vector3 from, Vector3 to, Color color, float seconds = 0f)
    {
        // Two ribbons at right angles, so that the line shows from every side.
        Quaternion along = Quaternion.LookRotation(to - from);
        Vector3 up = along * Vector3.UnitY * Thickness;
        Vector3 side = along * Vector3.UnitX * Thickness;
        var node = new Node("Debug line");
        node.Add(new MeshRenderer
        {
            Mesh = new Mesh
            {
                Positions = [from, to, to + up, from + up, to + side, from + side],
                Indices = [0, 1, 2, 0, 2, 3, 0, 1, 4, 0, 4, 5],
            },
            Material = new Material(Shader.Flat) { Color = color, TwoSided = true },
        });
        node.Add(new Expiry(Time.UnscaledNow + seconds));
    }

    private sealed class Expiry(double deadline) : Component
    {
        protected override void OnUpdate()
        {
            if (Time.UnscaledNow > deadline)
                Node.Destroy();
        }
    }
}
