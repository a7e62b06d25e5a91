/*
 * Copies a scene tree, an asset or a record so that references within what is copied lead to the
 * copies. The static methods rent a cloner, whose table maps each source to its copy by identity.
 * Construct and ConstructLike make objects and enter them there; CopyFields has the type's
 * CopyPlan fill them in, and Copy decides what becomes of a value. For a tree, construction,
 * fields and hooks are three passes, in that order.
 */
using System.Collections;

namespace Engine.Assets;

/// <summary>One act of cloning: constructs the copies afresh, then fills in their authored fields.</summary>
internal sealed class Cloner : IDisposable
{
    // A board clones the same blueprint thousands of times, so cloners are kept with their tables at size; a hook
    // that clones while a clone is still under way rents another one.
    private const int KeptSize = 1024;

    /// <summary>
    /// Each thread has its own stack, so renting needs no lock. An initializer would run on one
    /// thread only, hence the creation in Dispose.
    /// </summary>
    [ThreadStatic]
    private static Stack<Cloner>? spare;

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Copy)> components = [];

    /// <summary>Copies a tree into a blueprint and runs the after-load hooks.</summary>
    public static SceneObject CopyTree(SceneObject source)
    {
        ObjectDisposedException.ThrowIf(source.IsDestroyed, source);

        using var cloner = Rent();
        var copy = cloner.Construct(source, null);
        // Waits until the whole tree is constructed: a field of the root may point to a component
        // of the last child, whose copy must already be in the table.
        foreach (var (from, to) in cloner.components)
            cloner.CopyFields(from, to);
        foreach (var (_, component) in cloner.components)
            component.Run(Hook.AfterLoad);
        return copy;
    }

    public static Asset CopyAsset(Asset source)
    {
        using var cloner = Rent();
        var copy = cloner.ConstructLike(source);
        cloner.CopyFields(source, copy);
        return Asset.Create(copy);
    }

    public static T CopyRecord<T>(T source)
    {
        using var cloner = Rent();
        return (T)cloner.Copy(source)!;
    }

    /// <summary>Gives the cloner back for the next clone, unless its tables have grown past the size worth keeping.</summary>
    public void Dispose()
    {
        if (copies.Count > KeptSize)
            return;
        copies.Clear();
        components.Clear();
        (spare ??= []).Push(this);
    }

    private static Cloner Rent() => spare?.TryPop(out var cloner) == true ? cloner : new Cloner();

    private SceneObject Construct(SceneObject source, Transform? parent)
    {
        var copy = SceneObject.Blueprint(source.Name, ConstructLike(source.Transform));
        (copy.Tag, copy.Layer) = (source.Tag, source.Layer);
        copy.SetActive(source.ActiveSelf);
        copy.Transform.Link(parent, null);
        copies[source] = copy;
        components.Add((source.Transform, copy.Transform));

        // Starts at 1 because component 0 is the transform, which was constructed and paired
        // above.
        for (var i = 1; i < source.Components.Count; i++)
        {
            var component = ConstructLike(source.Components[i]);
            copy.Attach(component);
            components.Add((source.Components[i], component));
        }
        foreach (var child in source.Transform)
            Construct(child.SceneObject, copy.Transform);
        return copy;
    }

    /// <summary>
    /// Enters the copy in the table while its fields are still unset, so two records that point to
    /// each other end at the known copy and not in endless recursion.
    /// </summary>
    private T ConstructLike<T>(T source)
        where T : class => (T)(copies[source] = CopyPlan.Of(source.GetType()).Construct());

    private object CopyFields(object source, object copy)
    {
        CopyPlan.Of(source.GetType()).CopyFields(source, copy, this);
        return copy;
    }

    /// <summary>The value for a clone's field: remapped, rebound, copied deeply or shared, as its kind wants.</summary>
    internal object? Copy(object? value)
    {
        if (value is null)
            return null;
        // Comes before the choice by kind: a reference into the tree yields the copy, while one
        // that leads out of it is not found and, as a Reference, stays as it is.
        if (copies.TryGetValue(value, out var known))
            return known;

        var plan = CopyPlan.Of(value.GetType());
        return plan.Kind switch
        {
            CopyKind.Shared or CopyKind.Reference => value,
            CopyKind.Delegate => Rebind((Delegate)value),
            CopyKind.Array => CopyArray((Array)value),
            CopyKind.List => CopyList((IList)value),
            CopyKind.Dictionary => CopyDictionary((IDictionary)value, plan),
            CopyKind.Record => CopyFields(value, ConstructLike(value)),
            _ => throw new NotSupportedException($"An authored field cannot hold a {value.GetType().Name}."),
        };
    }

    private Delegate? Rebind(Delegate source)
    {
        Delegate? result = null;
        foreach (var part in source.GetInvocationList())
        {
            // Given one handler on a component of the tree and one on an outside object, the first
            // moves to the copied component and the second is kept, in the same order.
            var rebound =
                part.Target is { } target && copies.TryGetValue(target, out var copy)
                    ? Delegate.CreateDelegate(part.GetType(), copy, part.Method)
                    : part;
            result = Delegate.Combine(result, rebound);
        }
        return result;
    }

    private Array CopyArray(Array source)
    {
        var copy = (Array)(copies[source] = source.Clone());
        // Clone has already copied plain values; other elements still lead to the sources and are
        // replaced one by one.
        if (CopyPlan.IsPlainValue(source.GetType().GetElementType()!))
            return copy;

        for (var i = 0; i < source.Length; i++)
            copy.SetValue(Copy(source.GetValue(i)), i);
        return copy;
    }

    private IList CopyList(IList source)
    {
        var copy = (IList)(copies[source] = Activator.CreateInstance(source.GetType())!);
        foreach (var item in source)
            copy.Add(Copy(item));
        return copy;
    }

    private IDictionary CopyDictionary(IDictionary source, CopyPlan plan)
    {
        var copy = (IDictionary)(copies[source] = plan.EmptyLike(source));
        // Keys go through Copy too, so a dictionary keyed by components of the tree ends up keyed
        // by their copies.
        foreach (DictionaryEntry entry in source)
            copy.Add(Copy(entry.Key)!, Copy(entry.Value));
        return copy;
    }
}
