/*
 * Builds an emitter's sprites and ribbons afresh on each Fill and keeps nothing between calls.
 * Fill picks the particles' space and the sprite axes, packs them into a View, then takes one of
 * two paths. Still particles are culled against a cone and drawn as set. Living ones are worked
 * out from their age, through the emitter's PositionOf, the keys over life and the particle's Lot.
 */
namespace Fractura.Engine.Particles;

/// <summary>Draws an emitter's particles and their trails.</summary>
internal sealed class ParticleModel(Emitter emitter) : DynamicModel
{
    private const int TrailPieces = 5;

    public override Material Material
    {
        get => emitter.Material;
        set => emitter.Material = value;
    }

    public override void Fill(Triangles triangles, in Matrix4x4 cameraPose)
    {
        var space = emitter.WorldSpace ? Matrix4x4.Identity : Node.DrawMatrix;
        var (right, up) = emitter.Facing switch
        {
            Facing.Up => (Node.Right, Node.Forward),
            Facing.Forward => (Node.Right, Node.Up),
            _ => (cameraPose.X.AsVector3().Unit, cameraPose.Y.AsVector3().Unit),
        };
        // The length of the X axis stands for the scale of all three. It is 1 in world space,
        // where the emitter already scaled each size at birth.
        var scale = space.X.AsVector3().Length();
        var view = new View(triangles, space, scale, cameraPose.Translation, right, up);
        if (emitter.IsStill)
            FillStill(view, cameraPose.Z.AsVector3().Unit);
        else
            foreach (ref readonly var particle in emitter.Particles)
                FillLiving(view, particle);
    }

    /// <summary>
    /// Splits a life of 0..1 into a key and the way to the next: with 4 keys, life 0.5 gives place
    /// 1.5, so index 1 and blend 0.5. Life 1 gives the last index, so callers must cap index + 1.
    /// </summary>
    private static (int Index, float Blend) KeyAt(int keys, float life)
    {
        var place = Maths.Clamp01(life) * (keys - 1);
        return ((int)place, place - (int)place);
    }

    /// <summary>Still particles come by the thousand, all round the camera, and few of them are in view.</summary>
    private void FillStill(in View view, Vector3 forward)
    {
        var narrowest = CosineOfWidestView();
        foreach (ref readonly var particle in emitter.Particles)
        {
            var position = Vector3.Transform(particle.Position, view.Space);
            var (away, size) = (position - view.Eye, particle.Size * view.Scale);
            // The dot product is the distance times the cosine of the angle off the view axis.
            // Adding the size keeps sprites whose centre is just outside the cone.
            if (size > 0 && Vector3.Dot(away, forward) + size >= away.Length() * narrowest)
                view.Triangles.AddSprite(position, view.Right * (size / 2), view.Up * (size / 2), particle.Color);
        }
    }

    private float CosineOfWidestView()
    {
        var cosine = 1f;
        foreach (var camera in World.All<Camera>())
        {
            // Tangent of the angle from the view axis to a corner of the picture. A 90° view of
            // aspect 1 gives 1.41, hence a cosine of 0.58. An orthographic camera gives 0, which
            // keeps the whole half-space ahead.
            var corner = MathF.Tan(camera.FieldOfView / 2 * Maths.ToRadians) * float.Hypot(1, camera.Aspect);
            cosine = MathF.Min(cosine, camera.OrthographicSize > 0 ? 0 : 1 / float.Hypot(1, corner));
        }
        return cosine;
    }

    private void FillLiving(in View view, in Particle particle)
    {
        var age = emitter.Time - particle.Born;
        var position = PlaceAt(view, particle, age);
        var color = ColorOf(particle, age / particle.Lifetime);
        var size = SizeOf(particle, age / particle.Lifetime) * view.Scale;
        // The fraction of Lot × 64 picks who has a trail, so that the choice doesn't follow the
        // tint, which uses Lot itself: 0.51 gives 0.64.
        if (Maths.Repeat(particle.Lot * 64, 1) < emitter.TrailRatio)
            FillTrail(view, particle, age, color);

        var (right, up) = (view.Right * (size / 2), view.Up * (size / 2));
        if (emitter.Stretch > 0)
        {
            // The way come in the last Stretch seconds, or since birth if that is shorter. The
            // sprite is centred on it and overhangs each end by half the size. If the way is zero
            // or points straight at the eye, side is zero and the plain sprite stays.
            var way = position - PlaceAt(view, particle, MathF.Max(0, age - emitter.Stretch));
            var side = Vector3.Cross(way, view.Eye - position).Unit;
            if (side != Vector3.Zero)
            {
                var along = Vector3.Cross(view.Eye - position, side).Unit;
                (position, right, up) = (position - way / 2, way / 2 + along * (size / 2), side * (size / 2));
            }
        }
        else if (emitter.Spin != 0)
        {
            var (sin, cos) = MathF.SinCos((particle.Lot * 3600 + emitter.Spin * age) * Maths.ToRadians);
            (right, up) = (right * cos + up * sin, up * cos - right * sin);
        }
        if (emitter.Lift > 0)
            position += (view.Eye - position).Unit * size * emitter.Lift;
        view.Triangles.AddSprite(position, right, up, color);
    }

    /// <summary>A trail is the particle's picture: its left half drawn out along the way it has come, its right half the head.</summary>
    private void FillTrail(in View view, in Particle particle, float age, Color color)
    {
        Span<Vector3> points = stackalloc Vector3[TrailPieces + 1];
        // Runs from the head back in time, never past birth: at age 1 with a TrailTime of 0.5, the
        // points lie at ages 1, 0.9 and so on to 0.5.
        for (var i = 0; i <= TrailPieces; i++)
            points[i] = PlaceAt(view, particle, age - MathF.Min(age, emitter.TrailTime) * i / TrailPieces);
        var width = emitter.TrailWidth * view.Scale;
        var middle = new RibbonEnd(width, color, 0.5f);
        view.Triangles.AddRibbon(points, view.Eye, middle, new(width, color.WithAlpha(0), 0));
        var piece = points[0] - points[1];
        // The head reaches on by half the width or half a piece, whichever is more.
        var tip = points[0] + piece.Unit * MathF.Max(width / 2, piece.Length() / 2);
        view.Triangles.AddRibbon([tip, points[0]], view.Eye, middle with { U = 1 }, middle);
    }

    private Vector3 PlaceAt(in View view, in Particle particle, float age) =>
        Vector3.Transform(emitter.PositionOf(particle, age), view.Space);

    private Color ColorOf(in Particle particle, float life)
    {
        var color = particle.Color * Maths.Lerp(emitter.Tints.First, emitter.Tints.Second, particle.Lot);
        if (emitter.ColorOverLife is not { Length: > 0 } keys)
            return color;
        var (index, blend) = KeyAt(keys.Length, life);
        return color * Maths.Lerp(keys[index], keys[Math.Min(index + 1, keys.Length - 1)], blend);
    }

    private float SizeOf(in Particle particle, float life)
    {
        if (emitter.SizeOverLife is not { Length: > 0 } keys)
            return particle.Size;
        var (index, blend) = KeyAt(keys.Length, life);
        return particle.Size * Maths.Lerp(keys[index], keys[Math.Min(index + 1, keys.Length - 1)], blend);
    }

    private readonly record struct View(
        Triangles Triangles,
        Matrix4x4 Space,
        float Scale,
        Vector3 Eye,
        Vector3 Right,
        Vector3 Up
    );
}
