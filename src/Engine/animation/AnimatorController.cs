namespace Morvane.Engine;

/// <summary>The named states of an animator. There are no automatic transitions: the game starts every state by name.</summary>
public sealed class AnimatorController(string name)
{
    private readonly Dictionary<string, AnimatorState> states = [];
    private readonly Dictionary<string, int> slots = [];

    /// <summary>What plays until the game asks for something else.</summary>
    public string? DefaultState { get; set; }

    /// <summary>The float parameter that scales the speed of every state. It starts at 1.</summary>
    public string? SpeedParameter { get; set; }

    public IReadOnlyCollection<string> StateNames => states.Keys;

    /// <summary>Each node that some clip moves, with its index in a pose.</summary>
    internal IReadOnlyDictionary<string, int> Slots => slots;

    /// <summary>One state for each of the model's clips.</summary>
    public static AnimatorController From(Model model) => new AnimatorController(model.Name).AddClips(model);

    /// <summary>Adds a state for each of the model's clips, replacing any of the same name.</summary>
    public AnimatorController AddClips(Model model)
    {
        foreach (AnimationClip clip in model.Clips)
            Add(clip);
        return this;
    }

    public AnimatorController Add(AnimationClip clip)
    {
        foreach (Track track in clip.Tracks)
            slots.TryAdd(track.Node, slots.Count);
        var motion = new Motion(clip, [.. clip.Tracks.Select(track => slots[track.Node])]);
        states[clip.Name] = new AnimatorState(null, [0f], [motion]);
        return this;
    }

    /// <summary>Adds a state that blends neighbouring clips, kept in step, by a parameter. Thresholds must rise.</summary>
    public AnimatorController AddBlend(string state, string parameter, params (float Threshold, string Clip)[] clips)
    {
        states[state] = new AnimatorState(parameter, [.. clips.Select(c => c.Threshold)], [.. clips.Select(c => State(c.Clip).Motions[0])]);
        return this;
    }

    /// <summary>Gives an existing state a second name.</summary>
    public AnimatorController Alias(string state, string existing)
    {
        states[state] = State(existing);
        return this;
    }

    public bool HasState(string state) => states.ContainsKey(state);

    /// <summary>The state's clip, or the clips of its blend.</summary>
    public IEnumerable<AnimationClip> ClipsOf(string state) => State(state).Motions.Select(motion => motion.Clip);

    internal AnimatorState State(string state) =>
        states.GetValueOrDefault(state) ?? throw new AssetException($"The animator of \"{name}\" has no state named \"{state}\".");
}
