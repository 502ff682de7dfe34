/*
 * Drives the tool scenes and a few small components frame by frame, with input set from code, and
 * checks the visible result. xUnit builds a new instance for each test case, so the constructor
 * restarts the runtime with the game's catalog every time. A test then opens a scene or builds
 * bare nodes, sets keys or mouse, and moves time on through Step.
 */
using Morvane.Content;
using Morvane.Game.Tools;

namespace Morvane.Game.Tests;

public sealed class ToolTests
{
    public ToolTests() => Runtime.Start(new RuntimeOptions { Catalog = GameContent.CreateCatalog() });

    [Fact]
    public void HoldingLeftAsksForOnePictureAndAFailureIsLoggedAsOne()
    {
        ToolScenes.Screenshot(1);
        Input.SetKey(Key.Left, true);
        Step(10);

        Assert.True(Screen.TryTakeCapture(out CaptureRequest request));
        Assert.Equal(("HighResShot.png", 4), (request.Path, request.SizeFactor));
        // Left was down for ten frames, yet a second take must find nothing: a held key counts as
        // one request.
        Assert.False(Screen.TryTakeCapture(out _));
        request.Done!(false);
        Assert.Equal(1, Log.ErrorCount);
    }

    [Fact]
    public void ThePreviewCameraFollowsItsPointWithinItsDepthLimits()
    {
        ToolScenes.Preview(1);
        Node camera = Camera.Main!.Node;
        float start = camera.Position.X;
        Input.SetKey(Key.Right, true);
        Input.SetKey(Key.Up, true);
        Step(300);

        Assert.InRange(camera.Position.X - start, 12, 15);
        // Up is still held after 300 frames, so a depth of 22 is where the limit stops the camera.
        Assert.Equal(22, camera.Position.Z, 0.01f);
    }

    [Fact]
    public void AButtonPlaysItsStateOnceWithItsWeapon()
    {
        ToolScenes.Animations();
        Node orc = Scenes.Require("orc");
        Step(2);

        // The first button of the seventh column.
        Input.SetMouse(new Vector2(770, Screen.Height - 14));
        Input.SetMouseButton(MouseButton.Left, true);
        Step(5);
        Assert.Equal("attackSpear0", orc.Require<Animator>().StateName);
        Assert.True(orc.Require<CharacterSetup>() is { Spear.Active: true, Sword.Active: false });

        // The mouse button is still down, so the return to idle also shows that holding it does
        // not loop the attack.
        Step(150);
        Assert.Equal("idle0", orc.Require<Animator>().StateName);
    }

    [Fact]
    public void LightsSurviveASmoothingOrATempoOfZero()
    {
        Light light = new Node("Lamp").Add(new Light { Color = Color.Red });
        Flickering flicker = light.Node.Add(new Flickering { smoothing = 0 });
        light.Node.Add(new LightTilt { Tempo = 0, EnableColorChange = true });
        Step(20);

        // A division by zero that gave NaN would fail here too, because .NET orders NaN below
        // every number.
        Assert.InRange(flicker.lastSum, 0, 1.001f);
        Assert.Equal(Color.Red, light.Color);
    }

    [Fact]
    public void ZeroSecondsKeepsASelfDestructAndRemovesADestroyObjectOnItsSecondFrame()
    {
        Node kept = new Node("Kept").Add(new SelfDestruct { selfdestruct_in = 0 }).Node;
        Node removed = new Node("Removed").Add<DestroyObject>().Node;
        Step(1);
        Assert.False(removed.IsDestroyed);

        Step(1);
        Assert.Equal((false, true), (kept.IsDestroyed, removed.IsDestroyed));
    }

    private static void Step(int frames)
    {
        for (int frame = 0; frame < frames; frame++)
            Runtime.Step(Time.Tick);
    }
}
