namespace Morvane.Art.Figures;

/// <summary>The footfalls of any walker. A foot that is down keeps its place on the ground, so it cannot slide.</summary>
/// <param name="Stride">The travel of one whole cycle; negative to go backward.</param>
/// <param name="Contact">The share of the cycle that a foot spends on the ground.</param>
/// <param name="Lift">How high a foot is raised.</param>
public sealed record Gait(float Stride, float Contact, float Lift)
{
    /// <summary>How much further a foot is flung behind after it leaves the ground, and ahead before it lands.</summary>
    public float Fling { get; init; }

    /// <summary>How far a foot is through its time in the air, from 0 to 1, or negative (from -1) while it is down.</summary>
    public float Swing(float phase, float landsAt)
    {
        float since = Maths.Repeat(phase - landsAt, 1);
        return since < Contact ? since / Contact - 1 : (since - Contact) / (1 - Contact);
    }

    /// <summary>The step, for <see cref="Pose.Step"/>, of a foot that lands at the phase <paramref name="landsAt"/>.</summary>
    public Vector3 Step(float phase, float landsAt)
    {
        float lastLanding = phase - Maths.Repeat(phase - landsAt, 1);
        float swing = MathF.Max(0, Swing(phase, landsAt));
        float height = Lift * MathF.Sin(MathF.PI * MathF.Pow(swing, 0.75f));
        float ahead = Stride * (lastLanding + Contact / 2 + Maths.SmoothStep(0, 1, swing)) - Fling * Motion.Wave(swing);
        return new Vector3(0, MathF.Max(0, height), ahead);
    }

    /// <summary>The pose with its travel and its feet at that phase.</summary>
    public Pose Walk(Pose pose, float phase, params (string Foot, float LandsAt)[] feet) =>
        feet.Aggregate(pose.Advance(Stride * phase), (walking, foot) => walking.Step(foot.Foot, Step(phase, foot.LandsAt)));
}
