/*
 * Keeps three separate tables keyed by name, so a scene and a template may share one.
 */
namespace Morvane.Engine;

/// <summary>The content that is written as code: templates, scenes and shaders, by name.</summary>
public sealed class Catalog
{
    private readonly Dictionary<string, Template> templates = [];
    private readonly Dictionary<string, Action> scenes = [];
    private readonly Dictionary<string, Shader> shaders = [];

    public IReadOnlyCollection<string> TemplateNames => templates.Keys;

    public IReadOnlyCollection<string> SceneNames => scenes.Keys;

    /// <summary>
    /// A name that is already in the table throws an ArgumentException instead of replacing the
    /// entry, and the other two tables behave the same.
    /// </summary>
    public void AddTemplate(string name, Action<Node> build) => templates.Add(name, new Template(name, build));

    public void AddScene(string name, Action build) => scenes.Add(name, build);

    public void AddShader(Shader shader) => shaders.Add(shader.Name, shader);

    internal Template Template(string name) =>
        templates.GetValueOrDefault(name) ?? throw new AssetException($"There is no template named \"{name}\".");

    internal Action Scene(string name) =>
        scenes.GetValueOrDefault(name) ?? throw new AssetException($"There is no scene named \"{name}\".");

    /// <summary>
    /// An unknown name gives null here, while templates and scenes throw, so the caller decides
    /// what to do.
    /// </summary>
    internal Shader? FindShader(string name) => shaders.GetValueOrDefault(name);
}
