namespace Skulker.Game.Screens.Battles.Lobby;

/// <summary>One slot of the lobby: a participant's model under his name and flag.</summary>
public sealed class LobbySpawnPoint : Component
{
    public const string ArrivalClip = "PlayerConnection";
    public const string OtherArrivalClip = "PlayerConnection2";

    private const float ArrivalScale = 0.1f;

    /// <summary>Where the name bar first appears.</summary>
    public required Transform spawnPoint;

    /// <summary>Receives the model. The arrival clips bring it to full size.</summary>
    public required Transform container;

    /// <summary>Its y raises the name bar, in screen units.</summary>
    public Vector3 uiOffset;

    public required ClipPlayer animationComponent;

    private int _pveBarIndex = -1;
    private BotInfo? _botInfo;
    private SceneObject? _loadedModel;

    public bool IsLoading { get; private set; }

    private static PVEBarController Bars => Menu.Screen<PVEBarController>();

    public void Init()
    {
        _pveBarIndex = Bars.RequestBar();
        Bars.SetVisible(_pveBarIndex, false);
    }

    public void UpdateBarPos() => Bars.SetPositionWorld(_pveBarIndex, Transform.Position);

    public void Clear()
    {
        _loadedModel.OrNull()?.Destroy();
        _loadedModel = null;
        _botInfo = null;
        Bars.SetVisible(_pveBarIndex, false);
    }

    /// <summary>Shows the participant once his model has loaded. Ignored while another is loading.</summary>
    public void LoadPlayer(BotInfo botInfo)
    {
        if (IsLoading)
            return;

        _botInfo = botInfo;
        IsLoading = true;
        botInfo.heroData.modelPrefabReference.LoadAsync(OnModelLoaded);
    }

    private void OnModelLoaded(Template template)
    {
        IsLoading = false;
        if (_botInfo is not { } participant || !this.Exists())
            return;

        container.LocalScale = new Vector3(ArrivalScale);
        _loadedModel = template.Instantiate(container);
        _loadedModel.SetActive(true);
        if (participant.isPlayer)
            _loadedModel.GetComponent<CharacterUpdateSkin>()?.ApplySkin(participant.heroData);

        animationComponent.Play(Rng.Range(0f, 1f) > 0.5f ? OtherArrivalClip : ArrivalClip);
        ShowBar(participant);
    }

    private void ShowBar(BotInfo participant)
    {
        var bars = Bars;
        bars.SetFlag(_pveBarIndex, participant.flag);
        bars.SetName(_pveBarIndex, participant.name);
        bars.SetPositionWorld(_pveBarIndex, spawnPoint.Position);
        bars.SetYOffset(_pveBarIndex, (int)uiOffset.Y);
        bars.SetVisible(_pveBarIndex, true);
    }
}
