namespace Morvane.Game;

/// <summary>The pirates' boat. It passes the ship on the far side and fires at the hero while he has enemies on deck.</summary>
internal sealed class PirateBoat
{
    private const float AsternX = 0f;
    private const float AheadX = 115f;
    private const float Speed = 1.5f;
    private const float FiresFromX = 40f;
    private const float FiresToX = 80f;
    private const int AdditiveList = 1;

    /// <summary>The gun ports of the port side, in the boat's own space.</summary>
    private static readonly Vector3[] Ports =
        [new(-4.55f, 3.00006f, 8.053621f), new(-4.55f, 2.71f, 3.48f), new(-5.12f, 2.81f, -1.25f), new(-5.12f, 3f, -5.82f)];

    private static readonly Color SmokeEnd = new(0.502f, 0.502f, 0.502f);
    private static readonly Color Flash = new(1f, 0.5f, 0f);

    private readonly Node boat;

    /// <summary>The sign of the boat's course along x, or 0 while it is away.</summary>
    private int heading;
    private float LaunchCannonBallDelay;

    public PirateBoat(Node boat)
    {
        this.boat = boat;
        boat.Active = false;
    }

    private static bool EnemiesOnDeck => GameScript.ActiveEnemiesInScene.Count > 0;

    public void ComeFromAhead() => BeginPass(AheadX, -1);

    public void ComeFromAsternIfIdle()
    {
        if (heading == 0)
        {
            BeginPass(AsternX, 1);
        }
    }

    public void Run(float dt)
    {
        if (heading == 0)
        {
            return;
        }

        var x = boat.Position.X + (heading * Speed * dt);
        boat.Position = boat.Position.WithX(x);
        if (x < AsternX && EnemiesOnDeck)
        {
            BeginPass(AsternX, 1);
        }
        else if (x < AsternX || (heading > 0 && x >= AheadX))
        {
            heading = 0;
            boat.Active = false;
        }
        else if (x is > FiresFromX and < FiresToX)
        {
            LaunchCannonBallDelay -= dt;
            if (LaunchCannonBallDelay <= 0f && GameScript.TheHerosScript.canBeTarget && EnemiesOnDeck)
            {
                Fire();
                LaunchCannonBallDelay = Rng.Range(5, 10);
            }
        }
    }

    private void BeginPass(float x, int course)
    {
        heading = course;
        boat.Position = boat.Position.WithX(x);
        boat.Rotation = Quaternion.Euler(0f, 90f * course, 0f);
        boat.Active = true;
        LaunchCannonBallDelay = Rng.Range(2, 5);
    }

    private void Fire()
    {
        var port = Ports[Rng.Range(0, Ports.Length)];
        var muzzle = boat.TransformPoint(heading > 0 ? port.WithX(-port.X) : port);
        if (GameScript.InsertCannonBall(muzzle, GameScript.TheHeros.Position) is null)
        {
            return;
        }

        var blast = muzzle.WithZ(muzzle.Z - 0.6f);
        var drift = new Vector3(heading, 0f, 0f);
        GameController.myStructManager.insert_smoke(blast, Rng.Range(0.015f, 0.025f), drift, AdditiveList, Color.White, SmokeEnd);
        GameController.myStructManager.insert_dynlight(blast, Flash.R, Flash.G, Flash.B, intensity: 2f, range: 6f, speed: 1f, drift);
        GameController.PlayExtra3D(muzzle, GameController.GCO.FarExplosion_wav, 1.2f, Rng.Range(0.7f, 0.8f));
    }
}
