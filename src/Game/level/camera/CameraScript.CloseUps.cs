namespace Morvane.Game;

// The framings of the cut-scenes. Those that need the boss do nothing without one.
public sealed partial class CameraScript
{
    /// <summary>Where the minotaur's cave opens. The camera waits for him there instead of entering the rock.</summary>
    public const float CaveMouthX = 172f;

    private const int CaveMouthLevel = 4;
    private const float LandingPanSpeed = 2f;

    private static readonly Vector3 CaptainLookOffset = new(1f, 1.8f, 0f);
    private static readonly Vector3 HeroLookOffset = new(0f, 1.5f, 0f);

    public Vector3 CloseUpPointToGo { get; private set; }

    public Vector3 CloseUpPointToView { get; private set; }

    /// <summary>Frames the hero and the boss from an offset of the point between them.</summary>
    public void SetCameraCloseUpHerosBoss(Vector3 offset, bool direct)
    {
        if (GameScript.TheBossScript is { } boss)
        {
            CloseUpPointToGo = ((boss.Node.Position + GameScript.TheHeros.Position) / 2f) + offset;
            Node.Rotation = CameraGameCopyRotation;
            Enter(CameraMode.CloseUp, direct);
        }
    }

    /// <summary>Watches the boss's mouth from an offset of his position.</summary>
    public void SetCameraCloseBoss2Transformation(Vector3 offset, bool direct)
    {
        if (GameScript.TheBossScript is { } boss)
        {
            CloseUpPointToGo = boss.Node.Position + offset;
            Enter(CameraMode.BossMouth, direct);
        }
    }

    /// <summary>Looks from one offset of the boss at another. A jump that is still pending stays pending.</summary>
    public void SetCameraCloseBossPosAndView(Vector3 offsetPOS, Vector3 offsetVIEW, bool direct)
    {
        if (GameScript.TheBossScript is { } boss)
        {
            CloseUpPointToGo = boss.Node.Position + offsetPOS;
            CloseUpPointToView = boss.Node.Position + offsetVIEW;
            Enter(CameraMode.PointAndView, direct || ModeDirect);
        }
    }

    public void SetCameraCloseBoss3Jumping(bool direct) => EnterWithBoss(CameraMode.CaptainJump, direct);

    public void SetCameraCloseBoss6Jumping(bool direct) => EnterWithBoss(CameraMode.KingJump, direct);

    /// <summary>Watches the hero leap ashore from <paramref name="pos"/>, then pans along with his run.</summary>
    public void SetCameraHerosJumpAndGoLevel3(Vector3 pos, bool direct)
    {
        CloseUpPointToGo = pos;
        Enter(CameraMode.HeroLanding, direct);
    }

    /// <summary>A point in front of the hero and the boss, further back the further apart they are.</summary>
    private static Vector3 InFrontOfBoth(Vector3 boss, float risePerMetre)
    {
        var hero = GameScript.TheHeros.Position;
        var distance = Vector3.Distance(hero, boss);
        return ((hero + boss) / 2f) + new Vector3(0f, (risePerMetre * distance) + 2f, (-distance / 2f) - 2f);
    }

    private void EnterWithBoss(CameraMode mode, bool direct)
    {
        if (GameScript.TheBossScript is not null)
        {
            Enter(mode, direct);
        }
    }

    private void FrameScene(float dt)
    {
        var boss = GameScript.TheBossScript;
        switch (CameraMode)
        {
            case CameraMode.CloseUp:
                Travel(CloseUpPointToGo + Swell, dt);
                break;
            case CameraMode.BossMouth when boss is not null:
                Travel(CloseUpPointToGo, dt);
                TurnTowards((boss.Mouth ?? boss.Node).Position, dt);
                break;
            case CameraMode.PointAndView:
                StayOutOfCave();
                Travel(CloseUpPointToGo + Swell, dt);
                TurnTowards(CloseUpPointToView, dt);
                break;
            case CameraMode.CaptainJump when boss is not null:
                Cut(InFrontOfBoth(boss.Node.Position, risePerMetre: 0f) + Swell, boss.Node.Position + CaptainLookOffset, dt);
                break;
            case CameraMode.KingJump when boss is not null:
                Cut(InFrontOfBoth(boss.Node.Position, risePerMetre: 0.8f), (boss.Pelvis ?? boss.Node).Position, dt);
                break;
            case CameraMode.HeroLanding:
                WatchLanding(dt);
                break;
        }
    }

    private void StayOutOfCave()
    {
        if (HerosData.J_Level == CaveMouthLevel)
        {
            CloseUpPointToGo = CloseUpPointToGo.WithX(MathF.Min(CloseUpPointToGo.X, CaveMouthX));
            CloseUpPointToView = CloseUpPointToView.WithX(MathF.Min(CloseUpPointToView.X, CaveMouthX));
        }
    }

    private void Travel(Vector3 goal, float dt)
    {
        if (ModeDirect)
        {
            smoothVelocity = Vector3.Zero;
        }

        Node.Position = (ModeDirect ? goal : EaseTowards(goal, dt)) + Shake.Step(dt);
    }

    private void TurnTowards(Vector3 subject, float dt)
    {
        var goal = Quaternion.LookRotation(subject - Node.Position);
        Node.Rotation = ModeDirect ? goal : Quaternion.Lerp(Node.Rotation, goal, Maths.Clamp01(TurnRate * dt));
    }

    private void Cut(Vector3 from, Vector3 subject, float dt) =>
        SetCameraPosRot(from + Shake.Step(dt), Quaternion.LookRotation(subject - from));

    private void WatchLanding(float dt)
    {
        var inTheAir = GameScript.TheHerosScript.Cpt1 == 0;
        if (inTheAir)
        {
            Cut(CloseUpPointToGo, GameScript.TheHeros.Position + HeroLookOffset, dt);
            return;
        }

        Node.Position = CloseUpPointToGo + Shake.Step(dt);
        CloseUpPointToGo += new Vector3(LandingPanSpeed * dt, 0f, 0f);
    }
}
