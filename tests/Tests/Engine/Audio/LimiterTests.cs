/*
 * Feeds a Limiter one second of a sine wave, once below its ceiling and once above, and checks the
 * peak that comes out.
 */
namespace Fractura.Tests.Engine.Audio;

public class LimiterTests
{
    private const int Rate = 32000;

    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1.8f, 0.84f)]
    public void A_stream_under_the_ceiling_passes_unchanged_and_one_over_it_is_held_there(float level, float loudest)
    {
        var limiter = new Limiter(0.84f, Rate, recoverySeconds: 0.6f);
        var wave = Enumerable
            .Range(0, Rate)
            .Select(frame => new Vector2(level * MathF.Sin(frame * 0.05f), -level * MathF.Sin(frame * 0.05f)))
            .ToArray();
        var heard = wave.ToArray();
        limiter.Apply(heard);

        Assert.InRange(heard.Max(frame => Math.Abs(frame.X)), loudest - 0.02f, loudest + 0.005f);
        // The output lags by LookAhead frames, so the input is compared with the output shifted by
        // that much.
        if (level < 0.84f)
            Assert.Equal(wave[..^Limiter.LookAhead], heard[Limiter.LookAhead..]);
    }
}
