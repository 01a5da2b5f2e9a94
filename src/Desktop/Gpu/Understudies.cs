using System.Collections.Concurrent;

namespace Fractura.Desktop.Gpu;

/// <summary>An OpenGL context that a thread of its own can draw in.</summary>
internal interface IContext : IDisposable
{
    Device Device { get; }

    void MakeCurrent();

    void Release();
}

/// <summary>
/// Contexts on threads of their own, which draw a new scene's ways of drawing before the window does. A driver that
/// builds its code at the first draw keeps that code on disk, where the window's context then finds it. Side by side,
/// the understudies build it in a fraction of the time that the window's context alone would take. They are opened
/// for each scene that brings new ways of drawing, and closed after it, with all that their driver keeps for them.
/// </summary>
/// <param name="open">Opens the contexts, on the calling thread.</param>
internal sealed class Understudies(Func<IReadOnlyList<IContext>> open)
{
    private readonly HashSet<DrawSetting> rehearsed = [];
    private readonly Func<IReadOnlyList<IContext>> open = open;

    /// <summary>Gathers the understudies for one rehearsal. Their contexts open when the first setting comes.</summary>
    public Troupe Open() => new(this);

    /// <summary>The understudies of one rehearsal. Disposing of it waits for all that they were given.</summary>
    public sealed class Troupe(Understudies understudies) : IDisposable
    {
        private readonly BlockingCollection<DrawSetting> queue = [];
        private IReadOnlyList<IContext>? contexts;
        private Thread[] threads = [];

        /// <summary>Hands over a setting, unless one was drawn with it already in this run.</summary>
        public void Give(DrawSetting setting)
        {
            if (!understudies.rehearsed.Add(setting))
                return;
            if (contexts is null)
                Open();
            queue.Add(setting);
        }

        public void Dispose()
        {
            queue.CompleteAdding();
            foreach (var thread in threads)
                thread.Join();
            foreach (var context in contexts ?? [])
                context.Dispose();
            queue.Dispose();
        }

        private void Open()
        {
            contexts = understudies.open();
            threads = [.. contexts.Select(context => new Thread(() => Serve(context)) { Name = "Understudy" })];
            foreach (var thread in threads)
                thread.Start();
        }

        private void Serve(IContext context)
        {
            context.MakeCurrent();
            try
            {
                using var stage = new Stage(context.Device);
                foreach (var setting in queue.GetConsumingEnumerable())
                    stage.Draw(setting);
            }
            catch (Exception error)
            {
                // Only time is lost: the window's context builds what is missing as it draws.
                Console.Error.WriteLine($"Shaders could not be prepared ahead: {error.Message}");
            }
            finally
            {
                context.Release();
            }
        }
    }

    /// <summary>What an understudy draws with in one rehearsal: stand-ins of the same kinds as the window's.</summary>
    private sealed unsafe class Stage : IDisposable
    {
        private readonly Device device;
        private readonly GL gl;
        private readonly Dictionary<TextureKind, uint> textures = [];
        private readonly Dictionary<TargetKind, RenderTarget> targets = [];
        private readonly GeometryBuffer triangle;

        public Stage(Device device)
        {
            (this.device, gl) = (device, device.Gl);
            triangle = new GeometryBuffer(device);
            triangle.Fill(new Vertex[3], [0, 1, 2], BufferUsageARB.StaticDraw);
        }

        /// <summary>Draws nothing, in the setting, so that its code is built.</summary>
        public void Draw(DrawSetting setting)
        {
            // A shader of its own for each: once the driver has built one way of drawing with a shader, it builds the
            // next from a changed copy, and keys it differently from the window's context.
            using var shader = setting.Shader.CopyFor(device);
            shader.Use();
            Enter(setting.Target);
            foreach (var kind in setting.Textures)
                device.Bind(kind.Unit, kind.Format == 0 ? 0 : TextureOf(kind), kind.Target);
            Apply(setting.Pipeline);
            gl.Enable(EnableCap.ScissorTest);
            gl.Scissor(0, 0, 0, 0);
            if (setting.HasVertices)
                triangle.Draw(0, 3);
            else
                device.Cover();
        }

        public void Dispose()
        {
            gl.Finish();
            foreach (var texture in textures.Values)
                gl.DeleteTexture(texture);
            foreach (var target in targets.Values)
                target.Dispose();
            triangle.Dispose();
        }

        private void Enter(TargetKind kind)
        {
            if (kind == TargetKind.Window)
            {
                gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
                return;
            }
            if (!targets.TryGetValue(kind, out var target))
                targets[kind] = target = new RenderTarget(device, kind.Format, kind.HasDepth, kind.Samples);
            target.Begin(4, 4);
        }

        /// <summary>A small texture of the kind, never filled.</summary>
        private uint TextureOf(TextureKind kind)
        {
            var shape = kind with { Unit = 0 };
            if (textures.TryGetValue(shape, out var texture))
                return texture;
            textures[shape] = texture = gl.GenTexture();
            device.Bind(Device.SpareUnit, texture, kind.Target);
            var isDepth =
                (InternalFormat)kind.Format
                is InternalFormat.DepthComponent16
                    or InternalFormat.DepthComponent24
                    or InternalFormat.DepthComponent32f;
            var (width, height) = (kind.WidthIsPowerOfTwo ? 8 : 6, kind.HeightIsPowerOfTwo ? 8 : 6);
            var faces = kind.Target == TextureTarget.TextureCubeMap ? 6 : 1;
            // Levels down to a single pixel, as the game's have. A shorter chain would need its top level lowered, and
            // the driver builds that level into the code too.
            for (var level = 0; level == 0 || (kind.HasLevels && (width | height) >> level > 0); level++)
            for (var face = 0; face < faces; face++)
                gl.TexImage2D(
                    faces == 6 ? TextureTarget.TextureCubeMapPositiveX + face : kind.Target,
                    level,
                    (InternalFormat)kind.Format,
                    (uint)Math.Max(width >> level, 1),
                    (uint)Math.Max(height >> level, 1),
                    0,
                    isDepth ? PixelFormat.DepthComponent : PixelFormat.Rgba,
                    isDepth ? PixelType.Float : PixelType.UnsignedByte,
                    null
                );
            var target = kind.Target;
            gl.TexParameter(target, TextureParameterName.TextureMinFilter, kind.ShrinkFilter);
            gl.TexParameter(target, TextureParameterName.TextureMagFilter, kind.GrowFilter);
            gl.TexParameter(target, TextureParameterName.TextureWrapS, kind.WrapS);
            gl.TexParameter(target, TextureParameterName.TextureWrapT, kind.WrapT);
            gl.TexParameter(target, TextureParameterName.TextureLodBias, kind.LodBias);
            gl.TexParameter(target, TextureParameterName.TextureCompareMode, kind.CompareMode);
            return texture;
        }

        private void Apply(in PipelineState state)
        {
            device.Switch(EnableCap.DepthTest, state.DepthTest);
            gl.DepthFunc((DepthFunction)state.DepthFunction);
            gl.DepthMask(state.DepthWrite);
            device.Switch(EnableCap.Blend, state.Blend);
            gl.BlendFuncSeparate(
                (BlendingFactor)state.BlendSource,
                (BlendingFactor)state.BlendDestination,
                (BlendingFactor)state.BlendSourceAlpha,
                (BlendingFactor)state.BlendDestinationAlpha
            );
            gl.BlendEquationSeparate(
                (BlendEquationModeEXT)state.BlendEquation,
                (BlendEquationModeEXT)state.BlendEquationAlpha
            );
            var mask = state.ColorMask;
            gl.ColorMask((mask & 1) != 0, (mask & 2) != 0, (mask & 4) != 0, (mask & 8) != 0);
            device.Switch(EnableCap.CullFace, state.Cull);
            gl.CullFace((TriangleFace)state.CullFace);
            gl.FrontFace((FrontFaceDirection)state.FrontFace);
            for (var i = 0; i < DrawSetting.MostClipDistances; i++)
                device.Switch(EnableCap.ClipDistance0 + i, (state.ClipDistances & (1 << i)) != 0);
        }
    }
}
