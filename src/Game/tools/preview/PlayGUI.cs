/*
 * Turns button presses into animator booleans that are set for a while and then cleared. A press
 * found by DrawButtons is kept in currentState, and the next OnUpdate arms the fighters, switches
 * the boolean on and forgets the press. The first animator speaks for the whole group: while it is
 * in any state but idle0, the booleans of all the columns are switched off.
 */
namespace Morvane.Game.Tools;

/// <summary>One button for each animation state. A press plays it on every fighter, with the weapon that suits it.</summary>
public sealed class PlayGUI : Component
{
    public const string RestingState = "idle0";

    private static readonly Vector3[] Places = [new(0, 0, 0), new(2, 0, -3), new(-2, 0, -3)];
    /// <summary>
    /// Matched by whole name, so skill3 is in the set but skillAxe3 is not.
    /// </summary>
    private static readonly HashSet<string> BareHanded =
        [.. Numbered("skill", 0, 20), "turn", "rest0", "rest1", .. Numbered("other", 0, 3)];

    private Animator[] animator = [];
    private string currentState = "";

    /// <summary>The columns of buttons. Each name is a state, and the boolean parameter that starts it.</summary>
    public static string[][] animationList { get; } =
    [
        [.. Numbered("idle", 0, 5)],
        ["walk", .. Numbered("run", 0, 3), "runBackward", "runLeft", "runRight", "jump"],
        [.. Numbered("attack", 0, 2)],
        [.. Numbered("attackDagger", 0, 5), .. Numbered("skillDagger", 0, 4)],
        [.. Numbered("attackAxe", 0, 3), .. Numbered("skillAxe", 0, 6)],
        [.. Numbered("attackSword", 0, 2), .. Numbered("skillSword", 0, 7)],
        [.. Numbered("attackSpear", 0, 1), .. Numbered("skillSpear", 0, 4)],
        [.. Numbered("skill", 0, 9)],
        [.. Numbered("skill", 10, 20)],
        ["turn", "rest0", "rest1", "wound", "death", .. Numbered("other", 0, 3)],
    ];

    /// <summary>The fighters.</summary>
    public required Node[] transforms { get; init; }

    public required ButtonColumns Buttons { get; init; }

    /// <summary>Whether the state is played with empty hands.</summary>
    public static bool getOtherAnimation(string state) => BareHanded.Contains(state);

    /// <summary>
    /// The weapon names are tested first. What is left is bare-handed if listed, and otherwise
    /// takes the sword: skillAxe2 gives Axe, skill2 gives Null, and both attackSword1 and walk give
    /// Sword.
    /// </summary>
    public static CharacterSetup.Weapon WeaponFor(string state) => state switch
    {
        _ when state.Contains("Dagger") => CharacterSetup.Weapon.Dagger,
        _ when state.Contains("Axe") => CharacterSetup.Weapon.Axe,
        _ when state.Contains("Spear") => CharacterSetup.Weapon.Spear,
        _ => getOtherAnimation(state) ? CharacterSetup.Weapon.Null : CharacterSetup.Weapon.Sword,
    };

    protected override void OnStart()
    {
        animator = Array.ConvertAll(transforms, fighter => fighter.Require<Animator>());
        // The same weapon that WeaponFor gives for idle0.
        Arm(CharacterSetup.Weapon.Sword);
    }

    protected override void OnUpdate()
    {
        // Clearing must come before the pending press is applied. The other way round, a state
        // chosen during another animation would be switched off in the same frame. Reading the
        // first animator needs at least one fighter.
        if (animator[0].StateName != RestingState)
        {
            SwitchAllOff();
        }

        if (currentState.Length > 0)
        {
            Arm(WeaponFor(currentState));
            Switch(currentState, true);
            currentState = "";
        }

        DrawButtons();
    }

    /// <summary>
    /// Both ends are included: run from 0 to 3 gives the four names run0 to run3.
    /// </summary>
    private static IEnumerable<string> Numbered(string name, int first, int last) =>
        Enumerable.Range(first, last - first + 1).Select(n => name + n);

    private void DrawButtons()
    {
        foreach (string[] column in animationList)
        {
            Buttons.BeginColumn();
            foreach (string state in column)
            {
                if (Buttons.Button(state))
                {
                    Choose(state);
                }
            }
        }
    }

    private void Choose(string state)
    {
        currentState = state;
        // Zip ends with the shorter list, so a fighter beyond the third place stays where he is.
        foreach ((Node fighter, Vector3 place) in transforms.Zip(Places))
        {
            fighter.Position = place;
        }
    }

    private void Arm(CharacterSetup.Weapon weapon)
    {
        foreach (Node fighter in transforms)
        {
            fighter.Require<CharacterSetup>().useWeapon(weapon);
        }
    }

    private void SwitchAllOff()
    {
        foreach (string[] column in animationList)
        {
            foreach (string state in column)
            {
                Switch(state, false);
            }
        }
    }

    private void Switch(string state, bool on)
    {
        foreach (Animator fighter in animator)
        {
            fighter.SetBool(state, on);
        }
    }
}
