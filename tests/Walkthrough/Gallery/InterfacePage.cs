/*
 * Shows the game's controls and panels over the hall that ShadingPage builds, then the menu and
 * loading scenes on top of it. Build creates all the panels at once, and the views then choose
 * what is visible: Panel shows one child of the canvas, Over reopens a scene, and Click presses a
 * button in a scene that is already open. The views lean on one another through the shared world,
 * so their order is part of the result.
 */
using Fractura.Art.Interface;
using Fractura.Art.Items;
using Fractura.Game.Shell.Flow;
using Fractura.Game.Shell.Menus;
using Fractura.Game.Shell.Sticks;
using Fractura.Game.Shell.Texts;

namespace Fractura.Walkthrough.Gallery;

/// <summary>The controls and panels over a lit hall, then the in-game menu and the loading scene.</summary>
public sealed class InterfacePage : Page
{
    /// <summary>
    /// Keep this order. "menu-empty" hides Code, the last panel shown, to clear the canvas;
    /// "menu-english" is in the language that the Code view set; "menu-error" and "menu-restart"
    /// click in the menu that the view before them opened.
    /// </summary>
    public override IEnumerable<View> Views =>
        [
            new("controls") { Arrange = world => world.Input.Primary.MoveTo(new(1050, 110)), Seconds = 0.5f },
            Panel("Prologue", Progress.Spanish),
            Panel("Item", Progress.Spanish),
            Panel("Pages", Progress.English),
            Panel("Code", Progress.English),
            Over("menu-empty", SceneNames.Menu, world => world.Scenes.Find("Code")!.Shown = false),
            Over("menu-english", SceneNames.Menu, world => world.Inventory.Text = "1,0,1,1,1,0,1,1,0,0,0,0,0,0"),
            Over("menu-spanish", SceneNames.Menu, HoldEverything),
            Click("menu-error", "BotLaser"),
            Over("menu-again", SceneNames.Menu, _ => { }),
            Click("menu-restart", "NuevoJuego"),
            Over("loading", SceneNames.Loading, world => world.Progress.Stage = 13),
            Over("loading-question", SceneNames.Loading, world => world.Progress.IsReplaying = true),
        ];

    public override void Build(Scene scene)
    {
        new ShadingPage().Build(scene);
        // The views here pass no eye, so GalleryVerb leaves its own camera off and the pictures
        // are taken through this one.
        scene.Add(Camera.At("Camera", new(1.5f, 1.7f, -7), new(0, 1.2f, 4)).Node);
        // Texts are handed on as functions, not as strings, because the views change the language
        // after Build has run; a string would keep the words it had then.
        var textos = scene.World.Textos;
        var sign = new WorldLabel
        {
            Source = () => textos.ModoUno,
            Size = 0.5f,
            Color = Palette.Ice,
            Glow = 1.5f,
        };
        scene.Add(new Node(at: new(2, 2.4f, 3)) { sign });

        var canvas = scene.AddCanvas();
        AddControls(canvas.AddGroup("Controls"), textos);
        canvas.AddPrologue("Prologue", () => "DORMITORIO", () => textos.DormP6, () => textos.MenGen9, null);
        canvas.AddItemPanel("Item", Icons.Of(Item.FullContainer), () => textos.BMOP2, null);
        canvas.AddPages(
            "Pages",
            [() => textos.SalaRepP4, () => textos.SalaRepP5, () => textos.SalaRepP6],
            () => textos.MenGen4,
            null
        );

        var code = canvas.AddPanel("Code", Place.Sized(640, 380), shown: false);
        // Of the six fields two hold a digit, one is red and three are untouched, which puts the
        // different looks in one picture. The fields come before the keypad because it is given
        // them to write to.
        var fields = code.AddDigitFields("Digit", Anchor.Top.At(0, -96), 6);
        (fields[0].Text, fields[1].Text, fields[2].Image.Color) = ("3", "1", Color.Red);
        code.AddKeypad("Keypad", Anchor.Center.At(0, -54), fields);
        code.AddTextButton("Enter", Anchor.Bottom.At(0, 0), () => textos.MenGen12);
    }

    /// <summary>
    /// Puts controls in different states side by side: Run is disabled, Chosen is selected and the
    /// notice is already open. Jet has empty handlers, since the page is only looked at.
    /// </summary>
    private static void AddControls(Node controls, Textos textos)
    {
        Menu.AddTo(controls);
        controls.AddStick("Stick", new UnoJoystick());
        controls.AddHintArrow("Hint", Anchor.BottomLeft.At(150, 256));
        controls.AddHintArrow("Hint", Anchor.TopRight.At(-116, -64), Pointing.Right);
        controls.AddStick("Lever", new LeverStick(), Anchor.Right.At(-100, 30));
        controls.AddHoldButton("Jet", Anchor.BottomRight.At(-110, 110), Icon.Jet, () => { }, () => { });
        controls.AddIconButton("Map", Anchor.BottomRight.At(-230, 110), Icon.Map);
        controls.AddIconButton("Run", Anchor.TopLeft.At(70, -64), Icon.Run).Interactable = false;
        controls.AddTextButton("Next", Anchor.Top.At(-280, -64), () => textos.MenGen9);
        controls.AddTextButton("Chosen", Anchor.Top.At(0, -64), () => textos.MenGen17, icon: Icon.Guide).Selected =
            true;
        controls.AddCaption("Caption", Anchor.Top.At(-140, -140), () => textos.Demo5);
        controls.AddNotice("Notice").Show(() => textos.DormP9);
    }

    /// <summary>
    /// Sets the language as well, because the views before it leave English. The inventory has 14
    /// entries parted by commas, all 1 except the eighth, which is 2.
    /// </summary>
    private static void HoldEverything(World world)
    {
        world.Progress.Language = Progress.Spanish;
        world.Inventory.Text = "1,1,1,1,1,1,1,2,1,1,1,1,1,1";
    }

    /// <summary>
    /// The name does two jobs: as written it must equal the panel's node name, and in lower case it
    /// names the picture. "Item" shows the node Item and is saved as "item".
    /// </summary>
    private static View Panel(string name, int language) =>
        new(name.ToLowerInvariant())
        {
            Arrange = world =>
            {
                world.Progress.Language = language;
                // Goes through the children of the canvas and hides all but the named one, the
                // controls of the first view included.
                foreach (var panel in world.Scenes.Find("Canvas")!)
                    panel.Shown = panel.Name == name;
            },
            Seconds = 0.3f,
        };

    private static View Over(string name, string scene, Action<World> arrange) =>
        new(name)
        {
            Arrange = world =>
            {
                // Arranging comes first and the scene is closed and loaded again after it, so that
                // it starts from the new state and drops anything clicked in the old copy, such as
                // the result of "menu-error".
                arrange(world);
                world.Scenes.Unload(scene);
                world.Scenes.LoadOver(scene);
            },
            Seconds = 0.3f,
        };

    /// <summary>
    /// Runs the button's handler without a pointer. The button must be in a scene that an earlier
    /// view left open, and must have a handler.
    /// </summary>
    private static View Click(string name, string button) =>
        new(name) { Arrange = world => world.Scenes.Find(button)!.Get<Button>().Clicked!(), Seconds = 0.3f };
}
