/*
 * Builds an arched window from flat painted layers, with a stone surround, crossbars, a lamp and
 * two curtains. Build sets the layers at small steps towards the room, along negative Z: sky, then
 * town, then bars. Those steps decide what covers what, so they must keep their order. Sky and its
 * stars share the Arch curve, which keeps them inside the opening.
 */
using static Morvane.Art.Stages.Furnishings;

namespace Morvane.Art.Stages;

/// <summary>The curtained window behind the merchant. Its dusk is painted flat, and deep enough to set off his white whiskers.</summary>
internal static class ShopWindow
{
    private const float Width = 1.1f;
    private const float Height = 1.08f;
    private const int Stars = 26;
    private const int Houses = 7;

    /// <summary>
    /// Unlit, so the lamps in the room do not change the painted colours.
    /// </summary>
    private static readonly Surface View = new(null, 1) { Shader = Shader.UnlitAlpha };
    private static readonly Ramp Dusk = new(0xF09070, 0x7858B0, 0x2C48A8, 0x142468);

    public static void Build(Site sill)
    {
        Sky(sill.Move(0, 0, -0.01f));
        Town(sill.Move(0, 0, -0.03f));
        sill.Archway(Dressed, Width, Height, 0.13f, 0.2f);
        sill.Move(0, 0, -0.05f).Box(Walnut, 0.035f, Height, 0.03f);
        // The crossbar lies at 0.53, where the straight sides end and the arch begins.
        sill.Move(0, Height - Width / 2, -0.05f).Box(Walnut, Width, 0.025f, 0.03f);
        sill.Move(0, -0.08f, 0).Box(Dressed, Width + 0.4f, 0.08f, 0.36f);
        sill.Move(0, Height / 2, -0.5f).Lamp(Moonlight, 1.6f, 0.7f);
        foreach (int side in Hull.Sides)
            Curtain(sill.Move(side * 0.78f, 0, -0.24f), side);
    }

    /// <summary>
    /// A half circle on straight sides: 0.53 at either edge and the full 1.08 at u = 0.5. Outside 0
    /// to 1 the root has no value.
    /// </summary>
    private static float Arch(float u) => Height - Width / 2 + Width * MathF.Sqrt(u * (1 - u));

    private static void Sky(Site pane)
    {
        // Colour goes by true height, not by v, so the bands of dusk stay level although the
        // columns differ in length.
        pane.Facing(View, (u, v) => new Vector3((u - 0.5f) * Width, v * Arch(u), 0), 16, 12, (u, v, _) => Dusk[v * Arch(u) / Height]);
        for (int star = 0; star < Stars; star++)
        {
            float u = pane.Dice.Range(0.04f, 0.96f);
            float size = pane.Dice.Range(0.02f, 0.04f);
            pane.Move((u - 0.5f) * Width, pane.Dice.Range(0.45f, 0.95f) * Arch(u), -0.01f).Glow(Surface.Halo, size, size);
        }

        var moon = pane.Move(-0.44f, 0.42f, -0.01f).Shadowless;
        moon.Ball(Surface.Plain.Tinted(0xD8D0A0).Glowing(0.7f), new Vector3(0.045f, 0.045f, 0.005f), 18);
        moon.Move(0, 0, -0.01f).Glow(Surface.Halo.Tinted(0x405090), 0.4f, 0.4f);
    }

    private static void Town(Site pane)
    {
        const float Front = Width / Houses;
        for (int house = 0; house < Houses; house++)
        {
            float eaves = pane.Dice.Range(0.14f, 0.26f);
            var foot = pane.Move((house + 0.5f) * Front - Width / 2, 0, 0);
            // Two steps are enough, since the gable's only corner is at u = 0.5, where it stands
            // 0.12 above the eaves.
            foot.Cutout(View.Tinted(house % 2 == 0 ? 0x241C48 : 0x342858), Front, u => eaves + 0.24f * MathF.Min(u, 1 - u), 2);
            foot.Shadowless.Move(0, eaves - 0.04f, -0.005f).Cutout(Street.LitPane, 0.025f, _ => 0.04f, 1);
        }
    }

    private static void Curtain(Site edge, int side)
    {
        // The cloth is narrowest, 0.12, at v = 0.3 and spreads to 0.42 at the top. The brass tie
        // below depends on this: 0.3 * 1.4 - 0.25 = 0.17 is its height, and half of 0.12 its
        // offset.
        float Gathered(float v) => 0.12f + 0.3f * MathF.Pow(MathF.Abs(v - 0.3f) / 0.7f, 1.5f);
        float Fold(float u) => float.SinPi(u * 8);
        // Four folds swing 0.03 either way; those nearer the room are painted lighter, up to 1.1,
        // and the hollows 0.6.
        edge.Cloth(Surface.Plain.Tinted(Crimson), (u, v) => new Vector3(-side * u * Gathered(v), v * 1.4f - 0.25f, 0.03f * Fold(u)),
            24, 12, (u, _, _) => new Vector3(0.85f - 0.25f * Fold(u)));
        edge.Move(-side * 0.06f, 0.17f, 0).Ball(Street.Brass, new Vector3(0.075f, 0.02f, 0.06f));
    }
}
