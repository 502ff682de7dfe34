namespace Morvane.Engine;

/// <summary>A component that can tell a <see cref="Rehearsal"/> what it may draw.</summary>
public interface IRehearsable
{
    /// <summary>The layer on which it draws.</summary>
    int Layer { get; }

    /// <summary>Each material that it may use, on a mesh of the kind that it would use.</summary>
    IEnumerable<DrawItem> Repertoire();
}
