/*
 * Tests the sky and the effects without a renderer. One test feeds a made-up star catalogue to the
 * star fields and reads their particles; the other fills the geometry of many effects frame after
 * frame and watches memory, coordinates and the world's dice. Both get their world from Started.
 */
using Fractura.Art.Effects;
using Fractura.Art.Sky;
using Fractura.Game;

namespace Fractura.Tests.Art.Sky;

public sealed class SkyTests
{
    [Fact]
    public void EachStarFieldReadsItsOwnLinesAndSizesThemItsOwnWay()
    {
        // Fills the catalogue with one plain line, then changes the few whose particles are
        // checked below.
        string[] lines = [.. Enumerable.Repeat("6850;0;1;0", StarCatalogue.Count)];
        (lines[0], lines[1], lines[2], lines[1000]) = ("0;3.0;0;4", "1550;1;0;0", "7850;1;0;0", "0;1;0;0");
        var content = new Content();
        content.Add(StarCatalogue.Path, () => string.Join('\n', lines));
        var stars = Stars.Create();
        Started(content, stars).RunFor(5);

        var bright = stars.Child("BrightStars").Get<Emitter>().Particles;
        var faint = stars.Child("FaintStars").Get<Emitter>().Particles;
        Assert.Equal((1000, 12000), (bright.Length, faint.Length));
        // The line's last numbers, 3, 0 and 4, become the direction (0.6, 0.8, 0) at a distance of
        // 30000, so the second and third axes change places.
        Assert.True(bright[0].Position.DistanceTo(new(18000, 24000, 0)) < 0.1f);
        Assert.Equal([800, 793.8f, 0, 20], bright[..4].ToArray().Select(star => MathF.Round(star.Size, 1)));
        Assert.Equal((Color.White, Color.Grey(0.2f, 0.2f)), (bright[0].Color, bright[3].Color));
        Assert.Equal([0, 1848.7f, 30], faint[999..1002].ToArray().Select(star => MathF.Round(star.Size, 1)));
    }

    [Fact]
    public void EffectsAndSkyDrawSoundGeometryWithoutAllocatingOrTouchingTheRulesDice()
    {
        var world = Started(
            Catalogue.Content,
            TitleView.Create(),
            new BlackHole(Vector3.Forward * 50, 2).Node,
            Markers.Lock(),
            Effect.Jet(),
            Effect.Sparks(),
            Effect.Portal(default, 1, Color.Red),
            Effect.ForceField(default, 2, 2, Color.Red),
            Effect.Wake(Color.Red, 1, 1),
            Effect.Beam(Color.Red, 1, Vector3.Zero, Vector3.Forward, Vector3.Forward, Vector3.Zero)
        );
        var triangles = new Triangles();
        // Returns the bytes this thread allocated while running the frames and refilling one
        // reused triangle list.
        long Draw(int frames)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < frames; frame++)
            {
                world.Frame();
                triangles.Clear();
                foreach (var model in world.All<DynamicModel>())
                    model.Fill(triangles, Matrix4x4.Identity);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The warm-up lets buffers grow and first-use costs pass, so that the next 30 frames can
        // be held to exactly zero bytes.
        Draw(120);
        Assert.Equal(0, Draw(30));
        Assert.All(triangles.Vertices.ToArray(), vertex => Assert.True(float.IsFinite(vertex.Position.Length())));
        // A new world's dice give the same first number only if no effect has drawn from this
        // world's.
        Assert.Equal(new World().Dice.Next(), world.Dice.Next());
    }

    private static World Started(Content content, params Node[] nodes)
    {
        var world = new World(content);
        world.Scenes.Load("Test", scene => scene.Add(nodes));
        world.Frame();
        return world;
    }
}
