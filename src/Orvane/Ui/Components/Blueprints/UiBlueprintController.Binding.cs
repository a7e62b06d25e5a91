/*
 * Matches a blueprint's content to a node's records by identifier and stores each match in the
 * maps. Bind takes the root animator's parameters first, through BindParameter and GetParameterId,
 * and then the active components, which match by name or, for disablers, by Id. Bound flags,
 * fractions and numbers are stored with the component's present value as the default, which holds
 * while the node's cell is unassigned.
 */
using System.Diagnostics.CodeAnalysis;

namespace Orvane.Ui;

public sealed partial class UiBlueprintController
{
    private const string KeyPrefix = "loc_";

    /// <summary>Takes the identifier from a parameter's name of the form "name_identifier".</summary>
    public static bool GetParameterId(string parameterName, string name, [NotNullWhen(true)] out string? id)
    {
        // With the name "progress", "progress_health" gives "health", but "progressBar_health"
        // gives null, as the underscore must follow at once.
        id = parameterName.StartsWith(name + "_", StringComparison.Ordinal) ? parameterName[(name.Length + 1)..] : null;
        return id is not null;
    }

    /// <summary>
    /// Where identifiers repeat, the first record wins; no match gives null.
    /// </summary>
    private static TNode? Find<TNode>(UiDataStorageNodeBlueprint.Binding<TNode>[] records, string id)
        where TNode : UiDataStorageNode => Array.Find(records, record => record.id == id)?.data;

    private static TNode? Find<TNode>(
        UiDataStorageNodeBlueprint.Binding<TNode>[] records,
        string kind,
        string parameter
    )
        where TNode : UiDataStorageNode => GetParameterId(parameter, kind, out var id) ? Find(records, id) : null;

    private void Bind(UiDataStorageNodeBlueprint node, SceneObject root)
    {
        // Comes before the check for an inactive root, so the animator's parameters are bound even
        // then.
        if (root.TryGetComponent(out rootAnimator))
            foreach (var parameter in rootAnimator.Parameters)
                BindParameter(node, rootAnimator, parameter.Name);

        // Only active objects are searched, and below an inactive root there are none.
        if (!root.ActiveSelf)
            return;

        // A record takes precedence: text that starts with the prefix is kept as a key only when
        // no record bears the component's name.
        foreach (var text in root.FindAllInChildren<RichText>())
            if (Find(node.textList, text.Name) is { } source)
                dataTextMap[text] = source;
            else if (text.Text.StartsWith(KeyPrefix, StringComparison.Ordinal))
                localisedTextMap[text] = text.Text;

        foreach (var image in root.FindAllInChildren<Image>())
            if (Find(node.imageList, image.Name) is { } source)
                dataImageMap[image] = source;

        foreach (var image in root.FindAllInChildren<OrvaneImage>())
            if (Find(node.progressList, image.Name) is { } source)
                progressValueMap[image] = new(source.progressValue, image.fillAmount);

        foreach (var button in root.FindAllInChildren<Button>())
            if (Find(node.buttonList, button.Name) is { } source)
            {
                // Run Bind once per root: a second run would merely replace map entries, but it
                // would add another handler and report each click twice.
                button.Clicked += () => source.OnPressed(null);
                buttonEnabledMap[button] = new(source.pressEnabled, button.Interactable);
            }

        // The default is inverted, so a disabler that is disabled now counts as false until the
        // cell is assigned.
        foreach (var disabler in root.FindAllInChildren<SceneObjectDisabler>())
            if (Find(node.enableList, disabler.Id) is { } source)
                sceneObjectEnabledMap[disabler] = new(source.enabledSelf, !disabler.Disabled);
    }

    private void BindParameter(UiDataStorageNodeBlueprint node, Animator animator, string name)
    {
        // For "index_tab" and a record "tab", the map's key is the full parameter name and the
        // default is the animator's present integer. A parameter with a known kind but no such
        // record stays unbound.
        if (Find(node.progressList, "progress", name) is { } fraction)
            animatorProgressValueMap[name] = new(fraction.progressValue, animator.GetFloat(name));
        else if (Find(node.indexList, "index", name) is { } selector)
            animatorIndexValueMap[name] = new(selector.index, animator.GetInt(name));
        else if (Find(node.countList, "count", name) is { } count)
            animatorCountValueMap[name] = new(count.countValue, animator.GetInt(name));
        else if (Find(node.enableList, "enable", name) is { } flag)
            animatorEnableValueMap[name] = new(flag.enabledSelf, animator.GetBool(name));
    }
}
