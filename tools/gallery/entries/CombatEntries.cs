namespace Skulker.Gallery.Entries;

/// <summary>One moment of play in a real room, photographed as it unfolds.</summary>
public abstract class CombatEntry : InLevelEntry
{
    private static readonly float[] SecondsAfter = [0.08f, 0.3f, 0.7f, 1.9f];

    public override void Show(Studio studio)
    {
        Enter(studio, "SOD_Level_3", room: 2);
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
        studio.TryRunUntil(() => Hero.Has<CharacterDamageFlag>());
    }
}
