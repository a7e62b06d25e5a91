namespace Orvane.Ui;

/// <summary>Names the types of node that an authored array takes.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class UiDataStorageNodeFilterAttribute(params Type[] filterTypeList) : InspectorAttribute
{
    public readonly Type[] TypeList = filterTypeList;
}
