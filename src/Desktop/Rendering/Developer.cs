/*
 * Turns a scene's light into the final picture through a chain of full-cover passes, each reading
 * the target the last one filled. Develop gathers the glow, tones at scene size, then smooths or
 * copies into the caller's framebuffer.
 */
using Fractura.Desktop.Gpu;

namespace Fractura.Desktop.Rendering;

/// <summary>Develops a scene's light into the finished picture: bloom, tone curve, edge smoothing and scaling.</summary>
internal sealed class Developer(Device device, Programs programs)
{
    private const float BloomStrength = 0.85f;

    private readonly Bloom bloom = new(device, programs);
    private readonly RenderTarget toned = new(device, InternalFormat.Rgba8);
    private readonly RenderTarget smoothed = new(device, InternalFormat.Rgba8);

    public void Develop(RenderTarget scene, Atmosphere atmosphere, Grade grade, uint framebuffer, PixelArea area)
    {
        // The glow comes first because its blurs draw into targets of their own, which must not
        // displace the toned one.
        var glow = bloom.Gather(scene, grade.BloomLevels);
        toned.Begin(scene.Width, scene.Height);
        programs.Tone.Use();
        programs.Tone.Set("exposure", atmosphere.Exposure);
        programs.Tone.Set("bloomStrength", atmosphere.Bloom * BloomStrength);
        device.Bind(0, scene.Texture);
        device.Bind(1, glow);
        device.Cover();

        var (picture, smooths) = (toned, grade.Smoothing);
        // Smoothing works on the scene's own pixels, so a 1088x612 scene for a 1280x720 area is
        // smoothed before the copy enlarges it. At equal sizes the last pass smooths straight into
        // the framebuffer.
        if (smooths && (area.Width, area.Height) != (scene.Width, scene.Height))
        {
            smoothed.Begin(scene.Width, scene.Height);
            Run(programs.Smooth, toned);
            (picture, smooths) = (smoothed, false);
        }
        device.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        area.SetViewport(device.Gl);
        Run(smooths ? programs.Smooth : programs.Copy, picture);
    }

    /// <summary>Frees its pictures. They are made again as they are needed.</summary>
    public void Free()
    {
        bloom.Free();
        toned.Dispose();
        smoothed.Dispose();
    }

    private void Run(ShaderProgram program, RenderTarget source)
    {
        program.Use();
        device.Bind(0, source.Texture);
        device.Cover();
    }
}
