namespace Morvane.Desktop;

/// <summary>
/// A figure's vertices, moved by its bones on the processor. A software renderer shades every vertex on the drawing thread alone,
/// where blending four bones costs it several times what it costs here. The other arrays are the mesh's own buffers.
/// </summary>
internal sealed unsafe class PosedMesh : GpuResource
{
    private readonly int vertexArray = Gl.Generate(Gl.GenVertexArrays);
    private readonly int positionBuffer = Gl.Generate(Gl.GenBuffers);
    private readonly int normalBuffer = Gl.Generate(Gl.GenBuffers);
    private Vector3[] positions = [];
    private Vector3[] normals = [];
    private GpuMesh? sharedArrays;
    private int sharedVersion;
    private int posedInFrame = -1;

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

    /// <summary>Draws the last pose with the mesh's other arrays and its triangles.</summary>
    public void Draw(Mesh mesh, int indexCount)
    {
        GpuMesh arrays = GpuMesh.Prepare(mesh);
        Gl.BindVertexArray(vertexArray);
        if (!ReferenceEquals(arrays, sharedArrays) || sharedVersion != mesh.Version)
        {
            arrays.DescribeSharedArrays(mesh);
            Describe(positionBuffer, GpuMesh.PositionSlot);
            Describe(normalBuffer, GpuMesh.NormalSlot);
            (sharedArrays, sharedVersion) = (arrays, mesh.Version);
        }

        GpuMesh.DrawBound(mesh, indexCount);
    }

    protected override void Free()
    {
        Gl.Delete(Gl.DeleteVertexArrays, vertexArray);
        Gl.Delete(Gl.DeleteBuffers, positionBuffer);
        Gl.Delete(Gl.DeleteBuffers, normalBuffer);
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
