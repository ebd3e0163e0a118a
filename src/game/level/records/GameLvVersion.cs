/*
 * Four version tags numbered from 0, which makes VersionA the default value.
 */
namespace Tumblewick;

public enum GameLvVersion
{
    VersionA,
    VersionB,
    VersionC,
    VersionD,
}
