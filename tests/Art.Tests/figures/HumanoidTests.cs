/*
 * Checks a generated humanoid in two ways. The first test solves poses of its gaits at two body
 * scales and compares ground speed and foot position. The second turns the rig into a model, hangs
 * an item from its right hand and checks where the item sits and points, before and after a clip
 * is struck.
 */
using Morvane.Art.Figures;

namespace Morvane.Art.Tests;

public class HumanoidTests
{
    [Theory]
    [InlineData(0.6f)]
    [InlineData(1.7f)]
    public void GaitsTravelAtTheirSpeedWithoutSliding(float scale)
    {
        var rig = new Humanoid(new Proportions().Scaled(scale));
        var moves = new HumanMotions(rig, Stances.Armed);
        (Motion Gait, float Speed)[] gaits = [(moves.Walk(1.5f), 1.5f), (moves.Run(4), 4), (moves.BackStep(1), -1)];
        foreach ((Motion gait, float speed) in gaits)
        {
            // Pose travel is in unscaled strides, so StrideScale turns it into distance; divided
            // by the gait's length it gives speed. BackStep takes a positive speed but travels
            // backward, hence the -1.
            Assert.Equal(speed, gait.LastPose.Travel * rig.StrideScale / gait.Length, tolerance: 0.01f);

            // The left foot is flat on the ground at both of these phases in every gait.
            Assert.InRange(Vector3.Distance(LeftFoot(0.14f), LeftFoot(0.19f)), 0, 0.002f);

            // Solve leaves out the travel, so it is added here to get the foot's place on the
            // ground. A planted foot then stays put while the body moves over it.
            Vector3 LeftFoot(float phase)
            {
                Pose pose = gait.PoseAt(phase * gait.Length);
                return rig.Solve(pose).Position(rig.Find("FootL")) + Vector3.Forward * pose.Travel * rig.StrideScale;
            }
        }
    }

    [Fact]
    public void AnItemGivenTheGamesGripSitsInTheFistAndPointsWhereThePoseAims()
    {
        var grip = new Grip(new(0.294f, -0.081f, -0.035f), new(47, 295, 122));
        var rig = new Humanoid(new Proportions());
        Model model = rig.Figure(null, grip, grip, [new("aim", Motion.From(Stances.Armed.Blade(90, 0)).Hold(1))]).ToModel();
        var item = new ModelNode("item", model.Require("Rhand")) { Position = grip.Offset, Rotation = Quaternion.Euler(grip.Euler) };

        Assert.InRange(Vector3.Distance(item.LocalToModel.Translation, rig.RightGrip.Position), 0, 1e-4f);

        // The item is a child of Rhand, so its LocalToModel must be read again after the pose
        // changes.
        model.Strike(model.Clip("aim"), 0);
        Assert.InRange(Vector3.Angle(Vector3.TransformNormal(Vector3.Up, item.LocalToModel), Vector3.Right), 0, 0.5f);
    }
}
