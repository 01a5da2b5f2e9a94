/*
 * Paints a node's enabled graphics in component order, then recurses into its children, so later
 * ones cover earlier ones. Position, scale and tint travel down in the brush, a value copied for
 * each call, so siblings can't affect each other.
 */
namespace Fractura.Engine.Canvas;

/// <summary>Turns a canvas's tree into quads.</summary>
internal static class CanvasPainter
{
    public static void Draw(Node node, Brush brush, Button? button = null)
    {
        var (opacity, scale) = (1f, 1f);
        if (node.Maybe<Widget>() is { } widget)
        {
            // At an arrival of 0.5 the scale is 1 - 0.04 * 0.25 = 0.99 and the opacity is halved.
            var pending = 1 - widget.Arrival;
            (opacity, scale) = (widget.Opacity * widget.Arrival, 1 - 0.04f * pending * pending);
        }
        if (node.Maybe<Button>() is { } own)
        {
            button = own;
            // Runs before the opacity check, so a button that is wholly transparent still eases.
            own.Ease();
            (own as InputField)?.Blink();
            (opacity, scale) = (opacity * own.Opacity, scale * own.Scale);
        }
        if (opacity <= 0)
            return;

        // Sinking and arriving change only the picture, so a control never slips from under the pointer.
        var placement = brush.Placement with
        {
            ToScreen = Matrix3x2.CreateScale(scale) * brush.Placement.ToScreen,
        };
        brush = brush with { Placement = placement, Tint = Faded(brush.Tint, opacity) };
        for (var index = 0; index < node.Components.Count; index++)
        {
            if (node.Components[index] is not Graphic { Enabled: true } graphic)
                continue;
            // The button is handed down the recursion, so its highlight may sit on a descendant
            // node.
            var tint = graphic == button?.Highlight ? Faded(brush.Tint, button.Light) : brush.Tint;
            if (tint.A * graphic.Color.A > 0)
                graphic.Draw(brush with { Tint = tint });
            // Tints this node's later graphics too, even when this one was too transparent to
            // draw.
            if (graphic.TintsChildren)
                brush = brush with { Tint = brush.Tint * graphic.Color };
        }

        for (var index = 0; index < node.Children.Count; index++)
            if (node.Children[index] is var child && CanvasSystem.IsPartOfParent(child))
                Draw(child, brush with { Placement = placement.Child(child) }, button);
    }

    private static Color Faded(Color color, float opacity) => color.WithAlpha(color.A * opacity);
}
