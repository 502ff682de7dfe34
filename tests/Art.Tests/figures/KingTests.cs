/*
 * Builds the king, hangs a sword from his right hand and follows its tip through the attack window
 * of each combo clip. The tip must reach far enough forward and also come low enough to touch a
 * crab. The clips are struck one after another on the same model, so each tip is worked out right
 * after its pose is set.
 */
using Morvane.Art.Figures;

namespace Morvane.Art.Tests;

public class KingTests
{
    private const float CrabHeight = 0.8f;
    private const float SwordLength = 1;

    [Fact]
    public void EveryCutReachesACrabInFrontOfHimBeforeItsStepCloses()
    {
        Model king = King.Build();
        var sword = new ModelNode("sword", king.Require("Rhand"))
        {
            Position = King.RightGrip.Offset,
            Rotation = Quaternion.Euler(King.RightGrip.Euler),
        };

        AnimationClip[] steps = [.. king.Clips.Where(clip => clip.Name.StartsWith("Combo_", StringComparison.Ordinal))];
        Assert.Equal(35, steps.Length);
        Assert.All(steps, step =>
        {
            Assert.StartsWith("Enchaine", step.Events[^1].Name);
            // Pairs each event with the next one, so an attack start must be followed directly by
            // its stop.
            foreach ((AnimationEvent start, AnimationEvent stop) in step.Events.Zip(step.Events.Skip(1)))
            {
                if (start.Name != "RightHandAttack")
                    continue;

                Assert.Equal("RightHandStop", stop.Name);
                // Nine moments, both ends included: a window from 0.4 to 0.8 seconds is sampled
                // every 0.05.
                Vector3[] tips = [.. Enumerable.Range(0, 9).Select(i => Tip(step, float.Lerp(start.Time, stop.Time, i / 8f)))];
                Assert.True(tips.Any(tip => tip.Z > 1.5f), $"{step.Name} falls short.");
                Assert.True(tips.Any(tip => tip.Z > 0.9f && tip.Y < CrabHeight), $"{step.Name} passes over a crab.");
            }
        });

        Vector3 Tip(AnimationClip clip, float seconds)
        {
            king.Strike(clip, seconds);
            return Vector3.Transform(Vector3.Up * SwordLength, sword.LocalToModel);
        }
    }
}
