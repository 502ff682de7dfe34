/*
 * Assembles a walking character seen through its own eyes, from a root node with a rigid body and
 * child nodes for eye, heading and knee. Create wires these into characterMovement and returns it.
 * Footsteps is a separate step, which takes the body that Create made. JumpKey sits on the same
 * root and turns the space bar into jumps.
 */
using Morvane.Game.Tools;

namespace Morvane.Content;

/// <summary>The first-person character, tuned for our levels.</summary>
public static class Walker
{
    /// <summary>
    /// These are masks with one bit for a layer, so they can be joined with |. The body collides
    /// with both layers, but the movement's own masks hold the ground alone, except the crouch
    /// check.
    /// </summary>
    private const int Ground = 1 << LAYER.LEVEL_TERRAIN;
    private const int Props = 1 << LAYER.OBJECT_LEVEL;
    /// <summary>
    /// Metres above the feet, as the root node stands at foot level.
    /// </summary>
    private const float EyeHeight = 1.65f;

    /// <summary>Stands it at a point, facing along the level.</summary>
    public static characterMovement Create(Vector3 feet)
    {
        var node = new Node("Walker") { Position = feet };
        var movement = node.Add(new characterMovement
        {
            rbBodyCharacter = node.Add(new RigidBody { SolidLayers = Ground | Props }),
            objCamera = new Node("Eye", node) { LocalPosition = Vector3.Up * EyeHeight, LocalEulerAngles = new Vector3(0, 90, 0) },
            addForceObj = new Node("Heading", node),
            tangentStartPosition = new Node("Knee", node) { LocalPosition = Vector3.Up * 0.5f },
            preventClimbing = node.Add<scPreventClimbing>(),
            b_MobileMovement_Stick = false,
            characterSpeed = 12,
            MaxSpeed = 6,
            jumpForce = 1,
            jumpSpeed = 8,
            GravityGrowth = 8,
            allowCrouch = true,
            b_AllowRun = true,
            myLayer = Ground,
            myLayer02 = Ground,
            myLayerMask = Ground,
            layerCheckCrouch = Ground | Props,
            pMove = new PhysicsMaterial(0.1f),
            pStop = new PhysicsMaterial(1),
            pIce = new PhysicsMaterial(0),
        });
        node.Add<Character>();
        node.Add<JumpKey>();
        node.Add(new gizmosCube { customScale = new Vector3(0.6f, 0.2f, 0.6f) });
        return movement;
    }

    /// <summary>
    /// Adds an audio source to the body's node at once, so a second call for the same body would
    /// add another. The footstep component itself is not attached: the caller must add it to a
    /// node.
    /// </summary>
    public static footstepSystem Footsteps(RigidBody body) => new()
    {
        rb = body,
        _audio = body.Node.Add<AudioSource>(),
        myLayerMask = Ground,
        listFootstepSystem = [new(MaterialTag: null, [.. Enumerable.Range(1, 4).Select(n => Assets.Sound($"Step{n}"))])],
        listCompareMangnitude = [new()],
    };

    /// <summary>Stands in for the touch button that jumps.</summary>
    private sealed class JumpKey : Component
    {
        protected override void OnUpdate()
        {
            // The movement is looked up after the key is pressed, and must be on this node. A
            // press in the air is dropped, not kept for the landing.
            if (Input.WasPressed(Key.Space) && Node.Require<characterMovement>() is { isOnFloor: true } movement)
                movement.Jump();
        }
    }
}
