using System.Globalization;

namespace Skulker.Game.World.Bombs;

/// <summary>What blowing up a sabotage target does.</summary>
public sealed class SabotageSlaveData : SettingsAsset
{
    /// <summary>Seconds of countdown.</summary>
    public int delay;

    /// <summary>How hard the pieces are thrown up.</summary>
    public float explodeForce;

    /// <summary>The reward.</summary>
    public DropItemsAmount[] dropItemsAmount = [];

    /// <summary>Points taken from each character that is hit.</summary>
    public int damage;

    /// <summary>The layers that the blast reaches.</summary>
    public LayerMask damageLayerMask;

    /// <summary>The tags that it affects.</summary>
    public List<string> damageTags = [];
}

/// <summary>A sabotage target: it takes the bomb, counts down and blows up.</summary>
public sealed class ExplodeSlave : Component, ISlave
{
    private const float DROP_DURATION = 1.2f;
    private const float DROP_JUMP_POWER = 3;

    public float damageRadius;
    public required SabotageSlaveData sabotageSlaveData;

    /// <summary>Where the bomb lands: x and y along the world's axes, z along the target's own.</summary>
    public Vector3 explodeOffset = new(0, 1, 0);

    /// <summary>Where the countdown shows.</summary>
    public Vector3 textOffset = new(0, 3, 0);

    /// <summary>The intact target.</summary>
    public required SceneObject model;

    public required DestroyableObject destroyableObject;
    public AssetRef<Template> explodeParticleEffect;
    public AssetRef<AudioClip> explodeSoundEffect;
    public AssetRef<AudioClip> tickSoundEffect;

    private Collider? _triggerCollider;

    public void Permit(Transform master)
    {
        _triggerCollider?.Enabled = false;
        var spot = Transform.Position + Transform.Forward * explodeOffset.Z + explodeOffset with { Z = 0 };
        master.SetParent(Transform);
        master
            .JumpTo(spot, DROP_JUMP_POWER, DROP_DURATION)
            .WithEase(Ease.OutBounce)
            .Then(() => StartRoutine(CountDown(master.SceneObject)));
    }

    /// <summary>Without a bomb there is nothing to place.</summary>
    public void Permit() { }

    /// <summary>A target has no locked look.</summary>
    public void Forbid() { }

    protected override void OnCreate() => _triggerCollider = GetComponent<Collider>();

    private IEnumerator<Wait> CountDown(SceneObject bomb)
    {
        var labelPoint = Transform.Position + textOffset;
        for (var counter = sabotageSlaveData.delay; counter > 0; counter--)
        {
            Engine.Instance.soundManager.PlayAudioClip(tickSoundEffect);
            Menu.Screen<FlyingLabelsController>()
                .SpawnLabel(counter.ToString(CultureInfo.InvariantCulture), labelPoint, true, "Counter");
            yield return Wait.Seconds(1);
        }

        bomb.Destroy();
        Explode();
    }

    private void Explode()
    {
        var data = sabotageSlaveData;
        model.SetActive(false);
        destroyableObject.Destroy(Vector3.Up * data.explodeForce);
        Engine.Instance.asyncPooler.Spawn(explodeParticleEffect, Transform, explodeOffset);
        Engine.Instance.soundManager.PlayAudioClip(explodeSoundEffect);
        Engine.World.Raise(
            new CharacterDropItemsFlag { dropItemsAmount = data.dropItemsAmount, spawnPoint = Transform.Position }
        );
        Engine.World.Raise(
            new ExplodeComponentFlag(
                Transform.Position,
                damageRadius,
                data.damage,
                data.damageLayerMask,
                data.damageTags
            )
        );
    }
}
