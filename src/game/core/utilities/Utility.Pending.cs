/*
 * Offers a weighted toss whose call ends in a NotImplementedException.
 */
namespace Tumblewick;

public static partial class Utility
{
    public static bool GetRanHitValue(float smallValue) => throw new NotImplementedException();
}
