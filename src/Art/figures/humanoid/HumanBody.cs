/*
 * Builds a body by adding rounded shapes along the rig's trunk, arms and legs, as thick as the
 * physique says. Torso, Arms, Legs and Feet work on the brush they are given and return it, so
 * they can be chained on one layer, as Whole does. Hands makes layers of its own. Limbs are
 * written for the right side and doubled by Paired, and each shape is put on the bone that is to
 * carry it. Positions along a limb run from 0 at its root through 1 at the middle joint to 2 at
 * its end.
 */
using static Morvane.Art.Shapes;

namespace Morvane.Art.Figures;

/// <summary>Sculpts the parts of a humanoid. Parts given one brush melt into one skin; each returns its brush.</summary>
public sealed partial class HumanBody(Humanoid rig, Physique build, Sculpture sculpture)
{
    /// <summary>
    /// Heights of the four fingers across the palm, in the hand's frame.
    /// </summary>
    private static readonly float[] FingerRows = [0.36f, 0.12f, -0.12f, -0.35f];
    private static readonly Vector3[] Thumb = [new(0.02f, 0.33f, -0.4f), new(-0.2f, 0.56f, -0.14f), new(-0.33f, 0.5f, 0.17f)];

    private readonly Proportions size = rig.Size;

    /// <summary>A new layer whose fineness suits the figure's size.</summary>
    public Brush Layer(Paint paint, float fineness = 1) =>
        sculpture.Layer(paint, size.Torso * 0.026f / fineness, size.Torso * 0.055f, size.Torso * 0.022f);

    /// <summary>Trunk, arms and legs in one skin.</summary>
    public Brush Whole(Paint skin) => Legs(Arms(Torso(Layer(skin))));

    public Brush Torso(Brush brush)
    {
        float height = size.Torso;
        float depth = size.Depth;
        // Muscle 1 leaves shoulders and breast at full size and 0 shrinks them to 0.7; the ribs
        // don't depend on it.
        float bulge = 0.7f + 0.3f * build.Muscle;
        // The larger of the two, so that the pelvis is no narrower than the waist on a stout
        // figure.
        float hips = MathF.Max(build.Waist, size.Hip + build.Thigh * 0.6f);
        brush.On("Pelvis").Add(Egg(rig.Trunk(0.04f), new(hips, height * 0.22f, depth * 0.8f)));
        brush.On("Spine").Add(Egg(rig.Trunk(0.34f), new(build.Waist, height * 0.3f, depth * 0.8f)));
        if (build.Belly > 0)
            brush.On("Spine").Add(Ball(rig.Trunk(0.3f).WithZ(depth * 0.35f), build.Belly));

        Vector3 nape = rig.Trunk(0.97f).WithZ(-depth * 0.2f);
        Shape ribs = Egg(rig.Trunk(0.68f).WithZ(-depth * 0.05f), new(build.Chest, height * 0.33f, depth * 0.95f));
        // Runs from the nape to 0.8 of the shoulder's width, so that it overlaps the top of the
        // arm and the two melt together.
        Shape shoulder = Limb(nape, rig.Arm(0).WithX(size.Shoulder * 0.8f), build.Neck * bulge, build.UpperArm * 0.8f);
        Shape breast = Egg(
            rig.Trunk(0.72f) + new Vector3(build.Chest * 0.42f, 0, depth * 0.55f),
            new Vector3(build.Chest * 0.48f, height * 0.15f, depth * 0.46f) * bulge);
        // The breast gets a much tighter blend than the layer's own, or it would melt away into
        // the ribs.
        brush.On("Chest").Add(ribs).Paired.Add(shoulder).Blended(height * 0.025f).Add(breast);
        // Ends inside the head, so that no gap shows where the neck meets the skull.
        brush.On("Neck").Add(Limb(rig["Neck"], rig["Head"] + Vector3.Up * size.Head * 0.2f, build.Neck, build.Neck * 0.9f));
        return brush;
    }

    public Brush Arms(Brush brush)
    {
        // Applies to the shoulder and biceps bulges only: 1.1 at muscle 1, 0.75 at muscle 0. The
        // limb beneath keeps its girth.
        float bulge = 0.75f + 0.35f * build.Muscle;
        brush.Paired.On("ArmR")
            .Add(Limb(rig.Arm(0), rig.Arm(1), build.UpperArm * 0.9f, build.UpperArm * 0.75f))
            .Blended(build.UpperArm * 0.25f)
            .Add(Limb(rig.Arm(0), rig.Arm(0.25f), build.UpperArm * 1.2f * bulge, build.UpperArm * 0.9f * bulge))
            .Add(Limb(rig.Arm(0.5f), rig.Arm(0.68f), build.UpperArm * bulge, build.UpperArm * 0.9f * bulge).Scaled(1, 1, 1.12f));
        // Starts with the radius at which the upper arm ends, so the elbow has no step. The wrist
        // is capped by the hand's size, or a thick forearm would swallow a small hand.
        brush.Paired.On("ForearmR").Blended(build.Forearm * 0.25f)
            .Add(Limb(rig.Arm(1), rig.Arm(1.3f), build.UpperArm * 0.75f, build.Forearm))
            .Add(Limb(rig.Arm(1.3f), rig.Arm(1.95f), build.Forearm, MathF.Min(build.Forearm * 0.75f, size.Hand * 0.36f)));
        return brush;
    }

    public Brush Legs(Brush brush)
    {
        // Ends the thigh and starts the shin, so that they meet at the same girth.
        float knee = build.Calf * 0.92f;
        // Set back from the bone's line, which puts the swell of the calf behind the leg.
        Vector3 calf = rig.Leg(1.35f) + Vector3.Back * build.Calf * 0.2f;
        brush.Paired.On("ThighR").Blended(build.Thigh * 0.15f)
            .Add(Limb(rig.Leg(0.05f), rig.Leg(0.4f), build.Thigh * 0.95f, build.Thigh))
            .Add(Limb(rig.Leg(0.4f), rig.Leg(1), build.Thigh, knee));
        brush.Paired.On("ShinR").Blended(build.Calf * 0.15f)
            .Add(Ball(rig.Leg(1.02f) + Vector3.Forward * knee * 0.45f, knee * 0.65f))
            .Add(Limb(rig.Leg(1), calf, knee, build.Calf), Limb(calf, rig.Leg(2), build.Calf, build.Calf * 0.6f));
        return brush;
    }

    /// <summary>Hands with four fingers and a thumb, closed about a hilt; poses can open them. Returns the brush of the palms.</summary>
    public Brush Hands(Paint paint, Paint? claws = null, float fingerRadius = 0.135f)
    {
        float cell = size.Hand * 0.065f;
        Brush palm = sculpture.Layer(paint, cell, size.Hand * 0.12f).Paired.In(rig.HandPlace).On("HandR")
            .Add(Box(new(0.24f, 0, -0.17f), new(0.2f, 0.47f, 0.46f), 0.19f), Ball(Humanoid.Wrist, 0.35f))
            .Add(Egg(new(0, 0.2f, -0.42f), new(0.27f, 0.3f, 0.3f)))
            .Add(Strand(Thumb, fingerRadius * 1.45f, fingerRadius));
        // A layer apart from the palm, with an eighth of its blend, keeps neighbouring fingers
        // from melting into one another.
        Brush fingers = sculpture.Layer(paint, cell * 0.7f, size.Hand * 0.015f, size.Hand * 0.04f).Paired.In(rig.HandPlace);
        foreach (float row in FingerRows)
        {
            // Curves the row of knuckles: the second finger, at 0.12, stands foremost, the first
            // and third lie 0.014 behind it and the last 0.055.
            Vector3 offset = new(0, row, -0.25f * (row - 0.12f) * (row - 0.12f));
            Vector3 bend = new Vector3(-0.34f, 0, 0.03f) + offset;
            Vector3 tip = new Vector3(-0.25f, 0, -0.16f) + offset;
            fingers.On("FingersR").Add(
                Limb(Humanoid.Knuckles + offset, Humanoid.FingerJoints + offset, fingerRadius * 1.15f, fingerRadius));
            // Starts at the very point where the finger's first part ends, so the joint stays
            // closed when a pose bends the fingertips.
            fingers.On("FingertipsR")
                .Add(
                    Limb(Humanoid.FingerJoints + offset, bend, fingerRadius, fingerRadius * 0.95f),
                    Limb(bend, tip, fingerRadius * 0.95f, fingerRadius * 0.85f));
            // Done within the loop over the fingers, so the thumb has no claw.
            if (claws is { } horn)
                fingers.On("FingertipsR").Attach(
                    Pieces.Spike(horn, tip, tip + new Vector3(0.24f, 0, -0.36f), fingerRadius * 0.8f, sides: 5));
        }

        return palm;
    }

    /// <summary>Bare feet with three toes, on the legs' own layer.</summary>
    public Brush Feet(Brush brush, Paint? claws = null)
    {
        Brush foot = brush.Paired.On("FootR").In(FootPlace).Blended(size.Foot * 0.06f)
            .Add(Limb(new(0, 0.33f, 0), new(0, 0.15f, -0.08f), 0.15f, 0.16f), Egg(new(0, 0.13f, 0.24f), new(0.23f, 0.14f, 0.38f)));
        foreach (float x in (float[])[-0.15f, 0, 0.15f])
        {
            // The middle toe reaches 0.64 and the outer two 0.595, spread to 0.18 either side.
            Vector3 toe = new(x * 1.2f, 0.08f, 0.64f - MathF.Abs(x) * 0.3f);
            foot.Blended(size.Foot * 0.02f).Add(Limb(new(x * 0.7f, 0.12f, 0.4f), toe, 0.09f, 0.08f));
            if (claws is { } horn)
                foot.Attach(Pieces.Spike(horn, toe, toe + new Vector3(x * 0.3f, -0.06f, 0.22f), 0.06f, sides: 5));
        }

        return brush;
    }

    /// <summary>The frame of the right foot, in foot lengths, on the ground below the ankle.</summary>
    public Place FootPlace => Place.At(rig.Leg(2).WithY(0), scale: size.Foot);
}
