namespace Morvane.Game;

/// <summary>The sounds of the screens. They come from no place in the world.</summary>
public static class MenuSound
{
    public static void Play(AudioClip clip, float volume = 1, float pitch = 1) => GameController.PlayExtra2D(clip, volume, pitch, 0);

    /// <summary>The highlight moves to another button.</summary>
    public static void Move() => Play(GameController.GCO.UI_sound2);

    /// <summary>The highlight moves along a row of pictures.</summary>
    public static void Browse() => Play(GameController.GCO.Go_wav, 0.4f, 0.9f);

    /// <summary>A button is pushed.</summary>
    public static void Click() => Play(GameController.GCO.UI_sound1, 0.9f, 1.1f);

    /// <summary>A choice is final.</summary>
    public static void Confirm(float volume = 0.9f) => Play(GameController.GCO.LevelUp_wav, volume, 1.1f);

    public static void Error() => Play(GameController.GCO.UI_error);
}
