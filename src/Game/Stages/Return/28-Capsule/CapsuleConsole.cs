namespace Fractura.Game.Stages.Return.Capsule;

/// <summary>The console's three pages: the cipher with its six fields, the welcome and the launch.</summary>
public sealed class CapsuleConsole
{
    private readonly InputField[] Inputs;

    public CapsuleConsole(Node canvas, Textos texts)
    {
        Node = canvas.AddPanel("Pantalla", Anchor.Center.At(0, 0, 680, 590), shown: false);

        CodePage = Node.AddGroup(nameof(CodePage), shown: false);
        CodePage.AddHeading("Cifrado", Anchor.Top.At(0, -48, 600, 36), () => texts.CapsulaP2, 24);
        CodePage.AddRule(Anchor.Top.At(0, -78, 600, 2));
        CodePage.AddHeading("Frase", Anchor.Top.At(0, -132, 610, 64), () => texts.CapsulaP3, 44, Palette.Amber);
        AddAlphabet(CodePage);
        Inputs = CodePage.AddDigitFields("Input", Anchor.Center.At(0, 6, 502, 92), Lore.CapsuleCode.Length);
        foreach (var (index, input) in Inputs.Index())
        {
            input.Node.Add(new VeintiochoInput(input));
            input.Typed = () => chanFoc(index + 1);
        }
        CodePage.AddKeypad("Teclado", Anchor.Center.At(0, -126, 400, 128), Inputs);
        Enter = AddButton(CodePage, nameof(Enter), () => texts.MenGen12);

        WelcomePage = Node.AddGroup(nameof(WelcomePage), shown: false);
        WelcomePage.AddPicture(
            "Emblema",
            Anchor.Top.At(0, -120, 130, 130),
            Signs.Decal(Mark.Emblem).Map,
            Palette.Success
        );
        WelcomePage.AddText("P1tx", Anchor.Center.At(0, -35, 560, 270), () => texts.CapsulaP4, 28);
        Siguiente = AddButton(WelcomePage, nameof(Siguiente), () => texts.MenGen9);

        LaunchPage = Node.AddGroup(nameof(LaunchPage), shown: false);
        LaunchPage.AddHeading("Titulo", Anchor.Top.At(0, -70, 600, 44), () => texts.CapsulaP5, 30);
        LaunchPage.AddRule(Anchor.Top.At(0, -108, 600, 2));
        Paso = LaunchPage.AddHeading(nameof(Paso), Anchor.Top.At(0, -175, 600, 54), () => texts.CapsulaP6, 38);
        Paso.Outline = CapsuleScript.BlinkRing;
        LaunchPage.AddText("P2tx", Anchor.Center.At(0, -45, 560, 230), () => texts.CapsulaP7, 28);
        Lanzamiento = AddButton(LaunchPage, nameof(Lanzamiento), () => texts.MenGen13);
    }

    public Node Node { get; }
    public Node CodePage { get; }
    public Node WelcomePage { get; }
    public Node LaunchPage { get; }
    public Button Enter { get; }

    /// <summary>The button that goes on.</summary>
    public Button Siguiente { get; }

    /// <summary>The launch button.</summary>
    public Button Lanzamiento { get; }

    /// <summary>The prompt to go on.</summary>
    public Label Paso { get; }

    /// <summary>The right code has been entered.</summary>
    public bool IsSolved { get; private set; }

    /// <summary>Shows the console with one page, or blank.</summary>
    public void Show(Node? page)
    {
        Node.Shown = true;
        foreach (var each in (ReadOnlySpan<Node>)[CodePage, WelcomePage, LaunchPage])
            each.Shown = each == page;
    }

    /// <summary>Makes the controls inert (false) or gives them back (true).</summary>
    public void desactiva(bool des)
    {
        Enter.Interactable = Siguiente.Interactable = des;
        foreach (var input in Inputs)
            input.Enabled = des;
    }

    /// <summary>Passes the focus to a field, or takes it off the last one.</summary>
    public void chanFoc(int inp)
    {
        if (IsSolved)
            return;
        if (inp < Inputs.Length)
            Inputs[inp].Focus();
        else
            Inputs[^1].Unfocus();
    }

    /// <summary>Empties each wrong field and marks it red. If there is none, all turn green.</summary>
    public void Check(string code)
    {
        IsSolved = string.Concat(Inputs.Select(input => input.Text)) == code;
        foreach (var (input, digit) in Inputs.Zip(code))
        {
            input.Unfocus();
            if (IsSolved)
                input.Image.Color = Color.Green;
            else if (input.Text != digit.ToString())
                (input.Text, input.Image.Color) = ("", Color.Red);
        }
    }

    /// <summary>
    /// After a wrong code, a player at a keyboard types on into the first emptied field without a click on it first;
    /// a field the player has chosen meanwhile keeps the focus.
    /// </summary>
    public void FocusFirstEmpty()
    {
        if (!IsSolved && !Inputs.Any(input => input.IsFocused))
            Inputs
                .FirstOrDefault(input => input.Text.Length == 0 && input is { IsLive: true, Interactable: true })
                ?.Focus();
    }

    private static Button AddButton(Node page, string name, Func<string> text) =>
        page.AddTextButton(name, Anchor.Bottom.At(0, 56), text);

    /// <summary>The letters to count back on.</summary>
    private static void AddAlphabet(Node page)
    {
        for (var letter = 'A'; letter <= 'Z'; letter++)
        {
            var place = Anchor.Top.At((letter - 'A' - 12.5f) * 24, -198, 24, 32);
            page.AddText($"Letra{letter}", place, size: 20, color: Palette.Ice).Text = letter.ToString();
        }
    }
}
