/*
 * Lays out and draws buttons that last for one frame. A caller opens each column with BeginColumn,
 * then calls Button once per row; each call tests the mouse at once and appends rectangles to two
 * batches, one for boxes and one for letters. OnLateUpdate submits both batches and resets the
 * layout, so a frame's calls must come before it. Positions are screen pixels from the bottom
 * left, like Input.MousePosition.
 */
namespace Morvane.Engine;

/// <summary>
/// Plain buttons for tools, in a row of boxed columns along the top of the screen. They are asked for anew in every frame. The node
/// needs an orthographic camera of its own, which sees the node's layer.
/// </summary>
public sealed class ButtonColumns(Font font) : Component
{
    private const int TextSize = 28;
    private const float TextScale = 0.5f;
    private const float ColumnWidth = 116f;
    private const float RowHeight = 22f;
    private const float Gap = 3f;

    private static readonly Color BoxColor = new(0.05f, 0.06f, 0.1f, 0.7f);
    private static readonly Color ButtonColor = new(0.25f, 0.29f, 0.4f);
    private static readonly Color HoverColor = new(0.55f, 0.42f, 0.16f);

    private readonly Quads boxes = new(new Material(Shader.UnlitAlpha) { Queue = RenderQueue.Overlay });
    /// <summary>
    /// Queued one step after the boxes, so that labels are drawn over them.
    /// </summary>
    private readonly Quads letters = new(new Material(Shader.Text) { Texture = font.Texture, Queue = RenderQueue.Overlay + 1 });
    /// <summary>
    /// At -1 no column is open, and a button would span x from -116 to 0, off the left edge.
    /// </summary>
    private int column = -1;
    private int row;

    public void BeginColumn() => (column, row) = (column + 1, 0);

    /// <summary>Adds a button to the column. True in the frame in which it is clicked.</summary>
    public bool Button(string label)
    {
        // The row is counted first because a cell is placed by its bottom edge: on a screen 720
        // pixels high, the first spans 695 to 717.
        var cell = new Rect(Gap + column * (ColumnWidth + Gap), Screen.Height - Gap - ++row * RowHeight, ColumnWidth, RowHeight);
        var face = new Rect(cell.X + Gap, cell.Y + 1f, cell.Width - 2f * Gap, cell.Height - 2f);
        bool hovered = face.Contains(Input.MousePosition);
        boxes.Add(cell, default, BoxColor);
        boxes.Add(face, default, hovered ? HoverColor : ButtonColor);

        font.Request(label, TextSize, FontStyle.Normal);
        Vector2 pen = face.Min + new Vector2(2f * Gap, 6f);
        foreach (char letter in label)
        {
            Glyph glyph = font.GetGlyph(letter, TextSize, FontStyle.Normal);
            Vector2 corner = pen + new Vector2(glyph.Left, glyph.Bottom) * TextScale;
            Vector2 size = new Vector2(glyph.Right - glyph.Left, glyph.Top - glyph.Bottom) * TextScale;
            letters.Add(new Rect(corner.X, corner.Y, size.X, size.Y), glyph.Uv, Color.White);
            pen.X += glyph.Advance * TextScale;
        }

        return hovered && Input.WasPressed(MouseButton.Left);
    }

    protected override void OnLateUpdate()
    {
        // Half the screen height makes one unit one pixel; the translation then puts pixel (0, 0)
        // at the bottom left of the view.
        Node.Require<Camera>().OrthographicSize = Screen.Height / 2f;
        Matrix4x4 place = Matrix4x4.CreateTranslation(-Screen.Width / 2f, -Screen.Height / 2f, 1f) * Node.LocalToWorld;
        boxes.Submit(place, Node.Layer);
        letters.Submit(place, Node.Layer);
        column = -1;
    }

    private sealed class Quads(Material material)
    {
        private const int Capacity = 2048;

        private readonly Mesh mesh = new()
        {
            Positions = new Vector3[4 * Capacity],
            Uv = new Vector2[4 * Capacity],
            Colors = new Color32[4 * Capacity],
            Indices = [.. Enumerable.Range(0, Capacity).SelectMany(quad => new[] { 0, 2, 1, 1, 2, 3 }.Select(corner => 4 * quad + corner))],
        };

        private int vertices;

        public void Add(Rect place, Rect uv, Color color)
        {
            // Capacity is in whole quads, so a full batch silently drops entire rectangles and
            // never part of one.
            for (int corner = 0; corner < 4 && vertices < mesh.Positions.Length; corner++, vertices++)
            {
                // Gives bottom left, bottom right, top left, top right, the order that the mesh
                // indices rely on.
                var share = new Vector2(corner % 2, corner / 2);
                mesh.Positions[vertices] = new Vector3(Vector2.Lerp(place.Min, place.Max, share), 0f);
                mesh.Uv[vertices] = Vector2.Lerp(uv.Min, uv.Max, share);
                mesh.Colors[vertices] = color;
            }
        }

        /// <summary>
        /// Restarts the batch for the next frame; the counts keep older quads past them from being
        /// drawn.
        /// </summary>
        public void Submit(Matrix4x4 place, int layer)
        {
            (mesh.VertexCount, mesh.IndexCount, vertices) = (vertices, vertices / 4 * 6, 0);
            mesh.MarkChanged();
            Drawing.Submit(mesh, place, material, layer);
        }
    }
}
