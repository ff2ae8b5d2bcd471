namespace Skulker.Game.Screens.Battles.Lobby;

/// <summary>The lobby scene: the gathered players, on a ring of slots that swings slowly.</summary>
public sealed class PveLobby : Component
{
    /// <summary>What the camera looks at.</summary>
    public required Transform cameraTarget;

    /// <summary>The slots, in the order in which they fill.</summary>
    public required LobbySpawnPoint[] spawnPoints;

    /// <summary>The ring that holds them.</summary>
    public required Transform spawnPointsContainer;

    /// <summary>One swing of the ring, which repeats.</summary>
    public required Curve xRotAnimation;

    /// <summary>How fast that curve is run through.</summary>
    public float speedAnimation = 1;

    /// <summary>Degrees for each unit of that curve.</summary>
    public float xRotMultiplier = 1;

    private int _spawnIndex;
    private float _time;

    /// <summary>The participants, in the order in which they joined.</summary>
    public List<BotInfo> Players { get; } = [];

    /// <summary>Puts a participant on the next slot. A full lobby ignores him.</summary>
    public void AddBot(BotInfo botInfo)
    {
        if (_spawnIndex >= spawnPoints.Length)
            return;

        spawnPoints[_spawnIndex++].LoadPlayer(botInfo);
        Players.Add(botInfo);
    }

    public void Clear()
    {
        foreach (var slot in spawnPoints)
            slot.Clear();
        Players.Clear();
        _spawnIndex = 0;
    }

    protected override void OnFirstFrame()
    {
        Engine.World.Raise(new CameraSwitchFlag(VirtualCameraName.Generator));
        Engine.World.Raise(new CameraUpdateTargetFlag(VirtualCameraName.Generator, cameraTarget));

        Menu.Screen<PVEBarController>().ReleaseAllBars();
        Menu.Screen<PVEBarController>().Show();
        Menu.Screen<ChooseYourHeroController>().BindLobby(this).Show();
        Menu.Screen<PveLobbyController>().BindLobby(this).Hide();

        foreach (var slot in spawnPoints)
            slot.Init();
    }

    protected override void OnUpdate()
    {
        _time += Time.Delta * speedAnimation;
        if (xRotAnimation.EndTime > 0)
            _time %= xRotAnimation.EndTime;
        spawnPointsContainer.LocalEulerAngles = new Vector3(0, xRotAnimation.Evaluate(_time) * xRotMultiplier, 0);

        foreach (var slot in spawnPoints)
            slot.UpdateBarPos();
    }
}
