namespace Morvane.Game;

/// <summary>A clip that is in memory only while its level is. An empty slot plays nothing.</summary>
public sealed class ClipSlot(string path)
{
    public AudioClip? Clip { get; private set; }

    public void Play(Vector3 pos, float volume, float pitch)
    {
        if (Clip is not null)
        {
            GameController.PlayExtra3D(pos, Clip, volume, pitch);
        }
    }

    internal void Load() => Clip = Assets.Sound(path);

    internal void Unload()
    {
        if (Clip is not null)
        {
            Assets.Unload(Clip);
            Clip = null;
        }
    }
}
