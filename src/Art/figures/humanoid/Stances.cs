namespace Morvane.Art.Figures;

/// <summary>Ways to stand, from which all of a figure's motions start and to which they return.</summary>
public static class Stances
{
    /// <summary>Upright and at ease.</summary>
    public static readonly Pose Relaxed = Pose.Rest
        .Hips(0, -0.02f, 0).RightFoot(0, 0, 0).LeftFoot(0, 0, 0)
        .Arms(65, -74, 0.94f).Blade(10, 15).Shield(60, -30).RightHand(0.3f).LeftHand(0.3f);

    /// <summary>Left foot and shield forward, blade raised.</summary>
    public static readonly Pose Armed = Pose.Rest
        .Hips(0, -0.09f, 0).Torso(7, 28).Look(0, 10)
        .RightFoot(0.04f, 0, -0.22f, splay: 42).LeftFoot(0.01f, 0, 0.22f, splay: 2)
        .RightArm(32, -56, 0.76f).Blade(8, 52)
        .LeftArm(-6, -42, 0.72f).Shield(-32, -4);

    /// <summary>Hunched and square on, with the arms wide: brutes and beasts.</summary>
    public static readonly Pose Prowling = Armed
        .Hips(0, -0.14f, -0.03f).Torso(20, 12).Look(-4, 5)
        .RightFoot(0.09f, 0, -0.14f, splay: 32).LeftFoot(0.07f, 0, 0.14f, splay: 16)
        .Arms(42, -52, 0.82f).RightHand(0.7f).LeftHand(0.7f);

    /// <summary>A load held overhead.</summary>
    public static readonly Pose Carrying = Armed
        .Hips(0, -0.08f, 0).Torso(-4, 6).Look(2).Face(0, 0, -1)
        .RightFoot(0.06f, 0, -0.14f, splay: 28).LeftFoot(0.05f, 0, 0.14f)
        .Arms(55, 80, 0.93f).Blade(0, 172).Shield(0, 86);
}
