namespace Tumblewick.Content;

/// <summary>Tells the engine the names of the <see cref="BoardLayers"/>, and which of them touch.</summary>
public static class PhysicsLayers
{
    public static void Define()
    {
        Physics.NameLayer(BoardLayers.GridBall, "Ball");
        Physics.NameLayer(BoardLayers.Cell, "Mesh");
        Physics.NameLayer(BoardLayers.Border, "Border");
        Physics.NameLayer(BoardLayers.ShotBall, "NewBall");
        Physics.AllowContacts(BoardLayers.ShotBall, BoardLayers.GridBall, BoardLayers.Border, BoardLayers.Pot);
        Physics.AllowContacts(BoardLayers.FallingBall, BoardLayers.Border, BoardLayers.Pot);
    }
}
