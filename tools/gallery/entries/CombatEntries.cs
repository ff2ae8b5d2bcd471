namespace Skulker.Gallery.Entries;

/// <summary>One moment of play in a real room, photographed as it unfolds.</summary>
public abstract class CombatEntry : GalleryEntry
{
    private static readonly float[] SecondsAfter = [0.08f, 0.3f, 0.7f, 1.9f];

    public override LaunchOptions Configure(LaunchOptions options) => options with { Developer = true };

    public override void Show(Studio studio)
    {
        var level = LevelFile.Named("SOD_Level_3");
        LevelEntry.Enter(studio, level, level.Rooms[1]);
        PlayUpToTheMoment(studio);

        var moment = Time.Now;
        foreach (var (index, seconds) in SecondsAfter.Index())
        {
            studio.TryRunUntil(() => Time.Now >= moment + seconds);
            studio.Shot($"{index + 1}");
        }
    }

    protected abstract void PlayUpToTheMoment(Studio studio);
}

/// <summary>A stealth kill, from the blow to the coins.</summary>
public sealed class KillEntry : CombatEntry
{
    public override string Name => "combat/kill";

    protected override void PlayUpToTheMoment(Studio studio)
    {
        var guards = Round.enemiesLeft;
        new AutoPlayer(studio).PlayUntil(() => Round.enemiesLeft < guards);
    }
}

/// <summary>An open fight, from the first hit that the hero takes.</summary>
public sealed class FightEntry : CombatEntry
{
    public override string Name => "combat/fight";

    protected override void PlayUpToTheMoment(Studio studio)
    {
        Engine.World.Raise(new GameCycleSetStateFlag(GameState.AlarmMode));
        studio.TryRunUntil(() => Engine.Instance.playerEntity.Has<CharacterDamageFlag>());
    }
}
