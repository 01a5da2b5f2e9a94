namespace Fractura.Game.Stages.Base.Transponder;

public static class Reflectors
{
    /// <summary>A ribbed dish that opens upward from this spot, with its feed on three struts.</summary>
    public static void Reflector(this SetBuilder set, float radius, Material skin, Material frame)
    {
        Vector2[] bowl = [.. Enumerable.Range(0, 7).Select(step => new Vector2(step / 6f, step * step / 100f))];
        var unit = set.Scaled(radius);
        unit.Add(skin, Shape.Lathe(bowl, 36).TwoSided());
        unit.Add(
            frame,
            Shape.Tube(bowl.Upright(0), 0.012f, 4).Around(12),
            Shape.Torus(1, 0.022f, 36, 4).At(0, 0.36f, 0),
            Shape.Rod(new(0, 0.25f, 0.82f), new(0, 0.8f, 0), 0.012f, 5).Around(3),
            Shape.Cone(0.08f, 0.14f, 0.04f, 8, 0).At(0, 0.8f, 0)
        );
    }
}
