/*
 * Adds ships, quay gear and a lighthouse to Site as extension methods, each drawn around the site
 * it is called on. Cog and FishingBoat share two private builders: CarvelHull makes the planked
 * shell, and SquareSail the mast, yard and sail. CarvelHull also returns a function for points on
 * the near rail, which Cog uses to hang shields and tie ropes. Move, Turn and Scale give a new
 * site and leave the old one in place, so one site can serve for many parts.
 */
namespace Morvane.Art.Stages;

/// <summary>Boats and the gear of a port. A boat's site is on the water line, and its bow points along +x.</summary>
internal static class Harbour
{
    extension(Site site)
    {
        /// <summary>A merchant ship about eleven metres long, with a high stern and one striped sail.</summary>
        public void Cog(float deckHeight)
        {
            // The rail is 0.3 above the deck amidships and 1.3 above it at the ends, where the
            // sheer of 1 is added.
            var rail = site.CarvelHull(11, 4, deckHeight + 0.3f, 1, Surface.Planks.Shaded(1.1f), 0xD84030);
            var deck = site.Move(0, deckHeight, 0);
            deck.Panel(Surface.Planks, new(-4, 0, -1.4f), Vector3.Right * 8, Vector3.Forward * 2.8f);
            deck.Move(-3.4f, 0, 0).Box(Surface.Planks, 1.9f, 1.75f, 2);
            // At a scale of 0.6 the roof measures 1.98 by 2.04, just enough to cover the cabin of
            // 1.9 by 2.
            deck.Move(-3.4f, 1.65f, 0).Scale(0.6f).GabledRoof(HouseStyle.RedTiles, 3.3f, 3.4f, 0.9f);
            deck.Move(-3.4f, 1.2f, -1.02f).Scale(0.7f).Window(new HouseStyle(0, 0) { LitWindows = 1 });
            deck.Move(-2.15f, 1.6f, -1.15f).Lantern();
            deck.Move(3.6f, 1.5f, -0.9f).Lantern();
            deck.Pole(Surface.DarkTimber, new(3.9f, 0, -0.9f), new(3.6f, 1.55f, -0.9f), 0.04f);
            deck.Pole(Surface.Timber, new(4.4f, 0.7f, 0), new(7.2f, 1.9f, 0), 0.09f);
            deck.Move(1.2f, 0, 0.9f).Turn(-24).SquareSail(5.5f, 4.4f, 0xD84030, 0xFFFFFF);
            site.Move(0, deckHeight - 0.6f, -4.2f).Lamp(Street.Lamplight, 7, 1.1f);
            for (int shield = 0; shield < 7; shield++)
            {
                // Seven shields run from 0.28 to 0.73 of the length. The turn below follows the
                // curve of the side, from 11 degrees through about none amidships to -11.5.
                float along = 0.28f + shield * 0.075f;
                var mount = site.Move(rail(along) + new Vector3(0, -0.45f, -0.08f)).Turn((0.5f - along) * 50);
                mount.Ball(Surface.Plain.Tinted(shield % 2 == 0 ? 0x3878D8 : 0xFFD040), new Vector3(0.3f, 0.3f, 0.06f), 10);
                mount.Ball(Surface.Iron, new Vector3(0.1f), 6);
                if (shield is 3 or 5)
                    site.Pole(Surface.Rope.Shaded(0.7f), rail(along + 0.08f), new(1, deckHeight + 5, 0.9f), 0.02f, 3);
            }
        }

        public void FishingBoat(int paint)
        {
            site.CarvelHull(5.6f, 2, 1.15f, 0.6f, Surface.Planks, paint);
            site.Move(0.3f, 0.6f, 0).Turn(-35).SquareSail(4.4f, 2.3f, 0xFFFFFF, 0xFFE8C8);
            // The two stays tie the ends of the hull to a point just under the masthead, which is
            // at 0.6 + 4.4 = 5.
            site.Pole(Surface.Rope, new(2.75f, 1.7f, 0), new(0.3f, 4.9f, 0), 0.02f, 3);
            site.Pole(Surface.Rope, new(-2.75f, 1.7f, 0), new(0.3f, 4.9f, 0), 0.02f, 3);
            site.Move(-2.1f, 2.35f, -0.1f).Lantern(1.2f, 5);
        }

        public void Bollard()
        {
            site.Askew(4).Billet(0.8f, 0.16f);
            // The sine runs through three waves over the height of 0.2, which reads as three turns
            // of rope.
            site.Move(0, 0.48f, 0).Turned(Surface.Rope, 0.2f, v => 0.19f + 0.015f * float.SinPi(v * 6), 8, 6);
        }

        /// <summary>An iron anchor that leans on the site.</summary>
        public void ShipsAnchor()
        {
            var iron = Surface.Iron.Shaded(1.7f);
            var anchor = site.Tilt(12, -14);
            anchor.Pole(iron, Vector3.Up * 0.1f, Vector3.Up * 1.15f, 0.05f);
            // The arms are thickest in the middle and run out to points, because Arch is 0 at both
            // ends.
            anchor.Tube(iron, Solids.Curve(new(-0.5f, 0.55f, 0), Vector3.Down * 0.3f, new(0.5f, 0.55f, 0)),
                t => 0.08f * MathF.Sqrt(Plane2.Arch(t)), 5, 8);
            anchor.Beam(Surface.Timber, new(-0.32f, 0.95f, 0), new(0.32f, 0.95f, 0), 0.09f, 0.13f);
            anchor.Move(0, 1.24f, 0).Hoop(iron, 0.13f, 0.04f, 0.04f, 8);
        }

        /// <summary>A wooden jib that holds a chest out over the water.</summary>
        public void Crane()
        {
            var tip = new Vector3(3.2f, 4.3f, 0);
            site.Claim(1).Box(Surface.Masonry, 1.3f, 0.5f, 1.3f);
            site.Box(Surface.Timber, 0.32f, 4.2f, 0.32f);
            site.Beam(Surface.Timber, new(-0.8f, 3.7f, 0), tip, 0.24f);
            // The strut meets the jib from below: at x 1.9 the jib's middle is at 3.7 + 2.7 * 0.15
            // = 4.1, and the strut ends at 4.05, inside the beam.
            site.Beam(Surface.Timber, new(0, 1.9f, 0), new(1.9f, 4.05f, 0), 0.18f);
            site.Move(0, 1.2f, -0.25f).Wheel(0.55f);
            site.Pole(Surface.Rope, tip with { X = 3 }, new(3, 2.7f, 0), 0.025f);
            site.Move(3, 1.85f, 0).Turn(25).Askew(6).Chest(0.9f);
            site.Move(1.2f, 3.1f, -0.25f).Lantern();
        }

        public void Lighthouse()
        {
            const int Beacon = 0xFFD890;
            site.Boulder(Surface.Rock.Scaled(2), 13, 2.6f, 9);
            site.Move(-7, 0, -1).Boulder(Surface.Rock.Scaled(2), 8, 1.7f, 6);
            site.Move(7.5f, 0, -2).Boulder(Surface.Rock.Scaled(2), 4, 1.2f, 3);
            site.Move(-3.6f, 2.2f, 0).Scale(0.7f).DistantHouse(4.5f, 2.6f, Surface.Plaster, HouseStyle.RedTiles, 1);
            // Each band begins with the radius and height at which the last one ended. Band 0 goes
            // from 1.9 to 1.76 while climbing from 2 to 3.7, and band 4 ends at radius 1.2 and
            // height 10.5, where the gallery takes over. The tower starts at 2, sunk in a rock 2.6
            // high.
            for (int band = 0; band < 5; band++)
                site.Lathe(Surface.Plaster.Tinted(band % 2 == 0 ? 0xFFFFFF : 0xF04838), 12,
                    (1.9f - band * 0.14f, 2 + band * 1.7f), (1.76f - band * 0.14f, 3.7f + band * 1.7f));

            var top = site.Move(0, 10.5f, 0);
            top.Lathe(Surface.Iron, 12, (1.2f, -0.3f), (1.8f, 0.1f), (1.8f, 0.4f));
            top.Lathe(Surface.Plain.Tinted(Beacon).Glowing(), 8, (1, 0.3f), (1, 1.7f));
            top.Move(0, 1.7f, 0).ConeRoof(HouseStyle.RedTiles, 1.6f, 1.6f);
            top.Move(0, 1, -2).Glow(Surface.Halo.Tinted(Beacon), 11, 9);
            // The second halo is stretched to 34 by 1.6, so it reads as a beam across the round
            // glow.
            top.Move(0, 1, -2).Glow(Surface.Halo.Tinted(Beacon) with { Opacity = 0.6f }, 34, 1.6f);
            site.Move(1, 6, -6).Lamp(Beacon, 13, 1.4f);
        }

        /// <summary>A planked hull whose ends rise by <paramref name="sheer"/>. Returns its near rail, from stern to bow.</summary>
        private Func<float, Vector3> CarvelHull(float length, float beam, float height, float sheer, Surface planking, int stripe)
        {
            // A point on the near side: u runs from stern to bow and v from the bottom, 0.3 below
            // the water line, to the rail. The length at the bottom is 0.74 of that at the rail,
            // so the ends slope outwards: 8.14 against 11 for the cog.
            Vector3 Skin(float u, float v)
            {
                // Max guards the power: a tiny negative from rounding at the ends would give NaN
                // with a fractional exponent.
                float fullness = MathF.Pow(MathF.Max(Plane2.Arch(u), 0), 0.55f);
                float top = height + sheer * (1 - Plane2.Arch(u));
                return new Vector3((u - 0.5f) * length * (0.74f + 0.26f * v), float.Lerp(-0.3f, top, v),
                    -beam / 2 * fullness * (0.55f + 0.45f * MathF.Sqrt(v)));
            }

            // The far side is the near one turned by 180 degrees, which also swaps bow and stern.
            // It fits because the shape is the same from either end.
            foreach (var side in (Site[])[site, site.Turn(180)])
            {
                side.Sheet(planking, Skin, (u, v) => new Vector2(v * height, u * length) / planking.TileSize, 16, 5);
                // The inside of the upper planking. Running u backwards flips the way the sheet
                // faces, so it can be seen across the deck.
                side.Sheet(planking.Shaded(0.7f), (u, v) => Skin(1 - u, 0.6f + v * 0.4f), 12, 1);
                // The small offset lifts the stripe off the planks, so the two surfaces do not
                // flicker through each other.
                side.Sheet(Surface.Plain.Tinted(stripe), (u, v) => Skin(u, 0.78f + v * 0.16f) + Vector3.Back * 0.02f, 16);
                side.Tube(Surface.DarkTimber, t => Skin(t, 1), _ => beam * 0.026f, 5, 16);
                side.Tube(Surface.DarkTimber, t => Skin(t, 0.55f), _ => beam * 0.018f, 4, 16);
                // v goes to 1.2, past the rail, so the post stands above it. The turned side
                // supplies the post at the stern.
                side.Tube(Surface.DarkTimber, t => Skin(1, t * 1.2f), _ => beam * 0.035f, 5, 4);
            }

            return along => Skin(along, 1);
        }

        private void SquareSail(float mast, float width, int first, int second)
        {
            const int Cloths = 7;
            site.Pole(Surface.Timber, Vector3.Zero, Vector3.Up * mast, mast * 0.02f, 6);
            site.Pole(Surface.DarkTimber, new(-width * 0.56f, mast * 0.88f, -0.12f),
                new(width * 0.56f, mast * 0.88f, -0.12f), mast * 0.012f);
            // Strips of alternate colour make up one sail: (cloth + u) / Cloths carries on where
            // the last strip stopped, so strip 2 covers 2/7 to 3/7. The functions capture the loop
            // variable itself, so Cloth has to call them before the next pass.
            for (int cloth = 0; cloth < Cloths; cloth++)
            {
                site.Cloth(Surface.Plain.Tinted(cloth % 2 == 0 ? first : second).Scaled(2), (u, v) =>
                {
                    float across = (cloth + u) / Cloths;
                    float foot = mast * (0.34f + 0.06f * Plane2.Arch(across));
                    return new Vector3((across - 0.5f) * width, float.Lerp(foot, mast * 0.88f, v),
                        -0.15f - Plane2.Arch(across) * Plane2.Arch(v * 0.8f + 0.2f) * 0.5f);
                }, 1, 4);
            }
        }
    }
}
