/*
 * Builds the game-wide settings from code, each as a delegate handed to a Setting, so launch
 * options and other content classes are read when that delegate runs. Register passes the
 * configuration and the new player's data to the content set, along with the name lists; the build
 * version and the kill shake are not in that call and are reached through their fields.
 */
using Skulker.Content.Texts;

namespace Skulker.Content.Tuning;

/// <summary>The game-wide tuning, and what a new player starts with.</summary>
public static class CoreContent
{
    /// <summary>Frames a second.</summary>
    public const int FrameRate = 60;

    /// <summary>
    /// One launch option drives three values together: with no StartLevel, both flags are false and
    /// selectedLevel is empty; with one, the generator is skipped and play starts from that level.
    /// The combo texts follow a rename of their TextId members, while the stealth texts are plain
    /// strings that no rename reaches.
    /// </summary>
    public static readonly Setting<GameConfiguration> Configuration = new(() =>
        new GameConfiguration
        {
            buildMode = BuildMode.Release,
            targetFPS = FrameRate,
            showDebugInfo = Launch.Current.Options.Developer,
            skipGenerator = Launch.Current.Options.StartLevel != null,
            startFromSelectedLevel = Launch.Current.Options.StartLevel != null,
            selectedLevel = Launch.Current.Options.StartLevel ?? "",
            selectedRoomIndex = Launch.Current.Options.StartRoom,
            defaultHeroData = HeroRoster.Chomper,
            dropItemsSettings = Pickups.DropSettings,
            finishLevelEffectReference = PortalPassage.Fanfare,
            transitionMoveDuration = Vehicles.DepartureSeconds,
            transitionRotateDuration = 0.5f,
            useDisconnection = true,
            disconnectionTime = 120,
            comboKillTexts =
            [
                nameof(TextId.DoubleKill),
                nameof(TextId.TripleKill),
                nameof(TextId.Rampage),
                nameof(TextId.Massacre),
            ],
            stealthKillTexts = ["StealthKill1", "StealthKill2", "StealthKill3", "StealthKill4"],
        }
    );

    /// <summary>
    /// Perks are listed by exclusion, so a member added to PerkName becomes a starting perk unless
    /// it is also named in Except.
    /// </summary>
    public static readonly Setting<GameInitData> InitData = new(() =>
        new GameInitData
        {
            gameVersion = 10,
            slotsCountOnStart = 5,
            startingElements = [ElementsNames.Torso, ElementsNames.Foot, ElementsNames.Knife, ElementsNames.Jaw],
            // The base grants the three perks of wealth.
            startingPerks =
            [
                .. Enum.GetValues<PerkName>()
                    .Except([PerkName.None, PerkName.Money, PerkName.Looter, PerkName.TreasureHunter]),
            ],
        }
    );

    public static readonly Setting<BuildVersion> Build = new(() => new BuildVersion { value = "1" });

    /// <summary>
    /// With zero depth in shakeAmount and only z in rotationAmount, the shake shifts the view
    /// sideways and up and down, and rolls it.
    /// </summary>
    public static readonly Setting<HxCameraShakePreset> KillShake = new(() =>
        new HxCameraShakePreset
        {
            Name = "CameraShakeKill",
            shakeType = HxCameraShake.ShakeType.CameraMatrix,
            numShakes = 2,
            shakeAmount = new Vector3(1, 1, 0),
            rotationAmount = new Vector3(0, 0, 0.4f),
            distance = 0.14f,
            speed = 55,
            decay = 0.45f,
        }
    );

    /// <summary>
    /// The name lists go in under a resource path rather than as a Setting, so that path is their
    /// key.
    /// </summary>
    public static void Register(ContentSet content)
    {
        content.AddSettings(Configuration);
        content.AddSettings(InitData);
        content.AddResource(NameData.ResourcePath, NameLists.Data);
    }
}
