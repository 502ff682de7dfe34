namespace Morvane.Game;

/// <summary>
/// The names of the events that the figures' clips carry, each with the number or the amount that it passes. The bake writes
/// them into the clips, and the hero's and the enemies' scripts obey them.
/// </summary>
public static class ClipEvents
{
    /// <summary>A blow, with its attack code. An enemy strikes with the limb that it names; the hero's code alone picks his.</summary>
    public const string RightHandAttack = nameof(RightHandAttack);
    public const string LeftHandAttack = nameof(LeftHandAttack);
    public const string RightFoot = nameof(RightFoot);
    public const string LeftFoot = nameof(LeftFoot);
    public const string RightFist = nameof(RightFist);
    public const string LeftFist = nameof(LeftFist);

    /// <summary>The end of the blow of what that hand holds.</summary>
    public const string RightHandStop = nameof(RightHandStop);
    public const string LeftHandStop = nameof(LeftHandStop);

    /// <summary>The hero's: the point of a combo step from which the next may follow.</summary>
    public const string Enchaine = nameof(Enchaine);

    /// <summary>The hero's: the point at which the combo is over.</summary>
    public const string EnchaineEnd = nameof(EnchaineEnd);

    /// <summary>A foot, a paw or a wing beat, with the kind of sound it makes.</summary>
    public const string FootStep = nameof(FootStep);

    /// <summary>The hero's: the camera shakes, by an amount.</summary>
    public const string CameraChoc = nameof(CameraChoc);

    /// <summary>An enemy's own sound, by its number.</summary>
    public const string PlayCustom = nameof(PlayCustom);

    /// <summary>An enemy's war cry.</summary>
    public const string PlayBuff = nameof(PlayBuff);
}
