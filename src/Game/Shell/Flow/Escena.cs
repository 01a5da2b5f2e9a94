namespace Fractura.Game.Shell.Flow;

/// <summary>The stage selection: a button for each stage passed, on pages that slide.</summary>
public sealed class Escena : FullPage
{
    public const int PageSize = 8;
    public const float PagePitch = 1300;

    /// <summary>The page shown, from 0.</summary>
    private int estAct;

    /// <summary>How many pages there are.</summary>
    private int numConts;

    /// <summary>Holds the pages side by side.</summary>
    public required Node menCont { get; init; }

    /// <summary>The arrows to the left and to the right.</summary>
    public required Button BorIzq { get; init; }
    public required Button BorDer { get; init; }

    /// <summary>One dot for each page; that of the page shown is bright.</summary>
    public required IReadOnlyList<Image> Dots { get; init; }

    /// <summary>Loads the chosen stage.</summary>
    public void escSel(int sel)
    {
        StagesMode.Choose(World, sel);
        World.Shared<Modo>().modoOne = true;
        World.Scenes.Load(SceneNames.Loading);
    }

    /// <summary>Turns a page, to the left (-1) or to the right (1).</summary>
    public void avMen(int dir)
    {
        estAct = Math.Clamp(estAct + dir, 0, numConts - 1);
        Clicks.Play(dir < 0 ? Sfx.DesDown : Sfx.DesUp);
        gesBot();
    }

    /// <summary>Goes back to the stage.</summary>
    public void vuelve() => ReturnToStage(Sfx.PulsaMenu3);

    protected override void Start()
    {
        numConts = Math.Max(1, menCont.Children.Count);
        gesBot();
    }

    protected override void Step()
    {
        var target = new Vector3(-estAct * PagePitch, 0, 0);
        var position = Maths.Lerp(menCont.LocalPosition, target, 3 * Dt);
        menCont.LocalPosition = Vector3.Distance(position, target) < 5 ? target : position;
    }

    /// <summary>Refreshes the arrows and the dots.</summary>
    private void gesBot()
    {
        BorIzq.Interactable = estAct > 0;
        BorDer.Interactable = estAct < numConts - 1;
        for (var page = 0; page < Dots.Count; page++)
            Dots[page].Color = Dots[page].Color.WithAlpha(page == estAct ? 1 : 0.25f);
    }
}
