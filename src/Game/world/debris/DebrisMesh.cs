namespace Morvane.Game;

/// <summary>One piece cut from a prop's mesh.</summary>
public sealed class DebrisMesh
{
    /// <summary>The finished piece, centred on <see cref="debrisBoundsCenter"/>.</summary>
    public Mesh debrisMesh { get; internal set; } = new();

    /// <summary>The materials of the mesh it was cut from.</summary>
    public Material[] originalMeshMaterials { get; internal set; } = [];

    /// <summary>The world scale of the mesh it was cut from.</summary>
    public Vector3 scale { get; internal set; } = Vector3.One;

    /// <summary>The piece's centre in the space of the mesh it was cut from.</summary>
    public Vector3 debrisBoundsCenter { get; internal set; }

    /// <summary>The point that attracts this piece's triangles.</summary>
    public Vector3 referencePoint { get; internal set; }

    /// <summary>What is needed only until the piece is built.</summary>
    internal DebrisWork? Work { get; set; }
}
