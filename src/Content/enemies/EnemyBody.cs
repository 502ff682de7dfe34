namespace Morvane.Content;

/// <summary>What every enemy's template is made of, whatever its kind.</summary>
internal static class EnemyBody
{
    /// <summary>Gives a root its figure, animator, agent and collider, then the script, with the bones that the figure has.</summary>
    public static T Assemble<T>(Node root, T script, string figure, AnimatorController states, float radius, float height)
        where T : EnemyScript
    {
        Assets.Model("figures/" + figure).Instantiate(root);
        root.Layer = LAYER.ENEMY;
        root.Add(new CapsuleCollider { Radius = radius, Height = height, Center = Vector3.Up * height / 2 });
        root.Add(new NavAgent { Radius = radius, Height = height });

        states.SpeedParameter = EnemyScript.SpeedParameter;
        root.Add(new Animator(states) { Head = script.isHumanoid ? root.Find("Head") : null, Chest = root.Find("Chest") });

        script.FaceIndex = Faces.Of(script.Type);
        script.Rhand = root.Find("Rhand")!;
        script.Lhand = root.Find("Lhand")!;
        script.Rfoot = root.Find("Rfoot")!;
        script.Lfoot = root.Find("Lfoot")!;
        script.Pelvis = root.Find("Pelvis")!;
        script.Mouth = root.Find("Mouth")!;
        return root.Add(script);
    }

    /// <summary>Adds a locomotion blend of the clips Back, Idle, Walk and Run, whose names may have a prefix.</summary>
    public static AnimatorController WithLocomotion(
        this AnimatorController states, string state = FightingEnemy.ANIME_locomotionRM, string prefix = "")
    {
        states.DefaultState ??= state;
        return states.AddBlend(
            state,
            EnemyScript.BlendParameter,
            (EnemyScript.BlendTree_back, prefix + "Back"),
            (EnemyScript.BlendTree_idle, prefix + "Idle"),
            (EnemyScript.BlendTree_walk, prefix + "Walk"),
            (EnemyScript.BlendTree_run, prefix + "Run"));
    }
}
