using Fractura.Desktop.Gpu;
using Fractura.Desktop.Resources;

namespace Fractura.Desktop.Rendering;

/// <summary>Draws what a world's cameras see, as light that has yet to be turned into screen colours.</summary>
internal sealed class ScenePainter(Device device, Programs programs, Library library)
{
    private const int LampsInReflections = 4;
    private const float SmallestInReflections = 0.015f;

    private static readonly Atmosphere StillAir = new();

    private readonly GL gl = device.Gl;
    private readonly SurfacePass surfaces = new(device, programs, library);
    private readonly DrawList draws = new(library);
    private readonly DrawList reflectedDraws = new(library);
    private readonly ProbeCube cube = new(device);
    private readonly RenderTarget plain = new(device, InternalFormat.Rgba16f, hasDepth: true);
    private readonly RenderTarget sampled = new(device, InternalFormat.Rgba16f, hasDepth: true, samples: 4);
    private readonly RenderTarget aside = new(device, InternalFormat.Rgba16f, hasDepth: true);
    private readonly RenderTarget mirror = new(device, InternalFormat.Rgba16f, hasDepth: true);
    private readonly RenderTarget softMirror = new(device, InternalFormat.Rgba8);
    private readonly List<Camera> cameras = [];

    public static Atmosphere AtmosphereOf(World world) => Last<Atmosphere>(world) ?? StillAir;

    /// <summary>Returns the picture, or null if no camera draws to the screen.</summary>
    public RenderTarget? Paint(World world, Grade grade, int width, int height)
    {
        var shading = new Shading(AtmosphereOf(world), world.Clock.Now, grade.MostLamps, grade.Relief);
        if (Last<ReflectionProbe>(world) is { } probe)
        {
            if (!cube.Shows(probe))
                Capture(world, probe, shading);
            shading = shading with { Probe = cube.Texture, Reflections = probe.Intensity };
        }

        ListCameras(world);
        foreach (var camera in cameras)
            if (camera.Target is { } texture)
                PaintTexture(camera, texture, grade, shading);

        // More samples are nearly free on a graphics card, and keep thin lines from crawling.
        var scene = grade.Smoothing && !device.IsSoftware ? sampled : plain;
        var isBlank = true;
        foreach (var camera in cameras)
            if (camera.Target is null)
            {
                scene.Begin(width, height);
                if (isBlank)
                    Clear(Color.Black);
                isBlank = false;
                Paint(camera, scene, new PixelArea(0, 0, width, height).Part(camera.Viewport), grade, shading);
            }
        cameras.Clear();
        if (isBlank)
            return null;
        scene.Resolve();
        return scene;
    }

    private static T? Last<T>(World world)
        where T : class
    {
        T? last = null;
        foreach (var member in world.All<T>())
            last = member;
        return last;
    }

    /// <summary>Lists the cameras by order, equal ones as they came alive.</summary>
    private void ListCameras(World world)
    {
        var shown = Camera.Main(world)?.Node.Scene;
        foreach (var camera in world.All<Camera>())
        {
            // A page that has a camera of its own covers the stage.
            if (shown is not null && camera.Node.Scene != shown)
                continue;
            var place = cameras.Count;
            while (place > 0 && cameras[place - 1].Order > camera.Order)
                place--;
            cameras.Insert(place, camera);
        }
    }

    private void PaintTexture(Camera camera, CameraTexture texture, Grade grade, in Shading shading)
    {
        aside.Begin(texture.Width, texture.Height);
        Clear(Color.Black);
        Paint(camera, aside, new PixelArea(0, 0, texture.Width, texture.Height), grade, shading);
        library[texture].Target!.Begin(texture.Width, texture.Height);
        Filter(programs.Encode, aside);
    }

    private void Paint(Camera camera, RenderTarget target, PixelArea area, Grade grade, Shading shading)
    {
        if (area.Width == 0 || area.Height == 0)
            return;
        var view = Viewpoint.Of(camera, area.Aspect);
        draws.Gather(camera.World, view, grade.Smallest);
        if (draws.Mirror is { } plane && target != aside && (grade.MirrorFloors || plane.Water is not null))
        {
            PaintMirror(camera, view.MirroredAt(plane.Height, plane.Water?.ReflectedLayers ?? ~0), area, shading);
            shading = shading with { Mirror = (plane, softMirror.Texture) };
        }

        target.Begin();
        area.SetViewport(gl);
        area.SetScissor(gl);
        device.Switch(EnableCap.ScissorTest, area.Width < target.Width || area.Height < target.Height);
        Clear(camera.Background);
        surfaces.Draw(camera.World, draws, view, shading with { Area = area });
        draws.Clear();
        device.BeginFlat();
    }

    private void PaintMirror(Camera camera, in Viewpoint view, PixelArea area, in Shading shading)
    {
        mirror.Begin(area.Width / 2, area.Height / 2);
        PaintReflection(camera.World, view, camera.Background ?? Color.Black, shading);
        softMirror.Begin(mirror.Width, mirror.Height);
        Filter(programs.Soften, mirror);
    }

    private void Capture(World world, ReflectionProbe probe, in Shading shading)
    {
        aside.Begin(ProbeCube.Size, ProbeCube.Size);
        for (var face = 0; face < ProbeCube.FaceCount; face++)
        {
            var background = Camera.Main(world)?.Background ?? Color.Black;
            PaintReflection(world, ProbeCube.ViewOf(face, probe.Node.Position), background, shading);
            cube.Take(face);
        }
        cube.Finish(probe);
    }

    private void PaintReflection(World world, in Viewpoint view, Color background, in Shading shading)
    {
        Clear(background);
        reflectedDraws.Gather(world, view, SmallestInReflections);
        surfaces.Draw(
            world,
            reflectedDraws,
            view,
            shading with
            {
                MostLamps = LampsInReflections,
                ShowsRelief = false,
                Probe = 0,
            }
        );
        reflectedDraws.Clear();
        device.BeginFlat();
    }

    private void Filter(ShaderProgram program, RenderTarget source)
    {
        program.Use();
        program.Set("texel", source.TexelSize);
        device.Bind(0, source.Texture);
        device.Cover();
    }

    private void Clear(Color? background)
    {
        var light = background?.Linear ?? default;
        gl.ClearColor(light.X, light.Y, light.Z, 1);
        gl.Clear(ClearBufferMask.DepthBufferBit | (background is null ? 0 : ClearBufferMask.ColorBufferBit));
    }
}
