namespace Morvane.Engine;

public sealed partial class Animator
{
    private const float WidestLook = 80f;

    private readonly List<(Node Bone, Quaternion Rotation)> turned = [];
    private Vector3 gazeInHead;
    private (Vector3 Point, float Weight, float BodyShare) look;
    private (Vector3 Point, float Weight) reach;

    /// <summary>Turned by <see cref="SetLookAt"/>; the node "Head" unless set.</summary>
    public Node? Head { get; set; }

    /// <summary>Takes the body's share of a look; the node "Chest" unless set.</summary>
    public Node? Chest { get; set; }

    /// <summary>The wrist, below the forearm and the upper arm. Moved by <see cref="SetHandTarget"/>.</summary>
    public Node? RightHand { get; set; }

    /// <summary>Turns the head that share of the way to a point, in the next pose only.</summary>
    public void SetLookAt(Vector3 point, float weight, float bodyShare = 0f) => look = (point, weight, bodyShare);

    /// <summary>Brings the right hand that share of the way to a point, in the next pose only.</summary>
    public void SetHandTarget(Vector3 point, float weight) => reach = (point, weight);

    private void BindTargets()
    {
        Head ??= Node.Find("Head");
        Chest ??= Node.Find("Chest");
        gazeInHead = Head?.InverseTransformDirection(Node.Forward) ?? Vector3.Forward;
    }

    private void ApplyTargets()
    {
        if (look.Weight > 0f && Head is not null)
            Look(Head);
        if (reach.Weight > 0f && RightHand is { Parent: { Parent: { } shoulder } elbow } hand)
            Reach(shoulder, elbow, hand);
        (look, reach) = (default, default);
    }

    /// <summary>A bone that no clip moves would otherwise keep every frame's turn.</summary>
    private void UndoTargets()
    {
        for (int i = turned.Count - 1; i >= 0; i--)
            turned[i].Bone.LocalRotation = turned[i].Rotation;
        turned.Clear();
    }

    private void Look(Node head)
    {
        var fullTurn = Quaternion.FromTo(head.TransformDirection(gazeInHead), look.Point - head.Position);
        var turn = Quaternion.Mix(Quaternion.Identity, Quaternion.RotateTowards(Quaternion.Identity, fullTurn, WidestLook), look.Weight);
        Quaternion headRotation = turn * head.Rotation;
        if (Chest is not null && look.BodyShare > 0f)
            Turn(Chest, Quaternion.Mix(Quaternion.Identity, turn, look.BodyShare) * Chest.Rotation);
        Turn(head, headRotation);
    }

    /// <summary>Opens the elbow until the arm has the right length, then swings the shoulder. The hand keeps its aim.</summary>
    private void Reach(Node shoulder, Node elbow, Node hand)
    {
        Vector3 target = Vector3.Mix(hand.Position, reach.Point, reach.Weight);
        Quaternion handRotation = hand.Rotation;
        Vector3 upper = shoulder.Position - elbow.Position;
        Vector3 lower = hand.Position - elbow.Position;
        float cosine = (upper.LengthSquared() + lower.LengthSquared() - Vector3.DistanceSquared(shoulder.Position, target))
            / MathF.Max(2f * upper.Length() * lower.Length(), 1e-6f);
        float opening = MathF.Acos(Math.Clamp(cosine, -0.999f, 1f)) * Maths.Rad2Deg - Vector3.Angle(upper, lower);
        Turn(elbow, Quaternion.AngleAxis(opening, Vector3.Cross(upper, lower)) * elbow.Rotation);
        Turn(shoulder, Quaternion.FromTo(hand.Position - shoulder.Position, target - shoulder.Position) * shoulder.Rotation);
        Turn(hand, handRotation);
    }

    private void Turn(Node bone, Quaternion worldRotation)
    {
        turned.Add((bone, bone.LocalRotation));
        bone.Rotation = worldRotation;
    }
}
