using Fractura.Art.Effects;

namespace Fractura.Art.Sky;

/// <summary>Saturn and its rings, lit by a sun of their own, whatever the scene's lamps.</summary>
public static class Saturn
{
    private const float Distance = 15000;
    private const float Flattening = 0.91f;

    private static readonly Material Clouds = new Material
    {
        Map = SaturnPictures.Clouds,
        Glow = 1.3f,
        Unlit = true,
        Fogged = false,
    }.Shared();

    private static readonly Material Rings = new Material
    {
        Map = SaturnPictures.Rings,
        Unlit = true,
        Fogged = false,
        Blend = Blend.Alpha,
        TwoSided = true,
        Order = Firmament.RingOrder,
    }.Shared();

    private static readonly Material Haze = Firmament.Luminous(null, 1, Color.White, Firmament.RingOrder - 1).Shared();

    /// <param name="direction">Where it stands, seen from the origin.</param>
    /// <param name="degrees">How wide the globe looks, up to about 50; the rings look 2.3 times as wide.</param>
    /// <param name="sun">The direction of the sun; by default, over the viewer's left shoulder.</param>
    /// <param name="tilt">The degrees by which the rings are opened to the viewer.</param>
    /// <param name="roll">The degrees by which their right side is raised.</param>
    /// <param name="ringSides">How many pieces make the round of the rings, and three quarters as many that of the air
    /// round the globe; a small Saturn needs fewer.</param>
    public static Node Create(
        Vector3 direction,
        float degrees = 24,
        Vector3? sun = null,
        float tilt = 17,
        float roll = 16,
        int ringSides = 160
    )
    {
        var turn = Turn.Look(direction) * Turn.Euler(0, 0, roll) * Turn.Euler(-tilt, 0, 0);
        var radius = Firmament.Radius(degrees, Distance);
        // The light is worked out on a true sphere, which the node then flattens.
        Vector3 ToSphere(Vector3 vector) => Quaternion.Conjugate(turn) * vector / new Vector3(1, Flattening, 1);
        var toSun = ToSphere(sun ?? Firmament.UsualSun(direction)).Unit;
        // The sun never climbs far above the rings; a low one throws the long shadows that Saturn is known by.
        var caster = (toSun with { Y = MathF.CopySign(Math.Clamp(MathF.Abs(toSun.Y), 0.05f, 0.17f), toSun.Y) }).Unit;
        var eye = ToSphere(-direction.Unit * Distance / radius);

        var saturn = new Node("Saturno", direction.Unit * Distance)
        {
            new Model(
                Firmament.Sheet(80, 60, (u, v) => CloudTop(Firmament.OnSphere(u, v), v, toSun, caster, eye)),
                Clouds
            ),
            new Model(Firmament.Sheet(ringSides, 6, (u, v) => RingPoint(u * 360, v, caster)), Rings),
            new Model(
                Firmament.Sheet(ringSides * 3 / 4, 5, (u, v) => Limb(u * 360, (int)MathF.Round(v * 5), toSun, eye)),
                Haze
            ),
        };
        (saturn.LocalRotation, saturn.LocalScale) = (turn, new Vector3(1, Flattening, 1) * radius);
        return saturn;
    }

    private static Vertex CloudTop(Vector3 point, float latitude, Vector3 toSun, Vector3 caster, Vector3 eye)
    {
        var toRingPlane = -point.Y / caster.Y;
        var shadingRadius = toRingPlane > 0 ? (point + caster * toRingPlane).Length() : 1;
        var height = Vector3.Dot(point, toSun);
        var day =
            MathF.Pow(Maths.Clamp01((height + 0.04f) / 1.04f), 0.55f) * Maths.Smooth(0, 1, (height + 0.1f) / 0.3f);
        var facing = Maths.Clamp01(Vector3.Dot(point, (eye - point).Unit));
        // A crescent is all grazing light, and the eye opens up for it.
        var exposure = 1 + 0.55f * Maths.Clamp01(-Vector3.Dot(eye.Unit, toSun) * 1.6f);
        var sunlight =
            Maths.Lerp(Color.Hex(0xFFC9A0), Color.White, height * 3)
            * (day * exposure * (0.8f + 0.2f * MathF.Sqrt(facing)));
        var ringlight = Color.Hex(0x10162E) * (0.7f + 0.7f * Sprites.Bell(MathF.Abs(point.Y) - 0.45f, 0.35f));
        var wave = (Noise.Layered(point * new Vector3(4, 9, 4), 2) - 0.5f) * 0.007f;
        return new(
            point,
            point,
            new(SaturnPictures.Across(shadingRadius), latitude + wave),
            Firmament.Sum(sunlight, ringlight * (1 - day))
        );
    }

    private static Vertex RingPoint(float bearing, float outwards, Vector3 toSun)
    {
        var radius = Maths.Lerp(SaturnPictures.InnerEdge, SaturnPictures.OuterEdge, outwards);
        var point = new Vector3(Maths.Sin(bearing), 0, Maths.Cos(bearing)) * radius;
        var behind = MathF.Min(0, Vector3.Dot(point, toSun));
        var clearance = (point - toSun * behind).Length() - 1;
        var uv = new Vector2(SaturnPictures.Across(radius), 0.5f + clearance);
        return new(point, Vector3.Up, uv, Color.Grey(1.05f + 0.2f * Vector3.Dot(point.Unit, toSun)));
    }

    /// <summary>The air round the globe's outline, which flares where the sun stands behind it.</summary>
    private static Vertex Limb(float bearing, int layer, Vector3 toSun, Vector3 eye)
    {
        ReadOnlySpan<float> heights = [0.96f, 1.001f, 1.005f, 1.012f, 1.028f, 1.06f];
        ReadOnlySpan<float> densities = [1, 1, 0.62f, 0.34f, 0.14f, 0];
        var outwards = Turn.Look(eye) * new Vector3(Maths.Cos(bearing), Maths.Sin(bearing), 0);
        var point = eye / eye.LengthSquared() + outwards * MathF.Sqrt(1 - 1 / eye.LengthSquared());
        var lit = Maths.Smooth(0, 1, (Vector3.Dot(point, toSun) + 0.3f) / 0.8f);
        var backlit = Maths.Clamp01(Vector3.Dot((point - eye).Unit, toSun));
        var color = Maths.Lerp(Color.Hex(0xFFDDB0), Color.Hex(0x6C9CFF), (layer - 1) / 2.5f);
        var strength = (0.1f + lit) * (0.42f + 2.2f * backlit * backlit);
        return new(point + outwards * (heights[layer] - 1), outwards, default, color * (strength * densities[layer]));
    }
}
