/*
 * Packs the live particles into one mesh, so that a whole system is a single draw. Prepare builds
 * the batch on first use, then has PoseOf place each particle and Write copy the stamp (the quad
 * or ParticleMesh) into that particle's slice of the arrays. The vertices end up in world space.
 * The particle array, its count and InWorld are shared with the simulation, which must have run
 * first for there to be anything to draw.
 */
namespace Morvane.Engine;

public sealed partial class ParticleSystem
{
    private static readonly Mesh Quad = new()
    {
        Positions = [new(-0.5f, -0.5f, 0f), new(-0.5f, 0.5f, 0f), new(0.5f, 0.5f, 0f), new(0.5f, -0.5f, 0f)],
        Uv = [new(0f, 0f), new(0f, 1f), new(1f, 1f), new(1f, 0f)],
        Indices = [0, 1, 2, 0, 2, 3],
    };

    private Mesh? batch;

    /// <summary>Around the live particles; a point at the emitter when there are none.</summary>
    public override Bounds Bounds
    {
        get
        {
            if (count == 0)
                return new Bounds(Node.Position, Vector3.Zero);

            // The quad's height is its size times Aspect, so the longer of the two sides sets the
            // box.
            float scale = Scale * MathF.Max(1f, Aspect);
            // Starts at a live particle, because a box begun at the world's origin would always
            // reach back to it.
            var bounds = new Bounds(InWorld(particles[0].Position), Vector3.Zero);
            foreach (ref readonly Particle particle in Particles)
                bounds.Encapsulate(new Bounds(InWorld(particle.Position), new Vector3(SizeOf(particle) * scale)));
            return bounds;
        }
    }

    private Mesh Stamp => ParticleMesh ?? Quad;

    protected internal override DrawItem? Prepare(Camera camera)
    {
        if (count == 0)
            return null;

        // Capacity and ParticleMesh are fixed at construction, so a batch made once has room for
        // every later frame.
        batch ??= MakeBatch();
        Vector3 scale = Vector3.Abs(Node.WorldScale);
        for (int i = 0; i < count; i++)
            Write(batch, i * Stamp.Positions.Length, particles[i], PoseOf(particles[i], camera.Node, scale));
        // The arrays keep their full length and only the live part is drawn: 10 live quads use 40
        // vertices and 60 indices.
        batch.VertexCount = count * Stamp.Positions.Length;
        batch.IndexCount = count * Stamp.Indices.Length;
        batch.MarkChanged();
        return new DrawItem(batch, Material, Matrix4x4.Identity);
    }

    protected override DrawItem? Sample() => new DrawItem(batch ??= MakeBatch(), Material, Matrix4x4.Identity);

    protected override void OnDestroy() => batch?.Dispose();

    private float SizeOf(in Particle particle) => particle.Size * (SizeOverLife?.Sample(particle.Age) ?? 1f);

    private Mesh MakeBatch()
    {
        int stride = Stamp.Positions.Length;
        int vertices = Capacity * stride;
        // The indices are written here once, each copy shifted by the vertices before it: quad 2
        // gets 8, 9, 10, 8, 10, 11. Write never touches them.
        return new Mesh
        {
            Positions = new Vector3[vertices],
            Normals = Stamp.Normals.Length > 0 ? new Vector3[vertices] : [],
            Uv = new Vector2[vertices],
            Colors = new Color32[vertices],
            Indices = [.. Enumerable.Range(0, Capacity).SelectMany(copy => Stamp.Indices.Select(index => index + copy * stride))],
        };
    }

    private Matrix4x4 PoseOf(in Particle particle, Node eye, Vector3 scale)
    {
        Vector3 position = InWorld(particle.Position);
        Vector3 size = SizeOf(particle) * new Vector3(scale.X, scale.Y * Aspect, scale.Z);
        var roll = Quaternion.AngleAxis(particle.Angle, Vector3.UnitZ);
        Quaternion rotation;
        switch (Facing)
        {
            case ParticleFacing.Velocity:
                Vector3 velocity = WorldSpace ? particle.Velocity : Vector3.TransformNormal(particle.Velocity, Node.LocalToWorld);
                rotation = Quaternion.LookRotation(eye.Forward, velocity);
                // Only motion across the view lengthens the quad. With Stretch 0.1, 5 units per
                // second sideways add 0.5, and flying straight at the camera adds nothing.
                size.Y += Stretch * Vector3.ProjectOnPlane(velocity, eye.Forward).Length();
                break;
            case ParticleFacing.Ground:
                rotation = Quaternion.Euler(90f, 0f, 0f) * roll;
                break;
            case ParticleFacing.Upright:
                // Dropping the height from the view direction keeps the quad vertical when the
                // camera looks down.
                rotation = Quaternion.LookRotation(eye.Forward.WithY(0f)) * roll;
                break;
            default:
                rotation = ParticleMesh is null ? eye.Rotation * roll : Quaternion.Euler(particle.Angle * new Vector3(0.7f, 0.4f, 1f));
                break;
        }

        return Matrices.Pose(position, rotation, size);
    }

    private void Write(Mesh target, int first, in Particle particle, in Matrix4x4 pose)
    {
        Color color = ColorOverLife is null ? particle.Color : particle.Color * ColorOverLife.Sample(particle.Age);
        Color32 packed = color;
        // The clamp holds an age that rounds to 1 in the last cell. With 4 frames, age 0.6 gives
        // 2, and age 1 would give 4 but stays at 3.
        int cell = Frames.First + (AnimatesFrames ? Math.Clamp((int)(particle.Age * Frames.Count), 0, Frames.Count - 1) : particle.Frame);
        // Cells count down from the top while v counts up from the bottom, so the row is flipped.
        // In a 4 by 2 sheet, cell 5 becomes column 1, row 0.
        var corner = new Vector2(cell % Sheet.Columns, Sheet.Rows - 1 - cell / Sheet.Columns);
        var cells = new Vector2(Sheet.Columns, Sheet.Rows);
        Mesh stamp = Stamp;
        for (int i = 0; i < stamp.Positions.Length; i++)
        {
            // The pivot is taken off before the pose, so the particle scales and turns about it.
            target.Positions[first + i] = Vector3.Transform(stamp.Positions[i] - new Vector3(Pivot, 0f), pose);
            target.Colors[first + i] = stamp.Colors.Length > 0 ? color * stamp.Colors[i] : packed;
            if (stamp.Uv.Length > 0)
                target.Uv[first + i] = (corner + stamp.Uv[i]) / cells;
            if (stamp.Normals.Length > 0)
                target.Normals[first + i] = Vector3.TransformNormal(stamp.Normals[i], pose).Normalized;
        }
    }
}
