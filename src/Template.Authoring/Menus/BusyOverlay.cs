/*
 * Builds a touch-blocking shade with a turning spinner and a message, on a canvas that starts
 * disabled. The nodes of one UiDataPanelBusy drive the canvas, the shade's picture and the text.
 */
using Template;
using static Authoring.MenuParts;
using static Authoring.Style;

namespace Authoring;

/// <summary>The spinner and message that keep the player waiting.</summary>
internal static class BusyOverlay
{
    // Above every menu, and beneath the publisher's sheets.
    private const int SortOrder = 800;
    private const float SpinSeconds = 0.9f;

    public static SceneObject[] Roots()
    {
        var data = new UiDataPanelBusy { rootCanvas = { disabled = { Constant = true } } };
        // A full turn ends at the angle it began with, so the loop has no visible jump, and the
        // linear ease holds the speed at 360 / 0.9 = 400 degrees a second. Unpaused, below, keeps
        // it turning while game time stands still.
        var spin = Playing(Loop("Spin", Turning().To(new Vector3(0, 0, -360), SpinSeconds, Ease.Linear)));
        var shade = Block("Shade", Shade)
            .BlocksTouches()
            .PicturedBy(data.backgroundImage)
            .Holding(
                Picture("Spinner", "ui/spinner").With(Unpaused(spin)),
                Readout(data.messageText, Label("", 64).Outlined(Ink).Fitted(), "loc_template_please_wait")
                    .Sized(900, 180)
                    .CentredOn(Anchor.Centre, 0, -240)
            );
        return Panel(PanelCanvas("Busy", SortOrder).SwitchedBy(data.rootCanvas).Holding(shade));
    }
}
