namespace Skulker.Content.Locations;

/// <summary>
/// All that makes a location look and sound like itself. Every class that derives from this is found by itself, and one
/// instance dresses all the location's levels. Models are centred on their footprint, stand on y = 0 and face -z.
/// </summary>
public abstract class LocationKit
{
    /// <summary>Low enough never to hide the hero.</summary>
    public const float WallHeight = 0.9f;

    /// <summary>The height of the water in a pit, and of whatever else lies at its bottom.</summary>
    public const float PitLevel = -0.35f;

    /// <summary>By the name of their location.</summary>
    public static IReadOnlyDictionary<string, LocationKit> All =>
        LazyInitializer.EnsureInitialized(ref field, () => Vocabulary.Of<LocationKit>(kit => kit.Location.ToString()));

    public abstract Location Location { get; }

    /// <summary>
    /// Runs the recipe of every model that the locations make, and keeps nothing. A location's first level then finds
    /// its code compiled, so a long sitting does not grow as the journey reaches new locations.
    /// </summary>
    public static void RehearseEveryModel()
    {
        foreach (var kit in All.Values)
        foreach (var model in kit.EveryModel())
            model.Rehearse();
    }

    public abstract Lighting Lighting { get; }

    public abstract Footsteps Steps { get; }

    public virtual AudioClip Track => Music.Of(Location);

    /// <summary>For '+': one tile, about waist high.</summary>
    public abstract IReadOnlyList<Model> Low { get; }

    /// <summary>For '%': one tile, up to 1.5 high.</summary>
    public abstract IReadOnlyList<Model> Tall { get; }

    /// <summary>For '==': two tiles along x.</summary>
    public abstract IReadOnlyList<Model> Wide { get; }

    /// <summary>For '&amp;': two tiles square.</summary>
    public abstract IReadOnlyList<Model> Big { get; }

    /// <summary>For '*': round, about 0.6 across at the foot.</summary>
    public abstract IReadOnlyList<Model> Decor { get; }

    /// <summary>For '-' and '|': one tile of fence along x, plainly to be seen through.</summary>
    public abstract Model Rail { get; }

    /// <summary>For the word <c>props</c>: what is smashed or kicked about. <see cref="LooseProps"/> makes more kinds.</summary>
    public virtual IReadOnlyList<Action<SceneObject>> Loose { get; } = LooseProps.Named("crate", "barrel");

    /// <summary>Flat things strewn on bare floor, and walked over.</summary>
    public virtual IReadOnlyList<Model> Litter => [];

    /// <summary>Things hung on the walls that face the camera: at most a tile wide, their backs on z = 0.</summary>
    public virtual IReadOnlyList<Model> Hangings => [];

    /// <summary>The height of the land round the rooms: below <see cref="PitLevel"/>, and far below for a tower.</summary>
    public abstract float GroundLevel { get; }

    /// <summary>The painted distance that closes the land beyond the last room; see <see cref="Horizons"/>.</summary>
    public abstract Model Horizon { get; }

    /// <summary>What stands on that land, picked by chance: name one twice to see more of it.</summary>
    public abstract IReadOnlyList<Model> Landmarks { get; }

    /// <summary>The side of the plot that each landmark gets.</summary>
    public abstract float LandmarkSpacing { get; }

    /// <summary>By how many degrees a landmark may be turned either way.</summary>
    public virtual float LandmarkTurn => 0;

    /// <summary>How far landmarks keep from what is built, for a <see cref="Facade"/> that reaches out over the land.</summary>
    public virtual float LandmarkClearance => 0;

    /// <summary>The side of the squares of land, each drawn only while in the picture: less for crowded land near the camera.</summary>
    public virtual int LandSquare => 16;

    /// <summary>Shadows draw every landmark twice; crowded land does better to paint them on.</summary>
    public virtual bool LandCastsShadows => GroundLevel > Surroundings.DeepestShadow;

    /// <summary>Floors let the light through, which saves time; on pale land far below, the furniture's shadows give that away.</summary>
    public virtual bool FloorsShadeLand => false;

    /// <summary>The land is water, so a raft needs no canal.</summary>
    public virtual bool StandsInWater => false;

    /// <summary>Of the sides of a raft's canal.</summary>
    public virtual Color CanalKerb => Palette.Silver;

    /// <summary>Where paving is a jetty: its edge, by length, in place of a <see cref="Bank"/> or a <see cref="Facade"/>.</summary>
    public virtual Func<float, Model>? Pier => null;

    /// <summary>What a <c>track</c> exit runs in place of the van: it drives toward +x, and is boarded at x = 0.</summary>
    public virtual Model? TrackVehicle => null;

    /// <summary>What that vehicle runs on in place of the road: along x, lying on y = 0.</summary>
    public virtual Model? TrackBed(float length, float width) => null;

    /// <summary>One tile of floor. Choose among a few kept models: this is asked for every tile.</summary>
    public abstract Model Floor(int x, int z);

    /// <summary>For ':': a second flooring, lying below y = 0.02.</summary>
    public abstract Model Paving(int width, int depth);

    /// <summary>For ',': a rug or the like, lying between y = 0.02 and 0.04.</summary>
    /// <param name="variety">From 0 up to 1, to choose a colour by.</param>
    public abstract Model Rug(int width, int depth, float variety);

    /// <summary>A block of wall, its sides whole numbers of half tiles. Blocks overlap where walls meet.</summary>
    public abstract Model Wall(float width, float depth);

    /// <summary>For '~': the bottom of a pit, at <see cref="PitLevel"/>. Pieces lie side by side without a border.</summary>
    public abstract Model Pit(float width, float depth);

    /// <summary>A pit's side along x, on z = 0 and from the floor down, with any kerb behind it.</summary>
    public abstract Model Bank(float length);

    /// <summary>The outer face of what the rooms stand on: along x, on z = 0, from the floor down to the land.</summary>
    public abstract Model Facade(float length);

    /// <summary>A square of the land, lying on y = 0; squares are laid side by side.</summary>
    public abstract Model Ground(float size);

    /// <summary>One of each kind of model that the kit makes, those made to measure at a size or two.</summary>
    private IEnumerable<Model> EveryModel()
    {
        IEnumerable<Model> kept =
        [
            .. Low,
            .. Tall,
            .. Wide,
            .. Big,
            .. Decor,
            Rail,
            .. Litter,
            .. Hangings,
            Horizon,
            .. Landmarks,
            .. Present(TrackVehicle),
        ];
        IEnumerable<Model> floors = Enumerable
            .Range(0, 4)
            .SelectMany(x => Enumerable.Range(0, 4).Select(z => Floor(x, z)));
        IEnumerable<Model> measured =
        [
            Paving(2, 3),
            Rug(3, 2, variety: 0.5f),
            Wall(2, 0.5f),
            Pit(2, 3),
            Bank(2),
            Facade(4),
            Ground(LandSquare),
            .. Present(TrackBed(6, 2), Pier?.Invoke(3)),
        ];
        return kept.Concat(floors).Distinct().Concat(measured);

        static IEnumerable<Model> Present(params Model?[] models) => models.OfType<Model>();
    }

    /// <summary>Adds what moves in and round a room and plays no part, keeping the landmarks off it if need be.</summary>
    internal virtual void Enliven(RoomSite room, Surroundings land) { }
}
