namespace Skulker.Game.Core.Bootstrap;

/// <summary>Marks the objects that can be found through <see cref="Engine.GetService{T}"/>.</summary>
public interface IService;
