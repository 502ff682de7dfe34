/*
 * Turns the controls of a humanoid pose into the turns and offsets of the rig's bones, all written
 * to one Posture. PoseTrunk places the hips and orients the trunk, head and face. PoseLimbs then
 * poses a leg, an arm and the fingers on each side, measuring from the hips and shoulders as the
 * trunk left them, so the trunk has to come first. Limbs are worked out as if for the right side
 * and mirrored for the left.
 */
namespace Morvane.Art.Figures;

public sealed partial class Humanoid
{
    private const float JawDegrees = 24;
    private const float BlinkDegrees = 50;
    /// <summary>
    /// Degrees by which the elbow is rolled outward from straight below the arm.
    /// </summary>
    private const float ElbowOutward = 28;

    /// <summary>How much of a swing's tilt the elbow refuses to follow, so that it keeps pointing at the ground.</summary>
    private const float ElbowSteadiness = 0.75f;

    /// <summary>The collar bone and the pauldron each follow this share of the arm's swing.</summary>
    private const float CollarShare = 0.13f;
    private const float PauldronShare = 0.45f;

    /// <summary>The forearm takes this share of the hand's twist, which spares the wrist.</summary>
    private const float ForearmTwistShare = 0.5f;

    /// <summary>The ball of the foot and the heel, as shares of its length from the ankle.</summary>
    private const float ToePivot = 0.55f;
    private const float HeelPivot = -0.25f;

    protected override void PoseTrunk(Posture posture, Pose pose)
    {
        Quaternion body = Quaternion.Euler(pose[Controls.Body]);
        Vector3 torso = pose[Controls.Torso];
        // The bend is spread up the back: the pelvis takes a share, the chest all of it and the
        // spine the average. Without hunch or extra pelvis turn, Torso(16, 40) gives the pelvis
        // 5.6 and 18 degrees, the spine 10.8 and 29, and the chest 16 and 40.
        Vector3 hips = torso * new Vector3(0.35f, 0.45f, 0.2f) + pose[Controls.Pelvis];
        // The hunch fades as the body tips over: it is whole when upright, half at a pitch of 60
        // and gone at 90, so a lying figure is flat.
        Vector3 chest = torso + Vector3.UnitX * Size.Hunch * Maths.Clamp01((body * Vector3.Up).Y);
        Vector3 look = pose[Controls.Look];
        posture.Offsets[0] += pose[Controls.Hips] * StrideScale;
        Orient("Pelvis", hips);
        Orient("Spine", (hips + chest) / 2);
        Orient("Chest", chest);
        Orient("Neck", (chest + look) / 2);
        Orient("Head", look);

        Vector3 face = pose[Controls.Face];
        posture.Turn(Find("Jaw"), Quaternion.Euler(face.X * JawDegrees, 0, 0));
        posture.Turn(Find("Lids"), Quaternion.Euler(face.Y * BlinkDegrees, 0, 0));
        posture.Offsets[Find("Brows").Index].Y += face.Z * Size.Head * 0.07f;

        // The angles count from the body and not from the parent bone, which keeps the head's
        // direction free of the chest's twist. A turn the bone already has is kept and applied
        // first.
        void Orient(string bone, Vector3 euler) =>
            posture.Aim(Find(bone), body * Quaternion.Euler(euler) * posture.Turns[Find(bone).Index]);
    }

    protected override void PoseLimbs(Posture posture, Pose pose)
    {
        // The right side must come first, because a left hand on the weapon is placed from the
        // finished right hand.
        foreach (char side in "RL")
        {
            PoseLeg(posture, pose, side);
            PoseArm(posture, pose, side);
            PoseFingers(posture, pose, side);
        }

        base.PoseLimbs(posture, pose);
    }

    private static Vector3 Sided(Vector3 right, char side) => side == 'R' ? right : Sides.Mirror(right);

    private static Quaternion Sided(Quaternion right, char side) => side == 'R' ? right : Sides.Mirror(right);

    private void PoseLeg(Posture posture, Pose pose, char side)
    {
        var leg = new JointedLimb(Find("Foot" + side), Vector3.Forward);
        Vector3 toes = pose[Controls.Toes + side];
        // Taking off the travel lets a planted foot slide back under a body that moves on.
        Vector3 step = Sided(pose[ChannelKind.Step, leg.End.Name], side) - Vector3.UnitZ * pose.Travel;
        Quaternion flat = Sided(Quaternion.Euler(0, toes.Y, 0), side);
        Quaternion tipped = flat * Quaternion.Euler(toes.X, 0, 0);
        // The point on the ground that stays put while the foot tips: the ball for a raised heel,
        // the heel otherwise. The ankle shifts by as much as tipping would have moved that point.
        // At 0 the shift is nothing, so changing pivots makes no jump; at 90 the ankle stands 0.55
        // of the foot's length up.
        Vector3 pivot = new(0, -leg.End.Rest.Y, Size.Foot * (toes.X > 0 ? ToePivot : HeelPivot));
        Vector3 ankle = leg.End.Rest + step * StrideScale + flat * pivot - tipped * pivot;

        float loose = pose[ChannelKind.Loose, leg.End.Name].X;
        Quaternion body = Quaternion.Euler(pose[Controls.Body]);
        Quaternion heading = Quaternion.Euler(0, pose[Controls.Body].Y, 0);
        // A planted foot follows only the body's yaw, a loose one is carried round the hips by the
        // whole turn, and values between blend the two.
        Vector3 target = Vector3.Lerp(heading * ankle, posture.Offsets[0] + body * (ankle - Bones[0].Rest), loose);
        if (!pose.IsUnderground)
            target.Y = MathF.Max(target.Y, leg.End.Rest.Y * 0.7f);

        // The knee's axis follows 80% of the toes' splay. Crossed with the line from hip to ankle,
        // it sends the knee ahead on a hanging leg and upward on one stretched forward.
        Vector3 hinge = body * Sided(Quaternion.Euler(0, toes.Y * 0.8f + toes.Z, 0), side) * Vector3.Right;
        leg.Reach(posture, target, Vector3.Cross(target - posture.Position(leg.Upper), hinge));
        posture.Aim(leg.End, Quaternion.Mix(heading, body, loose) * tipped);
    }

    private void PoseArm(Posture posture, Pose pose, char side)
    {
        var arm = new JointedLimb(Find("Hand" + side), Vector3.Back);
        Vector3 reach = pose[Controls.Arm + side];
        Vector3 swing = pose[Controls.Swing + side];
        Vector3 aim = pose[Controls.Aim + side];
        Quaternion body = Quaternion.Euler(pose[Controls.Body]);
        Quaternion plane = Quaternion.Euler(swing.Y, 0, -swing.X);
        Quaternion pointing = plane * Quaternion.Euler(-reach.Y, reach.X, 0);
        Vector3 direction = body * Sided(pointing * Vector3.Forward, side);
        // Rolls the elbow about the arm's own line, giving back three quarters of the tilt. For an
        // arm straight ahead with a tilt of 90, -90 + 28 + 67.5 leaves it only 5.5 degrees outward
        // from straight down.
        Vector3 elbow =
            body * Sided(pointing * Quaternion.Euler(0, 0, ElbowOutward + swing.Z + swing.X * ElbowSteadiness) * Vector3.Down, side);
        // A blade stands along the grip's up axis, so pitch 0 needs a tip of 90 degrees to point
        // ahead. The inverse grip turns the blade's rotation into the hand's.
        Quaternion fist = body * Sided(
            plane * Quaternion.Euler(90 - aim.Y, aim.X, 0) * Quaternion.Euler(0, aim.Z, 0) * RightGrip.Rotation.Inverted, side);

        Bone collar = arm.Upper.Parent!;
        // Done before the target is measured, since turning the collar moves the shoulder.
        Quaternion shrug = Quaternion.FromTo(arm.Lower.RestOffset, posture.Rotation(collar).Inverted * direction);
        posture.Turn(collar, Quaternion.Mix(Quaternion.Identity, shrug, CollarShare));

        Vector3 target = posture.Position(arm.Upper) + direction * reach.Z * arm.Length;
        if (side == 'L' && pose[Controls.SecondHand] is { X: > 0 } second)
        {
            Bone right = Find("HandR");
            // Lines the left grip up with the weapon. The wrist's place depends on this rotation,
            // so it must be known before the target below is set.
            fist = Quaternion.Mix(fist, posture.Rotation(right) * RightGrip.Rotation * LeftGrip.Rotation.Inverted, second.X);
            Vector3 hold = posture.Carry(right, RightGrip.Point(Vector3.Up * second.Y * StrideScale));
            target = Vector3.Lerp(target, hold - fist * (LeftGrip.Position - arm.End.Rest), second.X);
        }

        if (!pose.IsUnderground)
            target.Y = MathF.Max(target.Y, Size.Hand * 0.6f);

        arm.Reach(posture, target, elbow);
        // Read after the reach, when the hand still follows the forearm: a share of 0 keeps that,
        // 1 takes the aimed fist.
        TurnHand(posture, arm, Quaternion.Mix(posture.Rotation(arm.End), fist, pose[Controls.Hand + side].X));
        Quaternion raised = Quaternion.FromTo(arm.Lower.RestOffset, posture.Turns[arm.Upper.Index] * arm.Lower.RestOffset);
        posture.Turn(Find("Pauldron" + side), Quaternion.Mix(Quaternion.Identity, raised, PauldronShare));
    }

    private static void TurnHand(Posture posture, JointedLimb arm, Quaternion rotation)
    {
        Quaternion local = posture.Rotation(arm.Lower).Inverted * rotation;
        Vector3 axis = arm.End.RestOffset.Normalized;

        // The sine of the twist, which unlike the angle itself has no jump at half a turn.
        float twist = 2 * local.W * Vector3.Dot(new Vector3(local.X, local.Y, local.Z), axis);
        // A quarter turn has a sine of 1, so the forearm takes half a radian, about 29 degrees; a
        // half turn gives 0. The axis runs along the forearm, so the wrist stays in place, and
        // aiming the hand afterwards keeps its direction.
        posture.Turns[arm.Lower.Index] *= Quaternion.CreateFromAxisAngle(axis, twist * ForearmTwistShare);
        posture.Aim(arm.End, rotation);
    }

    private void PoseFingers(Posture posture, Pose pose, char side)
    {
        // The size's own opening is the least the hand can close to. An opening of 0.5 turns the
        // fingers by 31 degrees and the fingertips by 37.5, about the line of the hilt.
        float opening = MathF.Max(Size.HandOpening, pose[Controls.Hand + side].Y);
        Vector3 hilt = HandPlace.Rotation * Vector3.Up;
        posture.Turn(Find("Fingers" + side), Sided(Quaternion.AngleAxis(opening * 62, hilt), side));
        posture.Turn(Find("Fingertips" + side), Sided(Quaternion.AngleAxis(opening * 75, hilt), side));
    }
}
