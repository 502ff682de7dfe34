namespace Morvane.Game;

// The per-frame step: draws what was inserted since the last one, then forgets it.
public sealed partial class SpriteRendererVesk
{
    /// <summary>Collapses the quads that were drawn last time and not inserted again.</summary>
    public void ClearUnusedPortion(bool force = false) => ForEachResetMesh(force, static mesh => mesh.ClearUnusedPortion());

    /// <summary>Empties the lists that reset themselves, or all of them when forced.</summary>
    public void MarkMeshesAsCompletelyUnused(bool force = false) => ForEachResetMesh(force, static mesh => mesh.MarkUnused());

    public void DrawLists()
    {
        universeToCameraCoordMatrix = cameraType switch
        {
            CameraType.CameraType3DUniverseSpace => renderCamera.Node.LocalToWorld,
            CameraType.CameraType3DCameraSpace => Matrix4x4.CreateTranslation(renderCamera.Node.Position + RelCameraPosOffset),
            _ => universeToCameraCoordMatrix,
        };

        foreach (List<MeshListMesh> list in meshList)
        {
            foreach (MeshListMesh mesh in list)
            {
                mesh.Draw(universeToCameraCoordMatrix, currentLayerMask);
            }
        }

        DrawTexts();
    }

    protected override void OnUpdate()
    {
        ClearUnusedPortion();
        if (cameraUpdateAfterFrames > 0 && --cameraUpdateAfterFrames == 0)
        {
            SetCamera(renderCamera, cameraType);
        }

        DrawLists();
        MarkMeshesAsCompletelyUnused();
        CachePose(renderCamera.Node);
    }

    private void ForEachResetMesh(bool force, Action<MeshListMesh> action)
    {
        for (int list = 0; list < meshList.Length; list++)
        {
            if (force || renderParams[list].autoResetList)
            {
                meshList[list].ForEach(action);
            }
        }
    }
}
