using Fractura.Game.Shell.Walking;

namespace Fractura.Walkthrough.Playing;

/// <summary>Crosses open floor towards a place that the camera may not show yet.</summary>
public static class Wayfinding
{
    private const int MostTaps = 40;

    extension(SimulatedPlayer player)
    {
        /// <summary>Keeps tapping the visible floor that is nearest to a goal, until Tom is there or stops taking taps.</summary>
        public void HeadFor(Vector3 goal)
        {
            var walker = player.Find<TapToWalk>();
            bool IsDone() => !walker.TakesTaps || (walker.Node.Position - goal).Flat.Length() < 0.5f;

            for (var taps = 0; !IsDone(); taps++)
            {
                if (taps == MostTaps)
                    throw player.Failure($"Tom got no nearer to {goal} than {walker.Node.Position}");
                player.Tap(player.NextStride(walker, goal));
                player.TryWaitUntil(() => walker.IsStanding || !walker.TakesTaps, 3);
            }
        }

        /// <summary>Turns the first-person walker to a yaw by his stick, unless that is taken away meanwhile.</summary>
        public void Face(float yaw)
        {
            var walker = player.Find<Player>().Node;
            for (var frame = 0; frame < 120 && player.Sees("Joy"); frame++)
                player.Correct("Joy", new(Maths.Signed(yaw - walker.Angles.Y) / 30, 0));
            player.Release();
        }

        /// <summary>Whether a point is in plain view, and a tap on it would send Tom walking.</summary>
        public bool SeesFloor(TapToWalk walker, Vector3 point) =>
            player.CanTap(point) && walker.FindsFloor(player.Aim(point), out _);

        private Vector3 NextStride(TapToWalk walker, Vector3 goal)
        {
            var start = walker.Node.Position.Flat;
            var strides =
                from swerve in new[] { 0, 25, -25, 50, -50, 75, -75 }
                from tenths in Enumerable.Range(1, 10).Reverse()
                select start + Turn.Yaw(swerve) * (goal.Flat - start) * tenths / 10;
            foreach (var point in strides)
                if (player.SeesFloor(walker, point))
                    return point;
            throw player.Failure($"no floor shows between {start} and {goal}");
        }
    }
}
