namespace Morvane.Game;

/// <summary>The whistle and the blast of a cannon ball or a lava bomb, which burns friend and foe alike.</summary>
public static class Bombardment
{
    /// <summary>The share of its flight after which the missile is heard coming.</summary>
    public const float WhistlePoint = 0.7f;

    private const int Damage = 30;
    private const float BlastSeconds = 0.5f;
    private const float BlastRadius = 1.5f;

    public static void Whistle(Vector3 destination) => GameController.PlayExtra3D(destination, GameController.GCO.Magic1_wav, 0.8f, 0.8f);

    public static void Explode(Vector3 point, float lightIntensity, float pitch)
    {
        GameScript.Insert_ExploCannon(point, 1.2f);
        GameScript.CameraChoc(CameraShock.Heavy);
        new Glare(Glare.Orange, lightIntensity, Range: 20, FadeSpeed: 1).ShineAbove(point);
        GameController.PlayExtra3D(point, GameController.GCO.BigExplosion_wav, 1, pitch);
        foreach (int layer in (ReadOnlySpan<int>)[LAYER.HEROS_OFFENSIVE, LAYER.ENEMY_OFFENSIVE])
        {
            HitSphere.Place(Blow.Blast(Blow.HazardForce(Damage), point, byHero: true, burns: true), BlastSeconds, layer, BlastRadius);
        }
    }
}
