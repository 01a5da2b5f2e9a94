using Fractura.Art.Shapes;
using Fractura.Art.Surfaces;

namespace Fractura.Art.Props;

/// <summary>Lamps. Those that return a <see cref="Light"/> cost one; the rest only glow and tint what is near.</summary>
public static class Lamps
{
    extension(SetBuilder set)
    {
        /// <summary>A flat lamp under the ceiling at this spot.</summary>
        public void CeilingPanel(float width = 1.6f, float depth = 0.6f, Color? color = null)
        {
            set.Trim(Shape.Box(width + 0.2f, 0.16f, depth + 0.2f, 0.05f).At(0, -0.04f, 0));
            var tube = Shape.Box(width, 0.03f, depth * 0.22f, 0).At(0, -0.12f, -depth * 0.26f);
            set.Glow(
                Maths.Lerp(color ?? set.Theme.Key, Color.White, 0.3f) * 0.9f,
                tube.Repeated(2, new(0, 0, depth * 0.52f))
            );
            set.At(0, -0.6f).Wash(color ?? set.Theme.Key, 1, 2.6f);
        }

        /// <summary>A strip of light in its housing, along x on a wall.</summary>
        public void LightStrip(float length, Color? color = null)
        {
            set.Trim(Shape.Box(length + 0.1f, 0.12f, 0.08f).At(0, 0, -0.03f));
            set.Glow(color ?? set.Theme.Glow, Shape.Box(length, 0.045f, 0.03f, 0).At(0, 0, -0.07f));
            foreach (var pool in set.At(0, 0, -0.35f).Row((int)MathF.Ceiling(length / 1.5f), 1.5f))
                pool.Wash(color ?? set.Theme.Glow, 1, 1.8f);
        }

        /// <summary>A soft cone of lit air that falls from this spot.</summary>
        public void LightShaft(float length, float topRadius, float bottomRadius, Color color, float strength = 0.1f)
        {
            // Crossed fans that fade towards their edges look soft from every side, which the skin of a cone doesn't.
            Vector3 Fan(float u, float v) =>
                new((u * 2 - 1) * Maths.Lerp(bottomRadius, topRadius, v), (v - 1) * length, 0);
            Color Fade(Vector3 point, Vector3 normal)
            {
                float fall = -point.Y / length;
                float aside = MathF.Abs(point.X) / Maths.Lerp(topRadius, bottomRadius, fall);
                return color.WithAlpha(strength * Maths.Smooth(1, 0, aside) * (1 - fall) * (1 - fall));
            }
            var fan = Shape.Parametric(8, 6, Fan).Painted(Fade);
            set.Add(Surface.Haze, fan, fan.Turned(0, 60, 0), fan.Turned(0, 120, 0));
        }

        public Light DeskLamp(Color? color = null)
        {
            var tint = color ?? Color.Hex(0xFFCF94);
            set.Dark(Shape.Cylinder(0.09f, 0.025f, 16).Standing());
            set.Steel(Shape.Tube([Vector3.Zero, new(0, 0.28f, 0.08f), new(0, 0.48f, -0.14f)], 0.01f, 6));
            var head = set.At(0, 0.42f, -0.18f).Turned(20, 0, 0);
            head.Accent(Shape.Dome(0.09f, 16)).Glow(tint, Shape.Sphere(0.08f, 12).Scaled(1, 0.3f, 1));
            return head.At(0, -0.05f, -0.05f).Light(tint, 1.1f, 3);
        }

        /// <summary>A warning lamp that stands on this spot.</summary>
        public void Beacon(Color color)
        {
            set.Trim(Shape.Cylinder(0.13f, 0.08f, 14).Standing());
            set.Glow(color, Shape.Capsule(0.09f, 0.3f, 12).At(0, 0.1f, 0));
            set.At(0, 0.3f).Wash(color, 1.5f, 2);
        }
    }
}
