namespace Quillmoor.Engine;

/// <summary>Whether a query reports trigger volumes.</summary>
public enum QueryTriggers
{
    Hit,
    Ignore,
}
