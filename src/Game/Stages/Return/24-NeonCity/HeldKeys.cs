/*
 * Shows a badge in the screen's corner for each key that the store counts as taken. AddTo builds a
 * badge for every key site of the city, hidden or not, and puts the script on their group; from
 * then on LateFrame alone decides which of them show, by reading the store anew each frame.
 */
using SkiaSharp;

namespace Fractura.Game.Stages.Return.NeonCity;

/// <summary>The keys that Tom has taken, in the corner of the screen, each in its colour, for as long as he holds it.</summary>
public sealed class HeldKeys : Script
{
    private const float Size = 64;

    /// <summary>The outline of a holographic key, white, to be tinted.</summary>
    private static readonly Texture Picture = Texture.Paint(128, 128, Paint, repeats: false);

    private readonly (int Number, Node Badge)[] badges;

    private HeldKeys((int, Node)[] badges) => this.badges = badges;

    public static Node AddTo(Node canvas)
    {
        var group = canvas.AddGroup("HeldKeys");
        var badges = CityPlan
            .Keys.Select(
                (site, index) =>
                {
                    // Badges stand 76 apart, so the third starts at 208.
                    var place = Anchor.BottomLeft.At(56 + index * (Size + 12), 56, Size, Size);
                    var badge = group.AddPicture($"Held{site.Number}", place, Skins.Glow, site.Color.WithAlpha(0.5f));
                    badge.Node.AddPicture("Key", Place.Fill(6), Picture, site.Color);
                    return (site.Number, badge.Node);
                }
            )
            .ToArray();
        // Has to come after the badges are made, since it tags only the nodes already in the
        // group.
        foreach (var node in group.Tree())
            node.Tag = TapToWalk.SeeThroughTag;
        group.Add(new HeldKeys(badges));
        return group;
    }

    protected override void LateFrame()
    {
        var taken = World.Store.GetInt(StageKeys.CityKeys);
        // The store holds one number, not a set: at 2, the badges numbered 2 or lower show.
        foreach (var (number, badge) in badges)
            badge.Shown = taken >= number;
    }

    private static void Paint(SKCanvas canvas)
    {
        canvas.Clear(SKColors.Transparent);
        // The seventh corner repeats the first and closes the hexagon. Its lowest corner, at 36 +
        // 22 = 58, is where the shaft begins.
        var ring = Enumerable
            .Range(0, 7)
            .Select(corner => new Vector2(64 + 22 * Maths.Sin(corner * 60), 36 - 22 * Maths.Cos(corner * 60)));
        canvas.Lines(ring, Color.White, 9);
        canvas.Line(64, 58, 64, 114, Color.White, 9);
        canvas.Line(64, 110, 86, 110, Color.White, 9);
        canvas.Line(64, 94, 82, 94, Color.White, 9);
    }
}
