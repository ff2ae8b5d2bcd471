/*
 * Picks a random entry from one of four name lists through one shared draw that remembers nothing,
 * so names can repeat.
 */
namespace Skulker.Game.Core.Names;

/// <summary>Draws names for the simulated players of a battle.</summary>
public sealed class NameGenerator(
    HxJSONArray? aNames,
    HxJSONArray? aFirstNames,
    HxJSONArray? aMiddleNames,
    HxJSONArray? aPlaces
)
{
    private readonly HxJSONArray _names = aNames ?? [];
    private readonly HxJSONArray _firstNames = aFirstNames ?? [];
    private readonly HxJSONArray _middleNames = aMiddleNames ?? [];
    private readonly HxJSONArray _places = aPlaces ?? [];

    public string GetName() => Draw(_names);

    public string GetFirstName() => Draw(_firstNames);

    public string GetMiddleName() => Draw(_middleNames);

    public string GetPlace() => Draw(_places);

    /// <summary>
    /// An empty list, which is also what a null one becomes, gives "" first, since its last index
    /// would be -1.
    /// </summary>
    private static string Draw(HxJSONArray list) =>
        list.NumChildren == 0 ? "" : list[HxRandom.Range(0, list.NumChildren - 1)].Value;
}
