namespace Tumblewick;

/// <summary>The four items that the player can take into a level.</summary>
public enum ItemEffctSubType
{
    RandomDel3NormalPop = 0,
    RandomAdd3SpriteBall = 1,
    RandomAdd6MirrorBall = 2,
    RandomAdd3HelpItem = 3,
}
