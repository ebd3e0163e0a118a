/*
 * Gives parameterless menu callbacks a type, which MenuManager.OnMenuLeadboard uses.
 */
namespace Tumblewick;

public delegate void MenuDelegate();
