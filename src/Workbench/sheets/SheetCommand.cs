/*
 * Turns the command line into pages of pictures, one figure at a time. Run starts the studio, then
 * for each name makes a puppet, lets Dress change its clips and attach its items, and has
 * DrawSheets hand it to the sheet classes. Each finished figure is posed once more, hidden and
 * kept, so that the next is photographed alone and LineUpSheet can show them together at the end.
 * The options are fields because the helpers read them from the same ParseResult.
 */
using System.CommandLine;
using System.IO.Enumeration;

namespace Morvane.Workbench;

/// <summary>Draws contact sheets of templates and models with the game's renderer.</summary>
internal sealed class SheetCommand : Command
{
    private const float BloomIntensity = 0.3f;

    private readonly Argument<string[]> names = new("names and folder")
    {
        Description = "Templates or models (\"figures/king\", or just \"king\"), and last the folder to write to.",
        Arity = new ArgumentArity(2, 200),
    };

    private readonly Option<string[]> clips = new("--clips")
    {
        Description = "The clips to draw, with * as a wildcard; \"none\" for none.",
        AllowMultipleArgumentsPerToken = true,
        DefaultValueFactory = _ => ["*"],
    };

    private readonly Option<string[]> hold = new("--hold")
    {
        Description = "Items to put in nodes, each as socket=item[@x,y,z[,rx,ry,rz]].",
        AllowMultipleArgumentsPerToken = true,
    };

    private readonly Option<string> clipsFrom = new("--clips-from") { Description = "A model whose clips replace the figure's own." };
    private readonly Option<string> pose = new("--pose") { Description = "The clip to stand in, or \"rest\". [default: its idle]" };
    private readonly Option<float> poseTime = new("--pose-time") { Description = "Seconds into that clip." };
    private readonly Option<string> closeUp = new("--close-up") { Description = "The node seen close.", DefaultValueFactory = _ => "Head" };
    private readonly Option<int> frames = new("--frames") { Description = "Pictures of each clip.", DefaultValueFactory = _ => 8 };
    private readonly Option<float> yaw = new("--yaw") { Description = "Heading in clips; 180 faces you.", DefaultValueFactory = _ => 100 };
    private readonly Option<bool> lineUpOnly = new("--line-up") { Description = "Draw only the page on which they all stand together." };

    public SheetCommand()
        : base("sheet", "Draw templates or models from four sides, and their clips and particles over time.")
    {
        Add(names);
        foreach (Option option in new Option[] { clips, clipsFrom, hold, pose, poseTime, closeUp, frames, yaw, lineUpOnly })
            Add(option);
        // Bad text is refused while the line is parsed, before Run; Dress relies on this when it
        // takes Parse's result as not null.
        hold.Validators.Add(result =>
        {
            foreach (var token in result.Tokens.Where(token => Holding.Parse(token.Value) == null))
                result.AddError($"\"{token.Value}\" is not of the form socket=item[@x,y,z[,rx,ry,rz]].");
        });
        SetAction(Run);
    }

    private void Run(ParseResult line)
    {
        string folder = line.GetRequiredValue(names)[^1];
        using var studio = new Studio(BloomIntensity);
        Studio.AddSun();
        Floor.Create();

        List<Puppet> figures = [];
        foreach (string name in line.GetRequiredValue(names)[..^1])
        {
            Puppet figure = Dress(new Puppet(name), line);
            if (!line.GetValue(lineUpOnly))
                DrawSheets(studio, figure, Path.Combine(folder, figure.Name), line);
            // With --line-up this is the only call that poses the figure; otherwise it undoes
            // whatever pose the sheets left.
            Stand(figure, line);
            figure.Root.Active = false;
            figures.Add(figure);
        }

        if (figures.Count > 1 || line.GetValue(lineUpOnly))
            LineUpSheet.Draw(studio, figures, Path.Combine(folder, "line-up.png"));
    }

    /// <summary>
    /// The items are attached after the puppet has recorded its joints, so Pose does not move them
    /// from their offsets, yet they count in its bounds and triangles. Donor clips fit by node
    /// name: Pose skips tracks whose node the figure lacks.
    /// </summary>
    private Puppet Dress(Puppet figure, ParseResult line)
    {
        if (line.GetValue(clipsFrom) is { } donor)
            figure.Clips = Puppet.FindModel(donor).Clips;
        foreach (string holding in line.GetValue(hold) ?? [])
            Holding.Parse(holding)!.GiveTo(figure);
        return figure;
    }

    /// <summary>
    /// Without --pose the idle clip is used, and a figure that has none falls to null, which is the
    /// rest pose. An unknown name throws.
    /// </summary>
    private void Stand(Puppet figure, ParseResult line)
    {
        AnimationClip? clip = line.GetValue(pose) switch
        {
            null => figure.Idle,
            "rest" => null,
            { } name => figure.Clip(name),
        };
        figure.Pose(clip, line.GetValue(poseTime));
    }

    private void DrawSheets(Studio studio, Puppet figure, string stem, ParseResult line)
    {
        Stand(figure, line);
        SidesSheet.Draw(studio, figure, line.GetRequiredValue(closeUp), stem + ".png");
        if (figure.Root.GetInChildren<ParticleSystem>() != null)
            EffectSheet.Draw(studio, figure, stem + "-particles.png");

        // With "none" alone the list is empty, so no clip is chosen below.
        string[] patterns = [.. line.GetRequiredValue(clips).Where(pattern => pattern != "none")];
        // Called only for its exception: a name without * must match a clip exactly, case
        // included, or the command stops, whereas a wildcard may match nothing.
        foreach (string exact in patterns.Where(pattern => !pattern.Contains('*')))
            figure.Clip(exact);
        var chosen = figure.Clips.Where(clip => patterns.Any(pattern => FileSystemName.MatchesSimpleExpression(pattern, clip.Name)));
        new ClipSheet(studio, figure, Math.Max(2, line.GetValue(frames)), line.GetValue(yaw)).Draw(chosen, stem);
    }
}
