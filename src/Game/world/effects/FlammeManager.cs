/*
 * Registration walks a skeleton once and keeps its flame bones in AllCharacters; the index
 * returned is the position in that list. DrawFlamme uses it to advance the character's animation
 * and to insert one sprite per bone at the bone's current position. Free empties the list for all
 * characters at once, so indices handed out earlier must not be used after it.
 */
namespace Morvane.Game;

/// <summary>Draws the flames of burning characters: one animated sprite on each bone tagged "Flame".</summary>
public static class FlammeManager
{
    private const string FlameTag = "Flame";
    private const float FrameSeconds = 0.15f;
    private const int Frames = 8;
    private const float HeightToWidth = 1.8f;

    private static readonly List<Character> AllCharacters = [];

    /// <summary>Registers a skeleton and returns its index, which holds until <see cref="Free"/>.</summary>
    public static int getFlameIndex(Node pelvis, string TheName, float scale)
    {
        var record = new Character(scale);
        CollectFlameBones(pelvis, record.AllTransforms);
        AllCharacters.Add(record);
        return AllCharacters.Count - 1;
    }

    /// <summary>Draws a character's flames for this frame. They shrink and darken as <paramref name="cpt"/> falls from 1 to 0.</summary>
    public static void DrawFlamme(int ic, float dt, float cpt)
    {
        // Values above 1 are capped, so flames stay at full size until cpt drops below 1. At 0 or
        // less the method leaves before the list is read or the animation moves.
        float level = Math.Min(cpt, 1);
        if (level <= 0)
        {
            return;
        }

        Character burning = AllCharacters[ic];
        // This adds dt on each call, so a second call for the same character in one frame would
        // speed up its flames.
        burning.Animate(dt);
        // With level 0.5 and a character scale of 2, the sprite is 1 wide and 1.8 high.
        Vector3 scale = new Vector3(1, HeightToWidth, 1) * (level * burning.Scale);
        var color = new Color(level / 2, level / 2, level / 2, level);
        SpriteRendererVesk layer = EffectSprites.On(EffectList.Flames);
        for (int i = 0; i < burning.AllTransforms.Count; i++)
        {
            // Adding the bone's index keeps neighbouring flames out of step: bone 3 at animation
            // frame 6 shows frame (3 + 6) % 8 = 1.
            int sprite = EffectSprites.FirstFlame + (i + burning.indexFlamme) % Frames;
            layer.Insert3DSprite(burning.AllTransforms[i].Position, scale, color, sprite);
        }
    }

    public static void Free() => AllCharacters.Clear();

    private static void CollectFlameBones(Node bone, List<Node> found)
    {
        if (bone.Tag == FlameTag)
        {
            found.Add(bone);
        }

        foreach (Node child in bone.Children)
        {
            // An inactive child is skipped with its whole subtree. The test is made only at
            // registration, so bones activated later get no flame.
            if (child.Active)
            {
                CollectFlameBones(child, found);
            }
        }
    }

    private sealed class Character(float scale)
    {
        private float Cpt;

        public List<Node> AllTransforms { get; } = [];

        public float Scale { get; } = scale;

        public int indexFlamme { get; private set; }

        public void Animate(float dt)
        {
            Cpt += dt;
            // The timer restarts from 0 and moves one frame at most per call, so a full cycle
            // takes at least 8 * 0.15 = 1.2 seconds.
            if (Cpt >= FrameSeconds)
            {
                Cpt = 0;
                indexFlamme = (indexFlamme + 1) % Frames;
            }
        }
    }
}
