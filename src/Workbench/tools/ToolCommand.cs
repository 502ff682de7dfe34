/*
 * Opens a window, picks one of the developer tools and runs frames until the window closes or
 * Escape is pressed. Run creates the host first, with the game's catalog in its options, then sets
 * the gizmos, and only then opens the tool. The level number reaches only the preview, screenshot
 * and walk tools; the others ignore it.
 */
using System.CommandLine;
using Morvane.Content;
using Morvane.Desktop;
using Morvane.Game.Tools;

namespace Morvane.Workbench;

/// <summary>Opens one of the developers' tools in a window.</summary>
internal sealed class ToolCommand : Command
{
    private readonly Argument<Tool> tool = new("tool")
    {
        Description = "preview: the arrows move the camera along a level. screenshot: the same, and Left saves HighResShot.png. "
            + "walk: arrows, mouse, C to crouch, M to run, Space to jump. animations: click a state. components: the small ones, on show.",
    };

    private readonly Option<int> level = new("--level") { Description = "1 to 6.", DefaultValueFactory = _ => 1 };
    private readonly Option<bool> gizmos = new("--gizmos") { Description = "Show the shapes that are otherwise unseen." };

    public ToolCommand()
        : base("tool", "Open a developer tool in a window. Escape closes it.")
    {
        Add(tool);
        // The check is on the text typed, so 01 is refused although it would parse as 1.
        Add(level.AcceptOnlyFromAmong("1", "2", "3", "4", "5", "6"));
        Add(gizmos);
        SetAction(Run);
    }

    private enum Tool
    {
        Preview,
        Screenshot,
        Walk,
        Animations,
        Components,
    }

    private void Run(ParseResult line)
    {
        using var host = new WindowHost("Morvane workbench", new RuntimeOptions { Catalog = GameContent.CreateCatalog() });
        Gizmos.Shown = line.GetValue(gizmos);
        int number = line.GetValue(level);
        // This only chooses; the tool is opened by the call below. The last arm serves Components.
        Action open = line.GetValue(tool) switch
        {
            Tool.Preview => () => ToolScenes.Preview(number),
            Tool.Screenshot => () => ToolScenes.Screenshot(number),
            Tool.Walk => () => ToolScenes.Walk(number),
            Tool.Animations => ToolScenes.Animations,
            _ => ToolScenes.Components,
        };
        open();
        while (host.IsOpen && !Input.WasPressed(Key.Escape))
            host.RunFrame();
    }
}
