/*
 * Drives a free camera for viewing a level. OnCreate finds the level, readies its path data and
 * places the camera; each update then moves the camera towards a spot behind HerosPos and lets the
 * pad shift that point. The borders of the path, looked up at the camera's own position, bound the
 * point in depth and give the ground height.
 */
namespace Morvane.Game.Tools;

/// <summary>Looks at a level without running it: the pad moves a point along the path, and the camera follows that point.</summary>
public sealed class EditCamScript : PadTool
{
    private const int ShipLevel = 3;
    private const float CameraHeight = 2.31f;
    private const float PointSpeed = 3;
    private const float FollowTime = 0.5f;
    private const float TopSpeed = 4;

    private LevelScript TheLevelScript = null!;
    private int numerolLevel;
    private float CameraMinZ;
    private float CameraMaxZ;
    private float CameraDistanceZ;
    private Vector3 BordGauche;
    private Vector3 BordDroite;
    private Vector3 HerosPos;
    /// <summary>
    /// SmoothDamp keeps its speed here between frames, so it must not be cleared while the camera
    /// moves.
    /// </summary>
    private Vector3 smoothVelocity;

    public int Progression => TheLevelScript.GetProgression(CamPos);

    private Vector3 CamPos
    {
        get => Node.Position;
        set => Node.Position = value;
    }

    /// <summary>It takes what the game camera's set-up takes, though the damping and the end play no part here.</summary>
    public void SetCameraGame(float posdamp, int startProgression, int endProgression, float maxZ, float minZ, float distanceZ)
    {
        (CameraMaxZ, CameraMinZ, CameraDistanceZ) = (maxZ, minZ, distanceZ);
        TheLevelScript.GetCachedSplinesPoints(startProgression, out BordGauche, out BordDroite);
        HerosPos = (BordGauche + BordDroite) / 2;
        // Sets the position outright, so the view opens in place instead of gliding there.
        CamPos = Behind(BordDroite.Y);
    }

    public void MoveCam(float td)
    {
        TheLevelScript.GetCachedSplinesPoints(CamPos, out BordGauche, out BordDroite);
        // Keeps the point between the right border, its lowest Z, and the left border, its
        // highest.
        HerosPos.Z = Math.Min(Math.Max(HerosPos.Z, BordDroite.Z), BordGauche.Z);
        // On the ship level the sea script's offset is added, so the camera's height follows it.
        Vector3 target = Behind(BordDroite.Y + (numerolLevel == ShipLevel ? Level3SeaTerrainScript.CamAjoutY : 0));
        CamPos = Vector3.SmoothDamp(CamPos, target, ref smoothVelocity, FollowTime, TopSpeed, td);
    }

    protected override void OnCreate()
    {
        TheLevelScript = Scenes.Require("Level").Require<LevelScript>();
        // Must precede SetCameraGame, which reads the cached path points.
        TheLevelScript.GameInitCachedSplineData();
        numerolLevel = TheLevelScript.NumeroLevel;
        // The progression at which the view opens; levels other than 4 and 6 share 215.
        int start = numerolLevel switch { 6 => 124, 4 => 69, _ => 215 };
        SetCameraGame(posdamp: 2, start, endProgression: 826, maxZ: 22, minZ: 19.5f, distanceZ: 11);
    }

    protected override void OnStart()
    {
        if (numerolLevel == ShipLevel)
        {
            Level3SeaTerrainScript.Init();
        }
    }

    protected override void OnUpdate()
    {
        float td = Time.Delta;
        RunJoy(td);
        // Runs before the pad is read, so a push reaches the camera, and is held to the borders,
        // one frame later.
        MoveCam(td);
        TakePress(Joy.JOY_A);
        // The speed applies to each axis separately, so a diagonal push covers more ground than a
        // straight one.
        HerosPos += new Vector3(Axis(Joy.JOY_LEFT, Joy.JOY_RIGHT), 0, Axis(Joy.JOY_DOWN, Joy.JOY_UP)) * PointSpeed * td;
        if (numerolLevel == ShipLevel)
        {
            Level3SeaTerrainScript.Run(td);
        }
    }

    /// <summary>
    /// Stays CameraDistanceZ behind the point, within the two limits. With 22, 19.5 and 11, a point
    /// at Z 32 puts the camera at 21, one at 40 stops it at 22, and one at 25 holds it at 19.5.
    /// </summary>
    private Vector3 Behind(float ground) =>
        new(HerosPos.X, ground + CameraHeight, Math.Max(Math.Min(CameraMaxZ, HerosPos.Z - CameraDistanceZ), CameraMinZ));
}
