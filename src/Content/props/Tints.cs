namespace Morvane.Content;

/// <summary>Prepares lit models for the colours that the game will give them.</summary>
internal static class Tints
{
    /// <summary>Makes a model look as painted at the material colour <paramref name="grey"/>: lighter colours then brighten it.</summary>
    public static void RestAt(Node model, float grey)
    {
        var material = new Material(Shader.Lit) { Color = new Color(grey, grey, grey) };
        material.SetFloat("_Gain", 1 / grey);
        model.GetAllInChildren<MeshRenderer>().ForEach(renderer => renderer.Material = material);
    }
}
