/*
 * Turns a camera and the registered renderers into a picture, in a texture or on the frame. Render
 * brackets the GL work between two notifications to the camera's object. Draw chooses the output,
 * puts a separate scene target before it when post passes are due, then runs Gather, the shadow
 * pass, Clear, the DrawOne calls and RunPost in that order, since each step uses what earlier ones
 * left. Composite ends the work for screen cameras only. The screen target, post chain and wrapped
 * image stay on the camera between renders.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace VRMorvane.Platform;

/// <summary>
/// One camera's render: the shadow map, the clear, opaque then transparent draws, the post chain and, for a camera on
/// the screen, laying its picture on the frame.
/// </summary>
internal static class CameraRenderer
{
    /// <summary>
    /// A screen camera without a frame surface returns before anything is notified, so its steps
    /// see neither call. A camera with a target texture needs no frame at all.
    /// </summary>
    public static void Render(GraphicsDevice device, Camera camera, FrameTarget? frame, int epoch)
    {
        var onScreen = camera.TargetTexture is null;
        if (onScreen && frame?.Surface is null)
            return;
        using var turn = GpuTurn.Take(device.Gl);
        // The steps run before the device is taken over, and their counterparts after it is handed
        // back. If Draw throws, the finally block still hands the device back, but
        // OnAfterCameraRenders is not called.
        camera.Object.Notify<ICameraSteps>(steps => steps.OnBeforeCameraRenders(camera));
        device.TakeOver();
        try
        {
            Draw(device, camera, frame, epoch);
        }
        finally
        {
            device.HandBack();
        }
        camera.Object.Notify<ICameraSteps>(steps => steps.OnAfterCameraRenders(camera));
    }

    private static void Draw(GraphicsDevice device, Camera camera, FrameTarget? frame, int epoch)
    {
        var gl = device.Gl;
        var viewport = Clamp(camera.Viewport);
        var effects = PostEffects(camera);
        // Decides the whole route: when true, the scene is drawn into the post chain's target and
        // only the last pass writes the output.
        var posts = effects.Count > 0 || SmoothsEdges(device, camera);
        var samples = Samples(device, camera);

        // Where the finished picture goes, in pixels of that target.
        GpuTarget output;
        (int X, int Y, int Width, int Height) area;
        if (camera.TargetTexture is { } texture)
        {
            // With post passes the samples and the depth buffer belong to the scene target, so the
            // texture itself asks for neither.
            output = posts ? texture.Target(device, 1, depth: false) : texture.Target(device, samples, depth: true);
            area = Area(viewport, output.Width, output.Height);
        }
        else
        {
            var (width, height) = (frame!.PixelWidth, frame.PixelHeight);
            var part = Area(viewport, width, height);
            // Made on the first draw and kept on the camera, which disposes of it when it is
            // disabled or destroyed.
            output = camera.ScreenTarget ??= new GpuTarget(gl);
            // With effects the scene is drawn elsewhere and only their result lands here: no depth.
            output.Ensure(part.Width, part.Height, depth: !posts, posts ? 1 : samples);
            // The screen target is only as large as the camera's part of the frame, so drawing
            // starts at its origin; Composite applies the offset.
            area = (0, 0, output.Width, output.Height);
        }

        var scene = output;
        var sceneArea = area;
        if (posts)
        {
            camera.Post ??= new PostChain(device);
            scene = camera.Post.Scene;
            scene.Ensure(area.Width, area.Height, depth: true, samples);
            sceneArea = (0, 0, area.Width, area.Height);
        }

        // Taken from the rounded pixel area rather than from Camera.Aspect, so the projection fits
        // the pixels that are really filled.
        var aspect = sceneArea.Width / (float)Math.Max(1, sceneArea.Height);
        var view = camera.ViewMatrix;
        var projection = camera.Projection(aspect);
        var viewProjection = view * projection;
        var lights = GameLoop.Current.Get<RendererSet>().Lights;
        // The brightest directional light, by intensity times the sum of its colour channels:
        // intensity 1 in white scores 3 and beats intensity 2 in pure red, which scores 2. With no
        // directional light this is null, and no shadows are drawn.
        var mainLight = lights
            .Where(static light => light.Type == LightType.Directional)
            .MaxBy(static light => light.Intensity * (light.Color.R + light.Color.G + light.Color.B));
        // Comes before the shadow pass because it collects the casters and prepares their meshes.
        var (opaque, transparent, casters) = Gather(device, camera, viewProjection, mainLight, epoch);

        var shadowed = false;
        if (mainLight is { Shadows: not ShadowMode.None })
            shadowed = device.Shadows.Render(device, mainLight, casters);

        // Bound after the shadow pass, so that the target and viewport set here are the ones the
        // scene draws with.
        scene.BindForDrawing();
        gl.Viewport(sceneArea.X, sceneArea.Y, (uint)sceneArea.Width, (uint)sceneArea.Height);
        // A screen camera draws into a texture of its own, laid over the cameras before it: what it does not
        // clear must be transparent there, not last frame's picture.
        var ownPicture = camera.TargetTexture is null || posts;
        Clear(device, camera, scene, sceneArea, viewProjection, ownPicture);

        // How wide a pixel of this picture is, in world units, one unit in front of the camera.
        var pixelWorld = 2f / (Math.Max(1, sceneArea.Height) * projection.M22);
        // With a field of view of 60 degrees M22 is about 1.732, so a picture 1080 pixels high
        // gives pixelWorld = 2 / (1080 * 1.732), about 0.00107. Passing null for the shadows
        // covers both no shadowing light and a shadow pass that returned false.
        var frameState = new FrameUniforms(
            camera,
            viewProjection,
            pixelWorld,
            mainLight,
            shadowed ? device.Shadows : null,
            lights
        );
        // DrawSky leaves the depth test off, so it is turned on here. Lequal rather than Less lets
        // a further material on the same mesh pass at the depth that the first one wrote.
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        foreach (var item in opaque)
            DrawOne(device, item, frameState);
        foreach (var item in transparent)
            DrawOne(device, item, frameState);
        // A blended draw leaves depth writes off, and GL's depth clear obeys that mask too.
        gl.DepthMask(true);
        // Must precede RunPost and Composite, which read the finished picture.
        scene.Resolve();

        if (posts)
            RunPost(device, camera, effects, scene, new PostOutput(output, area.X, area.Y, area.Width, area.Height));
        if (camera.TargetTexture is { } target)
            target.HasContent = true;
        else
            Composite(device, camera, output, frame!, viewport);
    }

    /// <summary>
    /// Goes through the renderers once and yields one draw item per filled material slot, but at
    /// most one caster entry per renderer. A renderer out of view can still be a caster, so being
    /// seen and casting are decided apart.
    /// </summary>
    private static (
        List<DrawItem> Opaque,
        List<DrawItem> Transparent,
        List<(Renderer, GpuMesh, Matrix4x4)> Casters
    ) Gather(GraphicsDevice device, Camera camera, in Matrix4x4 viewProjection, Light? mainLight, int epoch)
    {
        var frustum = new Frustum(viewProjection);
        var eye = camera.Transform.Position;
        // Compared with the near side of a sphere around the bounds: a centre 30 m away with
        // extents of length 5 counts as 25 m, so a large object casts before its centre comes
        // within reach.
        var shadowReach = Lighting.ShadowDistance;
        var (opaque, transparent, casters) = (
            new List<DrawItem>(),
            new List<DrawItem>(),
            new List<(Renderer, GpuMesh, Matrix4x4)>()
        );
        foreach (var renderer in GameLoop.Current.Get<RendererSet>().Renderers)
        {
            if (renderer.DrawnMesh is not { VertexCount: > 0 })
                continue;
            var bounds = renderer.Bounds;
            var layered = camera.Sees(renderer.Object);
            var seen = layered && frustum.Intersects(bounds);
            renderer.IsVisible = seen;
            // What lies out of view may still throw a shadow into it, but only from the layers this camera sees.
            var casts =
                layered
                && mainLight is { Shadows: not ShadowMode.None }
                && renderer.CastShadows
                && (mainLight.CullingMask & (1 << renderer.Object.Layer)) != 0
                && Vector3.Distance(bounds.Center, eye) - bounds.Extents.Length() < shadowReach;
            // Leaves before Prepare, so a mesh that no pass of this camera needs costs no skinning
            // here.
            if (!seen && !casts)
                continue;
            // Skinning happens here, once for every pass and camera of this render.
            if (renderer.Prepare(device, epoch, out var model) is not { } gpu)
                continue;
            // The renderer's SharedMaterial alone decides this, whatever its other slots hold;
            // without one it casts nothing.
            if (casts && renderer.SharedMaterial is { Shader.Queue: RenderQueue.Opaque })
                casters.Add((renderer, gpu, model));
            if (!seen)
                continue;
            // Squared, since the distance only serves for ordering and the root would not change
            // the order.
            var distance = Vector3.DistanceSquared(bounds.Center, eye);
            var materials = renderer.SharedMaterials;
            for (var slot = 0; slot < materials.Length; slot++)
            {
                // An empty slot is skipped but still counted, so later materials keep the index of
                // their own sub-mesh.
                if (materials[slot] is not { } material)
                    continue;
                var item = new DrawItem(renderer, gpu, model, material, slot, distance);
                (material.RenderQueue >= (int)RenderQueue.Transparent ? transparent : opaque).Add(item);
            }
        }
        // Opaque by queue, then by shader to save program switches, then near to far so that the depth test spares the
        // shading of what lies behind; transparent back to front.
        opaque.Sort(
            static (a, b) =>
                a.Material.RenderQueue != b.Material.RenderQueue
                    ? a.Material.RenderQueue.CompareTo(b.Material.RenderQueue)
                : string.CompareOrdinal(a.Material.Shader.Name, b.Material.Shader.Name) is var byShader and not 0
                    ? byShader
                : a.Distance != b.Distance ? a.Distance.CompareTo(b.Distance)
                : a.Slot.CompareTo(b.Slot)
        );
        // A lower queue draws first however near it is; distance only decides within one queue,
        // with b compared to a to put the farthest first. Blending needs that order, because each
        // surface mixes with what is already there.
        transparent.Sort(
            static (a, b) =>
                a.Material.RenderQueue != b.Material.RenderQueue
                    ? a.Material.RenderQueue.CompareTo(b.Material.RenderQueue)
                    : b.Distance.CompareTo(a.Distance)
        );
        return (opaque, transparent, casters);
    }

    /// <summary>
    /// Expects the target to be bound already. The area is the camera's part of it, and nothing
    /// outside that may change.
    /// </summary>
    private static void Clear(
        GraphicsDevice device,
        Camera camera,
        GpuTarget target,
        (int X, int Y, int Width, int Height) area,
        in Matrix4x4 viewProjection,
        bool ownPicture
    )
    {
        var gl = device.Gl;
        // GL's clear ignores the viewport and heeds only the scissor, so without it a camera on
        // the left half of a texture would wipe the right half too.
        var partial = area.X != 0 || area.Y != 0 || area.Width != target.Width || area.Height != target.Height;
        if (partial)
        {
            gl.Enable(EnableCap.ScissorTest);
            gl.Scissor(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        }
        // The depth clear does nothing while depth writes are off.
        gl.DepthMask(true);
        var color = camera.BackgroundColor;
        switch (camera.Clear)
        {
            case CameraClear.Sky:
                // The colour is laid down even when a sky follows, and stays as the background
                // when there is none. Alpha is 1 whatever the colour's own alpha.
                gl.ClearColor(color.R, color.G, color.B, 1);
                gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
                if ((camera.Sky ?? Lighting.Sky) is { } sky)
                    DrawSky(device, sky, viewProjection);
                break;
            case CameraClear.Color:
                // Premultiplied, as everything the renderer writes.
                gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
                gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
                break;
            // The guard covers both modes, and this case must stand before the plain Depth one.
            // What then remains is a camera drawing straight into its texture: Depth clears depth
            // alone there, while Nothing matches no case and keeps both colour and depth.
            case CameraClear.Depth or CameraClear.Nothing when ownPicture:
                gl.ClearColor(0, 0, 0, 0);
                gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
                break;
            case CameraClear.Depth:
                gl.Clear(ClearBufferMask.DepthBufferBit);
                break;
        }
        // Left on, the scissor would also cut the draws and passes that follow.
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>
    /// Draws one full-screen pass, handing the shader the inverse view-projection to get from a
    /// place on the screen back to the world.
    /// </summary>
    private static void DrawSky(GraphicsDevice device, Material sky, in Matrix4x4 viewProjection)
    {
        var gl = device.Gl;
        var program = device.Program(sky.Shader);
        program.Use();
        Matrix4x4.Invert(viewProjection, out var inverse);
        program.Set("uInverseViewProjection", inverse);
        SetMaterial(device, program, sky);
        // With depth neither tested nor written, the sky fills the area and everything drawn later
        // covers it.
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.DepthMask(false);
        device.DrawFullScreen();
        gl.DepthMask(true);
    }

    /// <summary>
    /// Sets culling, blending and depth writes both ways on each call, because the item before may
    /// have left them otherwise.
    /// </summary>
    private static void DrawOne(GraphicsDevice device, in DrawItem item, FrameUniforms frame)
    {
        var gl = device.Gl;
        var material = item.Material;
        var shader = material.Shader;
        // Joins what the frame calls for with what the material calls for. A renderer that takes
        // no shadows loses both shadow bits, and so gets a program without them even when a shadow
        // map exists.
        var variant = frame.Variant | ShaderVariants.Of(material);
        if (!item.Renderer.ReceiveShadows)
            variant &= ~(ShaderVariant.Shadows | ShaderVariant.SoftShadows);
        var program = device.Program(shader, variant);
        program.Use();
        // Repeated for each item because uniform values belong to a program, and the program can
        // differ from one item to the next.
        frame.Apply(device, program);
        program.Set("uModel", item.Model);
        Matrix4x4.Invert(item.Model, out var inverse);
        // The inverse transpose keeps normals at right angles to a surface under uneven scale.
        // With x doubled, the tangent (1, -1, 0) becomes (2, -1, 0) and the normal (1, 1, 0)
        // becomes (0.5, 1, 0): their dot product is still 0.
        program.Set("uNormalMatrix", Matrix4x4.Transpose(inverse));
        SetMaterial(device, program, material);

        if (shader.Cull == CullFace.None)
            gl.Disable(EnableCap.CullFace);
        else
        {
            gl.Enable(EnableCap.CullFace);
            gl.CullFace(shader.Cull == CullFace.Back ? TriangleFace.Back : TriangleFace.Front);
        }
        if (shader.Blend)
        {
            gl.Enable(EnableCap.Blend);
            // Colour is weighted by alpha but alpha itself is not, which leaves a premultiplied
            // result. White at alpha 0.5 over a transparent pixel gives colour 0.5 and alpha 0.5;
            // weighting alpha as well would give 0.25 and let too much of the background through
            // later.
            gl.BlendFuncSeparate(
                BlendingFactor.SrcAlpha,
                BlendingFactor.OneMinusSrcAlpha,
                BlendingFactor.One,
                BlendingFactor.OneMinusSrcAlpha
            );
            // Blended surfaces are still tested against opaque depth, but must not hide one
            // another.
            gl.DepthMask(false);
        }
        else
        {
            gl.Disable(EnableCap.Blend);
            gl.DepthMask(true);
        }

        item.Mesh.Bind();
        // Not null here, since Gather lists only renderers whose mesh has vertices.
        var parts = item.Renderer.DrawnMesh!.SubMeshes;
        if (item.Slot < parts.Length)
            item.Mesh.Draw(parts[item.Slot]);
        else
        {
            // A material past the sub-meshes draws the whole mesh again, as an outline does.
            foreach (var part in parts)
                item.Mesh.Draw(part);
        }
    }

    /// <summary>
    /// The program leads: only the uniforms and textures it lists are looked up in the material, so
    /// material values that the shader does not use are never sent. The program must already be in
    /// use.
    /// </summary>
    internal static void SetMaterial(GraphicsDevice device, ShaderProgram program, Material material)
    {
        foreach (var (name, type) in program.MaterialUniforms)
        {
            switch (type)
            {
                case UniformType.Float:
                    program.Set(name, material.GetFloat(name));
                    break;
                case UniformType.FloatVec4:
                    // A vec4 may be either a vector or a colour on the material; a vector stored
                    // under the name wins.
                    program.Set(
                        name,
                        material.Vectors.ContainsKey(name)
                            ? material.GetVector(name)
                            : material.GetColor(name).ToVector4()
                    );
                    break;
            }
        }
        foreach (var (name, unit) in program.MaterialTextures)
            device.BindTexture(unit, material.GetTexture(name));
    }

    /// <summary>
    /// Chains the passes so that each reads what the one before wrote, with the last writing the
    /// output. It is called only when there is an effect or edge smoothing, so at least one pass
    /// runs.
    /// </summary>
    private static void RunPost(
        GraphicsDevice device,
        Camera camera,
        List<ImageEffect> effects,
        GpuTarget scene,
        PostOutput output
    )
    {
        var pass = new PostPass(device, camera, camera.Post!, scene);
        var smooth = SmoothsEdges(device, camera);
        // The last effect smooths the picture it reads where it can; otherwise a pass of its own follows.
        var smoothingPass = smooth && (effects.Count == 0 || !effects[^1].SmoothsInLastPass);
        // Two effects and a smoothing pass make 3: scene to scratch 0, scratch 0 to scratch 1,
        // scratch 1 to output.
        var count = effects.Count + (smoothingPass ? 1 : 0);
        var source = scene;
        for (var i = 0; i < count; i++)
        {
            var last = i == count - 1;
            // Alternating between two scratch targets keeps a pass from writing the texture it is
            // reading.
            var destination = last ? output : new PostOutput(pass.Scratch(scene.Width, scene.Height, i % 2));
            if (i < effects.Count)
            {
                // Set anew for each effect, so an earlier one never smooths. When a separate
                // smoothing pass follows, no effect is the last, and this stays false for them
                // all.
                pass.SmoothsSource = last && smooth;
                effects[i].Apply(pass, source, destination);
            }
            else
                SmoothEdges(pass, source, destination);
            source = destination.Target;
        }
    }

    /// <summary>The running effects on the camera, in order. Edge smoothing comes on top of them (see <see cref="RunPost"/>).</summary>
    private static List<ImageEffect> PostEffects(Camera camera)
    {
        // Effects apply in the order of the object's components, so reordering those changes the
        // picture.
        var effects = new List<ImageEffect>();
        foreach (var component in camera.Object.Components)
        {
            if (component is ImageEffect { IsRunning: true, PassesThrough: false } effect)
                effects.Add(effect);
        }
        return effects;
    }

    /// <summary>
    /// The counterpart of Samples: a camera gets multisampling or the smoothing pass, not both, and
    /// Auto picks by whether the device is software.
    /// </summary>
    private static bool SmoothsEdges(GraphicsDevice device, Camera camera) =>
        camera.AntiAliasing == AntiAliasing.EdgeSmoothing
        || (camera.AntiAliasing == AntiAliasing.Auto && device.IsSoftware);

    private static void SmoothEdges(PostPass pass, GpuTarget source, PostOutput destination) =>
        pass.Run(
            "EdgeSmoothing.frag.glsl",
            source.Color,
            destination,
            program => pass.SetSourceSmoothing(program, source)
        );

    private static int Samples(GraphicsDevice device, Camera camera)
    {
        var multisample =
            camera.AntiAliasing == AntiAliasing.Multisample
            || (camera.AntiAliasing == AntiAliasing.Auto && !device.IsSoftware);
        // A device that offers 8 samples is held to 4, and one that reports 0 still gets 1, which
        // means no multisampling.
        return multisample ? Math.Clamp(device.MaxSamples, 1, 4) : 1;
    }

    /// <summary>Lays the camera's picture on the frame: a Skia image over its texture on the GPU, or a read-back copy in memory.</summary>
    private static void Composite(
        GraphicsDevice device,
        Camera camera,
        GpuTarget output,
        FrameTarget frame,
        Rect viewport
    )
    {
        // Not null, because Render returns early for a screen camera without a surface.
        var surface = frame.Surface!;
        var (width, height) = (frame.PixelWidth, frame.PixelHeight);
        // Same viewport and rounding as in Draw, so the part matches the size that the target was
        // given. The lower half of a frame 1080 high has Y 0 and height 540, which puts its top at
        // row 1080 - 0 - 540 = 540 for Skia.
        var part = Area(viewport, width, height);
        // Skia's rows run from the top.
        var destination = SKRect.Create(part.X, height - part.Y - part.Height, part.Width, part.Height);
        SKImage? image;
        var owned = false;
        // A texture can be wrapped without copying only if the frame draws through the same Skia
        // context as the device.
        if (frame.Gpu is not null && frame.Gpu == device.Skia)
        {
            // The wrapper is kept between frames and remade once the target's generation differs
            // from the one noted with it.
            if (camera.ScreenImage is null || camera.ScreenImageGeneration != output.Generation)
            {
                camera.ScreenImage?.Dispose();
                camera.ScreenImage = RenderTexture.WrapTarget(device.Skia, output);
                camera.ScreenImageGeneration = output.Generation;
            }
            image = camera.ScreenImage;
        }
        else
        {
            image = output.ReadImage();
            // A read-back image belongs to this call and is disposed of at the end; a wrapped one
            // belongs to the camera and must outlive it.
            owned = true;
        }
        // Skia draws next, so the device goes back first, but only after the read-back above.
        // Render hands it back again in its finally block, so HandBack has to bear a second call.
        device.HandBack();
        if (image is null)
            return;
        var canvas = surface.Canvas;
        canvas.Save();
        // The destination is in frame pixels, so any transform left on the canvas would misplace
        // it; Save and Restore bring that transform back.
        canvas.ResetMatrix();
        canvas.DrawImage(image, destination, SKSamplingOptions.Default);
        canvas.Restore();
        // Comes after the picture so that these canvases lie over it. They are skipped along with
        // it when there is no image.
        InterfaceRenderer.DrawWorldCanvases(camera, canvas, destination);
        if (owned)
            image.Dispose();
    }

    /// <summary>
    /// Clamps the corners rather than the size, so a part beyond the edge is cut off, not shifted:
    /// X -0.5 with width 1 becomes X 0 with width 0.5. A negative size becomes zero.
    /// </summary>
    private static Rect Clamp(Rect rect)
    {
        var min = Vector2.Clamp(rect.Min, Vector2.Zero, Vector2.One);
        var max = Vector2.Clamp(rect.Max, Vector2.Zero, Vector2.One);
        return new Rect(min, Vector2.Max(max - min, Vector2.Zero));
    }

    /// <summary>
    /// Rounds the edges and subtracts, so that neighbouring viewports share an edge without gap or
    /// overlap. On a width of 101 both halves round 50.5 to 50, giving 50 and 51 pixels. An empty
    /// viewport still gets one pixel each way, so no target has a size of zero.
    /// </summary>
    private static (int X, int Y, int Width, int Height) Area(Rect viewport, int width, int height)
    {
        var x = (int)MathF.Round(viewport.X * width);
        var y = (int)MathF.Round(viewport.Y * height);
        var right = (int)MathF.Round(viewport.Right * width);
        var top = (int)MathF.Round(viewport.Top * height);
        return (x, y, Math.Max(1, right - x), Math.Max(1, top - y));
    }
}
