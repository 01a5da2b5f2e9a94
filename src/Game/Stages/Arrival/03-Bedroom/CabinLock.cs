namespace Fractura.Game.Stages.Arrival.Bedroom;

/// <summary>One of the cabin's three locks: a lamp that blinks when its turn has come, and the floor in front of it.</summary>
public sealed class CabinLock : Script
{
    public required Material Lamp { get; init; }

    /// <summary>The lamp's colour at rest, and the one that it blinks in.</summary>
    public required (Color Resting, Color Blinking) Colors { get; init; }

    /// <summary>The drawer or the door that it keeps shut.</summary>
    public required Node Leaf { get; init; }

    /// <summary>Tom comes to the lock by touching this. It starts switched off.</summary>
    public required Collider Approach { get; init; }

    /// <summary>The rings that call him there, and the pane that takes a tap on the lock for a tap on the floor.</summary>
    public required Node Invitation { get; init; }
    public required Camera CloseUp { get; init; }

    /// <summary>Where Tom stands for the close-up, and which way he faces.</summary>
    public required (Vector3 At, float Yaw) Stand { get; init; }

    public bool Blinks { get; set; }

    protected override void Step()
    {
        Lamp.Color = Blinks ? Maths.Lerp(Colors.Blinking, Color.Black, Maths.PingPong(Now, 0.8f)) : Colors.Resting;
        Invitation.Shown = Blinks && Approach.Enabled;
    }
}
