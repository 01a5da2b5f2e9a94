/*
 * Walks the first-person player about a yard by holding on-screen controls and keys, then checks
 * where he stands and looks. The constructor adds him to the loaded scene and runs a second before
 * each test. Hold does the pressing: it finds a control on the screen, presses its centre, drags
 * if asked and lets time pass.
 */
using Fractura.Art.Interface;
using Fractura.Game;
using Fractura.Game.Shell.Walking;
using Fractura.Tests.Engine.Physics;

namespace Fractura.Tests.Game.Shell.Walking;

public class PlayerTests
{
    private readonly Yard yard = new(Catalogue.Content);
    private readonly Player player;

    public PlayerTests()
    {
        var scene = yard.World.Scenes.Loaded[0];
        player = Player.AddTo(scene, scene.AddCanvas(), new Vector3(0, 4.5f, 0));
        yard.Run(1);
    }

    [Fact]
    public void ArrowsAndKeysWalkHimUntilTheyAreLetGoOrSwitchedOff()
    {
        Hold(player.Controls.Node.Child("Right"), 1);
        yard.World.Input[Key.Up].Press();
        // One second on the arrow takes him 3 units along X and one on the key 3 along Z. The
        // second run after the release would show up any drift.
        yard.Run(1);
        yard.World.Input[Key.Up].Release();
        yard.Run(1);
        Assert.InRange(player.Node.Position.DistanceTo(new Vector3(3, 4.5f, 3)), 0, 0.15f);

        var spot = player.Node.Position;
        // This press hides the controls, after which the key must not move him either.
        Hold(player.Controls.JoyOn.Node, 0.1f);
        yard.World.Input[Key.Up].Press();
        yard.Run(1);
        Assert.Equal((spot, false), (player.Node.Position, player.Controls.Node.Shown));
    }

    [Theory]
    [InlineData(100, 330.01f)]
    [InlineData(-100, 29.99f)]
    public void TheStickTurnsHimAndTiltsHisHeadUpToALimit(float upward, float pitch)
    {
        // Angles are read from 0 to 360, so looking up by 29.99 degrees shows as 330.01.
        Hold(player.Controls.Joy.Node, 2, new Vector2(50, upward));
        Assert.InRange(player.Node.Angles.Y, 55, 75);
        Assert.Equal(pitch, player.CAM.Node.LocalAngles.X, 0.005f);
    }

    [Fact]
    public void ThePanelZoneStandsHimAtThePanelAndHeCanBackOutOfIt()
    {
        var log = new List<string>();
        (player.cierraPorton, player.activaPanel) = (() => log.Add("door"), on => log.Add(on ? "on" : "off"));
        yard.Add(new Node(Player.EntranceZone, new Vector3(0, 4, 3)) { new BoxCollider(4, 4, 1) { IsTrigger = true } });
        yard.Add(new Node(Player.PanelZone, Player.PanelSpot) { new BoxCollider(4, 4, 4) { IsTrigger = true } });
        // He starts 5 degrees askew, so the zero camera angles below show that the zone also
        // straightened him.
        player.Node.Angles = new Vector3(0, 5, 0);

        Hold(player.Controls.Node.Child("Forward"), 9);
        Assert.Equal((Player.PanelSpot, Vector3.Zero), (player.Node.Position, player.CAM.Node.Angles));
        Assert.False(player.Controls.Adelante.Shown);

        Hold(player.Controls.Node.Child("Back"), 4);
        Assert.Equal(["door", "on", "off"], log);
        Assert.True(player.Controls.Adelante.Shown && player.Controls.Joy.Node.Shown);
    }

    private void Hold(Node control, float seconds, Vector2 drag = default)
    {
        var (pointer, centre) = (yard.World.Input.Primary, yard.World.Interface.RectOf(control).Center);
        pointer.MoveTo(centre);
        pointer.Press();
        // The drag follows the press, so the control is already held when the pointer leaves its
        // centre.
        pointer.MoveTo(centre + drag);
        yard.Run(seconds);
        pointer.Release();
        yard.Run(0.1f);
    }
}
