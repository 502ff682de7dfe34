namespace Morvane.Game;

/// <summary>A pooled pistol ball, drawn as a sprite. It flies straight until it hits or fades, and is harmless as it fades.</summary>
public sealed class BulletScript : ShotScript
{
    private const float Speed = 5;
    private const float FlightSeconds = 3;
    private const float FadeSeconds = 0.5f;
    private const float HarmlessOpacity = 0.6f;

    private Vector3 Pas;

    /// <summary>Seconds of flight left.</summary>
    private float Duration;

    public Vector3 Scale { get; set; } = new(0.0025f);

    /// <summary>Fires the bullet; <paramref name="end"/> only gives the direction.</summary>
    public void Init(
        Vector3 start, Vector3 end, ItemType weapon, float force, int orientation, bool eject, bool flamme, int number, Vector3 pa,
        bool attackerisheros, TypeImpact typeimpact, int OwnerLayer, float radius)
    {
        Pas = (end - start).Normalized;
        Node.Position = start;
        Node.Rotation = Quaternion.LookRotation(Pas);
        Duration = FlightSeconds;
        Arm(new Blow(weapon, force, orientation, eject, flamme, number, pa, attackerisheros, typeimpact), OwnerLayer, radius);
    }

    protected override void OnUpdate()
    {
        float dt = GameController.DeltaTime;
        Node.Position += Pas * (Speed * dt);
        Duration = HasHit ? 0 : Duration - dt;
        float opacity = Maths.Clamp01(Duration / FadeSeconds);
        EffectSprites.On(EffectList.Alpha).Insert3DSprite(Node.Position, Scale, Color.White.WithAlpha(opacity), EffectSprites.Bullet);
        if (opacity < HarmlessOpacity)
        {
            Disarm();
        }

        Node.Active = Duration > 0;
    }
}
