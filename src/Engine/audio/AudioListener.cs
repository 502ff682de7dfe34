/*
 * Gives the mixer the listener enabled last.
 */
namespace Morvane.Engine;

/// <summary>Where placed sounds are heard from.</summary>
public sealed class AudioListener : Component
{
    internal static AudioListener? Current { get; private set; }

    protected override void OnEnable() => Current = this;

    /// <summary>
    /// A listener that was already replaced must not clear its successor.
    /// </summary>
    protected override void OnDisable() => Current = Current == this ? null : Current;
}
