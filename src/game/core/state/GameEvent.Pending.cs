/*
 * Exposes the state property and the level-ending operations as members that throw
 * NotImplementedException. Announce is the exception: it does real work by raising OnStatus.
 */
namespace Tumblewick;

public sealed partial class GameEvent
{
    public GameState GameStatus { get => throw new NotImplementedException(); set => throw new NotImplementedException(); }
    public void ResetWithNewGame() => throw new NotImplementedException();
    public void StartCoroForWinAction() => throw new NotImplementedException();
    public void StartCoroForGhostWinAction() => throw new NotImplementedException();
    public void StopCorForWinAciotn() => throw new NotImplementedException();
    public void StartSkipRestBall() => throw new NotImplementedException();
    public void RemoveGameBalls() => throw new NotImplementedException();
    public void StartCoroForAddGold() => throw new NotImplementedException();
    public void CoroutineForCharacter() => throw new NotImplementedException();
    /// <summary>
    /// Passes the default state, Loading, and stores nothing; without listeners it does nothing.
    /// </summary>
    internal static void Announce() => OnStatus?.Invoke(default);
}
