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

    /// <summary>Shows the twelve edges of a cube of side 1, centred on the origin and then put in a pose.</summary>
    public static void DrawCube(Matrix4x4 pose, Color color, float seconds = 0f)
    {
        // A corner's number has one bit for each axis, and an edge joins two corners that differ in one bit.
        for (int corner = 0; corner < 8; corner++)
        {
            for (int axis = 1; axis < 8; axis <<= 1)
            {
                if ((corner & axis) == 0)
                    Draw(Corner(corner), Corner(corner | axis), color, seconds);
            }
        }

        Vector3 Corner(int bits) => Vector3.Transform(new Vector3(bits & 1, (bits >> 1) & 1, bits >> 2) - new Vector3(0.5f), pose);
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
