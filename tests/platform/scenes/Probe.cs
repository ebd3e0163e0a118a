/*
 * Logs the order in which a component's lifecycle callbacks arrive, so that tests can compare one
 * shared list across several nodes.
 */
namespace Tumblewick.Platform.Tests;

/// <summary>Writes its callbacks into a shared journal, as "name:callback".</summary>
internal sealed class Probe(List<string> journal) : Component
{
    public Action? Updating { get; init; }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnUpdate()
    {
        Note("update");
        Updating?.Invoke();
    }

    /// <summary>
    /// The scene name shows which scene was current when the node was switched off.
    /// </summary>
    protected override void OnDisable() => Note($"disable@{Scenes.Current}");

    protected override void OnDestroyed() => Note("destroyed");

    private void Note(string callback) => journal.Add($"{Name}:{callback}");
}
