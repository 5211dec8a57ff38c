namespace Crunchway.Engine.Tests;

public sealed class ParticleRendererTests
{
    [Fact]
    public void Particles_that_lie_still_are_not_sent_again_and_those_that_move_are()
    {
        var frames = new FrameTaker();
        using var world = new EmptyWorld(host => host with { Renderer = frames });
        new SceneObject("eye").AddComponent(new Camera()).Transform.Position = new Vector3(0, 0, -10);
        Emitter(x: -0.5f, speed: 0);
        Emitter(x: 0.5f, speed: 1);
        // The burst changes both meshes at the start, so the comparison begins once that is over.
        world.Step(30);

        var (stillVersion, flyingVersion) = (frames.VersionAt(-0.5f), frames.VersionAt(0.5f));
        world.Step(10);

        Assert.Equal(stillVersion, frames.VersionAt(-0.5f));
        // Moving particles must raise the version exactly once a frame; a higher count would mean
        // needless work.
        Assert.Equal(flyingVersion + 10, frames.VersionAt(0.5f));
    }

    private static void Emitter(float x, float speed)
    {
        var emitter = new SceneObject("emitter");
        emitter.Transform.Position = new Vector3(x, 0, 0);
        emitter.AddComponent(new ParticleRenderer
        {
            Solid = new Mesh
            {
                Vertices = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY],
                Normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
                Indices = [0, 1, 2],
            },
        });
        // With a lifetime of 100 seconds no particle dies within the 40 frames, which would change
        // the still mesh as well.
        emitter.AddComponent(
            new ParticleSystem { PlayOnAwake = true, IsLocal = true, Burst = 3, Speed = speed, Lifetime = 100 });
    }

    private sealed class FrameTaker : IRenderer
    {
        /// <summary>
        /// Looking up a float needs an exact match; -0.5 and 0.5 have exact binary forms, so the
        /// positions come back unchanged.
        /// </summary>
        private readonly Dictionary<float, int> _versions = [];

        public float PixelScale => 1;

        /// <summary>Of the mesh drawn last for the emitter at that place.</summary>
        public int VersionAt(float x) => _versions[x];

        public void Draw(Frame frame)
        {
            // A mesh drawn in several passes overwrites its own entry, so the last call counts.
            foreach (var call in frame.Passes.SelectMany(pass => pass.Calls))
                _versions[call.World.Translation.X] = call.Mesh.Version;
        }
    }
}
