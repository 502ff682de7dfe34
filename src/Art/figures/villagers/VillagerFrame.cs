/*
 * Defines the four bodies that villagers are built on, each pairing skeleton lengths with flesh
 * thicknesses and a running speed. Child, Woman and Man are written out in full, while StoutMan is
 * a changed copy of Man.
 */
namespace Morvane.Art.Figures;

/// <summary>The body of a child, a woman or a man, and the speed in metres per second at which it is shown running.</summary>
internal sealed record VillagerFrame(Proportions Size, Physique Build, float RunSpeed, bool HasSoftFace = false)
{
    /// <summary>
    /// The head is larger than the man's, 0.185 against 0.17, on legs of 0.48 against 0.8, so a
    /// scaled-down adult would not give the same figure.
    /// </summary>
    public static readonly VillagerFrame Child = new(
        new Proportions
        {
            Leg = 0.48f,
            Torso = 0.35f,
            Neck = 0.045f,
            Head = 0.185f,
            Shoulder = 0.135f,
            Hip = 0.07f,
            Arm = 0.37f,
            Hand = 0.08f,
            Foot = 0.21f,
            Depth = 0.115f,
        },
        new Physique
        {
            Chest = 0.135f,
            Waist = 0.12f,
            Neck = 0.046f,
            UpperArm = 0.046f,
            Forearm = 0.04f,
            Thigh = 0.066f,
            Calf = 0.048f,
            Muscle = 0,
        },
        RunSpeed: 2.5f,
        HasSoftFace: true);

    /// <summary>
    /// Leg length and running speed equal the man's; the difference lies in the torso, shoulders,
    /// arms and girth.
    /// </summary>
    public static readonly VillagerFrame Woman = new(
        new Proportions
        {
            Leg = 0.8f,
            Torso = 0.5f,
            Neck = 0.07f,
            Head = 0.18f,
            Shoulder = 0.19f,
            Hip = 0.1f,
            Arm = 0.5f,
            Hand = 0.092f,
            Foot = 0.24f,
            Depth = 0.14f,
        },
        new Physique
        {
            Chest = 0.165f,
            Waist = 0.12f,
            Neck = 0.048f,
            UpperArm = 0.052f,
            Forearm = 0.044f,
            Thigh = 0.092f,
            Calf = 0.056f,
            Muscle = 0,
        },
        RunSpeed: 3.25f,
        HasSoftFace: true);

    /// <summary>
    /// Neck length is not set here, so the default of Proportions applies, and HasSoftFace stays
    /// false.
    /// </summary>
    public static readonly VillagerFrame Man = new(
        new Proportions
        {
            Leg = 0.8f,
            Torso = 0.57f,
            Head = 0.17f,
            Shoulder = 0.235f,
            Hip = 0.1f,
            Arm = 0.56f,
            Hand = 0.12f,
            Foot = 0.3f,
            Depth = 0.16f,
        },
        new Physique
        {
            Chest = 0.205f,
            Waist = 0.165f,
            Neck = 0.065f,
            UpperArm = 0.066f,
            Forearm = 0.058f,
            Thigh = 0.098f,
            Calf = 0.068f,
            Muscle = 0.2f,
        },
        RunSpeed: 3.25f);

    /// <summary>
    /// Must stay below Man, because static fields are initialised in textual order and Man would
    /// still be null. The nested copies keep the measures not named here, and the running speed of
    /// 3.25 carries over.
    /// </summary>
    public static readonly VillagerFrame StoutMan = Man with
    {
        Size = Man.Size with { Leg = 0.72f, Hip = 0.12f, Depth = 0.2f },
        Build = Man.Build with { Waist = 0.21f, Belly = 0.22f, Neck = 0.085f, Thigh = 0.11f },
    };
}
