namespace Crunchway.Engine;

/// <summary>Draws its object's particles in the world: flat toward the camera, or as lit, tumbling solids.</summary>
public sealed class ParticleRenderer : Renderer
{
    private const int LeastRoom = 16;

    private static readonly Mesh Quad = new()
    {
        Vertices = [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)],
        Normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
        Uvs = [new(0, 1), new(0, 0), new(1, 0), new(1, 1)],
        Indices = [0, 1, 2, 0, 2, 3],
    };

    private static readonly Vector3 TumbleAxis = new(1, 0.6f, 0.8f);

    /// <summary>A small mesh, one unit across, to draw for each particle in place of the flat picture.</summary>
    public Mesh? Solid;

    /// <summary>Keeps the solid's -z side toward the camera, so that a round thing needs no back and no sides.</summary>
    public bool FacesCamera;

    private ParticleSystem? _system;
    private Mesh? _mesh;

    // What the mesh was last built from. Remains lie still for many seconds, and sending the driver the same
    // vertices again each frame costs as much as sending new ones.
    private Pose[] _built = [];
    private int _builtCount = -1;
    private Quaternion _builtFacing;

    public override Bounds Bounds
    {
        get
        {
            var particles = System.Particles;
            if (particles.IsEmpty)
                return new Bounds(Transform.Position, Vector3.Zero);

            var bounds = new Bounds(particles[0].Position, Vector3.Zero);
            foreach (ref var particle in particles)
                bounds = bounds.Union(new Bounds(particle.Position, new Vector3(particle.StartSize)));
            return bounds.Transformed(Space);
        }
    }

    private protected override string DefaultShader => Solid is null ? Shader.Sprite : Shader.Lit;

    private ParticleSystem System => _system ??= SceneObject.RequireComponent<ParticleSystem>();

    private Matrix4x4 Space => System.IsLocal ? Transform.LocalToWorld : Matrix4x4.Identity;

    internal override DrawCall? Prepare(Camera camera)
    {
        var particles = System.Particles;
        if (particles.IsEmpty)
            return null;

        var shape = Solid ?? Quad;
        var mesh = _mesh?.Vertices.Length >= particles.Length * shape.Vertices.Length
            ? _mesh
            : MakeRoom(shape, particles.Length);
        var (facing, axis) = Solid is null || FacesCamera
            ? (camera.Transform.WorldRotation, Vector3.UnitZ)
            : (Quaternion.Identity, TumbleAxis);
        if (!IsBuilt(particles, facing))
            Build(mesh, shape, particles.Length, facing, axis);
        return new DrawCall(mesh, SharedMaterial ?? Material, Space, Solid is null ? System.Sprite?.Texture : null)
        {
            IndexCount = particles.Length * shape.Indices.Length,
        };
    }

    protected override void OnDestroy() => _mesh?.Destroy();

    /// <summary>Whether the mesh already shows these particles so, and if not, notes that it will.</summary>
    private bool IsBuilt(Span<Particle> particles, Quaternion facing)
    {
        var isSame = particles.Length == _builtCount && facing == _builtFacing;
        for (var i = 0; i < particles.Length; i++)
        {
            var pose = new Pose(particles[i].Position, particles[i].Angle, System.SizeOf(particles[i]),
                System.ColorOf(particles[i]));
            isSame &= pose == _built[i];
            _built[i] = pose;
        }
        (_builtCount, _builtFacing) = (particles.Length, facing);
        return isSame;
    }

    private void Build(Mesh mesh, Mesh shape, int count, Quaternion facing, Vector3 axis)
    {
        var next = 0;
        foreach (var pose in _built.AsSpan(0, count))
        {
            var turn = facing * Rotation.About(axis, pose.Angle);
            for (var i = 0; i < shape.Vertices.Length; i++, next++)
            {
                mesh.Vertices[next] = pose.Position + turn.Rotate(shape.Vertices[i] * pose.Size);
                mesh.Normals[next] = turn.Rotate(shape.Normals[i]);
                mesh.Colors[next] = shape.Colors.Length > 0 ? pose.Color * shape.Colors[i] : pose.Color;
            }
        }
        mesh.MarkChanged();
    }

    private Mesh MakeRoom(Mesh shape, int particleCount)
    {
        _mesh?.Destroy();
        var stride = shape.Vertices.Length;
        var needed = Math.Max(particleCount, Math.Min(LeastRoom, System.MaxParticles));
        var room = (int)BitOperations.RoundUpToPowerOf2((uint)needed);
        (_built, _builtCount) = (new Pose[room], -1);
        var uv = System.Sprite?.Uv ?? Rect.Unit;
        return _mesh = new Mesh
        {
            Vertices = new Vector3[room * stride],
            Normals = new Vector3[room * stride],
            Colors = new Color32[room * stride],
            Uvs = [.. Enumerable.Range(0, room).SelectMany(_ => shape.Uvs.Select(point => uv.Min + point * uv.Size))],
            Indices = [.. Enumerable.Range(0, room).SelectMany(n => shape.Indices.Select(index => n * stride + index))],
        };
    }

    private readonly record struct Pose(Vector3 Position, float Angle, float Size, Color Color);
}
