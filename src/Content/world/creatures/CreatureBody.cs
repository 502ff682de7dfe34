namespace Morvane.Content;

/// <summary>The body of a creature that carries its own clips.</summary>
internal static class CreatureBody
{
    /// <summary>Gives a root a figure and an animator with a state for each of its clips, and returns the root.</summary>
    public static Node Embody(this Node root, string figure, string firstState = "Idle")
    {
        Model model = Assets.Model($"figures/{figure}");
        model.Instantiate(root);
        AnimatorController states = AnimatorController.From(model);
        states.DefaultState = firstState;
        root.Add(new Animator(states));
        return root;
    }
}
