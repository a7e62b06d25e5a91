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
}
