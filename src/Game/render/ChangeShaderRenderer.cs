namespace Morvane.Game;

/// <summary>
/// Holds every renderer of one entity and switches them all between the entity's own materials and private copies with another
/// shader or colour: hit flashes, tints and fades. It also hides, shows and measures the entity.
/// </summary>
public sealed partial class ChangeShaderRenderer
{
    private readonly List<Renderer> ChildrenRenderer;
    private readonly List<Material> OriginalMaterial = [];
    private readonly List<Material> NewMaterialForChange = [];

    /// <summary>The renderers that can be recoloured, each with the index of its material in the two lists above.</summary>
    private readonly List<(Renderer Renderer, int Material)> RemapIndexMaterial = [];

    /// <summary>Takes hold of the renderers of <paramref name="g"/> and its active descendants, and shows them all.</summary>
    public ChangeShaderRenderer(Node g)
    {
        ChildrenRenderer = g.GetAllInChildren<Renderer>();
        foreach (Renderer renderer in ChildrenRenderer)
        {
            // Sparks and trails keep their own look through every flash.
            if (renderer is not ParticleSystem && renderer.Material is { } material)
            {
                RemapIndexMaterial.Add((renderer, AddMaterial(material)));
            }
        }

        SetVisible(true);
    }

    /// <summary>Every shader that an entity may be switched to.</summary>
    public static Shader[] Replacements => [.. Enum.GetValues<ShaderType>().Select(Type2Shader).OfType<Shader>()];

    /// <summary>The look last asked for. <see cref="AssignReplacement"/> and <see cref="AssignOriginal"/> leave it alone.</summary>
    public ShaderType CurrentType { get; set; } = ShaderType.ORIGINAL;

    /// <summary>Switches to a look. Unless forced, asking for the current look does nothing, whatever the colour.</summary>
    public void SetShader(ShaderType type, Color c, bool force)
    {
        if (type == CurrentType && !force)
        {
            return;
        }

        if (type == ShaderType.ORIGINAL)
        {
            AssignOriginal();
        }
        else
        {
            AssignReplacement(type, c);
        }

        CurrentType = type;
    }

    public void AssignOriginal() => Assign(OriginalMaterial);

    public void AssignReplacement(ShaderType type, Color c)
    {
        for (int i = 0; i < OriginalMaterial.Count; i++)
        {
            SetCopy(i, type, c);
        }

        Assign(NewMaterialForChange);
    }

    /// <summary>Shows the entity's own shaders with their colours multiplied.</summary>
    public void SetShaderOriginalTint(Vector3 tint, float alpha)
    {
        CurrentType = ShaderType.ORIGINAL;
        for (int i = 0; i < OriginalMaterial.Count; i++)
        {
            SetCopy(i, ShaderType.ORIGINAL, OriginalMaterial[i].Color * new Color(tint.X, tint.Y, tint.Z, alpha));
        }

        Assign(NewMaterialForChange);
    }

    /// <summary>Shows the entity's own shaders with one colour.</summary>
    public void SetShaderOriginalColor(Color col)
    {
        CurrentType = ShaderType.ORIGINAL;
        AssignReplacement(ShaderType.ORIGINAL, col);
    }

    /// <summary>Writes an opacity into the entity's own materials, and so into everything that shares them.</summary>
    public void UpdateAndAssignOriginalAlpha(float alpha)
    {
        foreach (Material material in OriginalMaterial)
        {
            material.Color = material.Color.WithAlpha(alpha);
        }

        AssignOriginal();
    }

    public void SetVisible(bool v)
    {
        foreach (Renderer renderer in ChildrenRenderer)
        {
            renderer.Enabled = v;
        }
    }

    /// <summary>Whether a camera sees any of the renderers.</summary>
    public bool IsVisible() => ChildrenRenderer.Exists(static renderer => renderer.IsVisible);

    /// <summary>The smallest world box around all the renderers; empty when there is none.</summary>
    public Bounds GetRenderBounds()
    {
        if (ChildrenRenderer.Count == 0)
        {
            return default;
        }

        Bounds bounds = ChildrenRenderer[0].Bounds;
        for (int i = 1; i < ChildrenRenderer.Count; i++)
        {
            bounds.Encapsulate(ChildrenRenderer[i].Bounds);
        }

        return bounds;
    }

    public void free()
    {
        ChildrenRenderer.Clear();
        RemapIndexMaterial.Clear();
        OriginalMaterial.Clear();
        NewMaterialForChange.Clear();
    }

    private static Shader? Type2Shader(ShaderType type) => type switch
    {
        ShaderType.FLATCOLOR => GameController.GCO.FlatColor_shader,
        ShaderType.FLATCOLORADD => GameController.GCO.FlatColorAdd_shader,
        ShaderType.LITEDFLATBLENDING => GameController.GCO.LitedFlatBlending_shader,
        _ => null,
    };

    /// <summary>The index of a material. Renderers that share a material share its copy.</summary>
    private int AddMaterial(Material m)
    {
        if (!OriginalMaterial.Contains(m))
        {
            OriginalMaterial.Add(m);
            NewMaterialForChange.Add(m.Clone());
        }

        return OriginalMaterial.IndexOf(m);
    }

    private void SetCopy(int index, ShaderType type, Color color)
    {
        NewMaterialForChange[index].Shader = Type2Shader(type) ?? OriginalMaterial[index].Shader;
        NewMaterialForChange[index].Color = color;
    }

    private void Assign(List<Material> materials)
    {
        foreach ((Renderer renderer, int index) in RemapIndexMaterial)
        {
            renderer.Material = materials[index];
        }
    }
}
