namespace Morvane.Game;

public enum CameraMode
{
    /// <summary>Nothing moves the camera.</summary>
    Free,

    /// <summary>It follows the hero along the path.</summary>
    Game,

    /// <summary>It travels to a point without turning.</summary>
    CloseUp,
    BossMouth,
    PointAndView,
    CaptainJump,
    HeroLanding,
    KingJump,
}
