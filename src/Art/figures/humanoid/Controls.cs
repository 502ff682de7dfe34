namespace Morvane.Art.Figures;

/// <summary>The names of a humanoid pose's channels. Those of limbs are followed by R or L. <see cref="HumanPosing"/> sets them.</summary>
internal static class Controls
{
    public const string Hips = nameof(Hips);
    public const string Body = nameof(Body);
    public const string Torso = nameof(Torso);
    public const string Pelvis = nameof(Pelvis);
    public const string Look = nameof(Look);
    public const string Face = nameof(Face);
    public const string SecondHand = nameof(SecondHand);

    public const string Arm = nameof(Arm);
    public const string Swing = nameof(Swing);
    public const string Aim = nameof(Aim);

    /// <summary>How fully the hand obeys its aim, and how open it is.</summary>
    public const string Hand = nameof(Hand);
    public const string Toes = nameof(Toes);
}
