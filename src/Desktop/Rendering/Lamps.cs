using System.Runtime.InteropServices;

namespace Fractura.Desktop.Rendering;

/// <summary>The lamps that matter to one view, and which of them reach a given piece of the scene.</summary>
internal sealed class Lamps
{
    public const int Most = 14;
    public const int VectorsEach = 3;

    private const float SunDistance = 1e7f;

    private readonly List<Lamp> lamps = [];

    /// <summary>The lamp count of the smallest shader that has room for so many.</summary>
    public static int RoomFor(int count) =>
        count switch
        {
            <= 2 => 2,
            <= 4 => 4,
            <= 8 => 8,
            _ => Most,
        };

    public void Gather(World world, in Viewpoint view)
    {
        lamps.Clear();
        foreach (var light in world.All<Light>())
        {
            var color = light.Color.Linear.AsVector3() * light.Intensity;
            var brightness = color.X + color.Y + color.Z;
            var pose = light.Node.DrawMatrix;
            var (place, forward) = (pose.Translation, pose.Z.AsVector3().Unit);
            if (brightness < 0.003f || light.Range <= 0)
                continue;
            if (light.Kind == LightKind.Sun)
                lamps.Add(
                    new Lamp(
                        view.Eye - forward * SunDistance,
                        float.PositiveInfinity,
                        color,
                        Vector4.UnitW,
                        light.Layers,
                        brightness
                    )
                );
            else if (view.MaySee(Box.Around(place, new Vector3(light.Range * 2))))
                lamps.Add(
                    new Lamp(place, light.Range * light.Range, color, ConeOf(light, forward), light.Layers, brightness)
                );
        }
    }

    /// <summary>Writes the lamps that reach a box for the shader, the weakest left out if there is no room for all.</summary>
    public int Choose(in Box bounds, int layer, Vector3 eye, Span<Vector4> chosen)
    {
        var room = chosen.Length / VectorsEach;
        Span<float> strengths = stackalloc float[room];
        var count = 0;
        chosen.Clear();
        foreach (ref readonly var lamp in CollectionsMarshal.AsSpan(lamps))
        {
            var near = 1 - Vector3.DistanceSquared(bounds.Nearest(lamp.Place), lamp.Place) / lamp.RangeSquared;
            if (near < 0.04f || (lamp.Layers >> layer & 1) == 0 || !lamp.Faces(bounds))
                continue;

            var strength =
                lamp.Brightness * near * near / (4 + Vector3.DistanceSquared(lamp.Place, eye) / lamp.RangeSquared);
            var slot = count < room ? count++ : Weakest(strengths);
            if (strength < strengths[slot])
                continue;
            strengths[slot] = strength;
            chosen[slot * VectorsEach] = new Vector4(lamp.Place - eye, 1 / lamp.RangeSquared);
            chosen[slot * VectorsEach + 1] = new Vector4(lamp.Color, 0);
            chosen[slot * VectorsEach + 2] = lamp.Cone;
        }
        return count;
    }

    private static int Weakest(ReadOnlySpan<float> strengths)
    {
        var weakest = 0;
        for (var i = 1; i < strengths.Length; i++)
            if (strengths[i] < strengths[weakest])
                weakest = i;
        return weakest;
    }

    /// <summary>A plane that measures the direction to the lamp: 0 at the cone's edge, 1 where its core begins.</summary>
    private static Vector4 ConeOf(Light light, Vector3 forward)
    {
        if (light.Kind != LightKind.Spot)
            return Vector4.UnitW;
        var (edge, core) = (Maths.Cos(light.Cone / 2), Maths.Cos(light.Cone / 4));
        return new Vector4(-forward, -edge) / MathF.Max(core - edge, 1e-5f);
    }

    private readonly record struct Lamp(
        Vector3 Place,
        float RangeSquared,
        Vector3 Color,
        Vector4 Cone,
        int Layers,
        float Brightness
    )
    {
        /// <summary>False if the box is wholly behind a spot.</summary>
        public bool Faces(in Box box) =>
            Cone.W > 0
            || Vector3.Dot(Place - box.Centre, Cone.AsVector3())
                + Vector3.Dot(box.Size / 2, Vector3.Abs(Cone.AsVector3()))
                > 0;
    }
}
