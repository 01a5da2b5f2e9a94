using Fractura.Game.Shell.Help.Exercises;

namespace Fractura.Game.Shell.Help;

/// <summary>The training's exercises, in the order that one leads to the next.</summary>
public enum Lesson
{
    Stick,
    Walk,
    Menu,
    Inventory,
}

/// <summary>The training panel: four exercises behind four tabs. Nothing of it is built until it is opened.</summary>
public sealed class Training(About about) : Script
{
    /// <summary>How far the tab of the open exercise steps out of the row.</summary>
    private const float TabShift = 4;

    private static readonly Vector2 TabSize = new(198, 46);

    private readonly List<(Button Tab, Exercise Exercise)> lessons = [];

    public Lesson Current { get; private set; }

    /// <summary>Goes to an exercise, from its tab or from the one before.</summary>
    public void ActivaElementos(Lesson nivel)
    {
        about.Clicks.Play(Sfx.PulsaMenu2);
        Open(nivel);
    }

    protected override void Created()
    {
        var texts = World.Textos;

        // The stage underneath must not take taps that are meant for an exercise.
        Node.Add(
            new Node("Glass", tag: TapToWalk.SeeThroughTag)
            {
                new Image { Color = Color.Clear, Blocks = true },
            }
        );
        var exercises = Node.AddGroup("Exercises");
        var tabs = Node.AddPanel("Tabs", Anchor.TopLeft.At(542, -58, 1048, 76));
        tabs.AddHeading("TituloTx", Anchor.Left.At(110, 0, 184, 30), () => texts.MenGen7, 16);

        void Add(string name, Func<string> caption, Exercise exercise)
        {
            var lesson = (Lesson)lessons.Count;
            var slot = tabs.Add(new Node { Anchor.Left.At(310 + 206 * (int)lesson, 0, TabSize.X, TabSize.Y) });
            var tab = slot.AddTextButton(name, default, caption, () => ActivaElementos(lesson));
            tab.Label.Size = 17;
            exercise.Mount(
                exercises,
                about.Clicks,
                lesson == Lesson.Inventory ? about.EndTraining : () => ActivaElementos(lesson + 1)
            );
            lessons.Add((tab, exercise));
        }
        Add("JoyStickBot", () => texts.Demo1, new StickExercise());
        Add("MoveTomBot", () => texts.Demo2, new WalkExercise());
        Add("UsoMenuBot", () => texts.Demo7, new MenuExercise());
        Add("UsoInventarioBot", () => texts.Demo3, new InventoryExercise());

        // The exit makes way for the menu button of the last exercise.
        about.Salir.Node.Get<Widget>().Place = Anchor.TopRight.At(-160, -64, 76, 76);
        Open(Lesson.Stick);
    }

    private void Open(Lesson lesson)
    {
        Current = lesson;
        foreach (var (index, (tab, exercise)) in lessons.Index())
        {
            var chosen = (Lesson)index == lesson;
            tab.Image.Color = chosen ? Palette.Success : Palette.Ice;
            tab.Node.Get<Widget>().Place = Anchor.Center.At(0, chosen ? -TabShift : 0, TabSize.X, TabSize.Y);
            exercise.Close();
        }
        lessons[(int)lesson].Exercise.Open();
    }
}
