namespace Tumblewick;

/// <summary>The payload of <see cref="MsgId.SceneChange"/>.</summary>
public enum GameScene
{
    Menu,
    Map,
    Battle,
}
