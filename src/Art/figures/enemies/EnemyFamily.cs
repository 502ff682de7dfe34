using Morvane.Game;

namespace Morvane.Art.Figures;

/// <summary>
/// Humanoid enemies of one build. Each variant is baked as a model of its own, "goblin1" and so on, and the clips that they share as
/// "goblin-clips".
/// </summary>
/// <param name="name">The stem of its models' names.</param>
/// <param name="kind">Any of its kinds, for the way the game puts items in its hands.</param>
/// <param name="size">Its skeleton.</param>
/// <param name="build">Its flesh.</param>
internal abstract class EnemyFamily(string name, EnemyType kind, Proportions size, Physique build) : IAssetSource
{
    private const int Triangles = 9000;

    public virtual IEnumerable<Recipe> Recipes =>
    [
        Recipe.Model($"figures/{name}-clips", BakeClips),
        .. Variants.Select((dress, index) => Recipe.Model($"figures/{name}{index + 1}", () => BakeFigure(dress))),
    ];

    protected abstract Action<Fitting>[] Variants { get; }

    private Grip Right => HandGrip.Right(kind) is { } grip ? new Grip(grip.Offset, grip.Angles) : default;

    private Grip Left => HandGrip.Left(kind) is { } grip ? new Grip(grip.Offset, grip.Angles) : default;

    protected abstract Dictionary<string, Motion> Clips(Humanoid rig);

    /// <summary>Adds the bones that the family has beyond a man's.</summary>
    protected virtual Humanoid Extend(Humanoid rig) => rig;

    protected Fitting NewFitting() => new(Extend(new Humanoid(size)), build);

    private Model BakeFigure(Action<Fitting> dress)
    {
        Fitting figure = NewFitting();
        dress(figure);
        return figure.Rig.Figure(figure.Sculpture.Finish(Triangles), Right, Left).ToModel();
    }

    private Model BakeClips()
    {
        Humanoid rig = NewFitting().Rig;
        Model model = rig.Figure(null, Right, Left, Clips(rig)).ToModel();

        // The game aims a spear at a point of the left socket's space, which for some kinds is far from where a shield sits. With
        // a spear there is no shield, so those clips move the socket until that point lies in the fist.
        Vector3 secondHand = HandGrip.Right(kind)?.SecondHand ?? Vector3.Zero;
        Vector3 socket = rig.LeftGrip.Position - Left.SocketFor(rig.LeftGrip).Rotation * secondHand - rig["HandL"];
        foreach (AnimationClip clip in model.Clips.Where(clip => clip.Name.StartsWith(WarriorClips.SpearPrefix, StringComparison.Ordinal)))
            clip.Tracks.Add(new Track("Lhand", Curve.Even(clip.Length, socket)));

        return model;
    }
}
