namespace Morvane.Desktop;

/// <summary>
/// A figure's vertices, moved by its bones on the processor. A software renderer shades every vertex on the drawing thread alone,
/// where blending four bones costs it several times what it costs here; for the same reason the triangles that turn their backs
/// to the camera are left out here, and a figure that stands small in the picture takes its coarse triangles. The other arrays are
/// the mesh's own buffers.
/// </summary>
internal sealed unsafe class PosedMesh : GpuResource
{
    /// <summary>
    /// A figure takes its coarse triangles where the square of its height on screen, in pixels, is less than this many times the
    /// number of its fine ones: these would then be too small to show.
    /// </summary>
    private const float CoarseBelow = 8;

    /// <summary>How much taller a figure must grow before it takes its fine triangles again, so that it never flickers.</summary>
    private const float FineAbove = 1.2f;

    private readonly int vertexArray = Gl.Generate(Gl.GenVertexArrays);
    private readonly int positionBuffer = Gl.Generate(Gl.GenBuffers);
    private readonly int normalBuffer = Gl.Generate(Gl.GenBuffers);
    private readonly int indexBuffer = Gl.Generate(Gl.GenBuffers);
    private readonly FrontFaces frontFaces = new();
    private Vector3[] positions = [];
    private Vector3[] normals = [];
    private GpuMesh? sharedArrays;
    private int sharedVersion;
    private int[] facing = [];
    private int facingCount;
    private int posedInFrame = -1;
    private bool isCoarse;
    private (int Frame, Matrix4x4 ViewProjection, bool? ClockwiseFront) facingFor = (-1, default, false);

    /// <summary>
    /// Moves each vertex by its bones, as the skinned vertex shader would, and sends the result to the card. A figure that is
    /// drawn twice in a frame, by two cameras or by a rehearsal, is posed once.
    /// </summary>
    public void Pose(Mesh mesh, ReadOnlySpan<Matrix4x4> skinning, int frame)
    {
        if (frame == posedInFrame)
            return;

        posedInFrame = frame;
        if (positions.Length != mesh.VertexCount)
        {
            positions = new Vector3[mesh.VertexCount];
            normals = new Vector3[mesh.VertexCount];
        }

        Skinning.Pose(mesh, skinning, positions, normals);
        Send(positionBuffer, positions);
        Send(normalBuffer, normals);
    }

    /// <summary>
    /// Draws the last pose with the mesh's other arrays and those of its triangles that may face the camera. Returns how many indices
    /// it drew.
    /// </summary>
    /// <param name="indexCount">Of the mesh's indices; fewer than all draw a few triangles only, to get the driver ready.</param>
    /// <param name="bounds">The figure's box in the world, which tells how tall it stands in the picture.</param>
    public int Draw(Mesh mesh, int indexCount, in Matrix4x4 viewProjection, bool? clockwiseFront, Vector2 pixels, in Bounds bounds)
    {
        GpuMesh arrays = GpuMesh.Prepare(mesh);
        Gl.BindVertexArray(vertexArray);
        if (!ReferenceEquals(arrays, sharedArrays) || sharedVersion != mesh.Version)
        {
            arrays.DescribeSharedArrays(mesh);
            Describe(positionBuffer, GpuMesh.PositionSlot);
            Describe(normalBuffer, GpuMesh.NormalSlot);
            Gl.BindBuffer(Gl.ElementBuffer, indexBuffer);
            (sharedArrays, sharedVersion) = (arrays, mesh.Version);
            facingFor.Frame = -1;
        }

        if (facingFor != (posedInFrame, viewProjection, clockwiseFront))
        {
            facingFor = (posedInFrame, viewProjection, clockwiseFront);
            isCoarse = mesh.CoarseIndices.Length > 0 && IsSmall(mesh, viewProjection, pixels.Y, bounds);
            KeepFacing(isCoarse ? mesh.CoarseIndices : mesh.Indices.AsSpan(0, mesh.IndexCount), viewProjection, clockwiseFront, pixels);
        }

        int drawn = Math.Min(indexCount, facingCount);
        GpuMesh.DrawBound(mesh, drawn);
        return drawn;
    }

    protected override void Free()
    {
        Gl.Delete(Gl.DeleteVertexArrays, vertexArray);
        Gl.Delete(Gl.DeleteBuffers, positionBuffer);
        Gl.Delete(Gl.DeleteBuffers, normalBuffer);
        Gl.Delete(Gl.DeleteBuffers, indexBuffer);
    }

    /// <summary>Whether the figure stands too small for its fine triangles, reckoned from the corners of its box.</summary>
    private bool IsSmall(Mesh mesh, in Matrix4x4 viewProjection, float pixelsTall, in Bounds bounds)
    {
        (float top, float bottom) = (float.MinValue, float.MaxValue);
        for (int corner = 0; corner < 8; corner++)
        {
            var offset = new Vector3((corner & 1) == 0 ? -1 : 1, (corner & 2) == 0 ? -1 : 1, (corner & 4) == 0 ? -1 : 1);
            Vector4 clip = Vector4.Transform(bounds.Center + bounds.Extents * offset, viewProjection);
            if (clip.W <= 0)
                return false;
            (top, bottom) = (MathF.Max(top, clip.Y / clip.W), MathF.Min(bottom, clip.Y / clip.W));
        }

        float tall = (top - bottom) / 2 * pixelsTall;
        float limit = CoarseBelow * (isCoarse ? FineAbove * FineAbove : 1);
        return tall * tall < limit * (mesh.IndexCount / 3);
    }

    private void KeepFacing(ReadOnlySpan<int> indices, in Matrix4x4 viewProjection, bool? clockwiseFront, Vector2 pixels)
    {
        if (facing.Length < indices.Length)
            facing = new int[indices.Length];

        facingCount = frontFaces.Keep(positions, indices, viewProjection, clockwiseFront, pixels, facing);
        fixed (int* first = facing)
            Gl.BufferData(Gl.ElementBuffer, facingCount * sizeof(int), first, Gl.StreamDraw);
    }

    private static void Describe(int buffer, int slot)
    {
        Gl.BindBuffer(Gl.ArrayBuffer, buffer);
        Gl.EnableVertexAttribArray(slot);
        Gl.VertexAttribPointer(slot, 3, Gl.Float, 0, 0, null);
    }

    private static void Send(int buffer, Vector3[] values)
    {
        Gl.BindBuffer(Gl.ArrayBuffer, buffer);
        fixed (Vector3* first = values)
            Gl.BufferData(Gl.ArrayBuffer, values.Length * sizeof(Vector3), first, Gl.StreamDraw);
    }
}
