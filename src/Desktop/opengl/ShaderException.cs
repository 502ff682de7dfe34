namespace Morvane.Desktop;

/// <summary>A shader is missing, or the graphics driver refuses it.</summary>
internal sealed class ShaderException(string message) : DesktopException(message);
