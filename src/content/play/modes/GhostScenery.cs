namespace Tumblewick.Content;

/// <summary>What the level controller and the aim controller need of the ghost.</summary>
internal sealed record GhostScenery(Node Marker, Rig Rig, Template Footprint, Animator Line, UiRect IntroPanel);
