namespace Morvane.Game;

/// <summary>One record of the <see cref="StructManager"/>. Each kind writes and reads only the fields it needs.</summary>
internal struct MyObject
{
    /// <summary>The previous record of the used list, or -1.</summary>
    public int precedent;

    /// <summary>The next record of the used or the free list, or -1.</summary>
    public int suivant;
    public int index;
    public StructType type;
    public Vector3 pos;
    public Quaternion rot;

    /// <summary>The velocity.</summary>
    public Vector3 pas;
    public Color colorStart;
    public Color colorEnd;

    /// <summary>Smoke: the sprite's size. Debris: the tumble, in degrees a second.</summary>
    public Vector3 scale;
    public Vector3 scaleobj;

    /// <summary>The pooled light that a light record drives.</summary>
    public Light? go;
    public bool rotate;

    /// <summary>Smoke: its age, 256 a second. Debris: seconds since it landed. Light: its brightness.</summary>
    public float cptf;

    /// <summary>Smoke: the sprite's roll. Light: the fade speed.</summary>
    public float angle;

    /// <summary>The vertical speed of debris.</summary>
    public float gravity;

    /// <summary>The effect layer's list that smoke is drawn on.</summary>
    public int GraphicMode;
    public Mesh? mesh;
    public Material? material;
    public DebrisState CurrentState;
    public Vector3 BaseSol;

    internal enum DebrisState
    {
        Flying,
        Landed,
        Finished,
    }
}
