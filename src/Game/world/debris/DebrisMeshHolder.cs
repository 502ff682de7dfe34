namespace Morvane.Game;

/// <summary>One job of the debris cutter: the pieces of every mesh of one prop, and how far the cutting has got.</summary>
internal sealed class DebrisMeshHolder(Node[] children, int piecesPerChild, Vector3 scale)
{
    public Node[] childList { get; set; } = children;

    public Mesh[] childListGenerateFromMesh { get; set; } = [];

    public int numToGenerate { get; } = piecesPerChild;

    /// <summary>The prop's world scale when it was queued.</summary>
    public Vector3 originalScale { get; } = scale;

    /// <summary>The pieces, child by child.</summary>
    public DebrisMesh[] debrisMeshes { get; } = [.. Enumerable.Range(0, children.Length * piecesPerChild).Select(_ => new DebrisMesh())];

    public bool referencePointsSet { get; set; }

    public int testingCurrentChild { get; set; }

    public int testingPolygon { get; set; }

    public bool testedAllPolygons => testingCurrentChild >= childList.Length;

    public int currentGeneratingIndex { get; set; }

    public bool generationCompleted => currentGeneratingIndex >= debrisMeshes.Length;

    public Span<DebrisMesh> PiecesOf(int child) => debrisMeshes.AsSpan(child * numToGenerate, numToGenerate);
}
