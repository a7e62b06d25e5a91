using System.Diagnostics.CodeAnalysis;
using System.Runtime.Serialization;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Orvane.Utilities.AssetManagement;

public sealed partial class AssetMapping
{
    /// <summary>A node of the tree.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public abstract class Entry
    {
        private string lowerCaseName = "";

        private protected Entry(string? name) => Name = name;

        public Parameter? Parent { get; internal set; }

        /// <summary>Kept in lower case.</summary>
        [JsonProperty(Order = -2), AllowNull]
        public string Name
        {
            get => lowerCaseName;
            set => lowerCaseName = value?.ToLowerInvariant() ?? "";
        }

        /// <summary>The asset that a walk ends with here; null for every other kind of entry.</summary>
        public virtual string? AssetName => null;

        /// <summary>The entry that this one stands for.</summary>
        public virtual Entry? GetSelf(bool allowAlias) => this;

        public void Modify(string name) => Name = name;
    }

    /// <summary>A fork, named after the query's parameter whose value picks the branch.</summary>
    public sealed class Parameter(string? name) : Entry(name)
    {
        [JsonProperty("Values")]
        public OrderedDictionary<string, Entry> Children { get; } = [];

        public void AddChild(string value, Entry child)
        {
            Children.Add(value.ToLowerInvariant(), child);
            child.Parent = this;
        }

        public void RemoveChild(string value) => Children.Remove(value.ToLowerInvariant());

        public Entry? GetChild(string lowerCaseName, bool includeAlias) =>
            Children.TryGetValue(lowerCaseName, out var child) ? child.GetSelf(includeAlias) : null;

        internal Entry? GetChildOrDefault(string? value) =>
            (value is null ? null : GetChild(value, includeAlias: true)) ?? GetChild(Default, includeAlias: true);

        [OnDeserialized]
        private void AdoptChildren(StreamingContext context)
        {
            foreach (var (value, child) in Children)
                (child ?? throw new JsonSerializationException($"The value \"{value}\" has no entry.")).Parent = this;
        }
    }

    /// <summary>A leaf, named by the path of its asset.</summary>
    public sealed class Asset(string? name) : Entry(name)
    {
        public override string AssetName => Name;
    }

    /// <summary>A leaf that stands for the sibling whose value it is named after.</summary>
    public sealed class Alias(string? name) : Entry(name)
    {
        public override Entry? GetSelf(bool allowAlias) => allowAlias ? Parent!.Children[Name] : null;
    }

    /// <summary>Lets a type tag name a kind of entry and nothing else, so that a file cannot choose what is constructed.</summary>
    private sealed class EntryKinds : ISerializationBinder
    {
        public void BindToName(Type serializedType, out string? assemblyName, out string? typeName) =>
            (assemblyName, typeName) = (null, serializedType.Name);

        public Type BindToType(string? assemblyName, string typeName) =>
            typeName switch
            {
                nameof(Parameter) => typeof(Parameter),
                nameof(Asset) => typeof(Asset),
                nameof(Alias) => typeof(Alias),
                _ => throw new JsonSerializationException($"\"{typeName}\" is not a kind of entry."),
            };
    }
}
