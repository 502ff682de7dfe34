/*
 * Lists the recipes for effect textures and for three small meshes. Pictures are formulas that
 * Canvas turns into pixels, either one to a texture or as a sheet of numbered cells. The meshes
 * are built from simple pieces and pass through Faceted, which multiplies a fixed light into their
 * paint: from about 0.56 on a facet turned away to 1.08 on one that faces it. All drawing and
 * building sits inside the recipes' lambdas, so listing them costs little.
 */
using Morvane.Art.Items;
using Morvane.Art.Props;
using static Morvane.Art.Effects.Canvas;

namespace Morvane.Art.Effects;

/// <summary>The pictures and small meshes that particle effects and trails are drawn with.</summary>
internal sealed class EffectAssets : IAssetSource
{
    public IEnumerable<Recipe> Recipes =>
    [
        Single("glow", 64, Lights.Glow),
        Single("pool", 128, Lights.Pool),
        Single("star", 256, Lights.Star),
        Single("ring", 384, Lights.Ring),
        Single("streak", 64, Lights.Streak),
        Single("slash", 256, Lights.Slash),
        Single("claw", 256, Lights.Claw),
        Single("beam", 128, Lights.Beam),
        Single("ray", 128, Lights.Ray),
        Single("swipe", 128, Lights.Swipe),
        Single("wake", 64, Lights.Wake),
        Single("sigil", 512, Lights.Sigil),
        Single("cracks", 384, Lights.Cracks),
        Single("drop", 64, Matter.Drop),
        Variants("burst", 192, Lights.Burst),
        Variants("lightning", 160, Lights.Lightning),
        Variants("smoke", 128, Matter.Smoke),
        Variants("blaze", 128, Matter.Blaze),
        Variants("splat", 160, Matter.Splat),
        Recipe.Texture("effects/flame", () => Sheet(4, 2, 160, Matter.Flame)),
        Recipe.Texture("effects/wisp", () => Sheet(4, 2, 96, Matter.Wisp)),
        Recipe.Model("effects/stone", () => Boulder.Stone(Paint.Matte(0xF0F0F0), 0.5f, 2).ToModel()),
        Recipe.Model("effects/icicles", () => Icicles().ToModel()),
        Recipe.Model("effects/sky-sword", () => SkySword().ToModel()),
    ];

    private static Recipe Single(string name, int size, Picture picture) => Recipe.Texture($"effects/{name}", () => Draw(size, picture));

    /// <summary>
    /// Four cells, painted by pictureOf(0) to pictureOf(3). The number serves as a seed in formulas
    /// such as Lights.Burst, so the cells differ but come out the same in every bake.
    /// </summary>
    private static Recipe Variants(string name, int cell, Func<int, Picture> pictureOf) =>
        Recipe.Texture($"effects/{name}", () => Sheet(2, 2, cell, pictureOf));

    /// <summary>These meshes shine by themselves, so their facets are shaded in paint.</summary>
    private static Piece Faceted(Piece piece, Func<Vector3, Paint> paintAt) => piece.Creased(0).Select(v =>
        v with { Paint = paintAt(v.Position).Shade(0.82f + 0.26f * Vector3.Dot(v.Normal, new Vector3(-0.7f, 0.5f, -0.5f))) });

    /// <summary>A clump of crystals one unit tall.</summary>
    private static Piece Icicles()
    {
        // One upright crystal, which serves as the centre of the clump and as the pattern for the
        // nine around it.
        Piece crystal = Pieces.Lathe(default, [new(0.1f, -0.05f), new(0.15f, 0.6f), new(0, 1)], 5, 0);
        // From the first copy to the last, the scale falls from 0.72 to 0.36, the tilt grows from
        // 22 to 58 and the distance outward from 0.1 to 0.26. The turn about the upright axis must
        // come last, as it spreads copies that were all tilted and moved the same way. The golden
        // angle keeps them from lining up.
        Piece clump = crystal + Piece.Repeat(9, i =>
            crystal.Scaled(0.72f - 0.045f * i).Turned(22 + 4.5f * i, 0, 0).Moved(0, 0, 0.1f + 0.02f * i)
                .Turned(0, 70 + i * Curves.GoldenAngle, 0));
        // Colour follows the distance from the foot of the clump: the light blue is reached at
        // about 0.45, where the whitening starts, and white at 0.95.
        return Faceted(
            clump,
            p => Paint.Mix(Paint.Matte(0x2468E0), Paint.Matte(0x88E8FF), p.Length() * 2.2f).Toward(0xFFFFFF, (p.Length() - 0.45f) * 2));
    }

    /// <summary>A sword one unit long that stands on its point.</summary>
    private static Piece SkySword()
    {
        // The points give half an outline, from the shoulder at height 0.74 down to the tip at 0.
        Piece blade = Pieces.Extrude(default, Curves.Symmetric(new(0.045f, 0.74f), new(0.068f, 0.16f), new(0, 0)), 0.04f, 0.04f);
        Piece guard = Pieces.Extrude(
            default, Curves.Symmetric(new(0, 0.8f), new(0.11f, 0.78f), new(0.2f, 0.82f), new(0.14f, 0.73f), new(0, 0.71f)), 0.05f, 0.015f);
        // The pole starts at 0.78, inside the guard, and the pommel's centre at 0.96 plus its
        // radius of 0.04 brings the sword to a height of 1.
        Piece hilt = Smithy.Pole(default, 0.78f, 0.95f, 0.02f) + Pieces.Sphere(default, 0.04f, 4).Moved(0, 0.96f, 0);
        // The blade is painted apart from the rest because its colour changes with height, from
        // orange at the point to pale steel at about 0.71.
        return Faceted(blade, p => Paint.Mix(Paint.Matte(0xFF5010), Paint.Matte(0xD8E4FF), p.Y * 1.4f))
            + Faceted(guard + hilt, _ => Paint.Matte(0xFFB428));
    }
}
