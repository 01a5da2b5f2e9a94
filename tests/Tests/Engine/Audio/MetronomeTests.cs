/*
 * Checks that a looping clip with a Beat knocks in time with Tom's feet. The clip holds one knock
 * per beat, and HearsKnock runs one frame and looks for a loud sample, so calling it also moves
 * Tom on.
 */
using Fractura.Art.Characters;

namespace Fractura.Tests.Engine.Audio;

public class MetronomeTests
{
    private const float Beat = 0.5f;

    private readonly Booth booth = new();
    private readonly Tom tom = new(rootMotion: true);

    public MetronomeTests()
    {
        booth.Add(
            new Speaker
            {
                Clip = Knocks(),
                Loop = true,
                Autoplay = true,
            }
        );
        // Sound is awaited before Tom arrives, because the knocks stop while he stands and the
        // wait would then fail.
        booth.AwaitSound();
        booth.Add(tom.Node);
    }

    [Theory]
    [InlineData("IsWalking", 0.6f, 1.3f, 12)]
    [InlineData("IsWalking", 1, 2.4f, 30)]
    [InlineData("Carrera", 1, 3.6f, 33)]
    public void FootstepsFallWithTomsHeelsAtAnyPace(string gait, float speed, float pace, int stepsInTenSeconds)
    {
        (tom.Animator.Speed, tom.Animator.RootSpeed) = (speed, pace);
        tom.Animator.Set(gait, true);
        booth.Hear(40);
        var steps = 0;
        // 300 frames at 30 a second are the ten seconds of the expected count.
        for (var frame = 0; frame < 300; frame++)
        {
            if (!HearsKnock())
                continue;
            steps++;
            // In Tom's own space the foot with the larger Z is the one in front; it must be low
            // when the knock sounds.
            var leading = new[] { tom[Bone.LeftFoot], tom[Bone.RightFoot] }
                .Select(foot => tom.Node.ToLocal(foot.Position))
                .MaxBy(ankle => ankle.Z);
            Assert.True(leading is { Z: > 0.1f, Y: < 0.14f }, $"The leading ankle is at {leading}.");
        }
        Assert.InRange(steps, stepsInTenSeconds - 1, stepsInTenSeconds + 1);
    }

    [Fact]
    public void TheyStopWhileHeStandsAndKeepTheirOwnTimeWhileHeIsHidden()
    {
        booth.Hear(2);
        Assert.DoesNotContain(Enumerable.Range(0, 60), _ => HearsKnock());
        tom.Node.Shown = false;
        // Two seconds at a beat of 0.5 give four knocks, one more or less depending on where the
        // count begins.
        Assert.InRange(Enumerable.Range(0, 60).Count(_ => HearsKnock()), 3, 5);
    }

    private static Clip Knocks()
    {
        var samples = new float[(int)(2 * Beat * Mixer.SampleRate)];
        samples[200] = samples[200 + samples.Length / 2] = 0.8f;
        return new Clip(2 * Beat, Mixer.SampleRate, channels: 1, () => [samples]) { Beat = Beat };
    }

    private bool HearsKnock() => booth.Hear(1).Max() > 0.2f;
}
