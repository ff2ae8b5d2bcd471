/*
 * Collects content by reflection, entirely within the constructor, so that the lists are filled
 * when the checks read them. The main scene's trees and the declared or catalogued roots are
 * walked first. Visit records a value, queues a template, or descends through VisitFields, which
 * calls Visit again for each field. BuildTemplates then empties the queue, and each instance it
 * walks may add more templates to it. The sets of seen objects and template names keep cycles and
 * repeats from running on.
 */
using System.Collections;
using System.Reflection;

namespace Skulker.Content.Tests;

/// <summary>One authored value: the field that holds it, and the asset or object that the field belongs to.</summary>
internal readonly record struct Authored(string Owner, string Field, object Value)
{
    public override string ToString() => $"{Owner}.{Field} = \"{Value}\"";
}

/// <summary>
/// Finds all content of the running game by itself: it starts from the catalogue, the main scene and whatever the content
/// project declares statically, builds every template it meets (asleep, so that nothing acts) and follows every field.
/// </summary>
internal sealed class ContentSurvey
{
    /// <summary>
    /// DeclaredOnly, because VisitFields climbs the base types itself. Without it, inherited public
    /// fields would come up once per level.
    /// </summary>
    private const BindingFlags AnyOwn = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly[] OwnAssemblies =
    [
        typeof(GameContent).Assembly,
        typeof(Engine).Assembly,
        typeof(HxEngine).Assembly,
    ];

    /// <summary>
    /// Compares by reference, so that two distinct objects with equal contents are both walked
    /// while a cycle still ends.
    /// </summary>
    private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Holds names, so a second template with the name of an earlier one is not queued.
    /// </summary>
    private readonly HashSet<string> _builtTemplates = [];
    private readonly Queue<Template> _unbuilt = new();

    public ContentSurvey()
    {
        var catalog = Resources.Catalog;
        var roots = Declared()
            .Concat(catalog.Scenes)
            .Concat(catalog.ResourcePaths.Select(catalog.FindResource))
            .ToList();
        // A template can be both declared and catalogued; without Distinct, ContentCheck would
        // report its name as used twice.
        DeclaredTemplates = [.. roots.OfType<Template>().Distinct()];

        foreach (var root in SceneDirector.Main.Roots)
            VisitTree(root);
        foreach (var root in roots)
            Visit(root, "Content", "");
        BuildTemplates();
    }

    public List<Template> DeclaredTemplates { get; }
    public List<SettingsAsset> Settings { get; } = [];

    /// <summary>Every text and every asset reference, empty ones included.</summary>
    public List<Authored> Values { get; } = [];

    /// <summary>Templates that cannot be built, and widgets that a player would see as broken.</summary>
    public List<string> Problems { get; } = [];

    /// <summary>
    /// Types with open type parameters are skipped, since their static fields cannot be read.
    /// </summary>
    private static IEnumerable<object?> Declared() =>
        typeof(GameContent)
            .Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(BindingFlags.Static | AnyOwn))
            .Where(field => HoldsContent(field.FieldType))
            .SelectMany(field => Unpack(field.GetValue(null)));

    /// <summary>
    /// Looks through element and argument types, so a dictionary of lazy arrays of assets counts. A
    /// delegate that returns an asset does not hold one.
    /// </summary>
    private static bool HoldsContent(Type type) =>
        type.IsAssignableTo(typeof(IAsset))
        || (type.IsArray && HoldsContent(type.GetElementType()!))
        || (!type.IsAssignableTo(typeof(Delegate)) && type.GenericTypeArguments.Any(HoldsContent));

    /// <summary>
    /// The order of the cases matters: an asset is kept whole even if it can be enumerated, and a
    /// dictionary must come before IEnumerable to give its values instead of key-value pairs.
    /// Reading Value makes a Lazy create its content.
    /// </summary>
    private static IEnumerable<object?> Unpack(object? holder) =>
        holder switch
        {
            null => [],
            IAsset => [holder],
            IDictionary map => map.Values.Cast<object>().SelectMany(Unpack),
            IEnumerable items => items.Cast<object>().SelectMany(Unpack),
            _ when Is(holder, typeof(Setting<>)) || Is(holder, typeof(Lazy<>)) => Unpack(Property(holder, "Value")),
            _ => [holder],
        };

    private static bool Is(object value, Type generic) =>
        value.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == generic;

    private static object? Property(object value, string name) => value.GetType().GetProperty(name)!.GetValue(value);

    private void BuildTemplates()
    {
        var bench = new SceneObject("Content");
        // Must be inactive before the first template is built under it, as that keeps the
        // instances asleep.
        bench.SetActive(false);
        while (_unbuilt.TryDequeue(out var template))
        {
            try
            {
                var instance = template.Instantiate(bench.Transform);
                VisitTree(instance);
                instance.DestroyNow();
            }
            catch (Exception exception)
            {
                // A failure is noted and the queue goes on, so one broken template does not hide
                // the others.
                Problems.Add($"{template.Name} cannot be built: {exception}");
            }
        }
    }

    private void VisitTree(SceneObject root)
    {
        Problems.AddRange(UiAudit.Tree(root));
        foreach (var component in root.SelfAndDescendants().SelectMany(node => node.Components))
            VisitFields(component, component.ToString());
    }

    /// <summary>
    /// Strings and asset references are handled before the check of seen objects, so a shared one
    /// is recorded for each field that leads to it. A template whose name is already known falls
    /// through to the later cases.
    /// </summary>
    private void Visit(object? value, string owner, string field)
    {
        switch (value)
        {
            case null or Perishable or Delegate or Enum:
                break;
            case string:
                Values.Add(new Authored(owner, field, value));
                break;
            case var _ when Is(value, typeof(AssetRef<>)):
                Values.Add(new Authored(owner, field, value));
                // An empty reference yields null, which ends at the first case. Only the
                // property's name is needed, so the type argument in nameof is arbitrary.
                Visit(Property(value, nameof(AssetRef<Template>.Asset)), owner, field);
                break;
            case Template template when _builtTemplates.Add(template.Name):
                _unbuilt.Enqueue(template);
                break;
            case var _ when !_seen.Add(value):
                break;
            case SettingsAsset asset:
                Settings.Add(asset);
                VisitFields(asset, asset.Name);
                break;
            case IList or IDictionary:
                foreach (var item in (value as IDictionary)?.Values ?? (IEnumerable)value)
                    Visit(item, owner, field);
                break;
            default:
                VisitFields(value, $"{owner}.{field}");
                break;
        }
    }

    private void VisitFields(object target, string owner)
    {
        // Stops at the first base type from a foreign assembly, so framework objects are not
        // opened. A property Icon is recorded as Icon, which lets the field patterns of
        // ContentCheck fit properties too.
        for (var type = target.GetType(); type != null && OwnAssemblies.Contains(type.Assembly); type = type.BaseType)
        {
            // The field behind a property is named "<Property>k__BackingField".
            foreach (var field in type.GetFields(BindingFlags.Instance | AnyOwn))
                Visit(field.GetValue(target), owner, field.Name.TrimStart('<').Split('>')[0]);
        }
    }
}
