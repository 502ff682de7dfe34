namespace Morvane.Engine;

/// <summary>Hears the events of the animator on the same node.</summary>
public interface IAnimationEventListener
{
    void OnAnimationEvent(in AnimationEvent e);
}

/// <summary>Is handed each frame's root motion, in world space. The animator never applies it.</summary>
public interface IRootMotionListener
{
    void OnRootMotion(Vector3 delta);
}

/// <summary>Is called once the clips have posed the figure: the moment to set a look-at or hand target.</summary>
public interface IPoseListener
{
    void OnPose();
}
