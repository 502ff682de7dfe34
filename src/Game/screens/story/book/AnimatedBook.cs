namespace Morvane.Game;

/// <summary>
/// A bound book that opens, turns curling pages and shuts. It stands upright and faces -z, with the middle of its spine on its
/// node. It starts shut, to the right of the spine, and opens on pages 1 and 2. Odd pages are left ones.
/// </summary>
public sealed partial class AnimatedBook : Component
{
    private const float Shut = 180;

    private Material[] pageMaterials = [];
    private Tween frontSwing = new(Shut, Shut, 0);
    private Tween backSwing;
    private Tween turn;
    private bool isTurning;

    public float PageWidth { get; init; } = 0.38f;
    public float PageHeight { get; init; } = 0.42f;

    /// <summary>One picture for each page, from page 1 on; an even number of them. A page without one is blank.</summary>
    public Texture?[] Pages { get; init; } = new Texture?[16];

    public Texture? FrontCover { get; init; }
    public Texture? BackCover { get; init; }
    public Color Leather { get; init; } = Color.Hex(0x5A1A14);
    public Color Paper { get; init; } = Color.Hex(0xE8D5A6);

    /// <summary>The number of the left page that lies open, or that will once the book opens.</summary>
    public int LeftPage { get; private set; } = 1;

    public bool IsMoving => isTurning || !frontSwing.IsDone || !backSwing.IsDone;

    public Material PageMaterial(int page) => pageMaterials[page - 1];

    public void SetState(BookState state, float seconds)
    {
        FinishTurn();
        frontSwing = new Tween(frontSwing.Value, state == BookState.ClosedFront ? Shut : 0, seconds);
        backSwing = new Tween(backSwing.Value, state == BookState.ClosedBack ? Shut : 0, seconds);
        Pose();
    }

    /// <summary>Turns the right page over. Nothing happens on the last spread.</summary>
    public void TurnForward(float seconds)
    {
        FinishTurn();
        if (LeftPage + 3 > pageMaterials.Length)
            return;
        turn = new Tween(0, 1, seconds);
        isTurning = true;
        Pose();
    }

    protected override void OnCreate()
    {
        pageMaterials = Array.ConvertAll(Pages, picture => new Material(Shader.Lit) { Texture = picture });
        Build();
        Pose();
    }

    protected override void OnUpdate()
    {
        if (!IsMoving)
            return;
        frontSwing.Advance(GameController.DeltaTime);
        backSwing.Advance(GameController.DeltaTime);
        turn.Advance(GameController.DeltaTime);
        if (turn.IsDone)
            FinishTurn();
        Pose();
    }

    private void FinishTurn()
    {
        if (isTurning)
            LeftPage += 2;
        isTurning = false;
    }
}
