/*
 * Turns one render pass into OpenGL draw calls, in the order the pass lists them. For each call it
 * picks a shader program by the material, binds the texture, sets the uniforms, blending and
 * culling, and has the cached mesh draw itself. The frame, the eye and the program in use stay in
 * fields for the length of a pass, so that the light is sent only when the lit program changes.
 * The framebuffer and the shadow map must be bound beforehand, as nothing here binds them.
 */
using Silk.NET.OpenGL;

namespace Crunchway.Desktop;

/// <summary>Draws the meshes that one camera sees.</summary>
internal sealed class PassPainter(GL gl, GpuCache<Mesh, GpuMesh> meshes, GpuCache<Texture, GpuTexture> textures)
{
    public const int ShadowUnit = 1;

    private const int IndicesPerBatch = 3 * 16_000;

    // The engine's depths run from 0 to 1, OpenGL's from -1.
    private static readonly Matrix4x4 ToGlDepth = Matrix4x4.Identity with { M33 = 2, M43 = -1 };

    private readonly ShaderVariants _lit = new(gl, "lit");
    private readonly ShaderVariants _unlit = new(gl, "unlit");
    private readonly ShaderProgram _silhouette = new(gl, "silhouette");

    private Frame _frame = null!;
    private Matrix4x4 _viewProjection;
    private Vector3 _eye;
    /// <summary>
    /// Null at the start of each pass, so that the first lit call sends the light afresh even to a
    /// program that the last pass ended with.
    /// </summary>
    private ShaderProgram? _inUse;

    public void Draw(Frame frame, RenderPass pass)
    {
        var camera = pass.Camera;
        (_frame, _eye, _inUse) = (frame, camera.Transform.Position, null);
        // Vectors are rows here, so the depth step comes last. It makes z into 2z - w: depth 0
        // becomes -1, 0.5 becomes 0 and 1 stays 1.
        _viewProjection = camera.View * camera.Projection * ToGlDepth;

        gl.Enable(EnableCap.DepthTest);
        var waiting = 0;
        foreach (var call in pass.Calls)
        {
            Draw(call);

            // Software OpenGL sets triangles up on this thread, and its other threads paint none until they are sent.
            if ((waiting += call.IndexCount) > IndicesPerBatch && call.Material.Shader != Shader.ShadowCaster)
            {
                gl.Flush();
                waiting = 0;
            }
        }
        // Later drawing starts from plain state. Depth writing matters most, because with it off a
        // clear of the depth buffer does nothing.
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        SetBlended(false);
    }

    /// <summary>Turns normals as the transform turns surfaces. Unlike an inverse, a flat thing has one too.</summary>
    private static Matrix4x4 Cofactors(in Matrix4x4 world)
    {
        // Cross products of the rows give the inverse transpose times the determinant, without
        // dividing by it. A scale of (2, 1, 1) gives (1, 2, 2), so the normals change length as
        // well as direction.
        var (x, y, z) = (world.X.AsVector3(), world.Y.AsVector3(), world.Z.AsVector3());
        return Matrix4x4.Create(
            Vector3.Cross(y, z).AsVector4(), Vector3.Cross(z, x).AsVector4(), Vector3.Cross(x, y).AsVector4(), default);
    }

    private void Draw(in DrawCall call)
    {
        var program = call.Material.Shader switch
        {
            Shader.ShadowCaster => Use(_silhouette),
            Shader.Sprite => PrepareUnlit(call),
            _ => PrepareLit(call),
        };
        SetBlended(call.IsBlended);
        gl.Switch(EnableCap.CullFace, call.Material.Shader == Shader.Lit && !call.IsTwoSided);
        program.Set("toClip", call.World * _viewProjection);
        if (program == _silhouette)
            meshes[call.Mesh].DrawRoughly(call.Mesh);
        else
            meshes[call.Mesh].Draw(call.IndexCount);
    }

    private ShaderProgram PrepareLit(in DrawCall call)
    {
        var material = call.Material;
        // BindTexture also binds, besides telling whether there is a texture to sample.
        var features = BindTexture(call)
            | (material.Gloss > 0 || material.Metallic > 0 ? ShaderFeatures.Shiny : 0)
            | (call.IsTwoSided ? ShaderFeatures.TwoSided : 0)
            | (call.ReceivesShadow && _frame.Shadow is not null ? ShaderFeatures.Shadowed : 0);
        var program = _lit[features];
        if (program != _inUse)
            SetLight(Use(program));

        // Mirroring reverses the winding of triangles and the sign of the cofactors, so both are
        // turned back. Mirrored in x, a normal of (0, 1, 0) would otherwise come out as (0, -1,
        // 0).
        var isMirrored = call.World.GetDeterminant() < 0;
        gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        program.Set("toWorld", call.World);
        program.Set("normalToWorld", Cofactors(call.World) * (isMirrored ? -1 : 1));
        program.Set("tint", material.Color);
        program.Set("gloss", material.Gloss);
        program.Set("metallic", material.Metallic);
        return program;
    }

    private void SetLight(ShaderProgram program)
    {
        var light = _frame.Lighting;
        program.Set("eye", _eye);
        // The light's direction points away from the sun, so (0, -2, 0) becomes (0, 1, 0).
        program.Set("toSun", -Vector3.Normalize(light.SunDirection));
        program.Set("sun", light.Sun);
        program.Set("sky", light.Sky);
        program.Set("ground", light.Ground);
        program.Set("haze", light.Haze);
        program.Set("hazeRange", new Vector2(light.HazeStart, light.HazeEnd));
        if (_frame.Shadow is not { } shadow)
            return;

        program.Set("shadowMap", ShadowUnit);
        program.Set("worldToShadow", shadow.ViewProjection);
        program.Set("shade", shadow.Shade);
    }

    private ShaderProgram PrepareUnlit(in DrawCall call)
    {
        var material = call.Material;
        var clip = new Vector4(
            material.GetFloat(Shader.ClipMinX, float.MinValue), material.GetFloat(Shader.ClipMinY, float.MinValue),
            material.GetFloat(Shader.ClipMaxX, float.MaxValue), material.GetFloat(Shader.ClipMaxY, float.MaxValue));
        // One limit is enough to clip: a ClipMinX of 10 gives (10, max, max, max), which differs
        // from four times the maximum.
        var isClipped = Vector4.Abs(clip) != new Vector4(float.MaxValue);

        var program = Use(_unlit[BindTexture(call) | (isClipped ? ShaderFeatures.Clipped : 0)]);
        program.Set("toWorld", call.World);
        program.Set("tint", material.Color);
        program.Set("clip", clip);
        return program;
    }

    private ShaderFeatures BindTexture(in DrawCall call)
    {
        if ((call.Texture ?? call.Material.Texture) is not { } texture)
            return ShaderFeatures.None;

        // Goes to whichever texture unit is active, so that must not be ShadowUnit, or the shadow
        // map would be replaced.
        textures[texture].Bind();
        return ShaderFeatures.Textured;
    }

    private ShaderProgram Use(ShaderProgram program)
    {
        if (program != _inUse)
            program.Use();
        return _inUse = program;
    }

    private void SetBlended(bool blended)
    {
        gl.Switch(EnableCap.Blend, blended);
        // Blended things are still hidden by what is nearer, but leave no depth of their own to
        // hide what is drawn after them.
        gl.DepthMask(!blended);
    }
}
