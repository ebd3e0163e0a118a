namespace Tumblewick;

/// <summary>The families of ball kinds. Only plain balls and pets join colour groups.</summary>
public enum ItemTypes
{
    Simple = 0,
    Rotation = 1,
    Cub = 2,
    Extra = 3,
    Breakable = 4,
    Clone = 5,
}
