/*
 * Holds the shared tuning of alarms, lasers and reinforcements, each as a setting built by a
 * factory. Register hands all three to the content set; the fields are private, so that is their
 * only way out, and a setting left off there reaches nobody.
 */
namespace Skulker.Content.Devices;

/// <summary>The settings that the devices of all levels share.</summary>
public static class DeviceContent
{
    /// <summary>
    /// Each Max and Min pair gives the two ends of a pulse: the light changes in brightness, the
    /// glow only in opacity, from 0.35 to 0.75.
    /// </summary>
    private static readonly Setting<AlarmData> Alarm = new(() =>
        new AlarmData
        {
            alarmLightMax = Palette.Harm.Lighter(0.45f),
            alarmLightMin = Palette.Harm,
            alarmGlowMax = Palette.Harm with { A = 0.75f },
            alarmGlowMin = Palette.Harm with { A = 0.35f },
            glowLoopTime = 0.35f,
        }
    );

    private static readonly Setting<InteractiveData> Lasers = new(() =>
        new InteractiveData
        {
            laserActiveDuration = 2.2f,
            laserInactiveDuration = 2.6f,
            laserActivationSound = Sounds.LaserCharge,
            laserActiveSound = Sounds.LaserHum,
        }
    );

    /// <summary>
    /// The rows stand in rising order of their first number, from 0 to 32, and a new one should
    /// keep to it. Veteran and elite kinds appear only in the later rows.
    /// </summary>
    private static readonly Setting<ReinforcementSettings> Reinforcements = new(() =>
        new ReinforcementSettings
        {
            spawnEffectReference = PooledEffects.EnemySpawn,
            reinforcementPointSettings =
            [
                new(0, new(1, 1), [Guard("baton")]),
                new(4, new(1, 2), [Guard("baton"), Guard("pistol", most: 2)]),
                new(
                    10,
                    new(2, 2),
                    [Guard("baton"), Guard("pistol"), Guard("bomber", most: 1), Guard("shotgun", most: 1)]
                ),
                new(
                    18,
                    new(2, 2),
                    [
                        Guard("veteran-baton"),
                        Guard("veteran-pistol"),
                        Guard("veteran-bomber", most: 1),
                        Guard("rifle", most: 2),
                    ]
                ),
                new(
                    32,
                    new(2, 3),
                    [
                        Guard("veteran-baton"),
                        Guard("veteran-rifle"),
                        Guard("elite-pistol", most: 1),
                        Guard("elite-bomber", most: 1),
                    ]
                ),
            ],
        }
    );

    public static void Register(ContentSet content)
    {
        content.AddSettings(Alarm);
        content.AddSettings(Lasers);
        content.AddSettings(Reinforcements);
    }

    /// <summary>
    /// The kind must be a key of Guards.Kinds. Leaving out the second argument passes 0, as for the
    /// batons.
    /// </summary>
    private static EnemySpawnSetting Guard(string kind, int most = 0) => new(Guards.Kinds[kind], most);
}
