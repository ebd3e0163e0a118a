/*
 * Gives OnStatus listeners their signature: one state in, nothing returned.
 */
namespace Tumblewick;

public delegate void OnStatusChanged(GameState status);
