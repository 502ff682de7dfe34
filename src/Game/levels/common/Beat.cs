namespace Morvane.Game;

/// <summary>One wait or act of a <see cref="Step"/>. False holds the step there for this frame.</summary>
public delegate bool Beat(float dt);
