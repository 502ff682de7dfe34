/*
 * Turns a piece into a mesh, the mesh into a node with a lit material, and the node into a model,
 * each step calling the one before.
 */
namespace Morvane.Art;

/// <summary>Hands pieces over to the engine, for the lit shader.</summary>
public static class PieceExport
{
    extension(Piece piece)
    {
        // Each array has one entry per vertex, in the same order, so that the piece's indices hold
        // for them all. Metalness and glow travel in the second texture coordinates, and a zero
        // normal, which has no direction, becomes straight up.
        public Mesh ToMesh() => new()
        {
            Positions = Array.ConvertAll(piece.Vertices, vertex => vertex.Position),
            Normals = Array.ConvertAll(piece.Vertices, vertex => vertex.Normal == Vector3.Zero ? Vector3.UnitY : vertex.Normal),
            Colors = Array.ConvertAll(piece.Vertices, vertex => (Color32)vertex.Paint.Color.WithAlpha(1)),
            Uv2 = Array.ConvertAll(piece.Vertices, vertex => new Vector2(vertex.Paint.Metalness, vertex.Paint.Glow)),
            Indices = piece.Indices,
        };

        public ModelNode ToNode(string name, ModelNode? parent = null) =>
            new(name, parent) { Mesh = piece.ToMesh(), Material = new Material(Shader.Lit) };

        /// <summary>A model of one node.</summary>
        public Model ToModel(string nodeName = "Mesh") => new() { Nodes = { piece.ToNode(nodeName) } };
    }
}
