/*
 * Draws debug shapes: fills go to Drawing as a mesh with an unlit alpha material, outlines to
 * DebugLines. The methods do not test Shown themselves; the caller has to, as characterMovement
 * does in OnLateUpdate.
 */
namespace Morvane.Game.Tools;

/// <summary>Shapes that only a developer sees, for one frame. The workbench switches them on.</summary>
public static class Gizmos
{
    /// <summary>
    /// The bits of a corner's number choose its side on x, y and z: corner 5 is 101 in binary, so
    /// it lies at (0.5, -0.5, 0.5).
    /// </summary>
    private static readonly Mesh UnitCube = new()
    {
        Positions = [.. Enumerable.Range(0, 8).Select(corner => new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) - new Vector3(0.5f))],
        Indices = [0, 2, 1, 1, 2, 3, 4, 5, 6, 5, 7, 6, 0, 1, 4, 1, 5, 4, 2, 6, 3, 3, 6, 7, 0, 4, 2, 2, 4, 6, 1, 3, 5, 3, 7, 5],
    };

    public static bool Shown { get; set; }

    public static void Solid(Mesh mesh, Matrix4x4 pose, Color color) =>
        Drawing.Submit(mesh, pose, new Material(Shader.UnlitAlpha) { Color = color }, LAYER.DEFAULT);

    /// <summary>A unit cube, filled and outlined.</summary>
    public static void Cube(Matrix4x4 pose, Color color)
    {
        Solid(UnitCube, pose, color);
        DebugLines.DrawCube(pose, color);
    }

    /// <summary>Three circles.</summary>
    public static void Sphere(Vector3 centre, float radius, Color color)
    {
        Circle(centre, Vector3.Up, Vector3.Right * radius, color);
        Circle(centre, Vector3.Right, Vector3.Up * radius, color);
        Circle(centre, Vector3.Forward, Vector3.Up * radius, color);
    }

    /// <summary>
    /// Joins 360 / 30 = 12 chords. The spoke's length is the radius only if it stands at right
    /// angles to the axis.
    /// </summary>
    private static void Circle(Vector3 centre, Vector3 axis, Vector3 spoke, Color color)
    {
        const float Step = 30;
        for (float angle = 0; angle < 360; angle += Step)
        {
            DebugLines.Draw(OnCircle(angle), OnCircle(angle + Step), color);
        }

        Vector3 OnCircle(float degrees) => centre + Quaternion.AngleAxis(degrees, axis) * spoke;
    }
}
