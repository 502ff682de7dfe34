namespace Morvane.Art.Figures;

/// <summary>
/// The controls of a humanoid pose. They fit any proportions: lengths are those of a standard man, and arms are posed by direction.
/// For limbs, x and yaw count outward on either side, and pitch counts upward. Arms, blades and the head ignore the torso's turn.
/// </summary>
public static class HumanPosing
{
    extension(Pose pose)
    {
        public Pose Hips(float x, float y, float z) => pose.With(Controls.Hips, new(x, y, z));

        /// <summary>Turns everything about the hips, for falls and spins. Planted feet follow only the yaw.</summary>
        public Pose Body(float pitch, float yaw = 0, float roll = 0) => pose.With(Controls.Body, new(pitch, yaw, roll));

        /// <summary>
        /// Bends the back: +lean is forward, +twist takes the right shoulder back, +tilt lifts it. The hips take a share.
        /// </summary>
        public Pose Torso(float lean, float twist = 0, float tilt = 0) => pose.With(Controls.Torso, new(lean, twist, tilt));

        /// <summary>Turns the hips beyond their share of the torso's turn.</summary>
        public Pose Pelvis(float lean, float twist = 0, float tilt = 0) => pose.With(Controls.Pelvis, new(lean, twist, tilt));

        public Pose Look(float down, float right = 0, float tilt = 0) => pose.With(Controls.Look, new(down, right, tilt));

        /// <summary>Opens the jaw and shuts the eyes, each from 0 to 1, and raises (1) or knits (-1) the brows.</summary>
        public Pose Face(float jaw, float lids = 0, float brows = 0) => pose.With(Controls.Face, new(jaw, lids, brows));

        /// <summary>Puts the wrist in a direction from the shoulder, at a share of the arm's length. Clears the swing.</summary>
        public Pose RightArm(float yaw, float pitch, float reach) => pose.With(Controls.Arm + 'R', new(yaw, pitch, reach)).RightSwing(0);

        public Pose LeftArm(float yaw, float pitch, float reach) => pose.With(Controls.Arm + 'L', new(yaw, pitch, reach)).LeftSwing(0);

        public Pose Arms(float yaw, float pitch, float reach) => pose.RightArm(yaw, pitch, reach).LeftArm(yaw, pitch, reach);

        /// <summary>
        /// Tilts the plane in which the arm and its blade pitch: at 0 "up" is overhead, at 90 it is out to the side, at -90 across
        /// the chest. <paramref name="dip"/> then points that plane downward, and <paramref name="elbow"/> lifts the elbow outward.
        /// </summary>
        public Pose RightSwing(float tilt, float dip = 0, float elbow = 0) => pose.With(Controls.Swing + 'R', new(tilt, dip, elbow));

        public Pose LeftSwing(float tilt, float dip = 0, float elbow = 0) => pose.With(Controls.Swing + 'L', new(tilt, dip, elbow));

        /// <summary>Points what the right fist holds: pitch 0 is ahead, 90 up, 180 behind. Roll turns it about its own length.</summary>
        public Pose Blade(float yaw, float pitch, float roll = 0) => pose.Aimed('R', new(yaw, pitch, roll));

        public Pose LeftBlade(float yaw, float pitch, float roll = 0) => pose.Aimed('L', new(yaw, pitch, roll));

        /// <summary>Faces the left fist's knuckles, and so a shield or a pistol, in a direction.</summary>
        public Pose Shield(float yaw, float pitch = 0) => pose.LeftBlade(yaw, 90 + pitch);

        /// <summary>Lets the hand follow the forearm, opened from 0 (a fist) to 1.</summary>
        public Pose RightHand(float opening = 0) => pose.With(Controls.Hand + 'R', new(0, opening, 0));

        public Pose LeftHand(float opening = 0) => pose.With(Controls.Hand + 'L', new(0, opening, 0));

        /// <summary>Opens the hands and leaves their aim alone.</summary>
        public Pose Fingers(float right, float left) => pose
            .With(Controls.Hand + 'R', pose[Controls.Hand + 'R'].WithY(right))
            .With(Controls.Hand + 'L', pose[Controls.Hand + 'L'].WithY(left));

        /// <summary>Puts the left hand on the right hand's weapon, that far toward its tip.</summary>
        public Pose TwoHanded(float along) => pose.With(Controls.SecondHand, new(1, along, 0));

        public Pose OneHanded() => pose.With(Controls.SecondHand, pose[Controls.SecondHand].WithX(0));

        /// <summary>
        /// Places a foot. +heel raises the heel (the toes stay down), +splay turns the toes out, +knee turns the knee out.
        /// </summary>
        public Pose RightFoot(float x, float y, float z, float heel = 0, float splay = 12, float knee = 0) =>
            pose.Step("FootR", new(x, y, z)).With(Controls.Toes + 'R', new(heel, splay, knee));

        public Pose LeftFoot(float x, float y, float z, float heel = 0, float splay = 12, float knee = 0) =>
            pose.Step("FootL", new(x, y, z)).With(Controls.Toes + 'L', new(heel, splay, knee));

        /// <summary>Lets both feet go with the body.</summary>
        public Pose Airborne() => pose.Loose("FootR", "FootL");

        /// <summary>The same pose with left and right exchanged.</summary>
        public Pose Mirrored() => new(pose.Channels.ToDictionary(
            channel => channel with { Target = Sides.Mirror(channel.Target) },
            channel => channel switch
            {
                { Kind: ChannelKind.Shift } or { Kind: ChannelKind.Control, Target: Controls.Hips } => Sides.Mirror(pose[channel]),
                { Kind: ChannelKind.Turn } or { Target: Controls.Body or Controls.Torso or Controls.Pelvis or Controls.Look }
                    => pose[channel] * new Vector3(1, -1, -1),
                _ => pose[channel],
            }));

        private Pose Aimed(char side, Vector3 angles) => pose.With(Controls.Aim + side, angles).With(Controls.Hand + side, Vector3.UnitX);
    }
}
