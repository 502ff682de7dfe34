namespace Morvane.Game;

/// <summary>The kinds of record in the <see cref="StructManager"/>.</summary>
public enum StructType
{
    TYPE_smoke,
    TYPE_objet_explode,
    TYPE_dynlight,
}
