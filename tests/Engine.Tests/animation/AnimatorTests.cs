/*
 * Drives an animator through steps of fixed length and checks its time, pose, events and root
 * motion. The constructor builds a figure with one bone and three clips that hold the bone at
 * heights 0, 1 and 2, so the bone's height shows how the clips are mixed. Listener sits on the
 * same node and records the events and travel that the animator reports during Step.
 */
namespace Morvane.Engine.Tests;

public sealed class AnimatorTests : EngineTest
{
    private readonly Animator animator;
    private readonly Listener listener;
    private readonly Node bone;

    public AnimatorTests()
    {
        // Turned a quarter to the right, so forward travel in a clip must come out along world x.
        var figure = new Node("figure") { EulerAngles = new Vector3(0f, 90f, 0f) };
        bone = new Node("Head", figure);
        listener = figure.Add<Listener>();
        animator = figure.Add(new Animator(new AnimatorController("figure") { SpeedParameter = "speed" }
            .Add(Clip("idle", 2f, loops: true, height: 0f, travel: 0f, (0.5f, "breath")))
            .Add(Clip("walk", 0.2f, loops: true, height: 1f, travel: 0.4f, (0f, "left"), (0.1f, "right")))
            .Add(Clip("blow", 1f, loops: false, height: 2f, travel: 0f, (0.1f, "early"), (0.5f, "hit"), (0.52f, "stop"), (1f, "end")))
            .AddBlend("move", "gait", (0f, "idle"), (1f, "walk"))));
    }

    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(0.1f)]
    public void LoopsKeepCountingAndTravelAndFireEachEventOncePerRound(float frame)
    {
        animator.SetFloat("speed", 5f);
        animator.Play("walk");
        Step((int)MathF.Round(0.3f / frame), frame);

        // 0.3 seconds at speed 5 is 1.5 seconds of clip, or 7.5 rounds of 0.2, and 7.5 times 0.4
        // is the travel of 3. With the longer frame one step spans 2.5 rounds, so events of
        // several rounds fall into it.
        Assert.Equal(7.5f, animator.NormalizedTime, 0.01f);
        Assert.Equal(Enumerable.Repeat<string[]>(["left", "right"], 7).SelectMany(pair => pair), listener.Events.Take(14));
        // Seven full rounds give 14 events and the eighth adds left. Its right falls exactly on
        // the final moment, so rounding decides whether it has fired.
        Assert.InRange(listener.Events.Count, 15, 16);
        AssertNear(new Vector3(3f, 0f, 0f), listener.Travel);
        Assert.Equal(Vector3.Zero, animator.Node.Position);
    }

    [Fact]
    public void AHeldClipEnteredLateSkipsEarlierEventsAndRunsPastItsEnd()
    {
        animator.Play("walk");
        animator.CrossFade("blow", 0.25f, offsetSeconds: 0.2f);
        Assert.True(animator.InTransition);
        // 14 steps of a sixtieth are 0.233 seconds, just short of the 0.25 fade. After 120 steps
        // the clip has run 2 seconds from its 0.2 offset, hence 2.2.
        Step(14);
        Assert.True(animator.InTransition);
        Step(106);

        Assert.False(animator.InTransition);
        Assert.Equal(2.2f, animator.NormalizedTime, 0.01f);
        Assert.Equal(["hit", "stop", "end"], listener.Events);
    }

    [Fact]
    public void LeavingAStateFromOneOfItsEventsSilencesTheRest()
    {
        listener.OnEvent = () => animator.CrossFade("idle", 0.2f);
        animator.Play("blow", 0.45f);
        // The first step goes from 0.45 to 0.55 and so passes both hit and stop. The fade started
        // by hit must drop stop, although it lies in the same step.
        Step(2, 0.1f);

        Assert.Equal(["hit"], listener.Events);
    }

    [Fact]
    public void AnInterruptedFadeGoesOnFromThePoseShown()
    {
        animator.Play("idle");
        animator.CrossFade("blow", 0.2f);
        Step(6);
        // Halfway through the fade, the mean of heights 0 and 2.
        Assert.Equal(1f, bone.LocalPosition.Y, 0.01f);

        animator.CrossFade("idle", 1f);
        Step();
        // The new fade has to begin at height 1; starting from the full blow pose would put the
        // bone near 2.
        Assert.InRange(bone.LocalPosition.Y, 0.95f, 1f);
    }

    [Fact]
    public void ABlendMixesPosesAndFiresOnlyItsLeadingClip()
    {
        animator.SetFloat("gait", 0.75f);
        animator.Play("move");
        Step(30);

        Assert.Equal(0.75f, bone.LocalPosition.Y, 0.01f);
        // In half a second walk alone would make 2.5 rounds; one pair of events shows that the
        // blend runs on a longer round. The breath of idle stays silent because walk has the
        // larger share.
        Assert.Equal(["left", "right"], listener.Events);
    }

    [Fact]
    public void ALookDoesNotPileUpOrOutlastItsFrame()
    {
        animator.Play("idle");
        for (int frame = 0; frame < 5; frame++)
        {
            animator.SetLookAt(new Vector3(10f, 0f, 10f), 0.5f);
            Step();
        }

        // The target lies at 45 degrees and the figure faces 90, so half weight gives 67.5. Were
        // each look added to the last, five frames would bring the bone closer to 45.
        Assert.Equal(67.5f, bone.EulerAngles.Y, 0.1f);
        Step();
        Assert.Equal(90f, bone.EulerAngles.Y, 0.1f);
    }

    [Fact]
    public void AnUnknownStateIsNamed() =>
        Assert.Contains("\"dance\"", Assert.Throws<AssetException>(() => animator.Play("dance")).Message);

    private static AnimationClip Clip(
        string name, float length, bool loops, float height, float travel, params (float Time, string Name)[] events) => new()
        {
            Name = name,
            Length = length,
            Loops = loops,
            Tracks = [new Track("Head", Curve.Even(length, Vector3.Up * height))],
            RootMotion = Curve.Even(length, Vector3.Zero, Vector3.Forward * travel),
            Events = [.. events.Select(e => new AnimationEvent(e.Time, e.Name))],
        };

    private sealed class Listener : Component, IAnimationEventListener, IRootMotionListener
    {
        public List<string> Events { get; } = [];

        public Vector3 Travel { get; private set; }

        public Action? OnEvent { get; set; }

        public void OnAnimationEvent(in AnimationEvent e)
        {
            // Recorded before the callback runs, so the list holds the event that caused a state
            // change.
            Events.Add(e.Name);
            OnEvent?.Invoke();
        }

        public void OnRootMotion(Vector3 delta) => Travel += delta;
    }
}
