/*
 * Reads the state of the OpenGL context at each draw and boils it down to a DrawSetting, which is
 * handed on if this rehearsal hasn't met it before. Device.Rehearses calls Note in place of the
 * real draw, so shader, framebuffer, vertices and textures must already be bound as for drawing.
 * The pipeline and the textures are queried from the driver, and the active texture unit is put
 * back afterwards.
 */
using System.Numerics;

namespace Fractura.Desktop.Gpu;

/// <summary>Notes how a picture would be drawn, draw by draw, in place of drawing it.</summary>
/// <param name="heard">Is told each way of drawing, the first time it comes.</param>
internal sealed class Rehearsal(Device device, Action<DrawSetting> heard)
{
    private readonly GL gl = device.Gl;
    private readonly HashSet<DrawSetting> settings = [];

    /// <summary>Notes the draw that the current state would make.</summary>
    /// <param name="hasVertices">Whether it draws indexed triangles of the bound vertices, or covers the viewport.</param>
    public void Note(bool hasVertices)
    {
        var shader = device.Program ?? throw new InvalidOperationException("A draw needs a shader.");
        // A framebuffer that was never described to the device, such as the window's number 0,
        // counts as TargetKind.Window.
        gl.GetInteger(GetPName.DrawFramebufferBinding, out int framebuffer);
        var setting = new DrawSetting(
            shader,
            device.KindOf((uint)framebuffer),
            ReadPipeline(),
            hasVertices,
            ReadTextures(shader)
        );
        // Add returns false for an equal setting. DrawSetting compares its textures one by one, so
        // a fresh array with the same contents is still a repeat.
        if (settings.Add(setting))
            heard(setting);
    }

    private TextureKind[] ReadTextures(ShaderProgram shader)
    {
        // The loop below has to switch units to query them. The drawing code may rely on the unit
        // it left active, so that is remembered here.
        gl.GetInteger(GetPName.ActiveTexture, out int active);
        var kinds = new TextureKind[shader.Units.Count];
        for (var i = 0; i < kinds.Length; i++)
        {
            var (unit, target) = shader.Units[i];
            gl.ActiveTexture(TextureUnit.Texture0 + unit);
            var binding =
                target == TextureTarget.TextureCubeMap ? GetPName.TextureBindingCubeMap : GetPName.TextureBinding2D;
            gl.GetInteger(binding, out int texture);
            // A unit with nothing bound keeps only its number and target, with all else zero.
            kinds[i] = texture == 0 ? new TextureKind { Unit = unit, Target = target } : ReadTexture(unit, target);
        }
        gl.ActiveTexture((TextureUnit)active);
        return kinds;
    }

    private TextureKind ReadTexture(int unit, TextureTarget target)
    {
        // Sizes and formats can be asked only of a single face of a cube, so the first one stands
        // for the cube. Filters and wrapping belong to the whole texture and are asked of the
        // target itself.
        var image = target == TextureTarget.TextureCubeMap ? TextureTarget.TextureCubeMapPositiveX : target;
        int Level(int level, GetTextureParameter name)
        {
            gl.GetTexLevelParameter(image, level, name, out int value);
            return value;
        }
        int Parameter(GetTextureParameter name)
        {
            gl.GetTexParameter(target, name, out int value);
            return value;
        }
        gl.GetTexParameter(target, GLEnum.TextureLodBias, out float lodBias);
        // A level that doesn't exist has width 0, which is how level 1 tells whether there are
        // smaller ones. A 256 by 100 texture notes true for its width and false for its height.
        return new TextureKind(
            unit,
            target,
            Level(0, GetTextureParameter.TextureInternalFormat),
            BitOperations.IsPow2(Level(0, GetTextureParameter.TextureWidth)),
            BitOperations.IsPow2(Level(0, GetTextureParameter.TextureHeight)),
            Level(1, GetTextureParameter.TextureWidth) > 0,
            Parameter(GetTextureParameter.TextureMinFilter),
            Parameter(GetTextureParameter.TextureMagFilter),
            Parameter(GetTextureParameter.TextureWrapS),
            Parameter(GetTextureParameter.TextureWrapT),
            lodBias,
            Parameter((GetTextureParameter)GLEnum.TextureCompareMode)
        );
    }

    private PipelineState ReadPipeline()
    {
        int Integer(GetPName name)
        {
            gl.GetInteger(name, out int value);
            return value;
        }
        // Red, green, blue and alpha, packed below into bits 1, 2, 4 and 8: writing colour without
        // alpha gives 7.
        Span<bool> mask = stackalloc bool[4];
        gl.GetBoolean(GetPName.ColorWritemask, mask);
        var clipDistances = 0;
        // One bit for each clip distance that is on: 0 and 2 together give 5.
        for (var i = 0; i < DrawSetting.MostClipDistances; i++)
            if (gl.IsEnabled(EnableCap.ClipDistance0 + i))
                clipDistances |= 1 << i;
        return new PipelineState(
            gl.IsEnabled(EnableCap.DepthTest),
            Integer(GetPName.DepthFunc),
            gl.GetBoolean(GetPName.DepthWritemask),
            gl.IsEnabled(EnableCap.Blend),
            Integer(GetPName.BlendSrcRgb),
            Integer(GetPName.BlendDstRgb),
            Integer(GetPName.BlendSrcAlpha),
            Integer(GetPName.BlendDstAlpha),
            Integer(GetPName.BlendEquationRgb),
            Integer(GetPName.BlendEquationAlpha),
            (mask[0] ? 1 : 0) | (mask[1] ? 2 : 0) | (mask[2] ? 4 : 0) | (mask[3] ? 8 : 0),
            gl.IsEnabled(EnableCap.CullFace),
            Integer(GetPName.CullFaceMode),
            Integer(GetPName.FrontFace),
            clipDistances
        );
    }
}
