namespace Morvane.Content;

/// <summary>The king as he appears on the title screen, where the main light is off and he brings his own.</summary>
internal static class TitleTemplates
{
    public static void Register(Catalog catalog) => catalog.AddTemplate("TitleHerosPrefab", BuildKing);

    private static void BuildKing(Node root)
    {
        Model king = Assets.Model("figures/king");
        king.Instantiate(root);
        Arm(root.Require("Rhand"), "items/heros-sword3", HerosScript.RightGripOffset, HerosScript.RightGripRotation);
        Arm(root.Require("Lhand"), "items/heros-shield3", HerosScript.LeftGripOffset, HerosScript.LeftGripRotation);

        AnimatorController states = AnimatorController.From(king);
        states.DefaultState = "runRM";
        root.Add(new Animator(states));

        // He faces the middle of the screen, with the viewer on his right.
        var key = new Node("KeyLight", root) { LocalRotation = Quaternion.LookRotation(new Vector3(-0.7f, -0.65f, -0.1f)) };
        key.Add(new Light { Kind = LightKind.Directional, Color = Color.Hex(0xFFE0B8), Intensity = 0.62f });
    }

    private static void Arm(Node hand, string item, Vector3 offset, Quaternion rotation) =>
        Assets.Model(item).Instantiate(new Node("Held", hand) { LocalPosition = offset, LocalRotation = rotation });
}
