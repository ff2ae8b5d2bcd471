namespace Skulker.Game.Ai.Targets;

/// <summary>How a guard raises the alarm: he only asks for it, and the game cycle enters it at its next run.</summary>
internal static class AlarmRequest
{
    /// <summary>Several requests in one run are one alarm, so a guard may ask as often as he has reason to.</summary>
    public static void ActivateAlarm(EntityWorld world) => world.Raise(new GameCycleSetStateFlag(GameState.AlarmMode));
}
