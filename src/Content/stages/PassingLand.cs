using Morvane.Game;

namespace Morvane.Content;

/// <summary>Slides an islet astern at the speed of the ship, and brings it round again once it is out of sight.</summary>
internal sealed class PassingLand : Component
{
    private const float Astern = -70;
    private const float Ahead = 190;

    protected override void OnUpdate()
    {
        float x = Node.Position.X - Level3SeaTerrainScript.BoatSpeed * GameController.DeltaTime;
        Node.Position = Node.Position.WithX(x < Astern ? Ahead : x);
    }
}
