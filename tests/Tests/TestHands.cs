/*
 * Moves, presses and releases a world's pointers, running one frame after each action so that the
 * interface reacts before the next.
 */
namespace Fractura.Tests;

/// <summary>Works a world's interface by pointer.</summary>
internal static class TestHands
{
    extension(World world)
    {
        public Vector2 MiddleOf(string widget) => world.Interface.RectOf(world.Scenes.Find(widget)!).Center;

        public void PressAt(Vector2 point, int finger = 0)
        {
            world.Input.Pointers[finger].MoveTo(point);
            world.Input.Pointers[finger].Press();
            world.Frame();
        }

        public void DragTo(Vector2 point, int finger = 0)
        {
            world.Input.Pointers[finger].MoveTo(point);
            world.Frame();
        }

        public void Lift(int finger = 0)
        {
            world.Input.Pointers[finger].Release();
            world.Frame();
        }

        // Takes two frames, one for the press and one for the release, and uses finger 0. The
        // widget's middle is worked out before the press.
        public void Click(string widget)
        {
            world.PressAt(world.MiddleOf(widget));
            world.Lift();
        }
    }
}
