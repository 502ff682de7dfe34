namespace Morvane.Content;

/// <summary>The king and the goblin who face each other on the title screen, where the main light is off.</summary>
internal static class TitleTemplates
{
    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate("TitleHerosPrefab", BuildKing);
        catalog.AddTemplate("TitleGoblinPrefab", BuildGoblin);
    }

    private static void BuildKing(Node root)
    {
        Stand(root, "king", "runRM", offset: new Vector3(0, 0.6f, 0), scale: 0.62f);
        Arm(root.Require("Rhand"), "items/heros-sword3", HerosScript.RightGripOffset, HerosScript.RightGripRotation);
        Arm(root.Require("Lhand"), "items/heros-shield3", HerosScript.LeftGripOffset, HerosScript.LeftGripRotation);

        // He faces the middle of the screen, with the viewer on his right.
        var key = new Node("KeyLight", root) { LocalRotation = Quaternion.LookRotation(new Vector3(-0.55f, -0.78f, -0.22f)) };
        key.Add(new Light { Kind = LightKind.Directional, Color = Color.Hex(0xFFDCB0), Intensity = 0.58f });
    }

    private static void BuildGoblin(Node root) =>
        Stand(root, "goblin-title", "runTitle", offset: new Vector3(0, 0.22f, 0.03f), scale: 0.7f);

    /// <summary>Adds a figure smaller than life, so that its head stays below the logo and its arms clear of the menu.</summary>
    private static void Stand(Node root, string model, string run, Vector3 offset, float scale)
    {
        Model figure = Assets.Model("figures/" + model);
        figure.Instantiate(new Node("Figure", root) { LocalPosition = offset, LocalScale = new Vector3(scale) });
        AnimatorController states = AnimatorController.From(figure);
        states.DefaultState = run;
        root.Add(new Animator(states));
        root.Add<Limelight>();
    }

    private static void Arm(Node hand, string item, Vector3 offset, Quaternion rotation)
    {
        Node held = Assets.Model(item).Instantiate(new Node("Held", hand) { LocalPosition = offset, LocalRotation = rotation });

        // So near the strong light, bare steel would burn out to white.
        foreach (Renderer part in held.GetAllInChildren<Renderer>())
        {
            part.Material = part.Material.Clone();
            part.Material.Color = Color.Hex(0xA8B0C8);
        }
    }
}
