namespace Morvane.Game;

/// <summary>The boat in the port: it bobs, creaks, and sails off with the hero. Its model hangs from a child named "axe".</summary>
public sealed class Level2BoatScript : Component
{
    private const int ShownFromProgression = 736;
    private const float SailingSpeed = 1f;
    private const float CreakVolume = 0.7f;

    private readonly AmbientLoop sea = new();
    private readonly CreakingTimber timber = new();
    private Node axeTransform = null!;
    private Vector3 pos;
    private Quaternion rot;
    private float cos1;
    private float cos2;
    private bool isActive;
    private bool isVisible;
    private bool flyAway;

    /// <summary>The height of the bob in metres.</summary>
    public float AmplitudeY { get; set; } = 0.2f;

    /// <summary>The pace of the bob in radians a second.</summary>
    public float SpeedY { get; set; } = 1f;

    /// <summary>The reach of the roll in degrees.</summary>
    public float RotZ { get; set; } = 2f;

    /// <summary>The pace of the roll in radians a second.</summary>
    public float SpeedZ { get; set; } = 8f;

    /// <summary>The distance from the camera at which the sea can no longer be heard.</summary>
    public float MinDistanceSeaSound { get; set; } = 20f;

    public float VolumeSeaSound { get; set; } = 1f;

    protected override void OnCreate()
    {
        pos = Node.Position;
        rot = Node.Rotation;
        isActive = GameScript.TheDMG is not null;
        axeTransform = Node.Require("axe");
        axeTransform.Active = false;
    }

    protected override void OnUpdate()
    {
        if (!isActive || !GameScript.GameInitialized)
        {
            return;
        }

        var dt = GameController.DeltaTime;
        if (!isVisible && LScript.getCameraProgression() >= ShownFromProgression)
        {
            isVisible = axeTransform.Active = true;
        }

        if (isVisible)
        {
            Ride(dt);
        }

        PlaySea(dt);
    }

    private void Ride(float dt)
    {
        cos1 += SpeedY * dt;
        cos2 += SpeedZ * dt;
        if (flyAway)
        {
            pos.X += SailingSpeed * dt;
        }

        flyAway |= LScript.checkStateHeros(StateHeros.ETAT_level2_boat_quit_port);
        Node.Position = pos + new Vector3(0f, AmplitudeY * MathF.Cos(cos1), 0f);
        Node.Rotation = rot * Quaternion.Euler(0f, 0f, RotZ * MathF.Cos(cos2));
    }

    private void PlaySea(float dt)
    {
        var nearness = NearbySound.Nearness(pos, MinDistanceSeaSound);
        if (nearness > NearbySound.StartsAbove)
        {
            sea.Start(GameController.GCO.SeaWave_wav, pos, VolumeSeaSound * sea.SoundMaster);
            sea.FadeIn(nearness, VolumeSeaSound, dt);
            timber.Run(pos, nearness * CreakVolume, dt);
        }
        else if (nearness < NearbySound.FadesBelow)
        {
            sea.FadeOut(VolumeSeaSound, dt);
        }
    }
}
