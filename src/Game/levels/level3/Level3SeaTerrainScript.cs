namespace Morvane.Game;

/// <summary>Makes the ship seem to sail. The ship itself never moves: the sea scrolls and swells, and the island slides in.</summary>
public static class Level3SeaTerrainScript
{
    private const float SeaPatternLength = 166.66667f;
    private const float LandStartX = 30f;
    private const float LandReachedX = 1f;
    private const float FullSpeed = 2f;
    private const float ScrollsAbove = 0.01f;
    private const float BrakingSeconds = 5f;
    private const float AmplitudeY = 0.2f;
    private const float SpeedY = 1f;
    private const float VolumeSea = 0.5f;
    private const float VolumeCrac = 0.6f;

    private static readonly Vector3 SoundSource = new(58f, 17f, 32f);

    private static Node? TheSea;
    private static Node? TheTerrain;
    private static Renderer? TheSeaRender;
    private static PirateBoat? ThePirateBoat;
    private static AmbientLoop waves = new();
    private static CreakingTimber timber = new();
    private static Vector3 TheSeaPos;
    private static Vector3 PosTerrain;
    private static float OffsetXSea;
    private static float cos1;
    private static bool TerrainMoving;
    private static bool BoatReachedLand;
    private static bool WantSoundEffect;
    private static bool isActive;

    /// <summary>The ship's speed in metres a second. It is zero once the island is reached.</summary>
    public static float BoatSpeed { get; private set; }

    /// <summary>The height of the swell. The camera rises with the sea, so that it is the deck that seems to heave.</summary>
    public static float CamAjoutY { get; private set; }

    /// <summary>The sea and the boat as the program starts, before the level is first played.</summary>
    internal static void Reset()
    {
        TheSea = TheTerrain = null;
        TheSeaRender = null;
        ThePirateBoat = null;
        waves = new();
        timber = new();
        TheSeaPos = PosTerrain = default;
        OffsetXSea = cos1 = 0;
        TerrainMoving = BoatReachedLand = WantSoundEffect = isActive = false;
        BoatSpeed = CamAjoutY = 0;
    }

    private static Material? TheSeaMaterial => TheSeaRender?.Material;

    /// <summary>Takes over the scene's sea, land and pirate boat. It throws if one is missing, as the level could never end.</summary>
    public static void Init()
    {
        TheSea = Scenes.Require("Mer0");
        TheSeaRender = TheSea.GetInChildren<Renderer>() ?? throw new InvalidOperationException("\"Mer0\" has no renderer.");
        TheSeaPos = TheSea.Position;

        TheTerrain = Scenes.Require("Terrain");
        TheTerrain.Position = PosTerrain = TheTerrain.Position.WithX(LandStartX);
        TheTerrain.Active = false;

        ThePirateBoat = new PirateBoat(Scenes.Require("PirateBoat"));
        waves = new AmbientLoop();
        timber = new CreakingTimber();
        OffsetXSea = CamAjoutY = cos1 = 0f;
        TerrainMoving = BoatReachedLand = false;
        BoatSpeed = 1f;
        WantSoundEffect = true;
        isActive = GameScript.GameInitialized;
    }

    /// <summary>Brings the island in.</summary>
    public static void SetTerrainMoving()
    {
        TheTerrain?.Active = true;
        TerrainMoving = true;
    }

    public static void SetPirateBoatMovingRight() => ThePirateBoat?.ComeFromAhead();

    public static void SetPirateBoatMovingLeft() => ThePirateBoat?.ComeFromAsternIfIdle();

    public static void Run(float dt)
    {
        if (TheSea is null || TheTerrain is null || TheSeaMaterial is null)
        {
            return;
        }

        Sail(TheTerrain, TheSeaMaterial, dt);
        cos1 += SpeedY * dt;
        CamAjoutY = AmplitudeY * MathF.Cos(cos1);
        TheSea.Position = TheSeaPos + new Vector3(0f, CamAjoutY, 0f);

        WantSoundEffect &= !GameController.WantExit;
        if (isActive)
        {
            PlayAmbience(dt);
            ThePirateBoat?.Run(dt);
        }
    }

    public static void Free()
    {
        TheSea = TheTerrain = null;
        TheSeaRender = null;
        ThePirateBoat = null;
    }

    private static void Sail(Node land, Material sea, float dt)
    {
        if (!BoatReachedLand)
        {
            BoatSpeed = MathF.Min(PosTerrain.X / BrakingSeconds, FullSpeed);
        }

        OffsetXSea = (OffsetXSea + (BoatSpeed * dt)) % SeaPatternLength;
        if (TerrainMoving)
        {
            PosTerrain.X = MathF.Max(PosTerrain.X - (BoatSpeed * dt), 0f);
            land.Position = PosTerrain;
            if (PosTerrain.X < LandReachedX)
            {
                BoatSpeed = 0f;
                BoatReachedLand = true;
            }
        }

        if (BoatSpeed > ScrollsAbove)
        {
            sea.SetFloat("_XOffset", OffsetXSea);
        }
    }

    private static void PlayAmbience(float dt)
    {
        if (!WantSoundEffect)
        {
            waves.FadeOut(VolumeSea, dt);
            return;
        }

        waves.Start(GameController.GCO.SeaWave_wav, SoundSource, VolumeSea * waves.SoundMaster);
        waves.FadeIn(1f, VolumeSea, dt);
        timber.Run(SoundSource, waves.SoundMaster * VolumeCrac, dt);
    }
}
