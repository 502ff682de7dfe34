/*
 * Builds a ship's gun and its shot from slabs, lathed profiles and balls. Cannon sets up the
 * carriage and then calls GunBarrel in a tilted frame at the breech. ShotPile stands alone and
 * shares only the gun metal.
 */
namespace Morvane.Art.Stages;

/// <summary>A ship's guns and their shot.</summary>
internal static class Guns
{
    private static readonly Surface GunMetal = Surface.Iron.Shaded(1.25f);

    extension(Site site)
    {
        /// <summary>A gun on its carriage, pointing towards the front.</summary>
        public void Cannon(Surface carriage)
        {
            foreach (int side in Hull.Sides)
            {
                site.Move(side * 0.25f, 0.14f, 0.1f).Turn(90)
                    .Slab(carriage, 0.95f, 0.1f, u => 0.16f + Plane2.Ease(0.1f, 0.7f, u) * 0.24f, 5);
                // Truck wheels have their centres at their own radius, 0.16, so they rest on the
                // deck. The tilt points the lathe's axis outwards.
                foreach (float along in (float[])[-0.22f, 0.42f])
                    site.Move(side * 0.3f, 0.16f, along).Tilt(0, -side * 90)
                        .Lathe(Surface.DarkTimber, 10, (0, 0), (0.16f, 0), (0.16f, 0.09f), (0.05f, 0.09f), (0.04f, 0.14f), (0, 0.14f));
            }

            site.Move(0, 0.14f, 0.1f).Box(carriage, 0.5f, 0.14f, 0.9f);
            site.Move(0, 0.5f, 0.45f).Tilt(9, 0).GunBarrel(1.45f);
        }

        /// <summary>A barrel with its breech at the site, pointing towards the front.</summary>
        public void GunBarrel(float length)
        {
            // Now y runs from breech to muzzle and 1 is the full length. Thickness scales too: at
            // 1.45 the breech radius is about 0.2.
            var barrel = site.Tilt(-90, 0).Scale(length);
            barrel.Ball(GunMetal, new Vector3(0.135f, 0.1f, 0.135f), 10);
            barrel.Move(0, -0.13f, 0).Ball(Street.Brass, new Vector3(0.045f), 6);
            barrel.Lathe(GunMetal, 10, (0.135f, 0), (0.088f, 0.88f), (0.118f, 0.97f), (0.105f, 1), (0.07f, 1));
            barrel.Lathe(Surface.Gloom, 10, (0.07f, 1), (0, 0.96f));
            // The radius follows the barrel's taper, a hair below its surface, so only the arched
            // middle of each band stands out.
            foreach (float along in (float[])[0.04f, 0.4f, 0.82f])
                barrel.Move(0, along, 0).Turned(Street.Brass, 0.05f, v => 0.134f - along * 0.054f + Plane2.Arch(v) * 0.018f, 10, 2);
        }

        /// <summary>A pyramid of round shot in its tray.</summary>
        public void ShotPile()
        {
            const float Ball = 0.1f;
            site.Box(Surface.DarkTimber, 0.7f, 0.07f, 0.7f);
            for (int layer = 0, across = 3; across > 0; layer++, across--)
            {
                // Layers of 9, 4 and 1 balls, placed in units of the radius. A row of three lies
                // at -2, 0 and 2, so the balls touch; the next at -1 and 1 falls into the hollows,
                // 1.4 higher, close to the square root of 2 that touching balls need.
                for (int ball = 0; ball < across * across; ball++)
                    site.Move(new Vector3(ball % across * 2 - across + 1, 1.5f + layer * 1.4f, ball / across * 2 - across + 1) * Ball)
                        .Ball(GunMetal, new Vector3(Ball), 7);
            }
        }
    }
}
