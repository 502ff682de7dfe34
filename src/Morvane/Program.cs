/*
 * Opens the game window on the first scene and returns its result.
 */
using Morvane.Content;
using Morvane.Desktop;

return WindowHost.Play("Morvane", GameContent.CreateCatalog(), GameContent.FirstScene);
