namespace Morvane.Engine;

/// <summary>A moving picture that the engine draws itself, with a sound track. It is the root of a template of its name.</summary>
public abstract class VideoClip : Component
{
    /// <summary>In seconds.</summary>
    public abstract float Length { get; }

    public abstract AudioClip Soundtrack { get; }

    public static VideoClip Load(string name) => Assets.Template(name).Instantiate().Require<VideoClip>();

    public void Unload() => Node.Destroy();

    /// <summary>Draws the clip as it is at that time over the whole screen, for this frame.</summary>
    protected internal abstract void Draw(float time);
}
