/*
 * Sets up a preview in which buttons drive three armed figures through the states that PlayGUI
 * lists. Create makes an overlay with its own camera and hands the figures to PlayGUI. Fighter
 * loads a figure, and gives every listed state a clip that ClipFor picks by the state's name. From
 * then on StateSwitches watches the animator's parameters, plays a state that is asked for and
 * goes back to rest.
 */
using Morvane.Game.Tools;

namespace Morvane.Content;

/// <summary>Three warriors and a button for each state of the preview. The states borrow the warriors' clips.</summary>
internal static class AnimationPreview
{
    /// <summary>
    /// Shared by several rows below. The order of those rows matters: "run" would also fit
    /// "runLeft", so it has to stand after the longer words, and "Spear" stands before "attack" to
    /// win where a name holds both.
    /// </summary>
    private static readonly string[] Cuts = ["attack1", "attack2", "attack3"];

    /// <summary>A state takes the clips of the first row that its name fits, in turn by its number.</summary>
    private static readonly (string Word, string[] Clips)[] Borrowed =
    [
        ("Spear", ["attack_lance1", "attack_lance2", "attack_lance3"]),
        ("attack", Cuts), ("Dagger", Cuts), ("Axe", Cuts), ("Sword", Cuts),
        ("skill", ["attack_poing1", "attack_poing2", "attack_poing3", "ThrowWeaponRM", "ThrowCarry"]),
        ("idle", ["Idle", "buff1", "buff2", "buff3", "buff4", "Shield_Guard"]),
        ("walk", ["Walk"]), ("runBackward", ["Back"]), ("runLeft", ["runStopL"]), ("runRight", ["runStopR"]), ("run", ["Run"]),
        ("jump", ["Jump"]), ("turn", ["buff3"]), ("rest", ["Sit_Ground", "Sleep_Ground"]),
        ("wound", ["HitFront1"]), ("death", ["EjectBack"]), ("other", ["Pickup", "Stun1", "RiseBack", "Shield_Break"]),
    ];

    public static void Create()
    {
        var overlay = new Node("Buttons") { Layer = LAYER.SPRITE2D };
        // This camera draws the sprite layer alone. The tool scenes' main camera leaves that layer
        // out, so the buttons are not drawn twice.
        overlay.Add(new Camera { Orthographic = true, LayerMask = 1 << LAYER.SPRITE2D, Depth = 1 });
        overlay.Add(new PlayGUI
        {
            Buttons = overlay.Add(new ButtonColumns(new Font(normalWeight: 600, boldWeight: 700, FirstScene.FontFamilies))),
            transforms =
            [
                Fighter("orc", EnemyType.Orc1, Vector3.Zero),
                Fighter("skeleton", EnemyType.Skeleton1, new Vector3(2, 0, -3)),
                Fighter("goblin", EnemyType.Goblin1, new Vector3(-2, 0, -3)),
            ],
        });
    }

    private static Node Fighter(string family, EnemyType kind, Vector3 place)
    {
        Node fighter = Assets.Model($"figures/{family}1").Instantiate(new Node(family) { Position = place });
        // The clips come from a model that the family shares, not from the figure itself.
        var states = AnimatorController.From(Assets.Model($"figures/{family}-clips"));
        foreach (string state in PlayGUI.animationList.SelectMany(column => column))
            states.Alias(state, ClipFor(state));
        states.DefaultState = PlayGUI.RestingState;
        fighter.Add(new StateSwitches(fighter.Add(new Animator(states))));
        fighter.Add(new CharacterSetup
        {
            Dagger = Held("goblin-sword"), Sword = Held("undead-sword"), Spear = Held("wood-spear"), Axes = [Held("orc-mace")],
        });
        return fighter;

        // The holder sits in the right hand with the grip's offset and rotation, so the item's
        // model can keep its own local placement below it.
        Node Held(string item)
        {
            HandGrip grip = HandGrip.Right(kind)!;
            var holder = new Node(item, fighter.Require("Rhand")) { LocalPosition = grip.Offset, LocalRotation = grip.Rotation };
            return Assets.Model($"items/{item}").Instantiate(holder);
        }
    }

    /// <summary>
    /// The match is case-sensitive, and a name that fits no row makes First throw. A new state in
    /// PlayGUI's list may therefore need a new row.
    /// </summary>
    private static string ClipFor(string state)
    {
        string[] clips = Borrowed.First(row => state.Contains(row.Word)).Clips;
        // The digits of the name, joined, choose the clip, and the leading "0" lets a name without
        // digits count as 0. So "attack1" gives 1 % 3 = 1, the second clip, while "attack3" gives
        // 0, the first.
        return clips[int.Parse("0" + string.Concat(state.Where(char.IsDigit))) % clips.Length];
    }

    /// <summary>From rest, plays the state whose parameter is set; then returns to rest.</summary>
    private sealed class StateSwitches(Animator animator) : Component
    {
        private const float Fade = 0.15f;

        /// <summary>
        /// The resting state is left out, or a set parameter of its own could be chosen and fade
        /// rest into rest.
        /// </summary>
        private bool IsAskedFor(string state) => state != PlayGUI.RestingState && animator.GetBool(state);

        protected override void OnUpdate()
        {
            // Requests are not looked at until the playing state has run through once and rest is
            // back. A parameter still set by then starts its state again.
            if (animator.StateName != PlayGUI.RestingState)
            {
                if (animator.NormalizedTime >= 1)
                    animator.CrossFade(PlayGUI.RestingState, Fade);
            }
            else if (animator.Controller.StateNames.FirstOrDefault(IsAskedFor) is { } chosen)
            {
                animator.CrossFade(chosen, Fade);
            }
        }
    }
}
