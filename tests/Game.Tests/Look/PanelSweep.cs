using System.Collections.Concurrent;
using Template;

namespace Game.Tests;

/// <summary>
/// Judges the panels of the registry that the tours have not shown, found there, so that a new one is judged without a
/// word in any test.
/// </summary>
public static class PanelSweep
{
    // Building a scene to look at it is dear for the game's own, and what a name holds is the same in every run.
    private static readonly ConcurrentDictionary<string, bool> panels = [];

    /// <summary>
    /// Opens each registered panel that no screen of the round has shown, through the template's UI manager and with
    /// its nodes as authored, and shows each blueprint of the resources that is UI: one with a canvas of its own over
    /// the game, and one without on a sheet of the system's, as the publisher's notices are shown. A blueprint that
    /// shows no text until code asks it to is left to the tours that ask, and one that a tour has shown is not shown again.
    /// </summary>
    public static void JudgeTheRest(EngineTest test, TemplateUiManager ui, LookRound round)
    {
        foreach (var name in Stage.RegisteredNames.Where(IsPanel).Except(round.ScenesSeen).ToList())
        {
            var panel = Stage.FindScene(name) is null ? Load(test, ui, name) : null;
            var roots = Stage.FindScene(name)!.Roots;
            var wereActive = Array.ConvertAll(roots, root => root.ActiveSelf);
            Array.ForEach(roots, root => root.SetActive(true));
            Rest(test);
            if (ShowsText(roots))
                round.Judge(name);
            if (panel is null)
                Array.ForEach(roots, root => root.SetActive(wereActive[Array.IndexOf(roots, root)]));
            else
                ui.Close(panel);
        }

        foreach (var path in Resources.Paths.ToList())
        {
            if (
                Resources.Load<SceneObject>(path) is not { Transform: RectTransform } blueprint
                || round.HoldersSeen.Contains(blueprint.Name)
            )
                continue;
            var overlay = blueprint.GetComponent<Canvas>() is null ? SystemOverlay.Open(path) : null;
            var shown = blueprint.Clone(overlay?.Transform);
            Rest(test);
            if (ShowsText([shown]))
                round.Judge(path);
            shown.Destroy();
            overlay?.Dispose();
        }
    }

    /// <summary>Whether a registered scene is a panel: one of its roots leads the UI manager to its parts.</summary>
    public static bool IsPanel(string scene) =>
        panels.GetOrAdd(scene, name => Stage.BuildRoots(name)!.Any(root => root.GetComponent<UiPanel>() is not null));

    private static UiManager.Panel Load(EngineTest test, TemplateUiManager ui, string name)
    {
        var load = new Outcomes<UiManager.Panel>();
        ui.Load(name, load);
        test.StepUntil(() => load.HasEnded, seconds: 2);
        return load.Result!;
    }

    private static bool ShowsText(IEnumerable<SceneObject> roots) =>
        roots.Any(root => root.FindAllInChildren<TextGraphic>().Any(text => text.Text.Length > 0));

    private static void Rest(EngineTest test) => test.StepSeconds(0.5);
}
