/*
 * Furnishes the office by adding shapes to the SetBuilder that a method is called on, so the
 * caller picks the place with At and the methods work in coordinates local to it. Two screen
 * materials are painted once and kept in static fields. ReportTerminal hangs the sleeping one, and
 * WakingView lays the other just in front of it, in a hidden part with its own light and camera,
 * so both must be called at the same place. Archive and Workplace vary their pieces with dice
 * taken from the set.
 */
using SkiaSharp;

namespace Fractura.Game.Stages.Base.ReportRoom;

/// <summary>The report room's terminals and furniture.</summary>
public static class OfficeProps
{
    /// <summary>
    /// ReportRoomSet takes this colour too, for its buttress strips, lift guides and lift theme, so
    /// a change here recolours more than the terminals.
    /// </summary>
    public static readonly Color Standby = Color.Hex(0xFFA038);

    private const float ScreenY = 1.62f;
    private const float ScreenWidth = 1.76f;
    private const float ScreenHeight = 1.1f;

    private static readonly Material SleepingScreen = Signs
        .Painted(
            Screens.Width,
            Screens.Height,
            canvas =>
            {
                canvas.Clear(Color.Hex(0x061418));
                for (var y = 0; y < Screens.Height; y += 8)
                    canvas.Line(0, y, Screens.Width, y, Color.Hex(0x0C242A));
                canvas.Circle(256, 118, 84, Color.Hex(0x1C5058), 4);
                // The first box shares the ring's centre: 201 + 110 / 2 = 256 and 82 + 72 / 2 =
                // 118. Move the ring, the box and the marks inside it together.
                canvas.Box(201, 82, 110, 72, Standby, 9, 5);
                canvas.Box(214, 106, 26, 22, Standby, 4);
                canvas.Line(254, 138, 298, 138, Standby, 5);
            },
            glow: 1.6f
        )
        .Shared();

    private static readonly Material WakingScreen = Signs
        .Painted(
            Screens.Width,
            Screens.Height,
            canvas =>
            {
                canvas.Clear(Color.Hex(0x0A2034));
                for (var y = 0; y < Screens.Height; y += 4)
                    canvas.Line(0, y, Screens.Width, y, Color.Hex(0x102C44), 1);
                canvas.Words("PLANITIA", 20, 24, 20, Palette.Ice);
                canvas.Words(Lore.CaptainSurname.ToUpperInvariant(), 492, 24, 20, Standby, SKTextAlign.Right);
                canvas.Line(130, 24, 400, 24, Palette.Slate, 1);
            },
            glow: 1.6f
        )
        .Shared();

    extension(SetBuilder set)
    {
        /// <summary>A hooded booth with a sleeping screen that asks for a card.</summary>
        public void ReportTerminal(int number, Func<string> prompt)
        {
            // The profile has depth as x and height as y. The quarter turn below sends positive x
            // to negative z, so the lip at 0.7 juts out into the room.
            Vector2[] side =
            [
                new(-0.6f, 0),
                new(0.25f, 0),
                new(0.2f, 0.6f),
                new(0.7f, 0.82f),
                new(0.7f, 0.98f),
                new(0.14f, 1.1f),
                new(0.14f, 2.2f),
                new(0.5f, 2.4f),
                new(0.5f, 2.62f),
                new(-0.3f, 2.62f),
                new(-0.6f, 2.2f),
            ];
            var outline = side.Filleted(0.08f, 2);
            set.Casing(Shape.Extrude(outline, 0.14f, 0.04f).Turned(0, 90, 0).At(1.03f, 0, 0).Paired());
            // The body reaches 0.98 to either side and the cheeks begin at 1.03 - 0.07 = 0.96, so
            // they overlap and leave no gap. Its inset upright ends at 0.1 - (0.14 - 0.05) = 0.01,
            // which puts the screen, at -0.02, just in front of it.
            set.Trim(Shape.Extrude(side.Inset(0.05f), 1.96f, 0).Turned(0, 90, 0).At(0, 0, 0.1f));
            set.Shadow(2.2f, 1.1f);

            var screen = set.At(0, ScreenY, -0.02f);
            screen.Dark(Shape.Frame(Contour.Rounded(ScreenWidth, ScreenHeight, 0.08f), 0.07f, 0.1f));
            screen.Picture(SleepingScreen, ScreenWidth, ScreenHeight);
            screen.At(0, -0.32f, -0.02f).Lettering(prompt, 0.17f, Standby, new(1.5f, 0.26f), glow: 1.8f);

            var desk = set.At(0, 1, -0.28f).Turned(-12, 0, 0);
            desk.Casing(Shape.Box(1.92f, 0.05f, 0.58f));
            desk.At(-0.2f, 0.025f, -0.04f).Scaled(1.7f).Keyboard();
            desk.Dark(Shape.Box(0.3f, 0.06f, 0.26f).At(0.66f, 0.04f, -0.04f));
            // The block's top is at 0.04 + 0.03 = 0.07 and the strip spans 0.066 to 0.078, so a
            // thin line of light stands above the block.
            desk.Glow(Standby, Shape.Box(0.2f, 0.012f, 0.025f, 0).At(0.66f, 0.072f, -0.04f));
            desk.At(0, 0.3f, -0.2f).Wash(Standby, 1.3f, 1.5f);

            set.At(-0.65f, 2.48f, -0.36f).Stencil($"0{number}", 0.17f, Palette.Snow, glow: 1.4f);
            set.At(0.45f, 2.48f, -0.35f).Indicators(8, 0.09f);
            set.At(0, 0.35f, -0.1f).Vent(1.3f, 0.3f);
            set.Glow(set.Theme.Glow * 1.5f, Shape.Box(1.9f, 0.02f, 0.02f, 0).At(0, 0.06f, -0.14f));
            set.Cables(new(0.7f, 2.6f, 0.1f), new(1.2f, 4.1f, -0.8f), 0.35f);
        }

        /// <summary>A hidden view of the terminal here, which shows its screen awake.</summary>
        public Node WakingView(string name)
        {
            // The light and the lens belong to this part, so they are shown and hidden with the
            // picture. At -0.06 the picture covers both the sleeping screen at -0.02 and its
            // prompt at -0.04.
            var view = set.Part(name, shown: false);
            view.At(0, ScreenY, -0.06f).Picture(WakingScreen, ScreenWidth, ScreenHeight);
            view.At(0, ScreenY, -0.6f).Light(Color.Hex(0x70C0FF), 0.7f, 2.5f);
            view.Attach(Camera.At("Lens", new(0, ScreenY, -1.55f), new(0, ScreenY - 0.01f, 0), 50).Node);
            return view.Node;
        }

        /// <summary>A long lamp that hangs from the roof here, switched off.</summary>
        public void DeadLamp()
        {
            set.Steel(Shape.Cylinder(0.01f, 0.6f, 5, 0).At(0, -0.3f, -0.9f).Repeated(2, new(0, 0, 1.8f)));
            set.Trim(Shape.Box(0.4f, 0.1f, 2.4f, 0.04f).At(0, -0.62f, 0));
            set.Add(
                Surface.Luminous,
                Shape.Box(0.08f, 0.03f, 2.2f, 0).At(0.09f, -0.68f, 0).Paired().Tinted(Color.Hex(0x48666C))
            );
        }

        /// <summary>A wall of file drawers, a few of them left open.</summary>
        public void Archive(float width)
        {
            const int Across = 5;
            var (dice, step) = (set.Dice(), width / Across);
            set.Trim(Shape.Box(width + 0.1f, 3.1f, 0.6f).Standing().At(0, 0, 0.3f));
            // Drawer 7 falls in column 7 % 5 - 2 = 0, the middle one, and in row 7 / 5 = 1, at
            // height 0.88. The row relies on integer division, and the 2 centres five columns, so
            // it must change with Across.
            for (var drawer = 0; drawer < Across * 6; drawer++)
            {
                // A pulled drawer still has its back at 0.94 - 0.4 = 0.54, inside the cabinet's
                // front at 0.6, so no gap shows behind it.
                var pulled = dice.Chance(0.1f) ? 0.3f : 0;
                var front = set.At(
                    (drawer % Across - 2) * step,
                    0.4f + drawer / Across * 0.48f,
                    0.64f + pulled,
                    yaw: 180
                );
                front.Casing(Shape.Box(step - 0.05f, 0.42f, 0.4f, 0).At(0, 0, 0.2f).Tinted(dice.Between(0.6f, 0.8f)));
                front.Dark(Shape.Quad(0.24f, 0.04f).At(0, -0.06f, -0.005f));
                front.Glow(
                    dice.Chance(0.25f) ? Standby * 0.8f : set.Theme.Glow,
                    Shape.Quad(0.12f, 0.035f).At(0, 0.09f, -0.005f)
                );
            }
        }

        /// <summary>A desk as its owner left it.</summary>
        public void Workplace(bool isLit)
        {
            var dice = set.Dice();
            var top = set.Desk(2.1f);
            top.At(0.2f, 0, 0.15f, yaw: dice.Between(-15, 15))
                .Monitor(Screens.Of(dice.Pick([Readout.Log, Readout.Waves]), set.Theme.Glow), 0.7f);
            top.At(-0.4f, 0, -0.1f).Papers(2);
            // The chair is placed from the set and not from the desk top, because it stands on the
            // floor.
            set.At(dice.Between(-0.5f, 0.5f), 0, -0.85f, yaw: dice.Between(130, 230)).Chair();
            if (isLit)
                top.At(-0.8f, 0, 0.2f).DeskLamp(Color.Hex(0xFFC078));
        }
    }
}
