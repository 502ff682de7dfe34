namespace Morvane.Game;

/// <summary>The looks between which a <see cref="ChangeShaderRenderer"/> switches.</summary>
public enum ShaderType
{
    FLATCOLOR,
    FLATCOLORADD,
    ORIGINAL,
    LITEDFLATBLENDING,
    UNKNOWN,
}
