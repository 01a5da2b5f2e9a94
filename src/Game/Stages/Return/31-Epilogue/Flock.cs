/*
 * Draws the birds afresh at each Fill, straight from the world's clock, so no state is kept
 * between frames. Fill moves a leader on slow sines, sets the others behind it in two arms and has
 * AddWing write both halves of each bird in world space.
 */
namespace Fractura.Game.Stages.Return.Epilogue;

/// <summary>A skein of long-winged birds that flies towards the sun, now near the camera and now far ahead.</summary>
public sealed class Flock : DynamicModel
{
    private const int Birds = 13;

    private static readonly Color Body = Color.Hex(0x382C50),
        Tip = Color.Hex(0x906070);

    public override Material Material { get; set; } = new() { Unlit = true, TwoSided = true };

    public override void Fill(Triangles triangles, in Matrix4x4 cameraPose)
    {
        var now = World.Clock.Now;
        var leader = new Vector3(
            28 + 12 * Maths.Sin(now * 4),
            50 + 3 * Maths.Sin(now * 7),
            160 + 20 * Maths.Sin(now * 3)
        );
        for (var bird = 0; bird < Birds; bird++)
        {
            // Bird 0 leads; after it odd numbers take one arm and even ones the other: 1 and 2
            // have rank 1, 11 and 12 rank 6. An odd count keeps the arms equal.
            var (rank, wing) = ((bird + 1) / 2, bird % 2 * 2 - 1);
            var stray = Vector3.Sin(new Vector3(0.5f, 0.7f, 0.3f) * now + new Vector3(3, 5, 7) * bird) * 1.2f;
            var place = leader + new Vector3(wing * rank * 3.4f, rank * (wing * 0.5f - 0.9f), -rank * 6) + stray;
            var beat = now * 330 + bird * 67;
            AddWing(triangles, place, beat, 1);
            AddWing(triangles, place, beat, -1);
        }
    }

    private void AddWing(Triangles triangles, Vector3 place, float beat, int side)
    {
        Vertex At(float x, float y, float z, Color color) =>
            new(Node.ToWorld(place + new Vector3(x * side, y, z)), Vector3.Up, default, color);
        // The hand trails the elbow by 50 degrees, so the wing bends as it beats.
        var (elbow, hand) = (0.25f + 0.4f * Maths.Sin(beat), 0.1f + 0.9f * Maths.Sin(beat - 50));
        var (front, back, tip) = (
            At(0.9f, elbow + 0.2f, -0.2f, Body),
            At(0.9f, elbow - 0.2f, 0.3f, Body),
            At(2.1f, hand, -0.3f, Tip)
        );
        triangles.AddQuad(At(0, 0.15f, -0.5f, Body), front, back, At(0, -0.35f, 0.5f, Body));
        triangles.AddQuad(front, tip, tip, back);
    }
}
