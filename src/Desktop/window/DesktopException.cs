namespace Morvane.Desktop;

/// <summary>This computer cannot run the game. The message is written for the player.</summary>
public class DesktopException(string message) : Exception(message);
