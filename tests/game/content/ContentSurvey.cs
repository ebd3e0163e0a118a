/*
 * Walks the game's objects as a graph and passes each one to a callback. Run puts the driver
 * through its start, the map and a level, visiting the scene roots each time, and then visits the
 * static fields of the game's assembly and the registered templates. Visit inspects an object and
 * recurses into what PartsOf yields for it. The seen set is shared by the visits of one run, so
 * cycles end and nothing is inspected twice.
 */
using System.Collections;
using System.Reflection;
using Tumblewick.Content;

namespace Tumblewick.Tests;

/// <summary>Visits the three scenes and builds every template, following each reference that a component holds.</summary>
internal sealed class ContentSurvey
{
    /// <summary>
    /// DeclaredOnly stops inherited fields from turning up twice, since FieldsOf climbs the base
    /// types itself to reach their private fields.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Templates are built under this inactive node, so their copies are not active in the
    /// hierarchy while they are surveyed.
    /// </summary>
    private readonly Node _asleep = new("Survey") { Active = false };
    private readonly Action<object> _inspect;

    private ContentSurvey(Action<object> inspect) => _inspect = inspect;

    /// <summary>Hands each template, component, sprite and sound to an inspection, once.</summary>
    public static void Run(GameDriver game, Action<object> inspect)
    {
        game.Step(2);
        var survey = new ContentSurvey(inspect);
        Scenes.Keep(survey._asleep);
        survey.VisitScene();
        game.GiveProgress(GameDriver.PlainLevel);
        game.OpenMap();
        survey.VisitScene();
        game.StartLevel(GameDriver.PlainLevel);
        survey.VisitScene();

        // A static field of an open generic type has no single value to read, so those types are
        // left out.
        var statics = typeof(GameContent).Assembly.GetTypes().Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(Declared | BindingFlags.Static));
        survey.Visit(statics.Select(field => field.GetValue(null)).Concat(Templates.All.Values));

        // The driver fails on what has been logged, such as a picture without a file.
        game.Step();
    }

    public static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null || type == typeof(Component) ? [] : type.GetFields(Declared | BindingFlags.Instance).Concat(FieldsOf(type.BaseType));

    private void VisitScene() => Visit(Scenes.Roots.ToList());

    private void Visit(object? thing)
    {
        // Strings are enumerable and would otherwise be taken apart into characters.
        if (thing is null or string or Delegate or ValueType || !_seen.Add(thing))
        {
            return;
        }

        _inspect(thing);
        // The list is a snapshot, because visiting a template builds nodes and may change a
        // collection still being read.
        foreach (var part in PartsOf(thing).ToList())
        {
            Visit(part);
        }
    }

    private IEnumerable<object?> PartsOf(object thing) => thing switch
    {
        Template template => [template.BuildUnder(_asleep)],
        Node node => [.. node.Components, .. node.Children],
        IEnumerable items => items.Cast<object?>(),
        Component or ItemKind => FieldsOf(thing.GetType()).Select(field => field.GetValue(thing)),
        _ => [],
    };
}
