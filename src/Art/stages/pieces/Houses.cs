/*
 * Builds a timber-framed house out of boxes, beams, cut-outs and panels, as its HouseStyle
 * describes. House stacks the storeys on a sunken foundation, dresses the front and both flanks of
 * each with a Facade, and sets an Attic on the last one. Facade splits a wall into bays and fills
 * each with a door, a window or a brace; Attic lays the roof and adds gables, chimney and dormer.
 * The front lies towards -z, so a more negative z stands further out from a wall.
 */
namespace Morvane.Art.Stages;

/// <summary>Timber-framed houses. A house's site is the middle of its front wall's foot.</summary>
internal static class Houses
{
    /// <summary>How far each upper storey juts out over the one below.</summary>
    private const float Jetty = 0.22f;

    private const float BayWidth = 1.55f;
    private const float Plinth = 0.5f;
    private const float Storey = HouseStyle.StoreyHeight;

    /// <summary>By day a pane mirrors the sky, however deep in the shade of the eaves it lies.</summary>
    private const float SkyInGlass = 0.3f;

    private static readonly Surface LamplitGlass = Surface.Glazing.Tinted(new Vector3(1.15f, 0.78f, 0.3f)).Glowing(0.5f);
    private static readonly Surface DarkGlass = Surface.Glazing.Tinted(0x70A0C8);

    extension(Site site)
    {
        public void House(HouseStyle style)
        {
            var centre = site.Move(0, 0, style.Depth / 2).Claim(MathF.Max(style.Width, style.Depth) * 0.55f);
            // The foot lies 1.5 below the site, so ground that falls away less than that shows no
            // gap. The top is at 0.5, and the extra 0.2 makes the plinth stand 0.1 proud of each
            // wall.
            centre.Move(0, -1.5f, 0).Box(style.StoneFloor ?? Surface.Rubble, style.Width + 0.2f, Plinth + 1.5f, style.Depth + 0.2f);
            var (width, depth) = (style.Width, style.Depth);
            // Depth grows by two jetties a storey and width by one, so storey 1 juts out 0.22 at
            // the front but 0.11 at each flank.
            for (int storey = 0; storey < style.Storeys; storey++)
            {
                (width, depth) = (style.Width + storey * Jetty, style.Depth + storey * Jetty * 2);
                var floor = centre.Move(0, storey * Storey, 0);
                floor.Box(storey == 0 ? style.StoneFloor ?? style.Wall : style.Wall, width, Storey, depth);
                floor.Move(0, 0, -depth / 2).Facade(style, width, storey, hasDoor: storey == 0);
                // A flank is as long as the house is deep and stands half the width away, hence
                // the swapped sizes.
                floor.Turn(90).Move(0, 0, -width / 2).Facade(style, depth, storey, hasDoor: false);
                floor.Turn(-90).Move(0, 0, -width / 2).Facade(style, depth, storey, hasDoor: false);
            }

            // After the loop, width and depth are those of the top storey, so the roof covers its
            // jetties too. Length runs along the ridge and span across it; a gable front swaps
            // them and turns the attic to match.
            var (length, span) = style.GableFront ? (depth, width) : (width, depth);
            centre.Move(0, style.EavesHeight, 0).Turn(style.GableFront ? 90 : 0).Attic(style, length, span);
        }

        /// <summary>A window with its frame, sill and shutters, centred on the site.</summary>
        public void Window(HouseStyle style, float width = 0.66f, float height = 0.8f)
        {
            bool isLit = site.Dice.Chance(style.LitWindows);
            // Unlit panes glow with the sky only when the share of lit windows is 0; any larger
            // share means night, and they stay dark.
            var glass = isLit ? LamplitGlass : style.LitWindows > 0 ? DarkGlass : DarkGlass.Glowing(SkyInGlass);
            var sill = site.Move(0, -height / 2, -0.03f);
            sill.Panel(glass, Vector3.Left * width / 2, Vector3.Right * width, Vector3.Up * height);
            sill.Move(0, -0.1f, 0).Box(style.Frame, width + 0.3f, 0.1f, 0.26f);
            sill.Move(0, height, 0).Box(style.Frame, width + 0.22f, 0.11f, 0.16f);
            sill.Box(style.Frame, 0.05f, height, 0.06f);
            // Each shutter turns at the window's edge before it moves out by half its 0.3 width,
            // so it swings about that edge and not about its own middle.
            foreach (int side in (int[])[-1, 1])
                sill.Move(side * width / 2, 0, 0).Turn(side * site.Dice.Range(8, 35))
                    .Move(side * 0.15f, 0, -0.03f).Box(style.Joinery, 0.3f, height, 0.05f);

            if (isLit)
                site.Move(0, 0, -0.7f).Lamp(Street.Lamplight, 4, 0.9f);
            if (site.Dice.Chance(0.55f))
                sill.Move(0, -0.26f, -0.18f).FlowerBox(width + 0.1f);
        }

        /// <summary>A round-headed door in a surround of stones.</summary>
        public void Door(Surface leaf, float width, float height)
        {
            // The height at which the round head starts: 1.95 - 0.475 = 1.475 for a door 0.95
            // wide. The leaf stands at -0.13 because the plinth juts out 0.1 across the doorway
            // and would hide it.
            float spring = height - width / 2;
            site.Move(0, 0, -0.13f).Cutout(leaf, width, u => spring + width / 2 * MathF.Sqrt(Plane2.Arch(u)));
            site.Move(0, 0, -0.08f).Archway(Surface.Rock.Shaded(1.15f), width, height, 0.22f, 0.26f);
            foreach (float level in (float[])[0.22f, 0.68f])
                site.Move(-width * 0.12f, height * level, -0.14f).Box(Surface.Iron, width * 0.72f, 0.07f, 0.03f);
            site.Move(width * 0.3f, height * 0.46f, -0.16f).Hoop(Surface.Iron, 0.08f, 0.025f, 0.03f, 6);
            site.Move(0, -0.3f, -0.35f).Box(Surface.Rock, width + 0.5f, 0.42f, 0.6f);
        }

        private void Facade(HouseStyle style, float width, int storey, bool hasDoor)
        {
            // At least one bay, then even shares: a 6 m wall rounds 3.87 to 4 bays of 1.5 m.
            int bays = Math.Max(1, (int)MathF.Round(width / BayWidth));
            float bay = width / bays;
            int doorBay = hasDoor ? bays / 2 : -1;
            bool isFramed = storey > 0 || style.StoneFloor == null;
            float foot = storey == 0 ? Plinth : 0;
            // Turns a post number, fractions included, into a point of the wall. Each call rolls
            // new offsets, so beams that share a joint meet only roughly.
            Vector3 Joint(float column, float height) =>
                new(column * bay - width / 2 + site.Dice.Spread(0.035f), height + site.Dice.Spread(0.025f), 0);

            for (int column = 0; column < bays; column++)
            {
                var middle = site.Move((column + 0.5f) * bay - width / 2, 0, 0);
                // Windows alternate in framed walls of 4 bays or more, and the bays between have a
                // 40% chance of one. Adding the door's bay to the sum gives its neighbours an odd
                // result: with the door in bay 2 of 4, bays 1 and 3 are sure of a window and bay 0
                // rolls.
                bool hasWindow =
                    column != doorBay && (!isFramed || bays < 4 || (column + storey + doorBay) % 2 != 0 || site.Dice.Chance(0.4f));
                // The last case, a brace, is reached only in framed walls. It rises to the right
                // in even bays and to the left in odd ones.
                if (column == doorBay)
                    middle.Door(style.Joinery, 0.95f, 1.95f);
                else if (hasWindow)
                    middle.Move(0, storey == 0 ? 1.5f : 1.4f, 0).Window(style);
                else
                    site.Beam(style.Frame, Joint(column + column % 2, foot), Joint(column + 1 - column % 2, Storey - 0.1f), 0.14f, 0.08f);

                if (isFramed && storey > 0 && hasWindow)
                {
                    // The braces meet at 0.85, under the sill board, whose underside is at 1.4 -
                    // 0.4 - 0.1 = 0.9.
                    site.Beam(style.Frame, Joint(column, 0.1f), Joint(column + 0.5f, 0.85f), 0.11f, 0.07f);
                    site.Beam(style.Frame, Joint(column + 1, 0.1f), Joint(column + 0.5f, 0.85f), 0.11f, 0.08f);
                }
            }

            if (!isFramed)
                return;

            for (int column = 0; column <= bays; column++)
            {
                bool isCorner = column % bays == 0;
                site.Beam(style.Frame, Joint(column, foot), Joint(column, Storey), isCorner ? 0.24f : 0.15f, isCorner ? 0.24f : 0.11f);
            }

            site.Beam(style.Frame, Joint(-0.1f, Storey - 0.08f), Joint(bays + 0.1f, Storey - 0.08f), 0.2f, 0.16f);
            if (storey > 0)
                site.Beam(style.Frame, Joint(-0.12f, 0.02f), Joint(bays + 0.12f, 0.02f), 0.26f, 0.2f);
        }

        private void Attic(HouseStyle style, float length, float span)
        {
            float rise = span / 2 * style.Pitch;
            site.GabledRoof(style.Roof, length, span, rise);
            site.Turn(90).Move(0, 0, -length / 2).Gable(style, span, rise);
            site.Turn(-90).Move(0, 0, -length / 2).Gable(style, span, rise);
            // The stack starts at the foot of the roof, so it tops the ridge by 0.8 wherever it
            // stands.
            if (style.HasChimney)
                site.Move(length * site.Dice.Pick(-0.3f, 0.3f), 0, style.GableFront ? span * 0.22f : -0.3f).Chimney(rise + 0.8f);
            if (style.HasDormer)
                site.Move(0, 0.1f, -span / 2 + 0.75f).Dormer(style);
        }

        private void Gable(HouseStyle style, float span, float rise)
        {
            site.Cutout(style.Wall, span, u => rise * (1 - MathF.Abs(u * 2 - 1)));
            // At 0.56 of the rise the gable is 0.44 of the span wide, so this beam ends on both
            // slopes.
            site.Beam(style.Frame, new(-span * 0.22f, rise * 0.56f, 0), new(span * 0.22f, rise * 0.56f, 0), 0.15f, 0.12f);
            site.Beam(style.Frame, new(0, rise * 0.56f, 0), new(0, rise, 0), 0.14f, 0.1f);
            foreach (int side in (int[])[-1, 1])
                site.Beam(style.Frame, new(side * span * 0.22f, 0, 0), new(side * span * 0.2f, rise * 0.56f, 0), 0.14f, 0.1f);
            // At a rise of 1.7 the pane ends at 0.81 and the cross beam lies at 0.95; a lower
            // gable would make them collide.
            if (rise > 1.7f)
                site.Move(0, rise * 0.3f, 0).Window(style, 0.5f, 0.6f);
        }

        private void Dormer(HouseStyle style)
        {
            site.Box(style.Wall, 1.3f, 1.05f, 1.8f);
            site.Move(0, 1.05f, -0.9f).Cutout(style.Wall, 1.3f, u => 0.6f * (1 - MathF.Abs(u * 2 - 1)), 2);
            site.Move(0, 0.72f, -0.9f).Window(style, 0.5f, 0.56f);
            // The scale brings the span of 2.1 to 1.3, the dormer's width, and the rise of 1 to
            // 0.62, close to its gable's 0.6.
            site.Move(0, 1.05f, 0.15f).Turn(90).Scale(0.62f).GabledRoof(style.Roof.Scaled(0.9f), 3.2f, 2.1f, 1);
        }

        private void Chimney(float height)
        {
            site.Box(Surface.Rubble, 0.85f, height, 0.75f, 0.8f);
            site.Move(0, height, 0).Box(Surface.Rock, 0.86f, 0.14f, 0.78f);
            site.Move(0, height, 0).Lathe(Surface.Plain.Tinted(0xC86840), 7, (0.19f, 0), (0.15f, 0.5f), (0.19f, 0.56f));
        }

        private void FlowerBox(float width)
        {
            // Picked once, so both sprigs of a box are the same plant.
            var flowers = site.Dice.Pick(Plant.Poppies, Plant.Buttercups, Plant.Daisies);
            site.Box(Surface.Timber, width, 0.17f, 0.2f, 1.1f);
            foreach (float side in (float[])[-0.22f, 0.22f])
                site.Move(side * width, 0.08f, 0).Sprig(flowers, 0.6f, 0.42f);
        }
    }
}
