namespace Morvane.Art.Figures;

/// <summary>A joint and where it rests in the model. Every bone rests unturned, so its axes are the model's.</summary>
public sealed record Bone(int Index, string Name, Bone? Parent, Vector3 Rest)
{
    public Vector3 RestOffset => Rest - (Parent?.Rest ?? Vector3.Zero);
}
