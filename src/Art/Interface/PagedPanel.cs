namespace Fractura.Art.Interface;

/// <summary>A text in pages, with a dot for each. Its button turns them.</summary>
public sealed class PagedPanel
{
    private readonly Func<string>[] pages;
    private readonly Image[] dots;

    internal PagedPanel(MessagePanel panel, Func<string>[] pages)
    {
        (Node, Label, Button, this.pages) = (panel.Node, panel.Label, panel.Button, pages);
        var row = Node.AddRow("Dots", Anchor.Bottom.At(0, 52), gap: 10);
        dots = [.. pages.Select(_ => row.AddPicture("Dot", Place.Sized(8, 8), Skins.Dot))];
        Label.Node.Get<Widget>().Place = Place.Inset(48, 32, 48, 68);
        Button.Clicked = Turn;
        Page = 0;
    }

    public Node Node { get; }
    public Label Label { get; }
    public Button Button { get; }

    /// <summary>The button has turned to another page.</summary>
    public Action? Turned { get; set; }

    /// <summary>The button was pressed on the last page.</summary>
    public Action? Finished { get; set; }

    /// <summary>The page that shows, from 0.</summary>
    public int Page
    {
        get;
        set
        {
            (field, Label.Source) = (value, pages[value]);
            for (var index = 0; index < dots.Length; index++)
                dots[index].Color = Palette.Ice.WithAlpha(index == value ? 1 : 0.25f);
        }
    }

    private void Turn()
    {
        if (Page == pages.Length - 1)
        {
            Finished?.Invoke();
            return;
        }
        Page++;
        Turned?.Invoke();
    }
}

public static class PagedPanels
{
    /// <summary>A hidden panel of pages; by default 860 by 400 in the middle of the screen.</summary>
    public static PagedPanel AddPages(
        this Node parent,
        string name,
        Func<string>[] pages,
        Func<string> answer,
        Action? finished,
        Place? place = null
    ) =>
        new(parent.AddMessage(name, null, answer, null, (place ?? Place.Sized(0, 0)).OrSized(860, 400)), pages)
        {
            Finished = finished,
        };
}
