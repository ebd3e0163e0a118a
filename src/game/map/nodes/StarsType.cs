/*
 * Separated makes MapLevel.UpdateStarsType show the stars' holder; Solid hides it.
 */
namespace Tumblewick;

public enum StarsType
{
    Separated,
    Solid,
}
