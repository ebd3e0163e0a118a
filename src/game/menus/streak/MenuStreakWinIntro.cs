namespace Tumblewick;

/// <summary>Explains the win streak.</summary>
public sealed class MenuStreakWinIntro : PlayDialogIntro;
