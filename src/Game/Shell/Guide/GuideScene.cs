/*
 * Builds the guide's page for the stage that is current at that moment, with a GuideView for the
 * looks and a Soluciones for the decisions. The view holds no reference to Soluciones, so its
 * buttons get their actions here.
 */
namespace Fractura.Game.Shell.Guide;

/// <summary>Wires the stellar guide to its buttons.</summary>
public static class GuideScene
{
    public static void Register(Content content) => content.AddScene(SceneNames.Guide, Build);

    private static void Build(Scene scene)
    {
        var stage = scene.World.Progress.Stage;
        var canvas = scene.AddCanvas(order: Overlays.PageOrder);
        var view = new GuideView(canvas, stage);
        var guide = new Soluciones
        {
            escena = stage,
            View = view,
            infoPantalla = new(canvas, "infoPantalla", "info", Icon.Info),
            infoRecordatorio = new(canvas, "infoRecordatorio", "infoRec", Icon.Warning),
        };
        scene.Add(guide);

        view.BotVolver.Clicked = guide.vuelve;
        view.BotMas.Clicked = guide.opciones;
        view.BotPasa.Clicked = guide.pasa;
        view.BotMapa.Clicked = guide.mapa;
        view.Score.Clicked = () => guide.Explain(offerHint: false);
        // The index counts from 0, as TurnTo expects: the button labelled 1 opens page 0.
        foreach (var (page, button) in view.Botones.Index())
            button.Clicked = () => guide.gesBotones(page);
        // Each pass captures its own dialog, so Back and Ok close the one they sit on.
        foreach (var dialog in new[] { guide.infoPantalla, guide.infoRecordatorio })
        {
            dialog.Back.Clicked = dialog.Ok.Clicked = () => guide.Dismiss(dialog);
            dialog.Hint.Clicked = guide.saber;
            dialog.Pass.Clicked = guide.pasa;
        }

        var reset = scene.Add(new HiddenReset());
        view.Title.Pressed = () => reset.atajoReinicio(pressed: true);
        view.Title.Released = () => reset.atajoReinicio(pressed: false);
    }
}
