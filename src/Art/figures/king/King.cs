/*
 * Makes the hero's model recipe: Build lays out one skeleton, lets the head and then the costume
 * sculpt onto it, and only then finishes the shared sculpture and joins it with grips and clips.
 */
using Morvane.Game;

namespace Morvane.Art.Figures;

/// <summary>King Alden of Solara, the hero.</summary>
public sealed class King : IAssetSource
{
    private const int Triangles = 16000;

    public static readonly Grip RightGrip = new(HandGrip.HerosRight.Offset, HandGrip.HerosRight.Angles);
    public static readonly Grip LeftGrip = new(HandGrip.HerosLeft.Offset, HandGrip.HerosLeft.Angles);

    /// <summary>
    /// Leg keeps its default, so StrideScale is 0.88 / 0.88 = 1.
    /// </summary>
    private static readonly Proportions Size = new()
    {
        Head = 0.172f,
        Neck = 0.08f,
        HeadForward = 0.035f,
        Shoulder = 0.295f,
        Hand = 0.15f,
        Foot = 0.35f,
    };

    public IEnumerable<Recipe> Recipes => [Recipe.Model("figures/king", Build)];

    public static Model Build()
    {
        var rig = new Humanoid(Size);
        var sculpture = new Sculpture();
        KingHead.Sculpt(rig, sculpture);
        new KingCostume(rig, sculpture).Sculpt();
        return rig.Figure(sculpture.Finish(Triangles), RightGrip, LeftGrip, new KingClips(rig).All).ToModel();
    }
}
