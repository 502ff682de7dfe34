namespace Morvane.Game;

/// <summary>The family of a blow's impact sound.</summary>
public enum TypeImpact
{
    All,
    Slash,

    /// <summary>A fist or another blunt blow.</summary>
    Poing,

    /// <summary>A claw.</summary>
    Griffe,
    Bullet,
    Arrow,
}
