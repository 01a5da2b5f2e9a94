/*
 * Checks what SetBuilder makes of the shapes it is given: how they merge into models, how they
 * shade the floor next to them, and what a ray hits in a finished room. Each test describes a set,
 * builds it, and then inspects the vertices or casts into a world that holds it.
 */
using Fractura.Art.Props;
using Fractura.Art.Rooms;
using Fractura.Art.Shapes;
using Fractura.Art.Surfaces;

namespace Fractura.Tests.Art;

public class SetTests
{
    [Fact]
    public void ShapesMergeByMaterialAndDarkenTheFloorBesideThem()
    {
        var set = new SetBuilder();
        set.Add(Surface.Tiles, Shape.Plane(8, 8));
        foreach (var spot in set.At(0, 0, 2).Row(3, 1))
            spot.Add(Surface.Paint.Tinted(0x808080), Shape.Box(1, 1, 1).Standing());

        var models = set.Build().Below<Model>().ToList();

        // The floor and the whole row of boxes come to one model per material.
        Assert.Equal(2, models.Count);
        var floor = models.Single(model => model.Material == Surface.Tiles).Mesh.Vertices;
        // Reads the red channel of the floor vertex nearest to z. A box one unit wide centred on z
        // = 2 begins at 1.5, so that vertex must be dark, while -2 is far enough away to stay at
        // full brightness.
        float ShadeAt(float z) => floor.MinBy(vertex => vertex.Position.DistanceTo(new(0, 0, z))).Color.R;
        Assert.Equal(1, ShadeAt(-2), 0.01f);
        Assert.InRange(ShadeAt(1.5f), 0.3f, 0.7f);
    }

    [Fact]
    public void ShapesOnAnotherLayerAreDrawnByTheirOwnNodeYetShadedWithTheSet()
    {
        var set = new SetBuilder();
        set.OnLayer(5).Add(Surface.Tiles, Shape.Plane(8, 8));
        set.At(0, 0, 2).Add(Surface.Paint, Shape.Box(1, 1, 1).Standing());

        var node = set.Build();

        var floor = node.Below<Model>().Single(model => model.Material == Surface.Tiles);
        // The layered floor gets a child node of its own, while the paint stays on the set's root;
        // the shading must still cross from one to the other.
        Assert.Equal((5, node), (floor.Node.Layer, floor.Node.Parent));
        Assert.Equal(node, node.Below<Model>().Single(model => model.Material == Surface.Paint).Node);
        var beside = floor.Mesh.Vertices.MinBy(vertex => vertex.Position.DistanceTo(new(0, 0, 1.5f)));
        Assert.InRange(beside.Color.R, 0.3f, 0.8f);
    }

    /// <summary>
    /// The room reaches 4 units to each side and 5 to front and back. Null means that the ray met
    /// nothing, as through the open west door or down the hatch. In the last row the ray enters
    /// through the unseen south wall and, falling 0.1 per unit, meets the deck at z = 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 2, 1, 0, 0, "DoorRight")]
    [InlineData(0, 1, -2, 1, 0, 0, "Set")]
    [InlineData(0, 1, 2, -1, 0, 0, null)]
    [InlineData(0, 1, -2, -1, 0, 0, "Set")]
    [InlineData(0, 2, 0, 0, 0, 1, "Set")]
    [InlineData(0, 9, 0, 0, -1, 0, "Deck")]
    [InlineData(2, 9, -3, 0, -1, 0, null)]
    [InlineData(0, 1, -9, 0, -0.1f, 1, "Deck")]
    public void ARoomStopsRaysAtItsWallsAndWindowsButNotAtOpeningsOrUnseenWalls(
        float x,
        float y,
        float z,
        float right,
        float up,
        float forward,
        string? expected
    )
    {
        var set = new SetBuilder();
        var room = set.Room(
            new(8, 4, 10)
            {
                North = [Opening.Window(0, 3, 2)],
                East = [Opening.Door(2.4f)],
                West = [Opening.Door(2)],
                Floor = [Opening.Hatch(2, -3, 1, 1)],
                Unseen = Wall.South | Wall.Roof,
                FloorName = "Deck",
            }
        );
        room.On(Wall.East, 2.4f).SlidingDoor();
        var world = World.With(set.Build());

        bool met = world.Physics.Cast(new(new(x, y, z), new(right, up, forward)), out var hit, 30);

        Assert.Equal(expected, met ? hit.Node.Name : null);
    }
}
