/*
 * Builds raider props out of simple solids placed relative to a Site. Larger props call the
 * smaller ones: the tent, palisade and barricade all use Spike, and the tent and war standard
 * carry a Skull, whose horns are Tusks. Placement calls are chained from the same site again and
 * again, so the code relies on Move, Turn and the like handing back a placed site and leaving the
 * first where it was. Variation comes from site.Dice, one running sequence, so an added or
 * reordered draw changes the ones after it.
 */
namespace Morvane.Art.Stages;

/// <summary>What raiders pitch, and the fires by which anyone sits.</summary>
internal static class Camp
{
    public const int WarRed = 0xD83828;
    /// <summary>
    /// Shared by Campfire and Torch, so that both cast the same colour.
    /// </summary>
    public const int Firelight = 0xFF8418;

    private static readonly Surface Stake = Surface.Bark.Tinted(new Vector3(1.4f, 1.3f, 1.2f));
    private static readonly Surface Lining = Surface.Canvas.Tinted(0x582C20).Scaled(0.8f);

    extension(Site site)
    {
        /// <summary>A round hide tent, roomy enough to hide a goblin, open towards its front.</summary>
        public void Tent(int hide, int trim, float radius = 1.75f, float height = 2.7f)
        {
            const int Poles = 8;
            // Turn is a share of the full circle and v climbs from 0 at the ground to 1 at the
            // peak. Cover, lining, trim and poles all take their shape from here, so a change
            // moves them together.
            Vector3 Skin(float turn, float v)
            {
                // Mixes 28 percent cone with 72 percent dome; halfway up, 0.5 and 0.87 give about
                // 0.76 of the radius. The 1.001 keeps the root real if rounding takes v just past
                // 1.
                float dome = float.Lerp(1 - v, MathF.Sqrt(1.001f - v * v), 0.72f);
                // The sine is 0 at each pole, and midway between two, as at turn 1/16, the hide
                // sags inward by 9 percent.
                return (Solids.Around(turn) * radius * dome * (1 - 0.09f * MathF.Abs(float.SinPi(turn * Poles)))).WithY(v * height);
            }

            Vector3 Drape(float u, float v)
            {
                // Half the doorway's width in turns: 0.065 up to v 0.25, narrowing to 0 at 0.66.
                // Low down, u therefore runs from turn 0.565 round to 1.435, leaving 0.435 to
                // 0.565 open.
                float opening = 0.065f * Plane2.Ease(0.66f, 0.25f, v);
                return Skin(0.5f + opening + u * (1 - opening * 2), v);
            }

            site.Claim(radius + 0.1f);
            (float, float, int)[] bands = [(0, 0.13f, trim), (0.13f, 0.56f, hide), (0.56f, 0.66f, trim), (0.66f, 1, hide)];
            foreach (var (from, to, colour) in bands)
                site.Sheet(Surface.Canvas.Tinted(colour).Scaled(0.8f), (u, v) => Drape(u, float.Lerp(from, to, v)), Poles * 3, 2);
            // Uses Skin, not Drape, so the lining also closes the view behind the doorway. The
            // 0.86 shrinks its height as well as its width.
            site.Sheet(Lining, (u, v) => Skin(u, v) * 0.86f, Poles, 4);
            foreach (int edge in (int[])[0, 1])
                site.Tube(Surface.Canvas.Tinted(trim), t => Drape(edge, t * 0.66f), t => 0.09f * (1.1f - t), 5, 6);
            for (float pole = 0; pole < Poles; pole++)
            {
                float turn = pole / Poles;
                // The pole at turn 0.5 would stand in the doorway, so it starts at 0.66, where the
                // opening ends. The comparison is exact because 4 / 8 has no rounding.
                site.Tube(Stake, t => Skin(turn, float.Lerp(turn == 0.5f ? 0.66f : 0, 1, t)), _ => 0.05f, 4, 7);
                var shoulder = Skin(turn, 0.74f);
                // Odd poles only, which gives four tusks and leaves the one above the doorway
                // bare.
                if (pole % 2 == 1)
                    site.Tusk(shoulder * 0.96f, shoulder * new Vector3(1.6f, 1, 1.6f), shoulder * new Vector3(1.6f, 1.36f, 1.6f), 0.1f);
            }

            site.Move(0, height - 0.1f, 0).Spike(0.7f, 0.1f);
            site.Move(Skin(0.5f, 0.72f) + Vector3.Back * 0.1f).Skull(0.18f);
        }

        /// <summary>A wall of sharpened trunks along x, centred on the site.</summary>
        public void Palisade(float length, float height)
        {
            // Trunks 0.36 thick every 0.33 overlap, so the wall has no gaps. A length that is no
            // multiple of 0.33 ends short: 1 gives trunks from -0.5 to 0.49.
            for (float along = -length / 2; along <= length / 2; along += 0.33f)
                site.Move(along, 0, site.Dice.Spread(0.05f)).Grounded.Claim(0.3f).Askew(3)
                    .Spike(height * site.Dice.Range(0.86f, 1.1f), 0.18f);
            foreach (float level in (float[])[0.25f, 0.62f])
                site.Beam(Surface.DarkTimber, new(-length / 2, height * level, -0.22f),
                    new(length / 2, height * level + site.Dice.Spread(0.12f), -0.22f), 0.14f, 0.08f);
        }

        public void Spike(float length, float radius)
        {
            // The shaft starts 0.3 below the site, which sinks its foot into whatever it stands
            // on. The point takes the last 2.6 radii, so the length must exceed that.
            site.Lathe(Stake.Shaded(site.Dice.Range(0.82f, 1.1f)), 6, (radius, -0.3f), (radius * 0.92f, length - radius * 2.6f));
            site.Lathe(Surface.Plain.Tinted(0xE8BC80), 6, (radius * 0.92f, length - radius * 2.6f), (0, length));
        }

        /// <summary>Crossed stakes on a log, against riders.</summary>
        public void Barricade(float length)
        {
            site.Move(0, 0.4f, 0).Log(length, 0.1f);
            for (float along = -length / 2 + 0.25f; along < length / 2; along += 0.5f)
            {
                site.Move(along, 0, 0.4f).Tilt(-42, site.Dice.Spread(12)).Spike(1.5f, 0.06f);
                // The shift of 0.12 is the sum of both stakes' radii, letting them cross side by
                // side over the log.
                site.Move(along + 0.12f, 0, -0.4f).Tilt(40, site.Dice.Spread(12)).Spike(1.4f, 0.06f);
            }
        }

        public void Watchtower(float height)
        {
            // Each quarter turn adds one corner leg, one pair of crossed braces and one railing,
            // so four turns close the tower.
            for (int side = 0; side < 4; side++)
            {
                var face = site.Turn(side * 90);
                face.Pole(Stake, new(-1.25f, -0.3f, -1.25f), new(-0.85f, height + 1.8f, -0.85f), 0.12f, 6);
                face.Beam(Surface.DarkTimber, new(-1.2f, 0.3f, -1.25f), new(1, height - 0.2f, -1.05f), 0.12f, 0.07f);
                // Lies 0.05 further out than the other brace, so that the two don't share a plane
                // where they cross.
                face.Beam(Surface.DarkTimber, new(1.2f, 0.3f, -1.3f), new(-1, height - 0.2f, -1.1f), 0.12f, 0.07f);
                // Nine boards, from -1.1 to 1.1, each 0.25 wide with a gap of 0.025.
                for (float along = -1.1f; along < 1.2f; along += 0.275f)
                    face.Move(along, height - 0.15f, -1.2f).Askew(4)
                        .Slab(Surface.Timber, 0.25f, 0.05f, u => 0.95f - MathF.Abs(u - 0.5f) * 0.4f, 2);
            }

            site.Claim(1.5f).Move(0, height - 0.1f, 0).Box(Surface.Planks, 2.6f, 0.14f, 2.6f);
            // Sits 0.15 below the tops of the legs, so they reach into the roof.
            site.Move(0, height + 1.65f, 0).ConeRoof(Surface.Canvas.Tinted(WarRed), 1.9f, 1.3f);
            site.Move(0, height + 0.5f, -1.22f).Banner(WarRed, 0x302028, 0.8f, 1.6f);
        }

        /// <summary>A skull that faces the camera, centred on the site.</summary>
        public void Skull(float radius, bool hasHorns = false)
        {
            // From here on sizes and positions are in skull radii, horns included. The face looks
            // towards -z.
            var head = site.Scale(radius);
            head.Ball(Surface.Bone, new Vector3(1, 0.92f, 1), 10);
            head.Move(0, -1.15f, -0.42f).Box(Surface.Bone, 0.8f, 0.8f, 0.85f, 1.35f);
            head.Move(0, -0.58f, -0.96f).Ball(Surface.Gloom, new Vector3(0.11f, 0.17f, 0.08f), 5);
            foreach (int side in (int[])[-1, 1])
            {
                head.Move(side * 0.4f, -0.14f, -0.82f).Tilt(0, side * 22).Ball(Surface.Gloom, new Vector3(0.3f, 0.24f, 0.16f), 6);
                head.Move(side * 0.25f, -1.1f, -0.8f).Tilt(180, 0).Box(Surface.Bone, 0.22f, 0.34f, 0.15f, 0.2f);
                if (hasHorns)
                    head.Tusk(new(side * 0.7f, 0.35f, 0), new(side * 2.6f, 0.2f, -0.2f), new(side * 2.1f, 2, -0.3f), 0.34f);
            }
        }

        // The thickness falls slowly, then fast: three quarters of the radius is left halfway, and
        // nothing at the tip.
        public void Tusk(Vector3 root, Vector3 towards, Vector3 tip, float radius) =>
            site.Tube(Surface.Bone, Solids.Curve(root, towards, tip), t => radius * (1 - t * t), 7, 8);

        /// <summary>A pole with a horned skull and the raiders' banner.</summary>
        public void WarStandard(float height = 3.2f)
        {
            // Skull and banner are placed from this one leaning site, so they stay on the pole;
            // the boulder at its foot doesn't lean.
            var pole = site.Askew(4);
            pole.Pole(Stake, Vector3.Down * 0.2f, Vector3.Up * height, 0.06f);
            pole.Move(0, height, -0.04f).Skull(0.2f, hasHorns: true);
            pole.Move(0, height - 0.42f, 0).Banner(WarRed, 0x302028, 0.8f, 1.5f);
            site.Boulder(Surface.Rock, 0.6f, 0.3f, 0.5f);
        }

        /// <summary>A burning fire in a ring of stones, low enough to be walked over.</summary>
        public void Campfire(float glow = 1)
        {
            for (float stone = 0; stone < 9; stone++)
            {
                site.Move(Solids.Around(stone / 9) * 0.46f).Turn(site.Dice.Angle).Boulder(Surface.Rock, 0.26f, 0.15f, 0.22f);
                // Even stones 0 to 8 add five sticks; dividing by 10 spaces them a fifth of a turn
                // apart, inside the stones and meeting above the middle.
                if (stone % 2 == 0)
                    site.Pole(Surface.Bark.Shaded(0.6f), Solids.Around(stone / 10) * 0.36f, Vector3.Up * 0.28f, 0.05f);
            }

            site.Claim(0.8f).Ball(Surface.Plain.Tinted(0xFF6018).Glowing(), new Vector3(0.28f, 0.07f, 0.28f));
            site.Move(0, 0.1f, 0).Template("CampFirePrefab");
            site.Move(0, 0.8f, 0).Lamp(Firelight, 5.5f, glow);
            site.Move(0, 0.8f, 0).LiveLight(Firelight, 4, 0.45f * glow);
        }

        /// <summary>A burning iron basket on a stake.</summary>
        public void Torch(float height = 1.9f, float glow = 1)
        {
            site.Pole(Stake, Vector3.Down * 0.2f, Vector3.Up * height, 0.05f);
            var basket = site.Move(0, height, 0);
            // The basket starts 0.16 below the top of the stake, at the stake's own radius, so it
            // grows out of the wood.
            basket.Shadowless.Lathe(Surface.Iron, 6, (0.05f, -0.16f), (0.17f, 0.04f), (0.19f, 0.12f));
            basket.Move(0, 0.1f, 0).Template("TorchFirePrefab");
            basket.Move(0, 0.4f, -0.1f).Lamp(Firelight, 5.5f, glow);
        }
    }
}
