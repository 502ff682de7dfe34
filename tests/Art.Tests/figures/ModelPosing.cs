namespace Morvane.Art.Tests;

internal static class ModelPosing
{
    /// <summary>Moves the model's own nodes to a moment of the clip.</summary>
    public static void Strike(this Model model, AnimationClip clip, float seconds)
    {
        foreach (Track track in clip.Tracks)
        {
            ModelNode node = model.Require(track.Node);
            node.Position = track.Position?.Sample(seconds) ?? node.Position;
            node.Rotation = track.Rotation?.Sample(seconds) ?? node.Rotation;
        }
    }
}
