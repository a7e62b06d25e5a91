using Newtonsoft.Json.Converters;

namespace Orvane;

/// <summary>Writes the values of an enumeration as their names, and reads them back.</summary>
public sealed class StringEnumerationConverter : StringEnumConverter;
