/*
 * Throws out the pieces of a debris job and hides the entity they replace. The struct manager
 * receives each piece with its own random velocity and lift; without pieces or a generator, the
 * entity is only hidden.
 */
namespace Morvane.Game;

public sealed partial class ChangeShaderRenderer
{
    private const float MinDebrisLift = 2;
    private const float MaxDebrisLift = 5;

    /// <summary>Hides the entity and throws the pieces of debris job <paramref name="id"/> from the pose of <paramref name="t"/>.</summary>
    public void ExplodeWithDebrisGenerator(Node t, Vector3 BaseSol, int id, Color tint, float speed, Shader? forcedShader, bool rotate)
    {
        foreach (DebrisMesh piece in GameScript.TheDMG?.GetGeneratedDebris(id) ?? [])
        {
            // Flattening the unit vector without renormalising it makes speed an upper limit, so
            // pieces leave at differing paces.
            Vector3 velocity = Rng.OnUnitSphere.WithY(0) * speed;
            float lift = Rng.Range(MinDebrisLift, MaxDebrisLift);
            Vector3 position = t.Position + piece.scale * (t.Rotation * piece.debrisBoundsCenter);
            GameController.myStructManager.insert_objet_explode(
                position, t.Rotation, piece.debrisMesh, piece.originalMeshMaterials[0], forcedShader,
                velocity, lift, BaseSol, piece.scale, tint, rotate);
        }

        SetVisible(false);
    }
}
