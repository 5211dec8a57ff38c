/*
 * Builds particle effects for the screens as extension methods on the component they are to hang
 * under. The public methods hold only the numbers of each effect; Emit turns them into a child
 * group at the given place with the system attached, and hands that system back. Numbers in pairs
 * are a range to draw from. Confetti and Embers ask to play on waking, while TapRing and
 * UpgradeStars do not set that.
 */
using static Crunchway.Content.Palette;

namespace Crunchway.Content;

/// <summary>The particles of the screens.</summary>
internal static class Sparks
{
    /// <summary>
    /// Half size at birth, full at 15% of the life and nothing at the end, so a spark shrinks away
    /// and needs no fade. One that lives 0.4 s peaks after 0.06 s.
    /// </summary>
    private static Curve Dwindle => Curve.Through((0, 0.5f), (0.15f, 1), (1, 0));

    private static Curve FadeLate => Curve.Through((0.6f, 1), (1, 0));

    extension(Component parent)
    {
        /// <summary>A widening ring of sparks.</summary>
        public ParticleSystem TapRing()
        {
            // A single particle that stays put: with no speed, only SizeOverLife widens it, from
            // 0.2 * 250 = 50 to 250. Its fade starts at 0.4 of 0.32 s, about 0.13 s in.
            var ring = parent.Emit("TapRing", Place.Mid(0, 0, 0), Art.Ring, new()
            {
                Burst = 1,
                Speed = 0,
                Lifetime = 0.32f,
                Size = 250,
                SizeOverLife = Curve.Through((0, 0.2f), (0.4f, 0.75f), (1, 1)),
                AlphaOverLife = Curve.Through((0.4f, 1), (1, 0)),
            });
            // Hangs under the ring, which alone is returned. These live at least 0.35 s and so
            // outlast the ring's 0.32 s.
            ring.Emit("Sparks", Place.Mid(0, 0, 0), Art.Spark, new()
            {
                Burst = 14,
                StartDistance = 36,
                Speed = (720, 800),
                Drag = 5,
                Lifetime = (0.35f, 0.45f),
                Size = (54, 80),
                Spin = (-200, 200),
                StartColors = [Color.White, Lemon, Orange, Azure],
                SizeOverLife = Dwindle,
            });
            return ring;
        }

        public ParticleSystem UpgradeStars(Place place) => parent.Emit("Stars", place, Art.Spark, new()
        {
            Burst = 16,
            ConeAngle = 75,
            StartDistance = (20, 90),
            Speed = (450, 1000),
            Drag = 2.5f,
            Gravity = 1100,
            Lifetime = (0.5f, 0.8f),
            Size = (44, 84),
            Spin = (-300, 300),
            StartColors = [Gold, Lemon, Orange, Lime],
            SizeOverLife = Dwindle,
        });

        /// <summary>Bursts each time that its screen appears.</summary>
        public ParticleSystem Confetti(Place place) => parent.Emit("Confetti", place, Art.Confetti, new()
        {
            PlayOnAwake = true,
            Burst = 60,
            ConeAngle = 80,
            StartDistance = (60, 220),
            Speed = (500, 1500),
            Drag = 2.6f,
            Gravity = 900,
            Lifetime = (1.2f, 2),
            Size = (24, 40),
            Spin = (-420, 420),
            StartColors = [Gold, Coral, Azure, Leaf, Pink, Violet],
            AlphaOverLife = FadeLate,
        });

        /// <summary>Streams for as long as it is active.</summary>
        public ParticleSystem Embers(Place place) => parent.Emit("Embers", place, Art.Spark, new()
        {
            PlayOnAwake = true,
            Loop = true,
            EmissionRate = 40,
            StartDistance = (260, 380),
            Speed = (300, 700),
            Lifetime = (0.4f, 0.7f),
            Size = (40, 90),
            StartColors = [Lemon, Gold, Orange],
            SizeOverLife = Dwindle,
        });

        // Overwrites IsLocal, IsFlat and Sprite, so setting them in an effect above does nothing.
        // The system is changed and attached here, so pass a new one on each call.
        private ParticleSystem Emit(string name, Place place, Drawing drawing, ParticleSystem system)
        {
            (system.IsLocal, system.IsFlat, system.Sprite) = (true, true, drawing.ToSprite());
            return parent.Group(name, place).With(new CanvasParticles()).Add(system);
        }
    }
}
