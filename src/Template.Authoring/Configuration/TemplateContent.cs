using Template;
using Template.VessikHelper;

namespace Authoring;

/// <summary>This game's answers to what the template asks of every product.</summary>
public static class TemplateContent
{
    private static readonly Tuning tuning = new("configuration/template.json");

    public static void Register()
    {
        Resources.Register(RuntimeConfiguration.RuntimeConfigurationName, Runtime);
        Resources.Register(
            RuntimeIapConfiguration.RuntimeIapConfigurationName,
            () => tuning.Apply(new RuntimeIapConfiguration(), "purchases")
        );
        Resources.Register(
            TemplateConfiguration.TemplateConfigurationName,
            () => tuning.Apply(new TemplateConfiguration(), "template")
        );
        Resources.Register(VessikitLoader.BlueprintPath, PublisherLoader);
    }

    /// <summary>The cohort settings, for the initialiser in a scene that is being built.</summary>
    public static TemplateInitialiserData Cohorts() =>
        tuning.Apply(
            new TemplateInitialiserData
            {
                defaultMetaData = Holding<MetaDataStorageGame>(new MetaDataStorageGameAsset()),
            },
            "cohorts"
        );

    /// <summary>The template's meta data, for the same initialiser. This game has no segments and no piggy bank.</summary>
    public static MetaDataStorageTemplate MetaData() =>
        Holding<MetaDataStorageTemplate>(new MetaDataStorageTemplateAsset());

    private static RuntimeConfiguration Runtime() =>
        tuning.Apply(new RuntimeConfiguration { logoSplashBlueprint = Splash.Blueprint() }, "runtime");

    private static SceneObject PublisherLoader() =>
        Make("Vessikit Loader")
            .With(new VessikitLoader { vessikitBlueprint = Resources.Require<SceneObject>(VessikResources.Root) });

    private static TStorage Holding<TStorage>(DataStorageAsset table)
        where TStorage : MetaDataStorage, new()
    {
        var storage = new TStorage { asset = table };
        Make(typeof(TStorage).Name).With(storage);
        return storage;
    }
}
