/*
 * Maps action names to sets of keys and gamepad buttons, and reads their state from Input whenever
 * IsDown is asked.
 */
namespace Morvane.Engine;

/// <summary>Named actions, each bound to keys and gamepad buttons.</summary>
public sealed class InputActions : Component
{
    private readonly Dictionary<string, InputAction> actions = [];

    public InputAction this[string name] =>
        actions.GetValueOrDefault(name) ?? throw new AssetException($"There is no input action named \"{name}\".");

    public InputActions Bind(string name, params InputBinding[] bindings)
    {
        // Binding a name again replaces its action; an InputAction fetched earlier keeps the old
        // bindings.
        actions[name] = new InputAction(bindings);
        return this;
    }
}

public sealed class InputAction(InputBinding[] bindings)
{
    /// <summary>
    /// One held binding is enough; an action with no bindings is never down.
    /// </summary>
    public bool IsDown => Array.Exists(bindings, static binding => binding.IsDown);
}

/// <summary>A key or a gamepad button; either converts to it.</summary>
public readonly record struct InputBinding(Key? Key, PadButton? Button)
{
    /// <summary>
    /// A key takes precedence if both are set.
    /// </summary>
    public bool IsDown => Key is { } key ? Input.IsDown(key) : Button is { } button && Input.IsDown(button);

    public static implicit operator InputBinding(Key key) => new(key, null);

    public static implicit operator InputBinding(PadButton button) => new(null, button);
}
