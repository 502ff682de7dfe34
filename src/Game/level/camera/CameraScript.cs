namespace Morvane.Game;

/// <summary>Moves the main camera during a level: it follows the hero within limits, frames the boss scenes and shakes.</summary>
public sealed partial class CameraScript : Component
{
    private const float SmoothTime = 0.5f;
    private const float MaxSpeed = 4f;
    private const float TurnRate = 8f;
    private const float ZoomRate = 2f;
    private const float ZoomTolerance = 0.1f;
    private const int ShipLevel = 3;

    private Vector3 smoothVelocity;

    /// <summary>What the camera follows. Without it the camera is free.</summary>
    public Node? Reference { get; private set; }

    public CameraMode CameraMode { get; private set; }

    /// <summary>The next step jumps to its goal instead of easing.</summary>
    public bool ModeDirect { get; private set; }

    /// <summary>The field of view towards which the camera eases.</summary>
    public float FieldOfView { get; private set; } = 30f;

    public float CurrentFieldOFView { get; private set; }

    public ImpactShake Shake { get; } = new();

    protected override int UpdateOrder => FrameOrder.Camera;

    /// <summary>On the ship the camera rides the swell.</summary>
    private static Vector3 Swell => HerosData.J_Level == ShipLevel ? new Vector3(0f, Level3SeaTerrainScript.CamAjoutY, 0f) : Vector3.Zero;

    private Camera Lens => field ??= Node.Require<Camera>();

    public void SetCameraFree(float fov)
    {
        CameraMode = CameraMode.Free;
        Lens.FieldOfView = FieldOfView = CurrentFieldOFView = fov;
    }

    public void SetCameraReference(Node? t) => Reference = t;

    public void SetCameraPosRot(Vector3 pos, Quaternion rot)
    {
        Node.Position = pos;
        Node.Rotation = rot;
    }

    public void SetCameraChocAmplitude(float a, float freq, float decay) => Shake.Start(a, freq, decay);

    protected override void OnCreate() => FieldOfView = CurrentFieldOFView = Lens.FieldOfView;

    protected override void OnUpdate()
    {
        var dt = GameController.DeltaTime;
        if (dt <= 0f || NewPauseScript.Game_is_Paused)
        {
            return;
        }

        EaseFieldOfView(dt);
        if (Reference is null || CameraMode == CameraMode.Free)
        {
            CameraMode = CameraMode.Free;
            return;
        }

        if (CameraMode == CameraMode.Game)
        {
            Follow(Reference.Position, dt);
        }
        else
        {
            FrameScene(dt);
        }

        ModeDirect = false;
    }

    private void EaseFieldOfView(float dt)
    {
        if (MathF.Abs(CurrentFieldOFView - FieldOfView) >= ZoomTolerance)
        {
            Lens.FieldOfView = CurrentFieldOFView = Maths.Lerp(CurrentFieldOFView, FieldOfView, ZoomRate * dt);
        }
    }

    private Vector3 EaseTowards(Vector3 goal, float dt) =>
        Vector3.SmoothDamp(Node.Position, goal, ref smoothVelocity, SmoothTime, MaxSpeed, dt);

    private void Enter(CameraMode mode, bool direct)
    {
        CameraMode = mode;
        ModeDirect = direct;
    }
}
