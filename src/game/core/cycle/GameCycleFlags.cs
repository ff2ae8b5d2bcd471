namespace Skulker.Game.Core.Cycle;

/// <summary>Asks for a change of state, on an entity of its own.</summary>
public record struct GameCycleSetStateFlag(GameState gameState);

/// <summary>One frame: the game is back at the generator, so any battle is over.</summary>
public struct GameFinishedFlag;

/// <summary>One frame: asks for the generator scene.</summary>
public struct GeneratorSpawnComponentFlag;

/// <summary>One frame: reserved for asking the generator for a new draw. Nothing raises it.</summary>
public struct GetNewElementsFlag;
