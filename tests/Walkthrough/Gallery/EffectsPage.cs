/*
 * Sets out the ready-made effects along the x axis before one floor and wall, and photographs them
 * from two places. The moving particles stand around x = 0 and the glowing shapes around x = 14,
 * each group in front of its own view.
 */
using Fractura.Art.Effects;
using Fractura.Art.Shapes;

namespace Fractura.Walkthrough.Gallery;

/// <summary>The ready-made effects in two rows against a plain wall.</summary>
public sealed class EffectsPage : Page
{
    /// <summary>
    /// The particles get 0.4 seconds before their picture, so that the emitters have had time to
    /// put something in the air.
    /// </summary>
    public override IEnumerable<View> Views =>
        [
            new("particles", new(0, 2.2f, -6), new(0, 1.2f, 0)) { Seconds = 0.4f },
            new("lights", new(14, 2.2f, -6), new(14, 1.2f, 0)),
        ];

    public override void Build(Scene scene)
    {
        // Floor and wall share this material and stand at x = 7, midway between the two views, so
        // that one pair serves as the background of both.
        var wall = new Material { Color = Color.Hex(0x707C90) };
        scene.Add(
            new Node(at: new(7, 0, 0)) { Shape.Plane(40, 12).ToModel(wall) },
            new Node(at: new(7, 3, 3)) { Shape.Box(40, 6, 0.2f).ToModel(wall) },
            Markers.Floor(new(-1, 0.01f, -1.5f)),
            Markers.Lock(new(-4, 2.4f, 0), 0.8f),
            Effect.Jet(new(-2.6f, 2, 0)),
            Effect.Sparks(new(-1, 1.6f, 0)),
            Effect.Steam(new(1.2f, 0, 0)),
            Effect.Geyser(new(3.6f, 0, 0), 3),
            Effect.Dust(new(0, 2, 0), new(10, 4, 4)),
            Effect.ForceField(new(10.4f, 1.3f, 0), 2.2f, 2.6f, Color.Hex(0xFF5040)),
            Effect.Portal(new(13.2f, 1.3f, 0), 1.1f, Color.Hex(0xA45CFF)),
            new Node(at: new(15.4f, 1, 0)) { Shape.Capsule(0.35f, 1.8f, 24).ToModel(Looks.Hologram(Looks.Cyan)) },
            Effect.LightShaft(new(17, 3.4f, 0), new(17.6f, 0, 0), 0.4f, 2, Color.Hex(0xFFE0B0)),
            Effect.Glow(new(17, 3.4f, 0), 1.2f, Color.Hex(0xFFE0B0)),
            Effect.Beam(Color.Red, 0.12f, new(10, 3.4f, 0), new(14, 2.8f, 0), new(15, 3.8f, 0))
        );
    }
}
