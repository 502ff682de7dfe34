namespace Morvane.Content;

/// <summary>Shapes, times and places the systems of <see cref="Emitters"/>. Each step changes the system and hands it on.</summary>
internal static class EmitterSetup
{
    /// <summary>Turns an emitter's +z upward.</summary>
    private static readonly Quaternion Skyward = Quaternion.Euler(-90, 0, 0);

    extension(ParticleSystem system)
    {
        /// <summary>From a disc, within a cone about the emitter's axis.</summary>
        public ParticleSystem Jet(float degrees, float radius = 0) => system.Shaped(EmitterShape.Cone, degrees, radius);

        /// <summary>Outward from a circle about the emitter's axis, tipped toward that axis.</summary>
        public ParticleSystem Outward(float degrees, float radius) => system.Shaped(EmitterShape.Ring, degrees, radius);

        public ParticleSystem Flat() => system.With(s => s.Facing = ParticleFacing.Ground);

        public ParticleSystem Standing(float aspect) =>
            system.With(s => (s.Facing, s.Aspect, s.Pivot) = (ParticleFacing.Upright, aspect, new Vector2(0, -0.45f)));

        public ParticleSystem After(float seconds) => system.With(s => s.Bursts = [new Burst(s.Capacity, seconds)]);

        /// <summary>Emits steadily, as fast as its particles die, until it is stopped.</summary>
        public ParticleSystem Steady() => system.With(s => (s.Rate, s.Loops) = (s.Capacity / s.StartLifetime.Max, true));

        /// <summary>Emits steadily from the moment its node wakes.</summary>
        public ParticleSystem Endless() => system.Steady().With(s => s.PlaysOnEnable = true);

        public ParticleSystem With(Action<ParticleSystem> change)
        {
            change(system);
            return system;
        }

        private ParticleSystem Shaped(EmitterShape shape, float degrees, float radius) =>
            system.With(s => (s.Shape, s.ConeAngle, s.Radius) = (shape, degrees, radius));
    }

    extension(Node parent)
    {
        /// <summary>Adds systems whose axis is the parent's +z.</summary>
        public Node Emit(params ParticleSystem[] systems)
        {
            foreach (ParticleSystem system in systems)
            {
                bool isUntimed = system.Rate == 0 && system.Bursts.Length == 0;
                new Node("Emitter", parent).Add(isUntimed ? system.After(0) : system);
            }

            return parent;
        }

        /// <summary>Adds systems whose axis points up from a place.</summary>
        public Node EmitUpward(Vector3 place, params ParticleSystem[] systems)
        {
            new Node("Upward", parent) { LocalPosition = place, LocalRotation = Skyward }.Emit(systems);
            return parent;
        }
    }
}
