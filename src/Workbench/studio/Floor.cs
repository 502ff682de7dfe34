namespace Morvane.Workbench;

/// <summary>A floor at height 0 with stripes half a metre wide, against which size, travel and sliding feet show.</summary>
internal static class Floor
{
    private const float HalfSize = 60;
    private const int StripeTexels = 32;

    private static readonly Color32 Light = Color.Hex(0x837A68);
    private static readonly Color32 Dark = Color.Hex(0x756D5D);
    private static readonly int[] Quad = [0, 1, 2, 0, 2, 3];

    public static void Create()
    {
        Color32[] stripes = [.. Enumerable.Repeat(Light, StripeTexels), .. Enumerable.Repeat(Dark, StripeTexels)];
        Vector2[] corners = [new(-HalfSize, -HalfSize), new(-HalfSize, HalfSize), new(HalfSize, HalfSize), new(HalfSize, -HalfSize)];
        var node = new Node("Floor");
        node.Add(new MeshRenderer
        {
            Mesh = new Mesh { Positions = [.. corners.Select(at => new Vector3(at.X, 0, at.Y))], Uv = corners, Indices = Quad },

            // It hides nothing, so that a limb which sinks into the ground is still seen.
            Material = new Material(Shader.Unlit with { DepthWrite = false, Queue = 0 })
            {
                Texture = new Texture(stripes.Length, 1, stripes) { Repeats = true },
            },
        });
        AddGroundLine(node);
    }

    /// <summary>Marks height 0 along the line on which figures stand.</summary>
    private static void AddGroundLine(Node floor)
    {
        const float Thickness = 0.012f;
        Vector3[] corners = [new(-HalfSize, -Thickness, 0), new(-HalfSize, 0, 0), new(HalfSize, 0, 0), new(HalfSize, -Thickness, 0)];
        new Node("Ground line", floor).Add(new MeshRenderer
        {
            Mesh = new Mesh { Positions = corners, Indices = Quad },
            Material = new Material(Shader.Flat) { Color = Color.Hex(0x2A2620) },
        });
    }
}
