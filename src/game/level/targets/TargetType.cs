/*
 * Goal kinds that a TargetManager carries, numbered from 0 with Top as the default.
 */
namespace Tumblewick;

public enum TargetType
{
    Top,
    Round,
    RescuePets,
    Gold,
}
