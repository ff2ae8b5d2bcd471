namespace Skulker.Game.Characters.Actors;

/// <summary>A fallen bot, who offers the revive button while the player stands by.</summary>
public sealed class BotDeadBodyActor : Actor, ITriggerHandler
{
    public required Transform emojiSpawnPoint;

    private bool _needShowButton;

    /// <summary>Who lies here; none once he has been revived.</summary>
    public BotInfo? botInfo { get; set; }

    private static ReviveController ReviveController => Menu.Screen<ReviveController>();

    public override void ExpandEntity()
    {
        var interval = Engine.RequireSettings<EmojisSettings>().minSpawnInterval;
        entity.Set<CharacterBotDeadBodyTag>();
        entity.Set(new CharacterEmojiComponent { emojiSpawnPoint = emojiSpawnPoint, spawnInterval = interval });
    }

    /// <summary>Does nothing when the body has gone meanwhile, as it may during the ad.</summary>
    public void ReviveBot()
    {
        if (entity.IsAlive)
            entity.Set(new CharacterTryResurrectBotFlag(this));
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != Tags.Player || _needShowButton)
            return;

        _needShowButton = true;
        ReviveController
            .SetOffset(Engine.RequireSettings<PveSettings>().reviveButtonOffset)
            .SetWorldPosition(Transform.Position)
            .ShowButton(true)
            .AddReviveListener(ReviveBot)
            .Show();
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.Tag == Tags.Player)
            HideButton();
    }

    protected override void OnUpdate()
    {
        if (_needShowButton)
            ReviveController.SetWorldPosition(Transform.Position);
    }

    protected override void OnDisable() => HideButton();

    private void HideButton()
    {
        if (_needShowButton && !Launch.Current.IsEnding)
            ReviveController.Hide();
        _needShowButton = false;
    }
}
