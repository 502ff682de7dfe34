namespace Morvane.Engine;

/// <summary>Content is missing or damaged. The message names the thing and is fit to show to the player.</summary>
public sealed class AssetException(string message, Exception? cause = null) : Exception(message, cause);
