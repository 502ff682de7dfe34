namespace Morvane.Desktop;

/// <summary>A uniform that materials fill by name.</summary>
/// <param name="Type">One of <see cref="Gl.Float"/>, <see cref="Gl.FloatVector4"/> and <see cref="Gl.Sampler2D"/>.</param>
/// <param name="Unit">A sampler's texture unit.</param>
/// <param name="Default">The value for a material that does not set it.</param>
internal readonly record struct ShaderProperty(string Name, int Type, int Location, int Unit, Vector4 Default)
{
    public bool IsSampler => Type == Gl.Sampler2D;

    /// <summary>Sets a float or vector property of the program in use.</summary>
    public unsafe void Set(Vector4 value)
    {
        if (Type == Gl.Float)
            Gl.Uniform1f(Location, value.X);
        else
            Gl.Uniform4fv(Location, 1, &value);
    }
}
