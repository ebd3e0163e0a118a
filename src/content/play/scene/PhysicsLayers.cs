namespace Tumblewick.Content;

/// <summary>The physics layers of a level, and which of them touch.</summary>
public static class PhysicsLayers
{
    public const int Ball = 9;
    public const int Cell = 10;
    public const int Border = 11;
    public const int Pot = 12;
    public const int Falling = 13;
    public const int Shot = 17;

    public static void Define()
    {
        Physics.NameLayer(Ball, "Ball");
        Physics.NameLayer(Cell, "Mesh");
        Physics.NameLayer(Border, "Border");
        Physics.NameLayer(Shot, "NewBall");
        Physics.AllowContacts(Shot, Ball, Border, Pot);
        Physics.AllowContacts(Falling, Border, Pot);
    }
}
