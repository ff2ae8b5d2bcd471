/*
 * Counts stealth kills that each come within comboKillInterval of the one before, and shows a text
 * from the second on. The chain is kept in _combo between runs.
 */
namespace Skulker.Game.Ai.Stealth;

/// <summary>Cheers stealth kills that follow each other quickly.</summary>
public sealed class ComboKillSystem : EntitySystem
{
    private readonly Filter _kills = Filter.Of<LevelEnemyKilledFlag>();

    [Shared]
    private readonly GameConfiguration _configuration = null!;

    [Shared]
    private readonly SharedData _sharedData = null!;

    [Shared]
    private readonly TextLoader _texts = null!;

    private ComboKillComponent _combo;

    public override void Run()
    {
        if (!_sharedData.IsIn(GameState.StealthMode))
            return;

        for (var kill = 0; kill < _kills.Count; kill++)
        {
            // Time is measured from the previous kill, not from the chain's start, and a gap of
            // exactly the interval still continues it.
            var startsChain =
                _combo.killsCount == 0 || _combo.lastKillTime + _configuration.comboKillInterval < Time.Now;
            _combo = new ComboKillComponent(Time.Now, startsChain ? 1 : _combo.killsCount + 1);
            if (startsChain)
                return;

            var keys = _configuration.comboKillTexts;
            // The second kill takes text 0, and long chains repeat the last: with 3 texts, a sixth
            // kill gives min(4, 2) = 2.
            KillNotice.Show(_texts.GetByKey(keys[Math.Min(_combo.killsCount - 2, keys.Length - 1)]));
        }
    }
}
