using System.Runtime.CompilerServices;

namespace Skulker.Content.Levels.Building;

/// <summary>
/// The models that scenery is merged from. A level holds copies of them, so their own meshes serve only to build the
/// next level of the same location, and are let go when the journey moves on.
/// </summary>
internal sealed class Stockroom
{
    private static readonly LaunchLocal<Stockroom> Local = new(() => new Stockroom());

    // A weak set, since floors and walls are modelled for one room only.
    private readonly ConditionalWeakTable<Model, object?> _models = [];
    private LocationKit? _kit;

    public static Stockroom Current => Local.Value;

    public void Hold(Model model) => _models.TryAdd(model, null);

    public void MoveTo(LocationKit kit)
    {
        if (kit == _kit)
            return;

        _kit = kit;
        foreach (var (model, _) in _models)
            model.Forget();
        _models.Clear();
    }
}
