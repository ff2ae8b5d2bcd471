/*
 * Credits kills to battle participants and updates their name bars. For each participant, a run
 * goes through the characters carrying CharacterKillFlag, which CharacterHealthSystem sets, and
 * adds killScore for each one whose attacker is that participant. The bar comes after the count,
 * so it shows the new score in the same run.
 */
namespace Skulker.Game.Characters.Score;

/// <summary>Counts each battle participant's kills, and keeps the name bars over their heads.</summary>
public sealed class CharacterScoreSystem : EntitySystem
{
    private readonly Filter _participants = Filter.Of<CharacterScoreComponent, BaseComponent, CharacterPvePlayerTag>();
    private readonly Filter _kills = Filter.Of<CharacterKillFlag>();
    private readonly Filter _battles = Filter.Of<PveComponent>();

    [Shared]
    private readonly PveSettings _pveSettings = null!;

    public override void Run()
    {
        foreach (var participant in _participants)
        {
            foreach (var victim in _kills)
                if (victim.Get<CharacterKillFlag>().attacker == participant)
                    UpdateScore(participant);
            UpdateScoreBar(participant);
        }
    }

    private void UpdateScore(Entity killer)
    {
        // Adds to the stored component and keeps the new total for the HUD: 20 with a killScore of
        // 10 becomes 30.
        var score = killer.Get<CharacterScoreComponent>().value += _pveSettings.killScore;
        if (!_battles.IsEmpty && killer.Has<CharacterInGamePveBarComponent>())
            Menu.Screen<InGamePveController>()
                .SetBarStarsValue(killer.Get<CharacterInGamePveBarComponent>().barIndex, score);
    }

    private static void UpdateScoreBar(Entity participant)
    {
        var score = participant.Get<CharacterScoreComponent>();
        // The bar follows the participant's position, so a transform must exist; once ReleaseBar
        // has cleared barController, the update is skipped.
        if (participant.Transform.Exists())
            score.barController?.UpdateBarWorld(score.barIndex, score.value, participant.Position + score.barOffset);
    }
}
