namespace Morvane.Game;

/// <summary>A value on its way from one number to another, easing in and out.</summary>
internal struct Tween(float from, float to, float seconds)
{
    private float elapsed;

    public readonly bool IsDone => elapsed >= seconds;

    public readonly float Value => IsDone ? to : Maths.SmoothStep(from, to, elapsed / seconds);

    public void Advance(float dt) => elapsed += dt;
}
