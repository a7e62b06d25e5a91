namespace Template;

/// <summary>The advert service over the publisher's adverts.</summary>
public sealed partial class TemplateAdvertManager : Manager;
