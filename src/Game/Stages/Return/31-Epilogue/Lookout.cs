/*
 * Builds one island node out of three crags, a tree and a scaled-up Tom. Rock, trunk, boughs and
 * blossom all go into one shaper, which is finished once they are all in; Tom and the drifting
 * dust are then added to the result as children.
 */
namespace Fractura.Game.Stages.Return.Epilogue;

/// <summary>The sea stack from which Tom watches the sun come up, under a violet tree.</summary>
public static class Lookout
{
    private const float Height = 29;

    public static Node Create()
    {
        var (rock, dice) = (new IslandShaper(2, detail: 1.2f), new Dice(11));
        rock.Crag(Vector3.Zero, 8, Height, 330, 1.6f);
        rock.Crag(new(-9, 0, 2), 15, Height - 1, 800, 2.5f);
        rock.Crag(new(-5, 0, -6), 17, 6, 150, 4);

        // The root lies at 26, under the 28 given to the crag at the same spot, so the trunk rises
        // out of the rock.
        var (root, fork) = (new Vector3(-9, Height - 3, 2), new Vector3(-8, Height + 6, 2));
        rock.Limb(1.3f, root, new(-10, Height + 2, 2), fork, fork + new Vector3(1, 6, 0));
        for (var bough = 0; bough < 9; bough++)
        {
            // Steps of 137.5 degrees, the golden angle, keep boughs from lining up: the fourth
            // lands at 412.5, which is 52.5. Each dice call feeds the later ones, so an added or
            // moved draw reshapes the rest of the tree.
            var tip = fork + Spline.Around(dice.Between(4, 10), bough * 137.5f, dice.Between(4, 9.5f));
            rock.Limb(0.36f, fork, Maths.Lerp(fork, tip, 0.5f) + Vector3.Down, tip);
            for (var spray = 0; spray < 22; spray++)
            {
                var outwards = dice.Direction();
                var blossom = Firmament.Blend([0xB878FF, 0xF090E0, 0xFFC8E8], dice.Next()) * 1.2f;
                rock.Crown(
                    tip + Vector3.Back * 1.8f + outwards * new Vector3(3.2f, 1.5f, 3.2f),
                    dice.Between(1.8f, 3),
                    blossom,
                    (outwards + Vector3.Right * 0.6f).Unit
                );
            }
        }

        var tom = new Tom(at: new(0, Height + 0.15f, 0), turn: new(0, 25, 0), name: "Watcher");
        tom.Node.LocalScale = new(3.8f);
        tom.Shadow.Hide();
        var lookout = Islands.Of(rock.Finish(-1));
        lookout.Name = "Lookout";
        lookout.Add(tom.Node);
        lookout.Add(Effect.Dust(fork + new Vector3(3, 1, 0), new(26, 14, 16), 70, Color.Hex(0xFFB0E8), 0.35f));
        return lookout;
    }
}
