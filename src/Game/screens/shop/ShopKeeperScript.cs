/*
 * Moves the shopkeeper's face on top of his animation. OnLateUpdate writes the jaw and eye
 * rotations each frame from Phase_Shop's jaw control and the blink timer, while OnPose aims his
 * look at the camera with the strength held in Phase_Shop.
 */
namespace Morvane.Game;

/// <summary>Adds to the shopkeeper's animation a jaw that follows his voice, blinking eyes and a look at the player.</summary>
public sealed class ShopKeeperScript : Component, IPoseListener
{
    private const float JawShut = -120;
    private const float JawTravel = -12;
    private const float EyesOpen = -90;
    private const float EyesShut = -170;
    private const float BlinkHold = 0.3f;
    private const float BlinkInterval = 2;

    private Animator anime = null!;
    private Node Jaw = null!;
    private Node LeftEye = null!;
    private Node RightEye = null!;
    private float clignote;
    private float reye = 90;

    public void OnPose() =>
        anime.SetLookAt(GameController.TheCamera.Position, Phase_Shop.ShopKeeperIKControl, Phase_Shop.ShopKeeperIKControl);

    protected override void OnCreate()
    {
        anime = Node.Require<Animator>();
        Jaw = Node.Require("LowerJaw");
        LeftEye = Node.Require("LeftEye");
        RightEye = Node.Require("RightEye");
    }

    protected override void OnLateUpdate()
    {
        Blink(GameController.DeltaTime);
        // A control of 0 gives -120 degrees, 1 gives -132.
        Jaw.LocalEulerAngles = new Vector3(JawShut + JawTravel * Phase_Shop.ShopKeeperJawControl, 0, 0);
        LeftEye.LocalRotation = RightEye.LocalRotation = Quaternion.Euler(reye, 0, -180);
    }

    private void Blink(float dt)
    {
        clignote += dt;
        // Shut eyes stay shut for the first 0.3 seconds of a cycle, then ease open.
        if (clignote > BlinkHold)
            reye = Maths.Lerp(reye, EyesOpen, 32 * dt);
        if (clignote <= BlinkInterval)
            return;
        clignote = 0;
        // Every 2 seconds chance decides, so about half the cycles pass without a blink.
        if (Rng.Value > 0.5f)
            reye = EyesShut;
    }
}
