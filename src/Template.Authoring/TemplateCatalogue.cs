namespace Authoring;

/// <summary>Everything of the template's that a game can load by name or path: its panels, sheets, sounds and texts.</summary>
public static class TemplateCatalogue
{
    /// <summary>Registers the template's scenes and resources. Nothing is built until it is asked for.</summary>
    /// <param name="gameSheet">Makes a record of the game's own sheet of texts, whose type the game defines.</param>
    public static void Register(Func<LocalisationDataStorageNode> gameSheet)
    {
        PublisherContent.Register();
        TemplateContent.Register();
        TemplatePanels.Register();
        Bounces.Register();
        UiMaterials.Register();
        LocalisationTables.Register(gameSheet);
        ButtonClips.Register();
        LoginScreens.Register();
        Mixers.Register();
        MetaDataSheets.Register();
        Resources.Register(ApplicationHelper.ConfigurationName, AppConfig.Create);
    }

    /// <summary>
    /// Sets up the readers of the JSON files that the start screen reads. Their type information takes tens of
    /// milliseconds to set up and touches nothing of the engine's, so it can be done on another thread while the window
    /// opens; a reader that is still being set up when its file is read is simply waited for.
    /// </summary>
    public static void PrepareReaders()
    {
        PublisherContent.PrepareReaders();
        Splash.PrepareReader();
        LocalisationTables.PrepareReader();
    }
}
