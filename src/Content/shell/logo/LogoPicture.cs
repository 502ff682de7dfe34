namespace Morvane.Content;

/// <summary>The textures of the logo, from back to front. Each is the file of its name in <c>textures/logo</c>.</summary>
internal enum LogoPicture
{
    Rays,
    Sword,
    Shield,
    Crown,
    Name,
    Tagline,
    Glow,
    Star,
}
