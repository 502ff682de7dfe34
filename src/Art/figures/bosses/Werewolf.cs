/*
 * Sculpts the werewolf's model and offers it as a single recipe. Model makes a rig, a sculpture
 * and a body that share that rig, then passes them through Pelt, Tail, Rags and Head, which add to
 * them in place. Tail also gives the rig new bones, so it has to run before the rig is turned into
 * a figure. The sculpture is finished last, and the clips are made for the same rig.
 */
using static Morvane.Art.Shapes;

namespace Morvane.Art.Figures;

/// <summary>Geoffroy, the werewolf of level 2: lean and shaggy, in what is left of a boy's breeches.</summary>
public sealed partial class Werewolf : IAssetSource
{
    private static readonly Paint Fur = Paint.Matte(0x967E5E, 0.1f);
    private static readonly Paint Mane = Paint.Matte(0x54402E, 0.05f);
    private static readonly Paint Pale = Paint.Matte(0xF0E6D8, 0.05f);
    private static readonly Paint Breeches = Paint.Matte(0xB83828, 0.12f);

    private static readonly Proportions Size = new()
    {
        Leg = 1.14f, Torso = 0.95f, Neck = 0.08f, Head = 0.25f, HeadForward = 0.24f, Shoulder = 0.45f, Hip = 0.16f,
        Arm = 1.1f, Hand = 0.25f, Foot = 0.56f, Depth = 0.3f, Hunch = 10, HandOpening = 0.75f,
    };

    private static readonly Physique Build = new()
    {
        Chest = 0.42f, Waist = 0.21f, Neck = 0.17f, UpperArm = 0.14f, Forearm = 0.135f, Thigh = 0.17f, Calf = 0.115f, Muscle = 1.3f,
    };

    public IEnumerable<Recipe> Recipes => [Recipe.Model("figures/werewolf", Model)];

    private static Model Model()
    {
        var rig = new Humanoid(Size);
        var sculpture = new Sculpture { ShadeReach = 0.14f };
        var body = new HumanBody(rig, Build, sculpture);
        // Read from the inside out: the fur layer gathers torso, arms, legs and feet, and the one
        // brush that comes back stands for the whole hide. Rags needs it later as the surface to
        // lay cloth on.
        Brush hide = body.Feet(body.Legs(body.Arms(body.Torso(body.Layer(Fur, 1.3f)))), Palette.Ivory);
        // A stain recolours the hide without adding to its shape, and the wide blend of 0.14 lets
        // the pale belly fade into the fur.
        hide.Blended(0.14f).Stain(Pale, Egg(rig.Trunk(0.45f).WithZ(0.3f), new(0.17f, 0.42f, 0.2f)));
        body.Hands(Mane.Shade(1.2f), Palette.Ivory, fingerRadius: 0.125f);
        Pelt(rig, sculpture);
        Tail(rig, sculpture);
        Rags(rig, body, sculpture, hide);
        Head(rig, sculpture);
        return rig.Figure(sculpture.Finish(16000), default, default, Clips(rig)).ToModel();
    }

    private static Brush Locks(Sculpture sculpture, Paint paint) => sculpture.Layer(paint, cell: 0.015f, blend: 0.012f, softness: 0.03f);

    /// <summary>
    /// Grows the long hair in tufts. The test at the end of a call picks outward directions by Z,
    /// where plus is the front: the mane on the chest bone accepts up to 0.55 and so stays off the
    /// breast, while the pale tuft accepts only what faces forward.
    /// </summary>
    private static void Pelt(Humanoid rig, Sculpture sculpture)
    {
        Brush mane = Locks(sculpture, Mane);
        mane.On("Chest").Shag(
            rig.Trunk(0.9f).WithZ(-0.1f), new(0.4f, 0.3f, 0.31f), locks: 54, flow: new(0, -0.02f, -0.27f), outward => outward.Z < 0.55f);
        mane.On("Spine").Shag(
            rig.Trunk(0.48f).WithZ(-0.17f), new(0.1f, 0.25f, 0.12f), locks: 12, flow: new(0, -0.1f, -0.16f), outward => outward.Z < 0);
        // A unit vector from elbow to shoulder, cut to 0.08, plus 0.2 straight back: the forearm's
        // locks sweep up past the elbow and stand out behind it.
        Vector3 pastElbow = (rig.Arm(0) - rig.Arm(1)).Normalized * 0.08f + Vector3.Back * 0.2f;
        mane.Paired.On("ForearmR").Shag(rig.Arm(1.25f).WithZ(-0.04f), new(0.14f), locks: 14, flow: pastElbow, outward => outward.Z < 0.3f);
        mane.Paired.On("ShinR").Shag(
            rig.Leg(1.55f).WithZ(-0.03f), new(0.11f), locks: 10, flow: new(0, -0.06f, -0.15f), outward => outward.Z < 0.2f);
        Locks(sculpture, Pale).On("Chest").Shag(
            rig.Trunk(0.8f).WithZ(0.2f), new(0.2f, 0.17f, 0.16f), locks: 26, flow: new(0, -0.2f, 0), outward => outward.Z > 0);
    }

    /// <summary>
    /// Four joints make three links, and AddChain returns the bone names by which the fur of link i
    /// is bound to bone i. The joints serve both bones and fur, so the two stay lined up when a
    /// point is moved.
    /// </summary>
    private static void Tail(Humanoid rig, Sculpture sculpture)
    {
        Vector3 root = rig.Trunk(0.08f).WithZ(-0.22f);
        Vector3[] joints =
            [root, root + new Vector3(0, -0.08f, -0.3f), root + new Vector3(0, -0.2f, -0.6f), root + new Vector3(0, -0.18f, -0.95f)];
        string[] bones = rig.AddChain("Tail", "Pelvis", joints);
        rig.Sways.Add(new Sway(bones) { Stiffness = 120, Gravity = 3, Thickness = 0.1f });
        Brush fur = Locks(sculpture, Mane.Shade(1.2f));
        for (int i = 0; i < 3; i++)
        {
            // The last link differs from the others: it is pale and narrows to 0.02 instead of
            // widening to 0.1, which gives the tail its tip. The tuft sizes run 0.08, 0.12, 0.08,
            // so the middle is the bushiest.
            fur.On(bones[i]).With(i == 2 ? Pale : fur.Paint).Add(Limb(joints[i], joints[i + 1], 0.07f, i == 2 ? 0.02f : 0.1f))
                .Shag(Vector3.Lerp(joints[i], joints[i + 1], 0.45f), new(0.08f + i % 2 * 0.04f), 9, (joints[i + 1] - joints[i]) * 0.65f);
        }
    }

    /// <summary>
    /// Dresses him from the skin outwards, so the order matters: the breeches coat the hide, and
    /// the rope then coats the breeches. The shackle is on the left forearm only. The rig's arm
    /// points are those of the right side, hence the mirroring, and its place starts near the wrist
    /// and runs toward the elbow.
    /// </summary>
    private static void Rags(Humanoid rig, HumanBody body, Sculpture sculpture, Brush hide)
    {
        // Setting X to 0 centres the box between the legs, so one shape covers both thighs.
        Shape thighs = Box(rig.Leg(0.3f).WithX(0), new(0.45f, 0.33f, 0.35f), 0).Pleated(9, 0.05f);
        Brush breeches = body.Layer(Breeches, 1.3f).Coat(hide, thighs, 0.022f);
        body.Layer(Palette.Rope, 1.6f).Coat(breeches, Box(rig.Trunk(0.09f), new(0.45f, 0.025f, 0.35f), 0), 0.022f);

        // The iron that the village once tried to hold him with.
        sculpture.On("ForearmL").In(Place.Along(Sides.Mirror(rig.Arm(1.88f)), Sides.Mirror(rig.Arm(1)))).Attach(
            [Pieces.Lathe(Palette.Iron, [new(0.08f, 0), new(0.13f, 0), new(0.14f, 0.11f), new(0.08f, 0.11f)]),
            .. BossGear.Chain(Palette.Iron, [new(0, 0.05f, -0.13f), new(0, 0.03f, -0.28f), new(0, -0.08f, -0.42f)], 3, 0.04f)]);
    }

    /// <summary>
    /// Works in the head's own space through HeadPlace, with the muzzle along plus Z. What belongs
    /// to the lower jaw goes on the Jaw bone, so that it moves when the mouth opens; the upper
    /// fangs and the dark of the throat stay on the Head bone.
    /// </summary>
    private static void Head(Humanoid rig, Sculpture sculpture)
    {
        Brush head = sculpture.Layer(Fur with { Mottle = 0.03f }, cell: 0.01f, blend: 0.035f, softness: 0.008f)
            .In(rig.HeadPlace).On("Head");
        head.Add(Egg(new(0, 0.12f, -0.05f), new(0.74f, 0.68f, 0.8f)), Limb(new(0, -0.02f, 0.5f), new(0, -0.16f, 1.5f), 0.38f, 0.22f));
        head.Paired.With(Pale).Add(Limb(new(0.26f, -0.28f, 0.55f), new(0.12f, -0.28f, 1.48f), 0.22f, 0.15f));
        head.Paired.With(Mane).Blended(0.015f).Add(Limb(new(0.12f, 0.3f, 0.74f), new(0.6f, 0.54f, 0.42f), 0.13f, 0.12f));
        // Two ridges across the muzzle. Their height follows from z, 0.164 at 0.85 and 0.132 at
        // 1.05, so they step down as the muzzle slopes.
        foreach (float z in (float[])[0.85f, 1.05f])
            head.Blended(0.008f).Add(Egg(new(0, 0.3f - z * 0.16f, z), new(0.24f, 0.13f, 0.07f)));
        Shape ear = Limb(new(0.48f, 0.6f, -0.15f), new(0.78f, 1.55f, -0.42f), 0.3f, 0.04f).Scaled(1, 1, 0.7f);
        // The pink hollow is carved after the ear is added. It is half as thick at the root, lies
        // further forward and stops at 1.35, short of the tip at 1.55, so a rim of dark fur
        // remains around it.
        head.Paired.Blended(0.015f).With(Mane).Add(ear)
            .Carve(Paint.Matte(0xC87482), Limb(new(0.58f, 0.82f, -0.02f), new(0.76f, 1.35f, -0.28f), 0.15f, 0.04f));
        head.Paired.In(Place.At(new(0.4f, 0.2f, 0.6f), new(0, 38, 0), 0.19f)).Attach(BossGear.BurningEye(0xFFD020));
        head.Attach(Pieces.Sphere(Paint.Glossy(0x18121C), 0.18f, 8).Scaled(1.15f, 0.8f, 0.9f).Moved(0, -0.04f, 1.64f));
        head.Paired.Attach(
            BossGear.Fangs(new(0.07f, -0.36f, 1.6f), new(0.36f, -0.42f, 0.72f), Vector3.Down, 0.14f, 0.38f, 0.16f, 0.2f, 0.17f));

        Brush jaw = sculpture.Layer(Pale, cell: 0.01f, blend: 0.02f).In(rig.HeadPlace).On("Jaw");
        // The slice at -0.54 gives the jaw a flat top, and the tongue below is centred at that
        // same height so that it lies half sunk in it.
        jaw.Add(Limb(new(0, -0.55f, 0.1f), new(0, -0.66f, 1.36f), 0.4f, 0.19f).Sliced(new(0, -0.54f, 0), Vector3.Up));
        jaw.Blended(0.004f).With(Paint.Glossy(0xD03C54)).Add(Egg(new(0, -0.54f, 0.7f), new(0.19f, 0.06f, 0.58f)));
        jaw.Paired.Attach(BossGear.Fangs(new(0.06f, -0.58f, 1.48f), new(0.27f, -0.58f, 0.8f), Vector3.Up, 0.13f, 0.3f, 0.15f, 0.17f));
        head.Attach(Pieces.Sphere(Palette.Maw, 1, 8).Scaled(0.33f, 0.3f, 0.45f).Moved(0, -0.45f, 0.3f));

        // The cheek tufts are paired. Rejecting directions with X below -0.1 keeps the right one
        // from growing inward through the head, and the mirrored one likewise.
        Locks(sculpture, Fur.Shade(1.15f)).In(rig.HeadPlace).On("Head").Paired
            .Shag(new(0.45f, -0.25f, -0.05f), new(0.34f, 0.42f, 0.4f), 14, new(0.25f, -0.12f, -0.5f), outward => outward.X > -0.1f);
        Locks(sculpture, Mane).In(rig.HeadPlace).On("Head")
            .Shag(new(0, 0.35f, -0.35f), new(0.4f, 0.5f, 0.6f), 16, new(0, 0.1f, -0.65f), outward => outward.Y > -0.2f);
    }
}
