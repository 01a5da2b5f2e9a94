/*
 * Builds the wormhole and keeps its look in step with the particle stream. The constructor makes
 * the emitter, the TreintaTunel that drives it, and two nested funnels with a light at the end.
 * Frame then reads the stream's speed, colours and whiteness and sets glow, scrolling and turning
 * from them. The wall material is shared: TreintaTunel puts the picture on it, while this class
 * sets its glow and offsets.
 */
namespace Fractura.Game.Stages.Return.Singularity;

/// <summary>What the wormhole looks like: two winding walls that rush by with the stream, and the light at its end.</summary>
public sealed class TunnelWalls : Script
{
    /// <summary>
    /// Behind the camera, which stops just past z = -253, so the open rim is out of view ahead; the
    /// far end lies at 625.
    /// </summary>
    private const float Mouth = -275;
    private const float Length = 900;

    /// <summary>
    /// The first noise ignores v and draws lines along the tunnel; the second breaks them into
    /// patches. Both periods match their cells, so the picture tiles.
    /// </summary>
    private static readonly Texture Streaks = Texture.Compute(
        256,
        128,
        (u, v) =>
            Color.Grey(
                Maths.Smooth(0, 1, (Noise.Layered(u * 48, 0, 2, period: 48) - 0.4f) * 2.4f)
                    * Maths.Smooth(0.1f, 1, (Noise.Layered(u * 6, v * 6, 2, period: 6) - 0.3f) * 2)
            )
    );

    /// <summary>
    /// Has no Map of its own: TreintaTunel sets one when it starts. The funnel's u spans 3, so a
    /// detail tiling of 2/3 gives two whole repeats and no seam.
    /// </summary>
    private readonly Material wall = new()
    {
        Unlit = true,
        TwoSided = true,
        Blend = Blend.Additive,
        Glow = 0,
        DetailMap = Sprites.Shimmer,
        DetailTiling = new(2 / 3f, 0.5f),
    };
    private readonly Material veil = Looks.Luminous(Streaks, 0);
    private readonly Halo end = new(Looks.Luminous(Sprites.Glow, 2.4f, Color.Hex(0xE8F0FF)), 0);
    /// <summary>
    /// Travelled counts seconds at full speed, so it stands still with the stream; whiteness runs
    /// from 0 to 1.
    /// </summary>
    private float travelled,
        whiteness;

    public TunnelWalls()
    {
        var stream = new Emitter
        {
            Material = Looks.Luminous(Sprites.Dot, 2.4f),
            Shape = EmitterShape.Tube(210, 110),
            ArcSpeed = 700,
            Rate = 260,
            StartLifetime = 2.2f,
            StartSize = 2.4f,
            Variety = 0.35f,
            Orbit = 25,
            Stretch = 0.06f,
            TrailTime = 0.18f,
            ColorOverLife = [Color.Grey(1, 0), Color.Grey(1, 0.7f), Color.Grey(1, 0.7f), Color.Grey(1, 0)],
        };
        // Takes the same material as the outer funnel, so a new texture shows there at once.
        Stream = new TreintaTunel(stream, wall);
        Tube = new Node("Walls")
        {
            new Model(Funnel(30, twist: 0.9f, repeats: 5), wall),
            new Model(Funnel(22, twist: -0.35f, repeats: 1.5f), veil),
            new Node("End", new(0, 0, 60)) { end },
        };
        Source = new Node("Stream", new(0, 0, 20), new(0, 180, 0), scale: 0.1f) { stream, Stream };
    }

    public TreintaTunel Stream { get; }
    public Node Tube { get; }

    /// <summary>The far end, where the stream comes from.</summary>
    public Node Source { get; }

    protected override void Frame()
    {
        var pace = Stream.cStart / TreintaTunel.TopSpeed;
        travelled += pace * Clock.FrameTime;
        // Takes 2.5 seconds to go fully white once aBlanco has been called.
        whiteness = Maths.Approach(whiteness, Stream.IsWhite ? 1 : 0, Clock.FrameTime / 2.5f);
        Tube.Rotate(0, 0, 0.45f * pace);

        // The wall is dark whenever the stream stands still, which hides each change of texture.
        wall.Glow = pace * Maths.Lerp(1.25f, 0.4f, whiteness);
        // The wall, its detail and the veil scroll at different rates, which sets the layers
        // apart. Wrapping at 1 cannot be seen on a tiling picture and keeps the offset small.
        wall.Offset = new(0, Maths.Repeat(travelled * 0.8f, 1));
        wall.DetailOffset = new(0, Maths.Repeat(travelled * 0.45f, 1));

        // Once white, the veil's glow no longer depends on speed and reaches 3.5 while the wall
        // dims, so the streaks take over.
        veil.Glow = Maths.Lerp(0.16f * pace, 3.5f, whiteness);
        veil.Color = Maths.Lerp(Stream.colLife.First, Stream.colLife.Second, 0.3f);
        veil.Offset = new(0, Maths.Repeat(travelled * 0.6f, 1));
        // Covers a fiftieth of the remaining gap per call: from 0 towards 150 it goes to 3, then
        // 5.94.
        end.Size = Maths.Lerp(end.Size, Stream.IsWhite ? 560 : 150, 0.02f);
    }

    private static Mesh Funnel(float radius, float twist, float repeats) =>
        Firmament.Sheet(
            40,
            40,
            (round, step) =>
            {
                // Squaring packs the rows near the mouth: halfway through the steps is only a
                // quarter of the length, z = -50.
                var along = step * step;
                // The bend grows with along, so the tube is straight at the mouth and winds
                // further off.
                var bend = new Vector3(Maths.Sin(along * 400), 1 - Maths.Cos(along * 400), 0) * 16 * along;
                // Full width up to 0.6 of the length, then closing to a point. The alpha below is
                // already 0 from 0.75 on, so the closed tip stays unseen.
                var girth = radius * Maths.Smooth(1, 0, (along - 0.6f) / 0.4f);
                return new(
                    bend
                        + new Vector3(
                            Maths.Cos(round * 360) * girth,
                            Maths.Sin(round * 360) * girth,
                            Mouth + along * Length
                        ),
                    Vector3.Up,
                    new(round * 3 + along * twist * 4, along * repeats),
                    Color.Grey(0.6f + 1.3f * along, Maths.Smooth(1, 0, (along - 0.25f) / 0.5f))
                );
            }
        );
}
