namespace Morvane.Content;

/// <summary>The intro and the ending: the king's hall, and the library where his book stands.</summary>
internal static class StoryScenes
{
    private const int PageCount = 16;
    private const int CandleLight = 0xFFC080;

    public static void Register(Catalog catalog)
    {
        catalog.AddScene("SceneEnding", BuildHall);
        catalog.AddScene("SceneIntro", () =>
        {
            BuildHall();
            BuildLibrary();
        });
    }

    private static void BuildHall()
    {
        Node hall = LoadRoom("hall", "SceneKing");
        Node king = hall.Require("HerosIntroPrefab");
        Model figure = Assets.Model("figures/king");
        figure.Instantiate(new Node("Figure", king));
        king.Add<Storyteller>();
        king.Add(new Animator(AnimatorController.From(figure)));
        HangArms(hall.Require("Trophy"));
        new Node("Reverb") { Position = king.Position }.Add<ReverbZone>();
    }

    /// <summary>A shield over two crossed swords.</summary>
    private static void HangArms(Node hook)
    {
        Assets.Model("items/heros-shield3").Instantiate(new Node("Shield", hook) { LocalEulerAngles = new Vector3(0, 180, 0) });
        foreach (int side in (int[])[-1, 1])
        {
            var sword = new Node("Sword", hook) { LocalPosition = new Vector3(side * 0.4f, -0.28f, 0.06f) };
            sword.LocalRotation = Quaternion.Euler(0, 0, side * 55) * Quaternion.Euler(0, 90, 0);
            Assets.Model("items/heros-sword2").Instantiate(sword);
        }
    }

    private static void BuildLibrary()
    {
        Node library = LoadRoom("library", "Library");
        Node book = library.Require("TheBook");
        foreach (string name in (string[])["SceneBookLight1", "SceneBookLight2"])
            library.Require(name).Add(new Light { Color = Color.Hex(CandleLight), Range = 0.95f, Gain = 0.16f });

        // The intro moves the book and not the camera. The room goes with it, so the book stays put and the viewer leans in.
        book.SetParent(new Node("SceneBook"));
        library.SetParent(book);
        book.Add(new AnimatedBook
        {
            PageWidth = 0.345f,
            PageHeight = 0.374f,
            Pages = [.. Enumerable.Range(1, PageCount).Select(WordlessPage)],
            FrontCover = Assets.Texture("story/front-cover"),
            BackCover = Assets.Texture("story/back-cover"),
        });
    }

    /// <summary>None for the pages that the intro letters in the player's language.</summary>
    private static Texture? WordlessPage(int page) =>
        page == PageCount || (page > 1 && page % 2 == 1) ? Assets.Texture($"story/page{page}") : null;

    /// <summary>Loads a stage under one root, by which it can be shown and hidden.</summary>
    private static Node LoadRoom(string stage, string name)
    {
        var room = new Node(name);
        Node[] before = [.. Scenes.RootNodes];
        StageScene.Load(stage);
        foreach (Node part in Scenes.RootNodes.Except(before).ToArray())
            part.SetParent(room);
        foreach (Node flame in room.Descendants().Where(node => node.Name == "CandleFlame").ToArray())
            flame.Add<CandleFlame>();
        return room;
    }
}
