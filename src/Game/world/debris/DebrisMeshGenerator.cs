namespace Morvane.Game;

/// <summary>
/// Cuts the meshes of a level's props into debris before play starts, so that breaking one costs nothing. The work is metered,
/// and goes on where it stopped at the next <see cref="DoGeneration"/>.
/// </summary>
public sealed partial class DebrisMeshGenerator(int maxVerticesToProcessPerFrame, int maxGenerateAtOnce)
{
    /// <summary>The job number of a prop that will break without debris.</summary>
    public const int NoJob = -1;

    private readonly int maxVertsPerFrame = maxVerticesToProcessPerFrame;

    /// <summary>Every job by its number, until it is released.</summary>
    private readonly DebrisMeshHolder?[] debrisGeneratedArray = new DebrisMeshHolder?[maxGenerateAtOnce];

    /// <summary>The jobs that are not complete yet.</summary>
    private readonly DebrisMeshHolder?[] generatingDebrisArray = new DebrisMeshHolder?[maxGenerateAtOnce];
    private int numberBusyGenerating;

    /// <summary>
    /// The nodes under <paramref name="trans"/>, itself and inactive ones included, that carry a <typeparamref name="T"/>; null when
    /// none does.
    /// </summary>
    public static Node[]? FindAllChildrenWithComponent<T>(Node trans)
        where T : Component
    {
        Node[] found = [.. trans.GetAllInChildren<T>(includeInactive: true).Select(component => component.Node)];
        return found.Length > 0 ? found : null;
    }

    public static Node? FindChildInList(Node[] transformList, string childName) =>
        Array.Find(transformList, node => node.Name == childName);

    /// <summary>Queues the cutting of a prop's meshes, or only of the named one when it has it, and returns the job's number.</summary>
    public int GenerateDebris(Node? transform, int numDebrisGenerate, string? childName)
    {
        if (transform is null || numDebrisGenerate <= 0 || FindAllChildrenWithComponent<MeshRenderer>(transform) is not { } children)
        {
            return NoJob;
        }

        return childName is not null && FindChildInList(children, childName) is { } child
            ? GenerateDebrisFromChild(child, numDebrisGenerate, transform.WorldScale)
            : GenerateDebrisFromChildList(children, numDebrisGenerate, transform.WorldScale);
    }

    public int GenerateDebrisFromChild(Node child, int numGenerate, Vector3 originalScale) =>
        GenerateDebrisFromChildList([child], numGenerate, originalScale);

    public int GenerateDebrisFromChildList(Node[] children, int numGenerate, Vector3 originalScale)
    {
        int id = GetEmptyIndex();
        if (id != NoJob)
        {
            debrisGeneratedArray[id] = generatingDebrisArray[id] = new DebrisMeshHolder(children, numGenerate, originalScale);
            numberBusyGenerating++;
        }

        return id;
    }

    public int GetEmptyIndex()
    {
        for (int id = 0; id < debrisGeneratedArray.Length; id++)
        {
            if (debrisGeneratedArray[id] is null && generatingDebrisArray[id] is null)
            {
                return id;
            }
        }

        return NoJob;
    }

    /// <summary>Works for one budget, and tells whether there was anything to do.</summary>
    public bool DoGeneration()
    {
        bool wasBusy = numberBusyGenerating > 0;
        int work = 0;
        for (int id = generatingDebrisArray.Length - 1; id >= 0 && work < maxVertsPerFrame; id--)
        {
            if (generatingDebrisArray[id] is { } job && ContinueGeneration(job, ref work))
            {
                generatingDebrisArray[id] = null;
                numberBusyGenerating--;
            }
        }

        return wasBusy;
    }

    /// <summary>The pieces of a job; none for a number that names no job.</summary>
    public DebrisMesh[] GetGeneratedDebris(int uniqueId) => debrisGeneratedArray.ElementAtOrDefault(uniqueId)?.debrisMeshes ?? [];

    public void DoneWithDebris(int uniqueId)
    {
        if (debrisGeneratedArray.ElementAtOrDefault(uniqueId) is { } job)
        {
            Array.ForEach(job.debrisMeshes, static piece => piece.debrisMesh.Dispose());
            debrisGeneratedArray[uniqueId] = null;
        }
    }

    public void DoneWithAllDebris()
    {
        for (int id = 0; id < debrisGeneratedArray.Length; id++)
        {
            DoneWithDebris(id);
        }
    }
}
