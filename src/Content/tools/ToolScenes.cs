using Morvane.Game.Tools;

namespace Morvane.Content;

/// <summary>The scenes in which the workbench opens the developers' tools. The game's controller runs in none of them.</summary>
public static class ToolScenes
{
    public const float GameFieldOfView = 27;

    /// <summary>The level, with a camera that the arrows move along it.</summary>
    public static void Preview(int level)
    {
        Scenes.Load($"SceneLevel{level}");
        Node camera = AddCamera(GameFieldOfView);
        camera.EulerAngles = new Vector3(3, 0, 0);
        camera.Add(Controls.Create());
        camera.Add<EditCamScript>();
    }

    /// <summary>The same, with the left arrow saving a large picture.</summary>
    public static void Screenshot(int level)
    {
        Preview(level);
        Camera.Main!.Node.Add<PoseCamScript>();
    }

    /// <summary>The level, on foot.</summary>
    public static void Walk(int level)
    {
        const int StartProgression = 285;

        Scenes.Load($"SceneLevel{level}");
        LevelScript path = Scenes.Require("Level").Require<LevelScript>();
        path.GameInitCachedSplineData();
        path.GetCachedSplinesPoints(StartProgression, out Vector3 far, out Vector3 near);
        characterMovement walker = Walker.Create((far + near) / 2);
        walker.Node.Add(Walker.Footsteps(walker.rbBodyCharacter));

        Node camera = AddCamera(fieldOfView: 60);
        camera.Position = walker.objCamera.Position;
        camera.Add(new Cam_Follow { target = walker.objCamera });
        camera.Add<AudioListener>();
    }

    public static void Animations()
    {
        AddShowroom(eye: new Vector3(0, 2.6f, 8.5f), focus: new Vector3(0, 1.9f, 0));
        AnimationPreview.Create();
    }

    public static void Components()
    {
        Node camera = AddShowroom(eye: new Vector3(0, 3.2f, -11), focus: new Vector3(0, 0.8f, 0));
        camera.Add(new Game.Tools.CameraShake { bigRadius = 0.5f, smallRadius = 0.04f });
        new Node("Gallery").Add<ComponentGallery>();
    }

    /// <summary>
    /// A square that lies on the ground, cut into cells of a metre, since lamps light a surface at its corners only and would
    /// otherwise leave it dark.
    /// </summary>
    private static Mesh Floor(int halfSide)
    {
        int side = 2 * halfSide + 1;
        var positions = new Vector3[side * side];
        var indices = new int[(side - 1) * (side - 1) * 6];
        for (int row = 0, index = 0; row < side; row++)
        {
            for (int column = 0; column < side; column++)
            {
                int corner = row * side + column;
                positions[corner] = new Vector3(column - halfSide, 0, row - halfSide);
                if (row > 0 && column > 0)
                {
                    int below = corner - side;
                    foreach (int vertex in (ReadOnlySpan<int>)[below - 1, corner - 1, corner, below - 1, corner, below])
                        indices[index++] = vertex;
                }
            }
        }

        return new Mesh { Positions = positions, Normals = Array.ConvertAll(positions, _ => Vector3.Up), Indices = indices };
    }

    private static Node AddCamera(float fieldOfView)
    {
        var node = new Node("Main Camera");
        node.Add(new Camera { FieldOfView = fieldOfView, Near = 0.1f, LayerMask = ~(1 << LAYER.SPRITE2D) });
        return node;
    }

    private static Node AddShowroom(Vector3 eye, Vector3 focus)
    {
        Lighting.Sky = new Material(Shader.Sky);
        new Node("Floor").Add(new MeshRenderer { Mesh = Floor(60), Material = new Material(Shader.Lit) { Color = Color.Hex(0x5E6470) } });
        Node camera = AddCamera(fieldOfView: 32);
        camera.Position = eye;
        camera.LookAt(focus);
        new Node("Sun") { EulerAngles = new Vector3(35, camera.EulerAngles.Y + 25, 0) }
            .Add(new Light { Kind = LightKind.Directional, Intensity = 0.7f });
        return camera;
    }
}
