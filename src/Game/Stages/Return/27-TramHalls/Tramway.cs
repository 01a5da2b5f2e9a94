/*
 * Adds two builders to SetBuilder, which lay a track or a tram at the builder's current spot.
 * Track is centred on the spot, while Tram starts there and runs back along +z. The tram's lit
 * pieces use the materials of the TramLights passed in, so one change of emission there recolours
 * every tram built with it.
 */
namespace Fractura.Game.Stages.Return.TramHalls;

/// <summary>The track, and the one-eyed tram that stands on it. Both run along z, and the tram looks towards -z.</summary>
internal static class Tramway
{
    extension(SetBuilder set)
    {
        public void Track(float length)
        {
            set.Add(Surface.Tread.Tinted(0x383C44), Shape.Plane(3.4f, length, 1).At(0, 0.015f, 0));
            // One bar per whole metre, half a metre in from the near end: a length of 30 gives
            // bars from z -14.5 to 14.5. A fraction is cut off, so 8.5 gives eight and a wider
            // space at the far end.
            set.Trim(
                Shape
                    .Quad(2.2f, 0.25f)
                    .Turned(90, 0, 0)
                    .At(0, 0.06f, 0.5f - length / 2)
                    .Repeated((int)length, Vector3.Forward)
            );
            set.Steel(Shape.Box(0.12f, 0.16f, length, 0).At(0.75f, 0.14f, 0).Paired());
            set.Glow(set.Theme.Glow * 0.8f, Shape.Box(0.07f, 0.03f, length, 0).At(0, 0.1f, 0));
            set.Add(Surface.Hazard, Shape.Box(0.3f, 0.04f, length, 0).At(1.8f, 0.01f, 0).Paired());
        }

        /// <summary>A tram nine metres long, whose nose is on this spot.</summary>
        public void Tram(TramLights lights)
        {
            // The body is 8.8 long, so a middle at 4.6 makes it run from z 0.2 to 9.
            var body = set.At(0, 1.75f, 4.6f);
            body.Paint(Color.Hex(0xDCE2EA), Shape.RoundedBox(2.6f, 2.7f, 8.8f, 0.95f, 3));
            body.Dark(Shape.RoundedBox(2.3f, 0.7f, 8.2f, 0.25f).At(0, -1.2f, 0));
            body.Trim(Shape.RoundedBox(1.2f, 0.4f, 5, 0.15f).At(0, 1.38f, 0));
            body.Accent(
                Shape
                    .Frame(Contour.Rounded(2.56f, 2.66f, 0.93f, 5), 0.05f, 0.4f)
                    .At(0, 0, -3.1f)
                    .Repeated(2, new(0, 0, 6.2f))
            );
            body.Add(lights.TNegro, Shape.Box(2.65f, 0.1f, 6.9f, 0).At(0, -0.36f, 0));
            // Slightly wider than the body's 2.6, so a single piece shows as a window on both
            // sides.
            var pane = Shape.Extrude(Contour.Rounded(1, 0.62f, 0.2f), 2.66f, 0).Turned(0, 90, 0);
            body.Add(lights.TAzul, pane.At(0, 0.16f, -2.1f).Repeated(4, new(0, 0, 1.4f)));
            // A little narrower across the tram but taller and longer than the glass, so it shows
            // as a dark frame just behind it.
            body.Dark(pane.Scaled(0.99f, 1.25f, 1.18f).At(0, 0.16f, -2.1f).Repeated(4, new(0, 0, 1.4f)));
            body.Steel(Shape.Cylinder(0.3f, 1.7f, 12).Turned(0, 0, 90).At(0, -1.3f, -3).Repeated(4, new(0, 0, 2)));

            // Tipped so that the eye's own y points out of the nose, towards -z. Larger y values
            // below therefore lie further forward: white, then iris, then pupil.
            var eye = set.At(0, 1.95f, 0.28f).Turned(-90, 0, 0);
            eye.Trim(Shape.Cone(1.05f, 0.6f, 0.92f, 32, 0.06f).At(0, -0.12f, 0));
            eye.Add(lights.TBlanco, Shape.Dome(0.82f).Scaled(1, 0.3f, 1).At(0, 0.16f, 0));
            eye.Add(lights.TNegro, Shape.Torus(0.88f, 0.035f, 24, 4).At(0, 0.2f, 0));
            // Iris and pupil get a node apart from the white, and TramEye goes on that node.
            var iris = eye.Part("Socket").Part("Iris");
            iris.Dark(
                Shape.Torus(0.52f, 0.04f, 24, 4).At(0, 0.39f, 0),
                Shape.Box(0.025f, 0.06f, 0.24f, 0).At(0, 0.45f, 0.38f).Around(14)
            );
            iris.Add(lights.TAzul, Shape.Dome(0.5f, 20).Scaled(1, 0.24f, 1).At(0, 0.38f, 0));
            iris.Add(lights.TNegro, Shape.Dome(0.26f, 16).Scaled(1, 0.4f, 1).At(0, 0.46f, 0));
            iris.Node.Add(new TramEye());
            set.Dark(Shape.RoundedBox(2.2f, 0.45f, 0.8f, 0.18f).At(0, 0.6f, 0.55f));
            set.Add(lights.TNegro, Shape.Sphere(0.13f, 12).At(0.75f, 0.62f, 0.17f).Paired());
            set.At(0, 0, 4.6f).Shadow(2.6f, 8.6f);
        }
    }
}
