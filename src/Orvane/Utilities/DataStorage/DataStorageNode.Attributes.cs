namespace Orvane.DataManagement;

// These tell authoring tools how to fill a table from a spreadsheet. The running game never reads them.
public abstract partial class DataStorageNode
{
    /// <summary>Says where in a spreadsheet a node type or one of its fields comes from.</summary>
    [AttributeUsage(AttributeTargets.All)]
    public class SourceAttribute : Attribute;

    /// <summary>Takes the nodes from a sheet, one a row.</summary>
    [AttributeUsage(AttributeTargets.All)]
    public class SheetAttribute(string sheetName) : SourceAttribute
    {
        public string Name { get; } = sheetName;
    }

    /// <summary>Takes the nodes from the sheet named after the application's identifier.</summary>
    [AttributeUsage(AttributeTargets.All)]
    public sealed class ApplicationSheetAttribute() : SheetAttribute(App.Options.Identifier);

    /// <summary>Takes the nodes from the rows of a sheet that meet a condition.</summary>
    [AttributeUsage(AttributeTargets.All)]
    public sealed class SheetConditionAttribute(
        string sheetName,
        string selectCondition,
        string? groupOrderQuery = null
    ) : SheetAttribute(sheetName)
    {
        public string Condition { get; } = selectCondition;
        public string? Query { get; } = groupOrderQuery;
    }

    /// <summary>Makes one node of each group of rows that share a column's value.</summary>
    [AttributeUsage(AttributeTargets.All)]
    public sealed class SheetGroupAttribute(
        string sheetName,
        string groupColumnName,
        string? secondaryColumnName = null
    ) : SheetAttribute(sheetName)
    {
        public string Column { get; } = groupColumnName;
        public string? SecondaryColumn { get; } = secondaryColumnName;
    }

    /// <summary>Fills a list from a run of columns.</summary>
    [AttributeUsage(AttributeTargets.All)]
    public sealed class ColumnRangeAttribute(string startColumnId, string? endColumnId = null) : SourceAttribute
    {
        public string StartColumn { get; } = startColumnId;
        public string? EndColumn { get; } = endColumnId;
    }

    /// <summary>Fills a field from one column.</summary>
    [AttributeUsage(AttributeTargets.All)]
    public sealed class ColumnAttribute(string columnId, bool unique = false) : SourceAttribute
    {
        public string Column { get; } = columnId;
        public bool Unique { get; } = unique;
    }

    /// <summary>Takes the heading of a column in a range.</summary>
    [AttributeUsage(AttributeTargets.All)]
    public sealed class ColumnNameAttribute : SourceAttribute;

    /// <summary>Takes the cell of a column in a range.</summary>
    [AttributeUsage(AttributeTargets.All)]
    public sealed class ColumnValueAttribute : SourceAttribute;

    /// <summary>Looks in a column of another sheet, at the rows that meet a condition.</summary>
    [AttributeUsage(AttributeTargets.All)]
    public abstract class LookupAttribute(string sheetName, string columnId, string selectCondition) : SourceAttribute
    {
        public string Sheet { get; } = sheetName;
        public string Column { get; } = columnId;
        public string Condition { get; } = selectCondition;
    }

    /// <summary>Fills a field with the cells that a lookup finds.</summary>
    [AttributeUsage(AttributeTargets.All)]
    public sealed class SelectColumnAttribute(string sheetName, string columnId, string selectCondition)
        : LookupAttribute(sheetName, columnId, selectCondition);

    /// <summary>Fills a field with the result of a query.</summary>
    [AttributeUsage(AttributeTargets.All)]
    public sealed class QueryAttribute(string sheetName, string columnId, string selectCondition)
        : LookupAttribute(sheetName, columnId, selectCondition);

    /// <summary>Replaces a parameter in the imported text.</summary>
    [AttributeUsage(AttributeTargets.All)]
    public sealed class SubstituteAttribute(string parameter, SubstituteAttribute.ReplaceType type) : Attribute
    {
        /// <summary>What a parameter can stand for.</summary>
        public enum ReplaceType
        {
            ApplicationIdentifier,
        }

        public string Parameter { get; } = parameter;
        public ReplaceType Type { get; } = type;
    }

    /// <summary>Puts a text in front of the imported one.</summary>
    [AttributeUsage(AttributeTargets.All)]
    public sealed class PrefixAttribute(string valuePrefix) : Attribute
    {
        public string Prefix { get; } = valuePrefix;
    }

    /// <summary>Gives the value of an empty cell.</summary>
    [AttributeUsage(AttributeTargets.All)]
    public sealed class EmptyDefaultAttribute(object? defaultValue) : Attribute
    {
        public object? Default { get; } = defaultValue;
    }

    /// <summary>Lets the sheet lack the column.</summary>
    [AttributeUsage(AttributeTargets.All)]
    public sealed class OptionalColumnAttribute : Attribute;

    /// <summary>Keeps the case of the imported text.</summary>
    [AttributeUsage(AttributeTargets.All)]
    public sealed class PreserveCaseAttribute : Attribute;

    /// <summary>Takes a cell as one element, and not as a list of them.</summary>
    [AttributeUsage(AttributeTargets.All)]
    public sealed class SingleElementAttribute : Attribute;
}
