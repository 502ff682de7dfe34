/*
 * Builds a shader program in its constructor and sets its uniforms by name. Both stages are
 * compiled and attached, then linked, and the program is put in use before its properties are
 * listed, since giving samplers their units writes to the program in use. The Set methods write
 * there too, so call Use first when another program may have been bound since. A failed compile or
 * link throws a ShaderException with the driver's log.
 */
using System.Text;

namespace Morvane.Desktop;

/// <summary>A linked vertex and fragment shader.</summary>
/// <remarks>
/// Uniforms named like <c>uTime</c> are the renderer's. Every other float, vec4 and sampler is a <see cref="Properties">property</see>,
/// filled by name from the material; its initialiser in the shader is its default.
/// </remarks>
internal unsafe class GlProgram : IDisposable
{
    private const int LogCapacity = 4096;
    private const int NameCapacity = 128;

    private readonly int handle = Gl.CreateProgram();
    /// <summary>
    /// Missing uniforms are remembered as -1 as well, so the driver is asked about a name once.
    /// </summary>
    private readonly Dictionary<string, int> locations = [];

    public GlProgram(string vertexFile, string fragmentFile, params string[] defines)
    {
        Attach(Gl.VertexShader, vertexFile, defines);
        Attach(Gl.FragmentShader, fragmentFile, defines);
        Link(fragmentFile);
        Use();
        Properties = FindProperties();
    }

    /// <summary>Texture unit 0 is kept for <c>uTexture</c>; samplers among these take the units after it.</summary>
    public ShaderProperty[] Properties { get; }

    public void Use() => Gl.UseProgram(handle);

    /// <summary>The location of a uniform, or -1 (which is safe to set) when the shader does not use it.</summary>
    public int Locate(string uniform)
    {
        if (locations.TryGetValue(uniform, out int known))
            return known;
        fixed (byte* text = Encoding.ASCII.GetBytes(uniform + '\0'))
            return locations[uniform] = Gl.GetUniformLocation(handle, text);
    }

    public void Set(string uniform, Vector4 value) => Gl.Uniform4fv(Locate(uniform), 1, &value);

    /// <summary>
    /// The 0 means no transposing: the rows of a Matrix4x4 are read as OpenGL's columns, which
    /// turns its row-vector maths into the shader's matrix-times-vector form.
    /// </summary>
    public void Set(string uniform, Matrix4x4 value) => Gl.UniformMatrix4fv(Locate(uniform), 1, 0, &value);

    /// <summary>
    /// Fills an array uniform from the named element on; the length counts vectors, not floats.
    /// </summary>
    public void Set(string uniform, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            Gl.Uniform4fv(Locate(uniform), values.Length, first);
    }

    public void Dispose() => Gl.DeleteProgram(handle);

    private void Attach(int stage, string file, string[] defines)
    {
        int shader = Gl.CreateShader(stage);
        fixed (byte* text = Encoding.UTF8.GetBytes(ShaderSource.Compose(file, defines) + '\0'))
        {
            byte* source = text;
            Gl.ShaderSource(shader, 1, &source, null);
        }

        int compiled;
        Gl.CompileShader(shader);
        Gl.GetShaderiv(shader, Gl.CompileStatus, &compiled);
        if (compiled == 0)
            throw Refusal(file, shader, Gl.GetShaderInfoLog);

        Gl.AttachShader(handle, shader);
        // The program holds on to an attached shader, so this only marks it to go when the program
        // goes.
        Gl.DeleteShader(shader);
    }

    private void Link(string file)
    {
        int linked;
        Gl.LinkProgram(handle);
        Gl.GetProgramiv(handle, Gl.LinkStatus, &linked);
        if (linked == 0)
            throw Refusal(file, handle, Gl.GetProgramInfoLog);
    }

    private static ShaderException Refusal(string file, int subject, delegate* unmanaged<int, int, void*, void*, void> readLog)
    {
        // A longer log is cut to fit, closing zero byte included.
        sbyte* log = stackalloc sbyte[LogCapacity];
        readLog(subject, LogCapacity, null, log);
        return new ShaderException($"The graphics driver refuses the shader {file}, so try a newer driver: {new string(log).Trim()}");
    }

    private ShaderProperty[] FindProperties()
    {
        int count;
        Gl.GetProgramiv(handle, Gl.ActiveUniforms, &count);
        byte* text = stackalloc byte[NameCapacity];
        var properties = new List<ShaderProperty>();
        int units = 0;
        for (int index = 0; index < count; index++)
        {
            int size, type;
            Gl.GetActiveUniform(handle, index, NameCapacity, null, &size, &type, text);
            var name = new string((sbyte*)text);
            // Skips uTime but would keep useFog, as the second character must be a capital.
            if (name is ['u', >= 'A' and <= 'Z', ..])
                continue;

            int location = Locate(name);
            Vector4 initial = default;
            // Units are counted up before use, so the first sampler gets 1. Other properties
            // record the count so far: sampler, float, sampler gives 1, 1, 2. A float's default
            // fills X only and leaves the rest 0.
            if (type == Gl.Sampler2D)
                Gl.Uniform1i(location, ++units);
            else
                Gl.GetUniformfv(handle, location, &initial);
            properties.Add(new ShaderProperty(name, type, location, units, initial));
        }

        return [.. properties];
    }
}
