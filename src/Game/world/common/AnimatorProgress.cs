namespace Morvane.Game;

/// <summary>How far an animator is into its current state.</summary>
public static class AnimatorProgress
{
    /// <summary>True once the cross-fade is over and the state has played to <paramref name="normalizedTime"/>.</summary>
    public static bool HasReached(this Animator animator, float normalizedTime) =>
        !animator.InTransition && animator.NormalizedTime >= normalizedTime;
}
