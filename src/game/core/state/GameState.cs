/*
 * Lists the states GameEvent stores and announces; Loading, being first, is the default.
 */
namespace Tumblewick;

public enum GameState
{
    Loading,
    Map,
    PlayMenu,
    Playing,
    Highscore,
    OutOfMoves,
    GameOver,
    PreFailed,
    Pause,
    WinProccess,
    WinBanner,
    WinMenu,
    WaitForPopup,
    WaitAfterClose,
    BlockedGame,
    Tutorial,
    PrePlayBanner,
}
