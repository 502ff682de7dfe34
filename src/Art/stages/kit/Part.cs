namespace Morvane.Art.Stages;

/// <summary>Scenery under one node of the stage's model: all that stands still, or one thing that the game moves or hides.</summary>
internal sealed class Part(ModelNode node)
{
    public ModelNode Node => node;

    public List<Patch> Patches { get; } = [];
}
