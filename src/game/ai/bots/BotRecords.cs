namespace Skulker.Game.Ai.Bots;

/// <summary>Asks for a new bot's state machine to be built from this brain.</summary>
public record struct CharacterBotAIPrepareFlag(BotBrainData brainData);

public struct CharacterBotAfkFlag;

public struct CharacterBotNoobFlag;

public struct CharacterBotAggressiveFlag;

public struct CharacterBotProFlag;

/// <summary>This battle character pretends to watch an ad: it neither acts nor can be attacked.</summary>
public struct CharacterPausedTag;

public struct CharacterPauseFlag;

public struct CharacterUnPauseFlag;

/// <summary>This bot's brain may pretend to watch ads.</summary>
public struct CharacterCanWatchAdTag;

/// <summary>On the hero while he picks a perk between waves; the bots wait for him.</summary>
public struct CharacterPlayerSelectPerkTag;

/// <summary>The machine that a bot's brain has been turned into.</summary>
public record struct CharacterBotAIComponent(StateMachine stateMachine);
