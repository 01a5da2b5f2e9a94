/*
 * Finds points along a directed line.
 */
namespace Fractura.Engine.Mathematics;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    /// <summary>
    /// Unit length makes At's distances true; zero stays zero.
    /// </summary>
    public Vector3 Direction { get; } = Direction.Unit;

    public Vector3 At(float distance) => Origin + Direction * distance;
}
