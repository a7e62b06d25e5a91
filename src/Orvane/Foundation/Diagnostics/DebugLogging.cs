using System.Reflection;

namespace Orvane;

/// <summary>Filters the engine's log by category. Whatever changes a switch installs the filter first.</summary>
public static partial class DebugLogging
{
    /// <summary>The category of entries that have no tag, or a tag that no code declares.</summary>
    public const string Uncategorised = "<Uncategorised>";

    private const string internalCategory = "Orvane.DebugLogging";

    private const BindingFlags StaticFields =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Installs the filter unless it is installed. At first, declared categories show all but plain logs, and other
    /// entries all show.
    /// </summary>
    public static Handler RegisterHandler()
    {
        if (Log.Handler is Handler installed)
            return installed;

        var categories = CollectCategories();
        var handler = new Handler(Log.Handler, categories);
        handler.EnableCategory(internalCategory, new LogTypeFlags(true), additive: false);
        Log.Handler = handler;
        Log.Tagged(LogType.Log, internalCategory, "Registered handler");

        EnableCategorySet(categories, new LogTypeFlags(true) { log = false }, additive: false);
        handler.EnableCategory(Uncategorised, LogType.Log, enabled: true);
        return handler;
    }

    public static void EnableCategory(string category, LogType logType, bool enabled) =>
        RegisterHandler().EnableCategory(category, logType, enabled);

    public static void EnableCategorySet(IEnumerable<string> categorySet, LogTypeFlags logTypeFlags, bool additive)
    {
        var handler = RegisterHandler();
        foreach (var category in categorySet)
            handler.EnableCategory(category, logTypeFlags, additive);
    }

    /// <inheritdoc cref="Handler.Embed"/>
    public static ILogHandler EmbedHandler(ILogHandler handler) => RegisterHandler().Embed(handler);

    public static string GetLogCategory(Type type) => type.IsGenericType ? Uncategorised : type.FullName!;

    public static string GetLogCategory<T>(T logObject)
        where T : IDebugLogType => GetLogCategory(logObject.GetType());

    private static HashSet<string> CollectCategories()
    {
        HashSet<string> categories = [Uncategorised, internalCategory];
        foreach (var type in AppDomain.CurrentDomain.GetAssemblies().Where(MayDeclareCategories).SelectMany(TypesOf))
        {
            foreach (var field in type.GetFields(StaticFields))
                if (field.IsDefined(typeof(CategoryAttribute)) && ReadCategory(type, field) is { } category)
                    categories.Add(category);
            if (type != typeof(IDebugLogType) && type.IsAssignableTo(typeof(IDebugLogType)))
                categories.Add(GetLogCategory(type));
        }
        return categories;
    }

    // Only code that refers to the framework can carry its marks, which spares a scan of the whole standard library.
    private static bool MayDeclareCategories(Assembly assembly)
    {
        var framework = typeof(DebugLogging).Assembly;
        return assembly == framework
            || assembly.GetReferencedAssemblies().Any(reference => reference.Name == framework.GetName().Name);
    }

    private static Type[] TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException)
        {
            Log.Tagged(LogType.Warning, internalCategory, $"Cannot get types from assembly: {assembly.FullName}");
            return [];
        }
    }

    private static string? ReadCategory(Type type, FieldInfo field)
    {
        if (type.IsGenericType)
            return Refuse($"Cannot specify category on a generic type ({type.Name})");

        var category = field.GetValue(null) as string;
        return category is Uncategorised or internalCategory
            ? Refuse($"Cannot use {category} as a category name")
            : category;

        static string? Refuse(string reason)
        {
            Log.Tagged(LogType.Error, internalCategory, reason);
            return null;
        }
    }

    /// <summary>Marks a static text field whose value is the name of a log category.</summary>
    [AttributeUsage(AttributeTargets.Field)]
    public sealed class CategoryAttribute : Attribute;
}
