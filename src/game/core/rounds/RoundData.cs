namespace Skulker.Game.Core.Rounds;

/// <summary>The state of one story level or battle.</summary>
public sealed class RoundData
{
    /// <summary>The current state. To change it, ask with <see cref="GameCycleSetStateFlag"/>.</summary>
    public GameState gameState;

    /// <summary>The footsteps of the loaded level.</summary>
    public AssetRef<AudioClip> stepsSound;

    /// <summary>The hero of the round; it outlives a reset.</summary>
    public HeroData? heroData;

    /// <summary>The participants of a battle.</summary>
    public readonly List<BotInfo> botsData = [];

    /// <summary>The abilities applied so far, to be applied again after a revive.</summary>
    public readonly List<AbilityData> abilitiesData = [];

    public bool isPlayerWin;
    public bool isBossKilled;
    public bool isMiniBossKilled;

    /// <summary>The boss of the level; it outlives a reset, for the reward.</summary>
    public BossData? bossData;

    public int roomsCount;

    /// <summary>The loaded level's own element-unlock value.</summary>
    public int elementUnlockProgress;

    /// <summary>The current room, counted from 1.</summary>
    public int roomIndex;

    /// <summary>Enemies left in the current room or wave.</summary>
    public int enemiesLeft;

    /// <summary>The prop that the hero picked up last and still carries.</summary>
    public MasterActor? activeMaster;

    /// <summary>Grows with every reset, so that a delayed call can tell whether its round is still the current one.</summary>
    public int ResetCount { get; private set; }

    /// <summary>A battle's arena is loaded and the battle is not over.</summary>
    public bool IsBattle => gameState is GameState.PVELobby or GameState.PVEBattle;

    public void Reset()
    {
        ResetCount++;
        gameState = GameState.None;
        stepsSound = default;
        activeMaster = null;
        isPlayerWin = isBossKilled = isMiniBossKilled = false;
        roomsCount = elementUnlockProgress = roomIndex = enemiesLeft = 0;
        botsData.Clear();
        abilitiesData.Clear();
    }

    /// <summary>Runs the action after a delay in seconds, unless this round has been left by then.</summary>
    public void CallLater(float delay, Action action)
    {
        var round = ResetCount;
        HxDelayed.Call(
            delay,
            () =>
            {
                if (round == ResetCount)
                    action();
            }
        );
    }

    public void SetSate(GameState state) => gameState = state;

    public void AddBot(BotInfo bot) => botsData.Add(bot);

    /// <summary>Records a lasting ability, in place of an earlier one of its type.</summary>
    public void AddAbility(AbilityData ability)
    {
        if (ability.abilityBehavior == AbilityBehavior.Once)
            return;

        var index = AbilitiesListContains(ability);
        if (index >= 0)
            abilitiesData[index] = ability;
        else
            abilitiesData.Add(ability);
    }

    /// <summary>The index of the recorded ability of the same type, or -1.</summary>
    public int AbilitiesListContains(AbilityData ability) =>
        abilitiesData.FindIndex(entry => entry.abilityType == ability.abilityType);
}
