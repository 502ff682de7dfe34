/*
 * Moves the boat along x between 0 and 115 and lets it shoot from the middle of that stretch. The
 * phase drives it: Run does nothing while it is Away, and Heading turns it into the sign used for
 * movement, rotation, gun side and smoke drift. BeginPass is the one way into a sailing phase, and
 * Run alone sends the boat away again. The two entry calls only start a pass, so Run has to be
 * called each frame for the boat to make headway.
 */
namespace Morvane.Game;

/// <summary>The pirates' boat. It passes the ship on the far side and fires at the hero while he has enemies on deck.</summary>
internal sealed class PirateBoat
{
    private const float AsternX = 0f;
    private const float AheadX = 115f;
    private const float Speed = 1.5f;
    private const float FiresFromX = 40f;
    private const float FiresToX = 80f;
    private const float BlastReach = 0.6f;
    private const int AdditiveList = 1;

    /// <summary>The gun ports of the port side, in the boat's own space.</summary>
    private static readonly Vector3[] Ports =
        [new(-4.55f, 3.00006f, 8.053621f), new(-4.55f, 2.71f, 3.48f), new(-5.12f, 2.81f, -1.25f), new(-5.12f, 3f, -5.82f)];

    private static readonly Color SmokeEnd = new(0.502f, 0.502f, 0.502f);
    private static readonly Color Flash = new(1f, 0.5f, 0f);

    private readonly Node boat;
    private Phase ThePirateBoatPhase;
    private float LaunchCannonBallDelay;

    public PirateBoat(Node boat)
    {
        this.boat = boat;
        boat.Active = false;
    }

    private enum Phase
    {
        Away,
        SailingAstern,
        SailingAhead,
    }

    private static bool EnemiesOnDeck => GameScript.ActiveEnemiesInScene.Count > 0;

    private Vector3 ThePirateBoatPos
    {
        get => boat.Position;
        set => boat.Position = value;
    }

    /// <summary>The sign of the boat's course along x.</summary>
    private int Heading => ThePirateBoatPhase == Phase.SailingAhead ? 1 : -1;

    /// <summary>
    /// Restarts the boat at x = 115 even if a pass is under way, whereas the call below leaves a
    /// running pass alone.
    /// </summary>
    public void ComeFromAhead() => BeginPass(Phase.SailingAstern, AheadX);

    public void ComeFromAsternIfIdle()
    {
        if (ThePirateBoatPhase == Phase.Away)
        {
            BeginPass(Phase.SailingAhead, AsternX);
        }
    }

    public void Run(float dt)
    {
        if (ThePirateBoatPhase == Phase.Away)
        {
            return;
        }

        ThePirateBoatPos += new Vector3(Heading * Speed * dt, 0f, 0f);
        switch (ThePirateBoatPos.X)
        {
            // With enemies still on deck the boat turns round at x = 0 for a pass the other way
            // instead of leaving.
            case < AsternX when EnemiesOnDeck:
                BeginPass(Phase.SailingAhead, AsternX);
                break;
            case < AsternX:
            // A pass astern starts at exactly 115, so without the phase test a frame with a dt of
            // zero would end it at once.
            case >= AheadX when ThePirateBoatPhase == Phase.SailingAhead:
                ThePirateBoatPhase = Phase.Away;
                boat.Active = false;
                break;
            case > FiresFromX and < FiresToX:
                ManTheGuns(dt);
                break;
        }
    }

    private void BeginPass(Phase course, float x)
    {
        // The phase comes first because Heading reads it for the rotation below.
        ThePirateBoatPhase = course;
        ThePirateBoatPos = ThePirateBoatPos.WithX(x);
        boat.Rotation = Quaternion.Euler(0f, 90f * Heading, 0f);
        boat.Active = true;
        LaunchCannonBallDelay = Rng.Range(2, 5);
    }

    private void ManTheGuns(float dt)
    {
        // The delay runs only between x = 40 and 80. It goes on falling below zero while there is
        // no target, so the boat fires on the first frame there that offers one.
        LaunchCannonBallDelay -= dt;
        if (LaunchCannonBallDelay <= 0f && GameScript.TheHerosScript.canBeTarget && EnemiesOnDeck)
        {
            Fire();
            LaunchCannonBallDelay = Rng.Range(5, 10);
        }
    }

    private void Fire()
    {
        var port = Ports[Rng.Range(0, Ports.Length)];
        // The ports are listed on the local -x side. Turning the boat round would point them away
        // from the ship, so sailing ahead mirrors them: x = -4.55 becomes 4.55, and the guns face
        // lower z on both courses.
        var muzzle = boat.TransformPoint(Heading > 0 ? port.WithX(-port.X) : port);
        if (GameScript.InsertCannonBall(muzzle, GameScript.TheHeros.Position) is null)
        {
            return;
        }

        var blast = muzzle.WithZ(muzzle.Z - BlastReach);
        var drift = new Vector3(Heading, 0f, 0f);
        GameController.myStructManager.insert_smoke(blast, Rng.Range(0.015f, 0.025f), drift, AdditiveList, Color.White, SmokeEnd);
        GameController.myStructManager.insert_dynlight(blast, Flash.R, Flash.G, Flash.B, intensity: 2f, range: 6f, speed: 1f, drift);
        GameController.PlayExtra3D(muzzle, GameController.GCO.FarExplosion_wav, volume: 1.2f, pitch: Rng.Range(0.7f, 0.8f));
    }
}
