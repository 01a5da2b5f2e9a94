/*
 * Paints a world's cameras into shared targets and returns the one that holds the screen's
 * picture. The public Paint settles the shading, renews the probe's cube if it is stale, fills the
 * camera textures, then paints the screen's cameras over each other in order. The private Paint
 * draws one camera, in two halves if a mirror is in view, with the mirror's picture made between
 * them. Targets and draw lists are reused from view to view, so each list is cleared after its
 * view and each target begun again before drawing.
 */
using Fractura.Desktop.Gpu;
using Fractura.Desktop.Resources;

namespace Fractura.Desktop.Rendering;

/// <summary>Draws what a world's cameras see, as light that has yet to be turned into screen colours.</summary>
internal sealed class ScenePainter(Device device, Programs programs, Library library, Crew crew)
{
    private static readonly Atmosphere StillAir = new();

    private readonly GL gl = device.Gl;
    private readonly SurfacePass surfaces = new(device, programs, library, crew);
    private readonly DrawList draws = new(library);
    /// <summary>
    /// Kept apart from draws because a mirror's view is gathered while the second half of draws is
    /// still waiting.
    /// </summary>
    private readonly DrawList reflectedDraws = new(library);
    private readonly ProbeCube cube = new(device);
    private readonly RenderTarget plain = new(device, device.LightFormat, hasDepth: true);
    private readonly RenderTarget sampled = new(device, InternalFormat.Rgba16f, hasDepth: true, samples: 4);
    /// <summary>
    /// Holds one thing at a time: a probe's face, or a camera texture's light before it is encoded.
    /// </summary>
    private readonly RenderTarget aside = new(device, InternalFormat.Rgba16f, hasDepth: true);
    private readonly RenderTarget mirror = new(device, device.LightFormat, hasDepth: true);
    private readonly RenderTarget softMirror = new(device, InternalFormat.Rgba8);
    private readonly List<Camera> cameras = [];

    public static Atmosphere AtmosphereOf(World world) => Last<Atmosphere>(world) ?? StillAir;

    /// <summary>Returns the picture, or null if no camera draws to the screen.</summary>
    public RenderTarget? Paint(World world, Grade grade, int width, int height)
    {
        var shading = new Shading(AtmosphereOf(world), world.Clock.Now, grade);
        if (Last<ReflectionProbe>(world) is { } probe)
        {
            // Renewed only for another probe or a new version of it. A rehearsal leaves the cube
            // unmarked, so the real drawing after it captures again.
            if (!cube.Shows(probe))
                Capture(world, probe, shading);
            shading = shading with { Probe = cube.Texture, Reflections = probe.Intensity };
        }

        ListCameras(world);
        // Camera textures come first, so that surfaces seen by the screen's cameras can show this
        // frame's pictures.
        foreach (var camera in cameras)
            if (camera.Target is { } texture)
                PaintTexture(camera, texture, shading);

        // More samples are nearly free on a graphics card, and keep thin lines from crawling.
        var scene = grade.Smoothing && !device.IsSoftware ? sampled : plain;
        var whole = new PixelArea(0, 0, width, height);
        var isBlank = true;
        foreach (var camera in cameras)
            if (camera.Target is null)
            {
                scene.Begin(width, height);
                var area = whole.Part(camera.Viewport);
                // Only the first camera may need this: with no background it clears no colour, and
                // with a partial viewport it leaves the rest of the target untouched. A later
                // clear would wipe earlier cameras' pictures.
                if (isBlank && (camera.Background is null || area != whole))
                    Clear(Color.Black);
                isBlank = false;
                Paint(camera, scene, area, shading);
            }
        cameras.Clear();
        if (isBlank)
            return null;
        scene.Resolve();
        return scene;
    }

    /// <summary>Frees its pictures but for the reflections' cube. They are made again as they are needed.</summary>
    public void Free()
    {
        foreach (var target in new[] { plain, sampled, aside, mirror, softMirror })
            target.Dispose();
    }

    private static T? Last<T>(World world)
        where T : class
    {
        // Walks all members, so the last one wins, and the result is null if there are none.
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
            // Steps back only past greater orders. With 0, 0 and 5 listed, another 0 passes the 5
            // and goes in at place 2.
            while (place > 0 && cameras[place - 1].Order > camera.Order)
                place--;
            cameras.Insert(place, camera);
        }
    }

    private void PaintTexture(Camera camera, CameraTexture texture, in Shading shading)
    {
        aside.Begin(texture.Width, texture.Height);
        Clear(Color.Black);
        Paint(camera, aside, new PixelArea(0, 0, texture.Width, texture.Height), shading);
        // Begin makes the texture's own target current, and Filter then draws there from aside.
        library[texture].Target!.Begin(texture.Width, texture.Height);
        Filter(programs.Encode, aside);
    }

    private void Paint(Camera camera, RenderTarget target, PixelArea area, Shading shading)
    {
        // A small viewport share can round to nothing, and Aspect would divide by a height of 0.
        if (area.Width == 0 || area.Height == 0)
            return;
        var view = Viewpoint.Of(camera, area.Aspect);
        draws.Gather(camera.World, view, shading.Grade);
        // Water mirrors whatever the grade says, other floors only if it asks for them. Views
        // painted into aside get no mirror.
        var mirrors = target != aside && (shading.Grade.MirrorFloors || draws.Mirror?.Water is not null);
        var seen = shading with { Area = area, Mirror = mirrors ? draws.Mirror : null };
        Enter(target, area);
        Clear(camera.Background);
        var rest = 0;
        if (seen.Mirror is { } plane)
        {
            // A software driver shades these while this thread places the mirror's triangles.
            rest = draws.BeforeMirror;
            surfaces.Draw(camera.World, draws, ..rest, view, seen);
            device.BeginFlat();
            // Passes shading and not seen, so the mirrored view has no mirror of its own.
            PaintMirror(camera, view.MirroredAt(plane.Height, plane.Water?.ReflectedLayers ?? ~0), area, shading);
            seen = seen with { MirrorPicture = softMirror.Texture };
            // PaintMirror left another target and viewport set. There is no Clear here, as the
            // first half is already in the picture.
            Enter(target, area);
        }
        surfaces.Draw(camera.World, draws, rest.., view, seen);
        draws.Clear();
        device.BeginFlat();
    }

    private void Enter(RenderTarget target, PixelArea area)
    {
        target.Begin();
        area.SetViewport(gl);
        area.SetScissor(gl);
        // Clearing heeds the scissor but not the viewport, so without it a camera with a partial
        // area would wipe its neighbours.
        device.Switch(EnableCap.ScissorTest, area.Width < target.Width || area.Height < target.Height);
    }

    private void PaintMirror(Camera camera, in Viewpoint view, PixelArea area, in Shading shading)
    {
        // Half the size each way, so 1280 by 720 is mirrored at 640 by 360. Surfaces read the
        // softened copy, not this target.
        mirror.Begin(area.Width / 2, area.Height / 2);
        PaintReflection(camera.World, mirror, view, camera.Background ?? Color.Black, shading);
        softMirror.Begin(mirror.Width, mirror.Height);
        Filter(programs.Soften, mirror);
    }

    private void Capture(World world, ReflectionProbe probe, in Shading shading)
    {
        aside.Begin(ProbeCube.Size, ProbeCube.Size);
        for (var face = 0; face < ProbeCube.FaceCount; face++)
        {
            var background = Camera.Main(world)?.Background ?? Color.Black;
            PaintReflection(world, aside, ProbeCube.ViewOf(face, probe.Node.Position), background, shading);
            cube.Take(face);
        }
        // Finish works on the cube that the last Take left bound, so nothing may be bound in
        // between.
        cube.Finish(probe);
    }

    private void PaintReflection(
        World world,
        RenderTarget target,
        in Viewpoint view,
        Color background,
        in Shading shading
    )
    {
        // Draws into the current target, which the caller must have begun at its full size.
        Clear(background);
        reflectedDraws.Gather(world, view, Grade.Reflected);
        // Probe is 0 here so that a capture doesn't read the cube it is filling.
        surfaces.Draw(
            world,
            reflectedDraws,
            ..,
            view,
            shading with
            {
                Grade = Grade.Reflected,
                Area = new PixelArea(0, 0, target.Width, target.Height),
                Probe = 0,
            }
        );
        reflectedDraws.Clear();
        device.BeginFlat();
    }

    /// <summary>
    /// Covers whichever target is current, so begin the destination before calling, and never with
    /// the source itself.
    /// </summary>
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
        // Without a background only depth is cleared, so this camera draws over what earlier ones
        // left.
        gl.Clear(ClearBufferMask.DepthBufferBit | (background is null ? 0 : ClearBufferMask.ColorBufferBit));
    }
}
