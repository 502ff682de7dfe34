namespace Morvane.Art.Stages;

/// <summary>
/// A place on a stage at which to build. Pieces are extension methods of it, written around the origin with y up and their
/// front towards -z, which is the camera's side until the site is turned.
/// </summary>
internal readonly partial record struct Site(Stage Stage, Part Part, Matrix4x4 ToWorld, Dice Dice)
{
    public Vector3 Position => ToWorld.Translation;

    /// <summary>The edge length, in metres, of triangles that carry the baked light well enough at this distance.</summary>
    public float Detail => Stage.DetailAt(Position);

    /// <summary>What is built here throws its shadow but is not drawn: a tree behind the camera, a ceiling.</summary>
    public Site ShadowOnly => this with { IsHidden = true };

    /// <summary>What is built here throws no shadow.</summary>
    public Site Shadowless => this with { IsShadowless = true };

    /// <summary>What is built here is mere dressing, drawn only at the best quality.</summary>
    public Site Dressing => this with { IsDressing = true, IsShadowless = true };

    /// <summary>The same place, moved up or down onto the ground.</summary>
    public Site Grounded => this with { ToWorld = ToWorld with { M42 = Stage.HeightAt(Position.X, Position.Z) } };

    private bool IsHidden { get; init; }

    private bool IsDressing { get; init; }

    private bool IsShadowless { get; init; }

    private float WorldScale => MathF.Cbrt(MathF.Abs(ToWorld.GetDeterminant()));

    public Site Move(float x, float y, float z) => Move(new Vector3(x, y, z));

    public Site Move(Vector3 offset) => Then(Matrix4x4.CreateTranslation(offset));

    /// <summary>Turns about the vertical; 90 brings the front round to face -x.</summary>
    public Site Turn(float yaw) => Rotate(Quaternion.Euler(0, yaw, 0));

    /// <summary>Leans the top away from the camera and to the left, in degrees.</summary>
    public Site Tilt(float back, float left) => Rotate(Quaternion.Euler(back, 0, left));

    /// <summary>Leans by chance, by up to so many degrees.</summary>
    public Site Askew(float degrees) => Tilt(Dice.Spread(degrees), Dice.Spread(degrees));

    public Site Rotate(Quaternion rotation) => Then(Matrix4x4.CreateFromQuaternion(rotation));

    public Site Scale(float factor) => Scale(factor, factor, factor);

    public Site Scale(float x, float y, float z) => Then(Matrix4x4.CreateScale(x, y, z));

    public Vector3 World(Vector3 local) => Vector3.Transform(local, ToWorld);

    /// <summary>Keeps scattered things out of a circle.</summary>
    public Site Claim(float radius)
    {
        Stage.Claim(Position, radius * WorldScale);
        return this;
    }

    /// <summary>Adds triangles whose corners are already in world space.</summary>
    public void Add(Surface surface, Corner[] corners, int[] indices) => Part.Patches.Add(new Patch(surface, corners, indices)
    {
        IsSeen = !IsHidden,
        IsDressing = IsDressing,
        CastsShadow = !IsShadowless && surface.TakesLight,
    });

    private Site Then(Matrix4x4 local) => this with { ToWorld = local * ToWorld };
}
