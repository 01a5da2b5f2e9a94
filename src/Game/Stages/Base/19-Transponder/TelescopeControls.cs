/*
 * Builds the canvas nodes through which the telescope is worked, in two roots that both start
 * hidden. The sight panel lays a painted bullseye and a VesselPointer over the eyepiece's picture;
 * the other group holds the stick, the buttons and three view dots. The constructor only builds,
 * so the buttons do nothing until TransponderScene gives them the controller's methods.
 */
namespace Fractura.Game.Stages.Base.Transponder;

/// <summary>The telescope's stick, buttons and sight. They show once the master key has switched it on.</summary>
public sealed class TelescopeControls
{
    private const int SightSize = 512;

    private static readonly Color Lit = Color.Bytes(100, 200, 255);
    private static readonly Color Unlit = Color.Bytes(0, 0, 0, 150);

    private static readonly Texture Bullseye = Texture.Paint(
        SightSize,
        SightSize,
        canvas =>
        {
            const float Middle = SightSize / 2;
            // The vessel's share of the field of view, scaled to the texture: were it a tenth of
            // the view, the radius would be 51.2 pixels of 512. The ring thus follows a change to
            // either constant.
            const float Hit = SightSize * ObservatorySet.VesselDegrees / Eyepiece.FieldOfView;
            canvas.Circle(Middle, Middle, Hit, Color.White, 4);
            canvas.Circle(Middle, Middle, 140, Color.Grey(1, 0.35f), 2);
            canvas.Circle(Middle, Middle, 236, Color.Grey(1, 0.7f), 3);
            for (var tick = 0; tick < 36; tick++)
            {
                // Drawn upright each time while the canvas turns beneath it, 36 turns of 10
                // degrees making a full circle. Ticks 0, 9, 18 and 27 reach to 14 pixels short of
                // the hit ring; the others stop at 34.
                canvas.Line(Middle, 20, Middle, tick % 9 == 0 ? Middle - Hit - 14 : 34, Color.Grey(1, 0.7f), 2.5f);
                canvas.RotateDegrees(10, Middle, Middle);
            }
        },
        repeats: false
    );

    private readonly Image[] indicators;

    public TelescopeControls(Node canvas, Eyepiece eyepiece, Textos texts)
    {
        var view = eyepiece.Picture;
        // Below the vessel's place in the opening view, and above the stick, so that it hides neither.
        Sight = canvas.AddPanel("Sight", Anchor.Left.At(170, 52, 300, 300), shown: false);
        Sight.AddPicture("View", Place.Fill(14), view);
        // Needs the same inset as the picture, or the hit ring would no longer measure the vessel
        // in it.
        Diana = Sight.AddPicture("Diana", Place.Fill(14), Bullseye, Color.Black);
        var toVessel = Sight.AddIcon(Icon.Up, Place.Sized(54, 54), Palette.Amber).Node;
        Sight.Add(new VesselPointer { Eyepiece = eyepiece, Arrow = toVessel });

        Botones = canvas.AddGroup("Botones", shown: false);
        Joy = Botones.AddStick("Joy", new DiecinueveJoystick());
        BotOndas = Botones.AddIconButton("BotOndas", Anchor.BottomRight.At(-110, 110, 116, 116), Icon.Waves);
        Speed = new SpeedButton(Botones, "BotVelocidad", Anchor.BottomRight.At(-236, 84, 80, 80), texts);
        BotVista = Botones.AddIconButton("BotVista", Anchor.BottomRight.At(-84, 236, 80, 80), Icon.Eye);
        indicators =
        [
            .. Enumerable
                .Range(0, 3)
                .Select(index =>
                    Botones.AddPicture($"P{index + 1}", Anchor.BottomRight.At(index * 22 - 106, 294, 16, 16), Skins.Dot)
                ),
        ];
    }

    /// <summary>The picture from the eyepiece.</summary>
    public Node Sight { get; }

    /// <summary>The bullseye over it.</summary>
    public Image Diana { get; }

    /// <summary>The stick and the three buttons.</summary>
    public Node Botones { get; }
    public DiecinueveJoystick Joy { get; }
    public Button BotOndas { get; }
    public SpeedButton Speed { get; }
    public Button BotVelocidad => Speed.Button;
    public Button BotVista { get; }

    /// <summary>
    /// Counts views from zero, though the dots are named from P1. A number outside 0 to 2 leaves
    /// them all unlit.
    /// </summary>
    public void Indicate(int view)
    {
        for (var index = 0; index < indicators.Length; index++)
            indicators[index].Color = index == view ? Lit : Unlit;
    }
}
