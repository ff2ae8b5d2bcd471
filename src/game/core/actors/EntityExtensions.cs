namespace Skulker.Game.Core.Actors;

/// <summary>Names the entities of actors, for log lines.</summary>
public static class EntityExtensions
{
    public static string GetBaseGameObjectName(this Entity entity) => entity.Get<BaseComponent>().gameObject.Name;

    public static string GetBaseGameObjectName(this Filter filter, int index) => filter[index].GetBaseGameObjectName();
}
