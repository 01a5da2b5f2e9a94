using System.Runtime.InteropServices;

namespace Fractura.Desktop.Rendering;

/// <summary>A light as it shines in this frame.</summary>
/// <param name="Cone">A plane that measures the direction to the lamp: 0 at a spot's edge, 1 where its core begins.</param>
internal readonly record struct Lamp(Vector3 Place, float RangeSquared, Vector3 Color, Vector4 Cone, int Layers)
{
    public bool IsSpot => Cone != Vector4.UnitW;

    /// <summary>False only if the box is wholly outside a spot's cone.</summary>
    public bool Faces(in Box box)
    {
        if (!IsSpot)
            return true;
        var (toLamp, radius, scale) = (Place - box.Centre, box.Size.Length() / 2, Cone.AsVector3().Length());
        var (along, cosine) = (Vector3.Dot(toLamp, Cone.AsVector3()) / scale, -Cone.W / scale);
        var aside = MathF.Sqrt(MathF.Max(toLamp.LengthSquared() - along * along, 0));
        return aside * cosine - along * MathF.Sqrt(MathF.Max(1 - cosine * cosine, 0)) <= radius;
    }
}

/// <summary>The lamps that matter to one view, and which of them reach a given piece of the scene.</summary>
internal sealed class Lamps
{
    private const float SunDistance = 1e7f;

    /// <summary>Less light than this can't be seen.</summary>
    private const float Faintest = 0.003f;

    private readonly List<Lamp> lamps = [];
    private Vector3 eye;

    public void Gather(World world, in Viewpoint view)
    {
        lamps.Clear();
        eye = view.Eye;
        foreach (var light in world.All<Light>())
        {
            var color = light.Color.Linear.AsVector3() * light.Intensity;
            var pose = light.Node.DrawMatrix;
            var (place, forward) = (pose.Translation, pose.Z.AsVector3().Unit);
            if (Vector3.Sum(color) < Faintest || light.Range <= 0 || !view.Admits(light.Node.Scene))
                continue;
            if (light.Kind == LightKind.Sun)
                lamps.Add(
                    new Lamp(eye - forward * SunDistance, float.PositiveInfinity, color, Vector4.UnitW, light.Layers)
                );
            else if (view.MaySee(Box.Around(place, new Vector3(light.Range * 2))))
                lamps.Add(new Lamp(place, light.Range * light.Range, color, ConeOf(light, forward), light.Layers));
        }
    }

    /// <summary>Fills the room with the lamps that reach a box, leaving out the weakest if it is too small for all.</summary>
    public Span<Lamp> Choose(in Box bounds, int layer, Span<Lamp> room)
    {
        Span<float> worths = stackalloc float[room.Length];
        var count = 0;
        foreach (ref readonly var lamp in CollectionsMarshal.AsSpan(lamps))
        {
            var near = 1 - Vector3.DistanceSquared(bounds.Nearest(lamp.Place), lamp.Place) / lamp.RangeSquared;
            var strength = Vector3.Sum(lamp.Color) * near * MathF.Abs(near);
            if (strength < Faintest * 4 || (lamp.Layers >> layer & 1) == 0 || !lamp.Faces(bounds))
                continue;

            var worth = strength / (4 + Vector3.DistanceSquared(lamp.Place, eye) / lamp.RangeSquared);
            var slot = count < room.Length ? count++ : Least(worths);
            if (worth > worths[slot])
                (room[slot], worths[slot]) = (lamp, worth);
        }
        return room[..count];
    }

    private static int Least(ReadOnlySpan<float> values)
    {
        var least = 0;
        for (var i = 1; i < values.Length; i++)
            if (values[i] < values[least])
                least = i;
        return least;
    }

    private static Vector4 ConeOf(Light light, Vector3 forward)
    {
        if (light.Kind != LightKind.Spot)
            return Vector4.UnitW;
        var (edge, core) = (Maths.Cos(light.Cone / 2), Maths.Cos(light.Cone / 4));
        return new Vector4(-forward, -edge) / MathF.Max(core - edge, 1e-5f);
    }
}
