namespace Fractura.Engine.Canvas;

public sealed class CanvasSystem(World world)
{
    public World World => world;

    internal void DispatchInput() { }

    /// <summary>Adds everything that the canvases show, back to front.</summary>
    public void Draw(QuadList quads) { }
}
