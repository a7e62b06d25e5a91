namespace Orvane;

/// <summary>Whether an update operation wants to be called again.</summary>
public enum UpdateState
{
    Updating,
    Finished,
}

/// <summary>An operation that is called once a pass until it reports that it is finished.</summary>
public delegate UpdateState UpdateDelegate();
