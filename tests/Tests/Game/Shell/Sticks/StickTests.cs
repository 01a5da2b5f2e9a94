/*
 * Drives the on-screen sticks with a pointer and checks the direction, the moves and the sounds
 * that come out. Held puts a stick of 200 by 200 on a canvas and presses it, and each test then
 * drags, lifts or waits from there. Drags are given from the middle of the screen, which is also
 * the middle of the stick.
 */
using Fractura.Art.Interface;
using Fractura.Game;
using Fractura.Game.Shell.Sticks;

namespace Fractura.Tests.Game.Shell.Sticks;

public class StickTests
{
    private static readonly Vector2 Middle = new(640, 360);

    private readonly World world = new(Catalogue.Content);

    [Theory]
    [InlineData(50, 0, 0.5f, 0)]
    [InlineData(100, 100, 0.7071f, 0.7071f)]
    [InlineData(0, -300, 0, -1)]
    public void ADragGivesADirectionInTheUnitDisk(float x, float y, float right, float up)
    {
        var stick = Held(new UnoJoystick { JoyFlecha2 = new Node() });
        Assert.Equal(Vector3.Zero, stick.diresion);

        // A pull of 100 is full deflection: 50 gives 0.5, while (100, 100) is shortened to length
        // 1, so each part is 0.7071. The knob moves 25 times the direction.
        world.DragTo(Middle + new Vector2(x, y));
        Assert.True(stick.diresion.DistanceTo(new(right, 0, up)) < 0.001f);
        Assert.True(stick.botGiro.LocalPosition.DistanceTo(new Vector3(right, up, 0) * 25) < 0.01f);
        Assert.False(stick.JoyFlecha2!.Shown);

        world.Lift();
        Assert.Equal((Vector3.Zero, Vector3.Zero), (stick.diresion, stick.botGiro.LocalPosition));
    }

    [Fact]
    public void ALeverSendsOneMoveUntilItIsArmedAgain()
    {
        var moves = new List<Vector3>();
        var lever = Held(new LeverStick { Pushed = (direction, _) => moves.Add(direction) });
        // A height of 40 sends nothing and 75 sends 0.75. The lever is then spent, so 100 and -100
        // are ignored until envia is set. The sideways 90 never reaches the move.
        foreach (var height in new[] { 40, 75, 100, -100 })
            world.DragTo(Middle + new Vector2(90, height));
        lever.envia = true;
        world.DragTo(Middle + new Vector2(0, -200));
        Assert.Equal([new(0, 0, 0.75f), new(0, 0, -1)], moves);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheHumWindsUpAndDown(bool resetSilences)
    {
        var stick = Held(new HummingStick(1.3f) { ResetSilences = resetSilences });
        world.RunFor(1);
        Assert.InRange(stick.rotor.Pitch, 1.29f, 1.41f);

        stick.aCero();
        world.Lift();
        // With ResetSilences the hum is cut at once. Without it the hum is still winding down
        // here, and is silent half a second later.
        Assert.Equal(!resetSilences, stick.rotor.IsPlaying);
        world.RunFor(0.5f);
        Assert.Equal((false, 0), (stick.rotor.IsPlaying, stick.rotor.Pitch));
    }

    [Fact]
    public void TheJetsAreHeardAtTheLeastDeflectionAndSurviveAQuickSecondPress()
    {
        var stick = Held(new ThrusterStick());
        stick.rotorSound(ThrusterSound.Jets);
        world.DragTo(Middle + new Vector2(10, 0));
        Assert.Equal(-0.8f, stick.rotor.Pitch);

        world.DragTo(Middle + new Vector2(95, 95));
        Assert.Equal(-3, stick.rotor.Pitch);
        // The second press comes straight after the lift, and the wait shows that the first
        // release does not silence it later.
        world.Lift();
        world.PressAt(Middle);
        world.RunFor(1);
        Assert.True(stick.rotor.IsPlaying);

        world.Lift();
        stick.rotorSound(ThrusterSound.SideOn);
        world.RunFor(1);
        Assert.Equal((false, true), (stick.rotor.IsPlaying, stick.rotorHor is { IsPlaying: true, Pitch: < -2.9f }));
        stick.rotorSound(ThrusterSound.SideOff);
        world.RunFor(1);
        Assert.False(stick.rotorHor.IsPlaying);
    }

    private T Held<T>(T stick)
        where T : UnoJoystick
    {
        world.Scenes.Load("Test", scene => scene.AddCanvas().AddStick("Stick", stick, Place.Sized(200, 200)));
        world.Frame();
        // The press lands off the middle on purpose: a press alone must give no direction, and
        // later drags must not be measured from it.
        world.PressAt(Middle + new Vector2(-20, 20));
        return stick;
    }
}
