namespace Tumblewick;

/// <summary>Whether a start item looks for a ball to clear or for a place to put one.</summary>
public enum ItemEffctType
{
    RandomDelTriBall = 0,
    RandomAddBall = 1,
}
