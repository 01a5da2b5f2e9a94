using System.Runtime.InteropServices;
using Fractura.Desktop.Gpu;
using Fractura.Desktop.Resources;

namespace Fractura.Desktop.Rendering;

/// <summary>Draws a list of surfaces into the current target.</summary>
/// <param name="crew">Sorts out the triangles that show, for a software driver.</param>
internal sealed class SurfacePass(Device device, Programs programs, Library library, Crew crew)
{
    /// <summary>Mirrors this close in height to the one in view share its picture.</summary>
    private const float MirrorTolerance = 0.3f;

    /// <summary>Fewer indices than this are not worth a draw of their own.</summary>
    private const int FewestSpecks = 3 * 32;

    /// <summary>Leaves lie in many layers, and their pictures hide how they are lit.</summary>
    private const float FoliageAllowance = 8;

    private const SurfaceFeatures OnlyByPixel =
        SurfaceFeatures.Relief | SurfaceFeatures.Mirror | SurfaceFeatures.Ripples;

    private readonly GL gl = device.Gl;
    private readonly Lamps lamps = new();
    private readonly LampSlots slots = new();
    private readonly Lamp[] chosenLamps = new Lamp[LampSlots.Most];
    private readonly Sieve sieve = new();
    private readonly List<Sifting> siftings = [];
    private Sifted[] sifted = [];

    /// <summary>Where the crew puts the indices that it keeps, every model of a pass in a place of its own.</summary>
    private int[] room = [];

    /// <summary>Where this thread puts those of a model that it sifts itself.</summary>
    private int[] ownRoom = [];
    private Action<int>? siftOne;
    private readonly StreamedMesh stream = new(device);
    private readonly HashSet<ShaderProgram> informed = [];
    private Viewpoint view;
    private Shading shading;
    private ShaderProgram? program;
    private Material? material;

    public void Draw(World world, DrawList draws, Range range, in Viewpoint viewpoint, in Shading common)
    {
        (view, shading) = (viewpoint, common);
        informed.Clear();
        lamps.Gather(world, view);
        sieve.Aim(view.ToClip(device.HasPreciseDepth), shading.Area);
        gl.Enable(EnableCap.DepthTest);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        device.Switch(EnableCap.ClipDistance0, view.MirrorHeight is not null);
        device.Bind(4, shading.MirrorPicture);
        device.Bind(5, shading.Probe, TextureTarget.TextureCubeMap);

        var (first, count) = range.GetOffsetAndLength(draws.Count);
        if (device.IsSoftware)
            SiftAhead(draws, first, count);
        var job = 0;
        for (var i = first; i < first + count; i++)
            if (draws[i].Dynamic is { } dynamic)
                DrawDynamic(draws[i], dynamic);
            else if (IsDrawn(draws[i]))
                DrawStill(draws[i], device.IsSoftware ? SiftedFor(job++) : default);
        crew.Finish();

        gl.DepthMask(true);
        gl.Disable(EnableCap.ClipDistance0);
        (program, material, shading) = (null, null, default);
    }

    /// <summary>Whether a model that is not made anew each frame is drawn.</summary>
    private bool IsDrawn(in Drawn draw) => draw.Material.HidesItself || !IsLostUnderWater(draw);

    /// <summary>
    /// A software driver places triangles on this thread, so the crew sorts out the triangles that show meanwhile,
    /// in the order that they will be drawn.
    /// </summary>
    private void SiftAhead(DrawList draws, int first, int count)
    {
        siftings.Clear();
        var roomNeeded = 0;
        for (var i = first; i < first + count; i++)
            if (draws[i].Dynamic is null && IsDrawn(draws[i]))
            {
                var toEye = ToEye(draws[i].Node.DrawMatrix);
                var speckSide = SpeckSideOf(draws[i].Material, FeaturesOf(draws[i]));
                siftings.Add(new(draws[i], toEye, speckSide, roomNeeded));
                roomNeeded += 2 * draws[i].Piece.Count;
            }
        if (room.Length < roomNeeded)
            room = new int[roomNeeded + roomNeeded / 4];
        if (sifted.Length < siftings.Count)
            sifted = new Sifted[siftings.Count * 2];
        crew.Start(siftings.Count, siftOne ??= SiftOne);
    }

    private Sifted SiftedFor(int job)
    {
        crew.Await(job);
        return sifted[job];
    }

    private readonly record struct Sifting(Drawn Draw, Matrix4x4 ToEye, float SpeckSide, int Start);

    private bool IsLostUnderWater(in Drawn draw) =>
        shading.Mirror is { Water: { } water } plane
        && draw.Piece.Bounds.Max.Y < plane.Height
        && (water.RefractedLayers >> draw.Node.Layer & 1) == 0;

    private void DrawDynamic(in Drawn draw, DynamicModel model)
    {
        var piece = stream.Take(model, view.Pose);
        if (piece.Count == 0 || !view.MaySee(piece.Bounds))
            return;
        stream.Send();
        var streamed = draw with { Geometry = stream, Piece = piece };
        var toEye = ToEye(Matrix4x4.Identity);
        if (!device.IsSoftware)
        {
            Draw(streamed, toEye, default);
            return;
        }
        if (ownRoom.Length < 2 * piece.Count)
            ownRoom = new int[2 * piece.Count];
        Draw(streamed, toEye, Sift(streamed, toEye, SpeckSideOf(draw.Material, FeaturesOf(streamed)), ownRoom, 0));
    }

    /// <param name="sifted">In software, its triangles that show.</param>
    private void DrawStill(in Drawn draw, in Sifted sifted)
    {
        var toEye = ToEye(draw.Node.DrawMatrix);
        if (!draw.Material.HidesItself)
        {
            Draw(draw, toEye, sifted);
            return;
        }
        // Only the nearest of its surfaces shows.
        gl.ColorMask(false, false, false, false);
        Draw(draw, toEye, sifted);
        gl.ColorMask(true, true, true, true);
        Draw(draw, toEye, sifted);
    }

    private Matrix4x4 ToEye(Matrix4x4 toWorld)
    {
        toWorld.Translation -= view.Eye;
        return toWorld;
    }

    private void Draw(in Drawn draw, in Matrix4x4 toEye, in Sifted sifted)
    {
        var features = FeaturesOf(draw);
        if (device.IsSoftware)
        {
            DrawSifted(draw, toEye, features, sifted);
            return;
        }
        // A graphics card would rather run a few idle lamps than build more shaders.
        var most = shading.Grade.MostLamps;
        Prepare(draw, toEye, features, ChooseLamps(draw) == default ? default : new LampRoom(most, most));
        draw.Geometry!.Buffer.Draw(draw.Piece.FirstIndex, draw.Piece.Count);
    }

    /// <summary>Sorts out the triangles of a model that show, and which of them are small. Safe on any thread while
    /// the pass lasts.</summary>
    private Sifted Sift(in Drawn draw, in Matrix4x4 toEye, float speckSide, int[] into, int start)
    {
        var geometry = draw.Geometry!;
        var indices = geometry.Indices.Slice(draw.Piece.FirstIndex, draw.Piece.Count);
        var winding =
            draw.IsTwoSided ? 0
            : IsClockwise(toEye) ? -1
            : 1;
        var sifted = sieve.Sift(geometry.Vertices, indices, toEye, winding, speckSide, into, start);
        if (sifted.SmallCount == 0 || sifted.LargeCount == 0)
            return sifted;
        // Glass is drawn in the order of its triangles.
        if (draw.Material.Blend == Blend.Alpha)
            return sieve.Sift(geometry.Vertices, indices, toEye, winding, smallSide: -1, into, start);
        return sifted.SmallCount < FewestSpecks ? sifted.Merged() : sifted;
    }

    private void SiftOne(int job)
    {
        ref readonly var sifting = ref CollectionsMarshal.AsSpan(siftings)[job];
        sifted[job] = Sift(sifting.Draw, sifting.ToEye, sifting.SpeckSide, room, sifting.Start);
    }

    /// <summary>Draws only the triangles that show, the small ones lit at their vertices.</summary>
    private void DrawSifted(in Drawn draw, in Matrix4x4 toEye, SurfaceFeatures features, in Sifted sifted)
    {
        var geometry = draw.Geometry!;
        if (sifted.IsEmpty)
            return;

        var room = ChooseLamps(draw);
        if (!sifted.Small.IsEmpty)
        {
            Prepare(draw, toEye, features | SurfaceFeatures.Speck, room.ForVertices);
            geometry.Buffer.Draw(sifted.Small);
        }
        if (!sifted.Large.IsEmpty)
        {
            Prepare(draw, toEye, features | SurfaceFeatures.Relay, room);
            geometry.Buffer.Draw(sifted.Large);
        }
        device.CountIndices(sifted.Small.Length + sifted.Large.Length);
    }

    private float SpeckSideOf(Material surface, SurfaceFeatures features)
    {
        if ((features & OnlyByPixel) != 0)
            return -1;
        var isEven =
            surface.Unlit && (features & SurfaceFeatures.Rim) == 0 && !(surface.Fogged && shading.Atmosphere.Fog);
        return isEven ? float.PositiveInfinity
            : surface.Blend == Blend.Cutout ? shading.Grade.SpeckSide * FoliageAllowance
            : shading.Grade.SpeckSide;
    }

    /// <summary>Whether the fronts of a model's triangles run clockwise on the screen.</summary>
    private bool IsClockwise(in Matrix4x4 toEye) => toEye.GetDeterminant() < 0 == view.IsReversed;

    private void Prepare(in Drawn draw, in Matrix4x4 toEye, SurfaceFeatures features, LampRoom room)
    {
        var shader = Use(programs.Surface(features, room));
        if (!ReferenceEquals(material, draw.Material))
            SetMaterial(shader, material = draw.Material, features);
        if (room.Lamps > 0)
            slots.Send(shader, room);
        shader.Set("toEye", toEye);
        shader.Set("turnNormal", TurnOfNormals(toEye));
        shader.Set("settings.twoSided", draw.IsTwoSided ? 1 : 0);

        gl.FrontFace(IsClockwise(toEye) ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        device.Switch(EnableCap.CullFace, !draw.IsTwoSided);
        device.Switch(EnableCap.Blend, draw.IsBlended);
        gl.DepthMask(!draw.IsBlended || draw.Material.HidesItself);
    }

    /// <summary>The cofactors turn normals rightly under any scale, and need no inverse.</summary>
    private static Matrix4x4 TurnOfNormals(in Matrix4x4 matrix)
    {
        var (x, y, z) = (matrix.X.AsVector3(), matrix.Y.AsVector3(), matrix.Z.AsVector3());
        var volume = Vector3.Dot(Vector3.Cross(x, y), z);
        var cofactors = new Matrix4x4
        {
            X = Vector3.Cross(y, z).AsVector4(),
            Y = Vector3.Cross(z, x).AsVector4(),
            Z = Vector3.Cross(x, y).AsVector4(),
        };
        var largest = MathF.Max(cofactors.X.Length(), MathF.Max(cofactors.Y.Length(), cofactors.Z.Length()));
        return cofactors * ((volume < 0 ? -1 : 1) / (largest + 1e-20f));
    }

    private LampRoom ChooseLamps(in Drawn draw)
    {
        if (draw.Material.Unlit)
            return default;
        var room = chosenLamps.AsSpan(0, shading.Grade.MostLamps);
        return slots.Fill(lamps.Choose(draw.Piece.Bounds, draw.Node.Layer, room), view.Eye);
    }

    private SurfaceFeatures FeaturesOf(in Drawn draw)
    {
        static SurfaceFeatures If(bool used, SurfaceFeatures feature) => used ? feature : SurfaceFeatures.None;
        var surface = draw.Material;
        var lit = !surface.Unlit;
        var mirrors =
            surface.Mirror > 0 && shading.Mirror?.Height - draw.Piece.Bounds.Max.Y is > -0.02f and < MirrorTolerance;
        return If(surface.Map is not null, SurfaceFeatures.Map)
            | If(surface.EmissionMap is not null, SurfaceFeatures.EmissionMap)
            | If(surface.DetailMap is not null, SurfaceFeatures.Detail)
            | If(surface.Blend == Blend.Cutout, SurfaceFeatures.Cutout)
            | If(draw.IsBlended, SurfaceFeatures.Blended)
            | If(!lit && surface.Rim != Color.Black, SurfaceFeatures.Rim)
            | If(lit && surface.ReliefMap is not null && shading.Grade.Relief, SurfaceFeatures.Relief)
            | If(lit && surface.Ripples > 0, SurfaceFeatures.Ripples)
            | If(lit && mirrors, SurfaceFeatures.Mirror)
            | If(
                lit && !mirrors && shading.Probe != 0 && (surface.Metallic >= 0.5f || surface.Gloss >= 0.75f),
                SurfaceFeatures.Probe
            );
    }

    private ShaderProgram Use(ShaderProgram next)
    {
        if (next == program)
            return next;
        (program, material) = (next, null);
        next.Use();
        if (informed.Add(next))
            SetView(next);
        return next;
    }

    private void SetView(ShaderProgram shader)
    {
        var (air, area) = (shading.Atmosphere, shading.Area);

        var pixel = new Vector2(1f / area.Width, 1f / area.Height);
        shader.Set("toClip", view.ToClip(device.HasPreciseDepth));
        // Some drivers clip even when clipping is off, so without a mirror the plane must keep everything.
        shader.Set(
            "clipPlane",
            view.MirrorHeight is { } height ? new(Vector3.Up, view.Eye.Y - height - 0.005f) : Vector4.UnitW
        );
        shader.Set("settings.gaze", view.IsOrthographic ? new Vector4(-view.Forward, 0) : Vector4.UnitW);
        shader.Set("eye", view.Eye);
        shader.Set("time", shading.Time);
        shader.Set("settings.sky", air.Sky.Linear.AsVector3());
        shader.Set("settings.ground", air.Ground.Linear.AsVector3());
        shader.Set("settings.reflections", shading.Reflections);
        shader.Set("settings.fogColor", air.FogColor.Linear.AsVector3());

        shader.Set("settings.screen", new Vector4(pixel, -area.X * pixel.X, -area.Y * pixel.Y));
    }

    private void SetMaterial(ShaderProgram shader, Material surface, SurfaceFeatures features)
    {
        var air = shading.Atmosphere;
        var fogRamp = new Vector2(1, -air.FogStart) / MathF.Max(air.FogEnd - air.FogStart, 0.001f);
        var offset = surface.Offset + surface.Scroll * shading.Time;
        shader.Set("tint", surface.Color.Linear * new Vector4(new Vector3(surface.Unlit ? surface.Glow : 1), 1));
        shader.Set("tiling", new Vector4(surface.Tiling, offset.X, offset.Y));
        shader.Set("detailTiling", new Vector4(surface.DetailTiling, surface.DetailOffset.X, surface.DetailOffset.Y));
        shader.Set("settings.emission", surface.Emission.Linear.AsVector3() * surface.Glow);
        shader.Set("settings.rim", surface.Rim.Linear.AsVector3());
        shader.Set("settings.roughness", Maths.Lerp(0.85f, 0.08f, surface.Gloss));
        shader.Set("settings.metallic", Maths.Clamp01(surface.Metallic));
        shader.Set("settings.relief", surface.Relief);
        shader.Set("settings.mirror", surface.Mirror);
        shader.Set("ripples", surface.Ripples);
        shader.Set("settings.fogRamp", air.Fog && surface.Fogged ? fogRamp : Vector2.Zero);
        shader.Set("settings.covering", surface.Blend == Blend.Additive ? 0 : 1);
        Bind(0, surface.Map);
        Bind(1, surface.EmissionMap);
        Bind(3, surface.DetailMap);
        if ((features & SurfaceFeatures.Relief) != 0)
            device.Bind(2, library.Relief(surface.ReliefMap!).Finish());
    }

    private void Bind(int unit, Texture? texture)
    {
        if (texture is not null)
            device.Bind(unit, library[texture].Finish());
    }
}
