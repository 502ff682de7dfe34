using Raylib_cs;

namespace Morvane.Desktop;

/// <summary>Feeds the keyboard to the engine. A letter is the one printed on the key, whatever the layout.</summary>
internal sealed class Keyboard
{
    private static readonly Key[] AllKeys = Enum.GetValues<Key>();

    // The window library names a key by its place on an American keyboard, which is right until the key has typed something else.
    private readonly Dictionary<KeyboardKey, Key> meanings = new(AllKeys.ToDictionary(key => Enum.Parse<KeyboardKey>(key.ToString())))
    {
        [KeyboardKey.KpEnter] = Key.Enter,
    };

    private readonly HashSet<Key> held = [];

    public void Feed()
    {
        FeedPresses();
        held.Clear();
        foreach ((KeyboardKey place, Key key) in meanings)
        {
            if (Raylib.IsKeyDown(place))
                held.Add(key);
        }

        foreach (Key key in AllKeys)
            Input.SetKey(key, held.Contains(key));
    }

    private static bool TypesCharacter(KeyboardKey place) => place is > KeyboardKey.Space and <= KeyboardKey.Grave;

    /// <summary>The last character typed since the previous frame; those before it may be a held key repeating.</summary>
    private static int LastTyped()
    {
        int last = 0;
        for (int typed = Raylib.GetCharPressed(); typed != 0; typed = Raylib.GetCharPressed())
            last = typed;
        return last;
    }

    /// <summary>A key that went down and up again between two frames shows only in the queue of presses.</summary>
    private void FeedPresses()
    {
        int typed = LastTyped();
        var place = (KeyboardKey)Raylib.GetKeyPressed();
        for (bool isFirst = true; place != KeyboardKey.Null; isFirst = false)
        {
            var next = (KeyboardKey)Raylib.GetKeyPressed();
            if (isFirst && next == KeyboardKey.Null && TypesCharacter(place))
                Learn(place, typed);
            if (meanings.TryGetValue(place, out Key key))
                Input.SetKey(key, true);
            place = next;
        }
    }

    private void Learn(KeyboardKey place, int typed)
    {
        if (char.IsAsciiLetter((char)typed))
            meanings[place] = Key.A + (char.ToUpperInvariant((char)typed) - 'A');
    }
}
