namespace Morvane.Desktop;

/// <summary>A mesh's buffers on the card, one for each of its arrays.</summary>
internal sealed unsafe class GpuMesh : GpuResource
{
    private readonly int vertexArray = Gl.Generate(Gl.GenVertexArrays);
    private readonly int indexBuffer = Gl.Generate(Gl.GenBuffers);
    private readonly int[] buffers = new int[(int)Slot.Weights];
    private int? version;

    /// <summary>The locations in vertex.glsl. Bones and weights share a buffer.</summary>
    private enum Slot
    {
        Position,
        Normal,
        Uv,
        Uv2,
        Color,
        Bones,
        Weights,
    }

    public const int PositionSlot = (int)Slot.Position;
    public const int NormalSlot = (int)Slot.Normal;

    // A mesh that changes once will probably change in every frame.
    private int Usage => version == null ? Gl.StaticDraw : Gl.StreamDraw;

    public static void Draw(Mesh mesh, int indexCount)
    {
        Gl.BindVertexArray(Prepare(mesh).vertexArray);
        DrawBound(mesh, indexCount);
    }

    /// <summary>The mesh's copy, up to date.</summary>
    public static GpuMesh Prepare(Mesh mesh)
    {
        var copy = (GpuMesh)(mesh.DeviceCopy ??= new GpuMesh());
        if (copy.version != mesh.Version)
        {
            Gl.BindVertexArray(copy.vertexArray);
            copy.Upload(mesh);
        }

        return copy;
    }

    /// <summary>Draws the triangles with the vertex arrays that are bound.</summary>
    public static void DrawBound(Mesh mesh, int indexCount)
    {
        // What an absent array reads as. OpenGL forgets these after each draw that had the array.
        if (mesh.Normals.Length == 0)
            Gl.VertexAttrib4f((int)Slot.Normal, 0, 1, 0, 0);
        if (mesh.Uv2.Length == 0)
            Gl.VertexAttrib4f((int)Slot.Uv2, 0, 0, 0, 0);
        if (mesh.Colors.Length == 0)
            Gl.VertexAttrib4f((int)Slot.Color, 1, 1, 1, 1);
        Gl.DrawElements(Gl.Triangles, indexCount, Gl.UnsignedInt, null);
    }

    /// <summary>Gives the bound vertex arrays this mesh's texture places and colours, but neither places, bones nor triangles.</summary>
    public void DescribeSharedArrays(Mesh mesh)
    {
        Share(Slot.Uv, mesh.Uv.Length, 2, Gl.Float);
        Share(Slot.Uv2, mesh.Uv2.Length, 2, Gl.Float);
        Share(Slot.Color, mesh.Colors.Length, 4, Gl.UnsignedByte);
        Gl.DisableVertexAttribArray((int)Slot.Bones);
        Gl.DisableVertexAttribArray((int)Slot.Weights);
    }

    protected override void Free()
    {
        Gl.Delete(Gl.DeleteVertexArrays, vertexArray);
        Gl.Delete(Gl.DeleteBuffers, indexBuffer);
        foreach (int buffer in buffers)
            Gl.Delete(Gl.DeleteBuffers, buffer);
    }

    private static void Describe(Slot slot, int components, int type, int stride = 0, int offset = 0)
    {
        Gl.EnableVertexAttribArray((int)slot);
        Gl.VertexAttribPointer((int)slot, components, type, slot == Slot.Color ? 1 : 0, stride, (void*)offset);
    }

    private void Share(Slot slot, int length, int components, int type)
    {
        if (length == 0)
        {
            Gl.DisableVertexAttribArray((int)slot);
            return;
        }

        Gl.BindBuffer(Gl.ArrayBuffer, buffers[(int)slot]);
        Describe(slot, components, type);
    }

    private void Upload(Mesh mesh)
    {
        int count = mesh.VertexCount;
        if (Fill(Slot.Position, mesh.Positions, count))
            Describe(Slot.Position, 3, Gl.Float);
        if (Fill(Slot.Normal, mesh.Normals, count))
            Describe(Slot.Normal, 3, Gl.Float);
        if (Fill(Slot.Uv, mesh.Uv, count))
            Describe(Slot.Uv, 2, Gl.Float);
        if (Fill(Slot.Uv2, mesh.Uv2, count))
            Describe(Slot.Uv2, 2, Gl.Float);
        if (Fill(Slot.Color, mesh.Colors, count))
            Describe(Slot.Color, 4, Gl.UnsignedByte);
        if (Fill(Slot.Bones, mesh.Skin, count))
        {
            Describe(Slot.Bones, 4, Gl.UnsignedByte, sizeof(SkinWeights));
            Describe(Slot.Weights, 4, Gl.Float, sizeof(SkinWeights), sizeof(SkinWeights) - sizeof(Vector4));
        }

        Send<int>(Gl.ElementBuffer, indexBuffer, mesh.Indices.AsSpan(0, mesh.IndexCount));
        version = mesh.Version;
    }

    /// <summary>Sends an array to its buffer; false if the mesh has no such array.</summary>
    private bool Fill<T>(Slot slot, T[] values, int count)
        where T : unmanaged
    {
        if (values.Length == 0)
        {
            Gl.DisableVertexAttribArray((int)slot);
            return false;
        }

        ref int buffer = ref buffers[(int)slot];
        if (buffer == 0)
            buffer = Gl.Generate(Gl.GenBuffers);
        Send<T>(Gl.ArrayBuffer, buffer, values.AsSpan(0, count));
        return true;
    }

    private void Send<T>(int kind, int buffer, ReadOnlySpan<T> values)
        where T : unmanaged
    {
        Gl.BindBuffer(kind, buffer);
        fixed (T* first = values)
            Gl.BufferData(kind, values.Length * sizeof(T), first, Usage);
    }
}
