using System.Runtime.InteropServices;
using Fractura.Desktop.Resources;

namespace Fractura.Desktop.Rendering;

/// <summary>One draw: a piece of a mesh, with its bounds in the world, or a dynamic model.</summary>
internal readonly record struct Drawn(
    Node Node,
    Material Material,
    Piece Piece,
    IGeometry? Geometry,
    DynamicModel? Dynamic,
    bool IsBlended
)
{
    public bool IsTwoSided => Material.TwoSided || Dynamic is not null;
}

/// <summary>A level surface that shows the scene mirrored.</summary>
internal readonly record struct MirrorPlane(float Height, Water? Water);

/// <summary>What one view sees, in the order to draw it: solid things near to far, then blended ones far to near.</summary>
internal sealed class DrawList(Library library)
{
    /// <summary>What no lamp lights is drawn in pieces only to leave some out: above this share of the picture's height.</summary>
    private const float LargestUnlit = 2;

    private readonly List<Drawn> draws = [];
    private readonly List<Place> order = [];
    private Grade grade = Grade.Reflected;
    private float mirrorShare;

    public int Count => order.Count;

    /// <summary>How many of the draws, from the first, can be made before the mirror's picture is there.</summary>
    public int BeforeMirror { get; private set; }

    /// <summary>The most prominent mirror in view.</summary>
    public MirrorPlane? Mirror { get; private set; }

    public ref readonly Drawn this[int index] => ref CollectionsMarshal.AsSpan(draws)[order[index].Index];

    public void Gather(World world, in Viewpoint view, Grade quality)
    {
        Clear();
        grade = quality;
        foreach (var model in world.All<Model>())
        {
            if (!view.Shows(model.Node) || model.Mesh.Indices.Length == 0)
                continue;
            var matrix = model.Node.DrawMatrix;
            var bounds = (model.Rigging?.Reach ?? model.Mesh.Bounds).Transformed(matrix);
            if (view.MaySee(bounds) && view.ShareOf(bounds) >= grade.Smallest)
                Add(model, matrix, bounds, view);
        }

        foreach (var model in world.All<DynamicModel>())
            if (view.Shows(model.Node))
            {
                var piece = new Piece(0, 0, Box.Around(model.Node.Position, Vector3.Zero));
                Add(new Drawn(model.Node, model.Material, piece, null, model, Blends(model.Material)), view);
            }
        CollectionsMarshal.AsSpan(order).Sort();
    }

    /// <summary>Lets go of the scene.</summary>
    public void Clear()
    {
        draws.Clear();
        order.Clear();
        (Mirror, mirrorShare, BeforeMirror) = (null, 0, 0);
    }

    private static bool Blends(Material material) => material.Blend is Blend.Alpha or Blend.Additive;

    private void Add(Model model, in Matrix4x4 matrix, in Box bounds, in Viewpoint view)
    {
        var material = model.Material;
        var water = material.Ripples > 0 ? model.Node.Maybe<Water>() : null;
        var blends = water is null ? Blends(material) : water.Mode == WaterMode.Refractive;
        if (Blends(material) && material.Color.A <= 0)
            return;
        if (material.Mirror > 0 && water?.Mode != WaterMode.Simple)
            OfferMirror(bounds, water, view);

        if (model.Rigging is { } rigging)
        {
            var figure = new Piece(0, model.Mesh.Indices.Length, bounds);
            Add(new Drawn(model.Node, material, figure, library.Figure(model).Pose(rigging), null, blends), view);
            return;
        }

        var mesh = library[model.Mesh];
        var draw = new Drawn(model.Node, material, mesh.Whole with { Bounds = bounds }, mesh, null, blends);
        if (blends)
            Add(draw, view);
        else
            AddPieces(draw, mesh.Pieces, matrix, view);
    }

    private void AddPieces(in Drawn draw, PieceTree tree, in Matrix4x4 matrix, in Viewpoint view)
    {
        var bounds = tree.Piece.Bounds.Transformed(matrix);
        if (!view.MaySee(bounds))
            return;
        if (
            tree.Halves is var (first, second)
            && view.ShareOf(bounds) > (draw.Material.Unlit ? LargestUnlit : grade.LargestPiece)
        )
        {
            AddPieces(draw, first, matrix, view);
            AddPieces(draw, second, matrix, view);
        }
        else
        {
            Add(draw with { Piece = tree.Piece with { Bounds = bounds } }, view);
        }
    }

    private void OfferMirror(in Box bounds, Water? water, in Viewpoint view)
    {
        var share = bounds.Size.X * bounds.Size.Z / (1 + Vector3.DistanceSquared(bounds.Nearest(view.Eye), view.Eye));
        if (share > mirrorShare && view.Eye.Y > bounds.Max.Y)
            (Mirror, mirrorShare) = (new MirrorPlane(bounds.Max.Y, water), share);
    }

    private void Add(in Drawn draw, in Viewpoint view)
    {
        var bounds = draw.Piece.Bounds;
        var (distance, radius) = (bounds.Centre.DistanceTo(view.Eye), bounds.Size.Length() / 2);
        // Measured to the far side, floors and skies come after the things that hide much of them.
        var depth = draw.IsBlended ? -(bounds.Contains(view.Eye) ? radius : distance) : distance + radius;
        var round =
            draw.IsBlended ? Round.Blended
            : draw.Material.Mirror > 0 ? Round.Mirrors
            : draw.Material is { Unlit: true, Fogged: false } ? Round.Sky
            : Round.Solid;
        if (round == Round.Solid)
            BeforeMirror++;
        order.Add(new Place(round, draw.Material.Order, depth, draws.Count));
        draws.Add(draw);
    }

    private enum Round
    {
        Solid,
        Mirrors,
        Sky,
        Blended,
    }

    private readonly record struct Place(Round Round, int Order, float Depth, int Index) : IComparable<Place>
    {
        public int CompareTo(Place other) =>
            Round != other.Round ? Round - other.Round
            : Order != other.Order ? Order.CompareTo(other.Order)
            : Depth != other.Depth ? Depth.CompareTo(other.Depth)
            : Index.CompareTo(other.Index);
    }
}
