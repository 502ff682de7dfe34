namespace Morvane.Game;

// The settings of a free cinema shot.
public sealed partial class CameraScript
{
    public Vector3 OffsetPosition { get; private set; } = new(0f, 0f, -300f);

    public Vector3 OffsetLookAt { get; private set; }

    public float RotationCinema { get; private set; }

    public float LookAtDamping { get; private set; } = 2f;

    public float PositionDamping { get; private set; } = 3f;

    /// <summary>Cuts to a close-up, or carries on the one under way, and eases the field of view to <paramref name="fov"/>.</summary>
    public void SetCameraCinema(Vector3 pos, Vector3 lookat, float rotation_y, float lookatdamp, float posdamp, float fov)
    {
        OffsetPosition = pos;
        OffsetLookAt = lookat;
        RotationCinema = rotation_y;
        LookAtDamping = lookatdamp;
        PositionDamping = posdamp;
        FieldOfView = fov;
        Enter(CameraMode.CloseUp, ModeDirect || CameraMode != CameraMode.CloseUp);
    }

    public void ChangeOffsetPos(Vector3 pos, Vector3 lookat, float t)
    {
        WatcherMove(pos, t);
        OffsetLookAt = Vector3.Mix(OffsetLookAt, lookat, t);
    }

    public void WatcherMove(Vector3 to, float tf) => OffsetPosition = Vector3.Mix(OffsetPosition, to, tf);
}
