namespace Morvane.Game;

// Following the hero, within the limits that the level's script opens step by step.
public sealed partial class CameraScript
{
    /// <summary>Within this distance the camera counts as standing at its limit, or as having caught up.</summary>
    private const float ArrivalMargin = 0.25f;

    private Quaternion CameraGameCopyRotation = Quaternion.Identity;

    // The far and the near edge of the path, as last looked up.
    private Vector3 BordGauche;
    private Vector3 BordDroite;

    public float CameraMinX { get; private set; } = -1000f;

    public float CameraMaxX { get; private set; } = 165f;

    public float CameraMinZ { get; private set; }

    public float CameraMaxZ { get; private set; }

    public float CameraDistanceZ { get; private set; }

    /// <summary>The camera's height above the near edge of the path.</summary>
    public float CameraGameOffsetY { get; private set; } = 2.31f;

    /// <summary>False in an arena, where the camera also follows the hero back.</summary>
    public bool CameraGameOnlyProgressForward { get; private set; } = true;

    public bool CameraGameDisableGoGo { get; private set; } = true;

    /// <summary>The camera's place along the level in thousandths. It stands still during close-ups.</summary>
    public int Progression { get; private set; }

    /// <summary>Starts following <paramref name="t"/> from the beginning of a level.</summary>
    public void SetCameraGame(
        Node t, float posdamp, int startProgression, int endProgression,
        float maxZ, float minZ, float distanceZ, bool md, Quaternion initialRot, float offsety)
    {
        Reference = t;
        PositionDamping = posdamp;
        CameraMinX = PathX(startProgression);
        CameraMaxX = PathX(endProgression);
        CameraMinZ = minZ;
        CameraMaxZ = maxZ;
        CameraDistanceZ = distanceZ;
        CameraGameOffsetY = offsety;
        CameraGameOnlyProgressForward = true;
        CameraGameCopyRotation = initialRot;
        Progression = startProgression;
        smoothVelocity = Vector3.Zero;
        Enter(CameraMode.Game, md);

        GameScript.TheLevelScript.GetCachedSplinesPoints(startProgression, out BordGauche, out BordDroite);
        var middle = (BordGauche + BordDroite) / 2f;
        SetCameraPosRot(new Vector3(middle.X, BordDroite.Y + offsety, DepthBehind(middle)), initialRot);
    }

    /// <summary>Opens the path up to a progression.</summary>
    public void setLimitCamera(int progress)
    {
        CameraMaxX = PathX(progress);
        CameraGameOnlyProgressForward = true;
        CameraGameDisableGoGo = false;
    }

    /// <summary>Closes an arena between two progressions.</summary>
    public void setLimitCamera(int progressSTART, int progressEND, bool disableGoGo)
    {
        CameraMinX = PathX(progressSTART);
        CameraMaxX = PathX(progressEND);
        CameraGameOnlyProgressForward = false;
        CameraGameDisableGoGo = disableGoGo;
    }

    public void SetCameraBackToGame(bool direct)
    {
        Node.Rotation = CameraGameCopyRotation;
        Enter(CameraMode.Game, direct);
    }

    private static float PathX(int progression)
    {
        GameScript.TheLevelScript.GetCachedSplinesPoints(progression, out _, out var nearEdge);
        return nearEdge.X;
    }

    // Unlike a clamp, it accepts crossed limits: the lower one wins.
    private static float Limit(float value, float min, float max) => MathF.Max(MathF.Min(value, max), min);

    private float DepthBehind(Vector3 subject) => Limit(subject.Z - CameraDistanceZ, CameraMinZ, CameraMaxZ);

    private void Follow(Vector3 subject, float dt)
    {
        var path = GameScript.TheLevelScript;
        path.GetCachedSplinesPoints(Node.Position, out BordGauche, out BordDroite);
        var goal = new Vector3(GoalX(subject.X), BordDroite.Y + CameraGameOffsetY, DepthBehind(subject)) + Swell;
        if (!InvitesOnward(goal.X))
        {
            UIScript.PreventGo();
        }

        var eased = EaseTowards(goal, dt);
        Node.Position = (ModeDirect ? goal : eased) + Shake.Step(dt);
        Progression = path.GetProgression(Node.Position);
    }

    private float GoalX(float subjectX)
    {
        var x = Node.Position.X;
        var bossIsDying = GameScript.CurrentEndLevelPhase is >= EndLevelPhase.Boss_die1 and <= EndLevelPhase.Boss_die2;
        var holds = bossIsDying || (CameraGameOnlyProgressForward && subjectX <= x);
        return Limit(holds ? x : subjectX, CameraMinX, CameraMaxX);
    }

    /// <summary>The way ahead is open and the hero is not already taking it.</summary>
    private bool InvitesOnward(float goalX) =>
        (CameraGameOnlyProgressForward || !CameraGameDisableGoGo)
        && GameScript.EntitiesBlockingGo < 1
        && goalX < CameraMaxX - ArrivalMargin
        && goalX <= Node.Position.X + ArrivalMargin;
}
