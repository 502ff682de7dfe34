/*
 * Plays the fountain's water louder the closer it is to the middle of the picture, easing it in
 * and out each frame, and stays silent when there is no TheDMG at creation.
 */
namespace Morvane.Game;

/// <summary>The sound of the village fountain.</summary>
public sealed class Level2FontaineScript : Component
{
    private const float EaseRate = 0.5f;

    private readonly AmbientLoop water = new();
    private Vector3 pos;
    private bool isActive;

    /// <summary>The distance from the camera at which the water can no longer be heard.</summary>
    public float MinDistanceSound { get; set; } = 20f;

    public float VolumeSound { get; set; } = 0.7f;

    protected override void OnCreate()
    {
        pos = Node.Position;
        isActive = GameScript.TheDMG is not null;
    }

    protected override void OnUpdate()
    {
        if (!isActive)
        {
            return;
        }

        var dt = GameController.DeltaTime;
        var nearness = NearbySound.Nearness(pos, MinDistanceSound);
        // With a reach of 20 the water starts within 18 to the side and fades beyond 19.8; in
        // between neither branch runs, so it does not flicker at the edge.
        if (nearness > NearbySound.StartsAbove)
        {
            water.Start(GameController.GCO.Fontaine_wav, pos, VolumeSound * water.SoundMaster);
            water.EaseTowards(nearness, EaseRate * dt, VolumeSound);
        }
        else if (nearness < NearbySound.FadesBelow)
        {
            water.FadeOut(VolumeSound, dt);
        }
    }
}
