/*
 * Sculpts a head from rounded shapes in the frame of the rig's HeadPlace, then attaches hard
 * pieces such as teeth, tusks and eyes. Sculpt lays the skin layer and hands its brush to a helper
 * for each feature, with a blend chosen to suit it. Features off the middle are written once at
 * positive X and doubled by Paired. What must move by itself goes on the bones Jaw, Lids or Brows,
 * and the rest stays on Head.
 */
using static Morvane.Art.Shapes;

namespace Morvane.Art.Figures;

/// <summary>
/// A head with a working jaw, lids and brows. Its measures are multiples of a man's; add the rest with the brush it returns.
/// </summary>
public sealed record Face(Paint Skin)
{
    /// <summary>
    /// Lips, mouth opening, teeth, throat and tusks hang from this height. The shapes of jaw and
    /// muzzle in SculptSkull have numbers of their own and don't follow it.
    /// </summary>
    private const float MouthHeight = -0.55f;

    public Paint Iris { get; init; } = Paint.Glossy(0x5A3A1C);

    public Paint EyeWhite { get; init; } = Paint.Matte(0xF8F4EC, 0) with { Glow = 0.12f };

    /// <summary>The paint of the eyebrows, if he has any.</summary>
    public Paint? Brows { get; init; }

    /// <summary>The tint of nose, cheeks and lips.</summary>
    public int Blush { get; init; } = 0xD8604C;

    /// <summary>
    /// Scales the eyeball with its lids and the socket cut for it alike, so that they keep fitting.
    /// </summary>
    public float EyeSize { get; init; } = 1;

    /// <summary>Degrees by which lids and brows slope down toward the nose.</summary>
    public float Scowl { get; init; } = 12;

    /// <summary>
    /// Thickens the ridge and also brings the eyebrows forward, so that they stay on its surface.
    /// </summary>
    public float BrowRidge { get; init; } = 1;

    public float NoseLength { get; init; } = 1;

    public float NoseWidth { get; init; } = 1;

    public float JawWidth { get; init; } = 1;

    /// <summary>How far the chin juts, in half head heights.</summary>
    public float Underbite { get; init; }

    /// <summary>
    /// Widens the muzzle as well as the lips, opening and teeth, and sets the tusks further apart.
    /// </summary>
    public float MouthWidth { get; init; } = 1;

    /// <summary>How far the ears run out to a point, in half head heights; 0 for round ears.</summary>
    public float EarPoint { get; init; }

    /// <summary>The length of two tusks in the lower jaw, in half head heights.</summary>
    public float Tusks { get; init; }

    /// <summary>Sculpts the head and returns its brush, on the bone Head and in <see cref="Humanoid.HeadPlace"/>.</summary>
    public Brush Sculpt(Humanoid rig, Sculpture sculpture, float fineness = 1)
    {
        // Shapes are measured in the head's frame, but cell sizes and blends are not, so those are
        // multiplied by this. A higher fineness divides the cell and gives more detail.
        float unit = rig.Size.Head;
        Brush head = sculpture.Layer(Skin, unit * 0.042f / fineness, unit * 0.16f, unit * 0.035f).In(rig.HeadPlace).On("Head");
        SculptSkull(head, unit);
        SculptNose(head.Blended(unit * 0.07f));
        SculptEars(head.Paired.Blended(unit * 0.05f));
        SculptMouth(head.Blended(unit * 0.04f));
        AttachEyes(head.Paired);
        head.Paired.Blended(unit * 0.35f).Stain(Skin.Toward(Blush, 1), Ball(new(0.5f, -0.25f, 0.72f), 0.2f), 0.35f)
            .Stain(Skin.Toward(Blush, 1), Ball(NoseTip, 0.16f), 0.2f);
        if (Brows is { } hair)
        {
            // At the default scowl of 12 the slope is 0.12, which puts the inner end at 0.23, the
            // arch at 0.344 and the outer end at 0.308. At 0 they are at 0.29, 0.32 and 0.26,
            // nearly level.
            float slope = Scowl / 100;
            Vector3 inner = new(0.12f, 0.29f - slope * 0.5f, 0.81f + 0.07f * BrowRidge);
            Vector3 arch = inner + new Vector3(0.28f, 0.03f + slope * 0.7f, -0.05f);
            Vector3 outer = new(0.66f, 0.26f + slope * 0.4f, 0.62f);
            sculpture.Layer(hair, unit * 0.035f / fineness, 0).In(rig.HeadPlace).On("Brows").Paired
                .Add(Strand([inner, arch, outer], 0.07f, 0.085f, 0.035f));
        }

        return head;
    }

    /// <summary>
    /// Shared by the nose's limbs and its blush, so the tint follows the tip. Length 1 gives (0,
    /// -0.22, 1.02); each further 1 adds 0.24 forward and 0.1 down.
    /// </summary>
    private Vector3 NoseTip => new(0, -0.12f - 0.1f * NoseLength, 0.78f + 0.24f * NoseLength);

    private void SculptSkull(Brush head, float unit)
    {
        head.Add(Egg(new(0, 0.22f, -0.05f), new(0.78f, 0.8f, 0.88f)), Egg(new(0, -0.2f, 0.22f), new(0.64f, 0.4f, 0.6f)));
        head.Paired.Add(Egg(new(0.39f, -0.25f, 0.5f), new(0.24f, 0.21f, 0.25f)));
        head.Paired.Blended(unit * 0.1f).Add(
            Limb(new(0.1f, 0.26f - Scowl / 250, 0.72f), new(0.52f, 0.3f, 0.55f), 0.13f * BrowRidge, 0.12f * BrowRidge),
            Limb(new(0, -0.45f, 0.72f), new(0.26f * MouthWidth, -0.46f, 0.6f), 0.12f, 0.1f));
        head.On("Jaw").Add(Egg(new(0, -0.72f, 0.32f + Underbite), new(0.48f * JawWidth, 0.22f, 0.48f)));
        // The hinge end stays at depth 0 and only the chin end takes the underbite, so a jutting
        // jaw grows longer without leaving its hinge.
        head.On("Jaw").Paired.Add(Limb(new(0.46f * JawWidth, -0.52f, 0), new(0.14f * JawWidth, -0.84f, 0.58f + Underbite), 0.22f, 0.2f));
        // Cut last, once cheeks and brow ridge are in place, to open the socket that AttachEyes
        // fills.
        head.Paired.Blended(unit * 0.08f).Cut(Egg(Humanoid.Eye + new Vector3(0.02f, 0, 0.2f), new Vector3(0.21f, 0.14f, 0.2f) * EyeSize));
    }

    private void SculptNose(Brush head)
    {
        head.Add(Limb(new(0, 0.12f, 0.76f), NoseTip, 0.07f * NoseWidth, 0.125f * NoseWidth));
        head.Add(Limb(new(0, -0.2f, 0.74f), NoseTip, 0.13f * NoseWidth, 0.09f * NoseWidth));
        // The nostrils stop moving forward at length 1, so a longer nose leaves them by the face
        // while its tip runs on.
        head.Paired.Add(Ball(new(0.125f * NoseWidth, -0.27f, 0.8f + 0.07f * MathF.Min(NoseLength, 1)), 0.09f * NoseWidth));
    }

    private void SculptEars(Brush head)
    {
        Vector3 root = new(0.78f, -0.05f, -0.02f);
        Vector3 tip = root + new Vector3(0.08f + EarPoint * 0.85f, 0.14f + EarPoint * 0.4f, -0.08f - EarPoint * 0.4f);
        // The girth stops growing at an ear point of 1, though the length goes on. At 0 both ends
        // are 0.145 thick, which makes the ear round; at 1 it tapers from 0.27 to 0.06.
        float girth = 0.145f + MathF.Min(EarPoint, 1) * 0.125f;
        Vector3 hollow = new(0.07f, 0, girth * 0.5f);
        head.Add(Limb(root, tip, girth, EarPoint > 0 ? 0.06f : girth).Scaled(1, 1, 0.65f))
            .Carve(
                Skin.Toward(Blush, 0.4f).Shade(0.8f),
                Limb(root + hollow, Vector3.Lerp(root, tip, 0.7f) + hollow, girth * 0.5f, girth * 0.25f));
    }

    private void SculptMouth(Brush head)
    {
        float half = 0.27f * MouthWidth;
        Vector3 lip = new(0, MouthHeight - 0.11f, 0.77f + Underbite);
        Vector3 corner = new(half * 0.85f, MouthHeight - 0.08f, 0.66f + Underbite);
        head.On("Jaw").Paired.With(Skin.Toward(Blush, 0.55f)).Add(Limb(lip, corner, 0.085f, 0.06f));
        // The opening deepens with the underbite, to keep reaching the lower lip as that moves
        // forward.
        head.Carve(Palette.Maw, Egg(new(0, MouthHeight, 0.62f), new(half * 1.25f, 0.04f, 0.42f + Underbite)));
        // A flattened ring, attached to the head and not the jaw, so these teeth stay put when the
        // mouth opens.
        Piece teeth = Pieces.Lathe(Palette.Ivory, [new(1, -0.06f), new(1, 0.05f)]).Scaled(half * 0.95f, 1, 0.2f);
        head.Attach(teeth.Moved(0, MouthHeight + 0.02f, 0.56f));

        // The throat hides the neck, which would show when he shouts.
        head.Attach(Pieces.Dome(Palette.Maw, 1).Scaled(half * 1.3f, 0.27f, 0.16f).Moved(0, MouthHeight - 0.08f, 0.28f));
        if (Tusks > 0)
        {
            Vector3 root = new(half * 0.9f, MouthHeight - 0.1f, 0.7f + Underbite);
            // The curve and its thickness both grow with Tusks: at 0.5 the tip is 0.5 above the
            // root, and the radii run 0.1, 0.075, 0.
            Vector3[] curve = [root, root + new Vector3(0.12f, 0.5f, 0.3f) * Tusks, root + new Vector3(0.14f, 1, 0.26f) * Tusks];
            head.On("Jaw").Paired.Attach(
                Pieces.Sweep(Palette.Ivory, curve, [0.05f + Tusks * 0.1f, 0.04f + Tusks * 0.07f, 0], stepsPerBend: 2));
        }
    }

    private void AttachEyes(Brush head)
    {
        // In this frame the eyeball has radius 1. White, iris, pupil, glint and the two lids lie
        // at 1, 1.03, 1.055, 1.07, 1.08 and 1.13, and must keep that order or one would hide
        // another.
        Brush eye = head.In(Place.At(Humanoid.Eye, scale: 0.2f * EyeSize));
        Piece iris = Pieces.Dome(Iris, 1.03f, 31, 10).Painted((point, paint) => paint.Shade(point.Z < 0.95f ? 0.55f : 1.15f));
        Piece glint = Pieces.Dome(Paint.Glowing(0xFFFFFF, 0.5f), 1.07f, 6, 5).Turned(-7, 13, 0);
        eye.Attach(Pieces.Dome(EyeWhite, 1, 100, 12), (iris + Pieces.Dome(Palette.Ink, 1.055f, 15) + glint).Turned(0, 5, 0));
        // This lid stays on the head and tilts by a third of the scowl; the next is on Lids, to
        // blink, and tilts by all of it.
        eye.Attach(Lid(Skin.Shade(0.85f), Skin.Shade(0.7f), 1.08f).Turned(122, 0, 0).Turned(0, 0, Scowl / 3));
        eye.On("Lids").Attach(Lid(Skin.Shade(0.85f), Palette.Ink.Toward(Blush, 0.15f), 1.13f).Turned(-110, 0, 0).Turned(0, 0, Scowl));
    }

    /// <summary>
    /// The lash ring starts at 0.95, inside the eyeball, and ends just outside the lid, which
    /// closes the gap between the two.
    /// </summary>
    private static Piece Lid(Paint skin, Paint lashes, float radius) =>
        Pieces.Dome(skin, radius, 84, 12)
            + Pieces.Lathe(lashes, [new(0.95f, -0.04f), new(radius + 0.02f, 0), new(radius, 0.14f)]).Turned(90, 0, 0);
}
