/*
 * Decides which members Newtonsoft.Json reads and writes, and under which names. While building a
 * type's contract, the library calls GetSerializableMembers to collect candidates, then
 * CreateProperty for each, which includes it, ignores it or leaves it as the library set it.
 * Subclasses adjust these choices through the Force methods. The resolver keeps finished
 * contracts, so IncludePrivateMembers has to be called before a type is first resolved.
 */
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Orvane;

/// <summary>Chooses and names the members of JSON objects by the framework's serialisation attributes.</summary>
public class CustomContractResolver : DefaultContractResolver
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

#pragma warning disable CS0618 // The search flags are deprecated, but nothing else opens private accessors as well.
    internal void IncludePrivateMembers() => DefaultMembersSearchFlags |= BindingFlags.NonPublic;
#pragma warning restore CS0618

    /// <summary>Whether a member takes part even though the default search misses it.</summary>
    protected virtual bool ForceSerialisation(MemberInfo member) => Carries<SerialiseIncludeAttribute>(member);

    protected virtual bool ForceIncludeProperty(JsonProperty property) => false;

    protected virtual bool ForceIgnoreProperty(JsonProperty property) => false;

    protected override List<MemberInfo> GetSerializableMembers(Type objectType)
    {
        var members = base.GetSerializableMembers(objectType);
        // Reflection on a type does not return the private members of its base classes, so each
        // level is searched for its own. The walk starts at the most derived type and skips known
        // names, so a derived member wins over a base member of the same name.
        for (var type = objectType; type is not null; type = type.BaseType)
        {
            foreach (var member in type.GetFields(Declared).Concat<MemberInfo>(type.GetProperties(Declared)))
            {
                if (ForceSerialisation(member) && !members.Exists(known => known.Name == member.Name))
                    members.Add(member);
            }
        }
        return members;
    }

    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        // Inclusion is tested first and so beats the reasons to ignore. The opt-in mark is looked
        // up on the type that declares the member, not on the one being serialised.
        if (Carries<SerialiseIncludeAttribute>(member) || ForceIncludeProperty(property))
            Include(member, property);
        else if (
            Carries<SerialiseIgnoreAttribute>(member)
            || Carries<SerialiseOptInAttribute>(member.DeclaringType!)
            || ForceIgnoreProperty(property)
        )
            property.Ignored = true;
        return property;
    }

    private static bool Carries<TAttribute>(MemberInfo member) =>
        TypeExtensions.WithAttribute(typeof(TAttribute), member);

    private static void Include(MemberInfo member, JsonProperty property)
    {
        property.Ignored = false;
        // The library does not use private accessors by default; here an accessor of any
        // visibility counts. A get-only property is written but never assigned, and a field passes
        // both tests.
        property.Readable = member is not PropertyInfo { CanRead: false };
        property.Writable = member is not PropertyInfo { CanWrite: false };
        if (member.GetCustomAttribute<SerialiseNameAttribute>() is { } named)
            property.PropertyName = named.Name;
        if (member.GetCustomAttribute<SerialiseEnumerationAsStringAttribute>() is { } asString)
            WriteAsName(member, property, asString);
    }

    private static void WriteAsName(MemberInfo member, JsonProperty property, SerialiseEnumerationAsStringAttribute how)
    {
        // A converter that the member already has is not replaced silently; the contract fails
        // instead.
        if (property.Converter is not null)
        {
            throw new InvalidOperationException(
                $"Would override custom propery converter: {property.Converter}: because of attribute: {how}"
            );
        }

        var converter = new StringEnumerationConverter { NamingStrategy = how.LowerCase ? new LowerCaseNames() : null };
        if (!converter.CanConvert(property.PropertyType!))
            throw new InvalidOperationException($"The enumeration-as-string converter cannot convert: {member.Name}");

        property.Converter = converter;
        // This runs after the naming attribute was applied, so a name given here wins.
        if (!string.IsNullOrEmpty(how.Name))
            property.PropertyName = how.Name;
    }

    private sealed class LowerCaseNames : NamingStrategy
    {
        /// <summary>
        /// The invariant culture keeps the names the same on all machines: TopLeft becomes topleft.
        /// </summary>
        protected override string ResolvePropertyName(string name) => name.ToLowerInvariant();
    }
}
