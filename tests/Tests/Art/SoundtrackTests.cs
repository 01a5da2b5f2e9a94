/*
 * Holds the game's sounds to their names and to limits on level and length. PathsIn collects the
 * clip paths from the name classes, ClipAt loads a clip from the catalogue, and MeasureClean
 * renders and measures it, failing on a bad peak, offset or seam before a test looks at its
 * loudness.
 */
using Fractura.Art.Music;
using Fractura.Art.Sounds;
using Fractura.Game;
using Fractura.Walkthrough.Sounds;

namespace Fractura.Tests.Art;

public class SoundtrackTests
{
    private static readonly string[] Effects = [.. PathsIn(typeof(Sfx)), .. Enumerable.Range(1, 10).Select(Sfx.Tono)];
    private static readonly string[] Pieces = PathsIn(typeof(Tunes));

    /// <summary>
    /// Both lists are sorted and compared whole, so a missing clip, an unnamed clip or a path
    /// listed twice fails.
    /// </summary>
    [Fact]
    public void Every_named_sound_exists_and_every_sound_has_a_name() =>
        Assert.Equal(Effects.Concat(Pieces).Order(), SoundsVerb.ClipPaths.Order());

    [Fact]
    public void Effects_are_clean_and_audible() =>
        Assert.All(Effects, path => Assert.InRange(MeasureClean(path).Loudness, -36, -14));

    [Fact]
    public void Pieces_are_clean_and_within_six_decibels_of_one_another_but_for_their_own_raise()
    {
        Assert.All(Pieces, path => Assert.InRange(ClipAt(path).Length, 45, 90));
        var raises = Repertoire.All().ToDictionary(piece => piece.Path, piece => piece.Compose().Decibels);
        // Subtracts the raise each piece asks for, so that a deliberately louder piece is judged
        // by its underlying level.
        var loudness = Pieces.AsParallel().Select(path => MeasureClean(path).Loudness - raises[path]).ToList();
        Assert.All(loudness, level => Assert.InRange(level, -24.5, -18.5));
    }

    [Fact]
    public void Stems_share_one_length()
    {
        string[] stems = [Tunes.TramOjo1, Tunes.TramOjo2, Tunes.TramOjo3, Tunes.TramOjo4];
        Assert.Single(stems.Select(path => ClipAt(path).Frames).Distinct());
    }

    private static Measurement MeasureClean(string path)
    {
        var measured = Measurement.Of(ClipAt(path), ClipAt(path).Render());
        Assert.True(measured is { Peak: < -1, Offset: > -0.002f and < 0.002f, Seam: < 1.5f }, $"{path}: {measured}");
        return measured;
    }

    private static Clip ClipAt(string path) => Catalogue.Content.Get<Clip>(path);

    /// <summary>
    /// Passing null reads static fields and constants, and OfType drops those that are not strings.
    /// </summary>
    private static string[] PathsIn(Type names) =>
        [.. names.GetFields().Select(field => field.GetValue(null)).OfType<string>()];
}
